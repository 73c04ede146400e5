/*
 * Flies to the first point in the first frame, then lets EachFrame alternate between a pause and a
 * glide to the next edge. A spawning enemy, a missile attack or a movement under way holds that
 * cycle up. Changes of the hovering state go out through OnHoveringStateChange, by which
 * HelicopterGunAttackBehaviour starts and stops the guns. MoveToNextPoint carries the same cycle
 * over to another point.
 */
namespace Valkor.EnemyHelicopter;

/// <summary>Takes the helicopter from point to point, and at each back and forth between its edges.</summary>
public sealed class HelicopterHovering : Component
{
    public bool m_LoopsOnPoint;
    public HelicopterMovement m_Movement = null!;
    public HelicopterMissileAttackBehaviour m_MissileAttackBehaviour = null!;
    public float m_MovementSpeed; // Between points.
    public float m_HoveringSpeed; // Between edges.
    public Timer m_HoveringDelay = new(); // The pause at each edge.
    public List<HoveringPoint> m_HoveringPoints = [];

    private HelicopterEnemySpawner? _spawner;
    private int _currentPointIndex;
    private int _currentEdgeOffsetIndex;
    private bool _stopHoveringPermanently;

    public event Action<bool>? OnHoveringStateChange;

    /// <summary>True while it glides between edges, which is when its guns fire.</summary>
    public bool IsHovering { get; private set; }

    public HoveringPoint CurrentHoveringPoint => m_HoveringPoints[_currentPointIndex];

    public static Vector3 GetEdgePoint(HoveringPoint point, int index) =>
        point.Transform.TransformPoint(point.EdgeOffsets[index]);

    public void MoveToPoint(int index)
    {
        SetHoveringState(false);
        _currentPointIndex = index;
        // MoveToNextEdge steps on before it flies, so the first edge visited is the one after
        // this: a draw of 0 leads to edge 1.
        _currentEdgeOffsetIndex = RandomNumber.GetNextRandomNumber(0, 2);
        m_Movement.MoveTo(CurrentHoveringPoint.Transform, m_MovementSpeed);
    }

    public void MoveToNextPoint()
    {
        var next = _currentPointIndex + 1;
        // With three points, index 2 is followed by 0 when looping; otherwise the call does
        // nothing there, and the helicopter stays at its last point.
        if (m_LoopsOnPoint || next < m_HoveringPoints.Count)
        {
            _currentPointIndex = next % m_HoveringPoints.Count;
            m_MissileAttackBehaviour.StopMissileShooting();
            MoveToPoint(_currentPointIndex);
        }
    }

    public void MoveToNextEdge()
    {
        SetHoveringState(true);
        _currentEdgeOffsetIndex = (_currentEdgeOffsetIndex + 1) % CurrentHoveringPoint.EdgeOffsets.Count;
        // An edge is passed as a bare position, so the helicopter keeps the rotation it took from
        // the point.
        m_Movement.MoveTo(GetEdgePoint(CurrentHoveringPoint, _currentEdgeOffsetIndex), m_HoveringSpeed);
    }

    public void StopHovering()
    {
        m_Movement.StopMovement();
        SetHoveringState(false);
        // If hovering goes on after this stop, a full pause comes before the next edge.
        m_HoveringDelay.Reset();
    }

    public void StopHoveringPermanently()
    {
        StopHovering();
        // EachFrame returns early from here on, as nothing in this class clears the flag.
        _stopHoveringPermanently = true;
    }

    public void SetHoveringState(bool isHovering)
    {
        // Listeners hear only real changes, so repeating the current state doesn't restart the
        // guns.
        if (IsHovering != isHovering)
        {
            IsHovering = isHovering;
            OnHoveringStateChange?.Invoke(isHovering);
        }
    }

    protected override void WhenCreated() => _spawner = this.Get<HelicopterEnemySpawner>();

    protected override void FirstFrame() => MoveToPoint(0);

    protected override void EachFrame()
    {
        // Returning during a glide leaves the hovering state on, which keeps the guns firing until
        // arrival.
        if (_stopHoveringPermanently || _spawner is { IsSpawningEnemy: true } || m_MissileAttackBehaviour.IsShootingMissile
            || m_Movement.IsMovingToTarget)
        {
            return;
        }

        // The state is off while the pause lasts, so the guns rest at the edge and start again
        // with the next glide.
        if (m_HoveringDelay.Wait())
        {
            SetHoveringState(false);
        }
        else
        {
            MoveToNextEdge();
            m_HoveringDelay.Reset();
        }
    }

    /// <summary>A place to fight from, and its edges in its own space.</summary>
    public sealed class HoveringPoint
    {
        public Transform Transform = null!;
        public List<Vector3> EdgeOffsets = [];
    }
}
