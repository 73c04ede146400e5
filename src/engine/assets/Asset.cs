namespace Valkor.Engine;

/// <summary>Named content that every copy of a template shares.</summary>
public abstract class Asset(string name = "") : IShared
{
    /// <summary>Stable across runs: stored keys are built from it.</summary>
    public string Name { get; set; } = name;

    public override string ToString() => Name;
}
