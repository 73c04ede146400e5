/*
 * Separates the body from the components that read it or report back to it, so that they depend on
 * this type and not on Character. LowerWeapon, for one, asks it each frame whether the body is too
 * busy to lower the gun.
 */
namespace Vesko.Gunframe;

/// <summary>What guns, motions and animations need of the first-person body.</summary>
public abstract class CharacterBehaviour : Component
{
    public abstract VirtualCamera GetVCameraWorld();

    public abstract Camera GetCameraDepth();

    public abstract Inventory GetInventory();

    /// <summary>
    /// Counts the current run only, so it can drop back to 0 while the button is still held.
    /// </summary>
    public abstract int GetShotsFired();

    public abstract int GetGrenadesCurrent();

    public abstract int GetGrenadesTotal();

    public abstract bool IsLowered();

    public abstract bool IsRunning();

    public abstract bool IsHolstered();

    public abstract bool IsCrouching();

    public abstract bool IsReloading();

    public abstract bool IsThrowingGrenade();

    public abstract bool IsMeleeing();

    public abstract bool IsAiming();

    public abstract bool IsInspecting();

    /// <summary>
    /// While this is false, Character stores zero for movement and look and ignores the fire
    /// button.
    /// </summary>
    public abstract bool IsCursorLocked();

    /// <summary>
    /// Tells of the button and not of shots: it can be true while the gun is still waiting to fire.
    /// </summary>
    public abstract bool IsHoldingButtonFire();

    public abstract Vector2 GetInputMovement();

    public abstract Vector2 GetInputLook();

    public abstract AudioClip[] GetAudioClipsGrenadeThrow();

    public abstract AudioClip[] GetAudioClipsMelee();

    public abstract void EjectCasing();

    public abstract void Grenade();

    public abstract void FillAmmunition(int amount);

    public abstract void SetActiveMagazine(int active);

    public abstract void SetActiveKnife(int active);

    public abstract void SetSlideBack(int back);

    public abstract void AnimationEndedBolt();

    public abstract void AnimationEndedReload();

    public abstract void AnimationEndedGrenadeThrow();

    public abstract void AnimationEndedMelee();

    public abstract void AnimationEndedInspect();

    public abstract void AnimationEndedHolster();
}
