namespace Valkor.Engine;

/// <summary>A named list of object trees that are loaded and unloaded together.</summary>
public sealed class Scene : IShared
{
    internal readonly List<Transform> RootList = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Makes an object a root of this scene. A dormant one wakes inside the call.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.Transform.Link(null, this);
        root.Refresh();
        return root;
    }

    public override string ToString() => Name;
}
