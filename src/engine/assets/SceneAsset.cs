namespace Valkor.Engine;

/// <summary>How to make a scene. Every load builds fresh trees, which may refer to one another.</summary>
public sealed class SceneAsset(Func<IEnumerable<SceneObject>> build) : Asset
{
    /// <summary>The scene's roots, dormant.</summary>
    public List<SceneObject> Build() => [.. build()];
}
