namespace Valkor.Engine;

/// <summary>How a surface grips and bounces. Of two that meet, the higher value counts.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal static readonly PhysicsMaterial Default = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it bounces.</summary>
    public float Bounciness { get; init; }
}
