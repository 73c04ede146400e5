namespace Valkor.Engine;

/// <summary>An immutable keyframed curve: cubic between keys, level beyond its ends, 0 when empty.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    public static Curve Empty { get; } = new();

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0f, value), new Key(1f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 >= points.Length
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    /// <summary>Eases in and out of every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    /// <summary>Holds each value until the next point.</summary>
    public static Curve Stepped(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value, 0f, float.PositiveInfinity))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        return next == 0 ? keys[0].Value : next == keys.Length ? keys[^1].Value : Between(keys[next - 1], keys[next], time);
    }

    private static float Between(Key from, Key to, float time)
    {
        if (!float.IsFinite(from.OutSlope) || !float.IsFinite(to.InSlope))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }

    /// <summary>A point of the curve with its slopes; an infinite slope makes a step.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
}
