namespace Valkor.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Darkens the ground, taken to be level with the object's origin; at the lowest quality this is its only shadow.
    /// </summary>
    public bool HasBlobShadow { get; set; }

    public override Bounds Bounds =>
        Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? new Bounds(Transform.Position, Vector3.Zero);
}
