using System.Diagnostics;

namespace Valkor.Desktop;

/// <summary>
/// Times each pass of the frames drawn while it is on, waiting for the graphics card to finish at every mark. That
/// waiting makes the frame itself slower, so it is for finding where the time goes, never for the frame rate.
/// </summary>
public sealed class PassClock
{
    private readonly Dictionary<string, double> _milliseconds = [];
    private long _last;

    /// <summary>The clock that the renderer reports to; none, as in the game, costs a test per pass.</summary>
    public static PassClock? Current { get; set; }

    public int Frames { get; private set; }

    /// <summary>Mean milliseconds a frame, by pass, in the order that the passes first came.</summary>
    public IEnumerable<(string Pass, double Milliseconds)> Means =>
        _milliseconds.Select(pass => (pass.Key, pass.Value / Math.Max(Frames, 1)));

    /// <summary>Starts a frame once what was asked of the graphics card before it is done.</summary>
    internal static void BeginFrame()
    {
        if (Current is { } clock)
        {
            Gpu.Gl.Finish();
            clock._last = Stopwatch.GetTimestamp();
            clock.Frames++;
        }
    }

    /// <summary>Charges the time since the last mark to a pass.</summary>
    internal static void Mark(string pass)
    {
        if (Current is { } clock)
        {
            Gpu.Gl.Finish();
            long now = Stopwatch.GetTimestamp();
            double spent = Stopwatch.GetElapsedTime(clock._last, now).TotalMilliseconds;
            clock._milliseconds[pass] = clock._milliseconds.GetValueOrDefault(pass) + spent;
            clock._last = now;
        }
    }
}
