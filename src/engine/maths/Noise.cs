/*
 * Blends the slopes of the four corners round a point; each corner's direction comes from a hash
 * of its coordinates, so equal input gives equal output without a stored table.
 */
namespace Valkor.Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that is 0.5 at whole coordinates; valid on the whole plane.</summary>
    public static float Sample(float x, float y)
    {
        int column = Maths.FloorToInt(x), row = Maths.FloorToInt(y);
        float u = x - column, v = y - row;
        var low = Maths.LerpUnclamped(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        var high = Maths.LerpUnclamped(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        // With slopes of length 1 the blend stays within about ±0.7071, which the factor brings to
        // ±0.5.
        return Maths.Clamp01(0.5f + 0.7071f * Maths.LerpUnclamped(low, high, Fade(v)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9e3779b1u ^ (uint)row * 0x85ebca77u;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6du;
        var (sine, cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return x * cosine + y * sine;
    }
}
