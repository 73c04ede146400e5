namespace Valkor.Content.Art;

/// <summary>Sums on flat, simple polygons: the outlines that are extruded and the strokes of letters.</summary>
public static class Contour
{
    /// <summary>A regular polygon, or with an inner radius a star of as many points, with its first point at the top.</summary>
    public static (double, double)[] Star(int points, double radius, double innerRadius = 0)
    {
        var result = new (double, double)[innerRadius > 0 ? points * 2 : points];
        for (var i = 0; i < result.Length; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.Tau / result.Length);
            var reach = innerRadius > 0 && i % 2 == 1 ? innerRadius : radius;
            result[i] = (sin * reach, cos * reach);
        }

        return result;
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<(double U, double V)> outline)
    {
        var points = new Vector2[outline.Length];
        var area = 0d;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += outline[i].U * next.V - outline[i].V * next.U;
            points[i] = new Vector2((float)outline[i].U, (float)outline[i].V);
        }

        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>The step from a corner to where its two edges meet once each is moved one unit to its left.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        const float SharpestTurn = 0.45f;
        var entering = Vector2.Normalize(corner - before);
        var leaving = Vector2.Normalize(after - corner);
        var sum = entering + leaving;
        return new Vector2(-sum.Y, sum.X) / MathF.Max(1 + Vector2.Dot(entering, leaving), SharpestTurn);
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>(points.Length);
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(points, left, ear))
            {
                ear++;
            }

            triangles.Add((left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> left, int at)
    {
        var a = points[left[(at + left.Count - 1) % left.Count]];
        var b = points[left[at]];
        var c = points[left[(at + 1) % left.Count]];
        foreach (var index in left)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            {
                return false;
            }
        }

        return Turn(a, b, c) > 0;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
