namespace Valkor.Content.Art.Scenery;

/// <summary>The triangles and solids that move together, and the pose of their pivot, all in the model's space.</summary>
internal sealed class ScenePart(string name, ScenePart? parent, Matrix4x4 pose, bool isHidden)
{
    public string Name => name;

    public ScenePart? Parent => parent;

    public Matrix4x4 Pose => pose;

    public Matrix4x4 FromModel => Matrix4x4.Invert(pose, out var inverse) ? inverse : Matrix4x4.Identity;

    public bool IsHidden => isHidden;

    public List<int> Triangles { get; } = [];

    public List<Solid> Solids { get; } = [];

    /// <summary>The words drawn on it, in the model's space.</summary>
    public List<WorldLettering.Block> Words { get; } = [];
}
