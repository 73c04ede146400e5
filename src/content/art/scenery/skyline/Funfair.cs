/*
 * Builds the funfair set: a gate, a stage, a big wheel, strung flags and oversized toys. A table
 * gives a name, a kind and a size to a drawing method, which adds shapes to the SceneryBuilder it
 * receives and takes its random picks from the Styling. The gate and the stage share one head,
 * drawn at unit size and scaled to fit. Placement and shadow settings are held in scopes that end
 * with the enclosing method, so where a scope is opened decides which shapes it affects.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The Jester's show on top of the city: his gate, his stage, and the outsized toys that serve as cover.</summary>
internal static class Funfair
{
    private static readonly Paint Plum = Paint.Glowing(0x5b3a9e, .45);
    private static readonly Paint Teal = Paint.Glowing(0x2a9a9a, .45);
    private static readonly Paint Ivory = Paint.Glowing(0xe9e2d2, .4);
    private static readonly Paint Gold = Paint.Glowing(0xe8b545, .5);

    public static readonly Piece[] All =
    [
        new("jester-gate", Structure, Gate, (14, 5, .4)),
        new("show-stage", Structure, Stage, (11, 1.2, 5)),
        new("big-wheel", Structure, BigWheel, (22, 26, 2)),
        new("bunting", Structure, Bunting, (12.6, 5.2, .2)),
        new("balloons", Fixture, Balloons, (1.2, 3.4, 1.2)),
        new("dice", Prop, Dice, (2.1, Covers.Crouch, 1.05), Surface.Wood),
        new("playing-card", Prop, PlayingCard, (1.7, 2.6, .3), Surface.Wood),
    ];

    private static void Gate(SceneryBuilder m, Styling p)
    {
        // The width left on either side of the doorway. The piece must be wider and taller than
        // Doors.Opening for the stripes and the lintel to have a size.
        var side = (p.Width - Doors.Opening.X) / 2;
        // Stripes take their width from Bay with the same length and pitch as Row, so they fill
        // the side exactly and don't creep into the opening. At a width of 14, the side's centre
        // is 7 less half its own width.
        m.Mirror(() => m.Row(side, .8, (x, i) => m.Mass(
            ((p.Width - side) / 2 + x, 0, 0),
            (SceneryBuilder.Bay(side, .8), p.Height, p.Depth),
            i % 2 == 0 ? Plum : Ivory.Tone(.75),
            .03,
            Surface.Wood)));
        m.Mass((0, Doors.Opening.Y, 0), (Doors.Opening.X, p.Height - Doors.Opening.Y, p.Depth), Plum, 0, Surface.Wood);
        m.Box((0, p.Height, 0), (p.Width, .3, p.Depth + .2), Gold, .05);
        Nightlife.Bulbs(m, (0, p.Height, -.34), p.Width);
        m.Pool((0, 0, -1.5), 4, Amber, .3);
        Head(m, (0, 5.1, -.5), 1.75);
    }

    /// <summary>A grinning head in a cap and bells.</summary>
    private static void Head(SceneryBuilder m, Xyz centre, double radius)
    {
        using var centred = m.At(centre);
        // From here the head is drawn with a radius of 1, and depth is squeezed to .45 so that it
        // sits as a relief on the front. Both scopes end with the method.
        using var scaled = m.Scaled((radius, radius, radius * .45));
        m.Sphere(default, 1, Ivory, 16);
        m.Sphere((0, -.1, -1.05), .16, Pink, 8);
        m.Dome((0, .5, 0), (.95, .6, 1), Plum, 12);
        m.Torus((0, .52, 0), .9, .09, Gold, 16, 5);
        m.Cylinder((0, .8, 0), (0, 1.85, 0), .4, Gold, 8, .04);
        m.Sphere((0, 1.9, 0), .14, Lamp, 6);
        m.Decal((0, -.42, -1), [(-.62, .14), (-.3, 0), (.3, 0), (.62, .14), (.42, -.24), (0, -.38), (-.42, -.24)], Navy);
        // The teeth rise with the square of their distance from the middle, to follow the grin,
        // and lie .02 before the mouth so that they show.
        m.Row(.7, .14, x => m.Panel((x, -.49 + x * x * .3, -1.02), .11, .13, Lamp));
        m.Mirror(side =>
        {
            // The mirrored halves differ: the side value picks teal for one and purple for the
            // other.
            var cloth = side > 0 ? Teal : Plum.Tone(1.3);
            m.Decal((.38, .16, -1), Contour.Star(4, .3, .14), cloth);
            m.Decal((.38, .16, -1.02), Contour.Star(8, .08), Lamp);
            m.Cylinder((.45, .7, 0), (1.2, 1.35, 0), .4, cloth, 8, .2);
            m.Sphere((1.2, 1.35, 0), .2, cloth, 8);
            m.Cylinder((1.2, 1.35, 0), (1.7, .9, 0), .2, cloth, 8, .03);
            m.Sphere((1.73, .82, 0), .14, Lamp, 6);
        });
    }

    /// <summary>Its height is that of the boards. The wings on either side are deep enough to hide a man.</summary>
    private static void Stage(SceneryBuilder m, Styling p)
    {
        const double Arch = 6.2;
        var (front, back) = (-p.Depth / 2, p.Depth / 2);
        m.Mass(default, p.Size, Paint.Glowing(Timber.Tone(.7), .35), .03, Surface.Wood, walkable: true);
        m.Row(p.Width, .55, (x, i) => m.Panel((x, p.Height / 2, front - .01), .55, p.Height, i % 2 == 0 ? Plum : Teal));
        Nightlife.Bulbs(m, (0, p.Height, front - .05), p.Width);
        m.Pool((0, p.Height, 0), 2.6, Lamp, .4);
        // Collision is one flat wall, while the curtain is drawn as a row of cylinders. They are
        // .54 across at a pitch of about .45, so they overlap and leave no gaps.
        m.Solid((0, 0, back), (p.Width, Arch, .4), Surface.Wood);
        m.Row(p.Width, .45, (x, i) => m.Cylinder((x, 0, back), (x, Arch, back), .27, Teal.Tone(.55 + i % 2 * .12), 6));
        m.Decal((0, 3.4, back - .3), Contour.Star(12, 2.2, 1.5), Gold.Tone(.8));
        m.Mirror(() =>
        {
            // The centre of a wing 1.8 wide whose outer edge meets the stage's edge. At a width of
            // 11 the wings cover 3.7 to 5.5 on both sides.
            var wing = p.Width / 2 - .9;
            m.Solid((wing, 0, front + .4), (1.8, Arch, .4), Surface.Wood);
            m.Row(1.8, .36, (x, i) => m.Cylinder(
                (wing + x, p.Height, front + .4), (wing + x, Arch, front + .4), .22, Plum.Tone(1 + i % 2 * .2), 6));
        });
        // What is added from here to the end of the method, the sign, bulbs and head, casts no
        // shadow; the curtains and boards above still do.
        using var unshadowed = m.Shadowless();
        m.Box((0, Arch, front + .3), (p.Width + .4, 1.3, .6), Navy, .08);
        m.Posts(1.15, 9, y => Nightlife.Bulbs(m, (0, Arch + y, front - .03), p.Width));
        Decor.Neon(m, (0, Arch, front - .05), p.Text ?? "THE LAST LAUGH", .6, Pink);
        Head(m, (0, Arch + 1.9, front + .3), 1.3);
    }

    private static void BigWheel(SceneryBuilder m, Styling p)
    {
        const int Spokes = 16;
        var radius = p.Width / 2;
        // Hung one radius below the top: at 26 high and 22 wide the hub is at 15 and the rim's
        // lowest point at 4.
        Xyz hub = (0, p.Height - radius, 0);
        using var unshadowed = m.Shadowless();
        m.Mirror(() => m.Beam((radius * .45, 0, .6), hub + (0, 0, .6), .5, Steel));
        m.Sphere(hub, .9, Amber, 10);
        for (var i = 0; i < Spokes; i++)
        {
            m.Beam(hub, Rim(i, 1), .12, i % 2 == 0 ? Cyan : Pink);
            // At the last spoke, i + 1 is 16, a full turn, which lands on spoke 0 and closes the
            // ring.
            m.Beam(Rim(i, 1), Rim(i + 1, 1), .2, Amber);
            m.Beam(Rim(i, .6), Rim(i + 1, .6), .12, Lamp);
            // Cabins are placed by a fixed offset from the rim and aren't turned with the spoke,
            // so they hang upright all the way round. The lowest clears the ground by 2.4.
            m.Block(Rim(i, 1) - (0, 1.6, .4), (1.4, .7, 1), i % 2 == 0 ? Teal : Plum, .15);
            m.Dome(Rim(i, 1) - (0, .45, .4), (.8, .45, .6), Gold, 8);
        }

        Xyz Rim(int spoke, double reach)
        {
            // Sine goes to x and cosine to y, so spoke 0 points straight up.
            var (sin, cos) = Math.SinCos(spoke * Math.Tau / Spokes);
            return hub + (sin * radius * reach, cos * radius * reach, 0);
        }
    }

    private static void Bunting(SceneryBuilder m, Styling p)
    {
        m.Mirror(() => m.Cylinder((p.Width / 2, 0, 0), (p.Width / 2, p.Height, 0), .07, Gold, 6));
        // Nine points make eight straight lengths. The divisor is 8d because integer division
        // would give 0 for the first eight.
        m.Tube([.. Enumerable.Range(0, 9).Select(i => Sag(p.Width * (i / 8d - .5)))], .015, Iron, 3);
        m.Around(2, () => m.Row(p.Width, .55, x =>
            m.Decal(Sag(x), [(-.2, 0), (.2, 0), (0, -.42)], p.Pick(Pink, Cyan, Amber).Tone(.85))));
        m.Pool(default, 4.5, p.Pick(Pink, Cyan, Amber), .16);

        // A parabola that is .8 below the posts' tops in the middle and level with them at the
        // ends, where x * x is a quarter of the width squared. It is the same for x and -x, so the
        // half turn puts the second set of flags on the same line.
        Xyz Sag(double x) => (x, p.Height - .8 + x * x * 3.2 / (p.Width * p.Width), 0);
    }

    private static void Balloons(SceneryBuilder m, Styling p) => m.Around(5, () =>
    {
        Xyz knot = (0, p.Between(2, 2.8), p.Between(.2, .45));
        m.Cylinder(default, knot, .008, White, 3);
        m.Lathe(knot, [(0, 0), (.2, .18), (.27, .4), (.19, .6), (0, .67)], p.Pick(Teal, Gold, Plum.Tone(1.4)), 8);
    });

    private static void Dice(SceneryBuilder m, Styling p) => m.Row(2.1, 1.05, (x, i) =>
    {
        m.Block((x, 0, 0), (1.03, Covers.Crouch, 1.03), i == 0 ? Ivory.Tone(.85) : Teal, .1);
        // The faces are .01 wider than the block, so the pips lie .005 outside it.
        m.Faces((x, Covers.Crouch / 2, 0), 1.04, 1.04, _ =>
        {
            var pips = p.Pick(2, 3, 4, 5);
            (double X, double Y)[] spots = [(-1, 1), (1, -1), (1, 1), (-1, -1)];
            // Pips are placed in opposite pairs, with an odd one in the centre: 3 takes the first
            // two spots and the middle, 5 takes four and the middle. With four spots listed, a 6
            // would show just 4.
            foreach (var spot in spots.Take(pips / 2 * 2).Concat(Enumerable.Repeat<(double X, double Y)>((0, 0), pips % 2)))
            {
                m.Decal((spot.X * .25, spot.Y * .25, 0), Contour.Star(10, .09), i == 0 ? Navy : Ivory);
            }
        });
    });

    private static void PlayingCard(SceneryBuilder m, Styling p)
    {
        // Picked before the half turn so that both sides of the card agree.
        var (rank, ink) = (p.Pick("A", "K", "Q", "J"), p.Pick(Plum, Teal));
        m.Block(default, (1.7, .16, .3), Gold, .03);
        m.Block((0, .1, 0), (1.7, 2.5, .16), Ivory.Tone(.88), .06);
        m.Around(2, () =>
        {
            m.Decal((0, 1.35, -.09), [(0, .6), (.42, 0), (0, -.6), (-.42, 0)], ink);
            m.Text((-.55, 2.25, -.09), rank, .36, ink);
            m.Text((.55, .48, -.09), rank, .36, ink);
        });
    }
}
