/*
 * Holds one-off and repeating calls in a list that RunDue scans by game time. A called method may
 * add or cancel calls, so entries are blanked in place during the scan and removed after it.
 */
namespace Valkor.Engine;

/// <summary>Component methods waiting to be called in game time. None runs in the frame that asked for it.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> _calls = [];

    public void Add(Component owner, Action method, float delay, float? interval) =>
        _calls.Add(new Call(owner, method, Time.Clock.Scaled + delay, interval, Time.Frame));

    public void Cancel(Component owner, Action? method)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Matches(owner, method))
            {
                // Blanking keeps the indexes steady for a RunDue in progress; a null method
                // matches all of the owner's calls.
                _calls[i] = default;
            }
        }
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in _calls)
        {
            if (call.Matches(owner, method))
            {
                return true;
            }
        }

        return false;
    }

    public void RunDue()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.Owner != null && call.Due <= Time.Clock.Scaled && call.AskedInFrame != Time.Frame)
            {
                // Settled before the call, so the method can cancel its own repeat. Counting from
                // Due avoids drift: due at 1.0 with interval 0.5 but run at 1.1, it is next due at
                // 1.5.
                _calls[i] = call.Interval is { } interval ? call with { Due = call.Due + interval } : default;
                Log.Guard(call.Method);
            }
        }

        _calls.RemoveAll(static call => call.Owner == null);
    }

    /// <summary>One without an owner is spent.</summary>
    private readonly record struct Call(Component? Owner, Action Method, double Due, float? Interval, int AskedInFrame)
    {
        public bool Matches(Component owner, Action? method) =>
            ReferenceEquals(Owner, owner) && (method is null || method == Method);
    }
}
