/*
 * Builds the ground and edge dressing of the Downtown places and lists them in a table of pieces,
 * whose draw delegates take a builder and a styling. A place is centred on x = 0 and runs from z =
 * 0 to its depth, so ground is laid around half the depth. Inside a Flanks callback x follows the
 * side and negative z points in towards the middle. Street lays Road first, then adds frontages,
 * kerbside objects and bunting, while buildings and props are requested by name through Put.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The open places of Downtown. Each is dressed along its edges and leaves its middle clear for the fight.</summary>
internal static class Streets
{
    /// <summary>
    /// Walk width in metres on one side. Road takes it off twice, so a width of 14 leaves 8 for the
    /// lanes; a road must be wider than 6 to have any.
    /// </summary>
    private const double Pavement = 3;

    /// <summary>
    /// Static initialisers run in textual order, so Paving and Marking are still unset while this
    /// table is built. That works because the entries hold delegates that read the colours later;
    /// an entry must not read them directly.
    /// </summary>
    public static readonly Piece[] All =
    [
        new("street", Place, Street, (14, 14, 48)),
        new("road", Place, Road, (14, 1, 24)),
        new("crossing", Place, Crossing, (14, 1, 14)),
        new("alley", Place, Alley, (8, 11, 30)),
        new("plaza", Place, Plaza, (24, 14, 36), null, 0xc9bba3, 0xc4a892),
        new("pennants", Structure, (m, p) => Bunting(m, (0, p.Height, 0), p.Width), (14, 7, .1)),
    ];

    private static readonly Paint Paving = 0xcdc6b8;
    private static readonly Paint Marking = 0xeceadf;

    /// <summary>A string of pennants sagging across a width.</summary>
    public static void Bunting(SceneryBuilder m, Xyz centre, double width)
    {
        // Pennants take .8 of the bay, which leaves a gap between neighbours. Their top corners
        // and the tube both come from At, so the cloth stays on the string.
        var bay = SceneryBuilder.Bay(width, .6);
        m.Row(width, .6, (x, i) => m.Polygon(
            [At(x - bay * .4), At(x + bay * .4), At(x) - (0, .5, 0)],
            Paint.Glowing((i % 4) switch { 0 => 0xf2c14e, 1 => 0x58b7c4, 2 => White, _ => 0xee8f78 }, .4),
            bothSides: true));
        // Nine samples run from -width/2 to +width/2, since i / 8 - .5 goes from -.5 to .5.
        m.Tube([.. Enumerable.Range(0, 9).Select(i => At(width * (i / 8d - .5)))], .015, Iron, 3);

        // A parabola that meets the centre's height at both ends and hangs 1.1 below it in the
        // middle. For width 14, x = 7 gives 49 * 4.4 / 196 - 1.1 = 0, and x = 0 gives -1.1.
        Xyz At(double x) => centre + (x, x * x * 4.4 / (width * width) - 1.1, 0);
    }

    private static void Road(SceneryBuilder m, Styling p)
    {
        var (lanes, middle) = (p.Width - Pavement * 2, p.Depth / 2);
        m.Floor((0, 0, middle), p.Width, p.Depth);
        m.Patch((0, 0, middle), lanes, p.Depth, Asphalt);
        Decor.Stains(m, p, (0, 0, middle), lanes - 1.5, p.Depth, Asphalt);
        m.Row(p.Depth, 4, z => m.Patch((0, .012, middle + z), .16, 2, 0xecd27c));
        m.Row(p.Depth, 17, z => Manhole(m, (p.Pick(-1.7, 1.9), 0, middle + z)));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            Decor.Tiles(m, p, (0, .02, -Pavement / 2), p.Depth, Pavement, 1.5, Paving);
            m.Row(p.Depth, 2.4, x => m.Block((x, 0, -Pavement), (SceneryBuilder.Bay(p.Depth, 2.4) - .03, .08, .22), Stone));
            // The dark strip spans 3.1 to 3.5 m from the side, starting where the kerb ends, and
            // the painted line follows at 3.72. Both are raised .012 so they do not share a plane
            // with the asphalt.
            m.Patch((0, .012, -Pavement - .3), p.Depth, .4, Asphalt.Tone(.84));
            m.Patch((0, .012, -Pavement - .72), p.Depth, .1, Marking);
        });
    }

    private static void Manhole(SceneryBuilder m, Xyz at)
    {
        m.Lathe(at, [(.5, 0), (.47, .018)], Asphalt.Tone(.72), 12);
        // Bars shorten away from the centre to stay on the round lid: .75 long at z = 0, about .5
        // at z = .28.
        m.Row(.7, .14, z => m.Patch(at + (0, .024, z), .75 - Math.Abs(z) * .9, .06, Asphalt.Tone(1.1)));
    }

    private static void Street(SceneryBuilder m, Styling p)
    {
        Road(m, p);
        m.Flanks(p.Width, p.Depth, side =>
        {
            m.Put("frontage", default, 0, p.Roll(), (p.Depth, p.Height, 0));
            // The side is -1 or 1, so the added term is 0 or 1. The same i therefore gives a lamp
            // on one flank and a tree on the other.
            m.Row(p.Depth, 6, (x, i) => Kerbside(m, p, x, i + (side + 1) / 2));
        });
        if (p.Variant % 2 == 0)
        {
            m.Row(p.Depth, 20, z => Bunting(m, (0, 7.4, p.Depth / 2 + z), p.Width));
        }
    }

    private static void Kerbside(SceneryBuilder m, Styling p, double x, int bay)
    {
        m.Put(bay % 2 == 0 ? "street-lamp" : "tree", (x, 0, .55 - Pavement), 0, p.Roll());
        var extra = p.Pick("hydrant", "bin", "mailbox", "bench", "cafe-table", "road-sign", "pot-plant");
        // Seating and pots go .95 from the wall; the rest stand at .55 - 3 = -2.45, in line with
        // the lamps and trees near the kerb.
        var byWall = extra is "bench" or "cafe-table" or "pot-plant";
        m.Put(extra, (x + 2.2, 0, byWall ? -.95 : .55 - Pavement), extra == "road-sign" ? 90 : 0, p.Roll());
    }

    /// <summary>Its width is that of the streets it joins. Streets, or a frontage, go on each open side.</summary>
    private static void Crossing(SceneryBuilder m, Styling p)
    {
        m.Floor((0, 0, p.Depth / 2), p.Width, p.Depth);
        m.Patch((0, 0, p.Depth / 2), p.Width, p.Depth, Asphalt);
        Manhole(m, (1, 0, p.Depth / 2 + .6));
        m.Faces((0, 0, p.Depth / 2), p.Width, p.Depth, length =>
        {
            // Here positive z points inwards, unlike in Flanks. For a length of 14 the corner is
            // centred at (5.5, 0, 1.5), and a face draws just its positive-x corner, leaving the
            // other to the adjoining face.
            Xyz corner = ((length - Pavement) / 2, 0, Pavement / 2);
            m.Block(corner, (Pavement + .2, .03, Pavement + .2), Paving);
            // The stripes cover the length left between the two corners, less .6 of clearance: 7.4
            // for a face of 14.
            m.Row(length - Pavement * 2 - .6, 1, x => m.Patch((x, .012, Pavement / 2), .55, Pavement - .5, Marking));
            m.Put("traffic-light", corner + (-.9, 0, .9));
        });
    }

    private static void Alley(SceneryBuilder m, Styling p)
    {
        m.Floor((0, 0, p.Depth / 2), p.Width, p.Depth);
        Decor.Tiles(m, p, (0, 0, p.Depth / 2), p.Width, p.Depth, 1.6, 0x9a97a0);
        m.Patch((0, .012, p.Depth / 2), .35, p.Depth, Asphalt);
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 9, x =>
        {
            // Using the bay as the width makes neighbouring tenements meet. Two of the four height
            // choices are 0, so an 11 m alley gets walls of 8, 11 or 14.
            m.Put("tenement", (x, 0, 0), 0, p.Roll(), (SceneryBuilder.Bay(p.Depth, 9), p.Height + p.Pick(-3, 0, 0, 3), 0));
            m.Put(p.Pick("dumpster", "bin", "pallet-load", "bin"), (x + p.Between(1, 3), 0, -.65), 0, p.Roll());
        }));
        m.Row(p.Depth, 11, z => Bunting(m, (0, p.Between(6, 8), p.Depth / 2 + z), p.Width));
    }

    /// <summary>A paved square with buildings left and right; both ends are open.</summary>
    private static void Plaza(SceneryBuilder m, Styling p)
    {
        var middle = p.Depth / 2;
        m.Floor((0, 0, middle), p.Width, p.Depth);
        Decor.Tiles(m, p, (0, 0, middle), p.Width, p.Depth, 2, p.Paint, p.Paint.Tone(.9));
        // Row serves as a counter here and its offset is ignored. The concentric bands run from
        // 6.4 to 5.9, 4.4 to 3.9 and 2.4 to 1.9 in radius.
        m.Row(3, 1, (_, i) => m.Lathe((0, .006, middle), [(6.4 - i * 2, .004), (5.9 - i * 2, .004)], 0xb5876e, 28, open: true));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Put("frontage", default, 0, p.Roll(), (p.Depth, p.Height, 0));
            // The trees, the lamps and the advert columns stand in a line back from the benches, so that the walk between
            // is wide enough for the camera that follows a runner along it, which swings out on his bends.
            m.Row(p.Depth, 9, x =>
            {
                // The bed reaches from 1.5 to 4.1 m off the side. The green patch lies .01 above
                // its top and .2 short of its edges, which leaves a stone rim.
                m.Block((x, 0, -2.8), (5.4, .1, 2.6), Stone, .03);
                m.Patch((x, .11, -2.8), 5, 2.2, Leaf.Tone(1.08));
                m.Put("tree", (x, 0, -2.8), 0, p.Roll(), (0, 6, 0));
                m.Put("bench", (x, 0, -5.8));
                m.Put(p.Pick("cafe-table", "cafe-table", "advert-column"), (x + 4.2, 0, -2.4), 0, p.Roll());
                m.Put("lantern", (x + 2.9, 0, -2.8));
            });
        });
    }
}
