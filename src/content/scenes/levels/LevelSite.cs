using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>A level scene while it is being built, dormant, from its file.</summary>
public sealed class LevelSite
{
    private readonly Dictionary<string, SceneObject> _named = [];

    internal LevelSite(DataNode node)
    {
        Node = node;
        Setting = node["setting"].As<Setting>();
        Roots = [Root];
        Path = new RunPath(Root, node["path"]);
    }

    public DataNode Node { get; }

    public Setting Setting { get; }

    /// <summary>At the world's origin.</summary>
    public SceneObject Root { get; } = new("Level");

    /// <summary>The scene's roots: <see cref="Root"/>, the player, the canvases.</summary>
    public List<SceneObject> Roots { get; }

    public RunPath Path { get; }

    public LevelController Controller { get; internal set; } = null!;

    public PlayerRig Rig { get; internal set; } = null!;

    public List<RoomSite> Rooms { get; } = [];

    /// <summary>Adds the tree that a component is in to the scene.</summary>
    public T AddRoot<T>(T component)
        where T : Component
    {
        Roots.Add(component.Transform.Root.Object);
        return component;
    }

    /// <summary>Lets other entries refer to an object by the text of a node.</summary>
    public void Name(DataNode name, SceneObject item)
    {
        if (!_named.TryAdd(name.Text, item))
        {
            throw name.Error($"the name '{name.Text}' is taken");
        }
    }

    public SceneObject Named(DataNode name) => name.OneOf(_named);
}
