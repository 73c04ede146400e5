using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Valkor.Engine;

/// <summary>
/// A box grown by a radius, which is every shape there is: a sphere has no extents, a capsule has one, a box no radius.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>Shapes nearer to each other than this are touching.</summary>
    public const float Tolerance = 1e-4f;

    private const int SweepSteps = 32;
    private const int Bisections = 14;

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float Thickness => Radius + MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector3.Abs(axes.X.AsVector3()) * Extents.X + Vector3.Abs(axes.Y.AsVector3()) * Extents.Y
                + Vector3.Abs(axes.Z.AsVector3()) * Extents.Z + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    private bool IsSphereOrCapsule => Extents.X == 0 && Extents.Z == 0;

    public static RoundedBox Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>A corner of the enclosing box; bits 0, 1 and 2 of the index choose the x, y and z side.</summary>
    public Vector3 Corner(int index)
    {
        var side = new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);
        return Centre + Vector3.Transform(side * (Extents + new Vector3(Radius)), Rotation);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = GapTo(Sphere(point, 0), out var normal);
        return gap > 0 ? point - normal * gap : point;
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (other.IsSphereOrCapsule)
        {
            return GapTo(other, out _) <= 0;
        }

        return IsSphereOrCapsule
            ? other.GapTo(this, out _) <= 0
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, default);
    }

    /// <summary>The distance to a sphere or capsule, negative when they overlap, and the direction that leads it away.</summary>
    public float GapTo(in RoundedBox probe, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var point = Vector3.Transform(probe.Centre - Centre, inverse);
        if (probe.Extents.Y > 0)
        {
            var half = Vector3.Transform(Vector3.Transform(new Vector3(0, probe.Extents.Y, 0), probe.Rotation), inverse);
            point = NearestOnSegment(point, half);
        }

        var outside = Outside(point);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = outside / distance;
        }
        else
        {
            var depth = Extents - Vector3.Abs(point);
            var axis = depth.X < depth.Y && depth.X < depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
            normal = Vector3.Zero.WithElement(axis, point[axis] < 0 ? -1 : 1);
            distance = -depth[axis];
        }

        normal = Vector3.Transform(normal, Rotation);
        return distance - Radius - probe.Radius;
    }

    /// <summary>
    /// Moves a point, sphere or capsule along a unit direction until it touches. One that starts in touch is stopped, at
    /// distance 0, only if it heads further in.
    /// </summary>
    public bool Sweep(in RoundedBox probe, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        // The gap is a convex function of the distance travelled, so Newton's method nears the first touch from before it.
        distance = 0;
        var gap = GapTo(probe, out normal);
        for (var step = 0; step < SweepSteps; step++)
        {
            var approach = -Vector3.Dot(normal, direction);
            if (approach < 1e-4f)
            {
                return false;
            }

            if (gap <= Tolerance)
            {
                return true;
            }

            distance += gap / approach;
            if (distance > length)
            {
                return false;
            }

            gap = GapTo(probe with { Centre = probe.Centre + direction * distance }, out var next);
            if (gap <= Tolerance)
            {
                // On a sharp face the offset is too short to have a direction; the plane just reached has the right one.
                normal = Radius + probe.Radius > 0 ? next : normal;
                return true;
            }

            normal = next;
        }

        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var length = local.Length();
        var point = Vector3.CopySign(Extents, local) + (length > 0 ? local * (Radius / length) : Vector3.Zero);
        result = Centre + Vector3.Transform(point, Rotation);
    }

    public void GetCenter(out JVector point) => point = Centre;

    private Vector3 Outside(Vector3 local) => local - Vector3.ClampNative(local, -Extents, Extents);

    private Vector3 NearestOnSegment(Vector3 middle, Vector3 half)
    {
        if (Vector3.Dot(Outside(middle - half), half) > 0)
        {
            return middle - half;
        }

        if (Vector3.Dot(Outside(middle + half), half) < 0)
        {
            return middle + half;
        }

        var point = middle;
        for (var step = 0; step < Bisections; step++)
        {
            half /= 2;
            var slope = Vector3.Dot(Outside(point), half);
            if (slope == 0)
            {
                break;
            }

            point += slope > 0 ? -half : half;
        }

        return point;
    }
}
