namespace Vesko.Gunframe;

/// <summary>Plays the jumping curves to their end, and then the falling ones, while the body is in the air.</summary>
public sealed class JumpMotion : Motion
{
    public MovementBehaviour movementBehaviour = null!;

    public override void Tick()
    {
        if (movementBehaviour.IsGrounded())
        {
            Rest();
            return;
        }

        var state = Feel.GetState(Animator);
        var time = Time.Now - movementBehaviour.GetLastJumpTime();
        var switchOver = movementBehaviour.IsJumping() ? state.jumpingCurves?.EndTime ?? 0f : 0f;
        Follow(time < switchOver ? state.jumpingCurves : state.fallingCurves, time < switchOver ? time : time - switchOver);
    }
}
