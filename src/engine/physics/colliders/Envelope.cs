namespace Valkor.Engine;

/// <summary>An axis-aligned box kept by its corners, for the quick rejections that come before every exact test.</summary>
internal readonly record struct Envelope(Vector3 Min, Vector3 Max)
{
    public bool Meets(in Envelope other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Envelope Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The space that it passes through when moved by <paramref name="travel"/>.</summary>
    public Envelope Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));
}
