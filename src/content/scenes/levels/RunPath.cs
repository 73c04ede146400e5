namespace Valkor.Content;

/// <summary>The path that the player runs along, and places on it.</summary>
public sealed class RunPath
{
    /// <summary>The run ends a little short of its path's end, so the path goes on for this many metres.</summary>
    private const float RunOut = 6f;

    /// <summary>How far from the path a place may be that the player leaves it for.</summary>
    private const float FarthestDetour = 8f;

    /// <summary>How far ahead of a standing position the player leaves the path.</summary>
    private const float TurnOff = 3f;

    internal RunPath(SceneObject root, DataNode node)
    {
        var points = node.Items.Select(point => point.Point()).ToList();
        if (points.Count < 2)
        {
            throw node.Expected("two points or more");
        }

        points.Add(points[^1] + (points[^1] - points[^2]).Flat.Normalized * RunOut);
        Spline = root.Child("Path").Add(new Spline { Points = points });
    }

    public Spline Spline { get; }

    public void PutAtStart(SceneObject item) => Put(item, Spline.Evaluate(0));

    /// <summary>A volume across the path, at the point nearest to a place in the world.</summary>
    public SceneObject Gate(SceneObject parent, string name, Vector3 place, DataNode source, float before = 0f)
    {
        var nearest = Spline.Project(place);
        if (Vector3.Distance(nearest.Position, place) > FarthestDetour)
        {
            throw source.Error($"expected a place within {FarthestDetour} m of the path");
        }

        var gate = parent.Child(name).WithVolume(new Vector3(7f, 3f, 1f));
        Put(gate, Spline.Evaluate(nearest.Percent - before / Spline.Length));
        return gate;
    }

    /// <summary>Where the player leaves the path for a standing position: shortly before it, or at the entry's "entry".</summary>
    public TriggerEventLauncher Entry(SceneObject stance, DataNode node)
    {
        var gate = node.Find("entry") is { } entry
            ? stance.Child("Entry", entry.Point()).WithVolume(new Vector3(4f, 3f, 4f))
            : Gate(stance, "Entry", stance.Transform.Position, node["at"], TurnOff);
        return gate.Add<TriggerEventLauncher>();
    }

    private static void Put(SceneObject item, SplineSample place) =>
        item.Transform.SetPose(place.Position, Quaternion.LookRotation(place.Forward.Flat));
}
