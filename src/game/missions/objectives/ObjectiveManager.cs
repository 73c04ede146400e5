/*
 * Creates one counter per supported kind, gives those in the level's list their targets, and
 * exposes them for gameplay code to advance. When LevelController announces completion, it checks
 * the list and stores a flag for each newly fulfilled entry. Stored flags are keyed by level and
 * by position in the list, so they outlast the counters, which belong to one mission.
 */
namespace Valkor.Objectives;

/// <summary>Owns the mission's objective counters, and stores which of a level's objectives were ever fulfilled.</summary>
public sealed class ObjectiveManager : Component
{
    private const int ObjectivesPerLevel = 3;
    private const int ChallengeReward = 200;

    private readonly List<int> _newlyCompletedObjectiveIndexList = [];
    private ObjectiveList _currentObjectiveList = new();
    private List<ObjectiveBase> _objectives = [];

    public static ObjectiveManager Instance { get => field.OrNull()!; private set; } = null!;

    public LevelCompleteObjective LevelCompleteObjective { get; private set; } = new();

    public HeadshotObjective HeadshotObjective { get; private set; } = new();

    public AccuracyObjective AccuracyObjective { get; private set; } = new();

    public HealthObjective HealthObjective { get; private set; } = null!;

    public ExplosiveObjective ExplosiveObjective { get; private set; } = new();

    public SaveHostageObjective SaveHostageObjective { get; private set; } = new();

    public static bool IsObjectiveCompleted(int levelIndex, int objectiveIndex) => Stored.Flag(Key(levelIndex, objectiveIndex));

    /// <summary>
    /// Checks positions 0 to 2, so a fourth entry in a level's list would be stored but not
    /// counted.
    /// </summary>
    public static int GetObjectiveCompletedCount(int levelIndex) =>
        Enumerable.Range(0, ObjectivesPerLevel).Count(index => IsObjectiveCompleted(levelIndex, index));

    /// <summary>
    /// Returns null for a kind without a counter, such as KillCount.
    /// </summary>
    public ObjectiveBase? GetObjective(ObjectiveType type) => _objectives.Find(objective => objective.Type == type);

    /// <summary>In the level's order, with an empty slot for each kind that has no counter.</summary>
    public List<ObjectiveBase?> GetCurrentObjectives() =>
        _currentObjectiveList.Objectives.ConvertAll(entry => GetObjective(entry.Type));

    public List<ChallengeItemData> GenerateChallengeData()
    {
        var challenges = new List<ChallengeItemData>();
        // The index is the position in the level's list, empty slots included, so it matches the
        // one used for storing.
        foreach (var (index, objective) in GetCurrentObjectives().Index())
        {
            if (objective is not null)
            {
                challenges.Add(new ChallengeItemData
                {
                    m_Reward = ChallengeReward,
                    m_Completed = IsObjectiveCompleted(LevelManager.Instance.CurrentLevelIndex, index),
                    m_Text = objective.GetText(objective.TargetCount),
                });
            }
        }

        return challenges;
    }

    /// <summary>The objectives that this mission fulfilled for the first time; filled when it completes.</summary>
    public List<int> GetNewlyCompletedObjectiveIndexList() => _newlyCompletedObjectiveIndexList;

    protected override void WhenCreated()
    {
        Instance = this;
        // Built here and not in an initialiser, because it needs the player's health from the
        // scene.
        HealthObjective = new HealthObjective(Scenes.Find<PlayerHealth>());
        _objectives =
        [
            LevelCompleteObjective, HeadshotObjective, AccuracyObjective,
            HealthObjective, ExplosiveObjective, SaveHostageObjective,
        ];
        // A level without objectives gets an empty list, so nothing is targeted or stored.
        _currentObjectiveList = LevelController.Instance.LevelData.Objectives ?? new();
        // Must follow the filling of _objectives, which GetObjective searches. If a kind is listed
        // twice, both entries share one counter and the last target wins.
        _currentObjectiveList.Objectives.ForEach(entry => GetObjective(entry.Type)?.SetTarget(entry.Target));
        LevelController.Instance.OnMissionCompleted += StoreCompleted;
    }

    /// <summary>
    /// Level 4 with position 1 gives "obj_4_1". Reordering a level's list would therefore attach
    /// stored flags to different objectives.
    /// </summary>
    private static string Key(int levelIndex, int objectiveIndex) => $"obj_{levelIndex}_{objectiveIndex}";

    // The mission's completion is announced before the level index advances.
    private void StoreCompleted()
    {
        // These two are fulfilled by the completion itself, so they must be marked before the
        // check below.
        LevelCompleteObjective.SetAsCompleted();
        SaveHostageObjective.SetAsCompleted();
        var level = LevelManager.Instance.CurrentLevelIndex;
        foreach (var (index, objective) in GetCurrentObjectives().Index())
        {
            // The kinds without a counter ask for kills, and no mission completes without them.
            if ((objective?.IsCompleted() ?? true) && !IsObjectiveCompleted(level, index))
            {
                Stored.SetFlag(Key(level, index), true);
                // Holds positions in the level's list. An objective stored on an earlier run is
                // not added again, even if this run fulfils it too.
                _newlyCompletedObjectiveIndexList.Add(index);
            }
        }
    }
}
