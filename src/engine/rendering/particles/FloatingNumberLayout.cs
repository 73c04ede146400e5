namespace Valkor.Engine;

/// <summary>Lays out the floating numbers that show, clear of the labels that they keep off, once a frame.</summary>
internal sealed class FloatingNumberLayout
{
    /// <summary>Canvas units between two texts.</summary>
    private const float Gap = 4;

    private readonly List<Rect> _placed = [];

    /// <summary>In the order that they were spawned.</summary>
    public List<FloatingNumber> Shown { get; } = [];

    public List<KeepsFloatingNumbersOff> Kept { get; } = [];

    public void Run()
    {
        if (Shown.Count == 0)
        {
            return;
        }

        _placed.Clear();
        foreach (KeepsFloatingNumbersOff kept in Kept)
        {
            if (kept.Ink is { IsEmpty: false } ink)
            {
                _placed.Add(ink);
            }
        }

        foreach (FloatingNumber number in Shown)
        {
            number.TakeClearPlace(_placed, Gap * Canvas.ScaleFactor);
        }
    }
}
