namespace Valkor.Engine;

/// <summary>A seeded random generator that gives the same sequence on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The engine's own generator, seeded with the run.</summary>
    public static Rng Shared => Runtime.Current.Random;

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The maximum is excluded; an empty range gives the minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var mixed = _state += 0x9e3779b97f4a7c15;
        mixed = (mixed ^ mixed >> 30) * 0xbf58476d1ce4e5b9;
        mixed = (mixed ^ mixed >> 27) * 0x94d049bb133111eb;
        return mixed ^ mixed >> 31;
    }
}
