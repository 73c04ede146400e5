/*
 * Draws the floors, raised decks, stairs and barriers that other scenery is assembled from, and
 * lists them as pieces with default sizes. Rail, Ladder and Truss are shared helpers that take
 * explicit points and paints, while the private methods draw one piece each from its styling.
 * Decks put their top face exactly at the piece's height, and both flights climb from z 0 to that
 * height at their full depth, so that they meet when given equal heights. What people stand on is
 * often a plain solid, simpler than what is drawn over it.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Floors, fences, and what puts people at height. The height of a raised one is the height of its deck.</summary>
internal static class Structures
{
    public static readonly Piece[] All =
    [
        new("floor", Place, Paving, (12, 1, 12), null, 0xb9bcc2, 0xd6cdbb, 0x5c6274),
        new("platform", Structure, Platform, (4, 2.6, 2.4), null, 0xd9a93f, 0x6c8aa8, 0x8591a6),
        new("scaffold", Structure, Scaffold, (5, 3.2, 1.8), null, 0x5fa58c, 0xe0913f),
        new("balcony", Structure, Balcony, (4, 3.8, 1.8), null, 0xdcd3c2, 0x77809c),
        new("terrace", Fitted, Terrace, (6, 1.2, 4), Surface.Concrete, 0xd6cdbb, 0xb9bcc2, 0x77809c) { IsWalkable = true },
        new("stairs", Place, Stairs, (1.4, 2.6, 4.4), null, 0xd9a93f, 0x6c8aa8, 0x8591a6),
        new("steps", Place, Steps, (4, 1.2, 2.6), null, 0xd6cdbb, 0xb9bcc2, 0x77809c),
        new("railing", Structure, (m, p) => Rail(m, default, p.Width, p.Paint), (4, 1, .1), null, 0x8591a6, 0xd9a93f),
        new("fence", Structure, Fence, (6, 2.4, .15), Surface.Metal, 0x8591a6),
        new("cone", Prop, Cone, (.36, .62, .36)),
    ];

    /// <summary>A handrail along x. It is not solid, so that shots pass through; only the cameras keep clear of it.</summary>
    public static void Rail(SceneryBuilder m, Xyz foot, double length, Paint paint)
    {
        // The extra .07 takes in the end posts, which are centred on the ends of the run.
        m.SeeThrough(foot, (length + .07, 1, .07));
        m.Posts(length, 1.4, x => m.Block(foot + (x, 0, 0), (.055, .95, .055), paint));
        m.Box(foot + (0, .95, 0), (length + .07, .07, .07), paint);
        m.Box(foot + (0, .5, 0), (length, .04, .04), paint);
    }

    public static void Ladder(SceneryBuilder m, Xyz foot, double height, Paint paint)
    {
        m.Posts(.45, 1, x => m.Block(foot + (x, 0, 0), (.05, height, .05), paint));
        // Rungs fall in the middle of their bays, so the first is half a bay above the foot and
        // none sits at the very top.
        m.Row(height, .4, y => m.Box(foot + (0, y + height / 2, 0), (.45, .04, .04), paint));
    }

    /// <summary>A flat lattice girder between two points, its second chord offset from the first.</summary>
    public static void Truss(SceneryBuilder m, Xyz from, Xyz to, Xyz offset, double bar, Paint paint)
    {
        // Bays are about as long as the girder is deep, rounded down but never fewer than two: a
        // span of 5 with an offset 2 long gives two bays of 2.5. The offset must have some length,
        // as it is the divisor.
        var bays = Math.Max(2, (int)((to - from).Vector.Length() / offset.Vector.Length()));
        var step = (to - from) * (1d / bays);
        m.Beam(from, to, bar, paint);
        m.Beam(from + offset, to + offset, bar, paint);
        for (var i = 0; i < bays; i++)
        {
            // Even bays cross from the first chord to the second and odd ones cross back, so each
            // brace starts where the last ended.
            m.Beam(from + step * i + offset * (i % 2), from + step * (i + 1) + offset * (1 - i % 2), bar * .6, paint);
        }
    }

    private static void Paving(SceneryBuilder m, Styling p)
    {
        m.Floor((0, 0, p.Depth / 2), p.Width, p.Depth);
        Decor.Tiles(m, p, (0, 0, p.Depth / 2), p.Width, p.Depth, 3, p.Paint);
    }

    private static void Platform(SceneryBuilder m, Styling p)
    {
        m.Mass((0, p.Height - .2, 0), (p.Width, .2, p.Depth), Iron.Tone(1.4), .03, Surface.Metal, walkable: true);
        // Legs stand at the corners, with more between them once a side is well over 4 long.
        m.Posts(p.Width - .2, 4, x => m.Posts(p.Depth - .2, 4, z =>
        {
            m.Mass((x, 0, z), (.18, p.Height - .2, .18), p.Paint, 0, Surface.Metal);
            m.Block((x, 0, z), (.4, .08, .4), Iron);
            // The brace leans towards the middle: from a leg at 1.9 it meets the deck at 1.1, and
            // from -1.9 at -1.1. CopySign still gives a slant for a leg at x 0.
            m.Beam((x, p.Height - 1, z), (x - Math.CopySign(.8, x), p.Height - .2, z), .09, p.Paint);
        }));
        m.Around(2, () => m.Stripes((0, p.Height - .1, -p.Depth / 2 - .005), p.Width - .1, .13, Caution, .3));
        // Rails guard the two long sides only; the ends stay open for stairs or a neighbouring
        // deck.
        m.Around(2, () => Rail(m, (0, p.Height, .06 - p.Depth / 2), p.Width - .1, p.Paint));
    }

    private static void Scaffold(SceneryBuilder m, Styling p)
    {
        var back = p.Depth / 2;
        // One flat slab carries people, so the uneven ends of the planks drawn over it do not
        // matter underfoot.
        m.Solid((0, p.Height - .12, 0), (p.Width, .12, p.Depth), Surface.Wood, walkable: true);
        m.Row(p.Depth, .36, z =>
            m.Block((0, p.Height - .1, z), (p.Width + p.Between(0, .4), .1, .33), Timber.Tone(p.Between(.85, 1.1))));
        // Poles at the front rise 1.1 above the deck and those at the back 1.1 plus .6 of the
        // depth, about 2.2 at the default size, to hold the sheet behind.
        m.Posts(p.Width, 2.5, x =>
            m.Posts(p.Depth, p.Depth, z => m.Cylinder((x, 0, z), (x, p.Height + 1.1 + (z + back) * .6, z), .045, Steel, 6)));
        m.Posts(p.Depth, p.Depth, z => m.Posts(1.1, 1.1, y => m.Box((0, p.Height + .4 + y, z), (p.Width + .3, .06, .06), Steel)));
        // The bays lie evenly about x 0, so a mirrored brace lands in the opposite bay and each
        // bay ends up with a cross.
        m.Row(p.Width, 2.5, x => m.Mirror(() => m.Beam((x - 1.1, .2, -back), (x + 1.1, p.Height - .2, -back), .05, Steel)));
        m.Block((0, p.Height, back), (p.Width, 2, .03), p.Paint);
        Ladder(m, (p.Width / 2 - .5, 0, -back - .08), p.Height + .6, Caution);
    }

    /// <summary>Hangs on a wall behind it.</summary>
    private static void Balcony(SceneryBuilder m, Styling p)
    {
        m.Mass((0, p.Height - .24, 0), (p.Width, .24, p.Depth), p.Paint, .05, walkable: true);
        // Each bracket is a triangle, .9 deep against the wall at +z and tapering to nothing
        // towards the front.
        m.Posts(p.Width - .8, 2.4, x => m.Profile(
            (x, p.Height - .24, 0), [(p.Depth / 2, 0), (p.Depth / 2, -.9), (-p.Depth * .3, 0)], .2, p.Paint.Tone(.85)));
        Rail(m, (0, p.Height, .08 - p.Depth / 2), p.Width - .16, Iron);
        m.Mirror(() => m.Turned((p.Width / 2 - .08, p.Height, 0), 90, () => Rail(m, default, p.Depth - .16, Iron)));
    }

    /// <summary>
    /// Only draws: it adds no solid of its own, and the walkable concrete is declared on the piece.
    /// </summary>
    private static void Terrace(SceneryBuilder m, Styling p)
    {
        // The body is .07 in from the slab on each side, and its top ends inside the slab, out of
        // sight.
        m.Block(default, p.Size - (.14, .1, .14), p.Paint.Tone(.86));
        m.Block((0, p.Height - .16, 0), (p.Width, .16, p.Depth), p.Paint, .04);
        m.Faces(default, p.Width, p.Depth, length =>
            m.Posts(length - .4, 2, x => m.Block((x, 0, .08), (.34, p.Height - .16, .14), p.Paint)));
    }

    /// <summary>
    /// A sloping slab to walk on in place of separate steps. Its top face runs from the ground at z
    /// 0 to the full height at the full depth: 2.6 over 4.4 gives a tilt of about 31 degrees and a
    /// length of 5.11. The tilt ends with the method, so callers draw their treads level.
    /// </summary>
    private static void Ramp(SceneryBuilder m, Styling p, Surface surface)
    {
        using var tilted = m.At((0, p.Height / 2, p.Depth / 2), pitch: -double.RadiansToDegrees(Math.Atan2(p.Height, p.Depth)));
        m.Solid((0, -.15, 0), (p.Width, .15, double.Hypot(p.Height, p.Depth)), surface, walkable: true);
    }

    private static void Stairs(SceneryBuilder m, Styling p)
    {
        Ramp(m, p, Surface.Metal);
        // Rows here run over fractions of the climb, from -.5 to .5, so one value sets both height
        // and depth. Dividing .22 by the height keeps the rise near .22 at any size.
        m.Row(1, .22 / p.Height, t => m.Box((0, (t + .5) * p.Height, (t + .5) * p.Depth), (p.Width, .06, .34), Steel));
        m.Mirror(() =>
        {
            var x = p.Width / 2;
            m.Beam((x, 0, 0), (x, p.Height - .1, p.Depth), .07, p.Paint, .26);
            m.Beam((x, .95, 0), (x, p.Height + .95, p.Depth), .06, p.Paint);
            m.Posts(1, .34, t => m.Block((x, (t + .5) * p.Height, (t + .5) * p.Depth), (.05, .95, .05), p.Paint));
        });
    }

    private static void Steps(SceneryBuilder m, Styling p)
    {
        Ramp(m, p, Surface.Concrete);
        var tread = SceneryBuilder.Bay(1, .18 / p.Height);
        // Each step is a block from the ground up to just above the ramp at its middle, with every
        // second one a shade darker.
        m.Row(1, tread, (t, i) => m.Block(
            (0, 0, (t + .5) * p.Depth), (p.Width, (t + .5) * p.Height + .04, tread * p.Depth), p.Paint.Tone(1 - i % 2 * .07)));
    }

    private static void Fence(SceneryBuilder m, Styling p)
    {
        m.Posts(p.Width, 3, x => m.Block((x, 0, 0), (.1, p.Height + .1, .1), p.Paint.Tone(.8)));
        m.Posts(p.Height - .3, 1, y => m.Box((0, y + p.Height / 2, 0), (p.Width, .06, .05), p.Paint));
        // A panel shows from one side, hence the second set turned to face the back.
        m.Around(2, () => m.Row(p.Width, .2, x => m.Panel((x, p.Height / 2, 0), .035, p.Height, p.Paint)));
    }

    private static void Cone(SceneryBuilder m, Styling p)
    {
        m.Block(default, (.36, .05, .36), Orange.Tone(.8));
        m.Lathe(default, [(.14, .05), (.03, .62)], Orange, 8);
        // The band is about .005 wider than the cone at both of its edges, .1 against .096 at the
        // lower one, so it does not sink into the orange.
        m.Lathe(default, [(.1, .28), (.074, .42)], White, 8, open: true);
    }
}
