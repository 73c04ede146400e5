namespace Valkor.Engine;

/// <summary>Loads what the <see cref="Catalogue"/> holds, fetching it first if need be. Work is done as frames begin.</summary>
public sealed class Assets
{
    /// <summary>A scene load's percent once its trees are built and only waking them is left.</summary>
    private const float BuiltPercent = 0.9f;

    private readonly List<Operation> _running = [];
    private readonly LoadHooks _hooks = new();
    private IDownloadSource _source = new InstalledContent();

    public static IDownloadSource Source
    {
        get => Current._source;
        set => Current._source = value;
    }

    private static Assets Current => Runtime.Current.Assets;

    /// <summary>Loads an asset and runs the load hooks of all data assets that it reaches.</summary>
    public static Operation<T> Load<T>(AssetRef reference)
        where T : Asset => new($"Load '{reference}'", load => Fetch(reference).Concat(load.Produce(() => LoadNow<T>(reference))));

    /// <summary>
    /// Loads each asset once, in order, and hands it over. One that fails leaves the others loaded and fails the whole.
    /// </summary>
    public static Operation<List<T>> LoadAll<T>(IEnumerable<AssetRef> references, Action<T>? each = null)
        where T : Asset
    {
        var loads = references.Distinct().Select(Load<T>).ToList();
        loads.ForEach(load => load.WhenDone(() => Log.Guard(load.Succeeded ? each : null, load.Result!)));
        return new($"Load {loads.Count} assets", all => Gather(loads, all));
    }

    public static Operation<List<T>> LoadAll<T>(AssetLabel label, Action<T>? each = null)
        where T : Asset => LoadAll(Catalogue.Labelled(label), each);

    /// <summary>Loads inside the call, for tools and tests.</summary>
    public static T LoadNow<T>(AssetRef reference)
        where T : Asset => RunLoadHooks(Catalogue.Get<T>(reference));

    /// <summary>Treats a data asset, template or dormant object that is in no catalogue as loaded.</summary>
    public static T RunLoadHooks<T>(T root)
        where T : class
    {
        Current._hooks.Run(root);
        return root;
    }

    /// <summary>A scene that fails to build leaves the loaded ones as they are.</summary>
    public static Operation<Scene> LoadScene(AssetRef reference, SceneMode mode) =>
        new($"Load scene '{reference}'", load => Fetch(reference).Concat(Open(reference, mode, load)));

    /// <summary>Safe to call from an object of the scene itself, and for a scene that is already gone.</summary>
    public static Operation UnloadScene(Scene scene) =>
        new Operation($"Unload scene '{scene}'").Start(Do(() => Scenes.Close(scene)));

    /// <summary>Bytes still to download.</summary>
    public static Operation<long> DownloadSize(AssetRef reference) => SizeOf(reference.ToString());

    public static Operation<long> DownloadSize(AssetLabel label) => SizeOf(label.ToString());

    public static Operation Download(AssetRef reference) => new Operation($"Download '{reference}'").Start(Fetch(reference));

    public static Operation Download(AssetLabel label) => Download(label.ToString());

    public static Operation ClearCache(IEnumerable<string> keys)
    {
        var list = keys.ToList();
        return new Operation("Clear cached content").Start(Do(() => list.ForEach(Source.ClearCache)));
    }

    internal void Enlist(Operation operation) => _running.Add(operation);

    internal void Update()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Advance();
        }

        _running.RemoveAll(static operation => operation.IsDone);
    }

    private static Operation<long> SizeOf(string key) =>
        Operation.NextFrame($"Download size of '{key}'", () => Source.SizeOf(key));

    private static IEnumerable<float> Do(Action work)
    {
        work();
        yield break;
    }

    private static IEnumerable<float> Fetch(AssetRef reference)
    {
        var key = reference.ToString();
        foreach (var percent in Source.SizeOf(key) > 0 ? Source.Download(key) : [])
        {
            yield return percent;
        }
    }

    private static IEnumerable<float> Gather<T>(List<Operation<T>> loads, Operation<List<T>> all)
    {
        while (loads.Exists(load => !load.IsDone))
        {
            yield return loads.Average(load => load.Percent);
        }

        if (loads.Find(load => !load.Succeeded) is { } failed)
        {
            throw new IOException($"{failed.DebugName} failed.", failed.Exception);
        }

        all.Result = loads.ConvertAll(load => load.Result!);
    }

    private static IEnumerable<float> Open(AssetRef reference, SceneMode mode, Operation<Scene> load)
    {
        var asset = Catalogue.Get<SceneAsset>(reference);
        var roots = RunLoadHooks(asset.Build());
        do
        {
            yield return Math.Max(BuiltPercent, load.Percent);
        }
        while (load.IsHeld);

        if (mode == SceneMode.Single)
        {
            Scenes.CloseAll();
        }

        load.Result = Scenes.Open(asset.Name, roots);
    }
}
