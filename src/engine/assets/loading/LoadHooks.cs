using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Valkor.Engine;

/// <summary>
/// Follows authored references from something just loaded, and runs the load hook of every data asset it reaches: first
/// those that an asset refers to, then its own.
/// </summary>
internal sealed class LoadHooks
{
    private static readonly ConcurrentDictionary<Type, bool> DeadEnds = new();

    /// <summary>Assets are followed once in a run; other objects, once in a load. Those built for a level go with it.</summary>
    private readonly ConditionalWeakTable<object, object?> _followed = [];

    public void Run(object root)
    {
        var reached = new List<DataAsset>();
        Follow(root, new HashSet<object>(ReferenceEqualityComparer.Instance), reached);
        reached.ForEach(asset => asset.Load());
    }

    private static bool IsDeadEnd(Type type) => DeadEnds.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(Type))
        || (type.IsArray && IsDeadEnd(type.GetElementType()!))
        || (type.IsValueType && AuthoredFields.Of(type).All(field => field.FieldType == typeof(string)
            || (field.FieldType.IsValueType && IsDeadEnd(field.FieldType)))));

    private static IEnumerable Fields(object value) => AuthoredFields.Of(value.GetType()).Select(field => field.GetValue(value));

    private static IEnumerable References(object value) => value switch
    {
        Template template => new[] { template.Root },
        DataAsset => Fields(value),
        IShared or SceneObject { Scene: not null } or Component { Object.Scene: not null } => Array.Empty<object>(),
        SceneObject tree => tree.Components.Concat<object>(tree.Transform.Children.Select(child => child.Object)),
        Component component => Fields(value).Cast<object>().Append(component.Object),
        Delegate callback => callback.GetInvocationList().Select(call => call.Target as DataAsset),
        ICollection items => items,
        _ => Fields(value),
    };

    private void Follow(object? value, HashSet<object> seen, List<DataAsset> reached)
    {
        if (value is null || IsDeadEnd(value.GetType())
            || !(value is Template or DataAsset ? _followed.TryAdd(value, null) : seen.Add(value)))
        {
            return;
        }

        foreach (var reference in References(value))
        {
            Follow(reference, seen, reached);
        }

        if (value is DataAsset asset)
        {
            reached.Add(asset);
        }
    }
}
