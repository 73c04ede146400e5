namespace Valkor;

/// <summary>An attachment that a weapon accepts, with the player's state for it.</summary>
public sealed class AttachmentCompatibility
{
    public AttachmentData AttachmentData = null!;
    public bool InitiallyUnlocked;
    public bool InitiallyEquipped;

    public bool Unlocked { get; set; }

    public bool Equipped { get; set; }

    public bool IsNew { get; set; }
}
