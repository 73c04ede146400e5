namespace Valkor.Engine;

/// <summary>A renderer that makes its triangles anew for each view: particles, trails, labels. They are two-sided.</summary>
public abstract class DynamicRenderer : Renderer
{
    /// <summary>Only sorts it among other blended things; it is never culled.</summary>
    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>Adds world-space triangles, to be drawn with the first material. Must change nothing that affects play.</summary>
    public abstract void Build(Geometry geometry, in View view);
}
