/*
 * Lets users such as LowerWeapon ask for the gun in hand without knowing how the list was filled.
 */
namespace Vesko.Gunframe;

/// <summary>The guns that the body carries.</summary>
public abstract class InventoryBehaviour : Component
{
    public abstract void Init(WeaponData? startingWeapon);

    public abstract WeaponData? Equip(int index);

    public abstract WeaponData? GetEquipped();

    /// <summary>
    /// Can be null even when GetEquipped is not, if the data has no gun object.
    /// </summary>
    public abstract WeaponBehaviour? GetEquippedWeapon();

    public abstract int GetEquippedIndex();

    public abstract int GetNextIndex();

    public abstract int GetLastIndex();

    public abstract int GetIndexOf(WeaponData? weaponData);
}
