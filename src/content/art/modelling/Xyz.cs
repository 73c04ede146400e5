namespace Valkor.Content.Art;

/// <summary>A point or a size in metres that can be written as a plain tuple: <c>(0, 1.5, -.2)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    public static Xyz operator *(Xyz a, double scale) => a.Vector * (float)scale;
}
