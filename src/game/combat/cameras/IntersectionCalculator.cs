namespace Valkor;

/// <summary>Finds where a gun's line of fire passes its target.</summary>
public static class IntersectionCalculator
{
    /// <summary>The point straight ahead of <paramref name="from"/> that is abreast of the target, a metre above it.</summary>
    public static Vector3 FindIntersectionPoint(Transform from, Transform target)
    {
        var (start, middle, across) = (from.Position.Flat, target.Position.Flat, from.Right.Flat * 50f);
        var point = FindLinesIntersectionPoint(start, start + from.Forward.Flat * 100f, middle - across, middle + across);
        return point with { Y = target.Position.Y + 1f };
    }

    /// <summary>Zero for parallel lines.</summary>
    public static Vector3 FindLinesIntersectionPoint(Vector3 line1Start, Vector3 line1End, Vector3 line2Start, Vector3 line2End)
    {
        var (first, second) = (line1End - line1Start, line2End - line2Start);
        var normal = Vector3.Cross(first, second);
        return normal.LengthSquared() < 0.0001f
            ? Vector3.Zero
            : line1Start + first * (Vector3.Dot(Vector3.Cross(line2Start - line1Start, second), normal) / normal.LengthSquared());
    }
}
