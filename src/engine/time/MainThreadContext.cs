/*
 * Queues callbacks posted from any thread until RunPosted runs them on its caller's thread.
 */
using System.Collections.Concurrent;
using System.Threading;

namespace Valkor.Engine;

/// <summary>Brings the continuations of awaited tasks back into the frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void RunPosted()
    {
        // The count is taken once, so callbacks that post again wait for the next call instead of
        // prolonging this one endlessly.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Log.Guard(static work => work.Callback(work.State), work);
        }
    }
}
