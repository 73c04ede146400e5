namespace Valkor.Engine;

/// <summary>A dormant object tree from which live copies are made. Its components can be read without waking it.</summary>
public sealed class Template : Asset
{
    public Template(SceneObject root)
    {
        Root = root;
        Name = root.Name;
    }

    public SceneObject Root { get; }

    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Instantiate(position, rotation, parent);
}
