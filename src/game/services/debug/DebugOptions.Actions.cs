/*
 * Carries out the panel's commands through the game's managers and guards those that change
 * levels. Restarting, completing or playing a level stops the tweens first, so these commands
 * check IsMissionEnding before they touch anything. That state follows a chain of events:
 * WatchMissionEnds subscribes to the level manager, a win stores the menu, and the menu's return
 * clears it. The enemy, environment and helicopter toggles keep in a flag the state that the next
 * press will apply, and flip it only after acting.
 */
namespace Valkor;

/// <summary>The testers' shortcuts. One that needs a level, a room, a player or a helicopter does nothing without it.</summary>
public sealed partial class DebugOptions
{
    private const string MainMenuScene = "MainMenuNew";
    private const float LoweredResolution = 0.75f;

    private static LevelManager? _watchedLevels;
    /// <summary>
    /// Set from a win until the menu reports that it is shown. While it is null, levels may be
    /// changed.
    /// </summary>
    private static MainMenuHandler? _menuEndingMission;

    /// <summary>
    /// False at first, so the first press hides the helicopter and the second shows it.
    /// </summary>
    private bool _helicopterToggle;
    /// <summary>
    /// Kept after hiding, because the search in ToggleHelicopter does not ask for inactive objects
    /// and could miss the one it switched off.
    /// </summary>
    private SceneObject? _helicopter;

    private static bool IsInLevel => LevelController.Instance != null;

    /// <summary>
    /// From a mission's win until the menu shows again, the menu runs the mission's screens and unloads the level behind
    /// them. A level played meanwhile would be unloaded by them or left under them, and stopping their tweens freezes them.
    /// </summary>
    private static bool IsMissionEnding => _menuEndingMission.OrNull() is not null;

    /// <summary>
    /// Searched for at each use. Without a character it is null, and the commands that use it do
    /// nothing.
    /// </summary>
    private static Gunframe.Character? Body => Scenes.Find<Gunframe.Character>();

    /// <summary>Called as the panel is set up, when the levels are there to be watched.</summary>
    public static void WatchMissionEnds()
    {
        // The panel can be initialised more than once. With a second subscription to the same
        // manager, one win would add NoteMenuShown to the menu twice, and only one of the two
        // would be removed.
        if (_watchedLevels != LevelManager.Instance)
        {
            _watchedLevels = LevelManager.Instance;
            _watchedLevels.OnLevelComplete += NoteMissionEnd;
        }
    }

    public static void ClearPreferences() => Preferences.DeleteAll();

    public static void ClearDownloadedCache() => ContentDownloadManager.Instance.ClearDownloadedCache();

    public static void DownloadAllContent() => ContentDownloadManager.Instance.StartDownloadingAll();

    public static void RestartCurrentLevel()
    {
        if (IsInLevel && !IsMissionEnding)
        {
            TweensHandler.KillAll();
            LevelManager.Instance.ReplayCurrentLevel();
        }
    }

    public static void LoadPrevLevel() => Play(LevelManager.Instance.CurrentLevelNumber - 1);

    public static void LoadNextLevel() => Play(LevelManager.Instance.CurrentLevelNumber + 1);

    public static void CompleteLevel()
    {
        if (IsInLevel && !IsMissionEnding)
        {
            TweensHandler.KillAll();
            LevelController.Instance.MissionComplete();
        }
    }

    public static void AddCashCurrency() => Add(CurrencyManager.Instance.CashCurrency, 99999);

    public static void AddStarCurrency() => Add(CurrencyManager.Instance.StarCurrency, 100);

    public static void AddSkipTickets() => Add(CurrencyManager.Instance.SkipTicketsCurrency, 10);

    public static void AddXp() => Add(LeaderboardManager.Instance.Xp, 200);

    public static void PreviousWeapon() => Body?.OnTryInventoryNext(-1);

    public static void NextWeapon() => Body?.OnTryInventoryNext(1);

    public static void UnlockAllWeapons() => WeaponInventory.Instance.UnlockAllWeapons();

    /// <summary>Has no effect.</summary>
    public static void IsRewardedAdsLoaded()
    {
    }

    public static void ShowRewarded() =>
        AdManager.Instance.ShowRewardAd(AdIds.none, () => Tell("Rewarded Ad Shown"), () => Tell("Rewarded Ad Failed"));

    public static void ShowINT() =>
        AdManager.Instance.ShowInterstitialAd(AdIds.int_level_start, () => Tell("Interstitial Ad Shown"));

    public static void ShowBanner() => AdManager.Instance.ShowBannerAd();

    public static void HideBanner() => AdManager.Instance.HideBannerAd();

    /// <summary>Only asks; nothing is shown.</summary>
    public static void GetBannerHeight() =>
        _ = (AdManager.Instance.GetBannerHeight(false), AdManager.Instance.GetBannerHeight(true));

    public static void MediationDebugger()
    {
        Platform.Current.Adverts.OpenMediationDebugger();
        // Only the placeholder has a state to report here; with another network the command ends
        // with the call above.
        if (Platform.Current.Adverts is PlaceholderAdverts offline)
        {
            Tell($"Offline adverts\nIn stock: {offline.HasStock}\nBanner: {offline.IsBannerShowing}\nLast: {offline.Placement}");
        }
    }

    public static void UnloadMainMenu()
    {
        // During a mission's end the menu still has screens to run and a level to unload, so its
        // scene must stay. If no scene of that name is loaded, nothing happens.
        if (IsInLevel && !IsMissionEnding && Scenes.Loaded.FirstOrDefault(scene => scene.Name == MainMenuScene) is { } menu)
        {
            Assets.UnloadScene(menu);
        }
    }

    public void LoadLevel() => Play(LevelNumber);

    public void SetDateTime() => GameplayRecords.SetDateTime(CurrentDay, CurrentHour, CurrentMinute, CurrentSecond);

    public void UpdateClaimedDay() => DailyBonus.SetLastClaimedBeforeDay(ClaimedBeforeDay);

    public void ToggleEnemy()
    {
        if (Room.CurrentRoom.OrNull() is { } room)
        {
            // EnemyToggle starts false, so the first press hides the room's enemies and the second
            // shows them. A press without a room leaves the flag as it was.
            room.GetAllEnemies().ForEach(enemy => enemy.OrNull()?.Object.SetActive(EnemyToggle));
            EnemyToggle = !EnemyToggle;
        }
    }

    /// <summary>
    /// On the first press EnvironmentToggle is false: the player starts to hover and the scene's
    /// roots go off. On the second it is true, and both are reversed.
    /// </summary>
    public void ToggleEnvironment()
    {
        if (IsInLevel)
        {
            // With the floor gone, the player walks on at his height rather than falling. His collider stays on, since it
            // is what enters the rooms and the path's triggers; switched off, it would stop his walk as well.
            Player.Instance?.GetInChildren<Movement>()?.Hovering = !EnvironmentToggle;
            Scenes.Active.Roots.ToList().ForEach(root => root.Object.SetActive(EnvironmentToggle));
            EnvironmentToggle = !EnvironmentToggle;
        }
    }

    public void ToggleHelicopter()
    {
        _helicopter = _helicopter.OrNull() ?? Scenes.Find<Helicopter>()?.Object;
        if (_helicopter is not null)
        {
            _helicopter.SetActive(_helicopterToggle);
            _helicopterToggle = !_helicopterToggle;
        }
    }

    public void ToggleResolution()
    {
        // The size is noted only while it is not lowered, or the lowered size would replace the
        // one to return to. From 1920 by 1080 the first press asks for 1440 by 810, and the second
        // for 1920 by 1080 again. Fractions are cut off, so a width of 1366 becomes 1024.
        if (!ResolutionLowered)
        {
            OriginalResolution = (Screen.Width, Screen.Height);
        }

        var factor = ResolutionLowered ? 1f : LoweredResolution;
        Platform.Current.RequestedScreenSize =
            ((int)(factor * OriginalResolution.Width), (int)(factor * OriginalResolution.Height));
        ResolutionLowered = !ResolutionLowered;
    }

    public void CameraFarUpdate() => Body?.GetVCameraWorld().Far = CameraFarClip;

    public void Vibrate() => VibrationController.PlayHeavy2Trigger(VibrationTime, true);

    /// <summary>
    /// Brings the number into the range of levels: with 40 levels, 41 plays 40 and 0 plays 1. So
    /// "previous" on the first level and "next" on the last start the same level again.
    /// </summary>
    private static void Play(int levelNumber)
    {
        if (!IsMissionEnding)
        {
            TweensHandler.KillAll();
            LevelManager.Instance.PlayLevel(Maths.Clamp(levelNumber, 1, LevelManager.Instance.AllLevelData.Count));
        }
    }

    private static void NoteMissionEnd()
    {
        // Without a menu nothing is noted, since no event would come to clear it and level changes
        // would stay blocked.
        if (MainMenuHandler.Instance is { } menu)
        {
            _menuEndingMission = menu;
            menu.MainMenuGotShown += NoteMenuShown;
        }
    }

    private static void NoteMenuShown()
    {
        // Must come before the field is cleared, as the field leads to the menu. Left subscribed,
        // the handler would be added once more with each win.
        _menuEndingMission?.MainMenuGotShown -= NoteMenuShown;
        _menuEndingMission = null;
    }

    private static void Add(Currency currency, int amount) => currency.AddToAccount(amount, Currency.FlowType.Other, "Debug");

    private static void Tell(string message) => AlertWindow.ShowMsg(message, "", null, "Okay");
}
