/*
 * Alternates between walking and waiting, told apart by _currentWayPoint: set while he walks, null
 * while he waits. EachFrame notices the arrival and runs the wait timer, and HeadForNextWaypoint
 * then picks, books and walks to the next point. Points come from the room's shared collection at
 * random, or from a working copy of the own list in order. A point stays booked from the moment he
 * sets out for it until he leaves for another.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Walks an unaware enemy from waypoint to waypoint, with a pause at each. Alerting switches it off.</summary>
public sealed class PatrollingBehaviour : Component
{
    private const float TurnSpeed = 100f;
    private const float IdleDelay = 0.5f;

    public List<Transform> m_WayPoints = [];
    public bool m_RandomWaypoints;
    public Vector2 m_DelayAtWaypoints = new(0f, 1f);
    public float m_WaypointStoppingDistance = 0.5f;
    public float m_WalkSpeed;
    public bool m_UseWayPointsCollection = true; // The room's shared points, if it has any, in place of the own list.

    private Bandit _bandit = null!;
    private NavAgent _navMeshAgent = null!;
    private Waypoint? _currentWayPoint;
    private Waypoint? _lastWayPoint;
    private List<Transform> _waypointCollection = [];
    private Timer? _waitAtWaypointTimer;
    private bool _idleAnimationPlaying;
    private WaypointsCollection? _waypointsCollection;

    protected override void WhenCreated()
    {
        _bandit = this.Require<Bandit>();
        _waypointsCollection = this.GetInParents<Room>()?.WaypointsCollection;
        _navMeshAgent = this.Require<NavAgent>();
        // ChooseWaypoint reads a Waypoint from the chosen point, so bare transforms get one here.
        foreach (var point in m_WayPoints.Where(point => point.Get<Waypoint>() == null))
        {
            point.Object.Add<Waypoint>();
        }
    }

    protected override void WhenEnabled()
    {
        _navMeshAgent.StoppingDistance = m_WaypointStoppingDistance;
        _navMeshAgent.Speed = m_WalkSpeed;
    }

    protected override void FirstFrame()
    {
        BuildWorkingList();
        HeadForNextWaypoint();
    }

    protected override void EachFrame()
    {
        if (!_navMeshAgent.Enabled)
        {
            return;
        }

        if (!_navMeshAgent.IsOnMesh)
        {
            _navMeshAgent.Warp(Transform.Position);
        }
        else if (_currentWayPoint == null)
        {
            WaitAtWaypoint();
        }
        else if (_navMeshAgent.HasPath && _navMeshAgent.RemainingDistance <= m_WaypointStoppingDistance)
        {
            Transform.TweenRotation(Quaternion.LookRotation(_currentWayPoint.Transform.Forward), TurnSpeed).SpeedBased();
            _currentWayPoint = null;
            // The wait may be shorter than this delay; HeadForNextWaypoint then cancels the call
            // before it runs.
            CallLater(PlayIdleAnimation, IdleDelay);
        }
    }

    protected override void WhenDisabled() => _navMeshAgent.SetDestination(Transform.Position);

    private void WaitAtWaypoint()
    {
        // One random delay is drawn per stop and kept until it runs out, not drawn anew each
        // frame.
        _waitAtWaypointTimer ??= new Timer { m_Delay = RandomNumber.GetNextRandomNumber(m_DelayAtWaypoints) };
        if (!_waitAtWaypointTimer.Wait())
        {
            _waitAtWaypointTimer = null;
            HeadForNextWaypoint();
        }
    }

    private void HeadForNextWaypoint()
    {
        _currentWayPoint = ChooseWaypoint();
        if (_currentWayPoint == null || _currentWayPoint == _lastWayPoint)
        {
            return;
        }

        // The early return has ruled out the same point, so releasing the last one cannot undo
        // this booking.
        _currentWayPoint.SetAsUsed(true, _bandit.AICharacter);
        _lastWayPoint?.Release();
        _lastWayPoint = _currentWayPoint;
        _navMeshAgent.SetDestination(_currentWayPoint.GetPosition());
        CancelCalls(PlayIdleAnimation);
        _bandit.StopIdleAnimation();
    }

    private Waypoint? ChooseWaypoint()
    {
        if (m_UseWayPointsCollection && _waypointsCollection != null)
        {
            return _waypointsCollection.GetRandomUnoccupied(_lastWayPoint);
        }

        // The enemy is taken to stand on entry 0 at the start.
        var index = _lastWayPoint == null ? 1 : _waypointCollection.IndexOf(_lastWayPoint.Transform) + 1;
        // With three entries the order is 1, 2, 0, 1: after entry 2 the index is 3 and wraps. In
        // random mode the wrap also reshuffles, and 0 is then the first of the new order.
        if (index >= _waypointCollection.Count)
        {
            index = 0;
            if (m_RandomWaypoints)
            {
                BuildWorkingList();
            }
        }

        // An empty list gives null, and he tries again after another wait.
        return _waypointCollection.ElementAtOrDefault(index)?.Get<Waypoint>();
    }

    private void BuildWorkingList()
    {
        // A copy, so that shuffling leaves m_WayPoints in its given order.
        _waypointCollection = [.. m_WayPoints];
        if (m_RandomWaypoints)
        {
            Helper.Shuffle(_waypointCollection);
        }
    }

    private void PlayIdleAnimation()
    {
        if (!_idleAnimationPlaying)
        {
            _idleAnimationPlaying = true;
            _bandit.PlayIdleAnimation();
        }
    }
}
