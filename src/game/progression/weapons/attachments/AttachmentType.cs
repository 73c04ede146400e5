namespace Valkor;

/// <summary>The places on a weapon that take one attachment each.</summary>
public enum AttachmentType
{
    Scope = 1,
    Muzzle,
    Laser,
    Grip,
    Skin,
}
