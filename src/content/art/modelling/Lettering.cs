namespace Valkor.Content.Art;

/// <summary>The chunky alphabet of signs and uniforms: strokes on a grid four wide and six high.</summary>
public static class Lettering
{
    internal const int Height = 6;

    /// <summary>The room between two letters' middle lines, in grid units.</summary>
    private const float Gap = 2;

    // A word is one stroke, and each pair of figures in it a point: x, then y.
    private static readonly Dictionary<char, Vector2[][]> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "000516364540 0242",
        ['B'] = "03063645443303 03003041423303",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "453616050110304143 2343",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "464130100102",
        ['K'] = "0006 46452303 234140",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0541 4046",
        ['O'] = "010516364541301001",
        ['P'] = "00063645433202",
        ['Q'] = "010516364541301001 2240",
        ['R'] = "00063645443303 334240",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "0603204346",
        ['W'] = "0600 002340 4046",
        ['X'] = "06054140 46450100",
        ['Y'] = "0605234546 2320",
        ['Z'] = "064645010040",
        ['0'] = "010516364541301001",
        ['1'] = "052620",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "060242 3630",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "0646451110",
        ['8'] = "130405163645443313 130201103041423313",
        ['9'] = "10304145361605041343",
        ['$'] = "453616050413334241301001 2026",
        ['-'] = "0333",
        ['+'] = "0343 2125",
        ['>'] = "053301",
        ['<'] = "350331",
    }.ToDictionary(glyph => glyph.Key, glyph => glyph.Value.Split(' ').Select(Parse).ToArray());

    /// <summary>How wide a text is drawn at a height.</summary>
    public static double Width(string text, double height) => (text.Sum(Advance) - Gap + 1) * height / (Height + 1);

    /// <summary>The height at which a text just fits a sign.</summary>
    public static double Fit(string text, double width, double height) => Math.Min(height, width / Width(text, 1));

    internal static Vector2[][] Strokes(char letter) => Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), []);

    internal static float Advance(char letter) =>
        Strokes(letter).SelectMany(stroke => stroke).Select(point => point.X).DefaultIfEmpty(1).Max() + Gap;

    /// <summary>
    /// A stroke's middle at one of its points, and the step from there to its left edge. Free ends are squared off.
    /// </summary>
    internal static (Vector2 Middle, Vector2 Left) Joint(Vector2[] stroke, int at, float halfWidth)
    {
        var closed = stroke[0] == stroke[^1];
        var point = stroke[at];
        var before = at > 0 ? stroke[at - 1] : closed ? stroke[^2] : 2 * point - stroke[1];
        var after = at < stroke.Length - 1 ? stroke[at + 1] : closed ? stroke[1] : 2 * point - before;
        var overshoot = closed ? 0 : at == 0 ? -1 : at == stroke.Length - 1 ? 1 : 0;
        var direction = Vector2.Normalize(after - before);
        var reach = direction.X * direction.Y == 0 ? halfWidth : 0;
        return (point + direction * overshoot * reach, Contour.Mitre(before, point, after) * halfWidth);
    }

    private static Vector2[] Parse(string stroke) =>
        [.. stroke.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0'))];
}
