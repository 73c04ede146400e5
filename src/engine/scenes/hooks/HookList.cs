/*
 * Keeps a compact list of the components whose type overrides one hook and calls that hook on the
 * active ones. Add appends and marks the order stale, and Run sorts if needed, then calls and
 * prunes in one pass. A component's Listed bit mirrors its membership, so it is never in the list
 * twice.
 */
namespace Valkor.Engine;

/// <summary>
/// The components that have one repeating hook, in execution order. Those that join during a run wait for the next.
/// </summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _scratch = [];
    private bool _sorted = true;

    public void Add(Component component)
    {
        // With hook 8, Overridden 24 and Listed 16, the mask leaves 8, so the component joins;
        // once bit 8 is listed it leaves 0.
        if ((component.Kind.Overridden & ~component.Listed & hook) != Hooks.None)
        {
            component.Listed |= hook;
            _members.Add(component);
            _sorted = false;
        }
    }

    public void Run()
    {
        if (!_sorted)
        {
            ComponentKind.Sort(_members, _scratch);
            _sorted = true;
        }

        var count = _members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _members[i];
            if (component.IsActiveAndEnabled)
            {
                // Members are moved down before their hook runs, and newcomers land past count, so
                // the final RemoveRange cuts just the gap.
                _members[kept++] = component;
                component.Run(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        _members.RemoveRange(kept, count - kept);
    }
}
