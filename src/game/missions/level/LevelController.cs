/*
 * Acts as the hub of a mission: rooms, enemies and the tutorial call in, and it passes each step
 * to LevelManager and to its own events, which the HUD, analytics and objectives listen to.
 * Creation publishes the instance and the level data; the first frame then starts the mission,
 * after the loading screen or a short delay, unless automatic starting is off. Separate flags keep
 * completion, failure and the first alert from being handled twice.
 */
namespace Valkor;

/// <summary>Runs one mission: starts it, counts its enemies, relays its rooms, and completes, fails and revives it.</summary>
[ExecutionOrder(CreationOrder.LevelController)]
public sealed class LevelController : Component
{
    private const float MusicSwitchFade = 0.2f;
    private const float MusicEndFade = 0.3f;

    public bool IsTutorialLevel;
    public bool m_AutoStartMission = true; // Off when a start panel or the tutorial starts the mission.
    public float m_StartMissionAfter = 0.25f; // Game seconds; only waited when no loading screen is up.
    public Playlist m_PreCombatPlaylist = null!;
    public Playlist m_CombatPlaylist = null!;

    private bool _isMissionFailed;
    private bool _isMissionComplete;
    private bool _isAlerted;

    public event Action? OnMissionStarted;
    public event Action? OnMissionCompleted;
    public event Action? OnMissionFailed;
    public event Action? OnMissionRevived;
    public event Action<Room>? OnRoomStarted;
    public event Action<Room>? OnRoomCompleted;

    public static LevelController Instance { get => field.OrNull()!; private set; } = null!;

    public bool IsMissionStarted { get; private set; }

    /// <summary>Each enemy body and each vehicle adds itself when it is created.</summary>
    [Transient]
    public int TotalEnemy { get; set; }

    public int TotalDeadEnemy { get; private set; }

    public LevelData LevelData { get; private set; } = null!;

    /// <summary>
    /// Falls back to the enum's default value when no gun is equipped.
    /// </summary>
    public static WeaponClass EquippedClass => PlayerParts.Gun?.WeaponData.Class ?? default;

    public void StartMission()
    {
        // Set before the event, so listeners already see the mission as started.
        IsMissionStarted = true;
        LevelManager.Instance.LevelStarted(EquippedClass);
        OnMissionStarted?.Invoke();
    }

    public void TutorialMissionStarted()
    {
        IsMissionStarted = true;
        AnalyticsController.Instance?.TutorialStarted();
        StartMission();
    }

    public void TutorialMissionComplete(int playTime)
    {
        AnalyticsController.Instance?.TutorialCompleted(playTime);
        MissionComplete();
    }

    public void MissionComplete()
    {
        if (_isMissionComplete)
        {
            return;
        }

        // Set before the event, so a listener that calls back in cannot complete the mission
        // twice.
        _isMissionComplete = true;
        // Must come before LevelCompleted: ObjectiveManager handles this event by storing results
        // under the current level index, which has to be still this mission's.
        OnMissionCompleted?.Invoke();
        LevelManager.Instance.LevelCompleted(EquippedClass);
        StopCombatPlayList();

        // The menu shows a mission's results. When it has been unloaded, as the testers' panel can, the way on is the menu.
        if (MainMenuHandler.Instance == null)
        {
            LevelManager.Instance.LoadMainMenu();
        }
    }

    public void MissionFailed(AnalyticsController.FailedType failedType)
    {
        if (_isMissionFailed)
        {
            return;
        }

        VibrationController.PlayFailure(false);
        _isMissionFailed = true;
        OnMissionFailed?.Invoke();
        LevelManager.Instance.LevelFailed(failedType, EquippedClass);
        StopCombatPlayList();
    }

    public void MissionRevived()
    {
        // Cleared so that the revived player can fail again; otherwise the next MissionFailed
        // would return early.
        _isMissionFailed = false;
        Player.Instance.Revive();
        AnalyticsController.Instance?.LevelRevived();
        // MissionFailed stopped this playlist.
        AudioManager.StartPlaylist(m_CombatPlaylist, MusicSwitchFade);
        OnMissionRevived?.Invoke();
    }

    public void RoomReached(Room room)
    {
        // Comes before the event because listeners, such as DamageTakenAnalytics, read the current
        // room number from LevelManager.
        LevelManager.Instance.RoomStarted();
        OnRoomStarted?.Invoke(room);
        if (room.IsAlerted)
        {
            OnAlerted();
        }
        else if (!_isAlerted)
        {
            // Needed only until the first alert of the mission, since OnAlerted ignores later
            // ones.
            room.OnGotAlerted += OnAlerted;
        }
    }

    public void RoomCompleted(Room room)
    {
        LevelManager.Instance.RoomCompleted();
        OnRoomCompleted?.Invoke(room);
    }

    public void IncreaseTotalDeadEnemy(int increaseBy)
    {
        TotalDeadEnemy += increaseBy;
        AnalyticsController.Instance?.SaveLastKillCount(TotalDeadEnemy);
    }

    public void StopCombatPlayList() => AudioManager.StopPlaylist(m_CombatPlaylist, MusicEndFade);

    public void TurnOffLevelCameras()
    {
        CameraController.Instance?.Object.SetActive(false);
        KillCamController.Instance?.Object.SetActive(false);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        // The time scale is global, so a value left from an earlier scene would carry over into
        // this mission.
        Time.Scale = 1f;
        SlowTimeController.ResetActive();
        // ObjectiveManager reads this in its own creation step, so this component has to be
        // created first.
        LevelData = LevelManager.Instance.GetCurrentLevelData();
        AdManager.Instance?.ShowBannerAdIfAllowed();
    }

    protected override void FirstFrame()
    {
        if (!m_AutoStartMission)
        {
            return;
        }

        // While a loading screen is up, its completion starts the mission in place of the delay.
        if (SceneLoadingUI.Instance is { IsSceneLoading: true } loading)
        {
            loading.OnLoadingComplete += OnLoadingComplete;
        }
        else
        {
            Tweens.After(m_StartMissionAfter, StartMission).LinkedTo(this);
        }
    }

    protected override void WhenDestroyed()
    {
        // Covers destruction before loading has finished; removing a handler that was not added
        // does nothing.
        SceneLoadingUI.Instance?.OnLoadingComplete -= OnLoadingComplete;
        AudioManager.StopAllAmbientSFX();
    }

    private void OnLoadingComplete()
    {
        // Keeps a later load from starting this mission again.
        SceneLoadingUI.Instance.OnLoadingComplete -= OnLoadingComplete;
        StartMission();
    }

    private void OnAlerted()
    {
        if (_isAlerted)
        {
            return;
        }

        // Latched in the tutorial too, although the music stays unchanged there.
        _isAlerted = true;
        if (!IsTutorialLevel)
        {
            AudioManager.StopPlaylist(m_PreCombatPlaylist, MusicSwitchFade);
            AudioManager.StartPlaylist(m_CombatPlaylist, MusicSwitchFade);
        }
    }
}
