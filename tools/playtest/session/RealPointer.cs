using System.Diagnostics;
using System.Threading;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>Moves the X server's pointer with xdotool, so touches reach the game through the window's own input.</summary>
internal sealed class RealPointer(GameWindow window) : IFinger
{
    /// <summary>Time for an event to travel through the server to the window.</summary>
    private static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(5);

    private readonly WindowInput _input = new();
    private readonly string _windowId =
        Xdotool("search --sync --onlyvisible --name ^Valkor$ windowfocus --sync %1 getwindowfocus -f");

    public void Press(Vector2 place) => Xdotool($"{MoveTo(place)} mousedown 1");

    public void Move(Vector2 place) => Xdotool(MoveTo(place));

    public void Release() => Xdotool("mouseup 1");

    public void Report()
    {
        window.TakeEvents();
        _input.Report(Input.Source);
    }

    private string MoveTo(Vector2 place) => $"mousemove --window {_windowId} -- {place.X:0} {Screen.Height - place.Y:0}";

    private static string Xdotool(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Thread.Sleep(Delivery);
        return process.ExitCode == 0 ? output : throw new PlaytestFailure($"xdotool {arguments} failed");
    }
}
