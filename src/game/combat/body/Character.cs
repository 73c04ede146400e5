/*
 * Keeps the state of the first-person body and turns it, frame by frame, into animator values and
 * camera fields of view. The input methods only store axes and flags; EachFrame then settles
 * aiming and running, lets a held gun fire, and updates the scope factor, the animator and the
 * cameras in that order. WhenCreated fetches the sibling components and fills the inventory, which
 * the later steps rely on. The aiming value read back from the animator ties this to the fire
 * mode, since it tells when the sights are up.
 */
namespace Vesko.Gunframe;

/// <summary>The player's first-person body: the arms, the gun in them, and the view.</summary>
[ExecutionOrder(CreationOrder.PlayerBody)]
public sealed partial class Character : CharacterBehaviour
{
    public LowerWeapon lowerWeapon = null!;
    public WeaponData? startingWeapon; // Unless a WeaponOverride beside this names one.
    public Inventory inventory = null!;
    public Animator characterAnimator = null!;
    public VirtualCamera vCameraWorld = null!;
    public Camera cameraDepth = null!; // Draws the arms and the gun over the world.
    public float dampTimeLocomotion = 0.15f;
    public float dampTimeAiming = 0.3f;
    public float runningInterpolationSpeed = 12f;
    public float aimingSpeedMultiplier = 1f;
    public float fieldOfView = 75f;
    /// <summary>
    /// Reached when the remote FovMultiplier is 0; at 1 the view uses fieldOfView.
    /// </summary>
    public float fieldOfViewMax = 100f;
    public float fieldOfViewRunningMultiplier = 1.05f;
    public float fieldOfViewWeapon = 55f;
    public float fieldOfViewWeaponMax = 75f;

    // Scope mode: the view narrows while the fire button is held.
    public float scopeSpeed = 20f;
    /// <summary>
    /// The share of the normal view left at full scope, in percent: 5 turns 75 degrees into 3.75.
    /// </summary>
    public float scopeFOVPercentage = 5f;
    public CanvasGroup? vignette;

    /// <summary>
    /// Restarted on each frame the button is held, so its delay counts from the release.
    /// </summary>
    private readonly Timer _scopeDisableTimer = new();
    private MovementBehaviour _movementBehaviour = null!;
    private PlayerCoverBehaviour _playerCoverBehaviour = null!;
    /// <summary>
    /// Null while no gun is in hand, so each use has to allow for that.
    /// </summary>
    private Weapon? _equippedWeapon;
    private Vector2 _axisLook;
    private Vector2 _axisMovement;
    private bool _aiming;
    private bool _running;
    private bool _holdingButtonRun;
    /// <summary>
    /// Follows _running smoothly between 0 and 1, so the wider running view does not jump.
    /// </summary>
    private float _runningAlpha;
    /// <summary>
    /// How far the scope view has closed in: 0 is the normal view, 1 the narrowest.
    /// </summary>
    private float _scopeFactor;

    public Animator CharacterAnimator => characterAnimator;

    /// <summary>
    /// Keeps a lowered gun where the arms' pose puts it instead of taking it out of the picture: on the way back to a view
    /// from outside, the view from the eyes shows it until the other takes over.
    /// </summary>
    public bool KeepsLoweredGunInView { get; set; }

    /// <summary>What the scope's own camera sees while aiming, in degrees; otherwise 0.</summary>
    public float WeaponFOV { get; private set; }

    private ScopeBehaviour? EquippedScope => _equippedWeapon?.GetAttachmentManager().GetEquippedScope();

    public override VirtualCamera GetVCameraWorld() => vCameraWorld;

    public override Camera GetCameraDepth() => cameraDepth;

    public override Inventory GetInventory() => inventory;

    public override bool IsLowered() => lowerWeapon.IsLowered();

    public override bool IsRunning() => _running;

    public override bool IsCrouching() => _movementBehaviour.IsCrouching();

    public override bool IsAiming() => _aiming;

    /// <summary>The body takes input only while this holds; a pause panel frees the pointer.</summary>
    public override bool IsCursorLocked() => Input.PointerLocked;

    public override Vector2 GetInputMovement() => _axisMovement;

    public override Vector2 GetInputLook() => _axisLook;

    /// <summary>
    /// A freed pointer stores zero instead of keeping the last input, so the body does not walk on
    /// behind a pause panel.
    /// </summary>
    public void Move(Vector2 input) => _axisMovement = IsCursorLocked() ? input : Vector2.Zero;

    public void Look(Vector2 input)
    {
        _axisLook = IsCursorLocked() ? input : Vector2.Zero;
        if (EquippedScope is { } scope)
        {
            // On mobile the input is scaled by pixel density, though only with a scope on the gun:
            // at 400 dpi it is divided by 40, so 80 becomes 2.
            _axisLook /= Platform.Current.Device.IsMobile ? Screen.Dpi / 10f : 1f;
            _axisLook *= _aiming ? scope.GetMultiplierMouseSensitivity() : 1f;
        }
    }

    public void SetHoldingButtonRun(bool value) => _holdingButtonRun = value;

    public void SetOverrideLowered(bool shouldOverride, bool loweredValue) =>
        lowerWeapon.SetOverride(shouldOverride, loweredValue);

    public void TurnOnFirstPersonDepthCamera(bool isOn) => cameraDepth.Object.SetActive(isOn);

    protected override void WhenCreated()
    {
        CursorStateUtility.SetCursorAsLocked(true);
        _movementBehaviour = this.Require<MovementBehaviour>();
        _playerCoverBehaviour = this.Require<PlayerCoverBehaviour>();
        // An override wins over startingWeapon. If both are null, the inventory takes its first
        // gun.
        inventory.Init(this.Get<WeaponOverride>()?.GetCurrentWeaponData() ?? startingWeapon);
    }

    protected override void FirstFrame()
    {
        _grenadeCount = grenadeTotal;
        SetActiveKnife(0);
        CameraController.Instance.AddToCameraStack(cameraDepth);
        StartRoutine(AwaitWeapon());
    }

    protected override void EachFrame()
    {
        var wasAiming = _aiming;
        // Aiming is settled before running, because CanRun refuses while _aiming is set.
        _aiming = _hasStartedAiming && CanAim();
        _running = _holdingButtonRun && CanRun();
        // The scope is told only on the frame in which aiming changes; wasAiming holds the
        // previous frame's answer.
        if (_aiming && !wasAiming)
        {
            EquippedScope?.OnAim();
        }
        else if (wasAiming && !_aiming)
        {
            EquippedScope?.OnAimStop();
        }

        // The second test keeps a burst going after the button is released, until the gun says it
        // can stop.
        if (_holdingButtonFire || _equippedWeapon?.CanStopFiring() == false)
        {
            // While the view is still travelling, the rest of the frame is skipped, so the scope
            // factor, animator values and fields of view keep their last values.
            if (IsWaitingForCamera())
            {
                return;
            }

            HoldFire();
        }

        UpdateScopeFactor();
        UpdateAnimator();
        // Covers a share of the remaining distance each frame: at 60 frames a second that is 12 /
        // 60 = 0.2, so the value goes 0, 0.2, 0.36 and so on towards 1.
        _runningAlpha = Maths.Lerp(_runningAlpha, _running ? 1f : 0f, Time.Delta * runningInterpolationSpeed);
        // Read once, after UpdateAnimator has passed on the new target, so the fields of view and
        // the aim check work with the same value.
        var aimingAlpha = characterAnimator.GetFloat(AHashes.AimingAlpha);
        if (_equippedWeapon is not null)
        {
            UpdateFieldsOfView(_equippedWeapon, aimingAlpha);
        }

        WeaponFOV = _aiming && EquippedScope is { } scope
            ? scope.GetFieldOfViewMultiplierAimWeapon() * scope.GetWeaponScopeFOV()
            : 0f;
        CheckAimingCompleted(aimingAlpha);
    }

    /// <summary>
    /// A reload blocks aiming unless the gun can be reloaded aimed; the other actions block it
    /// whatever the gun.
    /// </summary>
    private bool CanAim() =>
        !(_holstered || _inspecting || _meleeing || _throwingGrenade || _holstering)
        && (!_reloading || _equippedWeapon?.CanReloadAimed() == true);

    /// <summary>
    /// Running needs forward input and no full sideways push: (0.7, 0.7) may run, while (1, 0.5)
    /// and (-1, 0.5) may not. A held fire button prevents it only while the gun has ammunition.
    /// </summary>
    private bool CanRun() =>
        !(_inspecting || _bolting || IsCrouching() || _meleeing || _throwingGrenade || _reloading || _aiming)
        && !(_holdingButtonFire && _equippedWeapon?.HasAmmunition() == true)
        && _axisMovement.Y > 0f
        && MathF.Abs(MathF.Abs(_axisMovement.X) - 1f) >= 0.01f;

    private void UpdateScopeFactor()
    {
        if (!RemoteConfigValues.Instance.ScopeModeOn)
        {
            return;
        }

        if (_holdingButtonFire)
        {
            // At a speed of 20 the view closes in within 0.05 seconds. While aiming, the factor
            // stays where it is, as the sights narrow the view themselves.
            _scopeFactor += _aiming ? 0f : scopeSpeed * Time.Delta;
            _scopeDisableTimer.m_Delay = _equippedWeapon?.IsAutomatic() == true ? 0.35f : 0.7f;
            _scopeDisableTimer.Reset();
        }
        else if (IsLowered() || !_scopeDisableTimer.Wait())
        {
            _scopeFactor -= scopeSpeed * Time.Delta;
        }

        // Both steps above can overshoot, so the factor is brought back between 0 and 1 before it
        // is used.
        _scopeFactor = Maths.Clamp01(_scopeFactor);
    }

    private void UpdateAnimator()
    {
        var animator = characterAnimator;
        // A full magazine ends the reload flag on the arms and the gun together, so that neither
        // animator goes on reloading alone.
        if (animator.GetBool(AHashes.Reloading) && _equippedWeapon is { } gun
            && gun.GetAmmunitionCurrent() >= gun.GetAmmunitionTotal())
        {
            animator.SetBool(AHashes.Reloading, false);
            gun.GetAnimator().SetBool(AHashes.Reloading, false);
        }

        var (move, delta) = (_axisMovement, Time.Delta);
        // Only forward input leans the body; walking backwards is clamped to 0.
        animator.SetFloat(AHashes.LeaningForward, Maths.Clamp01(move.Y), 0.5f, delta);
        // The sum of both axes is capped, so a diagonal of (0.7, 0.7) gives 1 and not 1.4.
        animator.SetFloat(AHashes.Movement, Maths.Clamp01(MathF.Abs(move.X) + MathF.Abs(move.Y)), dampTimeLocomotion, delta);
        animator.SetFloat(AHashes.AimingSpeedMultiplier, aimingSpeedMultiplier);
        animator.SetFloat(AHashes.Turning, 0f);
        animator.SetFloat(AHashes.Horizontal, move.X, dampTimeLocomotion, delta);
        animator.SetFloat(AHashes.Vertical, move.Y, dampTimeLocomotion, delta);
        // The damping makes this the measure of how far the sights are up; a longer dampTimeAiming
        // also delays the first shot of a gun with AimDownFire.
        animator.SetFloat(AHashes.AimingAlpha, _aiming ? 1f : 0f, dampTimeAiming, delta);
        animator.SetFloat(AHashes.PlayRateLocomotion, _movementBehaviour.IsGrounded() ? 1f : 0f, 0.2f, delta);
        animator.SetFloat(AHashes.PlayRateLocomotionForward, _movementBehaviour.GetMultiplierForward(), 0.2f, delta);
        animator.SetFloat(AHashes.PlayRateLocomotionSideways, _movementBehaviour.GetMultiplierSideways(), 0.2f, delta);
        animator.SetFloat(AHashes.PlayRateLocomotionBackwards, _movementBehaviour.GetMultiplierBackwards(), 0.2f, delta);
        animator.SetBool(AHashes.Aim, _aiming);
        animator.SetBool(AHashes.Running, _running);
        animator.SetBool(AHashes.Crouching, IsCrouching());
    }

    private void UpdateFieldsOfView(Weapon gun, float aimingAlpha)
    {
        var tuning = RemoteConfigValues.Instance;
        // Unclamped, so a multiplier above 1 narrows the view further: 1 gives 75 degrees, 0 gives
        // 100 and 1.2 gives 70.
        var world = Maths.LerpUnclamped(fieldOfView, fieldOfViewMax, 1f - tuning.FovMultiplier);
        if (tuning.ScopeModeOn)
        {
            vignette?.Alpha = _aiming ? aimingAlpha : _scopeFactor;
            // The scope factor narrows the view only when not aiming; otherwise it would add to
            // the gun's own aim multiplier below.
            world *= _aiming ? 1f : Maths.Lerp(1f, scopeFOVPercentage / 100f, _scopeFactor);
        }

        // The factors multiply, so each is neutral at 1. Running at full alpha turns 75 degrees
        // into 78.75.
        vCameraWorld.FieldOfView = world
            * Maths.Lerp(1f, fieldOfViewRunningMultiplier, _runningAlpha)
            * Maths.Lerp(1f, gun.GetFieldOfViewMultiplierAim(), aimingAlpha);
        // The arms and gun have a camera of their own, so their field ignores running and the
        // scope factor.
        cameraDepth.FieldOfView = Maths.Lerp(fieldOfViewWeapon, fieldOfViewWeaponMax, 1f - tuning.FovMultiplierWeapon)
            * Maths.Lerp(1f, gun.GetFieldOfViewMultiplierAimWeapon(), aimingAlpha);
    }
}
