namespace Valkor.Engine;

/// <summary>A smooth path through control points. Places on it are fractions of its length.</summary>
public sealed class Spline : Component
{
    private SplineCurve? _curve;

    /// <summary>The control points, in the object's own space.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set => (field, _curve) = (value, null);
    } = [];

    /// <summary>In world units; the object's scale is taken to be the same on every axis.</summary>
    public float Length => Curve.Length * MathF.Abs(Transform.WorldScale.X);

    private SplineCurve Curve => _curve ??= new SplineCurve(Points);

    /// <summary>A control point in world space.</summary>
    public Vector3 GetPoint(int index) => Transform.TransformPoint(Points[index]);

    public void SetWorldPoints(IEnumerable<Vector3> points) => Points = [.. points.Select(Transform.InverseTransformPoint)];

    /// <summary>Fractions outside 0 to 1 give the ends.</summary>
    public SplineSample Evaluate(double percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var (position, forward) = Curve.At(percent);
        return new SplineSample(Transform.TransformPoint(position), Transform.TransformDirection(forward), percent);
    }

    public Vector3 EvaluatePosition(double percent) => Evaluate(percent).Position;

    /// <summary>The place on the whole path that is nearest to a world position.</summary>
    public SplineSample Project(Vector3 position) => Evaluate(Curve.Nearest(Transform.InverseTransformPoint(position)));
}
