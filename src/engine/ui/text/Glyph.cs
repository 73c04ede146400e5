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

    /// <summary>The distance field and its place in ems from the pen; false for a blank.</summary>
    public bool TryGetPicture(out AtlasRegion region, out Rect bounds)
    {
        if (!_baked)
        {
            _baked = true;
            using SKPath? path = face.GetGlyphPath(id);
            if (path is { IsEmpty: false })
            {
                _region = DistanceField.Bake(path, out _bounds);
            }
        }

        (region, bounds) = (_region, _bounds);
        return region.Sheet is not null;
    }
}
