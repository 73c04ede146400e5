namespace Valkor.Playtest;

/// <summary>A grid of labelled pictures, saved as <c>NAME.png</c>.</summary>
public sealed record Sheet(string Name, IEnumerable<Picture> Pictures)
{
    /// <summary>The size of each picture in pixels.</summary>
    public (int Width, int Height) Cell { get; init; } = (320, 320);

    public int Columns { get; init; } = 5;
}
