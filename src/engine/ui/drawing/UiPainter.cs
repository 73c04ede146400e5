/*
 * Turns the graphics and renderers that the draw list passes in, in drawing order, into vertices
 * and batches. The caller sets the clip first, then calls Draw, which stores the graphic's matrix
 * and opacity and lets the graphic call back into Shows, Quad, Stamp or Wipe. Each quad is cut,
 * joined to the last batch or given a new one, and appended as triangles. A batch is a First and
 * Count range over one of the lists, so only the last batch may grow.
 */
using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>Takes quads in a graphic's own units and gathers them into as few batches as their order allows.</summary>
internal sealed class UiPainter
{
    // A plain quad of more pixels than this is worth a batch of its own, drawn without reading a texture.
    private const float LargeArea = 40_000;
    /// <summary>
    /// A cut adds at most one corner to a convex shape, so four corners and the four cuts of a
    /// radial fill make at most 8.
    /// </summary>
    private const int MaxCorners = 12;

    private Matrix4x4 _localToClip;
    private float _opacity;
    private UiClip _clip;
    /// <summary>
    /// Stays set until a batch opens, so a clip change survives graphics that draw nothing.
    /// </summary>
    private bool _clipChanged;

    public List<UiVertex> Vertices { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    /// <summary>Pixels to a unit of the present graphic as it is shown now.</summary>
    public float Zoom { get; private set; }

    /// <summary>The sharpness that sprites need; it ignores shrinking, or a pop would rasterise every size.</summary>
    public float PixelsPerUnit { get; private set; }

    public bool SnapsToPixels { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Renderers.Clear();
        Batches.Clear();
        SnapsToPixels = false;
    }

    public void SetClip(UiClip clip)
    {
        _clipChanged |= clip != _clip;
        _clip = clip;
    }

    public void Draw(Graphic graphic, in Matrix4x4 worldToClip, float opacity, float restingPixelsPerUnit)
    {
        _localToClip = graphic.Transform.LocalToWorld * worldToClip;
        _opacity = opacity;
        // Row 2 is where the local Y axis lands in clip space, which is 2 units across the screen:
        // a length of 1/270 on 1080 rows gives 1080 / 270 / 2 = 2 pixels per unit.
        Zoom = (new Vector2(_localToClip.M21, _localToClip.M22) * Screen.Size).Length() / 2 / _localToClip.M44;
        // With a resting sharpness of 1, a zoom of 1.2 stays at 1, 2 gives 1.4 and 4 stops at 2.
        PixelsPerUnit = MathF.Max(restingPixelsPerUnit, MathF.Min(Zoom * 0.7f, restingPixelsPerUnit * 2));
        if (Zoom > 1e-4f && _localToClip.M44 > 0)
        {
            graphic.Draw(this);
        }
    }

    public void Add(Renderer renderer, Canvas root, float opacity)
    {
        if (_clipChanged || Batches is not [.., { IsModels: true } last] || (last.Root, last.Opacity) != (root, opacity))
        {
            Open(new UiBatch { IsModels = true, First = Renderers.Count, Root = root, Opacity = opacity });
        }

        Renderers.Add(renderer);
        CollectionsMarshal.AsSpan(Batches)[^1].Count++;
    }

    public void Wipe(Material material)
    {
        Open(new UiBatch { Wipe = material });
        // Set after Open, which clears it; otherwise a plain quad, whose sheet is also null, would
        // join the wipe's batch.
        _clipChanged = true;
    }

    /// <summary>False when a rectangle of the present graphic lies wholly outside the screen or its masks.</summary>
    public bool Shows(Rect area)
    {
        Rect pixels = Projector.Bounds(area, _localToClip);
        return pixels.Max.X > _clip.Min.X && pixels.Max.Y > _clip.Min.Y
            && pixels.Min.X < _clip.Max.X && pixels.Min.Y < _clip.Max.Y;
    }

    /// <summary>Draws what the cuts leave of a rectangle.</summary>
    public void Quad(Vector2 min, Vector2 max, in AtlasRegion region, in UiPaint paint, ReadOnlySpan<Ramp> cuts = default)
    {
        Span<Vector2> corners = stackalloc Vector2[MaxCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        int count = 4;
        foreach (Ramp cut in cuts)
        {
            count = cut == Ramp.Everywhere ? count : Cut(corners, count, cut);
        }

        // Leaving before UseSheet keeps a quad that is cut away entirely from opening an empty
        // batch.
        if (count < 3)
        {
            return;
        }

        Vector2 size = max - min;
        // Must run before any vertex is added, because a new batch takes the current vertex count
        // as its First.
        UseSheet(region.Sheet, size.X * size.Y * Zoom * Zoom);
        UiVertex first = default;
        UiVertex previous = default;
        for (int i = 0; i < count; i++)
        {
            Vector2 corner = corners[i];
            // Measured against the uncut rectangle, so cutting hides part of the picture without
            // shifting it.
            Vector2 uv = region.At((corner - min) / size);
            var vertex = new UiVertex(ToClip(corner), uv, paint.Coverage, paint.Pack(corner, _opacity));
            // A fan around the first corner: 5 corners give 3 triangles, or 9 vertices.
            if (i >= 2)
            {
                Vertices.Add(first);
                Vertices.Add(previous);
                Vertices.Add(vertex);
            }

            (first, previous) = (i == 0 ? vertex : first, vertex);
        }

        CollectionsMarshal.AsSpan(Batches)[^1].Count += (count - 2) * 3;
    }

    /// <summary>Draws a picture around a point, turned by an angle in radians.</summary>
    public void Stamp(Vector2 centre, Vector2 size, float angle, in AtlasRegion region, in UiPaint paint)
    {
        Matrix4x4 upright = _localToClip;
        // Vectors are rows, so the turn applies first, then the move, then the graphic's own
        // matrix. The paint's blend is therefore read in coordinates around the stamp's centre.
        _localToClip = Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(centre.X, centre.Y, 0) * upright;
        Quad(-size / 2, size / 2, region, paint);
        _localToClip = upright;
    }

    private static int Cut(Span<Vector2> corners, int count, Ramp cut)
    {
        Span<Vector2> kept = stackalloc Vector2[MaxCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[(i + 1) % count]);
            (float before, float after) = (cut.At(from), cut.At(to));
            if (before >= 0)
            {
                kept[keptCount++] = from;
            }

            // The edge crosses zero in proportion to its end values: from 3 to -1 it is split at 3
            // / 4 of its length.
            if ((before >= 0) != (after >= 0))
            {
                kept[keptCount++] = Vector2.Lerp(from, to, before / (before - after));
            }
        }

        kept.CopyTo(corners);
        return keptCount;
    }

    private Vector4 ToClip(Vector2 corner)
    {
        Vector4 clip = Vector4.Transform(corner, _localToClip);
        if (!SnapsToPixels)
        {
            return clip;
        }

        Vector2 pixel = Vector2.Round(((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) * Screen.Size / 2);
        // Multiplied by W again, so that the later perspective divide lands on the rounded pixel.
        return new Vector4(((pixel * 2 / Screen.Size) - Vector2.One) * clip.W, clip.Z, clip.W);
    }

    private void UseSheet(object? sheet, float pixels)
    {
        if (!_clipChanged && Batches.Count > 0)
        {
            ref UiBatch last = ref CollectionsMarshal.AsSpan(Batches)[^1];
            // Plain colour can join any atlas page's batch, since the white spot has the same
            // coordinates on each.
            if (!last.IsModels && (last.Sheet == sheet || (sheet is null && last.Sheet is AtlasPage && pixels < LargeArea)))
            {
                return;
            }
        }

        Open(new UiBatch { Sheet = sheet, First = Vertices.Count, Shape = ShapeOf(_clip.Shape) });
    }

    private static UiShape? ShapeOf(Image? image) =>
        image is not null && Projector.TryUnproject(Projector.LocalToClip(image.Transform), out Matrix4x4 back)
            ? new UiShape(image.Slice(Canvas.ScaleFactor), back)
            : null;

    private void Open(in UiBatch batch)
    {
        Batches.Add(batch with { Scissor = new Rect(_clip.Min, _clip.Max - _clip.Min) });
        _clipChanged = false;
    }
}
