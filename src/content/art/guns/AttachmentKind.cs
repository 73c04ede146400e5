namespace Valkor.Content.Art;

/// <summary>What can be fixed to a gun: four scopes, four muzzles, three lasers and three grips.</summary>
public enum AttachmentKind
{
    RedDot,
    Holo,
    Prism,
    Marksman,

    /// <summary>The bare barrel.</summary>
    Plain,
    Brake,
    Compensator,
    Suppressor,
    RedLaser,
    GreenLaser,
    Torch,
    Vertical,
    Angled,
    Stubby,
}
