[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Valkor.Tests;

/// <summary>Gives a test a fresh engine, and fails it on any logged error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Runtime = Start(new RuntimeOptions { Seed = 1, UtcClock = () => UtcNow, LogOutput = TextWriter.Null });
    }

    protected Runtime Runtime { get; private set; }

    /// <summary>The calendar time that the game sees; it only moves when a test moves it.</summary>
    protected DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', _errors.Distinct().Take(5))}");
    }

    /// <summary>Quits and starts a new run with changed options.</summary>
    protected void Restart(Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        Runtime.Dispose();
        Runtime = Start(change?.Invoke(Runtime.Options) ?? Runtime.Options);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Runs frames for this much real time.</summary>
    protected void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime - 0.001f));

    protected void RunUntil(Func<bool> condition, float timeout = 10f)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < timeout, $"Still waiting after {timeout} s. {_errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(text)) > 0, $"No error said '{text}'.");

    /// <summary>Bytes allocated by some frames, after as many to warm up.</summary>
    protected long AllocatedOver(int frames)
    {
        Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    private Runtime Start(RuntimeOptions options)
    {
        GameStatics.Reset();
        var runtime = new Runtime(options);
        Log.ErrorLogged += _errors.Add;
        return runtime;
    }
}
