namespace Valkor;

/// <summary>A weapon skin.</summary>
public sealed class AttachmentSkinData : AttachmentData
{
    public Texture? SkinTexture;
    public float SkinOverlay; // How much of the texture shows, 0..1.
    public float GoldOverlay;
}
