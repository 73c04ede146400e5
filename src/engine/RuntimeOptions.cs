namespace Valkor.Engine;

/// <summary>What the host decides about a run. The same options and input give the same run.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    public Func<DateTime> UtcClock { get; init; } = static () => DateTime.UtcNow;

    /// <summary>Where the progress is kept; without one it lasts for this run only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where errors go while the log is switched on.</summary>
    public TextWriter LogOutput { get; init; } = Console.Error;
}
