namespace Valkor.Content.Art;

// Forms with flat sides: boxes, tapers, beams and extrusions.
public partial class ModelBuilder
{
    /// <summary>A box about its centre, with every edge chamfered by the bevel.</summary>
    public void Box(Xyz centre, Xyz size, Paint paint, double bevel = 0) =>
        Block(centre - (0, size.Y / 2, 0), size, paint, bevel);

    /// <summary>A box standing on the middle of its foot.</summary>
    public void Block(Xyz foot, Xyz size, Paint paint, double bevel = 0) => Taper(foot, size, (size.X, size.Z), paint, bevel);

    /// <summary>A standing box whose top has another width and depth, and may be shifted by the lean.</summary>
    public void Taper(
        Xyz foot, Xyz size, (double Width, double Depth) top, Paint paint, double bevel = 0, (double X, double Z) lean = default)
    {
        var cut = (float)Math.Min(bevel, .49 * Math.Min(size.X, Math.Min(size.Y, size.Z)));
        var sides = cut > 0 ? 8 : 4;
        var loops = cut > 0 ? 4 : 2;
        for (var loop = 0; loop < loops; loop++)
        {
            var isEnd = loop == 0 || loop == loops - 1;
            var inset = isEnd ? cut : 0;
            var y = loop < loops / 2 ? cut - inset : size.Y - cut + inset;
            var t = y / size.Y;
            var centre = foot.Vector + new Vector3((float)lean.X * t, y, (float)lean.Z * t);
            var x = MathF.Max(float.Lerp(size.X, (float)top.Width, t) / 2 - inset, 0);
            var z = MathF.Max(float.Lerp(size.Z, (float)top.Depth, t) / 2 - inset, 0);
            AddRectangle(centre, x, z, MathF.Min(cut - inset, MathF.Min(x, z)), cut > 0);
            if (loop > 0)
            {
                _form.Bridge((loop - 1) * sides, loop * sides, sides, paint);
            }
        }

        _form.Cap(0, sides, paint, reversed: true);
        _form.Cap((loops - 1) * sides, sides, paint, reversed: false);
        Commit(mayBeSmooth: cut > 0);
    }

    /// <summary>A bar of rectangular section between two points; it is square unless given a depth.</summary>
    public void Beam(Xyz from, Xyz to, double width, Paint paint, double depth = 0, double bevel = 0)
    {
        using (Along(from, to, out var length))
        {
            Block(default, (width, length, depth > 0 ? depth : width), paint, bevel);
        }
    }

    /// <summary>A side view, in (z, y), given a width across x. The outline may be concave and run either way.</summary>
    public void Profile(Xyz at, ReadOnlySpan<(double Z, double Y)> outline, double width, Paint paint, double bevel = 0) =>
        Extrude(at, Vector3.UnitZ, Vector3.Up, outline, width, paint, bevel);

    /// <summary>A front view, in (x, y), given a depth across z.</summary>
    public void Plate(Xyz at, ReadOnlySpan<(double X, double Y)> outline, double depth, Paint paint, double bevel = 0) =>
        Extrude(at, Vector3.UnitX, Vector3.Up, outline, depth, paint, bevel);

    /// <summary>A plan, in (x, z), raised from its foot to a height.</summary>
    public void Slab(Xyz foot, ReadOnlySpan<(double X, double Z)> outline, double height, Paint paint, double bevel = 0) =>
        Extrude(foot + (0, height / 2, 0), Vector3.UnitX, Vector3.UnitZ, outline, height, paint, bevel);

    private void Extrude(
        Vector3 at, Vector3 u, Vector3 v, ReadOnlySpan<(double, double)> outline, double thickness, Paint paint, double bevel)
    {
        var points = Contour.Anticlockwise(outline);
        var count = points.Length;
        var half = (float)thickness / 2;
        var cut = MathF.Min((float)bevel, half * .98f);
        var loops = cut > 0 ? 4 : 2;
        for (var loop = 0; loop < loops; loop++)
        {
            var inset = loop == 0 || loop == loops - 1 ? cut : 0;
            var centre = at + Vector3.Cross(u, v) * (half - cut + inset) * (loop < loops / 2 ? -1 : 1);
            for (var i = 0; i < count; i++)
            {
                var p = points[i] + inset * Contour.Mitre(points[(i + count - 1) % count], points[i], points[(i + 1) % count]);
                _form.AddPoint(centre + u * p.X + v * p.Y);
            }

            if (loop > 0)
            {
                _form.Bridge((loop - 1) * count, loop * count, count, paint);
            }
        }

        var last = (loops - 1) * count;
        foreach (var (a, b, c) in Contour.Triangulate(points))
        {
            _form.AddFace(paint, c, b, a);
            _form.AddFace(paint, last + a, last + b, last + c);
        }

        Commit();
    }

    private void AddRectangle(Vector3 centre, float x, float z, float cut, bool chamfered)
    {
        foreach (var (right, ahead) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var onEnd = centre + new Vector3(right * (x - cut), 0, ahead * z);
            var onSide = centre + new Vector3(right * x, 0, ahead * (z - cut));
            _form.AddPoint(right == ahead ? onEnd : onSide);
            if (chamfered)
            {
                _form.AddPoint(right == ahead ? onSide : onEnd);
            }
        }
    }

    /// <summary>Stands the up axis along a line, keeping x as near to the right as it can be.</summary>
    protected Scope Along(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        var up = (to - from) / length;
        var right = Across(up, Vector3.UnitX);
        var ahead = Vector3.Cross(right, up);
        return Transformed(
            Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(ahead, 0), new Vector4(from, 1)));
    }

    private static Vector3 Across(Vector3 axis, Vector3 wanted)
    {
        var across = wanted - axis * Vector3.Dot(wanted, axis);
        return Vector3.Normalize(across.LengthSquared() > 1e-6f ? across : Vector3.Cross(axis, Vector3.UnitZ));
    }
}
