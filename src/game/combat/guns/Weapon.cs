/*
 * Holds the gun's stats and ammunition, and answers the questions that WeaponBehaviour poses.
 * FirstFrame sets it up in a fixed order: tier stats and attachments, then ammunition, which
 * depends on the magazine, then the pools, and last the ready flag. Scope, magazine and muzzle are
 * looked up through the attachment manager at each use, so a swapped attachment counts at once.
 * Many public fields are only reported through getters, and acting on them is left to the caller.
 */
namespace Vesko.Gunframe;

/// <summary>The player's gun: its stats, attachments and ammunition.</summary>
public sealed partial class Weapon : WeaponBehaviour
{
    /// <summary>
    /// Matched anywhere in a scene's name and in any case, so "Midnight" counts through "night".
    /// </summary>
    private static readonly string[] DarkSceneWords = ["night", "dark", "indoor"];

    public float multiplierMovementSpeed = 1f;

    // The crosshair.
    public CrosshairType CrossHairType = CrosshairType.DefaultFourSided;
    public float DefaultValue = 50f;
    public Vector2 MinMaxScale = new(40f, 200f);
    public bool HasCenterDot = true;
    public float SpreadMultiplier = 1f;
    public float DecelerationMultiplier = 1f;
    public float TargetCrosshairScale = 0.8f;

    // These are taken from the weapon's data and tier.
    public int damageAmount = 10;
    public bool automatic;
    public int shotCount = 1; // Pellets in a shot.
    public int burstCount = 1;
    public bool controlBurst; // The player may cut a burst short.
    /// <summary>
    /// The wait between bursts, used when burstCount is above 1.
    /// </summary>
    public float delayAfterBurst = 1f;
    /// <summary>
    /// The wait between the shots inside a burst, and also between single shots when burstCount is
    /// 1.
    /// </summary>
    public float delayBetweenFire;
    public float spread = 0.25f;
    /// <summary>
    /// A factor on the reload animation, where 1 is normal speed.
    /// </summary>
    public float reloadSpeed = 1f;
    public float fieldOfViewMultiplierBase = 1f;

    public bool boltAction;
    public bool maxOutAmmo; // Starts with a full magazine.
    public bool DisableTapToFire;
    public float ScopedAtPercentage = 1f;
    public bool cycledReload; // Loads one round at a time.
    public bool canReloadWhenFull = true;
    public bool canReloadAimed = true;
    public bool automaticReloadOnEmpty;
    public float automaticReloadOnEmptyDelay = 0.25f;
    public float reloadTime = 1f;

    public AnimatorController controller = null!; // For the arms that hold it.
    public AnimatorController? tpsController; // For the player's model.
    public ItemAnimationDataBehaviour itemAnimationDataBehaviour = null!;
    public Transform? leftHandIkTargetParent;
    public Sprite? spriteBody;
    public AudioClip? audioClipHolster;
    public AudioClip? audioClipUnholster;
    public AudioClip? audioClipReload;
    public AudioClip? audioClipReloadEmpty;
    public AudioClip? audioClipReloadOpen;
    public AudioClip? audioClipReloadInsert;
    public AudioClip? audioClipReloadClose;
    public AudioClip? audioClipFireEmpty;
    public AudioClip? audioClipBoltAction;

    private Animator? _animator;
    private WeaponAttachmentManagerBehaviour? _attachmentManager;
    private WeaponRecoilData? _recoilData;
    /// <summary>
    /// Stays between 0 and the magazine's total whenever it is changed. Swapping the magazine does
    /// not touch it; the next shot or fill brings it back within the new total.
    /// </summary>
    private int _ammunitionCurrent;

    public string weaponName => WeaponData.DisplayName;

    public float ReloadTime => reloadTime;

    public float AimDownFireDelay { get; set; } = 0.15f;

    /// <summary>How long the gun stays aimed down after the fire mode ends.</summary>
    public float AimDownReleaseDelay { get; set; }

    private ScopeBehaviour? Scope => GetAttachmentManager().GetEquippedScope();

    private MagazineBehaviour? Magazine => GetAttachmentManager().GetEquippedMagazine();

    private MuzzleBehaviour? Muzzle => GetAttachmentManager().GetEquippedMuzzle();

    /// <summary>Takes the stats of the weapon's tier, and puts on its equipped attachments.</summary>
    public void ApplyUpgrades()
    {
        var stats = WeaponData.GetCurrentLevelUpgrades().Stats;
        SetStats(stats);
        fieldOfViewMultiplierBase = WeaponData.BaseFovMultiplier;
        automatic = WeaponData.IsAutomatic;
        controlBurst = WeaponData.ControlBurst;
        shotCount = WeaponData.ShotCount;
        burstCount = WeaponData.BurstCount;
        // Must come before the next line, because Magazine is looked up among the attachments that
        // are put on here.
        GetAttachmentManager().SetAttachments(GetEquippedAttachments());
        Magazine?.SetTotalAmmunition(stats.TotalAmmunition);
    }

    /// <summary>
    /// Covers just the numbers that a tier changes; fire mode, pellets and burst length come from
    /// WeaponData in ApplyUpgrades.
    /// </summary>
    public void SetStats(StatData stats)
    {
        damageAmount = stats.Damage;
        spread = stats.Spread;
        delayBetweenFire = stats.DelayBetweenFire;
        delayAfterBurst = stats.DelayAfterBurst;
        reloadSpeed = stats.ReloadSpeed;
    }

    /// <summary>Shows an attachment in place of the equipped one of its kind, without storing that.</summary>
    public void SetTemporaryAttachment(AttachmentData attachment)
    {
        var attachments = GetEquippedAttachments();
        // When nothing of that kind is equipped, Find gives null and Remove does nothing, so the
        // attachment is simply added.
        attachments.Remove(attachments.Find(equipped => equipped.Type == attachment.Type)!);
        attachments.Add(attachment);
        GetAttachmentManager().SetAttachments(attachments);
    }

    public List<AttachmentData> GetEquippedAttachments() => WeaponData.GetEquipedAttachmentData();

    /// <summary>
    /// Holds until the next SetStats or ApplyUpgrades. Bullets take their damage when fired, so
    /// those in the air keep the old value.
    /// </summary>
    public void SetDamage(int damage) => damageAmount = damage;

    /// <summary>
    /// Call this after the first frame, since FirstFrame replaces the recoil data with that of
    /// WeaponData.
    /// </summary>
    public void SetRecoilData(WeaponRecoilData data) => _recoilData = data;

    /// <summary>An amount of 0 fills the magazine.</summary>
    public override void FillAmmunition(int amount)
    {
        var total = GetAmmunitionTotal();
        // With 25 rounds in a magazine of 30, an amount of 10 gives 30, and so does 0. Without a
        // magazine the total is 0, and so is the result.
        _ammunitionCurrent = amount == 0 ? total : Maths.Clamp(_ammunitionCurrent + amount, 0, total);
    }

    /// <summary>
    /// Starts the animation and the sound but adds no rounds; those come from FillAmmunition. The
    /// sound and the state both depend on whether rounds are left, so call this before filling.
    /// </summary>
    public override void Reload()
    {
        var animator = GetAnimator();
        animator.SetBool(AHashes.Reloading, true);
        // The speeds are set before Play, so the reload state runs at them from its start.
        animator.SetFloat(AnimHashes.ReloadSpeedKey, reloadSpeed);
        animator.SetFloat(AnimHashes.ReloadSpeedOpenCloseKey, GetReloadOpenCloseSpeed());
        ReloadWithoutAnimation();
        animator.Play(GetReloadState(), 0);
    }

    /// <summary>
    /// Plays the sound alone, and nothing if there is no audio service.
    /// </summary>
    public override void ReloadWithoutAnimation() => ServiceLocator.Current.Get<IAudioManagerService>()?.PlayOneShot(
        HasAmmunition() ? audioClipReload : audioClipReloadEmpty, new AudioSettings(1f, 0f, AutomaticCleanup: false));

    /// <summary>The state in which the gun's animator, and that of the arms, start a reload now.</summary>
    public string GetReloadState() => cycledReload ? "Reload Open" : HasAmmunition() ? "Reload" : "Reload Empty";

    public override void SetSlideBack(int back) => GetAnimator().SetBool("Slide Back", back != 0);

    /// <summary>
    /// Without a scope this logs an error and returns 1, which leaves the field of view unchanged.
    /// </summary>
    public override float GetFieldOfViewMultiplierAim() =>
        Scope?.GetFieldOfViewMultiplierAim() ?? ReportNoScope("Weapon has no scope equipped!");

    public override float GetFieldOfViewMultiplierAimWeapon() =>
        Scope?.GetFieldOfViewMultiplierAimWeapon() ?? ReportNoScope("Weapon has no scope equipped! : " + weaponName);

    public override float GetFieldOfViewMultiplierBase() => fieldOfViewMultiplierBase;

    public override int GetAmmunitionCurrent() => _ammunitionCurrent;

    /// <summary>
    /// Without a magazine the gun holds 0 rounds, and IsFull is then true for an empty gun.
    /// </summary>
    public override int GetAmmunitionTotal() => Magazine?.GetAmmunitionTotal() ?? 0;

    public override bool HasAmmunition() => _ammunitionCurrent > 0;

    public override bool IsFull() => _ammunitionCurrent == GetAmmunitionTotal();

    public override float GetReloadSpeed() => reloadSpeed;

    /// <summary>
    /// Opening and closing take half of the change in speed: a reload speed of 1.5 gives 1.25, and
    /// 0.8 gives 0.9.
    /// </summary>
    public override float GetReloadOpenCloseSpeed() => (reloadSpeed - 1f) * 0.5f + 1f;

    /// <summary>
    /// Found on first use and then kept, so callers need not wait for the first frame. The
    /// attachment manager works the same way.
    /// </summary>
    public override Animator GetAnimator() => _animator ??= this.Require<Animator>();

    public override WeaponAttachmentManagerBehaviour GetAttachmentManager() =>
        _attachmentManager ??= this.Require<WeaponAttachmentManagerBehaviour>();

    public override AnimatorController GetAnimatorController() => controller;

    public override ItemAnimationDataBehaviour GetItemAnimationDataBehaviour() => itemAnimationDataBehaviour;

    public override WeaponRecoilData? GetRecoilData() => _recoilData;

    public override Camera? GetScopeCamera() => Scope?.GetScopeCamera();

    public override Sprite? GetSpriteBody() => spriteBody;

    public override bool GetDisableTapToFire() => DisableTapToFire;

    public override float GetScopedAtPercentage() => ScopedAtPercentage;

    public override float GetMultiplierMovementSpeed() => multiplierMovementSpeed;

    public override bool HasCycledReload() => cycledReload;

    public override bool CanReloadAimed() => canReloadAimed;

    public override bool CanReloadWhenFull() => canReloadWhenFull;

    public override bool IsAutomatic() => automatic;

    public override bool IsBoltAction() => boltAction;

    public override bool GetAutomaticallyReloadOnEmpty() => automaticReloadOnEmpty;

    public override float GetAutomaticallyReloadOnEmptyDelay() => automaticReloadOnEmptyDelay;

    public override AudioClip? GetAudioClipHolster() => audioClipHolster;

    public override AudioClip? GetAudioClipUnholster() => audioClipUnholster;

    public override AudioClip? GetAudioClipReload() => audioClipReload;

    public override AudioClip? GetAudioClipReloadEmpty() => audioClipReloadEmpty;

    public override AudioClip? GetAudioClipReloadOpen() => audioClipReloadOpen;

    public override AudioClip? GetAudioClipReloadInsert() => audioClipReloadInsert;

    public override AudioClip? GetAudioClipReloadClose() => audioClipReloadClose;

    public override AudioClip? GetAudioClipFireEmpty() => audioClipFireEmpty;

    public override AudioClip? GetAudioClipBoltAction() => audioClipBoltAction;

    /// <summary>
    /// Comes from the muzzle and not from a field of the gun, so changing the muzzle changes the
    /// sound; null without one.
    /// </summary>
    public override AudioClip? GetAudioClipFire() => Muzzle?.GetAudioClipFire();

    // In the armory there is no player, and so nothing to fire from.
    protected override void WhenCreated() => _playerCamera = ServiceLocator.PlayerCharacter?.GetVCameraWorld().Transform;

    protected override void FirstFrame()
    {
        // Comes first because the magazine's total, used to fill it, and the delays read below are
        // set here.
        ApplyUpgrades();
        _recoilData = WeaponData.RecoilData;
        if (maxOutAmmo)
        {
            FillAmmunition(0);
        }

        // One loaded scene with a dark name is enough to leave the laser's light on; otherwise it
        // is turned off.
        if (!Scenes.Loaded.Any(
            scene => DarkSceneWords.Any(word => scene.Name.Contains(word, StringComparison.OrdinalIgnoreCase))))
        {
            GetAttachmentManager().GetEquippedLaser()?.TurnOffLight();
        }

        CreatePools();
        // A burst gun waits longer between bursts than inside them. This value is for a burst
        // count of 0; GetDelayForNextShot uses delayBetweenFire during a burst.
        _delayForNextShot = burstCount > 1 ? delayAfterBurst : delayBetweenFire;
        // Set last, so that whoever waits for it finds stats, ammunition and pools in place.
        IsWeaponReady = true;
    }

    private static float ReportNoScope(string message)
    {
        Log.Error(message);
        return 1f;
    }
}
