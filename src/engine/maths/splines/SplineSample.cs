namespace Valkor.Engine;

/// <summary>A place on a spline in world space. <paramref name="Percent"/> is a fraction of the length, 0 to 1.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward, double Percent)
{
    public Quaternion Rotation => Quaternion.LookRotation(Forward);
}
