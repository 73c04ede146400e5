namespace Valkor.Engine;

/// <summary>Where particles start, in their system's space, and which way they leave.</summary>
public readonly record struct EmitterShape
{
    private readonly Vector3 _radii;
    private readonly float _fromAngle;
    private readonly float _toAngle;

    private EmitterShape(Vector3 radii, float fromAngle, float toAngle) =>
        (_radii, _fromAngle, _toAngle) = (radii, fromAngle, toAngle);

    /// <summary>From a disc, up to an angle in degrees away from +z.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new(new Vector3(radius, radius, 0), 0, angle);

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(new Vector3(radius), 0, 180);

    /// <summary>From a disc, outwards in its plane, across z.</summary>
    public static EmitterShape Ring(float radius = 0) => new(new Vector3(radius, radius, 0), 90, 90);

    internal (Vector3 Position, Vector3 Direction) Draw(Rng random)
    {
        var round = random.OnUnitCircle;
        var ahead = random.Range(MathF.Cos(_toAngle * Maths.DegToRad), MathF.Cos(_fromAngle * Maths.DegToRad));
        var direction = new Vector3(round * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
        return (_radii * (_radii.Z > 0 ? direction : round.WithZ()) * MathF.Sqrt(random.Value), direction);
    }
}
