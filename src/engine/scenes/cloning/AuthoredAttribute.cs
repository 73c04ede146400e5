namespace Valkor.Engine;

/// <summary>Has a clone copy a component's member although it is not publicly writable.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
