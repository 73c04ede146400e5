namespace Valkor.Engine;

/// <summary>The loaded scenes, and searches through all of them.</summary>
public sealed class Scenes
{
    private readonly Scene _persistent = new("Persistent");
    private readonly List<Scene> _loaded = [];
    private Scene? _active;

    /// <summary>In load order, without the persistent scene.</summary>
    public static IReadOnlyList<Scene> Loaded => Current._loaded;

    /// <summary>Holds what survives scene changes.</summary>
    public static Scene Persistent => Current._persistent;

    /// <summary>Where new objects go: the scene last set, or else the first loaded.</summary>
    public static Scene Active
    {
        get => Current._active is { IsLoaded: true } active ? active : Loaded.Count > 0 ? Loaded[0] : Persistent;
        set => Current._active = value;
    }

    public static IEnumerable<Transform> AllRoots => Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    private static Scenes Current => Runtime.Current.Scenes;

    /// <summary>Adds a scene made of dormant trees, and wakes them as one batch.</summary>
    public static Scene Open(string name, params IEnumerable<SceneObject> roots)
    {
        var scene = new Scene(name);
        var lifecycle = Runtime.Current.Lifecycle;
        var batch = lifecycle.BeginBatch();
        foreach (var root in roots.ToList())
        {
            root.Transform.Link(null, scene);
            root.Propagate(batch);
        }

        Current._loaded.Add(scene);
        lifecycle.RunBatch(batch);
        return scene;
    }

    /// <summary>
    /// Destroys everything in a scene inside the call. All of it is switched off before any of it is destroyed.
    /// </summary>
    public static void Close(Scene scene)
    {
        scene.IsLoaded = false;
        Current._loaded.Remove(scene);
        while (scene.RootList.FindAll(root => !root.Object.IsDying) is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.Object.SetActive(false));
            roots.ForEach(root => root.Object.DestroyNow());
        }
    }

    /// <summary>Closes every scene but the persistent one, the latest first.</summary>
    public static void CloseAll()
    {
        while (Loaded.Count > 0)
        {
            Close(Loaded[^1]);
        }
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. AllRoots.Where(root => includeInactive || root.Object.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindByName(string name) => FindAll<Transform>().Find(item => item.Name == name)?.Object;

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindByTag(string tag) => FindAll<Transform>().Find(item => item.Object.Tag == tag)?.Object;
}
