namespace Valkor.Content;

/// <summary>
/// Reads the designers' files. Paths are relative to the assets folder beside the program, as in "data/weapons.yaml".
/// </summary>
public static class DataFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static DataNode Yaml(string path) => YamlReader.Parse(Shown(path), Text(path));

    /// <summary>A tab-separated sheet, as a list of rows keyed by the header line.</summary>
    public static DataNode Sheet(string path) => SheetReader.Parse(Shown(path), Text(path));

    public static string Text(string path) =>
        Exists(path)
            ? File.ReadAllText(Path.Combine(Root, path))
            : throw new DataException(Shown(path), 1, "expected this file to exist");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    /// <summary>The paths of a folder's files, in the order of their names.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        var directory = new DirectoryInfo(Path.Combine(Root, folder));
        return directory.Exists
            ? directory.GetFiles(pattern).Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)
            : [];
    }

    private static string Shown(string path) => $"assets/{path}";
}
