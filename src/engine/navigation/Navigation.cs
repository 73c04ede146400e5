namespace Valkor.Engine;

/// <summary>The walkable ground of all surfaces that are switched on. A path stays on the surface that it starts on.</summary>
public sealed class Navigation
{
    /// <summary>How far off the ground the ends of a path, or an agent that is put down, may be.</summary>
    internal const float SnapRadius = 3f;

    internal Navigation()
    {
    }

    internal static Navigation Current => Runtime.Current.Navigation;

    internal List<NavSurface> Surfaces { get; } = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    internal List<NavAgent> Agents { get; } = [];

    /// <summary>
    /// The ground last baked, kept for a surface made from the same scenery. A baker's storeys remember the cuts of its last
    /// mesh, so surfaces that share one stay right, only slower.
    /// </summary>
    internal NavBaker? Baked { get; set; }

    /// <summary>The nearest walkable point within a radius; without one, the point itself.</summary>
    public static bool TryNearestPoint(Vector3 point, float radius, out Vector3 nearest) =>
        Current.Locate(point, radius, out _, out nearest) is not null;

    /// <summary>Fills in the path, and returns whether there is one, if only a partial one.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Current.Locate(from, SnapRadius, out var triangle, out var start) is { } surface
            && TryNearestPoint(to, SnapRadius, out _))
        {
            surface.FindPath(triangle, start, to, path);
        }

        return path.Status != NavPathStatus.Invalid;
    }

    internal NavSurface? Locate(Vector3 point, float radius, out int triangle, out Vector3 nearest)
    {
        NavSurface? found = null;
        (triangle, nearest) = (-1, point);
        foreach (var surface in Surfaces)
        {
            if (surface.Mesh.Nearest(surface.ToLocal(point), radius, out var local) is >= 0 and var index)
            {
                (found, triangle, nearest) = (surface, index, surface.ToWorld(local));
                radius = Vector3.Distance(point, nearest);
            }
        }

        return found;
    }

    /// <summary>Has the surfaces cut their obstacles out again when next asked.</summary>
    internal void ObstaclesChanged() => Surfaces.ForEach(surface => surface.Recarve());

    internal void Update(float seconds)
    {
        foreach (var obstacle in Obstacles)
        {
            obstacle.Update(seconds);
        }

        foreach (var agent in Agents)
        {
            agent.Update(seconds);
        }
    }
}
