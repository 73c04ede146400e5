namespace Valkor;

/// <summary>The kinds of attachment that a weapon offers, in the order of <see cref="AttachmentType"/>.</summary>
[Flags]
public enum AvailableAttachmentType
{
    None = 0,
    Scope = 1,
    Muzzle = 2,
    Laser = 4,
    Grip = 8,
}
