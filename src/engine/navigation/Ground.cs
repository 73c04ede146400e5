namespace Valkor.Engine;

/// <summary>Geometry as seen from above, where heights do not count.</summary>
internal static class Ground
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    public static float Distance(Vector3 a, Vector3 b) => (b - a).Flat.Length();

    public static Vector3 NearestOnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var along = (end - start).Flat;
        var fraction = Vector3.Dot(point - start, along) / MathF.Max(along.LengthSquared(), 1e-12f);
        return start + (end - start) * Math.Clamp(fraction, 0, 1);
    }
}
