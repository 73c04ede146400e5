namespace Valkor.Engine;

/// <summary>The triangles of one surface, in that surface's own frame, joined wherever one can step across.</summary>
internal sealed class NavMesh
{
    /// <summary>Edges this close together, seen from above, are the same edge.</summary>
    private const float Seam = 0.08f;

    /// <summary>An opening narrower than this is only two corners that touch.</summary>
    private const float NarrowestPortal = 0.002f;

    private readonly Bounds[] _bounds;
    private readonly float _stepHeight;

    public NavMesh(NavTriangle[] triangles, float stepHeight)
    {
        Triangles = triangles;
        _stepHeight = stepHeight;
        _bounds = Array.ConvertAll(triangles, triangle => triangle.Bounds);
        Join();
    }

    public NavTriangle[] Triangles { get; }

    /// <summary>The triangle nearest to a point, or -1 if none is within the radius.</summary>
    public int Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var found = -1;
        var best = radius * radius;
        nearest = point;
        for (var i = 0; i < _bounds.Length; i++)
        {
            if (Vector3.DistanceSquared(point, Vector3.ClampNative(point, _bounds[i].Min, _bounds[i].Max)) > best)
            {
                continue;
            }

            var candidate = Triangles[i].Nearest(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance <= best)
            {
                (found, best, nearest) = (i, distance, candidate);
            }
        }

        return found;
    }

    /// <summary>
    /// Takes a short step from a point of a triangle, up or down kerbs and along walls; gives the new triangle.
    /// </summary>
    public int Step(int triangle, ref Vector3 point, Vector3 travel)
    {
        var wanted = point + travel;
        var reach = travel.Length();
        var around = new Bounds(point - new Vector3(0, _stepHeight, 0), point + new Vector3(0, _stepHeight, 0))
            .Expanded(reach * 2);
        var height = point.Y;
        point = Triangles[triangle].Nearest(wanted);
        var best = Ground.Distance(point, wanted);
        for (var i = 0; i < _bounds.Length && best > 0; i++)
        {
            if (!_bounds[i].Intersects(around))
            {
                continue;
            }

            var candidate = Triangles[i].Nearest(wanted);
            var distance = Ground.Distance(candidate, wanted);
            if (distance < best && MathF.Abs(candidate.Y - height) <= _stepHeight + reach)
            {
                (triangle, best, point) = (i, distance, candidate);
            }
        }

        // The hairline between two floors is crossed, or a slow walker would never get over it.
        if (best > 0 && IsInSeam(Triangles[triangle], point, best))
        {
            point = wanted with { Y = point.Y };
        }

        return triangle;
    }

    private static bool IsInSeam(NavTriangle triangle, Vector3 edgePoint, float overshoot)
    {
        foreach (var portal in triangle.Portals)
        {
            var onPortal = Ground.NearestOnSegment(portal.Left, portal.Right, edgePoint);
            if (overshoot < Seam / 2 && Ground.Distance(onPortal, edgePoint) < NarrowestPortal)
            {
                return true;
            }
        }

        return false;
    }

    private void Join()
    {
        var edges = new Dictionary<(Vector3 Right, Vector3 Left), int>(3 * Triangles.Length);
        var ordered = new List<(int Triangle, Vector3 Right, Vector3 Left)>(3 * Triangles.Length);
        for (var i = 0; i < Triangles.Length; i++)
        {
            var corners = Triangles[i].Corners;
            Triangles[i].Portals.Clear();
            for (var side = 0; side < 3; side++)
            {
                edges[(corners[side], corners[(side + 1) % 3])] = i;
                ordered.Add((i, corners[side], corners[(side + 1) % 3]));
            }
        }

        var rims = new List<(int Triangle, Vector3 Right, Vector3 Left, Bounds Reach)>(3 * Triangles.Length / 2);
        foreach (var (triangle, right, left) in ordered)
        {
            if (edges.TryGetValue((left, right), out var neighbour))
            {
                Triangles[triangle].Portals.Add(new NavPortal(neighbour, left, right));
            }
            else
            {
                rims.Add((triangle, right, left, new Bounds(right, right).Swept(left - right).Expanded(_stepHeight / 2 + Seam)));
            }
        }

        foreach (var rim in rims)
        {
            foreach (var other in rims)
            {
                if (rim.Reach.Intersects(other.Reach) && rim.Triangle != other.Triangle)
                {
                    JoinRims(rim.Triangle, rim.Right, rim.Left, other.Triangle, other.Right, other.Left);
                }
            }
        }
    }

    /// <summary>Opens the stretch over which the edge of one floor runs along the facing edge of another.</summary>
    private void JoinRims(int triangle, Vector3 right, Vector3 left, int target, Vector3 otherRight, Vector3 otherLeft)
    {
        var facing = Vector3.Dot((left - right).Flat.Normalized, (otherRight - otherLeft).Flat.Normalized);
        var portal = new NavPortal(
            target, Ground.NearestOnSegment(right, left, otherRight), Ground.NearestOnSegment(right, left, otherLeft));
        if (facing > 0.95f && Ground.Distance(portal.Left, portal.Right) > NarrowestPortal && Meets(portal.Left)
            && Meets(portal.Right))
        {
            Triangles[triangle].Portals.Add(portal);
        }

        bool Meets(Vector3 point)
        {
            var across = Ground.NearestOnSegment(otherRight, otherLeft, point);
            return Ground.Distance(point, across) < Seam && MathF.Abs(point.Y - across.Y) <= _stepHeight + 0.01f;
        }
    }
}
