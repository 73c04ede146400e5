using SkiaSharp;

namespace Valkor.Engine;

/// <summary>A weight of the game's typeface, opened when first measured.</summary>
public sealed class Font : IShared
{
    /// <summary>The height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.711f;

    /// <summary>The height of a line, in ems.</summary>
    internal const float LineHeight = 1.17f;

    private readonly string _file;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private SKFont? _face;

    private Font(string file) => _file = file;

    public static Font Medium { get; } = new("Roboto-Medium.ttf");

    public static Font Bold { get; } = new("Roboto-Bold.ttf");

    public static Font Heavy { get; } = new("Roboto-Black.ttf");

    public static Font HeavyItalic { get; } = new("Roboto-BlackItalic.ttf");

    /// <summary>What the bold tag turns this font into.</summary>
    internal Font Bolder => this == HeavyItalic ? this : Heavy;

    private SKFont Face => _face ??= Open();

    internal Glyph GlyphOf(char letter)
    {
        if (!_glyphs.TryGetValue(letter, out Glyph? glyph))
        {
            ushort id = Face.GetGlyph(letter);
            glyph = _glyphs[letter] = new Glyph(Face, id, Face.MeasureText([id]) / DistanceField.EmSize);
        }

        return glyph;
    }

    private SKFont Open()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream(_file)!;
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), DistanceField.EmSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
