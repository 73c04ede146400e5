namespace Pelkit.Utilities;

/// <summary>
/// The game's source of chance: the engine's generator until someone gives a seed, which then lasts for the run.
/// </summary>
public static class RandomNumber
{
    private static Rng? _PseudoRandom;

    public static void SetSeed(string seed) => _PseudoRandom = new Rng(Hash(seed));

    /// <summary>Compares with a roll of 0.00 to 0.99, so even 0 passes once in a hundred.</summary>
    public static bool CheckProbability(float val) => val >= GetProbability();

    public static float GetProbability() => GetNextRandomNumber(100) / 100f;

    public static int GetNextRandomNumber(int max) => GetNextRandomNumber(0, max);

    /// <summary>The maximum is excluded.</summary>
    public static int GetNextRandomNumber(int min, int max) => (_PseudoRandom ?? Rng.Shared).Range(min, max);

    public static int GetNextRandomNumber((int X, int Y) range) => GetNextRandomNumber(range.X, range.Y);

    public static float GetNextRandomNumber(float max) => GetNextRandomNumber(0f, max);

    public static float GetNextRandomNumber(float min, float max) =>
        _PseudoRandom?.NextFloat(min, max) ?? Rng.Shared.Range(min, max);

    public static float GetNextRandomNumber(Vector2 range) => GetNextRandomNumber(range.X, range.Y);

    /// <summary>The type's default for an empty list.</summary>
    public static T GetRandomElement<T>(IReadOnlyList<T> list) =>
        list.Count == 0 ? default! : list[GetNextRandomNumber(list.Count)];

    /// <summary>1 or -1; the seed does not apply.</summary>
    public static float GetRandomPositiveNegative() => Rng.Shared.Value >= 0.5f ? 1f : -1f;

    /// <summary>FNV-1a: a string's own hash differs from process to process.</summary>
    internal static int Hash(string text) => (int)text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
}
