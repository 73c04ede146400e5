namespace Vesko.Gunframe;

/// <summary>Curves for x, y and z of a place and of a turn, with the springs that follow them.</summary>
public sealed class ACurves : DataAsset
{
    public float locationMultiplier = 1f;
    public SpringSettings locationSpring = SpringSettings.Default();
    public Curve[] locationCurves = [];
    public float rotationMultiplier = 1f;
    public SpringSettings rotationSpring = SpringSettings.Default();
    public Curve[] rotationCurves = [];

    /// <summary>Where the longest curve ends.</summary>
    public float EndTime => locationCurves.Concat(rotationCurves).Select(curve => curve.EndTime).DefaultIfEmpty().Max();
}
