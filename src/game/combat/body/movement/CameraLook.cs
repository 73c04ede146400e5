/*
 * Steers the view in AfterFrame, in a fixed order: the look input first, then a held point, then a
 * timed turn, each starting from the pose the one before left. Yaw goes to the body and pitch to
 * this rig. Two target rotations run ahead of the actual pose, and with smooth set the pose
 * follows them by a share each frame. Every turn towards a point ends in LookAtPos, which moves
 * pose and targets together so that smoothing does not pull the view back.
 */
namespace Vesko.Gunframe;

/// <summary>Turns the body left and right and the camera rig up and down, by the look input or towards a point.</summary>
public sealed class CameraLook : Component
{
    public const string InterpolationSpeedKey = "camera_interpolation_speed_key";

    public Vector2 sensitivity = Vector2.One;
    public Vector2 yClamp = new(-60f, 60f); // Degrees of pitch; positive looks down.
    public bool smooth; // Without this, the yaw clamp is skipped.
    public float interpolationSpeed = 25f;

    private CharacterBehaviour _playerCharacter = null!;
    private Transform _body = null!;
    private Transform _eye = null!;

    // Where the body and the rig are turning to.
    private Quaternion _rotationCharacter;
    private Quaternion _rotationCamera;
    private TimedLook? _fixedLook;
    private TimedLook? _lookTowards;

    /// <summary>Set this to have the stored speed read again.</summary>
    public static bool RefreshInterpolationSpeed { get; set; }

    [Transient]
    public QuaternionClamp? yAngleClamp { get => field.OrNull(); set; }

    /// <summary>The degrees that this frame's input asked for.</summary>
    public Vector2 LookDelta { get; private set; }

    public void SetLookAtClamp(QuaternionClamp? clamp) => yAngleClamp = clamp;

    public void UpdateInterpolationSpeed() =>
        interpolationSpeed = Preferences.GetFloat(InterpolationSpeedKey, interpolationSpeed);

    /// <summary>
    /// Turns the target alone; with smooth set, ApplyInput then brings the body round to it.
    /// </summary>
    public void AddYRotation(float angleDifference) => _rotationCharacter *= Quaternion.AngleAxis(angleDifference, Vector3.Up);

    public void StartLookTowardsPos(Vector3 position, float duration) =>
        _lookTowards = new TimedLook(position, Time.Now, duration);

    /// <summary>Holds the view on a point, which the look input goes on moving.</summary>
    public void KeepLookingAtAFixedPos(Vector3 lookAtPos, float duration) =>
        _fixedLook = new TimedLook(lookAtPos, Time.Now, duration);

    /// <summary>
    /// Covers a share of the angle still left, so a full turn takes a call every frame: at speed 5
    /// and 0.02 s, a tenth of it each time.
    /// </summary>
    public void LookTowardsPosAtSpeed(Vector3 position, float speed) => TurnTowards(position, Time.Delta * speed);

    /// <summary>The look input carries on from the new pose.</summary>
    public void LookAtPos(Vector3 position)
    {
        var way = position - _eye.Position;
        // A point straight above or below the eye gives no heading, so the pose stays as it is.
        if (way.Flat.Normalized == Vector3.Zero)
        {
            return;
        }

        var (bodyBefore, rigBefore) = (_body.Rotation, Transform.LocalRotation);
        _body.Rotation = Quaternion.LookRotation(way.Flat);
        Transform.LocalRotation = Quaternion.AngleAxis(Pitch(way), Vector3.Right);
        // The targets turn by as much as the pose did, which keeps the smoothing still due: a body
        // at 10 degrees with its target at 15, turned to 40, gets a target of 45.
        _rotationCharacter = Quaternion.Normalize(_body.Rotation * bodyBefore.Inverted * _rotationCharacter);
        _rotationCamera = Quaternion.Normalize(Transform.LocalRotation * rigBefore.Inverted * _rotationCamera);
    }

    protected override void WhenCreated()
    {
        _playerCharacter = this.RequireInParents<CharacterBehaviour>();
        _body = _playerCharacter.Transform;
        _eye = _playerCharacter.GetVCameraWorld().Transform;
        TakePose();
    }

    protected override void FirstFrame()
    {
        TakePose();
        UpdateInterpolationSpeed();
    }

    protected override void AfterFrame()
    {
        if (RefreshInterpolationSpeed)
        {
            RefreshInterpolationSpeed = false;
            UpdateInterpolationSpeed();
        }

        var forwardBefore = Transform.Forward;
        ApplyInput();
        if (_fixedLook is { } held)
        {
            // The point swings round the eye by the angle the input just turned the rig, so the
            // player can still look about while it is held.
            var point = _eye.Position + Quaternion.FromTo(forwardBefore, Transform.Forward) * (held.Point - _eye.Position);
            LookAtPos(point);
            _fixedLook = held.Progress < 1f ? held with { Point = point } : null;
        }

        if (_lookTowards is { } turn)
        {
            // The share grows from 0 to 1 and applies to what is left of the turn, so the last
            // frame lands on the point.
            TurnTowards(turn.Point, turn.Progress);
            _lookTowards = turn.Progress < 1f ? turn : null;
        }
    }

    private static float Pitch(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadToDeg;

    private void TakePose() => (_rotationCharacter, _rotationCamera) = (_body.Rotation, Transform.LocalRotation);

    private void ApplyInput()
    {
        LookDelta = _playerCharacter.IsCursorLocked() ? _playerCharacter.GetInputLook() * sensitivity : Vector2.Zero;
        var yaw = Quaternion.AngleAxis(LookDelta.X, Vector3.Up);
        var pitch = Quaternion.AngleAxis(-LookDelta.Y, Vector3.Right);
        _rotationCamera = ClampPitch(_rotationCamera * pitch);
        _rotationCharacter *= yaw;
        if (smooth)
        {
            var share = Time.Delta * interpolationSpeed;
            Transform.LocalRotation = ClampPitch(Maths.Slerp(Transform.LocalRotation, _rotationCamera, share));
            _rotationCharacter = ClampYaw(_rotationCharacter);
            _body.Rotation = ClampYaw(Maths.Slerp(_body.Rotation, _rotationCharacter, share));
        }
        else
        {
            Transform.LocalRotation = ClampPitch(Transform.LocalRotation * pitch);
            _body.Rotation *= yaw;
        }
    }

    /// <summary>
    /// For a turn about X alone, X / W is the tangent of half the angle: at 90 degrees down both
    /// are 0.707, which gives 2 * 45 = 90 and, with the default limit, 60.
    /// </summary>
    private Quaternion ClampPitch(Quaternion rig) =>
        Quaternion.AngleAxis(Maths.Clamp(2f * MathF.Atan(rig.X / rig.W) * Maths.RadToDeg, yClamp.X, yClamp.Y), Vector3.Right);

    private Quaternion ClampYaw(Quaternion body) => yAngleClamp?.GetClampedRotation(body) ?? body;

    private void TurnTowards(Vector3 position, float share)
    {
        var way = position - _eye.Position;
        var between = Maths.Slerp(Transform.Rotation, Quaternion.LookRotation(way), share);
        LookAtPos(_eye.Position + between * Vector3.Forward * way.Length());
    }

    private readonly record struct TimedLook(Vector3 Point, float StartedAt, float Duration)
    {
        /// <summary>
        /// A duration of 0 counts as finished, which avoids the division and makes the look last
        /// one frame.
        /// </summary>
        public float Progress => Duration > 0f ? MathF.Min((Time.Now - StartedAt) / Duration, 1f) : 1f;
    }
}
