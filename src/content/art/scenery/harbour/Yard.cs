/*
 * Builds the working clutter of docks and warehouses, from bollards and pipes to a storage tank
 * and a footbridge over the tracks. A table ties a name, a kind and a size to a drawing method,
 * which adds shapes to the SceneryBuilder it is given. The methods share no state and don't call
 * one another; common parts such as ladders, rails, trusses and cartons come from helper classes.
 * Several draw from fixed figures that match their table entry, so changing a size there may also
 * mean changing the drawing.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The plant and clutter of docks and warehouses.</summary>
internal static class Yard
{
    public static readonly Piece[] All =
    [
        new("bollard", Prop, Bollard, (.55, .6, .55), Surface.Metal),
        new("life-ring", Fixture, LifeRing, (.8, 1.7, .2)),
        new("cable-reel", Prop, CableReel, (1.3, Covers.Crouch, 1.3), Surface.Wood),
        new("pipes", Prop, Pipes, (3, Covers.Crouch, 1.15), Surface.Metal, 0x7f9cad, 0xb5876e),
        new("forklift", Prop, Forklift, (1.2, 2.2, 2), Surface.Metal, 0xe8b23a),
        new("shelving", Fitted, Shelving, (4.2, 4.2, 1.2), Surface.Metal, 0x4a72a8),
        new("floodlight", Fixture, Floodlight, (1.8, 9, .5)),
        new("site-hut", Prop, SiteHut, (4, 2.6, 2.4), Surface.Metal, 0xd9d3c4, 0x7fa3ad) { IsWalkable = true },
        new("storage-tank", Fixture, StorageTank, (12, 11, 12), Surface.Metal, 0xdcd8d0),
        new("rails", Place, Rails, (2.8, .1, 24)),
        new("signal-gantry", Structure, SignalGantry, (14, 6, 1.4)),
    ];

    private static void Bollard(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(.28, 0), (.17, .1), (.15, .42), (.27, .5), (.2, .6)], Iron, 8);
        m.Torus((0, .2, 0), .19, .05, Stone, 8, 4);
    }

    private static void LifeRing(SceneryBuilder m, Styling p)
    {
        m.Block(default, (.1, 1.7, .1), White);
        m.Turned((0, 1.25, -.12), 0, () =>
        {
            m.Torus(default, .3, .085, Orange, 12, 5);
            // The bands are .18 thick against a ring .17 through, so they just show around it.
            m.Around(4, () => m.Box((0, 0, .29), (.12, .18, .19), White));
        }, pitch: 90);
    }

    private static void CableReel(SceneryBuilder m, Styling p)
    {
        m.Posts(.95, 1, y => m.Cylinder((0, y + .475, 0), (0, y + .575, 0), .66, Timber, 12));
        // The hoops are .17 high and about .17 apart, so their edges meet and look like wound
        // cable. They fill the space between the two discs, from about .1 to .95.
        m.Row(.84, .17, y => m.Lathe((0, y + .52, 0), [(.42, -.085), (.5, 0), (.42, .085)], Iron.Tone(1.2), open: true));
        m.Cylinder((0, 1, 0), (0, 1.06, 0), .13, Soot, 6);
    }

    private static void Pipes(SceneryBuilder m, Styling p)
    {
        m.Posts(2, 2, x => m.Block((x, 0, 0), (.16, .08, 1.2), Timber));
        // Two pipes lie below and one rests in the groove between them. The upper centre is .28
        // across and .45 up from each lower one, about .53 away, just over two body radii of .26.
        foreach (var (y, z) in (ReadOnlySpan<(double, double)>)[(.33, -.28), (.33, .28), (.78, 0)])
        {
            // The profile turns back inside the pipe for .3 at both ends, which makes it look
            // hollow without a full bore. The roll lays the upright lathe on its side.
            m.Turned((0, y, z), 0, () => m.Lathe(
                default,
                [(.2, -1.2), (.2, -1.5), (.29, -1.5), (.29, -1.3), (.26, -1.3), (.26, 1.5), (.2, 1.5), (.2, 1.2)],
                p.Paint.Tone(p.Between(.9, 1.1))), roll: 90);
        }
    }

    private static void Forklift(SceneryBuilder m, Styling p)
    {
        m.Profile(
            default,
            [(-.8, .2), (-.8, .85), (-.4, .85), (-.3, .6), (.2, .6), (.3, 1.1), (.9, 1.1), (1, .8), (1, .2)],
            1.1,
            p.Paint,
            .06);
        m.Block((0, 1, .35), (.5, .45, .14), Rubber, .05);
        m.Block((0, 2.1, .05), (1.1, .08, 1.3), p.Paint, .03);
        // One side is drawn and mirrored. The forks and mast lie at negative z, which is the
        // front.
        m.Mirror(() =>
        {
            m.Tube([(.5, .85, -.7), (.5, 2.1, -.5), (.5, 2.1, .65), (.5, 1.1, .75)], .04, Iron, 4);
            m.Block((.3, .1, -.9), (.1, 2.3, .12), Iron);
            m.Block((.3, .08, -1.4), (.12, .05, 1), Steel);
            // The axle height equals the wheel's radius of .28, so the tyres touch the ground.
            m.Posts(1.15, 2, z => m.Cylinder((.42, .28, z + .05), (.64, .28, z + .05), .28, Rubber, bevel: .05));
        });
        m.Row(2, .7, y => m.Box((0, y + 1.4, -.9), (.6, .1, .08), Iron));
        m.Block((0, 2.18, .4), (.12, .14, .12), Amber);
    }

    private static void Shelving(SceneryBuilder m, Styling p)
    {
        var tier = SceneryBuilder.Bay(p.Height, 1.4);
        // A pitch of 9 is far more than the depth, so uprights stand just at the front and back
        // edges.
        m.Posts(p.Width, 2.2, x => m.Posts(p.Depth, 9, z => m.Block((x, 0, z), (.1, p.Height, .1), p.Paint)));
        m.Row(p.Height, 1.4, y =>
        {
            // Turns a centred offset into a height above the floor: with three tiers of 1.4, the
            // offsets -1.4, 0 and 1.4 give shelves at .1, 1.5 and 2.9.
            var shelf = y + (p.Height - tier) / 2 + .1;
            m.Block((0, shelf, 0), (p.Width, .12, p.Depth), Orange.Tone(.9));
            // A carton's height is capped at tier - .25. On a tier of 1.4 that is 1.15, which with
            // the .12 shelf leaves .13 below the next one. The tier must stay above .8, or the
            // range runs backwards.
            m.Row(p.Width - .2, 1, x => Covers.Carton(
                m, (x, shelf + .12, 0), (p.Between(.7, .95), p.Between(.55, tier - .25), p.Depth - .2),
                    p.Pick<Paint>(0xd2ab76, 0xc39a66, 0xdcc294, 0x9fb5ad)));
        });
    }

    private static void Floodlight(SceneryBuilder m, Styling p)
    {
        m.Mass(default, (.6, .6, .6), Concrete, .06);
        m.Cylinder(default, (0, 8.6, 0), .14, Steel, 6, .08);
        m.Box((0, 8.5, 0), (1.8, .1, .1), Iron);
        m.Row(1.9, .63, x => m.Turned((x, 8.7, -.1), 0, () =>
        {
            m.Box(default, (.52, .44, .26), Iron);
            // The lamp reaches .03 beyond the front of its housing, so it isn't hidden inside.
            m.Box((0, 0, -.08), (.44, .36, .16), Lamp);
        }, pitch: -25));
    }

    private static void SiteHut(SceneryBuilder m, Styling p)
    {
        // The body is 2.5 high and the roof starts at 2.44, so they overlap and no gap shows. The
        // roof's top is at 2.6, the piece's full height.
        m.Block(default, p.Size - (.1, .1, .1), p.Paint);
        m.Block((0, 2.44, 0), (4.1, .16, 2.5), Iron.Tone(1.5), .04);
        m.Faces(default, 3.9, 2.3, length =>
        {
            Decor.Ribs(m, (0, .55, 0), length, 1.1, p.Paint);
            // Windows are sized by the length of the wall, so the long and short walls keep the
            // same proportions.
            m.Box((length * .15, 1.65, 0), (length * .45, .95, .08), White);
            m.Panel((length * .15, 1.65, -.05), length * .45 - .16, .8, Amber, Lamp);
        });
        m.Block((-1.2, 0, -1.16), (.9, 2.1, .08), 0x4f8a70, .02);
    }

    private static void StorageTank(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(6, 0), (6, 9.6), (4, 10.6), (0, 11)], p.Paint, 16);
        // The coloured band is .06 wider than the tank, so that the two surfaces don't coincide.
        m.Lathe(default, [(6.06, 6.6), (6.06, 8)], 0x5f9fb5, 16, open: true);
        m.Torus((0, 10.4, 0), 5.9, .07, Iron, 16, 3);
        // The posts start at 9.5, a little under the sloping roof, and end at 10.4, where the
        // handrail runs.
        m.Around(8, () => m.Block((0, 9.5, 5.8), (.1, .9, .1), Iron));
        Structures.Ladder(m, (0, 0, -6), 10.6, Iron);
    }

    private static void Rails(SceneryBuilder m, Styling p)
    {
        // The track starts at the origin and runs forward, hence the half depth added here and
        // below. Bed and sleepers are flat patches at .02 and .034, so the sleepers show on top.
        m.Patch((0, .02, p.Depth / 2), p.Width, p.Depth, 0x7d7478);
        m.Row(p.Depth, .75, z => m.Patch((0, .034, p.Depth / 2 + z), 2.2, .28, Walnut.Tone(p.Between(.75, 1))));
        m.Mirror(() => m.Block((.72, 0, p.Depth / 2), (.09, .11, p.Depth), Chrome));
    }

    /// <summary>A footbridge over the tracks, walkable at its height.</summary>
    private static void SignalGantry(SceneryBuilder m, Styling p)
    {
        var x = p.Width / 2;
        m.Mass((0, p.Height - .16, 0), (p.Width, .16, p.Depth), Iron, 0, Surface.Metal, walkable: true);
        m.Mirror(() => Structures.Truss(m, (x - .4, 0, 0), (x - .4, p.Height, 0), (.8, 0, 0), .14, Steel));
        m.Around(2, () =>
        {
            Structures.Truss(m, (-x, p.Height - .1, -p.Depth / 2), (x, p.Height - .1, -p.Depth / 2), (0, -.7, 0), .11, Steel);
            Structures.Rail(m, (0, p.Height, -p.Depth / 2), p.Width, Caution);
        });
        // Half the width as pitch gives two signals, at a quarter of the width either side of the
        // middle. The first shows a low green lamp and the second a red one .4 higher, both .015
        // in front of the housing.
        m.Row(p.Width, p.Width / 2, (at, i) =>
        {
            m.Box((at, p.Height - .7, -p.Depth / 2 - .1), (.6, 1.1, .25), Rubber, .08);
            m.Decal((at, p.Height - .9 + i * .4, -p.Depth / 2 - .24), Contour.Star(10, .18), i == 0 ? GreenLamp : RedLamp);
        });
    }
}
