namespace Vesko.Gunframe;

/// <summary>Moves the eye or the gun along its recoil curves as shots add up.</summary>
public sealed class RecoilMotion : Motion
{
    public override void Tick()
    {
        if (Item?.GetRecoilData(motionType) is not { } recoil)
        {
            Rest();
            return;
        }

        var (curves, multiplier) = Body.IsAiming()
            ? (recoil.aimingState, recoil.aimingStateMultiplier)
            : (recoil.standingState, recoil.standingStateMultiplier);
        Follow(curves, Body.recoilHelper.GetCurrentRecoilFactor(), multiplier);
    }
}
