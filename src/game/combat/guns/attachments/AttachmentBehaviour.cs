namespace Vesko.Gunframe;

/// <summary>A part of a gun's model that stands for one attachment.</summary>
public abstract class AttachmentBehaviour : Component
{
    public Sprite? sprite;

    /// <summary>None for a part that the gun always has.</summary>
    public AttachmentData? AttachmentData { get; set; }

    public Sprite? GetSprite() => sprite;
}
