namespace Valkor.Engine;

/// <summary>Where a picture lies: its <see cref="AtlasPage"/> or <see cref="Texture"/>, and two corners' coordinates.</summary>
public readonly record struct AtlasRegion(object? Sheet, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>Plain colour, which any page can give.</summary>
    internal static AtlasRegion Plain => new(null, AtlasPage.White, AtlasPage.White);

    internal Vector2 At(Vector2 fraction) => BottomLeft + ((TopRight - BottomLeft) * fraction);
}

/// <summary>Keeps sprites and glyphs side by side, so that a screen is drawn in few batches.</summary>
internal static class Atlas
{
    private static readonly List<AtlasPage> Pages = [];

    public static AtlasRegion Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == Pages.Count)
            {
                Pages.Add(new AtlasPage());
            }

            if (Pages[i].TryAdd(pixels, width, height, out AtlasRegion region))
            {
                return region;
            }
        }
    }
}
