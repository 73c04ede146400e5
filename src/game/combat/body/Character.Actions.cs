/*
 * Runs the actions of the hands through one flag each, which other actions test before they start.
 * An action sets its flag and plays an animation, whose end calls the matching AnimationEnded
 * method to clear the flag; a third-person reload uses a timer for this. A weapon change runs as a
 * routine: holster, wait for the end of that, unholster, equip, then RefreshWeaponSetup. Most of
 * the weapon calls go to _equippedWeapon, which only that last method sets here.
 */
namespace Vesko.Gunframe;

// What else the hands do. Each action sets a flag, which an event of its animation clears.
public sealed partial class Character
{
    private const string LayerHolster = "Layer Holster";
    private const string LayerActions = "Layer Actions";
    private const string LayerLeftArm = "Layer Actions Arm Left";
    private const string LayerRightArm = "Layer Actions Arm Right";

    public bool grenadesUnlimited;
    public int grenadeTotal = 10;
    public float grenadeSpawnOffset = 1f; // Ahead of the eye.
    public Template grenadePrefab = null!;
    public SceneObject? knife;
    public AudioClip[] audioClipsMelee = [];
    public AudioClip[] audioClipsGrenadeThrow = [];
    public PlayerReloadUI? reloadUI;

    private int _grenadeCount;
    private bool _holstered;
    private bool _holstering;
    private bool _reloading;
    private bool _inspecting;
    private bool _throwingGrenade;
    private bool _meleeing;
    private bool _bolting;

    public event Action? OnWeaponReload;

    public event Action? OnWeaponReloadCompleted;

    /// <summary>
    /// Being holstered does not forbid a change, as Equip can start from there; AreHandsFree adds
    /// that condition for actions such as the grenade throw.
    /// </summary>
    private bool CanChangeWeapon => !(_holstering || _meleeing || _throwingGrenade || _reloading || _bolting || _inspecting);

    private bool AreHandsFree => !_holstered && CanChangeWeapon;

    public override bool IsHolstered() => _holstered;

    public override bool IsReloading() => _reloading;

    public override bool IsThrowingGrenade() => _throwingGrenade;

    public override bool IsMeleeing() => _meleeing;

    public override bool IsInspecting() => _inspecting;

    public override int GetGrenadesCurrent() => _grenadeCount;

    public override int GetGrenadesTotal() => grenadeTotal;

    public override AudioClip[] GetAudioClipsGrenadeThrow() => audioClipsGrenadeThrow;

    public override AudioClip[] GetAudioClipsMelee() => audioClipsMelee;

    /// <summary>
    /// Working the bolt is left out of the test, because a reload may interrupt it:
    /// PlayReloadAnimation ends the bolting itself.
    /// </summary>
    public void Reload()
    {
        if (IsCursorLocked() && !(_reloading || _meleeing || _throwingGrenade || _inspecting)
            && _equippedWeapon is { } gun && (gun.CanReloadWhenFull() || !gun.IsFull()))
        {
            PlayReloadAnimation();
        }
    }

    public void ReloadIfNotFull()
    {
        if (_equippedWeapon?.IsFull() == false)
        {
            Reload();
        }
    }

    public void ReloadIfHalfFull()
    {
        // The half is rounded down: a total of 15 gives 7, so the reload is asked for at 6 or
        // fewer.
        if (_equippedWeapon is { } gun && gun.GetAmmunitionCurrent() < gun.GetAmmunitionTotal() / 2)
        {
            Reload();
        }
    }

    public void EquipWeapon(int index) => StartRoutine(Equip(index));

    public void EquipWeapon(WeaponData weaponData) => EquipWeapon(inventory.GetIndexOf(weaponData));

    public void OnTryInventoryNext(int scrollValue)
    {
        var index = scrollValue > 0 ? inventory.GetNextIndex() : inventory.GetLastIndex();
        // If the inventory gives back the equipped index, nothing happens, so the same gun is not
        // put away and drawn again.
        if (IsCursorLocked() && index != inventory.GetEquippedIndex() && CanChangeWeapon)
        {
            EquipWeapon(index);
        }
    }

    /// <summary>
    /// Leaves _holstering alone, so whoever must wait for the animation sets that flag too, as
    /// Equip does.
    /// </summary>
    public void SetHolstered(bool value)
    {
        _holstered = value;
        characterAnimator.SetBool(AHashes.Holstered, value);
    }

    public bool CanPlayAnimationGrenadeThrow() => AreHandsFree && (grenadesUnlimited || _grenadeCount != 0);

    public void ThrowGrenade()
    {
        if (CanPlayAnimationGrenadeThrow())
        {
            _throwingGrenade = true;
            PlayOn(LayerLeftArm, "Grenade Throw", 0.15f);
            PlayOn(LayerRightArm, "Grenade Throw", 0.05f);
        }
    }

    public void PlayMelee()
    {
        _meleeing = true;
        PlayOn(LayerLeftArm, "Knife Attack", 0.05f);
        PlayOn(LayerRightArm, "Knife Attack", 0.05f);
    }

    public void Inspect()
    {
        _inspecting = true;
        PlayOn(LayerActions, "Inspect");
    }

    public override void Grenade()
    {
        var eye = vCameraWorld.Transform;
        grenadePrefab.Instantiate(eye.Position + eye.Forward * grenadeSpawnOffset, eye.Rotation);
        // The count drops here and not in ThrowGrenade, which only starts the animation, so a
        // throw that never gets this far costs nothing.
        _grenadeCount -= grenadesUnlimited ? 0 : 1;
    }

    public override void EjectCasing() => _equippedWeapon?.EjectCasing();

    public override void FillAmmunition(int amount) => _equippedWeapon?.FillAmmunition(amount);

    public override void SetSlideBack(int back) => _equippedWeapon?.SetSlideBack(back);

    public override void SetActiveMagazine(int active) =>
        _equippedWeapon?.GetAttachmentManager().GetEquippedMagazine()?.Object.SetActive(active != 0);

    public override void SetActiveKnife(int active) => knife?.SetActive(active != 0);

    public override void AnimationEndedReload()
    {
        // In third person the arms play no reload, so none of its events has done this.
        if (ThirdPersonBehaviour.TPSShootingOn)
        {
            FillAmmunition(0);
            SetSlideBack(0);
        }

        // Cleared before the event is raised, so listeners already see the reload as over and may
        // start another action.
        _reloading = false;
        OnWeaponReloadCompleted?.Invoke();
    }

    public override void AnimationEndedBolt() => SetBolting(false);

    public override void AnimationEndedGrenadeThrow() => _throwingGrenade = false;

    public override void AnimationEndedMelee() => _meleeing = false;

    public override void AnimationEndedInspect() => _inspecting = false;

    public override void AnimationEndedHolster() => _holstering = false;

    private void PlayOn(string layer, string state, float fade = 0f) =>
        characterAnimator.CrossFade(state, fade, characterAnimator.GetLayerIndex(layer));

    /// <summary>
    /// Keeps the flag and the animator's parameter in step; setting only one would leave the hands
    /// blocked or the animation running.
    /// </summary>
    private void SetBolting(bool value)
    {
        _bolting = value;
        characterAnimator.SetBool(AHashes.Bolt, value);
    }

    private void PlayReloadAnimation()
    {
        // Checked here as well as in Reload, because this method can also run as a delayed call,
        // which does not pass through that test.
        if (_equippedWeapon is not { } gun)
        {
            return;
        }

        // A reload that was asked for takes the place of the automatic one.
        CancelCalls(PlayReloadAnimation);
        if (ThirdPersonBehaviour.TPSShootingOn)
        {
            gun.ReloadWithoutAnimation();
            // Takes the place of the animation event, which does not come in third person; without
            // it _reloading would stay set and block further actions.
            CallLater(AnimationEndedReload, gun.ReloadTime);
        }
        else
        {
            // The reload takes over the layer on which the bolt is worked, so the end of that would never come.
            SetBolting(false);
            PlayOn(LayerActions, gun.GetReloadState());
            characterAnimator.SetFloat(AnimHashes.ReloadSpeedKey, gun.GetReloadSpeed());
            characterAnimator.SetFloat(AnimHashes.ReloadSpeedOpenCloseKey, gun.GetReloadOpenCloseSpeed());
            gun.Reload();
        }

        _reloading = true;
        characterAnimator.SetBool(AHashes.Reloading, true);
        // Raised once _reloading is set, so a listener that asks IsReloading gets true.
        OnWeaponReload?.Invoke();
        if (_holdingButtonFire)
        {
            StopAimDown();
        }

        reloadUI?.ShowReloadProgress(gun.ReloadTime);
    }

    private IEnumerator Equip(int index)
    {
        if (!_holstered)
        {
            // Set before the wait, which lasts until AnimationEndedHolster clears it. A character
            // already holstered skips this, since no holster animation would play to end the wait.
            _holstering = true;
            SetHolstered(true);
            yield return Wait.While(() => _holstering);
        }

        SetHolstered(false);
        PlayOn(LayerHolster, "Unholster");
        yield return Wait.Until(() => inventory.PreloadingComplete);
        inventory.Equip(index);
        yield return null;
        // Until this runs, _equippedWeapon is still the previous gun, although the inventory has
        // already changed.
        RefreshWeaponSetup();
    }

    private IEnumerator AwaitWeapon()
    {
        // Looks at once and then once a frame, so it ends without waiting if the weapon is already
        // there.
        for (RefreshWeaponSetup(); _equippedWeapon is null; RefreshWeaponSetup())
        {
            yield return null;
        }
    }

    private void RefreshWeaponSetup()
    {
        // An equipped item that is not a Weapon counts as none. The animator then keeps the
        // controller it had.
        _equippedWeapon = inventory.GetEquippedWeapon() as Weapon;
        if (_equippedWeapon is not null)
        {
            characterAnimator.Controller = _equippedWeapon.GetAnimatorController();
        }
    }
}
