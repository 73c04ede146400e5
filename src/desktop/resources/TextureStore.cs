namespace Valkor.Desktop;

/// <summary>The engine's textures on the graphics card, painted or pictured when they are first needed.</summary>
public sealed class TextureStore : IDisposable
{
    /// <summary>Pictures are costly to take again, so they are kept for some minutes.</summary>
    private const int PictureFrames = 10_000;

    private readonly GpuCache<PixelTexture, GpuTexture> _painted = new(Upload);
    private readonly GpuCache<CameraTexture, RenderTarget> _filmed = new(Blank);
    private readonly GpuCache<ModelPicture, GpuTexture> _pictured;

    internal TextureStore(Func<ModelPicture, GpuTexture> takePicture) => _pictured = new(takePicture, PictureFrames);

    /// <summary>
    /// Taking a picture keeps the bound target and the scissor, but no other state: ask before setting up a draw.
    /// </summary>
    public GpuTexture this[Texture texture] => texture switch
    {
        PixelTexture pixels => _painted[pixels],
        CameraTexture film => _filmed[film].Texture!,
        ModelPicture picture => _pictured[picture],
        _ => throw new ArgumentException($"Texture \"{texture}\" is of an unknown kind."),
    };

    /// <summary>Whether the picture is taken already, so that asking for it costs nothing.</summary>
    public bool IsTaken(ModelPicture picture) => _pictured.Contains(picture);

    public void Dispose()
    {
        _painted.Dispose();
        _filmed.Dispose();
        _pictured.Dispose();
    }

    internal RenderTarget TargetOf(CameraTexture texture) => _filmed[texture];

    internal void EndFrame()
    {
        _painted.EndFrame();
        _filmed.EndFrame();
        _pictured.EndFrame();
    }

    private static RenderTarget Blank(CameraTexture texture)
    {
        var target = RenderTarget.Image(texture.Width, texture.Height);
        target.Texture!.Upload(new byte[texture.Width * texture.Height * 4]);
        return target;
    }

    private static GpuTexture Upload(PixelTexture source)
    {
        var texture = new GpuTexture(source.Width, source.Height, source.Repeats, source.HasMipmaps);
        texture.Upload(source.Pixels);
        return texture;
    }
}
