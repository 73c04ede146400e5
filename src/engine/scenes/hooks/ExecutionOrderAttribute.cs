namespace Valkor.Engine;

/// <summary>Runs a component type's hooks before (lower) or after (higher) those of other types. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The default of the engine's own components: they are ready before any of the game's is created.</summary>
    public const int Engine = -10_000;

    public int Order { get; } = order;
}
