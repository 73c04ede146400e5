namespace Valkor;

/// <summary>The values that fill the reveal's comparison bars, by weapon class.</summary>
public sealed class UnlockWeaponMaxData : Component
{
    public List<Max> m_MaxWeaponData = [];

    public sealed record Max(WeaponClass m_WeaponClass, int m_MaxAccuracy, int m_MaxDamage, int m_MaxAmmo);
}
