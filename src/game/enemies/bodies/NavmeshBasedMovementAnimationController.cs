/*
 * Smooths the agent's velocity into animator values in each frame. A body without a
 * StrafingBehaviour gets one speed from 0 to 1 in EachFrame; a strafer gets two axes from -1 to 1
 * in AfterFrame. The choice is made once, on creation.
 */
namespace Valkor.NavigationHelpers;

/// <summary>Feeds the agent's velocity to the animator: as a forward speed, or in the body's own axes for a strafer.</summary>
public sealed class NavmeshBasedMovementAnimationController : Component
{
    private const float Responsiveness = 10f;

    public float m_MaxSpeed = 2f; // The agent speed that plays the full run.

    private NavAgent _agent = null!;
    private Animator _animator = null!;
    private float _lastMoveSpeed;
    private Vector3 _lastMovementSpeed;
    private bool _hasStrafingBehavior;

    protected override void WhenCreated()
    {
        _animator = this.RequireInChildren<Animator>();
        _agent = this.Require<NavAgent>();
        _hasStrafingBehavior = this.Get<StrafingBehaviour>() != null;
        // Random, so that agents that meet seldom share the same priority.
        _agent.AvoidancePriority = RandomNumber.GetNextRandomNumber(0, 50);
    }

    protected override void EachFrame()
    {
        if (!_hasStrafingBehavior)
        {
            // With a maximum of 2, a speed of 1 gives 0.5, and anything from 2 up gives 1.
            var target = Maths.Clamp01(_agent.Velocity.Length() / m_MaxSpeed);
            _lastMoveSpeed = Maths.Lerp(_lastMoveSpeed, target, Time.Delta * Responsiveness);
            _animator.SetFloat(AnimHashes.SpeedYKey, _lastMoveSpeed);
        }
    }

    protected override void AfterFrame()
    {
        if (_hasStrafingBehavior)
        {
            var local = Transform.InverseTransformDirection(_agent.Velocity) / m_MaxSpeed;
            var target = Vector3.Clamp(local, -Vector3.One, Vector3.One);
            _lastMovementSpeed = Maths.Lerp(_lastMovementSpeed, target, Time.Delta * Responsiveness);
            _animator.SetFloat(AnimHashes.SpeedXKey, _lastMovementSpeed.X);
            // The body's forward axis is Z, but the animator's forward value is the Y key;
            // vertical velocity is left out.
            _animator.SetFloat(AnimHashes.SpeedYKey, _lastMovementSpeed.Z);
        }
    }
}
