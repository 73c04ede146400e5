namespace Vesko.Gunframe;

/// <summary>Curves over the number of recent shots.</summary>
public sealed class RecoilData : DataAsset
{
    public float standingStateMultiplier = 1f;
    public ACurves? standingState;
    public float aimingStateMultiplier = 1f;
    public ACurves? aimingState;
}
