namespace Valkor.Engine;

/// <summary>A piece of walkable ground. Seen from above, its inside lies to the left of A to B to C.</summary>
internal sealed class NavTriangle(Vector3 a, Vector3 b, Vector3 c)
{
    public Vector3[] Corners { get; } = Ground.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b];

    public Bounds Bounds { get; } = new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

    public List<NavPortal> Portals { get; } = [];

    /// <summary>The point of the triangle that looks nearest from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var (first, second, third) = (Corners[0], Corners[1], Corners[2]);
        var u = Ground.Cross(third - second, point - second);
        var v = Ground.Cross(first - third, point - third);
        var w = Ground.Cross(second - first, point - first);
        if (u >= 0 && v >= 0 && w >= 0 && u + v + w > 0)
        {
            return point with { Y = first.Y + (v * (second.Y - first.Y) + w * (third.Y - first.Y)) / (u + v + w) };
        }

        var best = first;
        for (var i = 0; i < 3; i++)
        {
            var candidate = Ground.NearestOnSegment(Corners[i], Corners[(i + 1) % 3], point);
            if (Ground.Distance(candidate, point) < Ground.Distance(best, point))
            {
                best = candidate;
            }
        }

        return best;
    }
}

/// <summary>The opening from one triangle into another, with its ends as someone who walks through sees them.</summary>
internal readonly record struct NavPortal(int Target, Vector3 Left, Vector3 Right);
