namespace Valkor.Engine;

/// <summary>Everything that this run can load, by id. An entry is built when it is first asked for, and then kept.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Entry> _entries = [];

    private static OrderedDictionary<string, Entry> Entries => Runtime.Current.Catalogue._entries;

    /// <summary>
    /// Registers a template, a data asset or any other asset. One built without a name takes the id as its name.
    /// </summary>
    public static AssetRef Add<T>(string id, Func<T> build, params string[] labels)
        where T : Asset =>
        Entries.TryAdd(id, new Entry(typeof(T), build, labels))
            ? id
            : throw new ArgumentException($"The asset id '{id}' is taken.");

    /// <summary>Registers a scene, whose name is its id.</summary>
    public static AssetRef AddScene(string id, Func<IEnumerable<SceneObject>> buildRoots, params string[] labels) =>
        Add(id, () => new SceneAsset(buildRoots), labels);

    public static bool Has(AssetRef reference) => Entries.ContainsKey(reference.ToString());

    /// <summary>The entries of a type, in the order they were added; for scenes, that is the build order.</summary>
    public static List<AssetRef> All<T>()
        where T : Asset => Select(entry => entry.Type.IsAssignableTo(typeof(T)));

    public static List<AssetRef> Labelled(AssetLabel label) => Select(entry => entry.Labels.Contains(label.Name));

    /// <summary>
    /// The one instance, for wiring content together. No load hook runs: the game loads through <see cref="Assets"/>.
    /// </summary>
    public static T Get<T>(AssetRef reference)
        where T : Asset
    {
        var id = reference.ToString();
        var entry = Entries.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No asset has the id '{id}'.");
        var asset = entry.Asset ??= Build(id, entry);
        return asset as T ?? throw new InvalidCastException($"'{id}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    private static List<AssetRef> Select(Func<Entry, bool> matches) =>
        [.. Entries.Where(pair => matches(pair.Value)).Select(pair => new AssetRef(pair.Key))];

    private static Asset Build(string id, Entry entry)
    {
        if (entry.IsBuilding)
        {
            throw new InvalidOperationException($"'{id}' is needed to build itself.");
        }

        entry.IsBuilding = true;
        try
        {
            var asset = entry.Build();
            asset.Name = asset.Name == "" ? id : asset.Name;
            return asset;
        }
        finally
        {
            entry.IsBuilding = false;
        }
    }

    private sealed record Entry(Type Type, Func<Asset> Build, string[] Labels)
    {
        public Asset? Asset { get; set; }

        public bool IsBuilding { get; set; }
    }
}
