/*
 * An alert starts the walk to the current standing place. On arrival a random interval is started,
 * after which ChangePlace swaps the booking and walks on; a reload halts the walk, and its
 * completion resumes it. Facing is done by hand in EachFrame, apart from the agent's path. Death
 * stops the cycle and gives up the place.
 */
namespace Valkor;

/// <summary>
/// Keeps an alerted enemy walking between standing places while it faces the player, in place of the cover cycle.
/// </summary>
public sealed class StrafingBehaviour : Component
{
    public bool m_CanShootWhileMoving;
    public bool m_CanChangeStandingPlaces;
    public float m_StrafingSpeed;
    public float m_RotationSpeed = 30f;
    public Vector2 m_ChangeingIntervalRange; // Seconds at each place.
    public EnemyStandingPlace? m_DefaultStadningPlaces;
    public List<EnemyStandingPlace> m_AllowedStandingPlaces = [];

    private NavAgent _agent = null!;
    private AICharacter _aiCharacter = null!;
    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private GunAttackBehaviour _gunAttackBehaviour = null!;
    private CoverSystem _coverSystem = null!;
    private bool _isStrafing;
    private bool _canRotateTowardsPlayer;
    private EnemyStandingPlace? _currentStadningPlace;
    private Tween? _placeChange;

    protected override void WhenCreated()
    {
        _agent = this.Require<NavAgent>();
        _aiCharacter = this.Require<AICharacter>();
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _gunAttackBehaviour = this.Require<GunAttackBehaviour>();
        _coverSystem = this.RequireInParents<CoverSystem>();
    }

    protected override void FirstFrame()
    {
        _currentStadningPlace = m_DefaultStadningPlaces ?? _coverSystem.GetEmptyStandingPlace(m_AllowedStandingPlaces);
        this.Require<AlertController>().OnAlerted += OnAlerted;
        _gunAttackBehaviour.OnReloadCompleted += WalkToPlace;
        _moveToTargetOnNavmesh.OnDestinationReached += OnDestinationReached;
        _aiCharacter.OnDead += OnDead;
    }

    protected override void EachFrame()
    {
        if (_canRotateTowardsPlayer)
        {
            var facing = Quaternion.LookRotation(Player.Instance.Transform.Position - Transform.Position);
            // The last argument is the share of the remaining turn: at 30 and 60 frames a second
            // it is 0.5, so each frame halves the angle.
            Transform.Rotation = Maths.Slerp(Transform.Rotation, facing, m_RotationSpeed * Time.Delta);
        }

        if (!m_CanShootWhileMoving)
        {
            _gunAttackBehaviour.CanShoot = !_isStrafing;
        }

        if (_isStrafing && _gunAttackBehaviour.IsReloading)
        {
            // Cleared before the stop, so that arriving at his own position does not start a place
            // change. WalkToPlace sets it again after the reload.
            _isStrafing = false;
            _moveToTargetOnNavmesh.SetDestination(Transform.Position);
        }
    }

    private void OnAlerted()
    {
        // Otherwise the agent would turn him along his path, against the turn towards the player.
        _agent.UpdatesRotation = false;
        _agent.Speed = m_StrafingSpeed;
        _canRotateTowardsPlayer = true;
        WalkToPlace();
    }

    private void WalkToPlace()
    {
        if (_currentStadningPlace != null)
        {
            _isStrafing = true;
            _currentStadningPlace.SetAsUsed(true, _aiCharacter);
            _moveToTargetOnNavmesh.SetDestination(_currentStadningPlace.GetPosition());
        }
    }

    private void OnDestinationReached()
    {
        // A change already pending is kept, so arriving again after a reload does not start a
        // second one.
        if (_isStrafing && m_CanChangeStandingPlaces && _placeChange is not { IsActive: true })
        {
            _placeChange = Tweens.After(RandomNumber.GetNextRandomNumber(m_ChangeingIntervalRange), ChangePlace).LinkedTo(this);
        }

        _isStrafing = false;
    }

    private void ChangePlace()
    {
        // Chosen while the current place is still booked, so he cannot be given the same one
        // again.
        var next = _coverSystem.GetEmptyStandingPlace(m_AllowedStandingPlaces);
        _currentStadningPlace?.Release();
        _currentStadningPlace = next;
        WalkToPlace();
    }

    private void OnDead(Characters.Character body)
    {
        Enabled = false;
        _placeChange?.Kill();
        // The place may be unbooked or another's, as he books it only when he sets out for it.
        if (_currentStadningPlace?.Character == _aiCharacter)
        {
            _currentStadningPlace.Release();
        }

        _currentStadningPlace = null;
    }
}
