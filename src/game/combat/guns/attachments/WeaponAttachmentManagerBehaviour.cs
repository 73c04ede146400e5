/*
 * Keeps a gun apart from how its parts are picked: the gun hands in a list and reads back the worn
 * part of each kind, or null for none.
 */
namespace Vesko.Gunframe;

/// <summary>The attachments that a gun wears.</summary>
public abstract class WeaponAttachmentManagerBehaviour : Component
{
    public abstract ScopeBehaviour? GetEquippedScope();

    public abstract ScopeBehaviour? GetEquippedScopeDefault();

    public abstract MagazineBehaviour? GetEquippedMagazine();

    public abstract MuzzleBehaviour? GetEquippedMuzzle();

    public abstract LaserBehaviour? GetEquippedLaser();

    public abstract GripBehaviour? GetEquippedGrip();

    public abstract void SetAttachments(List<AttachmentData> attachments);
}
