/*
 * Listens for damage and alerts, and compares health with the fraction of the next step in
 * m_FleeData. When it is low enough, the enemy first finishes his cover attack or leaves cover,
 * then StartFleeing enters him in the new room and sends him there. OnArrived gives him back his
 * weapon, cover and health, and advances the index. Steps run in list order, with the health floor
 * set to the fraction of the step still ahead.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Runs an enemy to a later room at set health fractions. Its health cannot fall past one until it has fled.</summary>
public sealed class FleeRoomBehaviour : Component
{
    private const float DelayAfterCover = 0.5f;
    private const float TurnSpeed = 300f;

    public List<FleeData> m_FleeData = [];

    private Health _health = null!;
    private IAttackFromCoverAbility _attackFromCoverAbility = null!;
    private AICharacter _aiCharacter = null!;
    private MoveToTargetOnNavmesh _moveToTargetNavmesh = null!;
    private CoverBehaviour? _coverBehaviour;
    private AlertController _alertController = null!;
    private AimIkUpdater _aimIkUpdater = null!;
    /// <summary>
    /// The step awaited or under way; it advances only on arrival, and equals the count once the
    /// steps are used up.
    /// </summary>
    private int _nextFleeIndex;
    /// <summary>
    /// True from the decision until arrival, so it also covers the wait to leave cover, when
    /// IsFleeing is still false.
    /// </summary>
    private bool _isThinkingOfFleeing;

    public event Action<Room>? OnRoomFleeingStarted;

    public event Action<Room>? OnRoomFleeingCompleted;

    public bool IsFleeing { get; private set; }

    public bool IsAtLastRoom => _nextFleeIndex == m_FleeData.Count;

    private FleeData CurrentFleeData => m_FleeData[_nextFleeIndex];

    public static bool FleeDataValidation(List<FleeData> fleeDatas, out string errorMessage)
    {
        for (var i = 0; i < fleeDatas.Count; i++)
        {
            var step = fleeDatas[i];
            // FindIndex gives the first step with this room, which is i itself unless the room
            // came earlier. Rooms A, B, A stop at i = 2 with first = 0.
            var first = fleeDatas.FindIndex(other => other.FleeRoom == step.FleeRoom);
            var isInRoom = step.Destination?.IsUnder(step.FleeRoom.Transform) == true;
            var fault = first < i ? $"{step.FleeRoom.Name} already used at index {first}"
                : step.FleeToCover && step.Destination == null ? "Flee cover can not be null"
                : step.FleeToCover && !isInRoom ? "Flee cover is not a child of the room"
                : step.Destination == null ? "Flee position can not be null"
                : !isInRoom ? "Flee position is not a child of the room"
                : null;
            if (fault is not null)
            {
                errorMessage = $"Index ({i}): {fault}";
                return false;
            }
        }

        errorMessage = "";
        return true;
    }

    protected override void WhenCreated()
    {
        _health = this.Require<Health>();
        _attackFromCoverAbility = this.Require<GunAttackBehaviour>();
        _aiCharacter = this.Require<AICharacter>();
        _moveToTargetNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _coverBehaviour = _attackFromCoverAbility.CanTakeCover ? this.Get<CoverBehaviour>() : null;
        _alertController = this.Require<AlertController>();
        _aimIkUpdater = this.RequireInChildren<AimIkUpdater>();
        _health.OnDamage += (_, _) => CheckForFlight();
        _alertController.OnAlerted += CheckForFlight;
    }

    protected override void FirstFrame() => SetHealthFloor(0);

    /// <summary>
    /// The cast drops the fraction: 0.5 of 75 gives a floor of 37, so the threshold can be reached.
    /// Past the last step the floor is 0 and he can die.
    /// </summary>
    private void SetHealthFloor(int step) => _health.SetLowestPossibleHealthAmount(
        step < m_FleeData.Count ? (int)(m_FleeData[step].HealthPercentage * _health.MaxHealth) : 0);

    private void CheckForFlight()
    {
        // IsAtLastRoom has to come before CurrentFleeData, which would index past the end of the
        // list.
        if (IsFleeing || _isThinkingOfFleeing || IsAtLastRoom || _health.HealthPercentage > CurrentFleeData.HealthPercentage
            || _health.CurrentHealth == 0)
        {
            return;
        }

        _isThinkingOfFleeing = true;
        // Health stays switched off through the wait and the run, until OnArrived.
        _health.SetAsEnabled(false);
        // An attack under way is left to finish; without an active cover place he goes at once;
        // otherwise the cover behaviour says when he may leave.
        if (_attackFromCoverAbility.IsAttackingNow())
        {
            _attackFromCoverAbility.OnAttackingFromCoverCompleted += StartFleeing;
        }
        else if (_coverBehaviour is not { IsActive: true } || !_coverBehaviour.HasCoverPlace())
        {
            StartFleeing();
        }
        else if (_coverBehaviour.CanBeDisableNow)
        {
            FleeFromCover();
        }
        else
        {
            _coverBehaviour.OnReadyToDisableCover += FleeFromCover;
        }
    }

    private void FleeFromCover()
    {
        _coverBehaviour!.OnReadyToDisableCover -= FleeFromCover;
        Tweens.After(DelayAfterCover, StartFleeing).LinkedTo(this);
    }

    private void StartFleeing()
    {
        // Also reached without a subscription, in which case this removal does nothing.
        _attackFromCoverAbility.OnAttackingFromCoverCompleted -= StartFleeing;
        var step = CurrentFleeData;
        IsFleeing = true;
        _aimIkUpdater.SetAimIkForced(0f);
        _aimIkUpdater.Enabled = false;
        _alertController.StopReacting();
        _coverBehaviour?.SetCoverAsActive(false);

        // The old room is found through the parents, so this must precede SetParent, after which
        // the search would find the new one.
        this.RequireInParents<Room>().RemoveNPC(_aiCharacter);
        step.FleeRoom.AddNPC(_aiCharacter);
        Transform.SetParent(step.FleeRoom.Transform);

        _aiCharacter.NavMeshAgent!.Enabled = true;
        _aiCharacter.NavMeshAgent.StoppingDistance = 0.15f;
        if (step.FleeToCover)
        {
            step.FleeCover!.SetAsUsed(true, _aiCharacter);
        }

        _moveToTargetNavmesh.SetDestination(step.Destination!.Position);
        _moveToTargetNavmesh.OnDestinationReached += OnArrived;
        _attackFromCoverAbility.SetAsActive(false);
        OnRoomFleeingStarted?.Invoke(step.FleeRoom);
    }

    private void OnArrived()
    {
        _moveToTargetNavmesh.OnDestinationReached -= OnArrived;
        var step = CurrentFleeData;
        IsFleeing = _isThinkingOfFleeing = false;
        _aimIkUpdater.Enabled = true;
        _attackFromCoverAbility.ResetWeapon();
        _coverBehaviour?.SetCoverAsActive(true);
        _coverBehaviour?.UpdateCoverSystem();
        if (step.FleeToCover)
        {
            _coverBehaviour?.RunToCover(step.FleeCover!);
        }
        else
        {
            Transform.TweenRotation(Quaternion.LookRotation(step.FleePosition!.Forward), TurnSpeed).SpeedBased();
        }

        _health.SetAsEnabled(true);
        // The index has not moved yet, hence the + 1: arriving from step 0 sets the floor of step
        // 1.
        SetHealthFloor(_nextFleeIndex + 1);
        if (step.FleeRoom.IsActive)
        {
            _alertController.StopEverythingAndAttackPlayer();
        }
        else
        {
            // In a room not yet active he holds back until it is reached.
            step.FleeRoom.OnRoomReached += _alertController.StopEverythingAndAttackPlayer;
        }

        // Raised before the index moves, so listeners still see IsAtLastRoom as false, even after
        // the last step.
        OnRoomFleeingCompleted?.Invoke(step.FleeRoom);
        _nextFleeIndex++;
    }

    /// <summary>One flight: when it starts, and where in which room it ends.</summary>
    public sealed class FleeData
    {
        public Room FleeRoom = null!;
        public float HealthPercentage; // A fraction of full health.
        public bool FleeToCover;
        public EnemyCoverPlace? FleeCover;
        public Transform? FleePosition;

        public Transform? Destination => FleeToCover ? FleeCover?.Transform : FleePosition;
    }
}
