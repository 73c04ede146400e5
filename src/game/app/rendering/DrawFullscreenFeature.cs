namespace Valkor.RenderPasses;

/// <summary>Draws the picture through a full-screen material: the blood at the edges of the view.</summary>
public sealed class DrawFullscreenFeature : RenderFeature
{
    public readonly Settings settings;

    private readonly DrawFullscreenPass _blitPass;

    /// <summary>Wipes the material, so that a run starts without blood.</summary>
    public DrawFullscreenFeature(Settings settings)
    {
        this.settings = settings;
        _blitPass = new DrawFullscreenPass(settings);
        if (settings.blitMaterial is { } material)
        {
            BleedBehavior.ResetMaterial(material);
        }
    }

    public override void AddPasses(Camera camera, List<RenderPass> queue)
    {
        if (settings.blitMaterial is not null)
        {
            _blitPass.Order = settings.renderPassEvent;
            queue.Add(_blitPass);
        }
    }

    public sealed class Settings
    {
        public int renderPassEvent = 300; // Its place among the passes.
        public Material? blitMaterial;
        public BufferType sourceType;
        public BufferType destinationType;
        public string sourceTextureId = "_SourceTexture"; // The names of custom images.
        public string destinationTextureId = "_DestinationTexture";
    }
}
