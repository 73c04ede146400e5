namespace Vesko.Gunframe;

/// <summary>Where a lowered gun goes.</summary>
public sealed class LowerData : DataAsset
{
    public SpringSettings interpolation = SpringSettings.Default();
    public Vector3 locationOffset;
    public Vector3 rotationOffset;
}
