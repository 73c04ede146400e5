/*
 * Builds the debug panel's lines out of delegates, so that showing a value reads the live setting
 * and pressing a button writes straight to it. Command lines only run an action, Switch lines flip
 * a bool, and Whole and Real lines move a number by a step and clamp the result. Static settings
 * and actions are reached through their classes, the others through the DebugOptions passed to Of.
 * The order of the entries decides the order of the panel's tabs and rows.
 */
using static Valkor.DebugOption;
using static Valkor.DebugOptions;

namespace Valkor;

/// <summary>What the debug panel lists, by category.</summary>
public static class DebugOptionList
{
    /// <summary>
    /// The panel compares categories as text to put lines under their tabs, so a different spelling
    /// makes another tab. The categories written out in the list, such as "Quality" and "Data",
    /// work the same way.
    /// </summary>
    private const string General = "General";
    /// <summary>
    /// LevelNumber is only stored until LoadLevel is pressed. The previous and next commands ignore
    /// it and count from the level manager's current number.
    /// </summary>
    private const string Levels = "Level Navigation";
    private const string Controller = "Player Controller";
    private const string Ads = "Ads";
    /// <summary>
    /// The four numbers of this category are only stored too; SetDateTime applies them together.
    /// </summary>
    private const string Clock = "DateTime";
    /// <summary>
    /// The switches here act as soon as they are pressed, but CameraFarClip reaches the camera only
    /// through CameraFarUpdate.
    /// </summary>
    private const string Utility = "Utility";
    private const string Vibration = "Vibration";

    /// <summary>
    /// Fetched anew at each use, so the lines built earlier follow the instance if it is replaced.
    /// </summary>
    private static RemoteConfigValues Tuning => RemoteConfigValues.Instance;

    /// <summary>
    /// Building the list runs no action and no getter of a line; only Quality.Highest is read right
    /// away, as the limit of its line. The lambdas hold on to the given options, so repeated calls
    /// must pass the same object for the testers' values to last. Limits apply to the result of a
    /// step: CameraInterpolationSpeed at 20 steps up to 21 and is held at 20, and CameraFarClip at
    /// 0 steps down to -50 and is held at 0. LevelNumber needs no minimum here, since its own
    /// setter raises lower numbers to 1.
    /// </summary>
    public static List<DebugOption> Of(DebugOptions options) =>
    [
        Command(General, nameof(AddCashCurrency), AddCashCurrency),
        Command(General, nameof(AddStarCurrency), AddStarCurrency),
        Command(General, nameof(AddSkipTickets), AddSkipTickets),
        Command(General, nameof(AddXp), AddXp),
        Command(General, nameof(PreviousWeapon), PreviousWeapon),
        Command(General, nameof(NextWeapon), NextWeapon),

        Whole(Levels, "LevelNumber", () => options.LevelNumber, to => options.LevelNumber = to),
        Command(Levels, nameof(options.LoadLevel), options.LoadLevel),
        Command(Levels, nameof(RestartCurrentLevel), RestartCurrentLevel),
        Command(Levels, nameof(LoadPrevLevel), LoadPrevLevel),
        Command(Levels, nameof(LoadNextLevel), LoadNextLevel),
        Command(Levels, nameof(CompleteLevel), CompleteLevel),

        Real(
            Controller, "CameraInterpolationSpeed",
            () => CameraInterpolationSpeed,
            to => CameraInterpolationSpeed = to, 2, 20, 1),
        Real(
            Controller, "MouseSpeed",
            () => PlayerInputListener.MouseSpeed,
            to => PlayerInputListener.MouseSpeed = to, 0, 10, 0.5f),
        Whole("Quality", "Quality", () => Quality.Level, to => Quality.Level = to, 0, Quality.Highest),
        Switch("Weapon", "ImmediateAimDown", () => Tuning.ImmediateAimDown, to => Tuning.ImmediateAimDown = to),
        Command("Weapon", nameof(UnlockAllWeapons), UnlockAllWeapons),

        Switch(
            Ads, "HighValueRvAd", () => AdManager.SHOW_HIGH_VALUE_REWARDED_AD, to => AdManager.SHOW_HIGH_VALUE_REWARDED_AD = to),
        Switch(Ads, "HighValueIsAd", () => AdManager.SHOW_HIGH_VALUE_INT_AD, to => AdManager.SHOW_HIGH_VALUE_INT_AD = to),
        Switch(Ads, "EnableAdLog", () => AdManager.Instance.IsLogEnabled(), value => AdManager.Instance.EnableLog(value)),
        Switch(
            Ads, "ToggleAdConfirmWindow",
            () => AdManager.Instance.ShowConfirmWindow, on => AdManager.Instance.ShowConfirmWindow = on),
        Switch(Ads, "AdHackDisabled", () => Tuning.AdHackDisabled, to => Tuning.AdHackDisabled = to),
        Command(Ads, nameof(IsRewardedAdsLoaded), IsRewardedAdsLoaded),
        Command(Ads, nameof(ShowRewarded), ShowRewarded),
        Command(Ads, nameof(ShowINT), ShowINT),
        Command(Ads, nameof(ShowBanner), ShowBanner),
        Command(Ads, nameof(HideBanner), HideBanner),
        Command(Ads, nameof(GetBannerHeight), GetBannerHeight),
        Command(Ads, nameof(MediationDebugger), MediationDebugger),

        Whole(Clock, "CurrentDay", () => options.CurrentDay, to => options.CurrentDay = to),
        Whole(Clock, "CurrentHour", () => options.CurrentHour, to => options.CurrentHour = to),
        Whole(Clock, "CurrentMinute", () => options.CurrentMinute, to => options.CurrentMinute = to),
        Whole(Clock, "CurrentSecond", () => options.CurrentSecond, to => options.CurrentSecond = to),
        Command(Clock, nameof(options.SetDateTime), options.SetDateTime),
        Command(Clock, nameof(GameplayRecords.PrintDateTime), GameplayRecords.PrintDateTime),
        Whole("DailyBonus", "ClaimedBeforeDay", () => options.ClaimedBeforeDay, to => options.ClaimedBeforeDay = to),
        Command("DailyBonus", nameof(options.UpdateClaimedDay), options.UpdateClaimedDay),

        Whole("Localization", "SetLocal", NewSettingUI.GetSavedLocal, NewSettingUI.ChangeLocal),
        Switch("Localization", "UseLocalFallBack", () => Localisation.UsesFallback, to => Localisation.UsesFallback = to),

        Switch(Utility, "ShowFPS", () => options.ShowFPS, to => options.ShowFPS = to),
        Switch(Utility, "GraphFPS", () => options.GraphFPS, to => options.GraphFPS = to),
        Switch(Utility, "ToggleLowFPS", () => options.ToggleLowFPS, to => options.ToggleLowFPS = to),
        Switch(Utility, "HideShadow", () => options.HideShadow, to => options.HideShadow = to),
        Switch(Utility, "HideUICam", () => options.HideUICam, to => options.HideUICam = to),
        Whole(Utility, "CameraFarClip", () => options.CameraFarClip, to => options.CameraFarClip = to, min: 0, step: 50),
        Command(Utility, nameof(options.CameraFarUpdate), options.CameraFarUpdate),
        Command(Utility, nameof(options.ToggleEnemy), options.ToggleEnemy),
        Command(Utility, nameof(options.ToggleEnvironment), options.ToggleEnvironment),
        Command(Utility, nameof(options.ToggleHelicopter), options.ToggleHelicopter),
        Command(Utility, nameof(options.ToggleResolution), options.ToggleResolution),
        Command(Utility, nameof(UnloadMainMenu), UnloadMainMenu),
        Command(Utility, "EnableLog", LogUnlocker.ShowLog),

        Whole(
            Vibration,
            "NonAutomaticHapticIndex",
            () => Gunframe.Character.NonAutomaticHapticIndex,
            to => Gunframe.Character.NonAutomaticHapticIndex = to,
            min: 0,
            max: 3),
        Switch(Vibration, "ShowHapticLog", () => VibrationController.ShowLog, to => VibrationController.ShowLog = to),
        Real(Vibration, "VibrationTime", () => options.VibrationTime, to => options.VibrationTime = to, 0, float.MaxValue, 0.02f),
        Command(Vibration, nameof(options.Vibrate), options.Vibrate),

        Command("Data", nameof(ClearPreferences), ClearPreferences),
        Command("Data", nameof(ClearDownloadedCache), ClearDownloadedCache),
        Command("Data", nameof(DownloadAllContent), DownloadAllContent),
    ];
}
