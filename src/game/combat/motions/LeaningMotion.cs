namespace Vesko.Gunframe;

/// <summary>Moves the eye or the gun out to the side that the player leans to.</summary>
public sealed class LeaningMotion : Motion
{
    public override void Tick() =>
        Follow(Item?.GetLeaningData().GetCurves(motionType, Body.IsAiming()), Animator.GetFloat(AHashes.LeaningInput));
}
