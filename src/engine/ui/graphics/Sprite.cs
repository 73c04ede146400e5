using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Valkor.Engine;

/// <summary>A picture for the UI: SVG text, rasterised at the sharpness it is shown at, or a texture.</summary>
public sealed class Sprite : Asset
{
    // A drawing is rasterised at powers of two of its own size, from an eighth up, and never beyond this many pixels.
    private const int LowestLevel = -3;
    private const int LevelCount = 8;
    private const float MaxPixels = 1024;

    private static readonly System.Threading.Lock Parser = new();

    private readonly string? _svg;
    private readonly float _largest;
    private readonly AtlasRegion[] _levels = new AtlasRegion[LevelCount];
    private Vector2 _size;
    private SKPicture? _picture;

    private Sprite(string name, string? svg, Texture? texture, Edges border, float largest = MaxPixels)
    {
        Name = name;
        _svg = svg;
        _largest = largest;
        Texture = texture;
        Border = border;
    }

    public Texture? Texture { get; }

    /// <summary>The rim that keeps its size when the sprite is stretched, in the units of <see cref="Size"/>.</summary>
    public Edges Border { get; }

    /// <summary>The natural size in canvas units: the drawing's view box, or the texture's pixels.</summary>
    public Vector2 Size => _size != default ? _size : _size = Texture is null ? ReadSize() : new(Texture.Width, Texture.Height);

    /// <summary>A sprite with a border is drawn in nine slices.</summary>
    /// <param name="largest">
    /// The most pixels across it. A soft drawing, all gradients, looks the same stretched from a few pixels as drawn at full
    /// size, and a full-screen one would otherwise take a large part of the atlas.
    /// </param>
    public static Sprite FromSvg(string name, string svg, Edges border = default, float largest = MaxPixels) =>
        new(name, svg, null, border, Math.Min(largest, MaxPixels));

    public static Sprite FromTexture(Texture texture) => new(texture.Name, null, texture, default);

    /// <summary>The SVG library takes half a second over its first drawing; this lets another thread spend it.</summary>
    public static void WakeParser() => FromSvg("Sample", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
          <g transform="scale(2)" stroke="#000"><path d="M0 0h4a2 2 0 0 1 0 4z" fill="url(#a)"/></g>
          <rect width="4" height="4" rx="1" opacity=".5"/><circle r="2"/>
        </svg>
        """).Parse().Dispose();

    /// <summary>The picture, with about this many pixels to a unit of <see cref="Size"/> or more.</summary>
    internal AtlasRegion RegionAt(float pixelsPerUnit)
    {
        if (Texture is not null)
        {
            return new AtlasRegion(Texture, Vector2.Up, Vector2.UnitX);
        }

        float wanted = MathF.Ceiling(MathF.Log2(pixelsPerUnit) - 0.1f);
        float largest = MathF.Floor(MathF.Log2(_largest / MathF.Max(Size.X, Size.Y)));
        int level = (int)Math.Clamp(MathF.Min(wanted, largest), LowestLevel, LowestLevel + LevelCount - 1);
        ref AtlasRegion region = ref _levels[level - LowestLevel];
        if (region.Sheet is null)
        {
            region = Rasterise(MathF.Pow(2, level));
        }

        return region;
    }

    private AtlasRegion Rasterise(float scale)
    {
        SKPicture picture = _picture ??= Parse();
        int width = Math.Max(2, (int)MathF.Round(Size.X * scale));
        int height = Math.Max(2, (int)MathF.Round(Size.Y * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.Transparent);
        surface.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.DrawPicture(picture);
        return Atlas.Add(bitmap.GetPixelSpan(), width, height);
    }

    // Parsing is most of the cost of each size. A recording of the picture outlives the document, which is far larger.
    private SKPicture Parse()
    {
        using var turn = Parser.EnterScope();
        using var drawing = new SKSvg();
        SKPicture picture = drawing.FromSvg(_svg!) ?? throw new InvalidDataException($"Sprite '{Name}' is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    // Only the root element is read, so a run without a window never loads the SVG library.
    private Vector2 ReadSize()
    {
        using var reader = XmlReader.Create(new StringReader(_svg!.TrimStart()));
        reader.MoveToContent();
        string[] box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            ?? ["0", "0", reader.GetAttribute("width") ?? "", reader.GetAttribute("height") ?? ""];
        return box is [_, _, { Length: > 0 } width, { Length: > 0 } height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"Sprite '{Name}' needs a viewBox, or a width and a height.");
    }
}
