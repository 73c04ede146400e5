namespace Pelkit.Utilities;

/// <summary>Hands out points that keep their distance, on two mirrored sectors of a disc that faces forward.</summary>
public sealed class RandomPoints(
    float minAngle, float maxAngle, float minMagnitude, float maxMagnitude, float pointRadius, int maxIteration = 5)
{
    public DirectionOverride directionOverride;

    public enum DirectionOverride
    {
        Negative = -1,
        None = 0,
        Positive = 1,
    }

    public List<Vector3> GeneratedPointsCache { get; } = [];

    public int TotalPointsGenerated => GeneratedPointsCache.Count;

    /// <summary>Points that were handed out although no free place was found for them.</summary>
    public int BadPointsCount { get; set; }

    public static int GetRandomPositiveNegative() => (int)RandomNumber.GetRandomPositiveNegative();

    public Vector3 GetNext()
    {
        var (point, isFree) = (Vector3.Zero, false);
        for (var i = 0; i < maxIteration && !isFree; i++)
        {
            point = Candidate();
            isFree = GeneratedPointsCache.TrueForAll(other => Vector3.Distance(other, point) > 2f * pointRadius);
        }

        BadPointsCount += isFree ? 0 : 1;
        GeneratedPointsCache.Add(point);
        return point;
    }

    private Vector3 Candidate()
    {
        var (sine, cosine) = MathF.SinCos(Rng.Shared.Range(minAngle, maxAngle) * Maths.DegToRad);
        var magnitude = Rng.Shared.Range(minMagnitude, maxMagnitude);
        var side = directionOverride == DirectionOverride.None ? GetRandomPositiveNegative() : (int)directionOverride;
        return new Vector3(side * cosine, sine, 0f) * magnitude;
    }
}
