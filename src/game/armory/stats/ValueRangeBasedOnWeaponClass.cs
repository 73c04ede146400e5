/*
 * Finds a weapon class's bar scale by taking its first matching row, or the 0 to 100 fallback when
 * there is none.
 */
namespace Valkor;

/// <summary>One stat's bar scale for each weapon class.</summary>
public sealed class ValueRangeBasedOnWeaponClass : Component
{
    public List<WeaponClassValueRange> m_WeaponClassValueRanges = [];

    public ValueRange GetValueRange(WeaponClass weaponClass) =>
        m_WeaponClassValueRanges.Find(row => row.WeaponClass == weaponClass)?.ValueRange ?? ValueRange.Fallback;

    public sealed record WeaponClassValueRange(WeaponClass WeaponClass, ValueRange ValueRange);
}
