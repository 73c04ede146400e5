namespace Valkor;

/// <summary>Which level is current, how many are completed, and the way into a level and back to the menu.</summary>
public sealed partial class LevelManager : ScriptableSingletonBase<LevelManager>, ICleanupOnExitingPlaymode
{
    public const string TotalLevelCompletedKey = "TotalLevelCompletedKey";
    public const string TutorialCompletedKey = "Tutorialcompleted";
    public const string SpecialMissionCheatKey = "special_mission_cheat";
    public const string SpecialWeaponCheatKey = "special_weapon_cheat";

    public AssetRef MainMenuScene;
    public AssetRef LevelUIScene;
    public LevelCollection LevelCollection = null!;
    public List<string> Tags = []; // What a level's tags are chosen from.

    private int _currentLevelNumber = 1;
    private float _roomStartedTime;
    private float _levelStartedTime;

    public event Action? OnNewLevelLoaded;

    public event Action? OnLevelStarted;

    public event Action? OnLevelFailed;

    /// <summary>Raised before progress moves on, so listeners still read the finished level.</summary>
    public event Action? OnLevelComplete;

    public int TotalLevelCompleted { get; private set; }

    /// <summary>Rooms started in the running level.</summary>
    public int CurrentRoomNumber { get; private set; }

    /// <summary>From 1. The tutorial, once it is done, is never presented as the current level again.</summary>
    public int CurrentLevelNumber => IsTutorialCompleted() ? Math.Max(_currentLevelNumber, 2) : _currentLevelNumber;

    public int CurrentLevelIndex => CurrentLevelNumber - 1;

    public List<LevelData> AllLevelData => LevelCollection.Levels;

    /// <summary>Without the adjustment for the tutorial.</summary>
    private int PlayedIndex => _currentLevelNumber - 1;

    public static string GetProperLevelNo(int levelNumber) => levelNumber <= 9 ? $"0{levelNumber}" : $"{levelNumber}";

    public int GetCurrentLevelNumber() => CurrentLevelNumber;

    public int GetCurrentLevelIndex() => CurrentLevelIndex;

    public LevelData GetCurrentLevelData() => AllLevelData[PlayedIndex];

    public bool IsTutorialCompleted() => TotalLevelCompleted > 0 || Preferences.GetInt(TutorialCompletedKey) > 0;

    public void Initialize()
    {
        LevelCollection.Initialize();
        TotalLevelCompleted = Preferences.GetInt(TotalLevelCompletedKey);
        MoveTo(TotalLevelCompleted + 1);
    }

    /// <summary>
    /// The count is not saved here, but completing an earlier level does move the progress back to it. Asked for while a
    /// level is still coming or going, it does nothing.
    /// </summary>
    public void PlayLevel(int selectedLevelNumber)
    {
        if (IsChangingLevel)
        {
            return;
        }

        _currentLevelNumber = selectedLevelNumber;
        TotalLevelCompleted = selectedLevelNumber - 1;
        ReplayCurrentLevel();
    }

    public void ReplayCurrentLevel()
    {
        if (!IsChangingLevel)
        {
            UnloadNonMainMenuLevels(LoadCurrentLevel);
        }
    }

    public void LoadMainMenu() => UnloadNonMainMenuLevels(() =>
    {
        if (MainMenuHandler.Instance is { } menu)
        {
            menu.Active(playMusic: true);
            menu.ShowMainMenu();
        }
        else
        {
            // The menu loaded anew, as after the testers' panel unloaded it, keeps no banner of the level, as the menu
            // switched on again does. This is not done as the menu is created: one loaded behind a running level must
            // leave that level's banner.
            AdManager.Instance?.HideBannerAd();
            SceneLoader.Instance.LoadLevel(MainMenuScene);
        }
    });

    /// <summary>Also when the menu has been unloaded, or the next level would be loaded beside the last.</summary>
    public void UnloadNonMainMenuLevels(Action? onComplete = null)
    {
        if (SceneLoader.Instance is not null)
        {
            SceneLoader.Instance.UnloadAllLevels(MainMenuHandler.MainMenuSceneName, onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void SetLevelNumber(int selectedLevelNumber)
    {
        _currentLevelNumber = selectedLevelNumber;
        SetTotalLevelCompleted(selectedLevelNumber - 1);
    }

    public void SetTotalLevelCompleted(int totalLevelCompleted)
    {
        TotalLevelCompleted = totalLevelCompleted;
        Preferences.SetInt(TotalLevelCompletedKey, totalLevelCompleted);
    }

    public void SkipCurrentLevel() => SetLevelNumber(Math.Min(_currentLevelNumber + 1, AllLevelData.Count));

    public void SkipLevelWithAnalytics(WeaponClass weaponClass)
    {
        AnalyticsController.Instance?.LevelSkipped(weaponClass);
        SkipCurrentLevel();
    }

    public void UnlockAllLevels() => SetLevelNumber(AllLevelData.Count);

    public void Reset()
    {
        (_roomStartedTime, _levelStartedTime, TotalLevelCompleted, CurrentRoomNumber, _currentLevelNumber) = (0f, 0f, 0, 0, 1);
        Preferences.Delete(TotalLevelCompletedKey);
    }

    public void LevelStarted(WeaponClass weaponClass)
    {
        NoteBonusLevel();
        _levelStartedTime = Time.UnscaledNow;
        CurrentRoomNumber = 0;
        AnalyticsController.Instance?.LevelStarted(weaponClass);
        AnalyticsController.Instance?.TrackLevelCombatPower();
        OnLevelStarted?.Invoke();
    }

    public void RoomStarted()
    {
        _roomStartedTime = Time.UnscaledNow;
        CurrentRoomNumber++;
        AnalyticsController.Instance?.RoomStarted();
    }

    public void TutorialRoomStarted() => AnalyticsController.Instance?.TutorialRoomStarted();

    public void RoomCompleted() => AnalyticsController.Instance?.RoomCompleted(SecondsSince(_roomStartedTime));

    public void LevelCompleted(WeaponClass weaponClass)
    {
        AnalyticsController.Instance?.LevelCompleted(SecondsSince(_levelStartedTime), weaponClass);
        if (ObjectiveManager.Instance is { } objectives)
        {
            AnalyticsController.Instance?.TrackHeadshotCompleted(
                CurrentLevelNumber, objectives.HeadshotObjective.CurrentProgress);
        }

        NoteBonusLevel();
        if (GetCurrentLevelData().HasSpecialWeapon)
        {
            Stored.SetFlag(SpecialWeaponCheatKey, true);
        }

        RecordCompletion();
        OnLevelComplete?.Invoke();
        if (TotalLevelCompleted < _currentLevelNumber)
        {
            SetTotalLevelCompleted(TotalLevelCompleted + 1);
        }

        MoveTo(_currentLevelNumber + 1);
        CurrentRoomNumber = 0;
    }

    public void LevelFailed(AnalyticsController.FailedType failedType, WeaponClass weaponClass)
    {
        OnLevelFailed?.Invoke();
        AnalyticsController.Instance?.RoomFailed(SecondsSince(_roomStartedTime), failedType);
        AnalyticsController.Instance?.LevelFailed(SecondsSince(_levelStartedTime), weaponClass);
        CurrentRoomNumber = 0;
    }

    public void Cleanup() => OnNewLevelLoaded = OnLevelStarted = OnLevelFailed = OnLevelComplete = null;

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        Initialize();
    }

    private static int SecondsSince(float start) => Maths.RoundToInt(Time.UnscaledNow - start);

    private static bool IsChangingLevel => SceneLoader.Instance?.IsChangingLevel is true;

    private void LoadCurrentLevel()
    {
        var level = GetCurrentLevelData();
        SceneLoader.Instance.LoadLevel(level.WorldSceneRef, level.PrimarySceneRef, () => OnNewLevelLoaded?.Invoke());
    }

    /// <summary>Past the end of the campaign, its last level repeats.</summary>
    private void MoveTo(int levelNumber) => _currentLevelNumber = Maths.Clamp(levelNumber, 1, AllLevelData.Count);

    private void NoteBonusLevel()
    {
        if (GetCurrentLevelData().IsBonusLevel)
        {
            Stored.SetFlag(SpecialMissionCheatKey, true);
        }
    }

    private void RecordCompletion()
    {
        GameplayRecords.Instance.UpdateRecord(RecordType.CompleteLevel);
        if (GetCurrentLevelData().IsBonusLevel)
        {
            GameplayRecords.Instance.UpdateRecord(RecordType.CompleteBonusLevel);
        }

        if (IsCurrentLevelBossLevel())
        {
            GameplayRecords.Instance.UpdateRecord(RecordType.CompleteBossLevel);
        }
    }
}
