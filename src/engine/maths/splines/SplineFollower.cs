namespace Valkor.Engine;

/// <summary>Puts its object at a place on a spline, facing along it.</summary>
public sealed class SplineFollower : Component
{
    public required Spline Spline { get; set; }

    public void SetPercent(double percent)
    {
        var sample = Spline.Evaluate(percent);
        Transform.SetPose(sample.Position, sample.Rotation);
    }
}
