/*
 * Rebuilds the picture every frame in Tick: it tints the images gathered at creation, then reads
 * the sprites from the equipped weapon and its attachment manager. Since nothing is cached between
 * frames, a swapped attachment shows without any event. With no weapon or no manager the tint
 * still applies, but the last sprites stay.
 */
namespace Vesko.Gunframe.Interface;

/// <summary>A picture of the equipped gun, put together from the sprites of its body and attachments.</summary>
public sealed class ImageWeapon : Element
{
    public Color imageColor = Color.White;
    public Image imageWeaponBody = null!;
    public Image imageWeaponGrip = null!;
    public Image imageWeaponLaser = null!;
    public Image imageWeaponMuzzle = null!;
    public Image imageWeaponMagazine = null!;
    public Image imageWeaponScope = null!;
    public Image imageWeaponScopeDefault = null!;

    private List<Image> _ownImages = [];

    /// <summary>
    /// A null sprite also switches the image off, so an empty attachment slot draws nothing.
    /// </summary>
    public static void AssignSprite(Image image, Sprite? sprite, bool forceHide = false)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null && !forceHide;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Images added after this are not tinted.
        _ownImages = this.GetAll<Image>();
    }

    protected override void Tick()
    {
        foreach (var image in _ownImages)
        {
            image.Color = imageColor;
        }

        if (Equipped?.GetAttachmentManager() is not { } parts)
        {
            return;
        }

        var (scope, defaultScope) = (parts.GetEquippedScope(), parts.GetEquippedScopeDefault());
        imageWeaponBody.Sprite = Equipped.GetSpriteBody();
        AssignSprite(imageWeaponScopeDefault, defaultScope?.GetSprite());
        // When the equipped scope is the default one, the line above has already drawn it, so this
        // image is hidden rather than showing it twice.
        AssignSprite(imageWeaponScope, scope?.GetSprite(), forceHide: scope == defaultScope);
        AssignSprite(imageWeaponMagazine, parts.GetEquippedMagazine()?.GetSprite());
        AssignSprite(imageWeaponLaser, parts.GetEquippedLaser()?.GetSprite());
        AssignSprite(imageWeaponGrip, parts.GetEquippedGrip()?.GetSprite());
        AssignSprite(imageWeaponMuzzle, parts.GetEquippedMuzzle()?.GetSprite());
    }
}
