using Silk.NET.OpenGL;

namespace Valkor.Desktop;

/// <summary>A run of triangles and the material it wears. A dynamic renderer has no mesh until it is drawn.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, Material Material, GpuMesh? Mesh, int Start, int Count, Matrix4x4 ToWorld)
{
    /// <summary>The number of the static batch that holds it, or 0.</summary>
    public int Batch { get; init; }

    /// <summary>A box round all that goes out in its draw, where that is known.</summary>
    public Bounds? Bounds { get; init; }

    public float Distance { get; init; }

    public bool IsBlended => Material.Blending != Blending.Opaque || GetFloat(MaterialProperty.Transparency) > 0;

    public Color Silhouette => GetColor(MaterialProperty.SilhouetteColor, default);

    public float GetFloat(string name, float fallback = 0) =>
        Renderer.Properties.GetFloat(name, Material.Properties.GetFloat(name, fallback));

    public Color GetColor(string name, Color fallback) =>
        Renderer.Properties.GetColor(name, Material.Properties.GetColor(name, fallback));

    public Texture? GetTexture(string name) => Renderer.Properties.GetTexture(name) ?? Material.Properties.GetTexture(name);

    /// <summary>Culls the back faces, whose winding a mirrored object or a flipped picture reverses.</summary>
    public void SetCulling(bool isFlipped)
    {
        Gpu.Switch(EnableCap.CullFace, !Material.IsTwoSided && Renderer is MeshRenderer);
        Gpu.Gl.FrontFace(ToWorld.GetDeterminant() < 0 == isFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }
}
