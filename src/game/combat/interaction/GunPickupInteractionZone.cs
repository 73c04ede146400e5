namespace Valkor;

/// <summary>A gun lying on the path, which the player switches to.</summary>
public sealed class GunPickupInteractionZone : ItemPickupInteractionZone
{
    public int m_WeaponIndex; // Its place in the inventory.

    protected override void OnItemPickedUp() => Player.SwitchWeapon(m_WeaponIndex);
}
