namespace Valkor.Engine;

/// <summary>Named content that every copy of a template shares.</summary>
public abstract class Asset : IShared
{
    /// <summary>Stable across runs: stored keys are built from it.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
