/*
 * Models things that react when shot, in named parts that can be moved, hidden or shown on their
 * own. Each method draws round a foot at y = 0 with the front towards -z, and SceneryObjects.Prop
 * gives the part names to the child objects, so a rename changes what can be found by name. What
 * is drawn outside a part stays when that part is hidden. Boarded also serves the crate stack in
 * Covers, which in turn lends its Drum to the barrel.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>
/// What explodes, breaks or is shot for practice. Those that shatter have a "Whole" and a hidden "Broken" part.
/// </summary>
internal static class Breakables
{
    /// <summary>
    /// The crate and the glass pane are drawn to the size asked for. The others have their measures
    /// written into their methods, so a size changed here must be matched there.
    /// </summary>
    public static readonly Piece[] All =
    [
        new("barrel", Fixture, Barrel, (.66, 1.05, .66), Surface.Metal),
        new("gas-tank", Fixture, GasTank, (2.3, 1.3, 1), Surface.Metal),
        new("gas-bottle", Fixture, GasBottle, (.42, 1.25, .42), Surface.Metal),
        new("crate", Fitted, Crate, (1.05, 1.05, 1.05), Surface.Wood, 0xc8955a, 0xb9824c, 0x8a9a6a),
        new("glass-pane", Structure, GlassPane, (2.4, 2.6, .08)),
        new("cash-machine", Prop, CashMachine, (1, 1.95, .8), Surface.Metal, 0x3f9c8a, 0x56709e),
        new("range-target", Fixture, RangeTarget, (.8, 1.9, .3)),
    ];

    /// <summary>The yellow triangle that marks what explodes.</summary>
    public static void HazardMark(SceneryBuilder m, Xyz at, double size)
    {
        // The shapes below are drawn for a size of 1, where the triangle is 1.12 wide; a size of
        // .3 makes it about .34 m.
        using var scaled = m.At(at, scale: size);
        m.Decal(default, [(-.56, -.42), (0, .56), (.56, -.42)], Paint.Glowing(Caution, .5));
        m.Decal(
            (0, -.08, -.01), [(-.1, -.25), (-.19, -.08), (-.09, .12), (-.04, .02), (.03, .3), (.19, -.06), (.11, -.25)], Rubber);
    }

    /// <summary>A box of boards in a braced frame.</summary>
    public static void Boarded(SceneryBuilder m, Xyz foot, Xyz size, Paint wood)
    {
        m.Block(foot, size - (.07, .02, .07), wood.Tone(.92));
        m.Faces(foot, size.X, size.Z, length => CrateSide(m, length, size.Y, wood));
    }

    private static void CrateSide(SceneryBuilder m, double width, double height, Paint wood)
    {
        var frame = wood.Tone(1.14);
        // Here z runs into the box, whose boards start at .035. With a spacing as long as the
        // height, Posts yields just the two ends: for 1.05 m the rails are centred at .065 and
        // .985.
        m.Posts(height - .13, height, y => m.Box((0, y + height / 2, .055), (width - .13, .128, .1), frame));
        // One upright for each side is enough, since the next side brings the one at the other
        // corner.
        m.Block((width / 2 - .065, 0, .065), (.13, height, .13), frame.Tone(.94));
        m.Turned((0, 0, .035), 0, () => m.Beam((.1 - width / 2, .1, 0), (width / 2 - .1, height - .1, 0), .12, frame, .04));
        m.Row(width - .3, .22, x => m.Panel((x, height / 2, .03), .018, height - .2, wood.Tone(.6)));
    }

    private static void Barrel(SceneryBuilder m, Styling p) => m.Part("Whole", default, () =>
    {
        m.Shadow(default, .5, .5);
        Covers.Drum(m, default, Danger);
        m.Around(3, () => HazardMark(m, (0, .51, -.305), .3));
    });

    private static void GasTank(SceneryBuilder m, Styling p) => m.Part("Whole", default, () =>
    {
        m.Shadow(default, 1.9, .8);
        // Lathe turns its outline round an upright axis, so the tank is made standing and then
        // rolled 90 degrees to lie along x.
        m.Turned(
            (0, .68, 0),
            0,
            () => m.Lathe(default, [(.2, -1.15), (.4, -1.04), (.5, -.8), (.5, .8), (.4, 1.04), (.2, 1.15)], Danger, 14),
            roll: 90);
        m.Mirror(() =>
        {
            m.Taper((.62, 0, 0), (.2, .4, .9), (.14, .6), Iron, .02);
            m.Cylinder((.56, .68, 0), (.68, .68, 0), .515, Caution, 14);
        });
        m.Cylinder((0, 1.15, 0), (0, 1.3, 0), .07, Steel, 6);
        m.Torus((0, 1.3, 0), .13, .025, Caution, 8, 4);
        m.Around(2, () => HazardMark(m, (0, .68, -.505), .5));
    });

    private static void GasBottle(SceneryBuilder m, Styling p) => m.Part("Whole", default, () =>
    {
        m.Shadow(default, .3, .3);
        m.Lathe(default, [(.18, 0), (.21, .06), (.21, .9), (.16, 1.03), (.06, 1.1)], Danger);
        m.Lathe(default, [(.215, .76), (.215, .86)], Caution, open: true);
        m.Cylinder((0, 1.1, 0), (0, 1.22, 0), .04, Brass, 6);
        m.Torus((0, 1.22, 0), .08, .02, Steel, 8, 4);
        m.Around(2, () => HazardMark(m, (0, .5, -.21), .26));
    });

    private static void Crate(SceneryBuilder m, Styling p)
    {
        m.Part("Whole", default, () => Boarded(m, default, p.Size, p.Paint));
        m.Spare("Broken", () =>
        {
            m.Faces(default, p.Width, p.Depth, length => m.Row(p.Height, p.Height / 3, y =>
                Board((0, y + p.Height / 2, .04), (length * p.Between(.5, .8), p.Height / 5, .06))));
            m.Row(p.Width - .2, p.Width / 2, x => Board((x, p.Height - .04, 0), (p.Width / 5, .06, p.Depth - .2)));
        });

        // Each board is drawn round its own middle, as Fragment is told separately where that
        // middle goes.
        void Board(Xyz centre, Xyz size) =>
            m.Fragment(centre, size, Surface.Wood, () => m.Box(default, size, p.Paint.Tone(p.Between(.85, 1.15)), .015));
    }

    private static void GlassPane(SceneryBuilder m, Styling p)
    {
        // The frame is drawn outside "Whole", so it stays standing when the pane is hidden.
        m.Posts(p.Width, p.Width, x => m.Block((x, 0, 0), (.08, p.Height, .1), Iron));
        m.Posts(p.Height - .08, p.Height, y => m.Box((0, y + p.Height / 2, 0), (p.Width, .08, .09), Iron));
        m.Part("Whole", default, () => Decor.Glazing(m, (0, p.Height / 2, 0), p.Width, p.Height));
        // Half the size of a shard's box. A box takes two sevenths of the pane and its place in
        // the grid a third, so shards do not touch: on a 2.4 m pane that is .69 in .8.
        var (x, y) = (p.Width / 7, p.Height / 7);
        m.Spare("Broken", () => m.Row(p.Width, p.Width / 3, across => m.Row(p.Height, p.Height / 3, up => m.Fragment(
            (across, up + p.Height / 2, 0),
            (x * 2, y * 2, .06),
            Surface.Metal,
            () => m.Plate(default, [(-x, -y), (p.Between(-x, x), y), (x, p.Between(-y, 0))], .02, ClearGlass.Faded(.6))))));
    }

    /// <summary>Its screen and sign glow, so they can be made to blink. The "Door" hides the cash.</summary>
    private static void CashMachine(SceneryBuilder m, Styling p)
    {
        m.Profile(
            default,
            [(-.4, 0), (-.4, .92), (-.14, 1.06), (-.14, 1.6), (-.4, 1.66), (-.4, 1.95), (.4, 1.95), (.4, 0)],
            .9,
            Steel,
            .02);
        m.Mirror(() => m.Block((.46, 0, 0), (.08, 1.95, .84), p.Paint, .02));
        m.Sign((0, 1.8, -.39), .86, .28, "CASH", Paint.Glowing(p.Paint, .6), Lamp);
        m.Box((0, 1.34, -.14), (.62, .44, .04), Rubber, .01);
        m.Panel((0, 1.34, -.165), .54, .36, Cyan.Tone(.55), Cyan.Tone(.85));
        m.Text((0, 1.34, -.17), "$", .24, Lamp);
        // The ledge rises .14 over a depth of .26, which is about 28 degrees, so this pitch lays
        // the keys along it.
        m.Turned(
            (0, 1, -.275),
            0,
            () => m.Row(.36, .09, x => m.Row(.21, .07, z => m.Box((x, 0, z), (.07, .02, .05), White))),
            pitch: -28);
        // Depths are tight here: the backing is at -.404, the notes reach -.415, and the back of
        // the closed door is at -.42.
        m.Panel((0, .46, -.404), .72, .7, Rubber);
        m.Row(.6, .2, y => m.Row(.66, .22, x => m.Box((x, .45 + y, -.4), (.19, .13, .03), Cash)));
        // The part's origin is the door's edge at x = -.39, and the panel starts there, so turning
        // the part swings the door on that edge.
        m.Part("Door", (-.39, .08, -.44), () =>
        {
            m.Block((.39, 0, 0), (.78, .76, .04), p.Paint, .015);
            m.Box((.39, .6, -.02), (.44, .06, .03), Rubber);
            m.Text((.39, .3, -.025), "24H", .18, White);
        });
        m.Spare("ShatteredGlass", () =>
        {
            m.Panel((0, 1.34, -.176), .54, .36, Soot);
            m.Decal((.05, 1.35, -.18), Contour.Star(7, .18, .03), White);
        });
    }

    /// <summary>The "Board" hinges at its foot, and falls back when pitched forward.</summary>
    private static void RangeTarget(SceneryBuilder m, Styling p)
    {
        m.Shadow(default, .7, .35);
        m.Block(default, (.7, .14, .36), Iron, .03);
        m.Part("Board", (0, .14, 0), () =>
        {
            m.Block((0, 0, .04), (.09, .8, .05), Timber);
            // The outline tops out at 1.21; with the .55 here and the hinge at .14 that makes the
            // piece's full 1.9 m.
            m.Plate(
                (0, .55, 0),
                [
                    (-.34, 0), (-.4, .7), (-.3, .82), (-.11, .87), (-.16, 1.08), (-.08, 1.21), (.08, 1.21), (.16, 1.08),
                    (.11, .87), (.3, .82), (.4, .7), (.34, 0),
                ],
                .05,
                0x33384a,
                .012);
            // The row serves as a counter: four discs of radius .3, .225, .15 and .075, each .003
            // nearer the front so that the smaller shows on the larger.
            m.Row(4, 1, (_, ring) =>
                m.Decal((0, 1, -.03 - ring * .003), Contour.Star(16, .3 - ring * .075), ring % 2 == 0 ? White : 0xe8483c));
            m.Decal((0, 1.61, -.03), Contour.Star(12, .09), White);
            m.Decal((0, 1.61, -.034), Contour.Star(12, .05), 0xe8483c);
        });
    }
}
