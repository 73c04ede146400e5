namespace Valkor.Engine;

/// <summary>A number drawn anew for each particle; written as one value or as a pair of limits.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Rng random) => random.Range(Min, Max);
}
