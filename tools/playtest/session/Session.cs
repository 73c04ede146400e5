using System.Diagnostics;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>
/// One run of the game under a playtest's control: 60 fixed frames a second, stopping at the first logged error.
/// </summary>
public sealed class Session : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Real seconds of the run that a wait may take unless it says otherwise.</summary>
    public const float Patience = 20f;

    private readonly Runtime _runtime;
    private readonly List<string> _errors = [];
    private readonly List<string> _allowedErrors = [];
    private TimeSpan _skipped;

    public Session(SessionOptions options)
    {
        Options = options;
        Window = options.HasWindow || options.UsesRealPointer ? new GameWindow(options.Size) : null;
        _runtime = new Runtime(new RuntimeOptions
        {
            Seed = options.Seed,
            ScreenSize = options.Size,
            DataFolder = options.DataFolder,
            UtcClock = () => UtcNow,
            LogOutput = TextWriter.Null,
        });
        Log.ErrorLogged += _errors.Add;
        Finger = options.UsesRealPointer ? new RealPointer(Window!) : new ScriptedFinger();
    }

    public event Action? FramePlayed;

    public SessionOptions Options { get; }

    public GameWindow? Window { get; }

    public IFinger Finger { get; }

    /// <summary>Drawing takes the time, and changes nothing in the game, so the window shows one frame in this many.</summary>
    public int FramesPerDraw { get; set; } = 600;

    public FrameCost LastFrame { get; private set; }

    public DateTime UtcNow => Options.UtcStart + _skipped + TimeSpan.FromSeconds(Time.UnscaledNow);

    /// <summary>Moves the calendar on without running the game.</summary>
    public void Skip(TimeSpan span) => _skipped += span;

    /// <summary>Errors with this text no longer end the session.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    public void Frame()
    {
        Finger.Report();
        var processor = System.Environment.CpuUsage.TotalTime;
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _runtime.Step(FrameSeconds);
        var step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (Time.Frame % FramesPerDraw == 0)
        {
            Window?.Draw();
        }

        var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = System.Environment.CpuUsage.TotalTime - processor;
        LastFrame = new FrameCost(step, whole, processor.TotalMilliseconds, bytes, Gpu.DrawCalls, Gpu.Triangles);
        FramePlayed?.Invoke();
        FailOnErrors();
    }

    public void Wait(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds; false when the time ran out first.</summary>
    public bool TryUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0f)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    public void Until(string what, Func<bool> condition, float seconds = Patience)
    {
        if (!TryUntil(condition, seconds))
        {
            throw new PlaytestFailure($"waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Waits until a press would reach the named thing and it has come to rest, and gives its place.</summary>
    public Vector2 Reach(string name)
    {
        Vector2? place = null;
        Until($"'{name}' to be pressable", () =>
        {
            (var before, place) = (place, Sight.PressablePlace(name));
            return Vector2.Distance(before ?? Vector2.NaN, place ?? Vector2.NaN) < 1f;
        });
        return place!.Value;
    }

    public void Tap(string name) => Tap(Reach(name));

    public void Tap(Vector2 place)
    {
        Finger.Press(place);
        Wait(0.05f);
        Finger.Release();
        Wait(0.05f);
    }

    /// <summary>Moves the finger in a straight line, frame by frame.</summary>
    public void Slide(Vector2 from, Vector2 to, float seconds)
    {
        var frames = Math.Max(Maths.RoundToInt(seconds / FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }
    }

    /// <summary>Gives the screen another size in pixels, as dragging the window's corner would.</summary>
    public void Resize((int Width, int Height) size)
    {
        _runtime.ScreenSize = size;
        Window?.Resize(size);
        for (var waited = Stopwatch.StartNew(); Window is not null && Window.Size != size; Window.TakeEvents())
        {
            if (waited.Elapsed.TotalSeconds > Patience)
            {
                throw new PlaytestFailure($"the window stays at {Window.Size}");
            }
        }

        // The window's own picture only takes the new size once a frame has been shown.
        Frame();
        Window?.Draw();
    }

    /// <summary>Saves what the window shows, if there is one.</summary>
    public void Shot(string file) => Window?.SaveScreenshot(OutPath(file));

    /// <summary>
    /// Until disposed, takes a frame every so many seconds, to be saved side by side; given a moment, only from a few seconds
    /// before it comes; given what to keep, only while that holds.
    /// </summary>
    public IDisposable Record(string file, float interval, Func<bool>? moment = null, Func<bool>? keep = null) =>
        new Film(this, file, interval, moment, keep);

    /// <summary>A digest of where everything is, which two runs share only if they went the same way.</summary>
    public static string Fingerprint()
    {
        var digest = 2166136261u;
        foreach (var position in Scenes.FindAll<Transform>().Select(transform => transform.Position))
        {
            digest = (digest ^ BitConverter.SingleToUInt32Bits(Vector3.Sum(position))) * 16777619u;
        }

        return $"{digest:x8}";
    }

    /// <summary>Quits the game as closing its window would; errors on the way out count too.</summary>
    public void Quit()
    {
        _runtime.Dispose();
        FailOnErrors();
    }

    public void Dispose() => Window?.Dispose();

    private void FailOnErrors()
    {
        if (_errors.Count == 0)
        {
            return;
        }

        var unexpected = _errors.Where(error => !_allowedErrors.Exists(error.Contains)).Distinct().Take(3).ToList();
        _errors.Clear();
        if (unexpected.Count > 0)
        {
            throw new PlaytestFailure($"the game logged an error\n{string.Join('\n', unexpected)}");
        }
    }

    internal string OutPath(string file) => Path.Combine(Options.OutFolder, Path.ChangeExtension(file, "png"));
}
