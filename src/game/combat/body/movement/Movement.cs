/*
 * Moves the player by a velocity that it carries from frame to frame. EachFrame reads the ground
 * state, turns the input into a wanted velocity, lets Accelerate bring _velocity nearer to it, and
 * hands one step to the controller. Jump only sets the upward speed, a flag and the time, and the
 * next EachFrame carries it out. Crouching changes the controller's height, and standing up may
 * wait in a routine. AnimateMove goes round all this by switching the controller off and placing
 * the transform itself.
 */
namespace Vesko.Gunframe;

/// <summary>Walks, runs, jumps and crouches the body with its character controller.</summary>
public sealed class Movement : MovementBehaviour
{
    public float acceleration = 9f;
    public float accelerationInAir = 3f;
    public float deceleration = 11f;
    public float speedWalking = 4f;
    public float speedAiming = 3.2f;
    public float speedCrouching = 3.5f;
    public float speedRunning = 6.8f;
    public float walkingMultiplierForward = 1f;
    public float walkingMultiplierSideways = 1f;
    public float walkingMultiplierBackwards = 1f;
    public float airControl = 0.8f;
    public float gravity = 1.1f; // While falling.
    public float jumpGravity = 1f; // While rising.
    public float jumpForce = 100f; // The height of a jump.
    public float stickToGroundForce = 0.03f; // Metres a frame.
    public bool canCrouch = true;
    public bool canCrouchWhileFalling;
    public bool canJumpWhileCrouching = true;
    public float crouchHeight = 1f;
    public LayerMask crouchOverlapsMask; // What keeps the player from standing up.
    public float rigidbodyPushForce = 1f;
    public bool DisableStickToGroundForce; // For a player who is carried along.
    public bool Hovering; // Walks at its height as if on the ground, for a player whose floor has been taken away.

    private CharacterController _controller = null!;
    private CharacterBehaviour _playerCharacter = null!;
    private float _standingHeight;
    private Vector3 _velocity;
    private bool _isGrounded;
    private bool _wasGrounded;
    private bool _jumping;
    private bool _crouching;
    /// <summary>
    /// The time the player last left the ground, by a jump or a fall; 0 once he has landed.
    /// </summary>
    private float _lastJumpTime;

    public override float GetLastJumpTime() => _lastJumpTime;

    public override float GetMultiplierForward() => walkingMultiplierForward;

    public override float GetMultiplierSideways() => walkingMultiplierSideways;

    public override float GetMultiplierBackwards() => walkingMultiplierBackwards;

    /// <summary>
    /// On the ground _velocity.Y can still hold the speed of the last landing, so it is left out.
    /// </summary>
    public override Vector3 GetVelocity() => (_isGrounded && !_jumping) || DisableStickToGroundForce ? _velocity.Flat : _velocity;

    public override bool IsGrounded() => _isGrounded;

    public override bool WasGrounded() => _wasGrounded;

    public override bool IsJumping() => _jumping;

    public override bool IsCrouching() => _crouching;

    public override void Jump()
    {
        if (_isGrounded && (!_crouching || canJumpWhileCrouching))
        {
            _jumping = true;
            // Solves v * v = 2 * g * h for the speed: a height of 2 under a gravity of 9 takes 6.
            _velocity.Y = MathF.Sqrt(jumpForce * 2f * jumpGravity);
            _lastJumpTime = Time.Now;
        }
    }

    /// <summary>In third person only the model crouches, and the eye stays where it is.</summary>
    public override void Crouch(bool crouching)
    {
        _crouching = crouching;
        if (!ThirdPersonBehaviour.TPSShootingOn)
        {
            _controller.Height = crouching ? crouchHeight : _standingHeight;
            // Half the height as centre keeps the feet at the transform's origin, so the player
            // shrinks from the top.
            _controller.Center = Vector3.Up * (_controller.Height / 2f);
        }
    }

    /// <summary>
    /// Standing up also needs an empty sphere at standing height: with 1.8 and a radius of 0.3, it
    /// reaches from 1.5 to 2.1 metres above the feet.
    /// </summary>
    public override bool CanCrouch(bool newCrouching) =>
        canCrouch
        && (_isGrounded || canCrouchWhileFalling)
        && (newCrouching
            || !Physics.CheckSphere(Transform.Position + Vector3.Up * _standingHeight, _controller.Radius, crouchOverlapsMask));

    /// <summary>Standing up waits for head room.</summary>
    public override void TryCrouch(bool value)
    {
        if (CanCrouch(value))
        {
            Crouch(value);
        }
        else if (!value && _crouching)
        {
            // CrouchingInput can ask every frame, so the earlier wait is dropped and just one
            // runs.
            StopAllRoutines();
            StartRoutine(StandUp());
        }
    }

    public override void TryToggleCrouch() => TryCrouch(!_crouching);

    /// <summary>Glides to a point, through whatever is in the way.</summary>
    public void AnimateMove(Vector3 position, float duration)
    {
        _controller.Enabled = false;

        // The glide moves along with whatever carries the player as it begins, or a car would leave him behind.
        var carrier = Transform.Parent;
        // Both ends are in the carrier's space, and Place turns them back into world space on each
        // step; without a carrier they are world positions.
        var (from, to) = (Transform.LocalPosition, carrier?.InverseTransformPoint(position) ?? position);
        Tweens.Value(0f, 1f, duration, share => Place(Vector3.Lerp(from, to, share))).LinkedTo(this).OnComplete(() =>
        {
            // What is left of the walk would carry the player past the point.
            _velocity = Vector3.Zero;
            _controller.Enabled = true;
        });

        void Place(Vector3 point) => Transform.Position = carrier?.TransformPoint(point) ?? point;
    }

    protected override void WhenCreated()
    {
        _playerCharacter = this.Require<CharacterBehaviour>();
        _controller = this.Require<CharacterController>();
        _standingHeight = _controller.Height;
    }

    protected override void EachFrame()
    {
        // Kept before the new reading, since landing and leaving are found by comparing the two.
        _wasGrounded = _isGrounded;
        _isGrounded = Hovering || _controller.IsGrounded;
        if (_isGrounded && !_wasGrounded)
        {
            _jumping = false;
            _lastJumpTime = 0f;
        }
        else if (_wasGrounded && !_isGrounded)
        {
            _lastJumpTime = Time.Now;
        }

        var isWalking = _isGrounded && !_jumping;
        Accelerate(WantedVelocity(), isWalking);
        var step = _velocity * Time.Delta;
        step.Y = DisableStickToGroundForce || Hovering ? 0f : isWalking ? -stickToGroundForce : step.Y;
        // With no time passing, the push to the ground would still move the controller, as it is
        // not scaled by time. Steps under 0.00001 metres are skipped.
        if (Time.Delta > 0f && step.LengthSquared() >= 1e-10f)
        {
            _controller.Move(step);
        }
    }

    protected override void WhenCollisionBegan(Collision collision) => collision.Body?.AddForceAtPosition(
        (Transform.Forward + Vector3.Up * 0.35f) * (_velocity.Length() * rigidbodyPushForce), collision.Point);

    private Vector3 WantedVelocity()
    {
        // Clamped so that a diagonal is no faster: (1, 1) becomes about (0.71, 0.71).
        var input = _playerCharacter.GetInputMovement().ClampLength(1f);
        // The first match wins, so running outranks crouching, and crouching outranks aiming; the
        // directional multipliers count in plain walking alone.
        input *= this switch
        {
            _ when _playerCharacter.IsRunning() => new Vector2(speedRunning),
            _ when _crouching => new Vector2(speedCrouching),
            _ when _playerCharacter.IsAiming() => new Vector2(speedAiming),
            _ => new Vector2(
                walkingMultiplierSideways, input.Y > 0f ? walkingMultiplierForward : walkingMultiplierBackwards) * speedWalking,
        };
        var burden = _playerCharacter.GetInventory().GetEquippedWeapon()?.GetMultiplierMovementSpeed() ?? 1f;
        return Transform.TransformDirection(new Vector3(input.X, 0f, input.Y)) * burden;
    }

    private void Accelerate(Vector3 wanted, bool isWalking)
    {
        if (isWalking)
        {
            var rate = wanted == Vector3.Zero ? deceleration : acceleration;
            // Closes a share of the gap: at 0.02 s and a rate of 9 it is 18 percent, so a speed of
            // 0 reaches 0.72 on its way to 4. Y passes through unchanged.
            _velocity = Maths.Lerp(_velocity, wanted with { Y = _velocity.Y }, Time.Delta * rate);
            return;
        }

        // Walking off an edge starts the fall at 0; without this it would start at the speed left
        // from the last landing.
        if (_wasGrounded && !_jumping)
        {
            _velocity.Y = 0f;
        }

        _velocity += wanted * (accelerationInAir * airControl * Time.Delta);
        _velocity.Y -= (_velocity.Y >= 0f ? jumpGravity : gravity) * Time.Delta;
    }

    private IEnumerator StandUp()
    {
        yield return Wait.Until(() => CanCrouch(false));
        Crouch(false);
    }
}
