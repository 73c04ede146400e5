/*
 * Goes through the weapons at creation, and again on any later call to Init, unlocking those whose
 * level has been reached. The Unlocked flag keeps a repeated pass from announcing a weapon twice.
 */
namespace Valkor;

/// <summary>Puts weapons on offer in the armory as the player completes levels.</summary>
public sealed class WeaponUnlocker : Component
{
    public event Action<WeaponData>? WeaponUnlockEvent;

    public void Init()
    {
        foreach (var weapon in WeaponInventory.Instance.GetAllWeaponData())
        {
            if (weapon.UnlocksAtLevel <= LevelManager.Instance.TotalLevelCompleted && !weapon.Unlocked)
            {
                // Set before the event, so listeners already see the weapon as unlocked.
                weapon.Unlocked = true;
                WeaponLoader.Instance.EnsureWeaponIsDownloaded(weapon);
                WeaponUnlockEvent?.Invoke(weapon);
            }
        }
    }

    protected override void WhenCreated() => Init();
}
