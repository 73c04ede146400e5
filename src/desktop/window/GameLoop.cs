using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Valkor.Desktop;

/// <summary>Runs the game in real time until the window is closed, the game quits or the process is asked to stop.</summary>
public sealed class GameLoop(GameWindow window, Runtime runtime)
{
    private readonly WindowInput _input = new();
    private volatile bool _isInterrupted;

    public void Run()
    {
        // Leaving by the front door lets the progress be written.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        var clock = Stopwatch.StartNew();
        TimeSpan last = default;
        TimeSpan due = default;
        while (!window.IsCloseRequested && !Platform.Current.IsQuitRequested && !_isInterrupted)
        {
            TimeSpan now = clock.Elapsed;
            if (Platform.Current.RequestedScreenSize is { } size)
            {
                window.Resize(size);
                Platform.Current.RequestedScreenSize = null;
            }

            window.TakeEvents();
            runtime.ScreenSize = window.Size;
            _input.Report(Input.Source);
            runtime.Step((float)(now - last).TotalSeconds);
            window.Draw();
            last = now;

            // Counting from when the frame was due makes up for a sleep that ran over; a slow frame is not made up for.
            due += TimeSpan.FromSeconds(1.0 / Math.Max(Platform.Current.TargetFrameRate, 1));
            now = clock.Elapsed;
            if (due > now)
            {
                Thread.Sleep(due - now);
            }
            else
            {
                due = now;
            }
        }
    }

    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = !_isInterrupted;
        _isInterrupted = true;
    }
}
