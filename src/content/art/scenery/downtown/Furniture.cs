/*
 * Draws indoor furnishings and lists them in All with their placing kind, default size, surface
 * and paints. Halls and building fronts ask the builder for some of them by name, so a renamed
 * entry must be renamed there too. A piece stands on y = 0 around its own middle, with its front
 * towards negative z. Some methods, such as Counter and Column, work from the size they are given,
 * while others, such as Desk and Sofa, use fixed measurements that match the default size in All.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>What furnishes banks, offices and lounges.</summary>
internal static class Furniture
{
    public static readonly Piece[] All =
    [
        new("counter", Fitted, Counter, (3, Covers.Crouch, .8), Surface.Wood, 0x9a6a44, 0x4d5f8c),
        new("teller", Fitted, Teller, (4.8, Covers.Crouch, .8), Surface.Wood, 0x9a6a44),
        new("desk", Prop, Desk, (1.7, .8, .85), Surface.Wood, 0xa8784e, 0xdcdfe6),
        new("sofa", Prop, Sofa, (2.2, 1, .9), Surface.Wood, 0x5c8f86, 0x8a6bb0, 0xd1a05c),
        new("pot-plant", Prop, PotPlant, (.55, 1.6, .55), null, 0xe4dccb, 0xc58670),
        new("column", Fitted, Column, (.95, 6, .95), Surface.Concrete, 0xf0e9da),
        new("lockers", Prop, Lockers, (1.6, 2.2, .55), Surface.Metal, 0x7389ad, 0x7fa392),
        new("bookcase", Prop, Bookcase, (1.8, 2.3, .5), Surface.Wood),
        new("rope-line", Structure, RopeLine, (4, 1, .3)),
        new("gold-cart", Prop, GoldCart, (1.5, Covers.Crouch, .9), Surface.Metal),
        new("vault", Fixture, Vault, (4.2, 3.7, .5), Surface.Metal),
    ];

    private static void Counter(SceneryBuilder m, Styling p)
    {
        // The body is inset by .06 at the ends and .07 at front and back, so the worktop overhangs
        // it. Its top stops at Height - .05, inside the worktop, which leaves no gap.
        m.Block(default, p.Size - (.12, .05, .14), p.Paint);
        m.Block(default, (p.Width - .06, .12, p.Depth - .08), p.Paint.Tone(.6));
        m.Block((0, p.Height - .08, 0), (p.Width, .08, p.Depth), Paint.Glossy(0xcfc6b4, .15), .025);
        m.Around(2, () => m.Row(p.Width - .2, .9, x => m.Box(
            (x, p.Height / 2, .07 - p.Depth / 2),
            (SceneryBuilder.Bay(p.Width - .2, .9) - .16, p.Height - .42, .06),
            p.Paint.Tone(1.18),
            .025)));
    }

    private static void Teller(SceneryBuilder m, Styling p)
    {
        // Draws the counter with the same styling, so the posts can start at its Height. They end
        // at 2.5, inside the header, whose underside is at 2.45.
        Counter(m, p);
        m.Posts(p.Width - .1, 1.6, x => m.Cylinder((x, p.Height, 0), (x, 2.5, 0), .035, Brass, 6));
        m.Box((0, 2.6, 0), (p.Width, .3, .12), p.Paint, .02);
        m.Row(p.Width, 1.6, (x, i) => m.Text((x, 2.6, -.07), $"{i + 1}", .2, Lamp));
    }

    private static void Desk(SceneryBuilder m, Styling p)
    {
        m.Block((0, .73, 0), (1.7, .07, .85), p.Paint, .02);
        m.Mirror(() => m.Block((.6, 0, 0), (.42, .73, .75), p.Paint.Tone(.82)));
        // The row gives y of -.22, 0 and .22, so the handles come at .16, .38 and .6 on the
        // pedestal's front.
        m.Mirror(() => m.Row(.66, .22, y => m.Box((.6, .38 + y, -.38), (.16, .03, .03), Brass)));
        m.Block((0, .25, .3), (.8, .48, .04), p.Paint.Tone(.7));
        m.Taper((.2, .8, .14), (.24, .16, .16), (.05, .04), Iron);
        m.Box((.2, 1.1, .12), (.56, .36, .05), Iron, .015);
        m.Panel((.2, 1.1, .09), .5, .3, Cyan.Tone(.6), Cyan.Tone(.85));
        m.Turned((-.45, .8, -.05), 14, () => m.Block(default, (.24, .06, .32), White));
    }

    private static void Sofa(SceneryBuilder m, Styling p)
    {
        m.Block((0, .06, 0), (2.1, .26, .84), p.Paint.Tone(.75), .04);
        m.Mirror(() =>
        {
            m.Block((.98, .06, 0), (.24, .62, .9), p.Paint.Tone(.9), .08);
            // Mirrored into two cushions. This one runs from .005 to .855, which leaves a thin
            // seam in the middle and meets the arm at .86.
            m.Block((.43, .3, -.08), (.85, .2, .72), p.Paint, .07);
            m.Block((.45, .3, .31), (.9, .7, .28), p.Paint, .09);
        });
    }

    private static void PotPlant(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(.18, 0), (.27, .5), (.23, .5), (.22, .45)], p.Paint, 8);
        m.Around(9, () =>
        {
            // The tilt is undone when the lambda returns, so leaves lean by their own random angle
            // and don't add to one another.
            using var leaning = m.At((0, .45, 0), pitch: p.Between(4, 28));
            Xyz tip = (0, p.Between(.9, 1.25), .16);
            m.Polygon([(0, 0, 0), (-.13, .6, .05), tip, (.13, .6, .05)], Leaf.Tone(p.Between(.75, 1.1)), bothSides: true);
        });
    }

    private static void Column(SceneryBuilder m, Styling p)
    {
        var (r, h) = (p.Width / 2, p.Height);
        m.Block(default, (p.Width, .4, p.Depth), p.Paint.Tone(.9), .04);
        // Radii scale with the width, but the mouldings keep fixed distances from foot and top.
        // The shaft runs from .62 to h - .6, so the height must exceed 1.22 for it to rise.
        m.Lathe(default, [(r, .4), (r, .52), (r * .86, .62), (r * .74, h - .6), (r, h - .28)], p.Paint, 12);
        m.Lathe(default, [(r * .8, h - .72), (r * .8, h - .6)], Brass, 12, open: true);
        m.Block((0, h - .28, 0), (p.Width + .1, .28, p.Depth + .1), p.Paint, .04);
    }

    private static void Lockers(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size, p.Paint.Tone(.75), .02);
        m.Row(1.56, .52, x =>
        {
            m.Box((x, 1.14, -.28), (.47, 2, .04), p.Paint, .015);
            m.Row(.3, .1, y => m.Panel((x, 1.85 + y, -.305), .28, .035, Rubber));
            m.Box((x + .15, 1.1, -.31), (.04, .16, .04), Chrome);
        });
    }

    private static void Bookcase(SceneryBuilder m, Styling p)
    {
        m.Block((0, 0, .15), (1.78, 2.28, .2), Walnut.Tone(.7));
        m.Mirror(() => m.Block((.86, 0, 0), (.08, 2.3, .5), Walnut));
        m.Posts(2.2, .55, y => m.Box((0, y + 1.16, 0), (1.7, .07, .48), Walnut));
        // Posts put the shelves on the ends of .55 steps and this row puts books between them. The
        // lowest shelf is centred at .06 and .07 thick, so its top is .095, just where the first
        // books stand (-.825 + .92). Books of at most .42 fit the clear .48.
        m.Row(2.2, .55, y => m.Row(1.56, .2, x => m.Block(
            (x, y + .92, -.05), (.17, p.Between(.26, .42), .3),
                p.Pick<Paint>(0x5c8f86, 0xd1a05c, 0xe4dccb, 0x56709e, 0xb8705a))));
    }

    private static void RopeLine(SceneryBuilder m, Styling p)
    {
        // Half a bay, so that a rope centred between two posts reaches both. It holds only while
        // the three calls share the same width and spacing.
        var half = SceneryBuilder.Bay(p.Width, 1.5) / 2;
        m.Posts(p.Width, 1.5, x => m.Lathe((x, 0, 0), [(.16, 0), (.03, .07), (.025, .88), (.06, .94), (0, 1)], Brass, 6));
        m.Row(p.Width, 1.5, x =>
            m.Tube([(x - half, .85, 0), (x - half / 2, .66, 0), (x + half / 2, .66, 0), (x + half, .85, 0)], .025, 0x9c4a68, 4));
    }

    private static void GoldCart(SceneryBuilder m, Styling p)
    {
        m.Block((0, .14, 0), (1.5, .1, .9), Steel, .02);
        m.Posts(1.2, 2, x => m.Cylinder((x, .08, -.4), (x, .08, .4), .08, Rubber, 6));
        // Three layers of four bundles. The lowest starts at .24, the top of the deck, and a
        // height of .19 in steps of .2 leaves a thin gap between layers.
        m.Row(.6, .2, y => m.Row(1.4, .35, x => m.Block((x, .44 + y, 0), (.33, .19, .8), Cash.Tone(p.Between(.85, 1.05)))));
        m.Row(1.4, .35, x => m.Block((x, .24, 0), (.08, .6, .82), White));
        m.Row(1.3, .26, x => m.Taper((x, .84, 0), (.23, .2, .6), (.15, .5), Brass));
    }

    /// <summary>Covers a hall's opening. Its round "Leaf" is hinged on the left.</summary>
    private static void Vault(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size, Iron.Tone(1.7), .1);
        m.Decal((0, 1.8, -.26), Contour.Star(20, 1.55), Rubber);
        // The part's origin is the hinge, on the left edge, so that it swings about that line. The
        // inner turn moves the drawing back to the middle and pitches it by -90, which points the
        // lathe's upward axis out at the viewer: y below is distance from the door, and z runs up
        // it.
        m.Part("Leaf", (-1.7, 1.8, -.3), () => m.Turned((1.7, 0, 0), 0, () =>
        {
            m.Lathe(default, [(1.62, 0), (1.62, .2), (1.5, .3), (1.2, .3), (1.1, .2), (.3, .2), (.22, .5)], Steel, 20);
            m.Torus((0, .48, 0), .62, .05, Brass, 14, 5);
            m.Around(6, () => m.Cylinder((0, .48, 0), (0, .48, .85), .045, Brass, 5));
            m.Around(12, () => m.Cylinder((0, .3, 1.35), (0, .36, 1.35), .07, Brass, 6));
            m.Posts(1.3, 2, z => m.Box((-1.5, .2, z), (.7, .36, .3), Iron, .05));
        }, pitch: -90));
    }
}
