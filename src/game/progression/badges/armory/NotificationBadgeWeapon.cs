/*
 * Shows a count of 1 while the item's weapon is newly unlocked, and passes each change of that
 * state on to the group.
 */
namespace Valkor;

/// <summary>Marks a newly unlocked weapon on its list item. Its group starts it.</summary>
public sealed class NotificationBadgeWeapon : NotificationBadge
{
    public NotificationBadgeUI m_NotificationBadgeUI = null!;
    public WeaponSelectionItem m_WeaponSelectionItem = null!;

    private WeaponData _weapon = null!;

    protected override NotificationBadgeUI View => m_NotificationBadgeUI;

    protected override bool HasSource => m_WeaponSelectionItem.WeaponData is not null;

    protected override bool NotifiesGroup => true;

    protected override int Count() => _weapon.NewUnlocked ? 1 : 0;

    protected override void Watch()
    {
        // Kept so that counting and leaving use the weapon that was joined, even if the item has
        // since been given another.
        _weapon = m_WeaponSelectionItem.WeaponData!;
        _weapon.OnWeaponNewStateChange += Refresh;
        OnLeave(() => _weapon.OnWeaponNewStateChange -= Refresh);
    }
}
