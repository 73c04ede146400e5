namespace Valkor.Desktop;

/// <summary>Covers the bound target with an image or a full-screen material.</summary>
public sealed class ScreenPainter : IDisposable
{
    private readonly GpuResources _resources;
    private readonly GpuMesh _triangle = new(new VertexField(2));

    internal ScreenPainter(GpuResources resources)
    {
        _resources = resources;
        _triangle.Upload<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2]);
    }

    /// <summary>Whether a copy through the material would come out as it went in.</summary>
    public static bool ChangesNothing(Material? material) =>
        material is null
        || (material.Shading == Shading.Blood && material.Properties.GetFloat(MaterialProperty.BlendAmount) < 0.004f);

    /// <summary>Lays an image of the target's size over it.</summary>
    public void Overlay(GpuTexture image, float alpha)
    {
        ShaderProgram shader = _resources.UseShader("screen");
        shader.Set("uImage", image);
        Cover(shader, Color.White.WithAlpha(alpha), blend: true);
    }

    /// <summary>Lays a <see cref="Shading.Wipe"/> material over the target.</summary>
    public void Wipe(Material material)
    {
        PropertyBlock values = material.Properties;
        ShaderProgram shader = _resources.UseShader("screen", "WIPE");
        shader.Set("uAmount", values.GetFloat(MaterialProperty.Radius) * (values.GetFloat(MaterialProperty.RadiusMax) / 2 + 1));
        Cover(shader, material.Color, blend: true);
    }

    /// <summary>Replaces the target by an image of its size, seen through a material if one is given.</summary>
    public void Copy(GpuTexture image, Material? material)
    {
        bool isBlood = material?.Shading == Shading.Blood;
        ShaderProgram shader = _resources.UseShader("screen", isBlood ? "BLOOD" : "");
        shader.Set("uImage", image);
        shader.Set("uAmount", material?.Properties.GetFloat(MaterialProperty.BlendAmount) ?? 0);
        shader.Set("uDistortion", material?.Properties.GetFloat(MaterialProperty.Distortion) ?? 0);
        Cover(shader, isBlood ? material!.Color : Color.White, blend: false);
        if (material?.Shading == Shading.Wipe)
        {
            Wipe(material);
        }
    }

    /// <summary>Replaces the target by an image of its size whose stepped edges are smoothed.</summary>
    public void Smooth(GpuTexture image)
    {
        ShaderProgram shader = _resources.UseShader("screen", "SMOOTH");
        shader.Set("uImage", image);
        Cover(shader, Color.White, blend: false);
    }

    public void Dispose() => _triangle.Dispose();

    private void Cover(ShaderProgram shader, Color color, bool blend)
    {
        shader.Set("uColor", color);
        shader.Set("uSize", new Vector2(RenderTarget.Bound!.Width, RenderTarget.Bound.Height));
        Gpu.SetFlat();
        Gpu.SetBlending(blend);
        _triangle.Draw();
    }
}
