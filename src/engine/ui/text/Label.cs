namespace Valkor.Engine;

/// <summary>Draws rich text in its rectangle, sharp at any size.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private const float ShrinkStep = 0.96f;

    private readonly TextLayout _layout = new();
    private (string? Text, Font Font, float FontSize, bool Uppercase, IReadOnlyList<Sprite> Sprites) _read;
    private (Vector2 Room, float? MinFontSize, bool Wraps, float LineSpacing)? _fitted;
    private float _naturalWidth;
    private float _preferredHeight;
    private float _shownSize;
    private bool _hasNewLetters;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Heavy;

    /// <summary>Canvas units to the em.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>When set, a text that does not fit its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Whether lines break at the rectangle's width as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    public bool Uppercase { get; set; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Hundredths of an em added between letters as they are drawn; wrapping and shrinking ignore it.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>In ems, up to 0.16; about 0.08 suits heavy type.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the hard drop shadow lies, in ems, y up; about (0, -0.07) suits a heading.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>What the sprite tag's numbers stand for.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>How many letters are drawn; the rest keep their places.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The number of letters and inline sprites, without tags.</summary>
    public int LetterCount => Read().Letters.Count;

    /// <summary>The text as a player reads it, without tags and sprites.</summary>
    public string PlainText => string.Concat(Read().Letters.Where(letter => !letter.IsSprite).Select(letter => letter.Letter));

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Read();
            return _naturalWidth;
        }
    }

    /// <summary>The height of the text at full size and at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Fit();
            return _preferredHeight;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit();
            return _shownSize;
        }
    }

    /// <summary>Whether the text reaches out of its rectangle, or has a word cut in two, even after shrinking.</summary>
    public bool Overflows => !Fit().FitsIn(RectTransform.Size / _shownSize);

    Vector2 IPreferredSize.PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>
    /// The pixels that its letters cover on the screen: from the top of the first line's capitals to the baseline of the last
    /// line, as wide as its widest line, with the letter spacing, the outline and the shadow. Empty without a text.
    /// </summary>
    public Rect InkScreenRect => Projector.Bounds(InkRect, Projector.LocalToClip(RectTransform));

    /// <summary>The same in its own rectangle's units.</summary>
    public Rect InkRect
    {
        get
        {
            TextLayout layout = Fit();
            int letters = 0;
            foreach (TextLine line in layout.Lines)
            {
                letters = Math.Max(letters, line.End - line.Start);
            }

            if (letters == 0)
            {
                return default;
            }

            // The painter widens each line by its letter spacing, on the sides that its alignment leaves free.
            Vector2 alignment = Alignment.ToFraction();
            Vector2 block = layout.Size * _shownSize;
            float spacing = LetterSpacing / 100 * _shownSize * (letters - 1);
            Rect rect = RectTransform.Rect;
            Vector2 min = rect.Min + ((rect.Size - block) * alignment) - new Vector2(spacing * alignment.X, 0);
            float outline = OutlineWidth * _shownSize;
            var ink = new Vector2(outline, outline - ((Font.LineHeight - Font.CapHeight) / 2 * _shownSize));
            Vector2 low = min - ink;
            Vector2 high = min + block + new Vector2(spacing, 0) + ink;
            Vector2 shadow = ShadowOffset * _shownSize;
            return Rect.Between(Vector2.Min(low, low + shadow), Vector2.Max(high, high + shadow));
        }
    }

    /// <summary>Makes the letters of many labels at once, which spreads the work over more of the processor's cores.</summary>
    internal static void BakeLetters(IEnumerable<Label> labels) => Glyph.Bake(labels.SelectMany(label => label.GlyphsToPrepare()));

    internal override void Prepare(float pixelsPerUnit)
    {
        Glyph.Bake(GlyphsToPrepare());
        _hasNewLetters = false;
    }

    internal override void Draw(UiPainter painter)
    {
        if (Alpha > 0 && Text.Length > 0)
        {
            TextLayout layout = Fit();
            if (_hasNewLetters)
            {
                // A text that was not made ready has its letters made all at once, rather than one after another. One that
                // turns to letters made already, as a counter does, is only looked through, which allocates nothing.
                _hasNewLetters = false;
                if (!HasAllLettersMade(layout))
                {
                    Glyph.Bake(GlyphsRead());
                }
            }

            new TextPainter(this, layout, painter).Draw();
        }
    }

    private bool HasAllLettersMade(TextLayout layout)
    {
        foreach (StyledLetter letter in layout.Letters)
        {
            if (!letter.IsSprite && !TextLayout.GlyphOf(letter, Font).IsBaked)
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerable<Glyph> GlyphsRead() =>
        Read().Letters.Where(letter => !letter.IsSprite).Select(letter => TextLayout.GlyphOf(letter, Font));

    /// <summary>Code may yet write a number into any label.</summary>
    private IEnumerable<Glyph> GlyphsToPrepare() => GlyphsRead().Concat("0123456789".Select(Font.GlyphOf));

    private TextLayout Read()
    {
        if (_read != (Text, Font, FontSize, Uppercase, Sprites))
        {
            _read = (Text, Font, FontSize, Uppercase, Sprites);
            _fitted = null;
            _layout.Read(Text, Font, FontSize, Uppercase, Sprites);
            _hasNewLetters = true;
            _layout.Break(float.PositiveInfinity, LineSpacing);
            _naturalWidth = _layout.Size.X * FontSize;
        }

        return _layout;
    }

    private TextLayout Fit()
    {
        Read();
        Vector2 room = RectTransform.Size;
        if (_fitted == (room, MinFontSize, Wraps, LineSpacing))
        {
            return _layout;
        }

        _fitted = (room, MinFontSize, Wraps, LineSpacing);
        BreakAt(FontSize, room.X);
        _preferredHeight = _layout.Size.Y * FontSize;
        while (_shownSize > MathF.Max(1, MinFontSize ?? FontSize) && !_layout.FitsIn(room / _shownSize))
        {
            BreakAt(MathF.Max(_shownSize * ShrinkStep, MinFontSize!.Value), room.X);
        }

        return _layout;
    }

    private void BreakAt(float size, float width)
    {
        _shownSize = size;
        _layout.Break(Wraps ? width / size : float.PositiveInfinity, LineSpacing);
    }
}
