/*
 * Copies in two passes that share one map from source to copy. The first walks the tree and
 * registers a blank for each object and component; the second fills the components' authored
 * fields, following references into plain objects, arrays, maps and delegates. An entity missing
 * from the map during the second pass therefore lies outside the tree and is kept as a shared
 * reference.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Valkor.Engine;

/// <summary>
/// Deep-copies an object tree into a dormant one. References into the tree, delegates included, point into the copy;
/// assets and objects outside the tree are shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = new();

    /// <summary>
    /// Matched by identity, so two equal but distinct objects get separate copies, while one object
    /// referenced twice gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject source)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source);
        foreach (var (from, to) in cloner._components)
        {
            cloner.CopyFields(from, to);
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name, Blank(source.Transform)) { Layer = source.Layer, Tag = source.Tag };
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        // Starts at 1 because the SceneObject constructor has already added the transform as
        // component 0.
        for (var i = 1; i < source.Components.Count; i++)
        {
            copy.Add(Blank(source.Components[i]));
        }

        foreach (var child in source.Transform.Children)
        {
            // Reads no world pose, which would be cached too early: the later field pass writes
            // poses by reflection and invalidates nothing.
            CopyTree(child.Object).Transform.SetParent(copy.Transform, keepWorldPose: false);
        }

        return copy;
    }

    private T Blank<T>(T source)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = copy;
        _components.Add((source, copy));
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in AuthoredFields.Of(from.GetType()))
        {
            field.SetValue(to, Copy(field.GetValue(from)));
        }

        return to;
    }

    private object? Copy(object? value)
    {
        if (value is null || IsShared(value.GetType()))
        {
            return value;
        }

        if (_copies.TryGetValue(value, out var known))
        {
            return known;
        }

        // The last case registers the new object before filling it, so a cycle finds the copy and
        // ends. No constructor runs, so transient fields keep their defaults: a Signal's _bound is
        // carried over but its _added starts null.
        return value switch
        {
            Entity => value,
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            _ => CopyFields(value, _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
        };
    }

    private Delegate? Rebind(Delegate callback)
    {
        Delegate? rebound = null;
        // Each call is retargeted separately, since one list can mix targets inside and outside
        // the tree. Static calls have a null target and are kept.
        foreach (var call in callback.GetInvocationList())
        {
            var target = Copy(call.Target);
            var same = ReferenceEquals(target, call.Target);
            rebound = Delegate.Combine(rebound, same ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method));
        }

        return rebound;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(_copies[source] = source.Clone());
        // For shared element types, such as in an int[], the shallow clone is already complete.
        if (!IsShared(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
            {
                copy.SetValue(Copy(source.GetValue(i)), i);
            }
        }

        return copy;
    }

    // Remapped keys hash differently, so a map is refilled rather than copied field by field.
    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)(_copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
        {
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        }

        return copy;
    }

    /// <summary>
    /// A struct is shared only if all its authored fields are: three floats pass, a struct holding
    /// a List does not.
    /// </summary>
    private static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type.IsAssignableTo(typeof(IShared)) || type.IsAssignableTo(typeof(Type))
        || (type.IsValueType && AuthoredFields.Of(type).All(field => IsShared(field.FieldType))));
}
