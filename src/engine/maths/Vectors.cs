namespace Valkor.Engine;

/// <summary>
/// The engine's axes (left-handed: x right, y up, z forward) and vector operations that are safe at zero length.
/// </summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => new(1f, 0f, 0f);

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 Up => new(0f, 1f, 0f);

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Forward => new(0f, 0f, 1f);

        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>Length 1, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Abs(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f)) * Maths.RadToDeg;

        /// <summary>Positive when the turn is clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 value, Vector3 onto) => onto.Normalized * Vector3.Dot(value, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);
    }
}
