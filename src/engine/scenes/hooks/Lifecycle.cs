/*
 * Takes components from waking to their repeating hooks, and entities to their destruction.
 * RunBatch wakes and syncs a batch; Enlist then queues a component for its first frame, or puts it
 * in the three hook lists if it has had one. RunFirstFrames makes that change, and DestroyDue
 * works through what DestroyLater queued. Batches come from a pool, while the sorting scratch list
 * is shared, which works because each sort empties it before returning.
 */
namespace Valkor.Engine;

/// <summary>
/// Runs component hooks in order: batches of waking components, first frames, updates and deferred destruction.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Stack<List<Component>> _spareBatches = [];
    private readonly List<Component> _scratch = [];
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<(Entity Target, double Due)> _doomed = [];

    public HookList EachFrame { get; } = new(Hooks.EachFrame);

    public HookList AfterFrame { get; } = new(Hooks.AfterFrame);

    public HookList PhysicsStep { get; } = new(Hooks.PhysicsStep);

    /// <summary>
    /// A batch begun while another is still running gets a list of its own, so neither disturbs the
    /// other's loop.
    /// </summary>
    public List<Component> BeginBatch() => _spareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>For each execution order in turn: creates all its components, then enables or disables them.</summary>
    public void RunBatch(List<Component> batch)
    {
        ComponentKind.Sort(batch, _scratch);
        for (int start = 0, end = 0; start < batch.Count; start = end)
        {
            // Needs the sorted batch: orders -10000, -10000, 0 give the groups 0 to 1 and 2, and
            // the second wakes only after the first is synced.
            for (; end < batch.Count && batch[end].Kind.Order == batch[start].Kind.Order; end++)
            {
                batch[end].Wake();
            }

            for (var i = start; i < end; i++)
            {
                batch[i].SyncRunning();
            }
        }

        EndBatch(batch);
    }

    public void Enlist(Component component)
    {
        if (component.HadFirstFrame)
        {
            EachFrame.Add(component);
            AfterFrame.Add(component);
            PhysicsStep.Add(component);
        }
        else if (component.Kind.Overridden != Hooks.None)
        {
            _awaitingFirstFrame.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        // A first-frame hook may enlist more components; they fill the emptied queue and are taken
        // by another pass before this returns.
        while (_awaitingFirstFrame.Count > 0)
        {
            var batch = BeginBatch();
            batch.AddRange(_awaitingFirstFrame);
            _awaitingFirstFrame.Clear();
            ComponentKind.Sort(batch, _scratch);
            foreach (var component in batch)
            {
                // A component can be queued more than once, so the flag keeps its first frame
                // single. An inactive one is dropped here and must be enlisted again.
                if (component.IsActiveAndEnabled && !component.HadFirstFrame)
                {
                    // Must precede Enlist, which would otherwise queue the component again instead
                    // of adding it to the hook lists.
                    component.HadFirstFrame = true;
                    Enlist(component);
                    component.Run(Hooks.FirstFrame);
                }
            }

            EndBatch(batch);
        }
    }

    public void DestroyLater(Entity target, float seconds) => _doomed.Add((target, Time.Clock.Scaled + seconds));

    public void DestroyDue()
    {
        var kept = 0;
        // Count is read afresh each time, so an entry added by a destruction is also examined in
        // this pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due <= Time.Clock.Scaled || target.IsDestroyed)
            {
                target.DestroyNow();
            }
            else
            {
                _doomed[kept++] = _doomed[i];
            }
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private void EndBatch(List<Component> batch)
    {
        batch.Clear();
        _spareBatches.Push(batch);
    }
}
