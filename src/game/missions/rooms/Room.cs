/*
 * Tracks one fight from entry to completion. The player entering the trigger leads to RoomReached,
 * at once or when the mission starts, which activates the room and makes it CurrentRoom. Deaths
 * arrive at OnCharacterDied: a hostage's fails the mission, while others are counted and lead to
 * CheckIfRoomIsCompleted. That check schedules Complete after a short pause, and Complete looks at
 * the hostages once more before it raises the completion events. A revive forgives the hostages
 * already dead and may run the check again.
 */
namespace Valkor.Environment;

/// <summary>One fight along the player's run: its entry, characters and alert, and the rule that completes it.</summary>
[ExecutionOrder(CreationOrder.Room)]
public sealed class Room : Component
{
    /// <summary>Game seconds from the last death to the completion; about one real second under the slow motion.</summary>
    private const float CompletionPause = 0.2f;

    public Transform m_InitialLookAtTarget = null!;
    public Transform? m_StandingPosition;
    public TriggerEventLauncher m_TriggerEventLauncher = null!;
    public bool m_IsLevelCompletedOnLastEnemyKilled;
    public float m_LevelCompleteCallDelay = 1f; // Game seconds from the last room's completion to the mission's.
    public bool m_GetAllOnAwake; // Collects the characters below this object when it is created.
    public Signal m_RoomReached = new();
    public Signal m_RoomComplete = new();
    public bool m_TutorialLevel;
    public bool m_NoAssaultPosition; // The player stays where the room was entered.

    /// <summary>Hostages that died before a revive, which no longer keep the room from completing.</summary>
    private List<Hostage> _forgivenHostages = [];

    /// <summary>
    /// The latest scheduled Complete; OnMissionRevived looks at it so as not to schedule another
    /// while it is pending.
    /// </summary>
    private Tween? _completion;

    public event Action? OnRoomReached;
    public event Action? OnRoomComplete;
    public event Action? OnExplosionExploded;
    public event Action? OnEnemyWeaponFired;
    public event Action? OnGotAlerted;

    /// <summary>Carries no body for a vehicle.</summary>
    public event Action<Bandit?>? OnEnemyDied;

    /// <summary>The room last reached; none once its scene is gone.</summary>
    public static Room? CurrentRoom { get => field.OrNull(); private set; }

    public List<Characters.Character> m_NpcArray { get; set; } = [];

    public WaypointsCollection? WaypointsCollection { get; set; }

    /// <summary>How the officer moves on from this room.</summary>
    public ThirdPersonBehaviour.LocomotionModifier LocomotionModifier { get; set; }

    public Transform InitialLookAtTarget => m_InitialLookAtTarget;

    public Transform? StandingPosition => m_StandingPosition;

    public QuaternionClamp? LookAtClamp { get; private set; }

    public bool IsLastRoom => m_IsLevelCompletedOnLastEnemyKilled;

    /// <summary>Reached and not yet completed; the last room stays active.</summary>
    public bool IsActive { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsAlerted { get; private set; }

    public void SetStandingPosition(Transform standingPosition) => m_StandingPosition = standingPosition;

    public void GetAll() => m_NpcArray = this.GetAllInChildren<Characters.Character>();

    public void AddNPC(Characters.Character character)
    {
        m_NpcArray.Add(character);
        character.OnDead += OnCharacterDied;
    }

    public void RemoveNPC(Characters.Character character)
    {
        character.OnDead -= OnCharacterDied;
        m_NpcArray.Remove(character);
        // The character removed may have been the last enemy alive, so a removal can complete the
        // room just as a death can.
        CheckIfRoomIsCompleted();
    }

    /// <summary>The bandits, then the vehicles.</summary>
    public List<Characters.Character> GetAllEnemies() => [.. m_NpcArray.Where(Has<Bandit>), .. m_NpcArray.Where(Has<Vehicle>)];

    public List<Hostage> GetAllHostages() => [.. m_NpcArray.Where(Has<Hostage>).Select(npc => npc.Require<Hostage>())];

    public int GetAliveEnemyCount()
    {
        var count = 0;
        foreach (var npc in m_NpcArray)
        {
            // A null entry fails IsEnemy first, so IsDead is not read from it.
            count += IsEnemy(npc) && !npc.IsDead ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Also true when there are no enemies, so an ordinary room without any starts to complete as
    /// soon as it is reached.
    /// </summary>
    public bool AreAllEnemiesDead() => GetAliveEnemyCount() == 0;

    /// <summary>
    /// GetAllEnemies builds a new list, so a death that changes m_NpcArray does not disturb this
    /// loop.
    /// </summary>
    public void KillAllEnemies() => GetAllEnemies().ForEach(enemy => enemy.ForceKill());

    public void GotAlerted()
    {
        if (!IsAlerted)
        {
            IsAlerted = true;
            OnGotAlerted?.Invoke();
        }
    }

    public void EnemyGotAlerted(Bandit? enemy) => GotAlerted();

    public void EnemyWeaponFired(Bandit? enemy)
    {
        // The alert goes out once for the room, but the event below is raised at each shot
        // reported.
        GotAlerted();
        OnEnemyWeaponFired?.Invoke();
    }

    public void ExplosionExploded(ExplosionBehaviour explosion)
    {
        GotAlerted();
        OnExplosionExploded?.Invoke();
    }

    public void RoomReached()
    {
        // Drops the handler that OnEntered may have left waiting; if there is none, this does
        // nothing.
        LevelController.Instance.OnMissionStarted -= RoomReached;
        // With its collider off, the trigger does not report the player a second time.
        m_TriggerEventLauncher.Require<Collider>().Enabled = false;
        IsActive = true;
        CurrentRoom = this;
        OnRoomReached?.Invoke();
        m_RoomReached.Raise();
        PlayerParts.Get<PlayerAssaultController>().GetReadyForAssault(this, !m_NoAssaultPosition);
        LevelController.Instance.RoomReached(this);
        if (m_TutorialLevel)
        {
            LevelManager.Instance.TutorialRoomStarted();
        }
        else
        {
            // Deaths before entry could not complete the room, because the check returns while
            // IsActive is false; a room already cleared is caught here.
            CheckIfRoomIsCompleted();
        }
    }

    public void CheckIfRoomIsCompleted()
    {
        var level = LevelController.Instance;
        // The last room also waits for the mission's total: with 9 of 10 enemies counted dead, it
        // stays open even if its own are all dead.
        if (!IsActive || !AreAllEnemiesDead() || (IsLastRoom && level.TotalDeadEnemy < level.TotalEnemy))
        {
            return;
        }

        SlowDown();
        // The pause leaves time for a hostage to die of the same shot or blast before Complete
        // judges the room.
        _completion = Tweens.After(CompletionPause, Complete).LinkedTo(this);
    }

    protected override void WhenCreated()
    {
        m_TriggerEventLauncher.TriggerEnterEvent += OnEntered;
        if (m_GetAllOnAwake)
        {
            GetAll();
        }

        // Hooks the characters known by now; AddNPC hooks those that come later.
        m_NpcArray.ForEach(npc => npc.OnDead += OnCharacterDied);
        LookAtClamp = m_StandingPosition?.Get<QuaternionClamp>();
        LevelController.Instance?.OnMissionRevived += OnMissionRevived;
    }

    private static bool Has<T>(Characters.Character npc)
        where T : class => npc != null && npc.Get<T>() is not null;

    private static bool IsEnemy(Characters.Character npc) => Has<Bandit>(npc) || Has<Vehicle>(npc);

    private static void SlowDown() => SlowTimeController.SlowTime(0.1f, 1f, 0.75f, 0.4f);

    private void OnEntered(SceneObject launcher, Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        if (LevelController.Instance.IsMissionStarted)
        {
            RoomReached();
            return;
        }

        // Entering twice before the start still reaches the room once.
        LevelController.Instance.OnMissionStarted -= RoomReached;
        LevelController.Instance.OnMissionStarted += RoomReached;
    }

    private void OnCharacterDied(Characters.Character character)
    {
        // Unhooked first, so a repeated OnDead is not counted twice.
        character.OnDead -= OnCharacterDied;
        // A hostage's death fails the mission and returns early, so it neither raises the enemy
        // count nor checks for completion.
        if (Has<Hostage>(character))
        {
            SlowDown();
            LevelController.Instance.MissionFailed(character.Health.LastDamageType switch
            {
                Health.DamageType.Explosive => AnalyticsController.FailedType.HostageByExplosive,
                Health.DamageType.Slash => AnalyticsController.FailedType.HostageByEnemy,
                _ => AnalyticsController.FailedType.HostageByPlayer,
            });
            return;
        }

        if (IsEnemy(character))
        {
            OnEnemyDied?.Invoke(character.Get<Bandit>());
        }

        // Counted before the check, because the last room compares this total with the mission's.
        LevelController.Instance.IncreaseTotalDeadEnemy(1);
        CheckIfRoomIsCompleted();
    }

    private IEnumerable<Hostage> DeadHostages() =>
        GetAllHostages().Where(hostage => hostage.Require<Characters.Character>().IsDead);

    private void OnMissionRevived()
    {
        // If a hostage died during the pause, Complete returned without finishing the room.
        // Forgiving the dead and checking again lets it complete after the revive, unless a
        // scheduled completion is still pending and will do so itself.
        _forgivenHostages = [.. DeadHostages()];
        if (CurrentRoom == this && !IsCompleted && !m_TutorialLevel && _completion is not { IsActive: true })
        {
            CheckIfRoomIsCompleted();
        }
    }

    private void Complete()
    {
        // Only a death since the last revive holds the room back; forgiven hostages are taken out
        // first.
        if (DeadHostages().Except(_forgivenHostages).Any())
        {
            return;
        }

        // Listeners to these two events still see IsCompleted as false and IsActive as true.
        OnRoomComplete?.Invoke();
        m_RoomComplete.Raise();
        IsCompleted = true;
        LevelController.Instance.RoomCompleted(this);
        if (IsLastRoom)
        {
            Tweens.After(m_LevelCompleteCallDelay, LevelController.Instance.MissionComplete).LinkedTo(this);
        }
        else
        {
            // Once inactive, the room turns later checks away, so it does not start to complete
            // again.
            IsActive = false;
        }
    }
}
