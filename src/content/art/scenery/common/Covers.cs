/*
 * Models the cover that levels are furnished with, one method for each entry in All, drawn from a
 * foot at y = 0. The Fitted pieces read their size from the Styling and repeat bays, boards or
 * bags to fill it, while those marked Prop have their measures written out. Details are mostly
 * drawn for one side facing -z and repeated by Around or Faces. Drum, Pallet and Carton are shared
 * helpers that draw at any foot they are given.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Things to hide behind in any setting: 1.05 m high for crouching, 2.2 m or more for standing.</summary>
internal static class Covers
{
    /// <summary>
    /// The drum, the police barrier, the dumpster and the pallet load have their heights written
    /// out to match this, so changing it alone would not change their shape.
    /// </summary>
    public const double Crouch = 1.05;

    public static readonly Piece[] All =
    [
        new("barrier", Fitted, Barrier, (2.4, Crouch, .6), Surface.Concrete, 0xbcc0c7, 0xc9bfac),
        new("police-barrier", Prop, PoliceBarrier, (2.2, Crouch, .5), Surface.Metal),
        new("sandbags", Fitted, Sandbags, (2.2, Crouch, .6), Surface.Wood, 0xcdb88a, 0x9ba377),
        new("planter", Fitted, Planter, (2.2, Crouch, .8), Surface.Concrete, 0xd9cfbd, 0xb98a70, 0x7f8aa3),
        new("dumpster", Prop, Dumpster, (1.9, Crouch, 1), Surface.Metal, 0x4f9474, 0x5c7fa3, 0xc9a24d),
        new("pallet-load", Prop, PalletLoad, (1.5, Crouch, 1.1), Surface.Wood, 0xd2ab76, 0xc9c6b8),
        new("drums", Prop, Drums, (1.9, Crouch, .7), Surface.Metal, 0x4f86a8, 0x5e9478, 0x8b93a3),
        new("flight-case", Fitted, FlightCase, (1.7, Crouch, .8), Surface.Metal, 0x4a5470, 0x5b7263),
        new("crate-stack", Prop, CrateStack, (1.5, 2.4, 1.3), Surface.Wood, 0xc8955a, 0x8a9a6a),
        new("wall", Fitted, Wall, (3, 2.6, .45), Surface.Concrete, 0xc08a72, 0xc4c6cb, 0xdccfb6, 0x77809c),
        new("pillar", Fitted, Pillar, (.9, 3.4, .9), Surface.Concrete, 0xc4c6cb, 0xdccfb6, 0x77809c),
        new("hoarding", Fitted, Hoarding, (2.4, 2.4, .3), Surface.Wood, 0x5f9a92, 0xd0a66c),
    ];

    /// <summary>An oil drum, 1.05 m high.</summary>
    public static void Drum(SceneryBuilder m, Xyz foot, Paint paint)
    {
        // The outline goes up the outside, over the rim and .03 down inside it, which leaves the
        // lid sunk below the edge.
        m.Lathe(foot, [(.31, 0), (.31, 1.05), (.28, 1.05), (.28, 1.02)], paint, 12);
        // The row gives -.325 and .325, so the two hoops sit at .26 and .78 of the drum's 1.05 m.
        m.Row(1.3, .65, y =>
            m.Lathe(foot + (0, .52 + y * .8, 0), [(.31, -.035), (.335, 0), (.31, .035)], paint.Tone(.72), 12, true));
        m.Cylinder(foot + (.14, 1.02, .05), foot + (.14, 1.05, .05), .045, Steel, 6);
    }

    public static void Pallet(SceneryBuilder m, Xyz foot, double width, double depth)
    {
        m.Posts(width - .12, width / 2, x => m.Block(foot + (x, 0, 0), (.12, .1, depth), Timber.Tone(.75)));
        m.Block(foot + (0, .1, 0), (width, .04, depth), Timber);
    }

    public static void Carton(SceneryBuilder m, Xyz foot, Xyz size, Paint paint)
    {
        m.Block(foot, size, paint);
        // The tape is .012 deeper than the box and ends .006 above it, so it shows on the top,
        // front and back without sharing their planes.
        m.Block(foot + (0, size.Y * .7, 0), (.09, size.Y * .3 + .006, size.Z + .012), paint.Tone(1.18));
        m.Panel(foot + (size.X * .24, size.Y * .32, -size.Z / 2 - .006), size.X * .26, size.Y * .24, White);
    }

    private static void Barrier(SceneryBuilder m, Styling p)
    {
        // Bay gives the length of one section when Row divides the width, so both need the same
        // 2.4. The .02 taken off below leaves a joint between neighbours.
        var (bay, h, z) = (SceneryBuilder.Bay(p.Width, 2.4), p.Height, p.Depth / 2);
        m.Row(p.Width, 2.4, x => m.Profile(
            (x, 0, 0),
            [(-z, 0), (-z, .16), (-.15, .44), (-.15, h), (.15, h), (.15, .44), (z, .16), (z, 0)],
            bay - .02,
            p.Paint,
            .03));
        m.Around(2, () => m.Row(p.Width, 2.4, x =>
        {
            // Each layer lies a few millimetres before the last: the wall's face at -.15, this
            // panel at -.154 and the stripes at -.16. Level with each other, they would flicker.
            m.Panel((x, h - .27, -.154), bay - .2, .3, White);
            m.Stripes((x, h - .27, -.16), bay - .2, .3, p.Variant % 2 == 0 ? Orange : Iron);
            m.Row(bay, bay / 2, slot => m.Panel((x + slot, .05, -z - .004), .3, .1, Soot));
        }));
    }

    private static void PoliceBarrier(SceneryBuilder m, Styling p)
    {
        m.Box((0, .58, 0), (2.1, .92, .14), Navy.Tone(1.25), .04);
        m.Mirror(() =>
            m.Profile((1.03, 0, 0), [(-.3, 0), (-.09, .4), (-.09, 1.05), (.09, 1.05), (.09, .4), (.3, 0)], .13, Steel, .02));
        m.Around(2, () =>
        {
            m.Text((0, .72, -.08), "POLICE", .28, White);
            m.Panel((0, .33, -.075), 1.9, .2, White);
            m.Stripes((0, .33, -.08), 1.9, .2, Navy, .3);
        });
    }

    private static void Sandbags(SceneryBuilder m, Styling p)
    {
        var (course, bag) = (SceneryBuilder.Bay(p.Height, .26), SceneryBuilder.Bay(p.Width, .7));
        // Odd courses are half a bag shorter and made of bags a fifth longer, so that joints do
        // not line up from course to course. Boxes are a little larger than their places, by 1.04
        // along and 1.08 up on even courses, so they press together without gaps. Each course is
        // .04 less deep than the one below.
        m.Row(p.Height, .26, (y, row) => m.Row(p.Width - row % 2 * bag * .5, row % 2 == 0 ? bag : bag * 1.2, x => m.Turned(
            (x, y + p.Height / 2, 0),
            p.Between(-6, 6),
            () => m.Box(
                default,
                (bag * (1.04 + row % 2 * .2), course * 1.08, p.Depth - row * .04),
                p.Paint.Tone(p.Between(.88, 1.06)),
                .09))));
    }

    private static void Planter(SceneryBuilder m, Styling p)
    {
        // Leaves rise .2 to .27 from here, so the trough stops .22 short of the height asked for:
        // at 1.05 m it ends at .83, and the leaves reach 1.03 to 1.10.
        var top = p.Height - .22;
        m.Taper(default, (p.Width - .2, top - .1, p.Depth - .2), (p.Width - .08, p.Depth - .08), p.Paint);
        m.Around(2, () =>
            m.Row(p.Width - .3, .6, x => m.Box((x, top * .46, .08 - p.Depth / 2), (.46, top * .5, .08), p.Paint.Tone(.9), .025)));
        m.Block((0, top - .14, 0), (p.Width, .14, p.Depth), p.Paint.Tone(1.1), .03);
        m.Row(p.Width - .2, .45, x =>
        {
            m.Dome((x, top, 0), (.36, p.Between(.2, .27), p.Depth * .44), Leaf.Tone(p.Between(.8, 1.1)), 8);
            m.Sphere((x + p.Between(-.15, .15), top + .2, p.Pick(-.17, .17)), .06, p.Pick(White, Caution, 0xf09ab5), 4);
        });
    }

    private static void Dumpster(SceneryBuilder m, Styling p)
    {
        m.Taper((0, .13, 0), (1.7, .78, .82), (1.82, .94), p.Paint, .03);
        m.Block((0, .86, 0), (1.9, .1, 1), p.Paint.Tone(.8), .02);
        m.Mirror(() =>
        {
            // The lids start at the rim's top, .96, and their .09 brings the piece to exactly 1.05
            // m.
            m.Taper((.46, .96, 0), (.88, .09, .94), (.76, .8), Iron);
            m.Box((.94, .62, 0), (.1, .12, .6), p.Paint.Tone(.7));
            m.Row(1.2, .6, z => m.Cylinder((.66, .08, z), (.74, .08, z), .08, Rubber, 8));
            m.Box((.6, .52, 0), (.08, .68, .96), p.Paint.Tone(.85));
        });
        m.Around(2, () => m.Text((0, .6, -.47), "CITY", .2, White));
    }

    private static void PalletLoad(SceneryBuilder m, Styling p)
    {
        Pallet(m, default, 1.5, 1.1);
        // The pallet's deck ends at .14, and the two layers are at -.225 and .225, so .365 puts
        // the cartons' feet at .14 and .59.
        m.Row(.9, .45, y => m.Row(1.44, .72, x =>
            Carton(m, (x, .365 + y, p.Between(-.03, .03)), (.69, .45, 1), p.Paint.Tone(p.Between(.86, 1.05)))));
    }

    private static void Drums(SceneryBuilder m, Styling p) =>
        m.Row(1.95, .65, x => Drum(m, (x, 0, p.Between(-.05, .05)), p.Paint.Tone(p.Between(.85, 1.15))));

    private static void FlightCase(SceneryBuilder m, Styling p)
    {
        // Smaller than the piece by .04 each way, so the steel edges drawn at full size stand out
        // from it.
        m.Block((0, .02, 0), p.Size - (.04, .04, .04), p.Paint, .03);
        m.Box((0, p.Height * .72, 0), (p.Width, .05, p.Depth), Steel);
        m.Faces(default, p.Width, p.Depth, length =>
        {
            m.Block((length / 2 - .04, 0, .04), (.1, p.Height, .1), Steel);
            m.Box((0, p.Height - .03, .03), (length - .1, .05, .06), Steel);
            m.Row(length, .8, x => m.Box((x, p.Height * .7, 0), (.13, .17, .04), Chrome));
            m.Stripes((0, .25, .01), length - .3, .12, Caution, .24);
        });
    }

    private static void CrateStack(SceneryBuilder m, Styling p)
    {
        Breakables.Boarded(m, default, (1.5, 1.25, 1.3), p.Paint);
        // The heights add up to the piece's 2.4 m. Turned by 5 degrees, the upper crate spans
        // about 1.46 by 1.27, which still lies within the lower one.
        m.Turned((0, 1.25, 0), 5, () => Breakables.Boarded(m, default, (1.36, 1.15, 1.16), p.Paint.Tone(1.08)));
    }

    private static void Wall(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size - (.08, .1, .08), p.Paint);
        m.Block(default, (p.Width, .35, p.Depth), p.Paint.Tone(.8), .03);
        m.Block((0, p.Height - .14, 0), (p.Width + .04, .14, p.Depth + .04), Stone, .03);
        // The bricks lie .01 before the slab but behind the face of the plinth and the coping.
        // Raised by .08, their rows keep between the two: on a 2.6 m wall they fill .43 to 2.33,
        // with the plinth ending at .35 and the coping starting at 2.46.
        m.Around(2, () => m.Row(p.Height - .7, .24, y => m.Row(p.Width - .4, 1.1, x =>
            m.Panel((x + p.Between(-.3, .3), y + p.Height / 2 + .08, .03 - p.Depth / 2), .42, .17,
                p.Paint.Tone(p.Between(.84, 1.12))))));
    }

    private static void Pillar(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size - (.06, 0, .06), p.Paint, .05);
        m.Block((0, .25, 0), (p.Width, .6, p.Depth), Caution, .05);
        m.Taper((0, p.Height - .3, 0), (p.Width - .06, .3, p.Depth - .06), (p.Width + .25, p.Depth + .25), p.Paint);
        m.Faces(default, p.Width, p.Depth, length =>
        {
            // The yellow band is as wide as the piece, so the stripes go .005 outside it. The text
            // is over the slimmer shaft, whose face is .03 in, and so can sit at .02.
            m.Stripes((0, .55, -.005), length - .14, .48, Iron, .36);
            m.Text((0, 1.9, .02), p.Text ?? "", .36, Navy);
        });
    }

    private static void Hoarding(SceneryBuilder m, Styling p)
    {
        // Row and Bay are given the same width and step, so the boards fill the width with .01
        // between them, each in its own shade.
        m.Row(p.Width, .4, x =>
            m.Block((x, .05, 0), (SceneryBuilder.Bay(p.Width, .4) - .01, p.Height - .1, .1), p.Paint.Tone(p.Between(.9, 1.06))));
        m.Posts(p.Width - .14, 2.4, x => m.Block((x, 0, 0), (.16, p.Height, p.Depth), Walnut, .02));
        // The boards' faces are at .05 from the middle, so posters hang at .06, on both sides.
        m.Around(2, () => m.Row(p.Width - .4, 1, x => Decor.Poster(m, p, (x, p.Between(1.3, 1.6), -.06), .7, 1)));
    }
}
