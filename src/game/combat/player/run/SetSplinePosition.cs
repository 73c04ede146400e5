namespace Valkor;

/// <summary>Holds a follower at a fraction of its path, so that a clip can animate that fraction.</summary>
public sealed class SetSplinePosition : Component
{
    public float Percent;
    public SplineFollower SplineFollower = null!;

    protected override void AfterFrame() => SplineFollower.SetPercent(Percent);
}
