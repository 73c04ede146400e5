using System.Collections.Concurrent;
using System.Reflection;

namespace Valkor.Engine;

/// <summary>What is worked out once per component type: its order, and which per-frame hooks it has at all.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order
            ?? (type.Assembly == typeof(Component).Assembly ? ExecutionOrderAttribute.Engine : 0);
        foreach (var hook in (Hooks[])[Hooks.FirstFrame, Hooks.EachFrame, Hooks.AfterFrame, Hooks.PhysicsStep])
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            Overridden |= method.DeclaringType == typeof(Component) ? Hooks.None : hook;
        }
    }

    public int Order { get; }

    public Hooks Overridden { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>A stable sort by execution order; nearly every component has one of two orders, so it takes few passes.</summary>
    public static void Sort(List<Component> components, List<Component> scratch)
    {
        scratch.AddRange(components);
        components.Clear();
        for (var order = int.MinValue; components.Count < scratch.Count;)
        {
            var next = int.MaxValue;
            foreach (var component in scratch)
            {
                if (component.Kind.Order == order)
                {
                    components.Add(component);
                }
                else if (component.Kind.Order > order)
                {
                    next = Math.Min(next, component.Kind.Order);
                }
            }

            order = next;
        }

        scratch.Clear();
    }
}
