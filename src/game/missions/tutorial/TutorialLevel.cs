/*
 * Runs the first level's shooting range from mission start to completion. The mission and its
 * clock start when loading ends, or on the first frame if nothing is loading, while reaching the
 * room separately opens the tutorial's UI after a delay. Each call of TargetDown then moves one
 * shared counter on, which drives the icons, the analytics steps and the end of the level. The
 * call that reaches TargetCount schedules Complete, which hides the UI, reports the time taken and
 * stores the completed flag.
 */
namespace Valkor.Tutorial_Level_Scripts;

/// <summary>The shooting range of the first level: starts the mission, counts the targets down and completes it.</summary>
public sealed class TutorialLevel : Component
{
    public float m_LevelCompleteDelay = 1f; // Real seconds after the last target.
    public List<TutorialLevelTarget> m_Targets = [];
    public Room m_Room = null!;
    public bool m_HasCustomCount;
    public int m_CustomCount;
    public float m_InitialSpawnDelay; // Game seconds from reaching the room to the first hint.

    private int _targetDownCount;
    private float _startedTime;

    public static TutorialLevel Instance { get => field.OrNull()!; private set; } = null!;

    public int TargetCount => m_HasCustomCount ? m_CustomCount : m_Targets.Count;

    public void TargetDown()
    {
        // Calls after the last target stop here, so Complete is scheduled only once and the icon
        // index stays within the count.
        if (_targetDownCount >= TargetCount)
        {
            return;
        }

        _targetDownCount++;
        TutorialUI.Instance.UpdateTargetUI(_targetDownCount);
        AnalyticsController.Instance?.TutorialStepCompleted(_targetDownCount);
        if (_targetDownCount < TargetCount)
        {
            // Steps are numbered from 1: with three targets, the first hit completes step 1 and
            // starts step 2, and the third starts none.
            AnalyticsController.Instance?.TutorialStepStarted(_targetDownCount + 1);
        }
        else
        {
            Scenes.Find<ShootButtonTutorialNew>(includeInactive: true)?.Retire();
            // Unscaled keeps the delay in real seconds when game time is slowed, and the link
            // drops the call if this component is destroyed first.
            Tweens.After(m_LevelCompleteDelay, Complete).Unscaled().LinkedTo(this);
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        m_Room.OnRoomReached += () => Tweens.After(m_InitialSpawnDelay, StartTutorial).LinkedTo(this);
    }

    protected override void FirstFrame()
    {
        if (SceneLoadingUI.Instance is { IsSceneLoading: true } loading)
        {
            loading.OnLoadingComplete += StartMission;
        }
        else
        {
            StartMission();
        }
    }

    protected override void WhenDestroyed() => SceneLoadingUI.Instance?.OnLoadingComplete -= StartMission;

    private void StartMission()
    {
        // Leaves the event so that a later loading screen can't start the mission again; removing
        // a handler that was never added does nothing.
        SceneLoadingUI.Instance?.OnLoadingComplete -= StartMission;
        LevelController.Instance.TutorialMissionStarted();
        _startedTime = Time.UnscaledNow;
    }

    private void StartTutorial()
    {
        AnalyticsController.Instance?.TutorialStepStarted(_targetDownCount + 1);
        PlayerParts.Get<PlayerUICollection>().ShowAll();
        TutorialUI.Instance.Init(TargetCount);
    }

    private void Complete()
    {
        TutorialUI.Instance.Hide();
        // Whole seconds, rounded down: 42.9 seconds are reported as 42.
        LevelController.Instance.TutorialMissionComplete(Maths.FloorToInt(Time.UnscaledNow - _startedTime));
        Stored.SetFlag("Tutorialcompleted", true);
    }
}
