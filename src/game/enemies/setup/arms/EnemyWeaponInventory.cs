namespace Valkor;

/// <summary>Installs one gun on an enemy that has no stats asset.</summary>
public sealed class EnemyWeaponInventory : Component
{
    public EnemyWeaponDataBasic m_EnemyWeaponDataBasic = null!;

    protected override void WhenCreated() => m_EnemyWeaponDataBasic.Install(Object);
}
