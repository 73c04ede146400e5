namespace Valkor.EnemyDrone;

/// <summary>A drone: hidden until alerted, then it flies to its point and drifts between that point's edges.</summary>
public sealed class DroneBehaviour : Component
{
    public SceneObject m_Model = null!;
    public float m_MovementSpeed = 10f; // Towards a point.
    public float m_HoveringSpeed = 5f; // Between edges.
    public Timer m_HoveringDelay = new(); // The pause at each edge.
    public List<HoveringPoint> m_HoveringPoints = [];

    private bool _isActive;
    private int _currentPointIndex;
    private int _currentEdgeIndex;
    private FlyingVehicleMovement? _movement;

    public FlyingVehicleMovement Movement => _movement ??= this.Require<FlyingVehicleMovement>();

    /// <summary>True while it drifts between edges, which is when its guns fire.</summary>
    public bool IsHovering { get; private set; }

    public HoveringPoint CurrentPoint => m_HoveringPoints[_currentPointIndex];

    public static Vector3 GetEdgePoint(HoveringPoint hoveringPoint, int edgeIndex) =>
        hoveringPoint.m_Point.TransformPoint(hoveringPoint.m_EdgeOffset[edgeIndex]);

    public void Init()
    {
        _currentPointIndex = 0;
        _currentEdgeIndex = GetRandomEdgeIndex();
        m_HoveringDelay.Reset();
        FlyToCurrentPoint();
        _isActive = true;
        m_Model.SetActive(true);
    }

    public void MoveToNextPoint()
    {
        _currentPointIndex = (_currentPointIndex + 1) % m_HoveringPoints.Count;
        FlyToCurrentPoint();
    }

    public void SetHoveringState(bool isHovering) => IsHovering = isHovering;

    public int GetRandomEdgeIndex() => RandomNumber.GetNextRandomNumber(0, CurrentPoint.m_EdgeOffset.Count);

    protected override void WhenCreated() => m_Model.SetActive(false);

    protected override void FirstFrame() => this.Require<AlertController>().OnAlerted += Init;

    protected override void EachFrame()
    {
        if (!_isActive || Movement.IsMovingToTarget)
        {
            return;
        }

        IsHovering = !m_HoveringDelay.Wait();
        if (IsHovering)
        {
            _currentEdgeIndex = (_currentEdgeIndex + 1) % CurrentPoint.m_EdgeOffset.Count;
            Movement.MoveTo(GetEdgePoint(CurrentPoint, _currentEdgeIndex), m_HoveringSpeed);
            m_HoveringDelay.Reset();
        }
    }

    private void FlyToCurrentPoint()
    {
        IsHovering = false;
        Movement.MoveTo(CurrentPoint.m_Point, m_MovementSpeed);
    }

    /// <summary>A place to fight from, and its edges in its own space.</summary>
    public sealed class HoveringPoint
    {
        public Transform m_Point = null!;
        public List<Vector3> m_EdgeOffset = [];
    }
}
