using SkiaSharp;

namespace Valkor.Engine;

/// <summary>One letter of a font. Its width is known at once; its picture is made when it is first drawn.</summary>
internal sealed class Glyph(SKFont face, ushort id, float advance)
{
    private bool _baked;
    private AtlasRegion _region;
    private Rect _bounds;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    /// <summary>Whether the picture has been made, or the letter found blank.</summary>
    public bool IsBaked => _baked;

    /// <summary>Makes the pictures of those letters that have none yet, side by side on the processor's cores.</summary>
    public static void Bake(IEnumerable<Glyph> glyphs)
    {
        List<(Glyph Glyph, SKPath Path)> due = [];
        foreach (Glyph glyph in glyphs.Where(glyph => !glyph._baked))
        {
            // The outlines come from the font one by one; what is made of them needs nothing shared.
            glyph._baked = true;
            SKPath? path = glyph.Face.GetGlyphPath(glyph.Id);
            if (path is { IsEmpty: false })
            {
                due.Add((glyph, path));
            }
            else
            {
                path?.Dispose();
            }
        }

        var fields = new DistanceField.Field[due.Count];
        if (due.Count > 1)
        {
            Parallel.For(0, due.Count, i => fields[i] = DistanceField.Draw(due[i].Path));
        }
        else if (due.Count == 1)
        {
            fields[0] = DistanceField.Draw(due[0].Path);
        }

        for (int i = 0; i < due.Count; i++)
        {
            (Glyph glyph, SKPath path) = due[i];
            glyph._region = Atlas.Add(fields[i].Pixels, fields[i].Width, fields[i].Height);
            glyph._bounds = fields[i].Bounds;
            path.Dispose();
        }
    }

    /// <summary>The distance field and its place in ems from the pen; false for a blank.</summary>
    public bool TryGetPicture(out AtlasRegion region, out Rect bounds)
    {
        if (!_baked)
        {
            Bake([this]);
        }

        (region, bounds) = (_region, _bounds);
        return region.Sheet is not null;
    }

    private SKFont Face => face;

    private ushort Id => id;
}
