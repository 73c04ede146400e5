namespace Valkor.Engine;

/// <summary>One square of the UI's atlas, filled row by row. Pixels are premultiplied RGBA, the top row first.</summary>
public sealed class AtlasPage
{
    public const int Size = 2048;

    // Clear pixels between neighbours, so that filtering never mixes them.
    private const int Gap = 2;
    private const int WhiteSize = 4;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedHeight;
    private int _changedTop = Size;
    private int _changedBottom;

    internal AtlasPage()
    {
        Span<byte> white = stackalloc byte[WhiteSize * WhiteSize * 4];
        white.Fill(byte.MaxValue);
        TryAdd(white, WhiteSize, WhiteSize, out _);
    }

    public byte[] Pixels { get; } = new byte[Size * Size * 4];

    /// <summary>A place that is plain white on every page.</summary>
    internal static Vector2 White => new(WhiteSize / 2f / Size);

    /// <summary>Hands out the rows written since the last call; false when there are none.</summary>
    public bool TakeChangedRows(out int top, out int count)
    {
        (top, count) = (_changedTop, _changedBottom - _changedTop);
        (_changedTop, _changedBottom) = (Size, 0);
        return count > 0;
    }

    internal bool TryAdd(ReadOnlySpan<byte> pixels, int width, int height, out AtlasRegion region)
    {
        region = default;
        int index = FindShelf(width + Gap, height + Gap);
        if (index < 0)
        {
            return false;
        }

        (int top, int shelfHeight, int left) = _shelves[index];
        _shelves[index] = (top, shelfHeight, left + width + Gap);
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * width * 4, width * 4).CopyTo(Pixels.AsSpan((((top + row) * Size) + left) * 4));
        }

        _changedTop = Math.Min(_changedTop, top);
        _changedBottom = Math.Max(_changedBottom, top + height);

        // Half a pixel in, so that the edge of a stretched picture does not fade into the gap.
        var bottomLeft = new Vector2(left + 0.5f, top + height - 0.5f);
        var topRight = new Vector2(left + width - 0.5f, top + 0.5f);
        region = new AtlasRegion(this, bottomLeft / Size, topRight / Size);
        return true;
    }

    private int FindShelf(int width, int height)
    {
        // A page out of rows still has room beside its tallest pictures: the lowest shelf that takes it wastes least.
        int loose = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            (_, int shelfHeight, int used) = _shelves[i];
            if (height > shelfHeight || used + width > Size)
            {
                continue;
            }

            if (height * 3 >= shelfHeight * 2)
            {
                return i;
            }

            loose = loose < 0 || shelfHeight < _shelves[loose].Height ? i : loose;
        }

        if (_usedHeight + height > Size)
        {
            return loose;
        }

        _shelves.Add((_usedHeight, height, 0));
        _usedHeight += height;
        return _shelves.Count - 1;
    }
}
