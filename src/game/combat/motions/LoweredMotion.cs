namespace Vesko.Gunframe;

/// <summary>
/// Takes the gun out of the way while it is lowered, and while the view from the eyes is not drawn at all, as on a run in
/// third person with the fire button held: when that view comes in, the gun rises into it in his hands rather than being
/// there already, raised before a picture that is still the one over his shoulder.
/// </summary>
public sealed class LoweredMotion : Motion
{
    public override void Tick()
    {
        if (Item?.GetLowerData() is { } lower)
        {
            var weight = (Body.IsLowered() && !Body.KeepsLoweredGunInView) || !Body.GetCameraDepth().Object.ActiveInHierarchy ? 1f : 0f;
            Follow(lower.locationOffset * weight, lower.rotationOffset * weight, lower.interpolation, lower.interpolation);
        }
    }
}
