/*
 * Holds the state and helpers that the cover cycle and the standing cycle both use, and the entry
 * points for other components. Setup has to run first, since it fills the references that the
 * other steps rely on. EnsureCoverToAttack then starts a cycle, the weapon side reports each
 * finished burst, and TrackShotFiredWhileAiming passes it to the cycle that the enemy is in.
 * Delays and slides go through After and Track so that DropPendingSteps can stop them when
 * SetCoverAsActive(false) is called or the enemy dies.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>
/// A gunman's fighting cycle: book a place, run there, hide, pop out for some bursts, and move on. It never fires; it tells the
/// weapon side when it may. This file holds what covers and standing places share.
/// </summary>
public sealed partial class CoverBehaviour : Component
{
    private const float TurnSpeed = 200f;
    private const float StoppingDistance = 0.15f;

    /// <summary>A place nearer than this is taken without a walk.</summary>
    private const float AlreadyThere = 0.5f;

    public EnemyCoverPlace? m_DefaultCoverPlace;
    public List<EnemyCoverPlace> m_AllowedCoverPlaces = []; // Empty allows any of the room's.
    public bool m_FireFirstBeforeTakingCover = true;
    public float m_FireFirstProbability = 0.5f;
    public Vector2 m_CoverDurationRange = new(1.5f, 2.5f); // Seconds hidden before popping out.
    public (int X, int Y) m_CoverAfterFireCountRange = (1, 2); // Bursts for each pop-out, both ends included.
    public (int X, int Y) m_CoverChangeIntervalRange = (1, 3); // Returns before moving on, both ends included.
    public EnemyStandingPlace? m_DefaultStandingPosition;
    public List<EnemyStandingPlace> m_AllowedStandingPlaces = [];
    public (int X, int Y) m_StandingPositionChangeIntervalRange = (2, 4); // Bursts before moving on, maximum excluded.

    /// <summary>The delayed steps and slides under way, which an interruption drops.</summary>
    private readonly List<Tween> _steps = [];

    /// <summary>
    /// What to do when the present walk ends. There is one slot, so a new walk replaces the step of
    /// the last.
    /// </summary>
    private Action? _arrivalStep;
    private bool _reachedTarget;
    /// <summary>
    /// Counts bursts for both cycles: since the pop-out in a cover, and towards the next move at a
    /// standing place.
    /// </summary>
    private int _fireCountOutOfCover;
    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private AICharacter _aiCharacter = null!;
    private Bandit _enemy = null!;
    private Animator _animator = null!;
    private AimIkUpdater? _aimIkUpdater;
    private CoverSystem? _coverSystem;
    private EnemyHiveMind _enemyHiveMind = null!;
    private StaggeringBehaviour? _staggeringBehaviour;
    private IAttackFromCoverAbility _attackFromCoverAbility = null!;

    public event Action? OnReadyToDisableCover;

    public event Action<EnemyStandingPlace>? OnRunningToStandingPosition;

    public event Action<EnemyCoverPlace>? OnRunningToCover;

    public bool CanChangeCover { get; set; } = true;

    public bool PrefersStandingPosition { get; set; }

    public bool CanChangeStandingPosition { get; set; } = true;

    public bool IsActive { get; private set; } = true;

    /// <summary>The cycle is at a point where it may be interrupted.</summary>
    public bool CanBeDisableNow { get; private set; }

    /// <summary>
    /// Checked on entry by delayed steps, because the cycle may have been switched off or the enemy
    /// killed since they were scheduled.
    /// </summary>
    private bool IsRunning => IsActive && !_aiCharacter.IsDead;

    public void Setup(IAttackFromCoverAbility attackFromCoverAbility)
    {
        _attackFromCoverAbility = attackFromCoverAbility;
        _attackFromCoverAbility.OnAttackingFromCoverCompleted += TrackShotFiredWhileAiming;
        _aiCharacter = this.Require<AICharacter>();
        _enemy = this.Require<Bandit>();
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _moveToTargetOnNavmesh.OnDestinationReached += OnDestinationReached;
        _animator = _aiCharacter.Animator;
        _aimIkUpdater = this.GetInChildren<AimIkUpdater>();
        _staggeringBehaviour = this.Get<StaggeringBehaviour>();
        _aiCharacter.OnDead += OnDead;
        _enemyHiveMind = LevelController.Instance.Require<EnemyHiveMind>();
        UpdateCoverDuration();
        UpdateCoverSystem();
        // Default places are booked before any run, so that they are marked as used until this
        // enemy gets there.
        BookIfFree(m_DefaultCoverPlace);
        BookIfFree(m_DefaultStandingPosition);
        // Drawn once for the enemy. With the default probability of 0.5, about half of such
        // enemies fire before first hiding.
        _fireFirstBeforeTakingFirstCover = m_FireFirstBeforeTakingCover && RandomNumber.CheckProbability(m_FireFirstProbability);
    }

    /// <summary>Finds a place and goes there, or takes up aiming again from the present cover.</summary>
    public void EnsureCoverToAttack()
    {
        if (_currentCover != null)
        {
            // A held cover that is not yet reached needs nothing, as the run is under way.
            if (_reachedTarget && _attackFromCoverAbility.IsActive())
            {
                CallLater(CoverToAim, _coverDuration);
            }
        }
        else if (!TryRunToCover() && IsActive && ChooseStandingPlace() is { } place)
        {
            RunToStandingPlace(place);
        }
    }

    public bool CanShootNow()
    {
        if (!IsActive || _isLeavingCover)
        {
            return false;
        }

        // In a cover the enemy must have popped out; at a standing place it must have arrived and
        // finished changing stance. With no place at all, nothing holds its fire.
        return HasCoverPlace()
            ? _reachedTarget && _aimingOutOfCover
            : !HasStandingPlace() || (_reachedTarget && !_playingStandingModeChangeAnimation);
    }

    public void SetCoverAsActive(bool value)
    {
        IsActive = value;
        // Switching on only sets the flag; EnsureCoverToAttack is what begins a run.
        if (value)
        {
            return;
        }

        _fireFirstBeforeTakingFirstCover = false;
        LowerGun();
        // Comes before LeaveCover, so that steps of the old cycle cannot act on a cover that has
        // been given up.
        DropPendingSteps();
        if (HasCoverPlace())
        {
            LeaveCover();
        }

        Release(ref _currentStandingPlace);
        // The step that normally clears this may just have been dropped, and CoverToAim would then
        // refuse every later pop-out.
        _hasStartedAiming = false;
        _animator.SetBool(AnimHashes.InStandingPlace, false);
        _animator.SetBool(AnimHashes.CrouchFire, false);
    }

    public void ForceChangeCurrentCover() => new ForceChangeCover(this, _attackFromCoverAbility).LeaveCover();

    public void ForceChangeCurrentStandingPlace() => new ForceChangeCover(this, _attackFromCoverAbility).LeaveStandingPlace();

    public bool HasCoverPlace() => _currentCover != null;

    public bool HasStandingPlace() => _currentStandingPlace != null;

    /// <summary>
    /// In a Crouch cover the enemy counts as crouching until it pops out; at a standing place the
    /// stance flag decides. Both require that it has arrived.
    /// </summary>
    public bool IsCrouchingRightNow() => _reachedTarget
        && (_currentCover is { Cover: EnemyCoverPlace.CoverType.Crouch } && !_aimingOutOfCover
            || HasStandingPlace() && _isCrouchingInStandingPos);

    public bool IsInStandingCoverRightNow() => _reachedTarget && !_aimingOutOfCover
        && _currentCover is { Cover: EnemyCoverPlace.CoverType.StandingLeft or EnemyCoverPlace.CoverType.StandingRight };

    public void RemoveDefaultCoverPositions() => (m_DefaultCoverPlace, m_DefaultStandingPosition) = (null, null);

    /// <summary>
    /// The cover system is looked up once and kept, so an enemy moved under another parent needs
    /// this call before it can use the places there.
    /// </summary>
    public void UpdateCoverSystem() => _coverSystem = this.GetInParents<CoverSystem>();

    public void UpdateCoverDuration() => _coverDuration = RandomNumber.GetNextRandomNumber(m_CoverDurationRange);

    public bool ValidatePreferStanding(bool prefersStanding, out string errorMsg)
    {
        // Without the preference the result is always valid. With it, the first conflict found is
        // reported, and an empty message means none.
        errorMsg = !prefersStanding ? ""
            : m_DefaultCoverPlace != null ? "DefaultCoverPlace must be null"
            : m_AllowedCoverPlaces.Count > 0 ? "AllowedCoverPlaces must be null"
            : "";
        return errorMsg == "";
    }

    protected override void EachFrame()
    {
        if (_waitingForGettingOutOfCover)
        {
            // Asks the hive mind again in each frame; CoverToAim clears the flag once it agrees.
            CoverToAim();
        }
    }

    /// <summary>
    /// Frees and forgets a place in one step; null is accepted. OnDead frees without forgetting and
    /// so does not use it.
    /// </summary>
    private static void Release<T>(ref T? place)
        where T : EnemyPlace
    {
        place?.Release();
        place = null;
    }

    private void BookIfFree(EnemyPlace? place)
    {
        // A null place fails this pattern, and one held by another enemy is left to it.
        if (place is { IsInUse: false })
        {
            place.SetAsUsed(true, _aiCharacter);
        }
    }

    private void TrackShotFiredWhileAiming()
    {
        // Counted even when the cycle is off or the enemy staggers; only the reaction below is
        // skipped.
        _fireCountOutOfCover++;
        if (!IsActive || _staggeringBehaviour is { IsStaggered: true })
        {
            return;
        }

        if (!_reachedTarget)
        {
            EnsureCoverToAttack();
        }
        else if (HasCoverPlace())
        {
            AfterBurstFromCover();
        }
        else if (_currentStandingPlace != null)
        {
            AfterBurstInTheOpen(_currentStandingPlace);
        }
        else
        {
            // With no place held, the enemy looks for one a second after the burst.
            CallLater(EnsureCoverToAttack, 1f);
        }
    }

    /// <summary>A listener may switch the cycle off inside this call.</summary>
    private void BecomeInterruptible()
    {
        // Set before the event, so a listener that reads it sees that it may interrupt. Callers
        // that go on afterwards have to check IsActive again.
        CanBeDisableNow = true;
        OnReadyToDisableCover?.Invoke();
    }

    private void After(float seconds, Action step) => Track(Tweens.After(seconds, step));

    private Tween SlideTo(Vector3 position, float seconds) =>
        Track(Transform.TweenPosition(position, seconds).Eased(Ease.InOutSine));

    private Tween Track(Tween step)
    {
        // Finished tweens are cleared out at each addition, which keeps the list from growing for
        // as long as the enemy lives.
        _steps.RemoveAll(static tween => !tween.IsActive);
        _steps.Add(step.LinkedTo(this));
        return step;
    }

    private void DropPendingSteps()
    {
        // The tracked tweens are killed as a group, while calls made through CallLater are not in
        // that list and are cancelled by method below. StandingModeChanged is not among them, so a
        // stance change under way still ends and lifts its block on firing.
        _steps.ForEach(static tween => tween.Kill());
        // An agent that still reaches its old destination then sets nothing off.
        _arrivalStep = null;
        _waitingForGettingOutOfCover = false;
        Release(ref _nextStandingPlace);
        CancelCalls(BackToCoverFromAim);
        CancelCalls(FindAndRunToCover);
        CancelCalls(EnsureCoverToAttack);
        CancelCalls(CoverToAim);
        CancelCalls(WalkToAim);
    }

    private void StartAgent()
    {
        _aiCharacter.NavMeshAgent!.Enabled = true;
        _aiCharacter.NavMeshAgent.StoppingDistance = StoppingDistance;
    }

    private void WalkTo(Vector3 position, Action onArrival)
    {
        // Stored before the destination is set, so that an arrival reported at once already finds
        // it.
        _arrivalStep = onArrival;
        _moveToTargetOnNavmesh.SetDestination(position);
    }

    private void OnDestinationReached()
    {
        var step = _arrivalStep;
        // Cleared before the call, because the step may begin another walk whose own step would
        // otherwise be wiped out.
        _arrivalStep = null;
        step?.Invoke();
    }

    private void TurnTowardsAimTarget(Vector3 from)
    {
        if (_attackFromCoverAbility.GetAimTarget() is { } target)
        {
            // The height difference is left out, so the body turns without tilting towards a
            // higher or lower target.
            var facing = Quaternion.LookRotation((target.Position - from).Flat);
            // SpeedBased makes TurnSpeed a rate and not a duration, so a wider turn takes longer.
            Track(Transform.TweenRotation(facing, TurnSpeed).SpeedBased().Eased(Ease.OutSine));
        }
    }

    private void RaiseGun(float speed) => _aimIkUpdater?.SetAimIkWeight(1f, speed);

    private void LowerGun() => _aimIkUpdater?.SetAimIkWeight(0f, 20f);

    private void OnDead(Characters.Character body)
    {
        DropPendingSteps();

        // The places are freed but remembered: the death is chosen by the stance that the enemy died in.
        EnemyPlace?[] places =
            [_currentCover, _nextBookedCover, _currentStandingPlace, m_DefaultCoverPlace, m_DefaultStandingPosition];
        // The test for the holder keeps a default place that another enemy has taken from being
        // freed under it.
        foreach (var place in places.Where(place => place?.Character == _aiCharacter))
        {
            place!.Release();
        }

        _enemyHiveMind.RemoveEnemyAsShooting(_enemy);
    }
}
