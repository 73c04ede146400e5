namespace Valkor.Playtest;

/// <summary>What the command line decides about a playtest.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Where progress is kept; without one it lasts for this process only.</summary>
    public string? DataFolder { get; init; }

    public string OutFolder { get; init; } = "out";

    public (int Width, int Height) Size { get; init; } = (540, 960);

    public bool HasWindow { get; init; }

    /// <summary>Touches go the long way round, as real pointer events of the X server.</summary>
    public bool UsesRealPointer { get; init; }

    /// <summary>Films keep each frame at the window's own size, six to a sheet, rather than shrunk to three fifths.</summary>
    public bool FullFrames { get; init; }

    /// <summary>The calendar time at which the session starts.</summary>
    public DateTime UtcStart { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
}
