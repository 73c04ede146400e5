namespace Valkor.Desktop;

/// <summary>All that the passes share on the graphics card.</summary>
internal sealed class GpuResources(Func<ModelPicture, GpuTexture> takePicture) : IDisposable
{
    public const int Samples = 4;

    /// <summary>Targets are large, and a window being resized asks for a new size every frame.</summary>
    private const int TargetFrames = 20;

    private readonly GpuCache<(string Name, string Defines), ShaderProgram> _shaders =
        new(key => new ShaderProgram(key.Name, key.Defines.Split(',', StringSplitOptions.RemoveEmptyEntries)), int.MaxValue);

    public MeshStore Meshes { get; } = new();
    public TextureStore Textures { get; } = new(takePicture);
    public GpuCache<Atmosphere, GpuMesh> Skies { get; } = new(SkyDome.Build);

    public GpuCache<(int Width, int Height, int Samples), RenderTarget> Surfaces { get; } =
        new(key => RenderTarget.Surface(key.Width, key.Height, key.Samples), TargetFrames);

    public GpuCache<(string Name, int Width, int Height), RenderTarget> Images { get; } =
        new(key => RenderTarget.Image(key.Width, key.Height), TargetFrames);

    /// <summary>Multisampled targets for pictures, apart from the frames' since a picture may be taken in mid-pass.</summary>
    public GpuCache<(int Width, int Height), RenderTarget> PictureSurfaces { get; } =
        new(key => RenderTarget.Surface(key.Width, key.Height, Samples), TargetFrames);

    /// <summary>Puts a shader to use; its defines are separated by commas.</summary>
    public ShaderProgram UseShader(string name, string defines = "")
    {
        ShaderProgram shader = _shaders[(name, defines)];
        shader.Use();
        return shader;
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
        Skies.EndFrame();
        Surfaces.EndFrame();
        Images.EndFrame();
        PictureSurfaces.EndFrame();
    }

    public void Dispose() =>
        Array.ForEach<IDisposable>([_shaders, Meshes, Textures, Skies, Surfaces, Images, PictureSurfaces], each => each.Dispose());
}
