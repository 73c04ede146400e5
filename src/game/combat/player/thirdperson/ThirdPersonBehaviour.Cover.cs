namespace Valkor;

// Arriving at a standing position, and stepping out of the eye's way to fire.
public sealed partial class ThirdPersonBehaviour
{
    public const float LEAN_LEFT_ROT_Y = -85f;
    public const float LEAN_RIGHT_ROT_Y = 85f;
    public const float CROUCH_LEFT_ROT_Y = 0f;
    public const float CROUCH_RIGHT_ROT_Y = 0f;
    public const float STANDING_POS_X_OFFSET = -0.5f;
    public const float STANDING_POS_Z_OFFSET = 0f;
    public const float STANDING_POS_Y_ROTATION = 25f;
    public const float MOVE_TO_COVER_DURATION = 0.4f;
    public const float FIRE_FROM_COVER_DURATION = 0.3f;

    // Where the model stands, from the standing position.
    public static readonly Vector3 LEAN_LEFT_POS_OFFSET = new(0.65f, 0f, 0f);
    public static readonly Vector3 LEAN_RIGHT_POS_OFFSET = new(-0.65f, 0f, 0f);
    public static readonly Vector3 CROUCH_LEFT_POS_OFFSET = new(0.5f, 0f, 0f);
    public static readonly Vector3 CROUCH_RIGHT_POS_OFFSET = new(-0.5f, 0f, 0f);
    public static readonly Vector3 FIREMODE_POS_OFFSET = Vector3.Zero;
    public static readonly Vector3 FIREMODE_STANDING_POS_OFFSET = new(-0.5f, 0f, -0.5f);

    private const float BackToCoverDuration = 0.6f;

    // Metres from him within which his model counts as back by him.
    private const float BackFromCover = 0.1f;
    private const float FirstPersonLeanSlide = 0.8f;

    private PlayerCover? _playerCover;
    private Tween? _cameraSwitchTween;
    private Tween? _meshActiveTween;
    private bool _crouchRight;
    private bool _movingToNextCover;
    private bool _followsFiring;

    private static Vector3 StandingOffset => new(STANDING_POS_X_OFFSET, 0f, STANDING_POS_Z_OFFSET);

    /// <summary>Where the model stands in cover, or in the open, from the standing position that it has last reached.</summary>
    public Vector3 CoverOffset => CoverStance?.Offset ?? StandingOffset;

    private PlayerCover.CoverType Cover => _playerCover.OrNull()?.Cover ?? PlayerCover.CoverType.None;

    private Transform Model => _model.Transform;

    /// <summary>
    /// Whether his model is still on its way back to him from where it took cover beside him, as the run sets off: while
    /// it is, a turn of his would swing it round him, into the cover that it leaves.
    /// </summary>
    public bool IsComingBackFromCover => _movingToNextCover && _model is not null
        && Model.LocalPosition.Flat.Length() > BackFromCover;

    /// <summary>Null in the open.</summary>
    private Stance? CoverStance => Cover switch
    {
        PlayerCover.CoverType.Crouch when _crouchRight =>
            new(CROUCH_RIGHT_POS_OFFSET, CROUCH_RIGHT_ROT_Y, new(-0.55f, 0.1f, -0.4f), 0f, 0.27f),
        PlayerCover.CoverType.Crouch => new(CROUCH_LEFT_POS_OFFSET, CROUCH_LEFT_ROT_Y, new(0.25f, 0f, -0.39f), 0f, 0.15f),
        PlayerCover.CoverType.LeanLeft => new(LEAN_LEFT_POS_OFFSET, LEAN_LEFT_ROT_Y, new(0.2f, 0f, -0.39f), -9f, 0.15f),
        PlayerCover.CoverType.LeanRight => new(LEAN_RIGHT_POS_OFFSET, LEAN_RIGHT_ROT_Y, new(-0.2f, 0f, -0.39f), -3.8f, 0.15f),
        _ => null,
    };

    private void ApproachPosition()
    {
        if (!IsShowingThirdPersonCamera)
        {
            return;
        }

        _movingToNextCover = false;
        _player.Require<LookAtTarget>().ForceLookAtTarget();
        if (TPSShootingOn)
        {
            KeepThirdPersonCamera();
        }
        else if (_autoShowFirstPersonCamera)
        {
            ShowFirstPersonCamera();
        }
        else
        {
            _canShowFirstPersonCameraNow = true;
        }
    }

    private void ReachPosition()
    {
        if (_playerCover != null && Cover != PlayerCover.CoverType.Crouch)
        {
            _playerMovement.Crouch(false);
        }
    }

    private void KeepThirdPersonCamera()
    {
        _playerCanvas?.SetActive(true);
        m_VCamFollow.Object.SetActive(false);
        m_VCamTPSAim.Object.SetActive(true);
        Body.TurnOnFirstPersonDepthCamera(true);
        _matchFirstPersonMovement.SetMatchRotation(false);
        _playerAssaultController.ForceStartRoomLookAt();
        if (Room.CurrentRoom is { StandingPosition: { } position } room)
        {
            _playerCover = position.Get<PlayerCover>();
            Transform.TweenRotation(position.Rotation, MOVE_TO_COVER_DURATION);
            var toTarget = (room.InitialLookAtTarget.Position - position.Position).Flat;
            _crouchRight = Vector3.SignedAngle(toTarget, position.Forward, Vector3.Up) < 0f;
        }

        Model.KillTweens();
        if (CoverStance is { } stance)
        {
            _animator.SetBool(Cover == PlayerCover.CoverType.Crouch ? AHashes.Crouching : AHashes.Leaning, true);
            _animator.SetFloat(AnimHashes.CoverDirection, stance.Offset.X < 0f ? 1f : -1f);
            Hide(stance, MOVE_TO_COVER_DURATION);
            return;
        }

        Tweens.After(0.3f, () => _animator.SetBool(AnimHashes.Standing, true)).Unscaled().LinkedTo(this);
        Model.TweenLocalRotation(Vector3.Up * STANDING_POS_Y_ROTATION, MOVE_TO_COVER_DURATION).Eased(Ease.InCubic);
        Model.TweenLocalPosition(StandingOffset, MOVE_TO_COVER_DURATION);
    }

    private void ShowFirstPersonCamera()
    {
        _autoShowThirdPersonCamera = _autoShowFirstPersonCamera = _showingFirstPersonCamera = true;
        _canShowFirstPersonCameraNow = false;
        WorldCamera.SetActive(true);
        m_VCamFollow.Object.SetActive(false);

        var cover = Room.CurrentRoom?.StandingPosition?.Get<PlayerCover>()?.Cover;
        var blendTime = CAM_ANIMATE_TIME;
        if (cover is PlayerCover.CoverType.LeanLeft or PlayerCover.CoverType.LeanRight)
        {
            var side = cover == PlayerCover.CoverType.LeanLeft ? 1f : -1f;
            blendTime = CAM_ANIMATE_TIME_LEAN;
            _animator.SetBool(AHashes.Leaning, true);
            _animator.SetFloat(AnimHashes.CoverDirection, side);
            Model.TweenLocalPosition(TweenAxis.X, side * FirstPersonLeanSlide, blendTime);
        }

        _playerCanvas?.SetActive(true);
        m_CameraBlendSettings.CustomBlends[1].Seconds = blendTime;
        if (cover != PlayerCover.CoverType.Crouch)
        {
            Body.SetHolstered(true);
            Tweens.After(blendTime / 2f, () => Body.SetHolstered(false)).LinkedTo(this);
        }

        Tweens.After(blendTime, () =>
        {
            Body.TurnOnFirstPersonDepthCamera(true);
            _model.Mesh.SetActive(false);
            _matchFirstPersonMovement.Enabled = false;
            IsShowingThirdPersonCamera = false;
        }).LinkedTo(this);
    }

    private void LeaveCover()
    {
        _animator.SetBool(AHashes.Crouching, false);
        _animator.SetBool(AHashes.Leaning, false);
        _animator.SetBool(AnimHashes.Standing, false);
        Model.KillTweens();
        _meshActiveTween?.Kill();
        Model.TweenLocalPosition(FIREMODE_POS_OFFSET, 0.8f);
        Model.TweenLocalRotation(Vector3.Zero, 0.3f);
        _movingToNextCover = true;
        SetLocomotionModifier(_nextLocomotionModifier);
        ShowThirdPersonCamera();
    }

    private void FollowFireMode(bool isFiring)
    {
        // A stop that was still pending when the fire mode ended ends it again: he is already on his way back, and going
        // back from the start would keep him hidden after the view has arrived in cover.
        if (!isFiring && !_followsFiring)
        {
            return;
        }

        _followsFiring = isFiring;
        _cameraSwitchTween?.Kill();
        _meshActiveTween?.Kill();

        // The gun is lowered as soon as the fire mode ends, while the view stays at his eyes a little longer and they duck
        // behind the cover, and he shows in cover only some time later: with the gun gone too, the picture would show the
        // cover and nobody behind it. So the lowered gun stays in the picture until he is back and the picture can show
        // him, also through a peek taken again before then.
        Body.KeepsLoweredGunInView = !_movingToNextCover
            && (!isFiring || (Body.KeepsLoweredGunInView && !_model.Mesh.ActiveSelf));
        _cameraSwitchTween = Tweens.After(isFiring ? 0.03f : 0.15f, () =>
        {
            WorldCamera.SetActive(isFiring);
            m_VCamTPSAim.Object.SetActive(!isFiring);
        }).LinkedTo(this);
        if (_movingToNextCover)
        {
            return;
        }

        Model.KillTweens();
        var stance = CoverStance;
        if (stance is null)
        {
            Model.TweenLocalPosition(isFiring ? FIREMODE_STANDING_POS_OFFSET : StandingOffset, FIRE_FROM_COVER_DURATION);
        }
        else if (isFiring)
        {
            Model.TweenPosition(_player.Transform.TransformPoint(stance.FirePoint), FIRE_FROM_COVER_DURATION);
            Model.TweenRotation(Vector3.Up * (_player.Transform.EulerAngles.Y + stance.FireYaw), FIRE_FROM_COVER_DURATION);
        }
        else
        {
            Hide(stance, BackToCoverDuration);
        }

        var delay = isFiring ? FIRE_FROM_COVER_DURATION : stance?.ShowDelay ?? 0.15f;
        _meshActiveTween = Tweens.After(delay, () => _model.Mesh.SetActive(!isFiring)).LinkedTo(this);
    }

    private void Hide(Stance stance, float duration)
    {
        Model.TweenLocalPosition(stance.Offset, duration);
        Model.TweenLocalRotation(Vector3.Up * stance.Yaw, duration);
    }

    /// <summary>
    /// The model's place when hidden, its place by the player when firing, and how soon it shows again afterwards.
    /// </summary>
    private sealed record Stance(Vector3 Offset, float Yaw, Vector3 FirePoint, float FireYaw, float ShowDelay);
}
