namespace Valkor.Engine;

/// <summary>Where a picture is taken from and through what lens. Clip space runs from -1 to 1 on all three axes.</summary>
public readonly struct View
{
    public View(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        (Position, Rotation, Projection) = (position, rotation, projection);
        ToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ToClip { get; }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <param name="fieldOfView">Degrees from the bottom of the picture to its top.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (halfHeight * aspect),
        M22 = 1 / halfHeight,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };

    /// <summary>False only when the box lies wholly beside, above, below or beyond the picture.</summary>
    public bool MaySee(in Bounds bounds)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(ToClip);
        var centre = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X) && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y) && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
