/*
 * Sets out what a gun must answer and do, so that its user can handle it without knowing the
 * concrete class. The user asks for state such as ammunition, delays and clips, and drives the gun
 * through Fire, FireCompleted, Reload and FillAmmunition. Weapon supplies the answers, and clips,
 * sprites, recoil data or a scope camera may be null.
 */
namespace Vesko.Gunframe;

/// <summary>What the first-person body needs of a gun.</summary>
public abstract class WeaponBehaviour : Component
{
    /// <summary>
    /// Bullets start here, on the eye's axis, and not at the muzzle.
    /// </summary>
    public CameraAxisPoint m_BulletSpawnPosition = null!;

    /// <summary>
    /// Must be set before the gun's first frame, when Weapon reads its stats, attachments and
    /// recoil from it.
    /// </summary>
    public WeaponData WeaponData { get; set; } = null!;

    /// <summary>The gun aims down before it may fire.</summary>
    public bool AimDownFire { get; set; }

    /// <summary>
    /// Stays false until the gun's first frame has finished setting it up.
    /// </summary>
    public bool IsWeaponReady { get; protected set; }

    public abstract bool GetDisableTapToFire();

    public abstract float GetScopedAtPercentage();

    public abstract Sprite? GetSpriteBody();

    public abstract float GetMultiplierMovementSpeed();

    public abstract AudioClip? GetAudioClipHolster();

    public abstract AudioClip? GetAudioClipUnholster();

    public abstract AudioClip? GetAudioClipReload();

    public abstract AudioClip? GetAudioClipReloadEmpty();

    public abstract AudioClip? GetAudioClipReloadOpen();

    public abstract AudioClip? GetAudioClipReloadInsert();

    public abstract AudioClip? GetAudioClipReloadClose();

    public abstract AudioClip? GetAudioClipFireEmpty();

    public abstract AudioClip? GetAudioClipBoltAction();

    public abstract AudioClip? GetAudioClipFire();

    public abstract int GetAmmunitionCurrent();

    public abstract int GetAmmunitionTotal();

    public abstract float GetReloadSpeed();

    public abstract float GetReloadOpenCloseSpeed();

    public abstract Animator GetAnimator();

    public abstract bool HasCycledReload();

    public abstract bool CanReloadAimed();

    public abstract bool IsAutomatic();

    public abstract bool HasAmmunition();

    public abstract bool IsFull();

    public abstract bool IsBoltAction();

    public abstract bool GetAutomaticallyReloadOnEmpty();

    public abstract bool CanReloadWhenFull();

    public abstract bool CanStopFiring();

    public abstract bool BurstFireCompleted();

    public abstract float GetAutomaticallyReloadOnEmptyDelay();

    /// <summary>
    /// Ask after each shot, as the answer differs inside a burst and after it.
    /// </summary>
    public abstract float GetDelayForNextShot();

    public abstract float GetFieldOfViewMultiplierAim();

    public abstract float GetFieldOfViewMultiplierAimWeapon();

    public abstract float GetFieldOfViewMultiplierBase();

    public abstract AnimatorController GetAnimatorController();

    public abstract WeaponAttachmentManagerBehaviour GetAttachmentManager();

    public abstract WeaponRecoilData? GetRecoilData();

    public abstract Camera? GetScopeCamera();

    public abstract ItemAnimationDataBehaviour GetItemAnimationDataBehaviour();

    public abstract void Fire(float spreadMultiplier);

    /// <summary>
    /// Ends the burst: the next shot counts as the first of a new one.
    /// </summary>
    public abstract void FireCompleted();

    public abstract void Reload();

    public abstract void ReloadWithoutAnimation();

    public abstract void EjectCasing();

    public abstract void FillAmmunition(int amount);

    /// <summary>
    /// Any value but 0 holds the slide back.
    /// </summary>
    public abstract void SetSlideBack(int back);
}
