namespace Valkor.Engine;

/// <summary>
/// Walks its object over the ground to a destination, round other agents. While switched on it keeps the object on the
/// ground, also when something else moves it. Paths are found inside the call, so nothing here is ever pending or stale.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine + 1)]
public sealed class NavAgent : Component
{
    /// <summary>Distances below this count as none.</summary>
    private const float Arrived = 0.002f;

    /// <summary>Metres ahead at which it starts to make way for another agent.</summary>
    private const float Foresight = 1.5f;

    /// <summary>Metres that it may stray from its path before it looks for a new one.</summary>
    private const float Stray = 0.25f;

    private readonly NavPath _path = new();
    private NavSurface? _surface;
    private NavMesh? _mesh;
    private int _surfaceVersion;
    private int _triangle;
    private Vector3 _position;
    private Vector3 _velocity;
    private Vector3? _goal;
    private int _nextCorner;
    private float _pace;

    /// <summary>Metres a second; at 0 it stands, and keeps its path.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540f;

    /// <summary>It stops this far, along its path, before the end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether it turns the object to face the way it goes.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>The room that other agents leave it; at 0 it neither avoids nor is avoided.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Of two walking agents, the one with the higher number makes more of the way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Setting it only sets the pace along the path.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => (_velocity, _pace) = (value, value.Length());
    }

    public bool IsOnMesh => Sync();

    /// <summary>Stays true after arriving, until the path is reset or the agent is switched off.</summary>
    public bool HasPath => PathStatus != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => Sync() ? _path.Status : NavPathStatus.Invalid;

    /// <summary>Along the path to its end, partial or not; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
            {
                return 0f;
            }

            var distance = 0f;
            for (var i = _nextCorner; i < _path.Points.Count; i++)
            {
                distance += Ground.Distance(i == _nextCorner ? _position : _path.Points[i - 1], _path.Points[i]);
            }

            return distance < Arrived ? 0f : distance;
        }
    }

    /// <summary>
    /// Heads for the reachable point nearest to this one. Does nothing, and says so, when it is not on the ground.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (Sync())
        {
            _goal = destination;
            Plan();
        }

        return HasPath;
    }

    public void ResetPath()
    {
        _goal = null;
        _path.Clear();
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the object there and drops the path; returns whether it is on the ground now.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
        return Sync();
    }

    internal void Update(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        var remaining = RemainingDistance;
        if (remaining <= StoppingDistance || Speed <= 0f)
        {
            Velocity = Vector3.Zero;
            return;
        }

        // It aims a hair past its stopping point, so that whoever compares the two distances sees it arrive.
        var left = MathF.Min(remaining, remaining - StoppingDistance + Arrived);
        _pace = MathF.Min(Maths.MoveTowards(_pace, Speed, Acceleration * seconds), MathF.Sqrt(2f * Acceleration * left));
        var start = _position;
        Walk(MathF.Min(_pace * seconds, left));
        Transform.Position = _position;
        _position = Transform.Position;
        _velocity = (_position - start) / seconds;
        if (UpdatesRotation && _velocity.Flat.LengthSquared() > 0.01f)
        {
            var facing = Quaternion.LookRotation(_velocity.Flat);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * seconds);
        }
    }

    protected override void WhenEnabled()
    {
        Navigation.Current.Agents.Add(this);
        Sync();
    }

    protected override void WhenDisabled()
    {
        Navigation.Current.Agents.Remove(this);
        _surface = null;
        ResetPath();
    }

    /// <summary>
    /// Finds the ground again if the object, the surface or the obstacles have changed; false if there is none.
    /// </summary>
    private bool Sync()
    {
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        if (_surface is { IsActiveAndEnabled: true } && _surface.Transform.Version == _surfaceVersion && _surface.Mesh == _mesh
            && Transform.Position == _position)
        {
            return true;
        }

        _surface = Navigation.Current.Locate(Transform.Position, Navigation.SnapRadius, out _triangle, out var nearest);
        if (_surface is not null && Vector3.Distance(nearest, Transform.Position) > Arrived)
        {
            Transform.Position = nearest;
        }

        (_mesh, _surfaceVersion, _position) = (_surface?.Mesh, _surface?.Transform.Version ?? 0, Transform.Position);
        Plan();
        return _surface is not null;
    }

    private void Plan()
    {
        _nextCorner = 1;
        if (_goal is { } goal)
        {
            _surface?.FindPath(_triangle, _position, goal, _path);
        }
    }

    private void Walk(float distance)
    {
        var toCorner = (_path.Points[_nextCorner] - _position).Flat;
        while (toCorner.Length() <= distance)
        {
            Step(toCorner);
            distance -= toCorner.Length();
            if (_nextCorner == _path.Points.Count - 1)
            {
                return;
            }

            toCorner = (_path.Points[++_nextCorner] - _position).Flat;
        }

        var heading = Vector3.Normalize(toCorner);
        var before = (_position, _triangle);
        var isBlocked = false;
        if (Vector3.Dot(Step(Steer(heading, toCorner.Length()) * distance), heading) < distance / 2f)
        {
            // Making way would run it into a wall.
            (_position, _triangle) = before;
            isBlocked = Vector3.Dot(Step(heading * distance), heading) < distance / 2f;
        }

        var onPath = Ground.NearestOnSegment(_path.Points[_nextCorner - 1], _path.Points[_nextCorner], _position);
        if (isBlocked || Ground.Distance(onPath, _position) > Stray)
        {
            Plan();
        }
    }

    /// <summary>Returns the part of the travel that the ground allowed.</summary>
    private Vector3 Step(Vector3 travel)
    {
        var from = _position;
        var local = _surface!.ToLocal(from);
        _triangle = _mesh!.Step(_triangle, ref local, _surface.Transform.InverseTransformDirection(travel));
        _position = _surface.ToWorld(local);
        return _position - from;
    }

    /// <summary>
    /// Bends the heading round the agents ahead. It never turns by more than 55 degrees, so where there is no room to pass it
    /// brushes through rather than blocks: a walk always ends.
    /// </summary>
    private Vector3 Steer(Vector3 heading, float toCorner)
    {
        var right = new Vector3(heading.Z, 0f, -heading.X);
        var swerve = 0f;
        foreach (var other in Navigation.Current.Agents)
        {
            var offset = other._position - _position;
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            var clearance = (Radius + other.Radius) * 1.15f;
            if (ReferenceEquals(other, this) || Radius * other.Radius == 0f || MathF.Abs(offset.Y) > 1.5f
                || MathF.Abs(aside) > clearance
                || ahead < -clearance / 2f || ahead > MathF.Min(clearance + Foresight, toCorner))
            {
                continue;
            }

            var share = other._pace > 0f && other.AvoidancePriority > AvoidancePriority ? 0.5f : 1f;
            swerve += (aside > 0.01f ? -1f : 1f) * (clearance - MathF.Abs(aside)) * share / MathF.Max(ahead - clearance, 0.2f);
        }

        return (heading + right * Maths.Clamp(swerve, -1.4f, 1.4f)).Normalized;
    }
}
