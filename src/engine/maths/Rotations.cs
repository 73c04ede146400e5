/*
 * Adds degree-based building, reading and comparing of rotations to Quaternion. LookRotation falls
 * back on FromTo, which itself falls back on AngleAxis, when the directions given do not settle a
 * turn. RotateTowards measures with Angle and then moves by Maths.Slerp.
 */
namespace Valkor.Engine;

/// <summary>
/// Rotations in degrees. Euler angles roll about z, then pitch about x (positive looks down), then yaw about y.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate is the inverse only for a quaternion of length 1.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                // Never negative, so pitch stays within a quarter turn of level: looking 30
                // degrees up reads as 330.
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                return level < 1e-4f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new Vector3(
                        Wrap(pitch),
                        Wrap(MathF.Atan2(forward.X, forward.Z)),
                        Wrap(MathF.Atan2(right.Y, (rotation * Vector3.Up).Y)));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            // Forward is zero or parallel to up, so no sideways axis exists. A zero forward ends
            // as the identity in FromTo.
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            // The axes go in as rows because System.Numerics multiplies row vectors, so each row
            // is where one axis ends up.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            // The cross product and 1 + cosine normalise to the half angle: for 90 degrees both
            // have size 1, giving 45. For opposite directions both vanish, so it makes a half turn
            // about a perpendicular axis, crossing with Up when the direction lies too near Right.
            return cosine < -0.999999f
                ? Quaternion.AngleAxis(180f, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up))
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            // A quaternion and its negative are the same turn, so the absolute W keeps the result
            // in 0..180.
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        // Taking the target when it is within reach also avoids dividing by a zero angle. With 90
        // degrees to go and 30 allowed, it covers a third.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Maths.Slerp(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians) =>
        radians < -1e-6f ? radians * Maths.RadToDeg + 360f : MathF.Max(radians, 0f) * Maths.RadToDeg;
}
