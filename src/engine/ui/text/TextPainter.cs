/*
 * Places a label's laid-out letters inside its rectangle and paints them back to front: shadow,
 * outline, then face. Draw positions the block and stops if the painter would show none of it.
 * DrawLayer then walks a pen along the lines, handing letters to DrawLetter and sprites to
 * DrawSprite. Size, spacing and alignment are read from the label once, at construction, so a
 * changed label needs a new painter.
 */
namespace Valkor.Engine;

/// <summary>Draws a label's letters in layers, so that no outline covers the neighbouring letter.</summary>
internal readonly struct TextPainter(Label label, TextLayout layout, UiPainter painter)
{
    // In ems: how far a superscript is lifted, and the height and thickness of a strike-through.
    private const float Lift = 0.32f;
    private const float StrikeHeight = 0.33f;
    private const float StrikeThickness = 0.09f;

    /// <summary>
    /// The width in ems that field values 0 to 1 span. A letter's contour lies at 0.5, so dividing
    /// a swell by this tells how far to move the edge.
    /// </summary>
    private const float FieldRange = 2 * DistanceField.Spread / DistanceField.EmSize;

    private readonly float _size = label.ShownFontSize;
    /// <summary>
    /// A percentage of the font size: 10 at size 40 adds 4 units after a letter.
    /// </summary>
    private readonly float _spacing = label.LetterSpacing / 100 * label.ShownFontSize;
    private readonly Vector2 _alignment = label.Alignment.ToFraction();

    public void Draw()
    {
        Rect rect = label.RectTransform.Rect;
        Vector2 size = layout.Size * _size;
        // Text larger than the rectangle spills over by the same fraction: 140 wide in 100,
        // aligned at 0.5, starts 20 before the left edge.
        var block = new Rect(rect.Min + ((rect.Size - size) * _alignment), size);
        if (!painter.Shows(block))
        {
            return;
        }

        if (label.ShadowOffset != Vector2.Zero)
        {
            DrawLayer(block, label.ShadowOffset * _size, isFace: false);
        }

        if (label.OutlineWidth > 0)
        {
            DrawLayer(block, Vector2.Zero, isFace: false);
        }

        DrawLayer(block, Vector2.Zero, isFace: true);
    }

    private void DrawLayer(Rect block, Vector2 offset, bool isFace)
    {
        // The dark layers fade faster than the face, or they would show through it.
        UiPaint paint = isFace
            ? UiGradient.PaintOf(label, label.Color * label.Tint, block)
            : new UiPaint(label.OutlineColor with { A = label.OutlineColor.A * label.Alpha * label.Alpha });
        foreach (TextLine line in layout.Lines)
        {
            Vector2 pen = offset + new Vector2(
                block.Min.X + ((block.Width - (line.Width * _size)) * _alignment.X), block.Max.Y - (line.Baseline * _size));
            // The line's width leaves out letter spacing, so its share comes off here: five
            // letters spaced by 2 have four gaps, and centring shifts them 4 to the left.
            pen.X -= _spacing * (line.End - line.Start - 1) * _alignment.X;
            // Indices run through the whole text, so the limit also empties later lines. Lines are
            // placed by their full width, and letters stay put while more are revealed.
            for (int i = line.Start; i < Math.Min(line.End, label.VisibleLetters); i++)
            {
                StyledLetter letter = layout.Letters[i];
                float advance = layout.AdvanceOf(i) * _size;
                if (!letter.IsSprite)
                {
                    UiPaint own = isFace && letter.Color is Color color
                        ? new UiPaint(color with { A = color.A * label.Alpha })
                        : paint;
                    DrawLetter(letter, pen, advance, own, isFace ? 0 : label.OutlineWidth);
                }
                else if (isFace && letter.Sprite < label.Sprites.Count)
                {
                    DrawSprite(letter, pen);
                }

                // The pen also passes sprites that were not drawn, which keeps the letters of the
                // layers aligned.
                pen.X += advance + _spacing;
            }
        }
    }

    private void DrawLetter(in StyledLetter letter, Vector2 pen, float advance, in UiPaint paint, float swell)
    {
        float em = _size * TextLayout.ScaleOf(letter);
        pen.Y += letter.Raised ? Lift * _size * letter.Scale : 0;
        if (TextLayout.GlyphOf(letter, label.Font).TryGetPicture(out AtlasRegion region, out Rect bounds))
        {
            // The edge is blended over one pixel, and the field's empty rim beyond that is not drawn at all.
            float sharpness = MathF.Max(FieldRange * em * painter.Zoom, 2);
            // With no swell and a sharpness of 10 the edge is 0.5 and blending runs from 0.45 to
            // 0.55, so 0.45 of the range is trimmed from each side. The lower bound keeps a wide
            // swell from making the trim negative.
            float edge = MathF.Max(0.5f - (swell / FieldRange), 0.5f / sharpness);
            var trim = new Vector2((edge - (0.5f / sharpness)) * FieldRange);
            Vector2 rim = trim / bounds.Size;
            var inner = new AtlasRegion(region.Sheet, region.At(rim), region.At(Vector2.One - rim));
            UiPaint sharp = paint with { Coverage = new Vector2(sharpness, 0.5f - (edge * sharpness)) };
            painter.Quad(pen + ((bounds.Min + trim) * em), pen + ((bounds.Max - trim) * em), inner, sharp);
        }

        // Drawn even for a glyph without a picture, so the strike does not break there.
        if (letter.Struck)
        {
            var half = new Vector2(0, (StrikeThickness + swell) * em / 2);
            Vector2 start = pen + new Vector2(0, StrikeHeight * em);
            painter.Quad(start - half, start + half + new Vector2(advance, 0), AtlasRegion.Plain, paint);
        }
    }

    private void DrawSprite(in StyledLetter letter, Vector2 pen)
    {
        Sprite sprite = label.Sprites[letter.Sprite];
        float em = _size * TextLayout.ScaleOf(letter);
        float scale = TextLayout.SpriteHeight * em / sprite.Size.Y;
        Vector2 min = pen + (new Vector2(TextLayout.SpriteMargin, (Font.CapHeight - TextLayout.SpriteHeight) / 2) * em);
        var paint = new UiPaint(Color.White with { A = label.Alpha });
        painter.Quad(min, min + (sprite.Size * scale), sprite.RegionAt(scale * painter.PixelsPerUnit), paint);
    }
}
