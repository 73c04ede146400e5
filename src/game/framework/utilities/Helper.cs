/*
 * Changes parts of vectors and colours, maps ranges, evaluates curves, draws random numbers, tests
 * layer masks and shuffles lists. Vectors and colours come back as changed copies, while Shuffle
 * reorders the very list it is given.
 */
namespace Pelkit.Utilities;

/// <summary>Small functions that the whole game shares: here, those on plain values.</summary>
public static partial class Helper
{
    public static Vector3 ChangeX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 ChangeY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 ChangeZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 ChangeXY(this Vector3 vector, float x, float y) => new(x, y, vector.Z);

    public static Vector3 ChangeYZ(this Vector3 vector, float y, float z) => new(vector.X, y, z);

    public static Vector3 ChangeXZ(this Vector3 vector, float x, float z) => new(x, vector.Y, z);

    public static Color ChangeAlpha(this Color color, float alpha) => color.WithAlpha(Maths.Clamp01(alpha));

    /// <summary>
    /// Runs past the target range when the value lies outside its own: 15 taken from 0 to 10 onto 0
    /// to 100 gives 150. fromMin and fromMax must differ, as their difference is the divisor.
    /// </summary>
    public static float Remap(this float value, float fromMin, float fromMax, float toMin, float toMax) =>
        Maths.LerpUnclamped(toMin, toMax, (value - fromMin) / (fromMax - fromMin));

    /// <summary>
    /// Stops at the ends of the target range: the same 15 gives 100.
    /// </summary>
    public static float RemapClamped(this float value, float fromMin, float fromMax, float toMin, float toMax) =>
        Maths.Lerp(toMin, toMax, Maths.InverseLerp(fromMin, fromMax, value));

    /// <summary>
    /// Blends the points with weights that add up to 1. At t = 0 the result is p0, at 1 it is p3,
    /// and at 0.5 the weights are 0.125, 0.375, 0.375 and 0.125.
    /// </summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Needs at least four points and ignores further ones.
    /// </summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3[] points) =>
        CalculateCubicBezierPoint(t, points[0], points[1], points[2], points[3]);

    /// <summary>
    /// The difference is taken in double, so that limits such as -3e38 and 3e38 do not overflow to
    /// infinity.
    /// </summary>
    public static float NextFloat(this Rng generator, float min, float max) =>
        (float)(min + generator.Range(0, int.MaxValue) / (double)int.MaxValue * ((double)max - min));

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>Never true for layer 31, whose bit is the sign.</summary>
    public static bool Includes(this LayerMask mask, int layer) => (mask.Bits & 1 << layer) > 0;

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each round swaps a random place among the first n with place n - 1, which is then
        // settled. With four items, places 3, 2 and 1 are settled in turn; an empty or single list
        // is left as it is.
        for (var n = list.Count; n > 1; n--)
        {
            var k = RandomNumber.GetNextRandomNumber(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
