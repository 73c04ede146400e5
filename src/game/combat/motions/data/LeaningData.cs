namespace Vesko.Gunframe;

/// <summary>Curves over the lean input, from -1 (left) to 1.</summary>
public sealed class LeaningData : DataAsset
{
    public ACurves? itemAiming;
    public ACurves? itemStanding;
    public ACurves? cameraAiming;
    public ACurves? cameraStanding;

    public ACurves? GetCurves(MotionType motionType, bool isAiming) => motionType == MotionType.Item
        ? isAiming ? itemAiming : itemStanding
        : isAiming ? cameraAiming : cameraStanding;
}
