/*
 * WhenCreated picks one of three ways: stop if the check is already stored, lower the quality now
 * on a very weak Android phone, or wait for a level to end. In the last case OnLevelComplete
 * judges that level's average frame rate. SetupLowQuality stores both the level and the flag,
 * while a level that ran well leaves the flag as it is.
 */
namespace Valkor;

/// <summary>
/// Drops to the lowest quality, once and for good, on a very weak phone or after a first level that ran slowly.
/// </summary>
public sealed class QualityEnforcer : Component
{
    public const string QUALITY_CHECKUP = "quality_checkup";

    private const float SlowestGoodFrameRate = 50;
    private const float LoweringDelay = 2;
    private const int GoodShaderLevel = 50;

    private bool _hasListeners;

    private static Device Device => Platform.Current.Device;

    private static float Density => Device.Dpi ?? Screen.Dpi;

    public static bool IsLowQualityAndroidDevice() =>
        Screen.Height < 1920 || Density < 400 || Device.ShaderLevel < GoodShaderLevel;

    /// <summary>
    /// A shader level under 50 is enough alone. Little memory is not: 3000 MB counts only if the
    /// screen is also under 1920 high or 400 dpi.
    /// </summary>
    public static bool IsVeryLowQualityAndroidDevice() =>
        IsLowQualityAndroidDevice() && (Device.ShaderLevel < GoodShaderLevel || Density < 330 || Device.MemoryMegabytes < 4000);

    public static void SetupLowQuality()
    {
        NewSettingUI.SetQualitySettings(0);
        SetQualityAsChecked();
    }

    public static void SetQualityAsChecked() => Stored.SetFlag(QUALITY_CHECKUP, true);

    /// <summary>Only the sun casts shadows, so one limit covers every light.</summary>
    public static void HideShadow(bool hide) => Quality.ShadowLimit = hide ? ShadowQuality.Disabled : ShadowQuality.Hard;

    public void OnLevelComplete()
    {
        StopListening();
        // Without a level controller or its analytics the average is null, the comparison is false
        // and the quality stays.
        if (LevelController.Instance?.Get<LevelFPSAnalytics>()?.GetAverageFPS() < SlowestGoodFrameRate)
        {
            Tweens.After(LoweringDelay, SetupLowQuality).Unscaled().WithId(TweensHandler.ExcludeKillId).LinkedTo(this);
        }
    }

    protected override void WhenCreated()
    {
        if (Preferences.GetInt(QUALITY_CHECKUP) > 0)
        {
            return;
        }

        if (Device.IsAndroid && IsVeryLowQualityAndroidDevice())
        {
            SetupLowQuality();
            return;
        }

        LevelManager.Instance.OnLevelComplete += OnLevelComplete;
        _hasListeners = true;
    }

    protected override void WhenDestroyed() => StopListening();

    private void StopListening()
    {
        // Lets StopListening run twice, or without a subscription, and then LevelManager.Instance
        // is not touched.
        if (_hasListeners)
        {
            _hasListeners = false;
            LevelManager.Instance.OnLevelComplete -= OnLevelComplete;
        }
    }
}
