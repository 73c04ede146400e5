namespace Valkor.Characters.Behaviours.NPC;

/// <summary>A spot in a room that one enemy at a time can book.</summary>
public class EnemyPlace : Component
{
    public bool m_UnavailableAfterUse; // Once booked, never released.

    public AICharacter? Character { get; private set; }

    public bool IsInUse { get; private set; }

    public void SetAsUsed(bool value, AICharacter? character)
    {
        if (value || !m_UnavailableAfterUse || !IsInUse)
        {
            (IsInUse, Character) = (value, character);
        }
    }

    public void Release() => SetAsUsed(false, null);

    /// <summary>The nearest walkable point within a metre, or else the place's own position.</summary>
    public Vector3 GetPosition() =>
        Navigation.TryNearestPoint(Transform.Position, 1f, out var nearest) ? nearest : Transform.Position;

    public bool IsOnNavmesh() => Navigation.TryNearestPoint(Transform.Position, 0.1f, out _);
}
