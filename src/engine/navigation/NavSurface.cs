namespace Valkor.Engine;

/// <summary>
/// Walkable ground, baked when first needed from the scenery at and below its object: the tops of box colliders, at any
/// height and up to 50 degrees steep, less all that is in a walker's way. Triggers, and whatever is on a body, an agent or a
/// <see cref="NavObstacle"/>, are left out. It may be moved and turned about the vertical; agents are not taken along.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine)]
public sealed class NavSurface : Component
{
    private NavBaker? _baker;
    private NavMesh? _mesh;
    private PathFinder? _finder;
    private List<RoundedBox> _cuts = [];
    private bool _mayHaveChanged;
    private int _carvedAt;

    /// <summary>The layers of the colliders that count.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>More floors, which need no collider: flat convex polygons in the object's own space.</summary>
    public List<Vector3[]> Floors { get; set; } = [];

    /// <summary>The margin kept from walls and drops.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>The headroom that a walker needs.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>The highest kerb that a walker takes. Flights of stairs want a ramp for their collider.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>A new instance whenever the ground has changed.</summary>
    internal NavMesh Mesh
    {
        get
        {
            if (_mesh is null || _mayHaveChanged || _carvedAt != Transform.Version)
            {
                Carve();
            }

            return _mesh!;
        }
    }

    internal Vector3 ToLocal(Vector3 point) => Transform.InverseTransformDirection(point - Transform.Position);

    internal Vector3 ToWorld(Vector3 point) => Transform.Position + Transform.TransformDirection(point);

    internal void Recarve() => _mayHaveChanged = true;

    internal void FindPath(int triangle, Vector3 start, Vector3 goal, NavPath path)
    {
        path.Clear();
        var last = Mesh.Nearest(ToLocal(goal), float.PositiveInfinity, out var end);
        if (last < 0)
        {
            return;
        }

        var arrives = _finder!.Find(triangle, ToLocal(start), last, end, path.Points)
            && Vector3.Distance(ToWorld(end), goal) <= Navigation.SnapRadius;
        path.Status = arrives ? NavPathStatus.Complete : NavPathStatus.Partial;
        for (var i = 0; i < path.Points.Count; i++)
        {
            path.Points[i] = ToWorld(path.Points[i]);
        }
    }

    protected override void WhenEnabled()
    {
        Recarve();
        Navigation.Current.Surfaces.Add(this);
    }

    protected override void WhenDisabled() => Navigation.Current.Surfaces.Remove(this);

    private RoundedBox ToLocal(RoundedBox box) =>
        box with { Centre = ToLocal(box.Centre), Rotation = Transform.Rotation.Inverted * box.Rotation };

    private void Carve()
    {
        (_mayHaveChanged, _carvedAt) = (false, Transform.Version);
        _baker ??= Bake();
        if (_mesh is null || !HasCutsAlready())
        {
            _cuts = [.. Navigation.Current.Obstacles.Where(obstacle => obstacle.IsCarving)
                .Select(obstacle => ToLocal(obstacle.Shape))];
            _mesh = _baker.Build(_cuts);
            _finder = new PathFinder(_mesh);
        }
    }

    /// <summary>Also true when the obstacles have moved along with the surface.</summary>
    private bool HasCutsAlready()
    {
        var count = 0;
        foreach (var obstacle in Navigation.Current.Obstacles)
        {
            if (obstacle.IsCarving && (count == _cuts.Count || !NavObstacle.IsSamePlace(_cuts[count++], ToLocal(obstacle.Shape))))
            {
                return false;
            }
        }

        return count == _cuts.Count;
    }

    private NavBaker Bake()
    {
        List<RoundedBox> solids =
            [.. this.GetAllInChildren<Collider>().Where(IsScenery).Select(collider => ToLocal(collider.Measure()))];
        List<Vector3[]> floors = [.. Floors.Select(floor => Array.ConvertAll(floor, corner => corner * Transform.WorldScale))];
        return NavBaker.For(solids, floors, AgentRadius, AgentHeight, StepHeight);
    }

    private bool IsScenery(Collider collider) =>
        collider.Enabled && collider.Answers(Layers, hitsTriggers: false) && collider.Body is null
        && collider.GetInParents<CharacterController>() is null && collider.GetInParents<NavAgent>() is null
        && collider.GetInParents<NavObstacle>() is null;
}
