namespace Valkor.Content.Art;

// Forms swept from rings: lathes, cylinders, ellipsoids, tubes and lofts.
public partial class ModelBuilder
{
    /// <summary>
    /// Spins a profile of (radius, y) about the up axis. It runs from the bottom, up the outside; ends off the axis are
    /// closed unless the form is open.
    /// </summary>
    public void Lathe(Xyz at, ReadOnlySpan<(double Radius, double Y)> profile, Paint paint, int sides = 10, bool open = false)
    {
        for (var loop = 0; loop < profile.Length; loop++)
        {
            var radius = (float)profile[loop].Radius;
            AddRing(at + (0, profile[loop].Y, 0), Vector3.UnitX * radius, Vector3.UnitZ * radius, sides);
            if (loop > 0)
            {
                _form.Bridge((loop - 1) * sides, loop * sides, sides, paint);
            }
        }

        if (!open)
        {
            CapEnds(sides, paint, paint);
        }

        Commit(!open && _form.IsInsideOut());
    }

    /// <summary>A rod between two points; with an end radius, a cone.</summary>
    public void Cylinder(Xyz from, Xyz to, double radius, Paint paint, int sides = 10, double? endRadius = null, double bevel = 0)
    {
        var end = endRadius ?? radius;
        using (Along(from, to, out var length))
        {
            Lathe(
                default,
                bevel > 0
                    ? [(radius - bevel, 0), (radius, bevel), (end, length - bevel), (Math.Max(end - bevel, 0), length)]
                    : [(radius, 0), (end, length)],
                paint,
                sides);
        }
    }

    public void Sphere(Xyz centre, double radius, Paint paint, int sides = 10) =>
        Ellipsoid(centre, (radius, radius, radius), paint, sides);

    public void Ellipsoid(Xyz centre, Xyz radii, Paint paint, int sides = 10) => Globe(centre, radii, paint, sides, -90);

    /// <summary>The upper half of an ellipsoid, closed underneath.</summary>
    public void Dome(Xyz centre, Xyz radii, Paint paint, int sides = 10) => Globe(centre, radii, paint, sides, 0);

    /// <summary>A ring lying flat about the up axis.</summary>
    public void Torus(Xyz centre, double radius, double thickness, Paint paint, int sides = 12, int segments = 6)
    {
        Span<(double, double)> profile = stackalloc (double, double)[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = Math.SinCos(i % segments * Math.Tau / segments);
            profile[i] = (radius + cos * thickness, sin * thickness);
        }

        Lathe(centre, profile, paint, sides, open: true);
    }

    /// <summary>A pipe bent through points, narrowing evenly to an end radius when given one.</summary>
    public void Tube(ReadOnlySpan<Xyz> path, double radius, Paint paint, int sides = 6, double? endRadius = null)
    {
        var right = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var entering = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var axis = Vector3.Normalize(entering + leaving);
            var reach = (float)double.Lerp(radius, endRadius ?? radius, i / (path.Length - 1d));
            right = Across(axis, right);
            AddRing(path[i], right * reach, Vector3.Cross(right, axis) * reach, sides);
            if (i > 0)
            {
                _form.Bridge((i - 1) * sides, i * sides, sides, paint);
            }
        }

        CapEnds(sides, paint, paint);
        Commit();
    }

    /// <summary>A closed skin over level rings (width along x, depth along z), listed upwards or downwards.</summary>
    public void Loft(ReadOnlySpan<Ring> rings, Paint paint, int sides = 10) =>
        Loft(rings, paint, sides, Vector3.UnitX, Vector3.UnitZ);

    /// <summary>A loft that runs along z, like a hull: a ring's width is along x and its depth along y.</summary>
    public void LoftZ(ReadOnlySpan<Ring> rings, Paint paint, int sides = 10) =>
        Loft(rings, paint, sides, Vector3.UnitX, Vector3.Up);

    private void Loft(ReadOnlySpan<Ring> rings, Paint paint, int sides, Vector3 width, Vector3 depth)
    {
        var firstPaint = rings[0].Paint ?? paint;
        for (var i = 0; i < rings.Length; i++)
        {
            var ring = rings[i];
            AddRing(ring.Centre, width * (float)ring.Width / 2, depth * (float)ring.Depth / 2, sides, ring.Square, ring.Bones);
            if (i > 0)
            {
                _form.Bridge((i - 1) * sides, i * sides, sides, paint);
            }

            paint = ring.Paint ?? paint;
        }

        CapEnds(sides, firstPaint, paint);
        Commit(_form.IsInsideOut());
    }

    private void Globe(Xyz centre, Xyz radii, Paint paint, int sides, double fromLatitude)
    {
        var bands = Math.Max(2, (int)Math.Ceiling(sides * (90 - fromLatitude) / 300));
        Span<(double, double)> profile = stackalloc (double, double)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = double.SinCosPi(double.Lerp(fromLatitude, 90, (double)i / bands) / 180);
            profile[i] = (cos, sin);
        }

        using (Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
        {
            Lathe(default, profile, paint, sides);
        }
    }

    /// <summary>The points sit half a step off the axes, so that a ring has a flat side to the front.</summary>
    private void AddRing(Vector3 centre, Vector3 right, Vector3 ahead, int sides, double square = 0, BoneWeights? bones = null)
    {
        var power = 1 - .85f * (float)square;
        for (var i = 0; i < sides; i++)
        {
            var (x, z) = float.SinCosPi((2f * i + 1) / sides);
            if (square > 0)
            {
                x = MathF.CopySign(MathF.Pow(MathF.Abs(x), power), x);
                z = MathF.CopySign(MathF.Pow(MathF.Abs(z), power), z);
            }

            _form.AddPoint(centre + right * x + ahead * z, bones);
        }
    }

    private void CapEnds(int sides, Paint first, Paint last)
    {
        _form.Cap(0, sides, first, reversed: true);
        _form.Cap(_form.Points.Count - sides, sides, last, reversed: false);
    }
}
