/*
 * Hands progress from the game's thread to a background thread through a single slot, _pending.
 * Submit fills the slot and signals; Run empties it and calls Attempt, which puts the values back
 * if the disk refuses. Dispose ends the loop and waits for it, so Submit must not be called
 * afterwards.
 */
using System.Threading;

namespace Valkor.Engine;

/// <summary>Writes the newest progress on a thread of its own, and keeps trying while the disk refuses.</summary>
internal sealed class ProgressWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly ProgressFile _file;
    private readonly Action<string> _report;
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private KeyValuePair<string, object>[]? _pending;
    private volatile bool _isClosing;
    private bool _isFailing;

    public ProgressWriter(ProgressFile file, Action<string> report)
    {
        _file = file;
        _report = report;
        _thread = new Thread(Run) { Name = "Progress writer", IsBackground = true };
        _thread.Start();
    }

    public void Submit(KeyValuePair<string, object>[] values)
    {
        // Replaces a snapshot not yet taken, as each holds the whole progress and the newest is
        // enough.
        Volatile.Write(ref _pending, values);
        _wake.Set();
    }

    /// <summary>Returns after a last attempt at whatever is pending.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _thread.Join();
        _wake.Dispose();
    }

    private void Run()
    {
        var isLast = false;
        while (!isLast)
        {
            _wake.WaitOne(_isFailing ? RetryDelay : Timeout.InfiniteTimeSpan);
            // Read before the slot is emptied: in the other order, values submitted just before
            // closing could be left behind.
            isLast = _isClosing;
            if (Interlocked.Exchange(ref _pending, null) is { } values)
            {
                Attempt(values, isLast);
            }
        }
    }

    private void Attempt(KeyValuePair<string, object>[] values, bool isLast)
    {
        try
        {
            _file.Write(values);
            _isFailing = false;
        }
        catch (Exception exception) when (ProgressFile.IsFileTrouble(exception))
        {
            // Reports the first failure of a streak and the closing one, not each retry a second
            // apart.
            if (!_isFailing || isLast)
            {
                var outlook = isLast ? "" : ", will try again";
                _report($"Could not save the progress to {_file.Location}{outlook}: {exception.Message}");
            }

            _isFailing = true;
            // Puts the values back only if the slot is still empty, so a newer snapshot is not
            // overwritten by this older one.
            Interlocked.CompareExchange(ref _pending, values, null);
        }
    }
}
