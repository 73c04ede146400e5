namespace Valkor.Engine;

/// <summary>The axes of the screen (x right, y up), and the two-dimensional twins of <see cref="Vectors"/>.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0f, 1f);

        public Vector2 Normalized => vector.WithZ().Normalized.XY;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.WithZ().ClampLength(max).XY;
    }
}
