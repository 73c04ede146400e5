/*
 * Turns control points into a chain of straight chords once, in the constructor, and answers all
 * queries from that chain. AddSpan appends the corners and their running distances; At looks up a
 * fraction of the length among them, and Nearest goes the other way, from a point to a fraction.
 * Nothing changes after construction, so new control points need a new curve.
 */
namespace Valkor.Engine;

/// <summary>A centripetal Catmull-Rom curve, which does not loop between uneven points, cut into short chords.</summary>
internal sealed class SplineCurve
{
    private const int ChordsPerSpan = 24;

    private readonly List<Vector3> _corners = [];
    /// <summary>
    /// The length from the start to the corner of the same index; both lists must grow together.
    /// </summary>
    private readonly List<double> _distances = [0];

    public SplineCurve(IReadOnlyList<Vector3> controlPoints)
    {
        // Drops points that repeat the one before, since a zero gap would make AddSpan divide by
        // zero.
        var points = controlPoints.Where((point, i) => i == 0 || Vector3.Distance(point, controlPoints[i - 1]) > 1e-4f).ToList();
        _corners.Add(points.FirstOrDefault());
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            // An end span lacks a neighbour, so the inner point is mirrored through the end.
            AddSpan(i > 0 ? points[i - 1] : 2 * from - to, from, to, i + 2 < points.Count ? points[i + 2] : 2 * to - from);
        }
    }

    public float Length => (float)_distances[^1];

    public (Vector3 Position, Vector3 Forward) At(double fraction)
    {
        // No points, or only one, leave a single corner and no chord to measure along.
        if (_corners.Count == 1)
        {
            return (_corners[0], Vector3.UnitZ);
        }

        var distance = fraction * _distances[^1];
        var found = _distances.BinarySearch(distance);
        // A miss returns the complement of the next larger index, so one less is the chord's
        // start. The clamp lets the very end use the last chord with t at 1.
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _corners.Count - 2);
        var t = (float)((distance - _distances[i]) / (_distances[i + 1] - _distances[i]));
        // Blending the headings of both corners turns the direction gradually instead of jumping
        // at each corner.
        var forward = Vector3.Lerp(Heading(i), Heading(i + 1), t);
        return (Vector3.Lerp(_corners[i], _corners[i + 1], t), Direction(forward));
    }

    /// <summary>The fraction of the length at which the curve comes nearest to a point.</summary>
    public double Nearest(Vector3 point)
    {
        var (least, distance) = (float.MaxValue, 0.0);
        for (var i = 0; i + 1 < _corners.Count; i++)
        {
            var chord = _corners[i + 1] - _corners[i];
            var t = Math.Clamp(Vector3.Dot(point - _corners[i], chord) / chord.LengthSquared(), 0, 1);
            var gap = Vector3.DistanceSquared(point, _corners[i] + chord * t);
            if (gap < least)
            {
                (least, distance) = (gap, double.Lerp(_distances[i], _distances[i + 1], t));
            }
        }

        return distance > 0 ? distance / _distances[^1] : 0;
    }

    private static Vector3 Direction(Vector3 vector) => vector == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(vector);

    private Vector3 Heading(int corner) =>
        Direction(_corners[Math.Min(corner + 1, _corners.Count - 1)] - _corners[Math.Max(corner - 1, 0)]);

    private void AddSpan(Vector3 before, Vector3 from, Vector3 to, Vector3 after)
    {
        var (a, b, c) = (Knot(before, from), Knot(from, to), Knot(to, after));
        // Slopes at the two ends, weighted by the uneven knot gaps and scaled by b so that t can
        // run from 0 to 1.
        var leaving = b * ((from - before) / a - (to - before) / (a + b) + (to - from) / b);
        var arriving = b * ((to - from) / b - (after - from) / (b + c) + (after - to) / c);
        for (var step = 1; step <= ChordsPerSpan; step++)
        {
            var t = (float)step / ChordsPerSpan;
            var corner = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            // Skipping equal corners avoids chords of no length, by which At and Nearest would
            // divide.
            if (corner != _corners[^1])
            {
                _distances.Add(_distances[^1] + Vector3.Distance(_corners[^1], corner));
                _corners.Add(corner);
            }
        }

        // The square root makes the spacing centripetal: points 4 apart give a gap of 2.
        static float Knot(Vector3 start, Vector3 end) => MathF.Sqrt(Vector3.Distance(start, end));
    }
}
