/*
 * Watches the settings screen for the secret combination and stores the unlocking, so that later
 * starts skip the check. WhenCreated either unlocks at once from the stored flag or subscribes
 * CheckCombination to the settings' updates.
 */
namespace Valkor;

/// <summary>
/// Unlocks the debug panel for good when, with sound and vibration off, the sensitivity is set to 7 and later to 3.
/// </summary>
public sealed class DebugPanelUnlocker : Component
{
    public const string UnlockedKey = "debug_panel_unlocked";

    private const int FirstSensitivity = 7;
    private const int SecondSensitivity = 3;

    private bool _matchedFirstPart;

    public static bool IsUnlocked { get; private set; }

    public static void UnlockDebugPanel()
    {
        IsUnlocked = true;
        Stored.SetFlag(UnlockedKey, true);
        DebugPanel.Instance?.Initialise();
    }

    protected override void WhenCreated()
    {
        IsUnlocked = Stored.Flag(UnlockedKey);
        if (IsUnlocked)
        {
            UnlockDebugPanel();
        }
        else
        {
            this.Require<NewSettingUI>().OnValueUpdated += CheckCombination;
        }
    }

    private void CheckCombination()
    {
        if (AudioManager.SfxEnabled || VibrationController.IsEnabled)
        {
            return;
        }

        // Stays set once matched, even if sound is switched on in between. The sensitivity cannot
        // be 7 and 3 at once, so unlocking takes a later update.
        _matchedFirstPart |= PlayerInputListener.AimSensitivity == FirstSensitivity;
        if (_matchedFirstPart && PlayerInputListener.AimSensitivity == SecondSensitivity)
        {
            UnlockDebugPanel();
        }
    }
}
