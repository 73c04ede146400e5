namespace Pelkit.Utilities;

/// <summary>A choice by weight. The same seed and elements always give the same answer.</summary>
public sealed class WeightedList<T>
{
    public List<WeightedElement<T>> m_Elements = [];

    private int _randomSeed;

    public void SetSeed(int seed) => _randomSeed = seed;

    public void SetSeed(string seed) => SetSeed(RandomNumber.Hash(seed));

    public T? GetRandom()
    {
        var roll = new Rng(_randomSeed).Range(0, m_Elements.Sum(entry => entry.Weight));
        var sum = 0;
        foreach (var (element, weight) in m_Elements.OrderBy(entry => entry.Weight))
        {
            if ((sum += weight) > roll)
            {
                return element;
            }
        }

        return default;
    }
}

/// <summary>One choice of a <see cref="WeightedList{T}"/>.</summary>
public readonly record struct WeightedElement<T>(T Element, int Weight);
