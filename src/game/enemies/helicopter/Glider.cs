namespace Valkor.EnemyHelicopter;

/// <summary>
/// The flight that the helicopter and the drone share: a smoothed glide at one height, tilting into the motion.
/// </summary>
public abstract class Glider : Component
{
    public float m_MovementCompleteDistance = 0.2f;
    public float m_PitchAmount = 30f;
    public float m_RollAmount = 30f;
    public float m_SwaySpeed = 2f;
    public float m_RotationSpeed = 0.5f;

    private Vector3 _targetPos;
    private Vector3 _targetRot;
    private Vector3 _velocity;
    private float _movementDuration;

    public event Action? OnTargetReached;

    /// <summary>The world height that it flies at, whatever the target's.</summary>
    public float Height { get; set; } = 6f;

    public bool IsMovingToTarget { get; private set; }

    protected Vector3 Direction { get; private set; }

    protected abstract Transform Model { get; }

    protected abstract string Sound { get; }

    protected virtual Vector3 SwayDirection => Direction;

    /// <summary>Keeps the last target rotation.</summary>
    public void MoveTo(Vector3 targetPos, float speed)
    {
        _targetPos = targetPos;
        _movementDuration = Vector3.Distance(Transform.Position, targetPos) / speed;
        IsMovingToTarget = true;
    }

    public void MoveTo(Transform target, float speed)
    {
        _targetRot = target.EulerAngles;
        MoveTo(target.Position, speed);
    }

    public void StopMovement()
    {
        IsMovingToTarget = false;
        Direction = Vector3.Zero;
    }

    protected virtual void Arrive() => IsMovingToTarget = false;

    protected override void FirstFrame() => AudioManager.Play(Sound);

    protected override void EachFrame()
    {
        if (IsMovingToTarget)
        {
            Glide();
        }

        var tilt = Quaternion.Euler(SwayDirection.Z * m_PitchAmount, 0f, -SwayDirection.X * m_RollAmount);
        Model.LocalRotation = Maths.Slerp(Model.LocalRotation, tilt, m_SwaySpeed * Time.Delta);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Euler(_targetRot), m_RotationSpeed * Time.Delta);
    }

    protected override void WhenDestroyed() => AudioManager.Stop(Sound);

    private void Glide()
    {
        // It aims one step beyond the target, which smoothing alone would take for ever to reach.
        Direction = (_targetPos - Transform.Position).Normalized.Flat;
        var target = _targetPos with { Y = Height };
        Transform.Position =
            Maths.SmoothDamp(Transform.Position, target + Direction, ref _velocity, _movementDuration, Time.Delta);
        if (Vector3.Distance(Transform.Position, target) <= m_MovementCompleteDistance)
        {
            // In this order, a listener can send it on.
            Arrive();
            OnTargetReached?.Invoke();
        }
    }
}
