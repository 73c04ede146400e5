/*
 * Draws doors, gates and pierced walls, and lists them as pieces that pair a name and default size
 * with a drawing method. Each leaf is drawn inside a named part whose origin is the point it moves
 * about, so a method first places that origin and then shifts back to draw. The two opening sizes
 * are shared: they size the wide doors here and the holes cut by Pierced, and Hall takes one as
 * its default, so a change to either moves doors and walls together.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Doors in their frames, sized for the openings of the halls. Leaves are parts, and are not solid.</summary>
internal static class Doors
{
    /// <summary>The opening at each end of a hall.</summary>
    public static readonly Xyz Opening = (2.6, 2.9, .3);

    /// <summary>The opening at each end of a hall that vehicles use.</summary>
    public static readonly Xyz Gateway = (4.4, 3.3, .3);

    public static readonly Piece[] All =
    [
        new("door", Structure, Single, (1.4, 2.5, .3), null, 0x5f8f86, 0x96623f, 0x6b7694),
        new("double-door", Structure, Double, Opening, null, 0x96623f, 0x5f8f86, 0x6b7694),
        new("sliding-door", Structure, Sliding, Opening, null, 0x9aa6b8),
        new("gate", Structure, Gate, (3.6, 2.3, .3), null, 0x8591a6),
        new("garage-door", Structure, Garage, Gateway, null, 0xd9b04f, 0x7fa0b5, 0xb9bcc2),
        new(
            "doorway",
            Structure,
            (m, p) => Pierced(m, p.Size, Opening, p.Paint),
            (10, 4, .4),
            null,
            0xc08a72,
            0xc4c6cb,
            0x77809c),
        new("gateway", Structure, (m, p) => Pierced(m, p.Size, Gateway, p.Paint), (12, 4.6, .4), null, 0xc4c6cb, 0xc08a72),
    ];

    /// <summary>A solid wall with an opening in the middle.</summary>
    private static void Pierced(SceneryBuilder m, Xyz size, Xyz opening, Paint paint)
    {
        // What remains beside the opening is split evenly: a doorway 10 wide with a 2.6 opening
        // leaves 3.7 a side, centred at 3.15 either way and so ending flush at 5.
        var side = (size.X - opening.X) / 2;
        m.Row(2, 1, half => m.Put("wall", (half * (size.X - side), 0, 0), size: (side, size.Y, size.Z), paint: paint));
        // The lintel is .1 wider than the opening to bite into both walls, and slightly lower and
        // thinner than they are so that no faces coincide. It keeps at least .2 of height even
        // when the opening nearly fills the wall.
        m.Mass((0, opening.Y, 0), (opening.X + .1, Math.Max(.2, size.Y - opening.Y - .02), size.Z - .1), paint);
    }

    private static void Frame(SceneryBuilder m, Styling p, Paint paint)
    {
        // Each post reaches .04 into the opening, which covers the edge of the leaf.
        m.Mirror(() => m.Block((p.Width / 2 + .06, 0, 0), (.2, p.Height, p.Depth + .24), paint, .03));
        m.Block((0, p.Height - .04, 0), (p.Width + .44, .24, p.Depth + .3), paint, .03);
    }

    /// <summary>
    /// Runs from x 0 to its full width, so the hinge edge lies on the origin of the part that holds
    /// it.
    /// </summary>
    private static void Leaf(SceneryBuilder m, double width, double height, Paint paint) => m.Turned((width / 2, 0, 0), 0, () =>
    {
        m.Block(default, (width - .02, height, .08), paint, .015);
        m.Box((width / 2 - .13, 1.1, 0), (.05, .34, .2), Brass, .015);
        // Each layer sits a little further out than the face at -.04, so that none is lost in the
        // one behind; the half turn repeats them on the back.
        m.Around(2, () =>
        {
            m.Box((0, height * .2, -.04), (width * .62, height * .22, .03), paint.Tone(.84), .012);
            m.Panel((0, height * .68, -.044), width * .66, height * .42, paint.Tone(.7));
            m.Panel((0, height * .68, -.05), width * .58, height * .39, Glass, SkyGlass);
        });
    });

    private static void Single(SceneryBuilder m, Styling p)
    {
        Frame(m, p, Stone);
        m.Part("Leaf", (-p.Width / 2, 0, 0), () => Leaf(m, p.Width, p.Height, p.Paint));
    }

    private static void Double(SceneryBuilder m, Styling p)
    {
        Frame(m, p, Stone);
        // Mirroring carries the second hinge to the other jamb, so the handles meet in the middle.
        // The side only chooses the name, which keeps the two parts distinct.
        m.Mirror(side =>
            m.Part(side > 0 ? "Left" : "Right", (-p.Width / 2, 0, 0), () => Leaf(m, p.Width / 2, p.Height, p.Paint)));
    }

    private static void Sliding(SceneryBuilder m, Styling p)
    {
        Frame(m, p, Iron);
        m.Box((0, p.Height + .08, 0), (.5, .08, p.Depth + .34), GreenLamp);
        // Unlike a hinged leaf, this one has its origin at its own middle, a quarter of the width
        // from the centre line.
        m.Mirror(side => m.Part(side > 0 ? "Right" : "Left", (p.Width / 4, 0, 0), () =>
        {
            // A spacing longer than the run leaves just the two end posts; the rails below use the
            // same trick.
            m.Posts(p.Width / 2 - .09, p.Width, x => m.Block((x, 0, 0), (.08, p.Height, .08), p.Paint));
            m.Posts(p.Height - .2, p.Height, y => m.Box((0, y + p.Height / 2, 0), (p.Width / 2, .2, .07), p.Paint));
            m.Box((0, 1.25, 0), (p.Width / 2, .12, .03), White);
            Decor.Glazing(m, (0, p.Height / 2, 0), p.Width / 2, p.Height);
        }));
    }

    private static void Gate(SceneryBuilder m, Styling p)
    {
        m.Mirror(() => m.Mass((p.Width / 2 + .2, 0, 0), (.36, p.Height + .25, .36), Concrete, .05));
        m.Part("Leaf", (-p.Width / 2, 0, 0), () => m.Turned((p.Width / 2, 0, 0), 0, () =>
        {
            m.Posts(p.Width - .1, .25, x => m.Block((x, .1, 0), (.045, p.Height - .1, .045), p.Paint));
            m.Posts(p.Height - .4, 1, y => m.Box((0, y + p.Height / 2, 0), (p.Width, .09, .07), p.Paint));
            m.Sign((0, 1.45, -.04), 1.3, .45, p.Text ?? "KEEP OUT", Caution, Rubber);
        }));
    }

    /// <summary>The "Leaf" pivots at the middle of its top edge.</summary>
    private static void Garage(SceneryBuilder m, Styling p)
    {
        Frame(m, p, Iron);
        // The part starts at the lintel, and the shift back down lets everything inside be
        // measured from the ground.
        m.Part("Leaf", (0, p.Height, 0), () => m.Turned((0, -p.Height, 0), 0, () =>
        {
            var slat = SceneryBuilder.Bay(p.Height, .4);
            // The extra .01 makes neighbouring slats overlap, so no light shows between them.
            m.Row(p.Height, .4, y => m.Box((0, y + p.Height / 2, 0), (p.Width, slat + .01, .1), p.Paint, .03));
            m.Around(2, () =>
            {
                m.Stripes((0, slat / 2, -.056), p.Width - .2, slat - .1, Iron);
                // Two and a half slats down is the middle of the third slat from the top, so the
                // panes stay within one slat whatever the door's height.
                m.Row(p.Width - .8, .9, x => m.Panel((x, p.Height - slat * 2.5, -.056), .6, slat - .14, Glass, SkyGlass));
                m.Box((0, slat * 2.5, -.07), (.5, .06, .06), Iron);
            });
        }));
    }
}
