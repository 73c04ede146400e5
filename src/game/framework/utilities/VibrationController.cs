namespace Pelkit.Utilities;

/// <summary>The one entry for vibration. Presets share a throttle, so a burst of events is felt as one.</summary>
public static class VibrationController
{
    /// <summary>Unscaled seconds after a vibration in which only a forced one plays.</summary>
    private const float VIBRATION_DELAY = 0.1f;

    private static float _LastVibrationPlayedAt;
    private static bool _IsPlayingContinuous;

    public static bool IsEnabled { get; set; } = true;

    public static bool ShowLog { get; set; }

    private static IHaptics Haptics => Platform.Current.Haptics;

    /// <summary>Never throttled.</summary>
    public static void PlaySelection()
    {
        if (IsEnabled)
        {
            Haptics.Play(HapticPreset.Selection);
        }
    }

    public static void PlayLightTrigger(bool forced = false) => Play(HapticPreset.LightImpact, forced);

    public static void PlayMediumTrigger(bool forced = false) => Play(HapticPreset.MediumImpact, forced);

    public static void PlayHeavyTrigger(bool forced = false) => Play(HapticPreset.HeavyImpact, forced);

    public static void PlaySuccess(bool forced = false) => Play(HapticPreset.Success, forced);

    public static void PlayWarning(bool forced = false) => Play(HapticPreset.Warning, forced);

    public static void PlayFailure(bool forced = false) => Play(HapticPreset.Failure, forced);

    /// <summary>Full strength for some seconds.</summary>
    public static void PlayHeavy2Trigger(float time, bool forced = false)
    {
        if (MayPlay(forced))
        {
            Haptics.PlayPattern([0f, time], [1f, 1f]);
        }
    }

    /// <summary>Plays once until <see cref="StopContinuous"/> is called, even when the duration has long run out.</summary>
    public static void PlayContinuous(float duration = 10f, float amplitude = 0.01f, float frequency = 0.01f)
    {
        if (IsEnabled && !_IsPlayingContinuous)
        {
            Haptics.PlayConstant(amplitude, frequency, duration);
            _IsPlayingContinuous = true;
        }
    }

    public static void StopContinuous()
    {
        if (IsEnabled && _IsPlayingContinuous)
        {
            Haptics.Stop();
            _IsPlayingContinuous = false;
        }
    }

    private static void Play(HapticPreset preset, bool forced)
    {
        if (MayPlay(forced))
        {
            Haptics.Play(preset);
        }
    }

    private static bool MayPlay(bool forced) => IsEnabled && (AllowVibrateAndSetNewTime() || forced);

    private static bool AllowVibrateAndSetNewTime()
    {
        var allowed = Time.UnscaledNow > _LastVibrationPlayedAt + VIBRATION_DELAY;
        _LastVibrationPlayedAt = allowed ? Time.UnscaledNow : _LastVibrationPlayedAt;
        return allowed;
    }
}
