namespace Valkor;

/// <summary>A pool entry for a weapon.</summary>
public sealed class RewardWeaponData : RewardDataBase
{
    public WeaponData m_WeaponData = null!;
}
