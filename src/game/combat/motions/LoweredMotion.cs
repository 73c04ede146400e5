namespace Vesko.Gunframe;

/// <summary>Takes the gun out of the way while it is lowered.</summary>
public sealed class LoweredMotion : Motion
{
    public override void Tick()
    {
        if (Item?.GetLowerData() is { } lower)
        {
            var weight = Body.IsLowered() && !Body.KeepsLoweredGunInView ? 1f : 0f;
            Follow(lower.locationOffset * weight, lower.rotationOffset * weight, lower.interpolation, lower.interpolation);
        }
    }
}
