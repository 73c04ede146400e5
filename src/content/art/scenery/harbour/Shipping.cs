/*
 * Builds the port's containers, vessels, cranes and lighthouse out of simple shapes. A table pairs
 * a name with a kind, a drawing method and a size; the method then adds shapes to the
 * SceneryBuilder, guided by the size, paint and picks in its Styling. Larger models reuse smaller
 * ones: a loaded ship is the bare freighter with stacks put on its deck by name, and the stacks
 * and the gantry both call the one container routine. Deck heights are agreed by plain numbers, so
 * a change to a hull must be carried to what stands on it.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Containers, cranes and vessels. A vessel's origin is at the level of the quay.</summary>
internal static class Shipping
{
    /// <summary>
    /// This and Lines must stay above All: static fields are initialised in textual order, and All
    /// reads both, so below it they would still be zero and null.
    /// </summary>
    private static readonly Xyz Box = (2.44, 2.6, 6.06);
    private static readonly int[] Lines = [0x3f9a9c, 0xe09a48, 0x5878b0, 0xd9d3c4, 0x6fa362, 0xb8705a, 0xd9b84f];

    public static readonly Piece[] All =
    [
        new("container", Fitted, (m, p) => Container(m, default, p.Size, p.Paint, p.Variant), Box, Surface.Metal, Lines)
        {
            IsWalkable = true,
        },
        new("container-stack", Fitted, Stack, (5, 5.2, 6.06), Surface.Metal) { IsWalkable = true },
        new("ship", Fixture, Ship, (14, 22, 72), null, 0x34507f, 0x3f7a72),
        new("freighter", Fixture, Freighter, (14, 22, 72), null, 0x3f7a72, 0x34507f),
        new("tug", Fixture, Tug, (5, 7, 14), null, 0x3f7a72, 0x34507f),
        new("crane", Structure, Crane, (13, 14, 8), null, 0xe8a93a, 0x5f9fb5),
        new("far-crane", Fixture, FarCrane, (14, 34, 8), null, 0xc98f5a, 0x6f8fb0),
        new("lighthouse", Fixture, Lighthouse, (6, 20, 6), null, 0xd9705f),
    ];

    /// <summary>Its doors are at the front.</summary>
    public static void Container(SceneryBuilder m, Xyz foot, Xyz size, Paint paint, int variant)
    {
        // The last arm takes a remainder of 4 and also negative remainders.
        var name = (variant % 5) switch { 0 => "BRINE", 1 => "TIDAL", 2 => "KELP", 3 => "NORD", _ => "GULL" };
        var frame = paint.Tone(.8);
        // The body is .05 in from the full size on each side, which leaves room for the frame,
        // ribs and lettering to stand out within the size.
        m.Block(foot, size - (.1, 0, .1), paint);
        m.Faces(foot, size.X, size.Z, length =>
        {
            // One post per face is enough, since the next face supplies the post at the other
            // corner.
            m.Block((length / 2 - .09, 0, .09), (.18, size.Y, .18), frame);
            m.Posts(size.Y - .16, size.Y, y => m.Panel((0, y + size.Y / 2, .01), length, .16, frame));
            Decor.Ribs(m, (0, size.Y / 2, .05), length - .4, size.Y - .3, paint, .36);
            // The name goes on sides longer than the width, so a container must be deeper than it
            // is wide to carry one.
            if (length > size.X)
            {
                // Pale paint gets dark letters. Blue is tested as well as red so that a yellow
                // such as 0xd9b84f, with a blue byte of only 79, keeps white ones.
                m.Text(
                    (0, size.Y * .56, .02),
                    name,
                    Lettering.Fit(name, length * .7, .8),
                    paint.Color.B > .7f && paint.Color.R > .7f ? Navy : White);
            }
        });
        m.Panel(foot + (0, size.Y / 2, .02 - size.Z / 2), .05, size.Y, Soot);
        m.Row(size.X - .3, .55, x => m.Panel(foot + (x, size.Y / 2, -size.Z / 2), .05, size.Y - .1, Chrome));
        m.Panel(foot + (.55, size.Y * .72, .01 - size.Z / 2), .36, .26, White);
    }

    private static void Stack(SceneryBuilder m, Styling p)
    {
        Xyz size = (SceneryBuilder.Bay(p.Width, Box.X) - .05, SceneryBuilder.Bay(p.Height, Box.Y), p.Depth);
        // Row's offsets are centred on zero, so half the spare height is added to bring the lowest
        // tier to the ground: at a height of 5.2 the offsets -1.3 and 1.3 become 0 and 2.6.
        m.Row(p.Width, Box.X, x => m.Row(p.Height, Box.Y, y =>
            Container(m, (x, y + (p.Height - size.Y) / 2, p.Between(-.12, .12)), size, p.Pick(Lines), p.Roll())));
    }

    /// <summary>
    /// The finished deck is .4 above the deck argument, because a rim of that thickness is laid on
    /// the hull. Callers stand things there: 3.6 gives 4 for the freighter, and .2 gives .6 for the
    /// tug. The deck must be more than 1.4 above the hull's bottom, or the painted part has no
    /// height.
    /// </summary>
    private static void Hull(SceneryBuilder m, Styling p, double deck, string name)
    {
        var (x, z, below) = (p.Width / 2, p.Depth / 2, Backdrops.SeaLevel - .5);
        (double, double)[] plan =
        [
            (-x * .75, -z), (-x, -z * .85), (-x, z * .55), (-x * .62, z * .84), (0, z), (x * .62, z * .84), (x, z * .55),
            (x, -z * .85), (x * .75, -z),
        ];
        m.Slab((0, below, 0), plan, 1.4, 0xa85548);
        m.Slab((0, below + 1.4, 0), plan, deck - below - 1.4, p.Paint);
        m.Slab((0, deck, 0), [.. plan.Select(at => (at.Item1 * 1.03, at.Item2 * 1.015))], .4, White, .08);
        m.Slab((0, deck + .4, 0), [.. plan.Select(at => (at.Item1 * .95, at.Item2 * .98))], .02, 0x8a9a8c);
        // The solid is a plain box, so it stops about where the bow narrows: at a depth of 72 it
        // runs from z -35.28 to 20.88, and the plan tapers from 19.8. Its top is level with the
        // deck.
        m.Solid((0, below, -z * .2), (p.Width, deck + .4 - below, p.Depth * .78), Surface.Metal, walkable: true);
        // The quarter turn makes the hull's long side face front, and the half turn inside it
        // repeats the name and stars on the other side.
        m.Turned(default, 90, () => m.Around(2, () =>
        {
            m.Text((0, deck * .5, -x - .04), name, deck * .36, White);
            m.Row(p.Depth * .5, 2.4, at => m.Decal((at, deck * .85, -x - .04), Contour.Star(8, .2), Amber));
        }));
    }

    private static void Deckhouse(SceneryBuilder m, Styling p, Xyz foot, Xyz size)
    {
        m.Mass(foot, size, White, .15, Surface.Metal);
        m.Block(foot + (0, size.Y, 0), (size.X + 1, .3, size.Z + .8), p.Paint, .08);
        // Windows come in storeys of about 2.6, so a house 13 high gets five rows and the tug's
        // 2.8 gets one.
        m.Faces(foot, size.X, size.Z, length => m.Row(size.Y, 2.6, y => m.Row(length - .6, 1.3, x =>
            Decor.Pane(m, p, (x, y + size.Y / 2 + .4, -.03), .95, .85))));
        // Funnel and mast are scaled by the width of the house, which lets the same code suit both
        // the freighter and the tug.
        m.Lathe(foot + (0, size.Y, -size.Z * .2), [(size.X * .16, 0), (size.X * .13, size.X * .4)], Caution);
        m.Lathe(foot + (0, size.Y + size.X * .4, -size.Z * .2), [(size.X * .135, 0), (size.X * .13, .5)], Soot);
        m.Block(foot + (0, size.Y, size.Z * .3), (.14, size.X * .6, .14), White);
        m.Box(foot + (0, size.Y + size.X * .45, size.Z * .3), (size.X * .3, .12, .12), White);
    }

    /// <summary>Its deck, 4 m up, is walkable along both sides of the cargo.</summary>
    private static void Ship(SceneryBuilder m, Styling p)
    {
        Freighter(m, p);
        // Stack heights are whole multiples of the 2.6 container, and 5.2 is listed twice to
        // favour two tiers. Stacks 10 wide on a hull of 14 leave 2 m on either side to walk.
        m.Row(39, 6.5, z => m.Put("container-stack", (0, 4, z), 180, p.Roll(), (10, p.Pick(2.6, 5.2, 5.2, 7.8), 0)));
    }

    /// <summary>A ship with a bare deck, for a level to load.</summary>
    private static void Freighter(SceneryBuilder m, Styling p)
    {
        Hull(m, p, 3.6, p.Text ?? "MARIGOLD");
        Deckhouse(m, p, (0, 4, -27), (11, 13, 8));
        // The deck's coloured layer ends at 4.02, so these cargo marks lie at 4.035 to stay
        // visible above it.
        m.Row(39, 6.5, z => m.Patch((0, 4.035, z), 10, 5.9, 0xa8a396));
        // Turned to run along the ship, the rail spans z -29 to 19, within the straight part of
        // the hull's sides.
        m.Mirror(() => m.Turned((6.9, 4, -5), 90, () => Structures.Rail(m, default, 48, White)));
        m.Taper((0, 4, 29), (.7, 9, .7), (.2, .2), White);
        m.Box((0, 10.5, 29), (3.4, .18, .18), White);
    }

    private static void Tug(SceneryBuilder m, Styling p)
    {
        Hull(m, p, .2, "");
        Deckhouse(m, p, (0, .6, .5), (3.2, 2.8, 4.4));
        m.Mirror(() =>
            m.Row(8, 2, z => m.Turned((2.6, -.4, z - 1), 0, () => m.Torus(default, .36, .15, Rubber, 8, 4), roll: 90)));
    }

    /// <summary>A gantry that straddles its width, with a walkable deck at its height and a boom out to the right.</summary>
    private static void Crane(SceneryBuilder m, Styling p)
    {
        var (x, z, h) = (p.Width / 2, p.Depth / 2, p.Height);
        m.Mirror(() =>
        {
            m.Mass((x, .3, 0), (1.1, 1, p.Depth + 2), p.Paint.Tone(.85), .1, Surface.Metal);
            m.Row(p.Depth + 1, 1.1, at => m.Cylinder((x - .4, .35, at), (x + .4, .35, at), .35, Iron, 8));
            // The two legs on a side each send a brace to the opposite one, so the pair of braces
            // crosses.
            m.Posts(p.Depth, p.Depth, at =>
            {
                m.Mass((x, 1.3, at), (.8, h - 1.3, .8), p.Paint, .08, Surface.Metal);
                m.Beam((x, h - 4, at), (x - 3, h - 1, at), .4, p.Paint);
                m.Beam((x, 1.4, at), (x, h * .55, -at), .3, p.Paint);
                // The struts over the deck are what a camera there, such as the kill camera over a man on it, must see past.
                m.SeenBeam((x * .9, h, at), (x * .3, h + 9, at * .3), .45, p.Paint);
            });
            m.Box((x, h * .55, 0), (.5, .5, p.Depth), p.Paint);
        });
        m.Around(2, () =>
        {
            m.Box((0, h - .8, -z), (p.Width + 1, 1.2, .9), p.Paint, .08);
            m.Text((0, h - .8, -z - .47), p.Text ?? "PORT 07", .75, Navy);
            Structures.Rail(m, (0, h, -z - .3), p.Width, White);
        });
        // The slab is .2 thick and starts at h - .2, which puts the walking surface at exactly the
        // piece's height.
        m.Mass((0, h - .2, 0), (p.Width + 1, .2, p.Depth + .8), Iron.Tone(1.5), 0, Surface.Metal, walkable: true);
        m.Box((0, h + 9, 0), (p.Width * .36, .7, p.Depth * .4), p.Paint, .08);
        // The trusses are 1.4 deep and start 1.4 below the deck, so the boom's top is flush with
        // it.
        m.Posts(2, 2, at => Structures.Truss(m, (x, h - 1.4, at), (x + 18, h - 1.4, at), (0, 1.4, 0), .26, p.Paint));
        // The stays spread from the top's corners to a cross-tree under the boom's tip, out past the sides of a walkway
        // laid on the boom, so that the camera behind a man who runs along it never passes through one.
        m.Box((x + 17, h - .35, 0), (.3, .3, 6.6), p.Paint);
        m.Posts(2, 2, at => m.Beam((0, h + 9, at * 1.6), (x + 17, h - .35, at * 3.2), .1, Iron));
        // The cables end at h * .55 + 2.6, the top of the container hung below. The 2.6 repeats
        // Box's height and must change with it.
        m.Posts(4, 4, at => m.Beam((1, h - .3, at * .3), (1, h * .55 + 2.6, at), .07, Iron));
        Container(m, (1, h * .55, 0), Box, p.Pick(Lines), p.Roll());
        m.Box((-x + 2, h - 2.5, -z), (2.2, 2, 2), White, .15);
        m.Panel((-x + 2, h - 2.3, -z - 1.01), 1.8, 1.1, Glass, SkyGlass);
    }

    /// <summary>
    /// Drawn from fixed figures, so a different size does not alter its shape; only the paint
    /// varies.
    /// </summary>
    private static void FarCrane(SceneryBuilder m, Styling p)
    {
        m.Posts(12, 12, z => m.Block((0, 0, z), (1.4, 22, 1.2), p.Paint));
        m.Box((0, 21, 7), (1.6, 1.5, 38), p.Paint);
        m.Beam((0, 3, -6), (0, 20, 6), .7, p.Paint);
        m.Tube([(0, 22, -11), (0, 33, 4), (0, 22, 24)], .35, p.Paint, 4);
        m.Block((0, 22, 5), (1, 11, 1), p.Paint);
    }

    private static void Lighthouse(SceneryBuilder m, Styling p)
    {
        m.Lathe((0, -3, 0), [(5.5, 0), (4, 2.6), (3, 3)], 0x77748a, 7);
        // Each band starts at the radius where the one below ends: the first narrows from 2.4 to
        // 2.2, the second from 2.2 to 2. The fifth ends at 1.4, the radius at which the gallery
        // begins.
        m.Row(15, 3, (y, i) => m.Lathe((0, y + 6, 0), [(2.4 - i * .2, 0), (2.2 - i * .2, 3)], i % 2 == 0 ? White : p.Paint));
        m.Lathe((0, 15, 0), [(1.4, 0), (2.2, .5), (2.2, .8)], Iron);
        m.Cylinder((0, 15.8, 0), (0, 17.8, 0), 1.1, Lamp, 8);
        m.Lathe((0, 17.8, 0), [(1.6, 0), (.2, 1.4), (0, 2.2)], p.Paint);
    }
}
