/*
 * Draws one length of causeway: road surface, lane lines, barriers, roadside plots, cable pylons
 * and sign gantries. Features along the length are spaced by Row, and Causeway hands the larger
 * ones to Roadside, Pylon and Gantry. The latter two move the origin to their own spot on the
 * centre line and build around it.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>A causeway over the water. Lengths of it join end to end without a seam.</summary>
internal static class Highway
{
    public static readonly Piece[] All = [new("highway", Place, Causeway, (15, 1, 260.1588))];

    private static void Causeway(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        m.Floor(middle, p.Width, p.Depth);
        m.Row(p.Depth, 20, z =>
            m.Patch(middle + (0, 0, z), p.Width, SceneryBuilder.Bay(p.Depth, 20), Asphalt.Tone(p.Between(1, 1.08))));
        // The span is a third of the width less 2, or 4.33 at 15. Lines at its two ends, x =
        // ±2.17, divide the road into three lanes.
        m.Posts((p.Width - 2) / 3, 9, x => m.Row(p.Depth, 8, z => m.Patch(middle + (x, .014, z), .18, 3.4, White)));
        m.Flanks(p.Width, p.Depth, side =>
        {
            m.Solid((0, 0, .3), (p.Depth, 1.1, .6));
            m.Patch((0, .014, -.9), p.Depth, .18, Caution);
            var block = SceneryBuilder.Bay(p.Depth, 6.5) - .06;
            // Starting at -.6 and 1.7 tall, the blocks finish at 1.1, level with the solid behind
            // them. Colours alternate, with a .06 gap between blocks.
            m.Row(p.Depth, 6.5, (x, i) => m.Taper((x, -.6, .35), (block, 1.7, .9), (block, .3), i % 2 == 0 ? White : Orange));
            m.Row(p.Depth, 26, x => m.Put("street-lamp", (x + side * 3, .6, .5), size: (.4, 8, 3.4)));
            m.Row(p.Depth, 33, x => Roadside(m, p, x));
        });
        // Pylons shift by -25 and gantries by +40 in the same bays, so a gantry stands 65 m from
        // its pylon, half the 130 pitch.
        m.Row(p.Depth, 130, z => Pylon(m, p, middle + (0, 0, z - 25)));
        m.Row(p.Depth, 130, z => Gantry(m, p, middle + (0, 0, z + 40)));
    }

    private static void Roadside(SceneryBuilder m, Styling p, double x)
    {
        // The plot's top is at -.1, just under road level. Being 22 long on a pitch of about 33,
        // it leaves open water before the next.
        m.Block((x, -3, 8), (22, 2.9, 14), 0x9c99a3);
        m.Put("tree", (x - 9, 0, 3), 0, p.Pick(0, 1, 2), (4, 7, 4));
        switch (p.Pick(0, 1, 2, 3))
        {
            case 0:
                m.Put("storage-tank", (x + 2, 0, 8.5));
                break;
            case 1:
                m.Put("billboard", (x, 0, 5), p.Pick(-70, 70), p.Roll(), (8, 10, 0));
                break;
            case 2:
                m.Put("shed", (x + 2, 0, 3), 0, p.Roll(), (0, 0, 11));
                break;
            // Reached by a pick of 3, the one value without its own case.
            default:
                m.Row(13, 6.5, at => m.Put("container-stack", (x + at + 2, 0, 5), 90, p.Roll(), (2.5, p.Pick(5.2, 7.8), 0)));
                break;
        }
    }

    private static void Pylon(SceneryBuilder m, Styling p, Xyz at) => m.Turned(at, 0, () =>
    {
        var (x, paint) = (p.Width / 2 + 1.4, (Paint)0xe08a5c);
        m.Posts(8, 8, y => m.Box((0, 18 + y, 0), (x * 2, 1.4, 1), paint, .1));
        m.Mirror(() =>
        {
            m.Taper((x, -3, 0), (1.7, 29, 2.2), (1.1, 1.3), paint, .1);
            // Cables fan out from 24 m up to points as far as 36 m before and behind, ending .8
            // inside the legs.
            m.Posts(72, 8, z => m.Beam((x, 24, 0), (x - .8, 1, z), .12, White));
        });
    });

    private static void Gantry(SceneryBuilder m, Styling p, Xyz at) => m.Turned(at, 0, () =>
    {
        var x = p.Width / 2 + .5;
        m.Mirror(() => m.Block((x, 0, 0), (.35, 8, .35), Steel));
        Structures.Truss(m, (-x, 7, 0), (x, 7, 0), (0, 1, 0), .14, Steel);
        // Repeating the pair after a half turn lets both directions of travel read the signs the
        // right way round.
        m.Around(2, () =>
        {
            m.Sign((-2.8, 7.5, -.2), 4.8, 1.9, "< DOCKS", 0x3f8a68, White);
            m.Sign((2.8, 7.5, -.2), 4.8, 1.9, "CITY >", 0x3f8a68, White);
        });
    });
}
