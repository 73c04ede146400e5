namespace Valkor.Content;

/// <summary>The plates that screens are built from. Most stretch in nine slices; the white ones are there to be tinted.</summary>
public static class Shapes
{
    /// <summary>How far a button's face stands above its lower edge.</summary>
    public const float ButtonLip = 12;

    /// <summary>The most pixels across a soft shape: stretched from these, its gradients look as they would drawn in full.</summary>
    private const float SoftPixels = 256;

    private static readonly Dictionary<string, Sprite> Drawn = [];
    private static readonly string Ink = Theme.Ink.ToHex();

    public static Sprite Circle => Draw(256, 256, 0, """<circle cx="128" cy="128" r="127" fill="#fff"/>""");

    /// <summary>A soft white spot.</summary>
    public static Sprite Glow =>
        Draw(128, 128, 0, $"""{Fade("1")}<circle cx="64" cy="64" r="64" fill="url(#fade)"/>""", SoftPixels);

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays => field ??= Draw(512, 512, 0, $"""
        {Fade("0.9")}<circle cx="256" cy="256" r="256" fill="url(#fade)" opacity="0.4"/>
        <path fill="url(#fade)"
          d="{string.Concat(Enumerable.Range(0, 14).Select(i => $"M256 256L{RayTip(i)}L{RayTip(i + 0.5f)}Z"))}"/>
        """, 2 * SoftPixels);

    /// <summary>Clear in the middle and white at the edges, to darken or redden a view.</summary>
    public static Sprite Vignette => Draw(128, 128, 0, """
        <radialGradient id="edge" r="0.72"><stop offset="0.45" stop-color="#fff" stop-opacity="0"/>
        <stop offset="1" stop-color="#fff"/></radialGradient>
        <rect width="128" height="128" fill="url(#edge)"/>
        """, SoftPixels);

    public static Sprite Rounded(float radius) =>
        Draw(2 * radius + 8, 2 * radius + 8, radius + 2, Plate(0, 0, 2 * radius + 8, 2 * radius + 8, radius, "#fff"));

    /// <summary>A white circle's edge; the thickness is a share of the diameter.</summary>
    public static Sprite Ring(float thickness) => Draw(256, 256, 0,
        $"""
        <circle cx="128" cy="128" r="{127 - 128 * thickness}" fill="none" stroke="#fff" stroke-width="{256 * thickness}"/>
        """);

    /// <summary>A white rounded frame, to mark what is selected.</summary>
    public static Sprite Frame(float radius, float thickness) => Draw(2 * radius + 8, 2 * radius + 8, radius + 2, $"""
        <rect x="{thickness / 2}" y="{thickness / 2}" width="{2 * radius + 8 - thickness}" height="{2 * radius + 8 - thickness}"
              rx="{radius - thickness / 2}" fill="none" stroke="#fff" stroke-width="{thickness}"/>
        """);

    /// <summary>A plate with a lighter rim and a shadow under it.</summary>
    public static Sprite Card(Color color) => Draw(96, 104, new Edges(44, 44, 44, 52),
        Plate(0, 8, 96, 96, 38, Ink, 0.55f) + Plate(0, 0, 96, 96, 38, Lighter(color, 0.14f))
            + Plate(5, 5, 86, 86, 33, color.ToHex()));

    /// <summary>The inked body of a pop-up.</summary>
    public static Sprite Window => Draw(144, 160, new Edges(66, 66, 66, 82),
        Plate(0, 0, 144, 160, 60, Ink) + Plate(8, 8, 128, 132, 52, Lighter(Theme.Raised, 0.12f))
            + Plate(15, 15, 114, 118, 45, Theme.Panel.ToHex()));

    /// <summary>An inked, glossy key with a darker lip below.</summary>
    public static Sprite Button(Color color) => Draw(96, 128, new Edges(42, 46, 42, 52), $"""
        {Sheen(color)}{Plate(0, 0, 96, 128, 36, Ink)}{Plate(6, 6, 84, 116, 30, color.Shade(0.62f).ToHex())}
        {Plate(6, 6, 84, 116 - ButtonLip, 30, "url(#sheen)")}{Plate(15, 13, 66, 44, 21, "#fff", 0.2f)}
        """);

    /// <summary>The round twin of <see cref="Button"/>.</summary>
    public static Sprite Disc(Color color) => Draw(160, 160, 0, $"""
        {Sheen(color)}<circle cx="80" cy="80" r="79" fill="{Ink}"/>
        <circle cx="80" cy="80" r="72" fill="{color.Shade(0.62f).ToHex()}"/>
        <ellipse cx="80" cy="75" rx="70" ry="67" fill="url(#sheen)"/>
        <ellipse cx="80" cy="44" rx="46" ry="28" fill="#fff" opacity="0.16"/>
        """);

    /// <summary>A title plate with folded tails, which stretches sideways.</summary>
    public static Sprite Ribbon(Color color) => Draw(320, 190, new Edges(140, 0, 140, 0), $"""
        {Sheen(color)}<path d="M6 44H110V184H6L46 114ZM314 44H210V184H314L274 114Z" fill="{color.Shade(0.55f).ToHex()}"
        stroke="{Ink}" stroke-width="7" stroke-linejoin="round"/>
        {Plate(72, 0, 176, 160, 28, Ink)}{Plate(79, 7, 162, 146, 22, "url(#sheen)")}{Plate(89, 15, 142, 56, 16, "#fff", 0.16f)}
        """);

    private static Sprite Draw(float width, float height, Edges border, string body, float largest = float.MaxValue)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""";
        return Drawn.GetValueOrDefault(svg) ?? (Drawn[svg] = Sprite.FromSvg("Shape", svg, border, largest));
    }

    private static string Plate(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>""";

    private static string Sheen(Color color) => $"""
        <linearGradient id="sheen" x2="0" y2="1">
        <stop stop-color="{Lighter(color, 0.1f)}"/><stop offset="1" stop-color="{color.Shade(0.92f).ToHex()}"/></linearGradient>
        """;

    private static string Fade(string opacity) => $"""
        <radialGradient id="fade"><stop stop-color="#fff" stop-opacity="{opacity}"/>
        <stop offset="0.5" stop-color="#fff" stop-opacity="0.35"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        """;

    private static string RayTip(float ray) =>
        $"{256 + 256 * MathF.Cos(ray * MathF.Tau / 14):0.#} {256 + 256 * MathF.Sin(ray * MathF.Tau / 14):0.#}";

    private static string Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount).ToHex();
}
