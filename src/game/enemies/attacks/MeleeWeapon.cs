namespace Valkor;

/// <summary>A blade or a club.</summary>
public sealed class MeleeWeapon : Component
{
    public AttackData AttackData { get; set; } = new();
}
