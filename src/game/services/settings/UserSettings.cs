namespace Valkor;

/// <summary>The stored settings that both settings panels share. A write applies the setting and stores it.</summary>
public static class UserSettings
{
    public const string HapticKey = "haptic_settings_key";
    public const string SfxKey = "sfx_settings_key";
    public const string SensitivityKey = "sensitivity_settings_key";
    public const string FpsKey = "fps_key";
    public const string QualityKey = "quality_key";

    private const int DefaultSensitivity = 5;

    public static void SetHaptics(bool on)
    {
        AudioManager.ButtonClick();
        VibrationController.IsEnabled = on;
        Stored.SetFlag(HapticKey, on);
    }

    /// <summary>Switching on is heard, and switching off is not.</summary>
    public static void SetSfx(bool on)
    {
        AudioManager.SetSfxAsEnabled(on);
        AudioManager.ButtonClick();
        Stored.SetFlag(SfxKey, on);
    }

    public static void SetSensitivity(float value)
    {
        Preferences.SetInt(SensitivityKey, (int)value);
        PlayerInputListener.AimSensitivity = (int)value;
    }

    /// <summary>Applies the stored vibration and sound settings, and shows them on their switches.</summary>
    public static void Restore(Toggle haptics, Toggle sfx)
    {
        haptics.IsOn = VibrationController.IsEnabled = Preferences.GetInt(HapticKey, 1) == 1;
        var isSfxOn = Preferences.GetInt(SfxKey, 1) == 1;
        AudioManager.SetSfxAsEnabled(isSfxOn);
        sfx.IsOn = isSfxOn;
    }

    /// <summary>Applies the stored sensitivity, as far as its slider can show it.</summary>
    public static void Restore(Slider sensitivity)
    {
        sensitivity.Value = Preferences.GetInt(SensitivityKey, DefaultSensitivity);
        PlayerInputListener.AimSensitivity = (int)sensitivity.Value;
    }
}
