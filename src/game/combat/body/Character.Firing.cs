/*
 * Carries a shot from the button press to the return to cover, over several frames. A press starts
 * fire mode, but nothing is fired until the body is ready, which comes through SetReadyToFire or,
 * for a gun with AimDownFire, through the aim check that EachFrame runs. Taps and button phases
 * fire through TryFire, and automatic guns also fire through HoldFire while the button is down;
 * both paths meet in FireIfDue, which keeps the rate. A finished run schedules StopFireMode as a
 * delayed call.
 */
namespace Vesko.Gunframe;

// The fire mode: the button takes the body out of cover, it fires once ready, and after a delay it goes back.
public sealed partial class Character
{
    private const float QuickStopDelay = 0.15f;
    private const float SingleShotStopDelay = 0.7f;
    private const float FireFade = 0.05f;
    /// <summary>
    /// The animator's aiming value is damped towards 1 and may stay just short of it, so anything
    /// above this counts as sights up.
    /// </summary>
    private const float AimedAlpha = 0.99f;
    private const string LayerOverlay = "Layer Overlay";

    public RecoilHelper recoilHelper = null!;
    public float m_DelayForStopScoping; // Stands in for a stop delay of 0.
    public float m_AimDownExtraDelay = 0.15f; // From the sights being up until the gun may fire.

    /// <summary>
    /// A press that arrives during a reload does not set this, so its release is ignored as well.
    /// </summary>
    private bool _holdingButtonFire;
    /// <summary>
    /// The wish to aim. EachFrame turns it into _aiming only while CanAim agrees.
    /// </summary>
    private bool _hasStartedAiming;
    /// <summary>
    /// Lets a gun with AimDownFire become ready. It is set once the sights have been up for the
    /// extra delay.
    /// </summary>
    private bool _isAimingCompleted;
    private float _lastShotTime;
    /// <summary>
    /// Shots in the current run. It returns to 0 when a run or burst completes and when a stop is
    /// scheduled.
    /// </summary>
    private int _shotsFired;

    public event Action<bool>? OnFireModeStarted;

    /// <summary>The body has become ready to fire.</summary>
    public event Action? OnFireModeActivated;

    public event Action<bool>? OnImmediateAimDown;

    public event Action? OnWeaponFired;

    /// <summary>A single shot's vibration: 0 a tick, 1 light, 3 heavy, and otherwise medium.</summary>
    public static int NonAutomaticHapticIndex { get; set; } = 3;

    public bool IsFireModeStarted { get; private set; }

    /// <summary>
    /// StopFireMode leaves this as it is; SetReadyToFire(false) is what clears it.
    /// </summary>
    public bool IsReadyToFire { get; private set; }

    public bool ImmediateAimDown { get; private set; }

    public bool HasStartedAiming => _hasStartedAiming;

    public override int GetShotsFired() => _shotsFired;

    public override bool IsHoldingButtonFire() => _holdingButtonFire;

    public void OnTryFire(OnScreenButton.ButtonPhase buttonPhase)
    {
        if (!IsCursorLocked())
        {
            return;
        }

        switch (buttonPhase)
        {
            case OnScreenButton.ButtonPhase.Started when !_reloading:
                StartFireMode();
                break;
            case OnScreenButton.ButtonPhase.Performed:
                TryFire();
                break;
            case OnScreenButton.ButtonPhase.Cancelled when _holdingButtonFire:
                _holdingButtonFire = false;
                // When the button is let go too early, nothing is stopped here: FireModeActivated
                // later finds the button up and fires the tap's shot.
                if (IsReadyToFire)
                {
                    StopFireModeIfApplicable();
                }

                break;
        }
    }

    /// <summary>
    /// With AimDownFire, true is ignored until the sights are up, and AimingCompleted then makes
    /// the body ready by itself. With another gun, or none, true works at once.
    /// </summary>
    public void SetReadyToFire(bool value)
    {
        if (!value)
        {
            IsReadyToFire = false;
        }
        else if (_equippedWeapon?.AimDownFire != true || _isAimingCompleted)
        {
            BecomeReady();
        }
    }

    /// <summary>
    /// Turning this off ends fire mode without a delay, unless the gun still has shots it must
    /// finish.
    /// </summary>
    public void SetImmediateAimDown(bool value)
    {
        ImmediateAimDown = value;
        OnImmediateAimDown?.Invoke(value);
        if (value)
        {
            AimDown();
        }
        else if (_equippedWeapon?.CanStopFiring() != false)
        {
            StopFireMode();
        }
    }

    public void ToggleAim() => _hasStartedAiming = !_hasStartedAiming;

    public void SetHasStartedAiming(bool value) => _hasStartedAiming = value;

    public void StopFireModeWithDelay(float delay)
    {
        // Cancelling first makes a repeated request restart the wait, so StopFireMode runs once.
        CancelCalls(StopFireMode);
        CallLater(StopFireMode, delay == 0f ? m_DelayForStopScoping : delay);
        _shotsFired = 0;
        recoilHelper.Reset();
    }

    public void StopFireMode()
    {
        IsFireModeStarted = false;
        // The sights stay up only if the remote setting and the body's own flag both ask for it.
        if (!(RemoteConfigValues.Instance.ImmediateAimDown && ImmediateAimDown))
        {
            StopAimDown();
        }

        // Raised on each call, even if fire mode had not started, so listeners must cope with a
        // repeated false.
        OnFireModeStarted?.Invoke(false);
    }

    private static void Vibrate(bool isAutomatic)
    {
        // Automatic guns get the tick whatever index is set.
        switch (isAutomatic ? 0 : NonAutomaticHapticIndex)
        {
            case 0:
                VibrationController.PlaySelection();
                break;
            case 1:
                VibrationController.PlayLightTrigger();
                break;
            case 3:
                VibrationController.PlayHeavyTrigger();
                break;
            default:
                VibrationController.PlayMediumTrigger();
                break;
        }
    }

    private void StartFireMode()
    {
        _holdingButtonFire = true;
        // While a stop is pending, fire mode is still on, so dropping the stop is enough and
        // listeners hear no second start.
        if (IsCallPending(StopFireMode))
        {
            CancelCalls(StopFireMode);
            return;
        }

        AimDown();
        if (!IsFireModeStarted)
        {
            IsFireModeStarted = true;
            OnFireModeStarted?.Invoke(true);
        }
    }

    /// <summary>
    /// The |= can only raise the flag, so a gun without AimDownFire leaves an aim set through
    /// ToggleAim alone.
    /// </summary>
    private void AimDown() => _hasStartedAiming |= _equippedWeapon?.AimDownFire == true;

    private void CheckAimingCompleted(float aimingAlpha)
    {
        // This is checked frame after frame, so the pending test keeps the wait from being
        // scheduled twice. A pending AimDownStopped means the aim is about to end.
        if (aimingAlpha > AimedAlpha && !_isAimingCompleted && _hasStartedAiming
            && !IsCallPending(AimDownStopped) && !IsCallPending(AimingCompleted))
        {
            CallLater(AimingCompleted, m_AimDownExtraDelay);
        }
    }

    private void AimingCompleted()
    {
        _isAimingCompleted = true;
        BecomeReady();
    }

    private void BecomeReady()
    {
        // Activation happens once; further calls do nothing until readiness has been taken away
        // again.
        if (!IsReadyToFire)
        {
            IsReadyToFire = true;
            FireModeActivated();
        }
    }

    /// <summary>A button that was let go before the body was ready fires its one shot now.</summary>
    private void FireModeActivated()
    {
        OnFireModeActivated?.Invoke();

        // Leaving cover for good also makes the body ready, but nobody has tapped then.
        if (_holdingButtonFire || ImmediateAimDown || !IsFireModeStarted)
        {
            return;
        }

        // Such a gun needs the button held, so a tap leaves fire mode without a shot.
        if (_equippedWeapon?.GetDisableTapToFire() == true)
        {
            StopFireMode();
            return;
        }

        TryFire();
        // A shot may have scheduled the stop already, and this merely restarts it. It matters when
        // TryFire let off nothing, for example with busy hands, as fire mode would otherwise stay
        // on.
        StopFireModeIfApplicable();
    }

    /// <summary>In third person the gun does not fire until the view has arrived at the eye.</summary>
    private bool IsWaitingForCamera()
    {
        var brain = CameraController.Instance.CameraBrain;
        return ThirdPersonBehaviour.TPSShootingOn && (!brain.IsLive(vCameraWorld) || brain.IsBlending);
    }

    private void HoldFire()
    {
        if (_equippedWeapon is not { } gun || !gun.IsAutomatic())
        {
            return;
        }

        // Besides free hands and ammunition, the cover behaviour's alpha must have reached 1;
        // until then the recoil of a run already begun is reset.
        if (AreHandsFree && gun.HasAmmunition() && _playerCoverBehaviour.FireModeAlpha >= 1f)
        {
            FireIfDue(gun);
        }
        else if (_shotsFired > 0)
        {
            recoilHelper.Reset();
        }
    }

    private void TryFire()
    {
        if (!AreHandsFree || _equippedWeapon is not { } gun)
        {
            return;
        }

        if (!gun.HasAmmunition())
        {
            // A dry click counts for the timing too, so the next real shot waits its full delay
            // from here.
            _lastShotTime = Time.Now;
            PlayOn(LayerOverlay, "Fire Empty", FireFade);
        }
        else if (!IsWaitingForCamera())
        {
            FireIfDue(gun);
        }
    }

    private void FireIfDue(Weapon gun)
    {
        // The gap must be longer than the delay: with a delay of 0.5 and a last shot at 2.0, a
        // call at 2.5 is refused and one at 2.6 passes.
        if (Time.Now - _lastShotTime <= gun.GetDelayForNextShot() || IsLowered() || !IsReadyToFire)
        {
            return;
        }

        // Counted before the gun fires, so anything that reads GetShotsFired during the first shot
        // gets 1.
        _shotsFired++;
        ObjectiveManager.Instance?.AccuracyObjective?.IncreaseBulletCount();
        FireInternal(gun);
        // Judged after the shot, which may have emptied the gun. A released button ends the run
        // only if the gun can stop, so a burst plays out.
        var isOver = !gun.HasAmmunition() || (!_holdingButtonFire && gun.CanStopFiring());
        // A burst that completes with the button still held resets the count but keeps fire mode
        // on.
        if (isOver || gun.BurstFireCompleted())
        {
            FireCompleted(gun);
        }

        if (isOver)
        {
            StopFireModeIfApplicable();
        }
    }

    private void FireInternal(Weapon gun)
    {
        _lastShotTime = Time.Now;
        // The scope changes the spread only while aiming; from the hip, or without a scope, the
        // factor is 1.
        gun.Fire(_aiming ? EquippedScope?.GetMultiplierSpread() ?? 1f : 1f);
        Vibrate(gun.IsAutomatic());
        recoilHelper.AddShot();
        OnWeaponFired?.Invoke();
        PlayOn(LayerOverlay, "Fire", FireFade);
        CameraShakeController.Shake(gun.GetRecoilData());
    }

    private void FireCompleted(Weapon gun)
    {
        _shotsFired = 0;
        gun.FireCompleted();
        // The bolt is worked only if a round is left; an empty gun can go on to the automatic
        // reload below.
        if (gun.IsBoltAction() && gun.HasAmmunition())
        {
            SetBolting(true);
        }

        if (!gun.HasAmmunition() && gun.GetAutomaticallyReloadOnEmpty())
        {
            CallLater(PlayReloadAnimation, gun.GetAutomaticallyReloadOnEmptyDelay());
        }
    }

    private void StopFireModeIfApplicable()
    {
        if (_equippedWeapon is { } gun && (gun.CanStopFiring() || !gun.HasAmmunition()))
        {
            // An automatic or empty gun goes back after 0.15 seconds. A single-shot gun with
            // rounds left waits 0.7, which leaves time for another press to cancel the stop.
            StopFireModeWithDelay(gun.IsAutomatic() || !gun.HasAmmunition() ? QuickStopDelay : SingleShotStopDelay);
        }
    }

    private void StopAimDown()
    {
        CancelCalls(AimDownStopped);
        // With no gun in hand the pattern fails as well, and the aim ends at once.
        if (_equippedWeapon is { AimDownReleaseDelay: > 0f and var delay })
        {
            CallLater(AimDownStopped, delay);
        }
        else
        {
            AimDownStopped();
        }
    }

    /// <summary>
    /// Both flags fall together, so the next aim has to bring the sights up again before a gun with
    /// AimDownFire is ready.
    /// </summary>
    private void AimDownStopped() => _hasStartedAiming = _isAimingCompleted = false;
}
