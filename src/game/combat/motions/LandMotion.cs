namespace Vesko.Gunframe;

/// <summary>Plays the landing curves from the moment the body touches the ground.</summary>
public sealed class LandMotion : Motion
{
    public MovementBehaviour movementBehaviour = null!;

    private float _landingTime = float.NegativeInfinity;

    public override void Tick()
    {
        if (movementBehaviour.IsGrounded() && !movementBehaviour.WasGrounded())
        {
            _landingTime = Time.Now;
        }

        Follow(Feel.GetState(Animator).landingCurves, Time.Now - _landingTime);
    }
}
