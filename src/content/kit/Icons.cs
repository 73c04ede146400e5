/*
 * Loads SVG icons by name and keeps each sprite, so later calls to Get share one instance. Inline
 * gathers those for rich text through the same cache.
 */
using System.Xml;

namespace Valkor.Content;

/// <summary>The drawings of assets/icons, by file name.</summary>
public static class Icons
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows in rich text, by N.</summary>
    public static IReadOnlyList<string> InlineNames { get; } =
        ["cash", "star", "chest", "ticket", "gun-parts", "training", "grenade", "medkit", "xp", "advert"];

    /// <summary>
    /// The order follows InlineNames, where 0 is cash; moving a name changes what existing text
    /// shows.
    /// </summary>
    public static IReadOnlyList<Sprite> Inline => field ??= [.. InlineNames.Select(Get)];

    public static IEnumerable<string> Names => DataFiles.List("icons", "*.svg").Select(Path.GetFileNameWithoutExtension)!;

    public static Sprite Get(string name) =>
        Loaded.GetValueOrDefault(name) ?? (Loaded[name] = Sprite.FromSvg(name, Read($"icons/{name}.svg")));

    private static string Read(string path)
    {
        var svg = DataFiles.Text(path);
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg));
            reader.MoveToContent();
            // Skipping the root element parses all of it, so broken markup fails here with its
            // file and line, before anything is cached.
            reader.Skip();
            return svg;
        }
        catch (XmlException fault)
        {
            throw new DataException($"assets/{path}", fault.LineNumber, $"expected valid SVG: {fault.Message}");
        }
    }
}
