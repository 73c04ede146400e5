namespace Valkor.Engine;

/// <summary>Where particles start, in their system's space, and which way they leave.</summary>
public readonly record struct EmitterShape
{
    private Vector3 _radii;
    private float _fromAngle;
    private float _toAngle;

    /// <summary>From a disc, up to an angle in degrees away from +z.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new() { _radii = new(radius, radius, 0), _toAngle = angle };

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new() { _radii = new(radius), _toAngle = 180 };

    /// <summary>From a disc, outwards in its plane, across z.</summary>
    public static EmitterShape Ring(float radius = 0) => new() { _radii = new(radius, radius, 0), _fromAngle = 90, _toAngle = 90 };

    internal (Vector3 Position, Vector3 Direction) Draw(Rng random)
    {
        var round = random.OnUnitCircle;
        var ahead = random.Range(MathF.Cos(_toAngle * Maths.DegToRad), MathF.Cos(_fromAngle * Maths.DegToRad));
        var direction = new Vector3(round * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
        return (_radii * (_radii.Z > 0 ? direction : round.WithZ()) * MathF.Sqrt(random.Value), direction);
    }
}
