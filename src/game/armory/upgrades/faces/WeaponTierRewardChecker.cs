namespace Valkor;

/// <summary>Reads the tier rewards of the weapon that an upgrade panel shows.</summary>
public sealed class WeaponTierRewardChecker : Component, IHasTierReward
{
    public WeaponUpgradeUI m_WeaponUpgradeUI = null!;

    public WeaponData? WeaponData => m_WeaponUpgradeUI.WeaponData;

    /// <summary>The weapon itself withholds skins while upgrades give none.</summary>
    public bool HasReward(int tier) => WeaponData?.TryGetStateReward(tier) is not null;
}
