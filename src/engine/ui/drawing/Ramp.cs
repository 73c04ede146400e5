namespace Valkor.Engine;

/// <summary>A value that rises evenly over the plane. It blends a gradient, or cuts away where it is negative.</summary>
internal readonly record struct Ramp(Vector2 Slope, float Offset)
{
    public static Ramp Everywhere => new(Vector2.Zero, 1);

    /// <summary>0 at the rectangle's first corner in a direction and 1 at its last.</summary>
    public static Ramp Across(Rect area, Vector2 direction)
    {
        Vector2 slope = direction / MathF.Max(Vector2.Dot(Vector2.Abs(direction), area.Size), 1e-6f);
        return new Ramp(slope, 0.5f - Vector2.Dot(slope, area.Center));
    }

    /// <summary>Positive over the half turn that follows a clock hand, given in degrees from the top.</summary>
    public static Ramp ClockwiseOf(Vector2 centre, float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        var slope = new Vector2(cos, -sin);
        return new Ramp(slope, -Vector2.Dot(slope, centre));
    }

    public float At(Vector2 point) => Vector2.Dot(Slope, point) + Offset;

    /// <summary>The ramp that is 0 where this one is the first value and 1 where it is the second.</summary>
    public Ramp Between(float zero, float one) => new(Slope / (one - zero), (Offset - zero) / (one - zero));
}
