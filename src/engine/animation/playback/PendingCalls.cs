/*
 * Collects calls in the order they arise while layers advance, and makes them when Make is run.
 * Add queues one call for each behaviour with a snapshot of its state, AddPassed one for each
 * event that was passed, and Make empties the queue.
 */
namespace Valkor.Engine;

/// <summary>Events and behaviour calls, held until the pose is written because they may change the animator.</summary>
internal sealed class PendingCalls
{
    /// <summary>
    /// Event is set for Moment.Event alone and Behaviour for the other moments, which Make relies
    /// on.
    /// </summary>
    private readonly Queue<(Moment Moment, StateBehaviour? Behaviour, StateInfo State, AnimationEvent? Event)> _calls = [];

    public enum Moment
    {
        Entered,
        Frame,
        Exited,
        Event,
    }

    public void Add(Moment moment, StateBehaviour[] behaviours, StateInfo state)
    {
        foreach (var behaviour in behaviours)
        {
            _calls.Enqueue((moment, behaviour, state, null));
        }
    }

    public void AddPassed(AnimationEvent[] events, float from, float to, bool loops)
    {
        foreach (var passed in events)
        {
            if (passed.IsPassed(from, to, loops))
            {
                _calls.Enqueue((Moment.Event, null, default, passed));
            }
        }
    }

    public void Make(Animator animator)
    {
        // Each call leaves the queue before it runs, so a failing one is not repeated, and calls
        // added meanwhile are made in this same loop.
        while (_calls.TryDequeue(out var call))
        {
            try
            {
                switch (call.Moment)
                {
                    case Moment.Entered:
                        call.Behaviour!.WhenEntered(animator, call.State);
                        break;
                    case Moment.Frame:
                        call.Behaviour!.EachFrame(animator, call.State);
                        break;
                    case Moment.Exited:
                        call.Behaviour!.WhenExited(animator, call.State);
                        break;
                    default:
                        call.Event!.Raise(animator);
                        break;
                }
            }
            catch (Exception exception)
            {
                // Caught for each call, so that one failure does not hold back the rest.
                Log.Exception(exception);
            }
        }
    }
}
