using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>
/// Draws gun parts from the side, in millimetres: z runs along the barrel and y up, and a width is across the gun.
/// A plain pen leaves out bevels and small details, for guns that are only seen from afar.
/// </summary>
internal sealed class GunPen
{
    public const float Millimetre = .001f;

    private readonly bool _plain;

    /// <param name="origin">The point of the drawing that becomes the mesh's origin.</param>
    public GunPen(Xyz origin = default, bool plain = false)
    {
        _plain = plain;
        Model.At(origin * -Millimetre, scale: Millimetre);
    }

    public ModelBuilder Model { get; } = new();

    /// <summary>For an eyepiece, which fills the screen when it is aimed through.</summary>
    public bool IsRound { get; set; }

    private int Sides => _plain ? 6 : IsRound ? 32 : 12;

    /// <summary>An outline in (z, y).</summary>
    public GunPen Side(double width, Paint paint, params ReadOnlySpan<(double Z, double Y)> outline)
    {
        Model.Profile(default, outline, width, paint, Bevel(width));
        return this;
    }

    public GunPen Bar((double From, double To) z, (double From, double To) y, double width, Paint paint, double x = 0)
    {
        var (length, height) = (z.To - z.From, y.To - y.From);
        var bevel = Bevel(Math.Min(width, Math.Min(length, height) * 1.5));
        Model.Box((x, y.From + height / 2, z.From + length / 2), (width, height, length), paint, bevel);
        return this;
    }

    public GunPen Rod((double From, double To) z, double y, double radius, Paint paint, double x = 0)
    {
        var bevel = _plain ? 0 : Math.Min(radius * .18, (z.To - z.From) * .3);
        Model.Cylinder((x, y, z.From), (x, y, z.To), radius, paint, Sides, bevel: bevel);
        return this;
    }

    /// <summary>A profile of (radius, z) turned about a line along the barrel.</summary>
    public GunPen Turned(double y, Paint paint, params ReadOnlySpan<(double Radius, double Z)> profile)
    {
        using (Model.At((0, y, 0), pitch: 90))
        {
            Model.Lathe(default, profile, paint, Sides);
        }

        return this;
    }

    /// <summary>A tube that can be looked through, its outside given as (radius, z).</summary>
    public GunPen Pipe(double y, double wall, Paint paint, params (double Radius, double Z)[] outside)
    {
        using (Model.At((0, y, 0), pitch: 90))
        {
            var inside = outside.Reverse().Select(point => (point.Radius - wall, point.Z)).ToArray();
            Model.Lathe(default, [inside[^1], .. outside, inside[0]], paint, Sides, open: true);
            Model.Lathe(default, inside, Rubber, Sides, open: true);
        }

        return this;
    }

    /// <summary>The dark hole in a barrel's end.</summary>
    public GunPen Bore(double z, double y, double radius, double x = 0) =>
        _plain ? this : Rod((z - 2, z + .6), y, radius, Hollow, x);

    /// <summary>A pin, screw or drum across the gun.</summary>
    public GunPen Pin(double z, double y, double width, double radius = 3.5, Paint? paint = null)
    {
        if (!_plain || radius > 20)
        {
            var bevel = _plain ? 0 : Math.Min(radius * .2, 5);
            Model.Cylinder((-width / 2, y, z), (width / 2, y, z), radius, paint ?? Steel, radius > 8 ? 14 : 8, bevel: bevel);
        }

        return this;
    }

    /// <summary>A row of marks that show on both flanks of a part of the given width: grooves, vents or stripes.</summary>
    public GunPen Marks(int count, (double From, double To) z, (double From, double To) y, double width, Paint paint,
        double slant = 0)
    {
        const double filled = .55;
        var pitch = (z.To - z.From) / (count - 1 + filled);
        for (var i = 0; i < count && !_plain; i++)
        {
            var (back, front) = (z.From + i * pitch, z.From + (i + filled) * pitch);
            Model.Profile(default, [(back, y.From), (front, y.From), (front + slant, y.To), (back + slant, y.To)], width + 1,
                paint);
        }

        return this;
    }

    /// <summary>One mark on both flanks.</summary>
    public GunPen Mark((double From, double To) z, (double From, double To) y, double width, Paint paint, double slant = 0) =>
        Marks(1, z, y, width, paint, slant);

    /// <summary>The gun's name, readable from either side.</summary>
    public GunPen Stamp(string text, double z, double y, double width, double height, Paint paint)
    {
        for (var side = -1; side <= 1 && !_plain; side += 2)
        {
            using (Model.At((side * (width / 2 + .7), y, z), yaw: -90 * side))
            {
                Model.Text(default, text, height, paint);
            }
        }

        return this;
    }

    /// <summary>A toothed rail whose top is at <paramref name="y"/>.</summary>
    public GunPen Rail((double From, double To) z, double y, double width = 22) =>
        Bar(z, (y - 10, y - 3), width - 3, Black).Marks((int)((z.To - z.From) / 14), z, (y - 5, y), width, Gunmetal);

    /// <summary>The raked grip round the origin, with finger grooves and a panel.</summary>
    public GunPen Handle(Paint frame, Paint panel) =>
        Side(32, frame, (-34, 48), (-19, 26), (-38, -50), (-33, -62), (18, -62), (20, -48), (17, -36), (25, -22), (23, -10),
                (31, 2), (30, 16), (40, 48))
            .Side(36, panel, (-10, 20), (-27, -50), (7, -50), (21, 20))
            .Pin(4, 9, 38, 3).Pin(-9, -39, 38, 3);

    public GunPen Trigger(Paint guard, Paint blade) =>
        Side(14, guard, (26, 8), (38, 2), (82, 2), (94, 14), (94, 46), (86, 46), (86, 18), (78, 9), (40, 9), (28, 16))
            .Side(8, blade, (46, 46), (47, 28), (54, 17), (62, 14), (57, 27), (58, 46));

    /// <summary>A notch and a glowing post whose tips stand at <paramref name="line"/>.</summary>
    public GunPen Irons((double Z, double Y) rear, (double Z, double Y) front, double line)
    {
        Bar((rear.Z - 8, rear.Z + 8), (rear.Y - 1, line - 7), 24, Black);
        Model.Mirror(() => Bar((rear.Z - 7, rear.Z + 3), (line - 9, line + 1), 7, Black, 8.5)
            .Rod((rear.Z - 7.6, rear.Z), line - 3, 1.5, SightDot, 8.5));
        var foot = (line - front.Y) * .45 + 4;
        return Side(5, Black, (front.Z - foot, front.Y - 1), (front.Z - 3, line), (front.Z + 4, line), (front.Z + 7, front.Y - 1))
            .Rod((front.Z - 7, front.Z), line - 2, 2, SightDot);
    }

    private double Bevel(double width) => _plain ? 0 : Math.Min(width * .13, 6);
}
