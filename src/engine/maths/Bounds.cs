namespace Valkor.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; including anything in it gives that thing's bounds.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(Empty, (bounds, point) => bounds.Including(point));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The space that this passes through when moved in a straight line.</summary>
    public Bounds Swept(Vector3 travel) => Including(new Bounds(Min + travel, Max + travel));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Whether the line from <paramref name="origin"/> along <paramref name="direction"/> passes through the box between
    /// <paramref name="from"/> and <paramref name="to"/> times the direction, its edges included.
    /// </summary>
    public bool IsCrossed(Vector3 origin, Vector3 direction, float from, float to)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, along, min, max) = (origin[axis], direction[axis], Min[axis], Max[axis]);
            if (MathF.Abs(along) < 1e-8f)
            {
                if (start < min || start > max)
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((min - start) / along, (max - start) / along);
            (from, to) = (MathF.Max(from, MathF.Min(near, far)), MathF.Min(to, MathF.Max(near, far)));
            if (from > to)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The smallest axis-aligned box round this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return IsEmpty ? this : Around(Vector3.Transform(Center, matrix), reach);
    }
}
