namespace Valkor;

/// <summary>Marks the point over a body that its damage numbers belong to.</summary>
public sealed class DamageNumberPosition : Component
{
    public Transform m_Position = null!;

    public Transform Position => m_Position;
}
