/*
 * Drives an iterator, with nested iterators on a stack, from one wait to the next. Resume checks
 * that the place in the frame is right, Advance checks that the awaited thing is done, and
 * RunToNextWait steps the iterators and records the next wait. An exception from a step or a
 * wait's condition is logged and ends the routine.
 */
namespace Valkor.Engine;

/// <summary>A running routine: an iterator that is resumed frame by frame until it ends or is stopped.</summary>
public sealed class Routine : IWaitable, IShared
{
    private readonly Stack<IEnumerator> _calls = [];
    private readonly int? _ownerDeactivations;
    private IWaitable? _awaited;
    private ResumePoint _resumeAt;
    private int _yieldedInFrame;
    private bool _ended;

    internal Routine(IEnumerator steps, Component? owner, bool needsActiveOwner)
    {
        _calls.Push(steps);
        Owner = owner;
        if (needsActiveOwner && owner is not null)
        {
            // Remembering the count, not just the active state, also catches an owner switched off
            // and on again between two checks: 3 has become 4, so the routine is done.
            _ownerDeactivations = owner.Object.Deactivations;
            _ended = !owner.Object.ActiveInHierarchy;
        }
    }

    public bool IsDone =>
        _ended || Owner is { IsDestroyed: true } || (_ownerDeactivations is { } count && count != Owner!.Object.Deactivations);

    internal Component? Owner { get; }

    /// <summary>Runs a routine that belongs to no object and lasts until it ends.</summary>
    public static Routine Start(IEnumerator steps) => Runtime.Current.Routines.Start(steps, null, needsActiveOwner: false);

    public void Stop() => _ended = true;

    internal void Resume(ResumePoint point)
    {
        // Whatever was yielded, an update-time wait lasts at least until the next frame.
        if (point == _resumeAt && (point != ResumePoint.Update || _yieldedInFrame != Time.Frame))
        {
            Advance();
        }
    }

    internal void Advance()
    {
        try
        {
            // Passes when nothing is awaited or the awaited thing is done; otherwise the routine
            // stays put and asks again at its next resume.
            if (!IsDone && _awaited is not { IsDone: false })
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        // Checked before each step, since a step may stop the routine or destroy its owner.
        while (!IsDone)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                _calls.Pop();
                // Only the outermost iterator ends the routine; after a nested one, the loop
                // carries on with its caller at once, without a frame between.
                _ended |= _calls.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _yieldedInFrame = Time.Frame;
                (_resumeAt, _awaited) = steps.Current switch
                {
                    null => (ResumePoint.Update, null),
                    IWaitable waitable => (ResumePoint.Update, waitable),
                    ResumePoint point => (point, (IWaitable?)null),
                    var other => throw new InvalidOperationException($"A routine cannot wait on a {other.GetType().Name}."),
                };
                return;
            }
        }
    }
}
