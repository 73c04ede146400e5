namespace Valkor.Engine;

/// <summary>A text measured and broken into lines. All lengths are in ems, so one layout serves any font size.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline sprite.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>The room on either side of an inline sprite.</summary>
    public const float SpriteMargin = 0.08f;

    private const float RaisedScale = 0.6f;

    // Keeps a text from wrapping in a rectangle that was sized from its own width.
    private const float Tolerance = 0.001f;

    private readonly List<float> _advances = [];

    public List<StyledLetter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word too long for a line had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public static float ScaleOf(in StyledLetter letter) => letter.Raised ? letter.Scale * RaisedScale : letter.Scale;

    public static Glyph GlyphOf(in StyledLetter letter, Font font) => (letter.Bold ? font.Bolder : font).GlyphOf(letter.Letter);

    public float AdvanceOf(int index) => _advances[index];

    public void Read(string text, Font font, float fontSize, bool uppercase, IReadOnlyList<Sprite> sprites)
    {
        RichText.Parse(text, fontSize, Letters);
        for (int i = 0; uppercase && i < Letters.Count; i++)
        {
            Letters[i] = Letters[i] with { Letter = char.ToUpperInvariant(Letters[i].Letter) };
        }

        _advances.Clear();
        foreach (StyledLetter letter in Letters)
        {
            float advance = letter switch
            {
                { Letter: '\n' } => 0,
                { IsSprite: false } => GlyphOf(letter, font).Advance,
                _ when letter.Sprite >= sprites.Count => 0,
                _ => (SpriteHeight * sprites[letter.Sprite].Size.X / sprites[letter.Sprite].Size.Y) + (2 * SpriteMargin),
            };
            _advances.Add(advance * ScaleOf(letter));
        }
    }

    public void Break(float maxWidth, float lineSpacing)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        CutsWord = false;
        int start = 0;
        while (start < Letters.Count)
        {
            int end = EndOfLine(start, maxWidth + Tolerance);
            AddLine(start, end, lineSpacing);
            start = end < Letters.Count && Letters[end].Letter is ' ' or '\n' ? end + 1 : end;
        }
    }

    public bool FitsIn(Vector2 room) => !CutsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBlank = -1;
        for (int i = start; i < Letters.Count; i++)
        {
            width += _advances[i];
            if (Letters[i].Letter == '\n')
            {
                return i;
            }

            if (Letters[i].Letter == ' ')
            {
                lastBlank = i;
            }
            else if (width > maxWidth && i > start)
            {
                CutsWord |= lastBlank < 0;
                return lastBlank < 0 ? i : lastBlank;
            }
        }

        return Letters.Count;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start && Letters[end - 1].Letter == ' ')
        {
            end--;
        }

        float width = 0;
        float scale = Letters[start].Scale;
        for (int i = start; i < end; i++)
        {
            width += _advances[i];
            scale = MathF.Max(scale, Letters[i].Scale);
        }

        // Capitals sit in the middle of their line, so a caption looks centred on its button.
        float height = Font.LineHeight * scale;
        float top = Size.Y + (Lines.Count > 0 ? height * (lineSpacing - 1) : 0);
        Lines.Add(new TextLine(start, end, width, top + ((height + (Font.CapHeight * scale)) / 2)));
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
    }
}

/// <summary>The letters of one line, its width, and how far its baseline lies below the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);
