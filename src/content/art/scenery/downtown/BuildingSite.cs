/*
 * Draws a building site: the ground between its hoardings, a concrete frame, a crane, a digger and
 * heaps of material. Each method draws one entry of the list, and Site also places other pieces by
 * name, among them the bricks and sand heaps listed here. The ground and the frame follow the size
 * they are given, while the crane, digger, bricks and sand are drawn to fixed measures, so their
 * listed sizes have to be changed along with the drawing.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>A building site, its half-built block and its plant.</summary>
internal static class BuildingSite
{
    /// <summary>From one floor of the frame to the next.</summary>
    private const double Storey = 3.4;

    public static readonly Piece[] All =
    [
        new("building-site", Place, Site, (20, 1, 48), null, 0xcfb088),
        new("building-frame", Place, Frame, (18, Storey * 4, 8), null, 0xcfd0d2),
        new("tower-crane", Fixture, TowerCrane, (26, 26, 1.6), null, 0xf2bf35),
        new("digger", Prop, Digger, (2.4, 2.7, 3.4), Surface.Metal, 0xf0b030),
        new("bricks", Prop, Bricks, (1.8, Covers.Crouch, .9), Surface.Concrete, 0xc58670, 0xbcc0c7),
        new("sand-heap", Prop, SandHeap, (3.4, 1.5, 3.4), null, 0xe3c88f, 0xa9a8ad),
    ];

    /// <summary>Bare earth between hoardings, with the neighbours' backs beyond them; both ends are open.</summary>
    private static void Site(SceneryBuilder m, Styling p)
    {
        var middle = p.Depth / 2;
        m.Floor((0, 0, middle), p.Width, p.Depth);
        m.Patch((0, 0, middle), p.Width, p.Depth, p.Paint);
        Decor.Stains(m, p, (0, 0, middle), p.Width, p.Depth, p.Paint);
        // Two wheel tracks 1.8 apart, made of short bars. Both take the same sine of z, so they
        // swerve together by up to 1.6 to either side.
        m.Row(p.Depth, .45, z => m.Posts(1.8, 2, x =>
            m.Patch((x + Math.Sin(z / 7) * 1.6, .02, middle + z), .5, .24, p.Paint.Tone(.88))));
        m.Row(p.Depth, .5, z => m.Taper(
            (p.Between(-.5, .5) * p.Width, 0, middle + z), (.22, p.Between(.04, .1), .18), (.1, .08), p.Paint.Tone(.8)));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            // Whole-number division comes first: panels 0 to 3 get 0, 4 to 7 get 2 and 8 to 11 get
            // 4, so neighbours match in runs of four.
            m.Row(p.Depth, 2.4, (x, i) => m.Put("hoarding", (x, 0, 0), 0, i / 4 * 2));
            m.Row(p.Depth, 12, x => m.Put("tenement", (x, 0, 4), 0, p.Roll(), (12, p.Pick(8, 11, 11), 0)));
            // Along a flank x follows the boundary and -z points into the site, so these stand 1.9
            // inside it. The sand heap is named twice and so fills two of the six places in the
            // draw.
            m.Row(p.Depth, 4.6, x => m.Put(
                p.Pick("sand-heap", "bricks", "pipes", "cable-reel", "sand-heap", "crate-stack"), (x, 0, -1.9), 0, p.Roll()));
        });
    }

    /// <summary>Floors on columns, open to the front; people can stand on any of them.</summary>
    private static void Frame(SceneryBuilder m, Styling p)
    {
        // The bay is fitted once and used for both columns and walls, so the walls end on the
        // column lines: 17.4 makes three bays of 5.8.
        var (middle, bay) = (p.Depth / 2, SceneryBuilder.Bay(p.Width - .6, 5.8));
        m.Mass((0, 0, p.Depth - 2), (p.Width - .4, p.Height - Storey, .3), Paint.Glowing(0x6fbfa8, .35));
        // The .1 lets in the top deck, whose height equals that of the frame: decks come at 3.4,
        // 6.8, 10.2 and 13.6, and a fifth at 17 is refused.
        for (var floor = 1; floor * Storey < p.Height + .1; floor++)
        {
            var y = floor * Storey;
            m.Mass((0, y - .35, middle), (p.Width, .35, p.Depth), p.Paint, .04, walkable: true);
            Structures.Rail(m, (0, y, .1), p.Width - .2, Orange);
            m.Row(p.Width - .6, bay, (x, i) =>
            {
                // Fills bays in a chequer: the middle one on the first level, the outer two on the
                // next. The walls stand on the level below this deck, and even the taller, at 3,
                // fits under its soffit at 3.05.
                if ((i + floor) % 2 == 0)
                {
                    m.Put("wall", (x, y - Storey, middle), size: (bay, p.Pick(1.8, 3), .3), paint: Stone);
                }
            });
        }

        m.Posts(p.Width - .6, bay, x => m.Posts(p.Depth - 1, p.Depth, z =>
        {
            // Columns run on 1.4 past the top deck, with bare rods above them, as if another floor
            // were to come.
            m.Mass((x, 0, middle + z), (.55, p.Height + 1.4, .55), p.Paint.Tone(.94));
            m.Posts(.3, .15, bar => m.Block((x + bar, p.Height + 1.4, middle + z), (.05, 1, .05), Walnut));
        }));
        m.Sign((0, Storey * 2 + .45, -.1), 5.4, 1.1, p.Text ?? "NEW HOMES", Paint.Glowing(0x3a9e94, .3), White);
    }

    /// <summary>Its jib points along -x, and carries a girder.</summary>
    private static void TowerCrane(SceneryBuilder m, Styling p)
    {
        const double Jib = 21, Reach = -11, Load = 14;
        m.Block(default, (2.8, .8, 2.8), Concrete, .1);
        // One lattice face, repeated at quarter turns, closes into a square mast 1.4 across.
        m.Around(4, () => Structures.Truss(m, (-.7, 0, -.7), (-.7, Jib, -.7), (1.4, 0, 0), .16, p.Paint));
        // The two girders start at z -.5 and .5, and their offsets lean inwards by as much, so the
        // upper chords meet at z 0 and the jib is a triangle in section.
        m.Posts(1, 2, z => Structures.Truss(m, (-19, Jib, z), (7, Jib, z), (0, 1.2, -z), .16, p.Paint));
        m.Taper((0, Jib, 0), (1.3, 5, 1.3), (.2, .2), p.Paint);
        // The ties start at the mast's peak, which is Jib plus 5; a change to Jib must carry this
        // 26 with it.
        m.Beam((0, 26, 0), (-14, Jib + 1.2, 0), .08, Iron);
        m.Beam((0, 26, 0), (6.5, Jib + 1.2, 0), .08, Iron);
        m.Block((5.6, Jib - 1.4, 0), (2.4, 2, 1.3), Concrete, .08);
        m.Block((-1.3, Jib - 2, -.5), (1.7, 1.9, 1.6), White, .12);
        m.Panel((-1.3, Jib - .85, -1.31), 1.3, .9, Glass, SkyGlass);
        m.Beam((Reach, Jib, 0), (Reach, Load + 1.6, 0), .07, Iron);
        // Two slings spread from the end of the cable to points 1.5 either side of the hook, on
        // the girder's centre line.
        m.Posts(3, 4, x => m.Beam((Reach, Load + 1.6, 0), (Reach + x, Load, 0), .05, Iron));
        m.Box((Reach, Load, 0), (5.4, .45, .35), Orange.Tone(.8));
    }

    /// <summary>Its arm reaches out beyond its solid body, along +z.</summary>
    private static void Digger(SceneryBuilder m, Styling p)
    {
        m.Mirror(() =>
        {
            m.Profile((.9, 0, 0), [(-1.3, 0), (-1.7, .35), (-1.4, .75), (1.4, .75), (1.7, .35), (1.3, 0)], .55, Rubber, .04);
            // The wheels stand .025 proud of the track's outer face; otherwise they would be
            // hidden inside it.
            m.Row(2.7, .68, z => m.Cylinder((1.1, .38, z), (1.2, .38, z), .24, Steel, 8));
        });
        m.Block((0, .8, -.2), (2.2, .85, 2.9), p.Paint, .14);
        m.Block((-.45, 1.55, .4), (1.2, 1.15, 1.4), p.Paint, .08);
        m.Faces((-.45, 0, .4), 1.2, 1.4, width => m.Panel((0, 2.15, -.01), width - .28, .75, Glass, SkyGlass));
        m.Cylinder((.6, 1.6, -1.1), (.6, 2.3, -1.1), .07, Iron, 6);
        // Boom, stick, ram and bucket share x .55, which keeps the arm clear beside the cab. The
        // bucket ends near z 4.2, well past the body's 1.7.
        m.Beam((.55, 1.3, .7), (.55, 3.9, 2.5), .36, p.Paint, .5);
        m.Beam((.55, 4, 2.3), (.55, 1.3, 3.9), .3, p.Paint, .36);
        m.Cylinder((.55, 1.2, 1.3), (.55, 3, 2.2), .07, Chrome, 6);
        m.Profile((.55, .4, 3.6), [(-.8, .1), (0, 1), (.55, .9), (.6, .3), (.1, 0)], 1, Iron, .04);
    }

    private static void Bricks(SceneryBuilder m, Styling p)
    {
        Covers.Pallet(m, default, 1.8, .9);
        // Four courses at a pitch of .225, each .21 high, leave thin gaps between them and top out
        // near 1.03.
        m.Row(.9, .225, y => m.Row(1.76, .44, x => m.Block(
            (x + p.Between(-.02, .02), y + .48, 0), (.42, .21, .84), p.Paint.Tone(p.Between(.86, 1.1)))));
        // The straps are .02 deeper than the bricks and end at 1.05, so they show on the front,
        // back and top.
        m.Posts(.9, 1, x => m.Block((x, .14, 0), (.05, .91, .86), Navy));
    }

    private static void SandHeap(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(1.7, 0), (1.1, .6), (.35, 1.35), (0, 1.5)], p.Paint, 9);
        m.Lathe((.8, 0, -.6), [(1, 0), (.3, .7), (0, .8)], p.Paint.Tone(.94), 7);
        // A box stands in for the heap. Its top, .9, is the height of the sand at a radius of .8,
        // so the thin skirt out to 1.7 and the peak above do not block.
        m.Solid(default, (2, .9, 2));
    }
}
