namespace Valkor.Engine;

/// <summary>How a model is pictured: fitted from a direction, or seen from a given eye.</summary>
public sealed record Framing : IShared
{
    /// <summary>Degrees round the model: 0 faces its front (+z), 90 its right side (+x), 180 its back.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Degrees that the picture is tilted by.</summary>
    public float Roll { get; init; }

    public float FieldOfView { get; init; } = 25;

    /// <summary>The share of the picture that the model fills.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>With an eye nothing is fitted: the picture is what is seen from there towards <see cref="Target"/>.</summary>
    public Vector3? Eye { get; init; }
    public Vector3 Target { get; init; }

    public static Framing From(Vector3 eye, Vector3 target, float fieldOfView = 60) =>
        new() { Eye = eye, Target = target, FieldOfView = fieldOfView };

    /// <summary>The view in which all the points show, centred.</summary>
    public View Fit(ReadOnlySpan<Vector3> points, float aspect)
    {
        if (Eye is { } eye)
        {
            return new View(eye, Quaternion.LookRotation(Target - eye), View.Perspective(FieldOfView, aspect, 0.05f, 600));
        }

        Quaternion rotation = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Yaw + 180), float.DegreesToRadians(Pitch), float.DegreesToRadians(Roll));
        Vector2 slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Fill;

        // Slides the four sides of the view inwards until each touches a point; the eye is where they meet.
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        float farthest = float.MinValue;
        foreach (Vector3 point in points.IsEmpty ? [-Vector3.One, Vector3.One] : points)
        {
            Vector3 seen = Vector3.Transform(point, Quaternion.Conjugate(rotation));
            low = Vector2.Min(low, new Vector2(seen.X, seen.Y) + slope * seen.Z);
            high = Vector2.Max(high, new Vector2(seen.X, seen.Y) - slope * seen.Z);
            farthest = MathF.Max(farthest, seen.Z);
        }

        Vector2 back = (low - high) / (2 * slope);
        var place = new Vector3((low + high) / 2, MathF.Min(back.X, back.Y));
        float depth = MathF.Max(farthest - place.Z, 0.01f);
        return new View(rotation * place, rotation, View.Perspective(FieldOfView, aspect, depth / 50, depth * 50));
    }
}
