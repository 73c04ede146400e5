/*
 * Lets FootstepPlayer read the motion and CrouchingInput ask for a crouch without knowing
 * Movement, where the Try methods go through CanCrouch and may wait to stand up, while Crouch acts
 * at once and checks nothing.
 */
namespace Vesko.Gunframe;

/// <summary>What the body and its motions need of the way it moves.</summary>
public abstract class MovementBehaviour : Component
{
    public abstract float GetLastJumpTime();

    public abstract float GetMultiplierForward();

    public abstract float GetMultiplierSideways();

    public abstract float GetMultiplierBackwards();

    public abstract Vector3 GetVelocity();

    public abstract bool IsGrounded();

    public abstract bool WasGrounded();

    public abstract bool IsJumping();

    public abstract bool IsCrouching();

    public abstract bool CanCrouch(bool newCrouching);

    public abstract void Jump();

    public abstract void Crouch(bool crouching);

    public abstract void TryCrouch(bool value);

    public abstract void TryToggleCrouch();
}
