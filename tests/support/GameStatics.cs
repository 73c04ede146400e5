using System.Collections;
using System.Reflection;

namespace Valkor.Tests;

/// <summary>Puts every static field of the game back as a new process would have it.</summary>
internal static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value, bool WasEmpty)[] Initial =
    [
        .. from type in Assembly.Load("Valkor.Game").GetTypes().SelectMany(WithGenericBases).Distinct()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(Statics)
           where !field.IsLiteral
           let value = field.GetValue(null)
           select (field, value, value is ICollection { Count: 0 } and not Array),
    ];

    public static void Reset()
    {
        foreach (var (field, value, wasEmpty) in Initial)
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(null, value);
            }

            if (wasEmpty)
            {
                value!.GetType().GetMethod(nameof(IList.Clear))?.Invoke(value, null);
            }
        }
    }

    // A generic base keeps separate statics for each type that derives from it.
    private static IEnumerable<Type> WithGenericBases(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.Assembly == type.Assembly
            ? [type, .. WithGenericBases(parent)]
            : [type];
}
