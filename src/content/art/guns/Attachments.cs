/*
 * Draws each kind of attachment once and hands out new scene objects that share its mesh. Build
 * looks in Made; on a miss, Draw runs the kind's own method, which draws with a GunPen and returns
 * the tip, and then finishes the mesh. For scopes Glazed does that, drawing glass and long tubes
 * last so that they form a slot that can be hidden while aiming. Places are in the pen's
 * millimetres, with +z towards the muzzle; scopes stand above the origin, while lasers and grips
 * hang below it.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>A dormant attachment, with its origin where it meets the gun.</summary>
/// <param name="Root">Carries its mesh renderer.</param>
/// <param name="Tip">
/// Where a muzzle's flash or a laser's beam starts, or the middle of a scope's eyepiece, on its sight line.
/// </param>
public sealed record AttachmentModel(SceneObject Root, Transform Tip);

/// <summary>Builds scopes, muzzles, lasers and grips.</summary>
public static class Attachments
{
    /// <summary>The material slot of all in a scope that would block the view through it: its glass and any long tube.</summary>
    public const int LensSlot = 1;

    /// <summary>Hides the lens slot, which leaves the eyepiece and the reticle to aim through.</summary>
    public static readonly Material ClearLens = new("Clear lens") { Blending = Blending.Alpha, Color = Color.Clear };

    /// <summary>Shows the lens slot; a scope is built wearing this.</summary>
    public static readonly Material CoatedLens = new("Coated lens");

    private static readonly Paint Glass = new(Color.Hex(0x46b8ff), Glow: .5f, Gloss: 1);
    private static readonly Paint Reticle = Paint.Glowing(0xff3030);
    /// <summary>
    /// Mesh and tip by kind, the tip still in the pen's units. The bare barrel is kept too, with a
    /// null mesh, so a null here does not mean that the kind is still to be drawn.
    /// </summary>
    private static readonly Dictionary<AttachmentKind, (Mesh? Mesh, Xyz Tip)> Made = [];

    public static AttachmentModel Build(AttachmentKind kind)
    {
        if (!Made.TryGetValue(kind, out var made))
        {
            Made[kind] = made = Draw(kind);
        }

        var root = new SceneObject(kind.ToString());
        // The bare barrel has no mesh, so its root gets no renderer, only a tip at the origin.
        if (made.Mesh is { } mesh)
        {
            // Glazed gives scopes two slot starts, and so a second material. The array is new for
            // each model, so putting ClearLens into one scope leaves others of its kind as they
            // are.
            Material[] materials = mesh.SlotStarts.Length > LensSlot ? [Material.Default, CoatedLens] : [Material.Default];
            root.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
        }

        return new AttachmentModel(root, root.Child("Tip", made.Tip * GunPen.Millimetre).Transform);
    }

    private static (Mesh?, Xyz) Draw(AttachmentKind kind)
    {
        var pen = new GunPen();
        // Each arm draws as it runs and yields the tip. The green laser adds a side box to the pen
        // before Laser draws the casing that both share. A kind without an arm draws nothing and
        // gets a tip at the origin.
        var tip = kind switch
        {
            AttachmentKind.RedDot => RedDot(pen),
            AttachmentKind.Holo => Holo(pen),
            AttachmentKind.Prism => Prism(pen),
            AttachmentKind.Marksman => Marksman(pen),
            AttachmentKind.Brake => Brake(pen),
            AttachmentKind.Compensator => Compensator(pen),
            AttachmentKind.Suppressor => Suppressor(pen),
            AttachmentKind.RedLaser => Laser(pen, Black, 0xff3030),
            AttachmentKind.GreenLaser => Laser(pen.Bar((-30, 8), (-22, -6), 38, Black), Sand, 0x4dff5e),
            AttachmentKind.Torch => Torch(pen),
            AttachmentKind.Vertical => Vertical(pen),
            AttachmentKind.Angled => Angled(pen),
            AttachmentKind.Stubby => Stubby(pen),
            _ => default,
        };
        // Has to follow the drawing above, since it finishes the mesh and Glazed needs the tip's
        // height. The comparison relies on the four scopes standing first in the enum.
        var mesh = kind switch
        {
            AttachmentKind.Plain => null,
            <= AttachmentKind.Marksman => Glazed(kind, pen, tip.Y),
            _ => pen.Model.Build(kind.ToString()),
        };
        return (mesh, tip);
    }

    /// <summary>Adds what goes in a scope's lens slot.</summary>
    private static Mesh Glazed(AttachmentKind kind, GunPen pen, float y)
    {
        // A triangle takes three indices, so after 500 triangles the lens slot starts at index
        // 1500. All that is drawn from here on vanishes with the lens, so eyepiece and reticle
        // must be drawn earlier.
        var glassStart = pen.Model.TriangleCount * 3;
        // Prism and Marksman leave this switched on after their eyepieces; the lens slot is drawn
        // without it.
        pen.IsRound = false;
        _ = kind switch
        {
            AttachmentKind.RedDot => pen.Rod((14, 15), y, 16, Glass),
            AttachmentKind.Holo => pen.Bar((10, 11), (16, 50), 40, Glass),
            AttachmentKind.Prism => PrismTube(pen),
            _ => MarksmanTube(pen),
        };
        var mesh = pen.Model.Build(kind.ToString());
        // Carries the arrays over and sets the slots: indices before glassStart are slot 0, the
        // rest LensSlot.
        return new Mesh(mesh.Name)
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            Colors = mesh.Colors,
            Finishes = mesh.Finishes,
            SlotStarts = [0, glassStart],
        };
    }

    private static Xyz RedDot(GunPen pen)
    {
        pen.Bar((-22, 22), (-2, 8), 28, Black).Bar((-12, 14), (6, 12), 18, Black).Pin(0, 3, 36, 4)
            .Pipe(28, 3, Gunmetal, (18, -20), (18, 8), (19.5, 12), (19.5, 22)).Pipe(28, 2, Red, (20, 13), (20, 18))
            .Rod((12, 13), 28, 1, Reticle);
        pen.Model.Cylinder((0, 44, -4), (0, 52, -4), 7, Black, bevel: 1);
        pen.Model.Cylinder((16, 28, -4), (25, 28, -4), 7, Black, bevel: 1);
        return (0, 28, -20);
    }

    private static Xyz Holo(GunPen pen)
    {
        pen.Side(36, Black, (-34, -2), (-34, 10), (-26, 16), (38, 16), (44, 8), (44, -2)).Pin(28, 7, 42, 6, Gunmetal)
            .Marks(2, (-26, -6), (4, 10), 36, Yellow).Rod((8, 9), 33, .8, Reticle).Pipe(33, .7, Reticle, (6, 8), (6, 9));
        // A single outline runs round the outside and back along the inside, leaving a window 40
        // wide whose open bottom the base fills. The glass spans 16 to 50, so its middle is 33,
        // the height of the reticle and the tip.
        pen.Model.Plate((0, 0, 6), [(-17, 8), (-24, 16), (-24, 47), (-17, 55), (17, 55), (24, 47), (24, 16), (17, 8), (17, 14),
            (20, 18), (20, 45), (15, 50), (-15, 50), (-20, 45), (-20, 18), (-17, 14)], 30, Sand, 1.2);
        return (0, 33, -34);
    }

    private static Xyz Prism(GunPen pen)
    {
        pen.IsRound = true;
        pen.Pipe(38, 3, Black, (23, -58), (24, -50)).Bar((-54, -36), (-2, 16), 20, Black);
        Crosshair(pen, -52, 38, 20);
        return (0, 38, -58);
    }

    private static GunPen PrismTube(GunPen pen)
    {
        pen.Side(28, Black, (-38, -2), (-30, 18), (34, 18), (42, -2)).Pin(-18, 6, 38, 6).Pin(22, 6, 38, 6)
            .Pipe(38, 3, Sand, (21, -44), (23, -30), (23, 16), (27, 36), (27, 58))
            .Pipe(38, 3, Black, (24, -50), (23, -40)).Pipe(38, 4, Black, (28.5, 56), (28.5, 70))
            .Bar((-26, 34), (60, 68), 10, Black).Rod((-20, 30), 69, 2.5, SightDot);
        Turrets(pen, 38, 21, -6);
        // The rear glass, at -55, is nearer the eye than the crosshair at -52, and covers it until
        // the lens slot is hidden.
        return pen.Rod((-55, -54), 38, 21, Glass).Rod((62, 63), 38, 25, Glass);
    }

    private static Xyz Marksman(GunPen pen)
    {
        pen.IsRound = true;
        pen.Pipe(44, 4, Rubber, (28, -128), (28, -120));
        Crosshair(pen, -122, 44, 24);
        return (0, 44, -128);
    }

    private static GunPen MarksmanTube(GunPen pen)
    {
        pen.Bar((-62, 62), (-2, 9), 28, Gunmetal)
            .Pipe(44, 2.5, Black, (26, -120), (26, -90), (20, -68), (20, 66), (34, 108), (34, 156))
            .Pipe(44, 2, Brass, (27, -102), (27, -96)).Pipe(44, 2, Brass, (35, 132), (35, 139));
        // Two mounts hold the tube. Each foot runs from 6 up to 24, so it overlaps both the base,
        // which ends at 9, and the ring, whose underside is at 44 - 24 = 20.
        foreach (var z in (ReadOnlySpan<int>)[-46, 46])
        {
            pen.Pipe(44, 4, Gunmetal, (24, z - 10), (24, z + 10)).Bar((z - 10, z + 10), (6, 24), 22, Gunmetal).Pin(z, 8, 36, 5);
        }

        Turrets(pen, 44, 18, 0);
        return pen.Rod((-125, -124), 44, 25, Glass).Rod((148, 149), 44, 32, Glass);
    }

    private static void Turrets(GunPen pen, double y, double from, double z)
    {
        // One turret on top and one a quarter turn to the side. Callers pass a start just under
        // the tube's radius, 21 for 23 and 18 for 20, so that no gap shows.
        foreach (var roll in (ReadOnlySpan<int>)[0, -90])
        {
            using (pen.Model.At((0, y, z), roll: roll))
            {
                pen.Model.Lathe(default, [(10, from), (10, from + 7), (13, from + 7), (13, from + 16), (11, from + 18)], Gunmetal,
                    12);
            }
        }
    }

    /// <summary>
    /// The radius fits the eyepiece's opening: 23 less a wall of 3 is 20, and 28 less 4 is 24. The
    /// star sits .2 nearer the eye, in front of the lines.
    /// </summary>
    private static void Crosshair(GunPen pen, double z, double y, double radius)
    {
        pen.Model.Panel((0, y, z), radius * 2, .25, Hollow);
        pen.Model.Panel((0, y, z), .25, radius * 2, Hollow);
        pen.Model.Decal((0, y, z - .2), Contour.Star(8, .5), Reticle);
    }

    private static Xyz Brake(GunPen pen)
    {
        pen.Rod((-4, 12), 0, 13, Black)
            .Side(38, Gunmetal, (8, -10), (16, -16), (62, -16), (66, -11), (66, 11), (62, 16), (16, 16), (8, 10))
            .Marks(3, (20, 58), (-9, 9), 38, Hollow, -3).Bore(66, 0, 7);
        return (0, 0, 66);
    }

    private static Xyz Compensator(GunPen pen)
    {
        pen.Turned(0, Brass, (12, -4), (12, 8), (17, 14), (17, 46), (14, 50)).Bore(50, 0, 8);
        // This pitch lays the model's y along the barrel, so Around spaces the six slots and teeth
        // about the bore.
        using (pen.Model.At(default, pitch: 90))
        {
            pen.Model.Around(6, () =>
            {
                pen.Model.Box((0, 30, 16), (4.5, 22, 2), Hollow);
                pen.Model.Taper((0, 46, 13), (9, 16, 5), (3, 3), Brass);
            });
        }

        // Past the bore's mouth at 50 but still among the teeth, which reach from 46 to 62.
        return (0, 0, 58);
    }

    private static Xyz Suppressor(GunPen pen)
    {
        pen.Turned(0, Black, (12, -4), (13, 8), (20, 14), (20, 142), (16, 150)).Rod((22, 30), 0, 21, Steel)
            .Rod((124, 132), 0, 21, Steel)
            .Marks(5, (42, 112), (-3, 3), 38.5, Gunmetal).Bore(150, 0, 6);
        return (0, 0, 150);
    }

    private static Xyz Laser(GunPen pen, Paint casing, Paint light)
    {
        pen.Bar((-18, 18), (-5, 3), 22, Gunmetal)
            .Side(28, casing, (-26, -3), (-26, -19), (-20, -26), (26, -26), (30, -21), (30, -3))
            .Rod((26, 38), -15, 8, Steel).Rod((36, 39), -15, 5, Paint.Glowing(light))
            .Mark((12, 24), (-20, -9), 28, Paint.Glowing(light, .7));
        // The front face of the glowing lens, so that a beam starts outside the casing.
        return (0, -15, 39);
    }

    private static Xyz Torch(GunPen pen)
    {
        pen.Bar((-18, 14), (-8, 3), 22, Gunmetal).Turned(-19, Black, (10, -34), (13, -30), (13, 18), (19, 32), (19, 46))
            .Rod((42, 50), -19, 20, Steel).Rod((48, 51), -19, 16, Paint.Glowing(0xfff6d0)).Rod((-39, -32), -19, 7, Orange)
            .Rod((-20, -14), -19, 14, Gunmetal).Rod((-8, -2), -19, 14, Gunmetal);
        return (0, -19, 51);
    }

    private static Xyz Vertical(GunPen pen)
    {
        pen.Bar((-24, 24), (-12, 3), 30, Gunmetal).Pin(0, -5, 38, 5);
        // Pairs of radius and height, from the bottom up; radii swinging between 15 and 17 form
        // the grooves.
        pen.Model.Lathe(default, [(14, -104), (18, -100), (18, -92), (15, -88), (17, -76), (15, -66), (17, -56), (15, -46),
            (17, -36), (14, -20), (18, -10)], Black, 12);
        return default;
    }

    private static Xyz Angled(GunPen pen)
    {
        pen.Side(30, Sand, (-54, 3), (-54, -8), (20, -48), (36, -48), (34, -12), (52, -14), (52, 3))
            .Side(31, Hollow, (-14, -12), (18, -31), (20, -12)).Pin(-38, -3, 34).Pin(40, -4, 34);
        return default;
    }

    private static Xyz Stubby(GunPen pen)
    {
        pen.Bar((-26, 26), (-10, 3), 30, Gunmetal).Pin(0, -4, 38, 5)
            .Side(32, Black, (-20, -8), (-26, -56), (14, -56), (12, -34), (22, -8))
            .Bar((-28, 17), (-64, -54), 35, Orange).Marks(3, (-19, 6), (-48, -18), 32, Gunmetal, 4);
        return default;
    }
}
