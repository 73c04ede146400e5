/*
 * Holds the started routines and offers each of them every resume point. Stopping merely marks a
 * routine; Resume removes finished ones after its pass, so a routine may start or stop others
 * meanwhile.
 */
namespace Valkor.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public Routine Start(IEnumerator steps, Component? owner, bool needsActiveOwner)
    {
        var routine = new Routine(steps, owner, needsActiveOwner);
        // Listed before its first steps run, so StopAll can already find it.
        _running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _running)
        {
            if (ReferenceEquals(routine.Owner, owner))
            {
                routine.Stop();
            }
        }
    }

    public void Resume(ResumePoint point)
    {
        // Routines started during the pass lie beyond count and wait for the next.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Resume(point);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
