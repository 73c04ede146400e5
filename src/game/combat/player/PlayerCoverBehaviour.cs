/*
 * Arriving at a room's standing position takes the cover marked there, which hides the player and
 * makes the gun unready. Fire mode brings him out, and its end sends him back. Meanwhile EachFrame
 * moves FireModeAlpha between 0 and 1 and switches readiness at the two ends. Changing cover or
 * completing the room drops the cover, and OnCoverChanged tells listeners about hiding and
 * showing.
 */
namespace Valkor;

/// <summary>Takes cover at a standing position, comes out of it to fire, and tells the body when it may.</summary>
public sealed class PlayerCoverBehaviour : Component
{
    private const float AimLookDuration = 0.35f;
    private const float AimRange = 50f;
    /// <summary>
    /// At the default speed in, this is reached about 0.08 seconds after fire mode starts.
    /// </summary>
    private const float RaiseGunAtAlpha = 0.2f;

    public LayerMask m_DamageableLayers; // What the view holds on to first when leaving cover.
    /// <summary>
    /// Alpha per second: 2.5 takes 0.4 seconds to come out, and 5 takes 0.2 seconds to go back.
    /// </summary>
    public float m_FireModeInSpeed = 2.5f;
    public float m_FireModeOutSpeed = 5f;

    private Gunframe.Character _assetCharacter = null!;
    private MoveToTarget _moveToTarget = null!;
    private Movement _movement = null!;
    private LeaningInput _leaningInput = null!;
    private Transform _camTransform = null!;
    private CameraLook _cameraLook = null!;
    private bool _crouchingEnabled;
    private bool _leftLeanEnabled;
    private bool _rightLeanEnabled;

    /// <summary>With the new <see cref="IsInCover"/>.</summary>
    public event Action<bool>? OnCoverChanged;

    /// <summary>Hidden behind the cover right now.</summary>
    public bool IsInCover { get; private set; }

    /// <summary>
    /// Changes only through SetReadyToFire, which passes the same value to the character.
    /// </summary>
    public bool AimingCompleted { get; private set; } = true;

    /// <summary>How far the player has come out to fire, 0..1.</summary>
    public float FireModeAlpha { get; private set; }

    public bool HasCover() => _crouchingEnabled || _leftLeanEnabled || _rightLeanEnabled;

    /// <summary>
    /// Sets the flag alone; OnCoverChanged is not raised.
    /// </summary>
    public void SetAsInCover(bool value) => IsInCover = value;

    public void GetOutOfCover(bool value)
    {
        // Without cover there is nothing to move out of, so in first person readiness follows at
        // once. In third person it is left to EachFrame, also at leaning covers, since EnableLean
        // sets no flag there.
        if (!HasCover())
        {
            if (!ThirdPersonBehaviour.TPSShootingOn)
            {
                SetReadyToFire(value);
            }

            return;
        }

        if (_crouchingEnabled)
        {
            Crouch(!value);
        }
        else
        {
            Lean(value);
        }

        StartLookingCurrentTarget(AimLookDuration);
    }

    public void SetReadyToFire(bool value)
    {
        AimingCompleted = value;
        _assetCharacter.SetReadyToFire(value);
        if (ThirdPersonBehaviour.TPSShootingOn && !value)
        {
            _assetCharacter.SetOverrideLowered(true, true);
        }
    }

    /// <summary>Holds the view on what is under the crosshair while the eye moves. The rays start beyond the cover.</summary>
    public void StartLookingCurrentTarget(float duration)
    {
        var (eye, forward) = (_camTransform.Position, _camTransform.Forward);
        // The second ray is cast only if the first finds nothing damageable. With no hit at all
        // the view holds a point 50 units ahead.
        var found = Physics.Raycast(new Ray(eye + forward * 1.5f, forward), out var hit, AimRange, m_DamageableLayers)
            || Physics.Raycast(new Ray(eye + forward * 2f, forward), out hit, AimRange, Layers.Solid);
        _cameraLook.KeepLookingAtAFixedPos(found ? hit.Point : eye + forward * AimRange, duration);
    }

    public void EnableCrouching()
    {
        SetReadyToFire(false);
        _crouchingEnabled = true;
        Crouch(true);
    }

    public void EnableLeanLeft() => EnableLean(ref _leftLeanEnabled);

    public void EnableLeanRight() => EnableLean(ref _rightLeanEnabled);

    public void StopCoverIfApplicable()
    {
        if (_crouchingEnabled)
        {
            // Crouch already reports that the player is no longer hidden, and SetHidden below does
            // so again, so listeners must bear a repeated false.
            Crouch(false);
            _crouchingEnabled = false;
        }

        _leftLeanEnabled = _rightLeanEnabled = false;
        _leaningInput.SetLeanValue(0f);
        SetHidden(false);
        SetReadyToFire(true);
    }

    protected override void WhenCreated()
    {
        _assetCharacter = this.Require<Gunframe.Character>();
        _moveToTarget = this.Require<MoveToTarget>();
        _movement = this.Require<Movement>();
        _leaningInput = this.RequireInChildren<LeaningInput>();
        _cameraLook = this.RequireInChildren<CameraLook>();
        _camTransform = _assetCharacter.GetVCameraWorld().Transform;
        _assetCharacter.OnFireModeStarted += FollowFireMode;
        _assetCharacter.OnImmediateAimDown += GetOutOfCover;
        foreach (var room in Scenes.FindAll<Room>())
        {
            room.OnRoomReached += EnterRoom;
            room.GetAll<PlayerChangeCover>().ForEach(change => change.OnPlayerChangedCover += ChangeCover);
        }
    }

    protected override void EachFrame()
    {
        var isFiring = _assetCharacter.IsFireModeStarted;
        // May pass 0 or 1 for now; the tests below allow for that, and the clamp comes last.
        FireModeAlpha += Time.Delta * (isFiring ? m_FireModeInSpeed : -m_FireModeOutSpeed);
        // The gun comes up only once alpha is above 0.2, but goes down from the first frame after
        // firing, when alpha drops below 1.
        if (ThirdPersonBehaviour.TPSShootingOn && (isFiring ? FireModeAlpha > RaiseGunAtAlpha : FireModeAlpha < 1f))
        {
            _assetCharacter.SetOverrideLowered(true, !isFiring);
        }

        // Flips only at the ends: an unready gun becomes ready at 1, and a ready one stays so
        // until alpha is back at 0.
        if (AimingCompleted ? FireModeAlpha <= 0f : FireModeAlpha >= 1f)
        {
            SetReadyToFire(!AimingCompleted);
        }

        // Without this alpha would run on past its ends, and the next change would first have to
        // make up the excess.
        FireModeAlpha = Maths.Clamp01(FireModeAlpha);
    }

    private void FollowFireMode(bool isScoping)
    {
        // With both switches on, OnImmediateAimDown drives GetOutOfCover instead.
        if (!(RemoteConfigValues.Instance.ImmediateAimDown && _assetCharacter.ImmediateAimDown))
        {
            GetOutOfCover(isScoping);
        }
    }

    private void EnterRoom()
    {
        AwaitArrival();
        // CurrentRoom must already be the room just reached. LeaveRoom unsubscribes through it
        // too, so it must not change before the room's completion is reported.
        Room.CurrentRoom!.OnRoomComplete += LeaveRoom;
    }

    private void ChangeCover(PlayerChangeCover change)
    {
        AwaitArrival();
        // The old cover is dropped at once, while the new one waits for arrival.
        StopCoverIfApplicable();
    }

    private void LeaveRoom()
    {
        Room.CurrentRoom!.OnRoomComplete -= LeaveRoom;

        // A room can be won on the way to its cover, which is then not taken any more.
        _moveToTarget.OnTargetReached -= TakeMarkedCover;
        StopCoverIfApplicable();
    }

    private void AwaitArrival()
    {
        // Removing first keeps a single subscription when a second walk starts before the first
        // has ended; removing an absent handler does nothing.
        _moveToTarget.OnTargetReached -= TakeMarkedCover;
        _moveToTarget.OnTargetReached += TakeMarkedCover;
    }

    private void TakeMarkedCover()
    {
        // Each arrival counts once, so later walks take no cover unless AwaitArrival is called
        // again.
        _moveToTarget.OnTargetReached -= TakeMarkedCover;
        // A missing room, position or PlayerCover gives null, which like None matches no case and
        // takes no cover.
        switch (Room.CurrentRoom?.StandingPosition?.Get<PlayerCover>()?.Cover)
        {
            case PlayerCover.CoverType.Crouch:
                EnableCrouching();
                break;
            case PlayerCover.CoverType.LeanLeft:
                EnableLeanLeft();
                break;
            case PlayerCover.CoverType.LeanRight:
                EnableLeanRight();
                break;
        }
    }

    /// <summary>In third person it is the model that hides, and the eye does not lean.</summary>
    private void EnableLean(ref bool side)
    {
        SetReadyToFire(false);
        if (!ThirdPersonBehaviour.TPSShootingOn)
        {
            side = true;
            Lean(false);
        }
    }

    private void Crouch(bool down)
    {
        _movement.Crouch(down);
        SetHidden(down);
    }

    private void Lean(bool isOut)
    {
        // Hidden means upright at 0; coming out leans to -1 on the left, otherwise to 1.
        _leaningInput.SetLeanValue(!isOut ? 0f : _leftLeanEnabled ? -1f : 1f);
        SetHidden(!isOut);
    }

    private void SetHidden(bool hidden)
    {
        IsInCover = hidden;
        OnCoverChanged?.Invoke(hidden);
    }
}
