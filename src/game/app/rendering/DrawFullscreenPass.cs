/*
 * Runs a full-screen material over an image in three steps: SetUp obtains the temporary images,
 * Execute copies, and CleanUp releases. The image names are worked out from the settings at each
 * use, so the settings must stay the same from SetUp to CleanUp.
 */
namespace Valkor.RenderPasses;

/// <summary>Copies one image into another through a material; by way of a third when the two are the same.</summary>
public sealed class DrawFullscreenPass(DrawFullscreenFeature.Settings settings) : RenderPass
{
    private const string Intermediate = "_TempRT";

    private string Source => ImageOf(settings.sourceType, settings.sourceTextureId);

    private string Wanted => ImageOf(settings.destinationType, settings.destinationTextureId);

    /// <summary>
    /// An image is not read and written in one copy, so equal names, custom ones included, divert
    /// the result to the intermediate image, and Execute then copies it back without the material.
    /// </summary>
    private string Destination => Source == Wanted ? Intermediate : Wanted;

    public override void SetUp(RenderCommands commands)
    {
        foreach (var image in (ReadOnlySpan<string>)[Source, Destination])
        {
            if (image != RenderCommands.CameraColor)
            {
                commands.GetTemporary(image);
            }
        }
    }

    public override void Execute(RenderCommands commands)
    {
        commands.Copy(Source, Destination, settings.blitMaterial);
        if (Source == Wanted)
        {
            commands.Copy(Destination, Source);
        }
    }

    public override void CleanUp(RenderCommands commands)
    {
        commands.ReleaseTemporary(Destination);
        if (Source == Wanted)
        {
            commands.ReleaseTemporary(Source);
        }
    }

    private static string ImageOf(BufferType type, string name) => type == BufferType.Custom ? name : RenderCommands.CameraColor;
}
