namespace Valkor.Engine;

/// <summary>Marks a component's public member as run-time state, which a clone starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
