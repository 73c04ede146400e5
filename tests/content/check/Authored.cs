using System.Collections;
using System.Reflection;

namespace Valkor.Tests;

/// <summary>One authored member somewhere in the content, with the way to it.</summary>
internal sealed record Authored(string Place, MemberInfo Member, object? Value)
{
    private static readonly NullabilityInfoContext Nullability = new();

    public bool IsRequired =>
        (Member is FieldInfo stored ? Nullability.Create(stored) : Nullability.Create((PropertyInfo)Member)).ReadState
        == NullabilityState.NotNull;

    /// <summary>The value, or its items if it is a list.</summary>
    public IEnumerable<object?> Items => Value switch
    {
        IDictionary map => map.Values.Cast<object?>(),
        IList list => list.Cast<object?>(),
        _ => [Value],
    };

    public override string ToString() => $"{Place}.{Member.Name}";
}
