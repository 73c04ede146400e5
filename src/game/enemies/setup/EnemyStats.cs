namespace Valkor;

/// <summary>The health and the weapon of one kind of enemy.</summary>
public sealed class EnemyStats : DataAsset
{
    public EnemySkinData? EnemySkinData;
    public EnemyWeaponData m_WeaponData = null!;
    public int MaxHealth; // Before the level's multiplier.
    public float Accuracy;
    public bool m_SkipReloadAnimation;
}
