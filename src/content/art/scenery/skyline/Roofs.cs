/*
 * Builds the rooftop places, a swimming pool and the bridge that joins roofs. Roof, Garden and
 * Helipad each call Bare first, for the floor, the building's sides down to the street and the
 * parapets, and then add their own things by name from other tables. A place starts at z 0 and
 * runs to its depth, so its middle is at half the depth. Faces and Flanks both hand over a frame
 * that lies along one edge, but -z points outwards in Faces and inwards in Flanks.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The open places of the Skyline: flat roofs far above the street, and the ways between them.</summary>
internal static class Roofs
{
    /// <summary>The gap in the middle of each parapet, which a bridge or the next roof meets.</summary>
    private const double Gap = 3;

    /// <summary>
    /// Roof goes round this list in order, so its neighbours here also stand next to each other
    /// there. Each name must be one in a table of pieces.
    /// </summary>
    private static readonly string[] Gear = ["air-conditioner", "water-tower", "vent", "stair-house", "duct", "mast", "dish"];

    /// <summary>
    /// The bridge takes Gap as its width, so that it fits the openings that Bare leaves.
    /// </summary>
    public static readonly Piece[] All =
    [
        new("roof", Place, Roof, (14, 1, 30), null, 0x8d92a8, 0x9a8f9c, 0x84999f),
        new("bare-roof", Place, Bare, (14, 1, 30), null, 0x8d92a8, 0x9a8f9c, 0x84999f),
        new("roof-garden", Place, Garden, (14, 1, 28), null, 0xb99370),
        new("helipad", Place, Helipad, (20, 1, 22), null, 0x7b819a),
        new("swimming-pool", Structure, SwimmingPool, (6, .3, 5)),
        new("bridge", Place, Bridge, (Gap, 1, 10)),
    ];

    private static void Bare(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        var neon = p.Variant % 2 == 0 ? Cyan : Pink;
        m.Floor(middle, p.Width, p.Depth);
        Decor.Tiles(m, p, middle, p.Width, p.Depth, 2.4, p.Paint);
        m.Faces(middle, p.Width, p.Depth, length =>
        {
            Towers.Curtain(m, p, length, Backdrops.StreetLevel, 0, 0x3c4270);
            // What the gap leaves is shared by two walls. An edge of 14 gives runs of 5.5 centred
            // at 4.25, so they reach from 1.5 to 7 on either side.
            var run = (length - Gap) / 2;
            // The half turn points the wall's front into the roof, so the neon and its glow, drawn
            // at -z, fall on the floor inside rather than over the street.
            m.Mirror(() => m.Turned(((length - run) / 2, 0, .2), 180, () =>
            {
                m.Mass(default, (run, .7, .4), 0x77809c);
                m.Block((0, .7, 0), (run, .12, .54), Concrete, .03);
                m.Box((0, .62, -.2), (run - .4, .06, .06), neon);
                m.Fade(
                    (-run / 2, .04, -.2),
                    (run / 2, .04, -.2),
                    (run / 2, .04, -1.6),
                    (-run / 2, .04, -1.6),
                    neon.Faded(.3),
                    neon.Faded(0));
            }));
        });
    }

    /// <summary>A roof with plant along its edges, and taller neighbours on either side.</summary>
    private static void Roof(SceneryBuilder m, Styling p)
    {
        Bare(m, p);
        Decor.Stains(m, p, (0, 0, p.Depth / 2), p.Width - 3, p.Depth, p.Paint);
        // The start in the list is rolled once and the count runs on over both flanks, so the
        // second side carries on where the first stopped.
        var next = p.Roll();
        m.Row(p.Depth, 9, z => m.Pool((p.Between(-2, 2), 0, p.Depth / 2 + z), 4.5, p.Pick(Amber, Cyan, Pink), .14));
        m.Flanks(p.Width, p.Depth, side =>
        {
            m.Posts(p.Depth - 4, 5, x =>
            {
                // Places near the middle of a side stay empty, which keeps the way through the
                // parapet open. The gap reaches 1.5 from the middle, and a stair house 2.6 wide at
                // x 4 begins at 2.7.
                if (Math.Abs(x) > Gap)
                {
                    m.Put(Gear[next++ % Gear.Length], (x, 0, -1.9), 0, p.Roll());
                }
            });
            // Both the place and the turn follow side, and must change together. With a depth of
            // 30, side 1 gives x -13.8 and a turn of -75, and side -1 gives 13.8 and 75.
            m.Put("neon-sign", (-side * (p.Depth / 2 - 1.2), 0, -2.6), -side * 75, p.Roll());
            Neighbours(m, p);
        });
    }

    /// <summary>
    /// The towers stand 15 to 19 outside the edge. With their usual depth of 16, that leaves at
    /// least 7 between the roof and their walls. Their tops are 5 to 26 above this roof.
    /// </summary>
    private static void Neighbours(SceneryBuilder m, Styling p) =>
        m.Row(p.Depth, 24, x => m.Put("high-rise", (x, 0, p.Between(15, 19)), 0, p.Roll(), (0, p.Between(5, 26), 0)));

    private static void Garden(SceneryBuilder m, Styling p)
    {
        Bare(m, p);
        // Boards of .41 at steps of about .45 leave thin gaps through which the roof shows, and
        // each gets its own tone.
        m.Row(p.Width - 1, .45, x => m.Patch((x, .012, p.Depth / 2), .41, p.Depth - 1, p.Paint.Tone(p.Between(.82, 1.05))));
        m.Row(p.Depth, 7, z =>
        {
            Xyz wire = (0, 4.6, p.Depth / 2 + z);
            m.Mirror(() => m.Block(wire + (p.Width / 2 - .7, -4.6, 0), (.12, 4.7, .12), Iron));
            // Nine points go from one post to the other. The divisor is 8d because whole-number
            // division would put the first eight on one spot.
            m.Tube([.. Enumerable.Range(0, 9).Select(i => Sag((p.Width - 1.4) * (i / 8d - .5)))], .015, Iron, 3);
            m.Row(p.Width - 1.4, .8, x => m.Sphere(Sag(x) - (0, .1, 0), .09, p.Pick(Lamp, Amber), 5));
            m.Pool((0, 0, wire.Z), 5, Amber, .2);

            // A parabola that hangs .8 below the wire's height at x 0 and is back at about that
            // height at the posts. With a width of 14 the posts are at 6.3, and 6.3 squared times
            // 4 / 196 is .81.
            Xyz Sag(double x) => wire + (x, x * x * 4 / (p.Width * p.Width) - .8, 0);
        });
        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Row(p.Depth, 3.5, (x, i) =>
                m.Put((i % 4) switch { 0 => "tree", 1 => "sofa", 2 => "planter", _ => "cafe-table" }, (x, 0, -1.7), 0, p.Roll()));
            Neighbours(m, p);
        });
    }

    private static void Helipad(SceneryBuilder m, Styling p)
    {
        Bare(m, p);
        // From here on the origin is the middle of the roof. Bare comes before this because it
        // adds half the depth itself.
        using var centred = m.At((0, 0, p.Depth / 2));
        // The shorter side decides, so the pad fits on the roof: 20 by 22 gives 7.2. The disc then
        // reaches 7.7, the ring lies between 6.25 and 6.7, and the lamps stand at 7.3.
        var radius = Math.Min(p.Width, p.Depth) * .36;
        m.Lathe(default, [(radius + .5, .012), (0, .012)], 0x39466e, 28, open: true);
        m.Lathe(default, [(radius - .5, .022), (radius - .95, .022)], Paint.Glowing(Caution, .6), 28, open: true);
        m.Turned((0, .024, 0), 0, () => m.Text(default, "H", radius * .85, Paint.Glowing(White, .5)), pitch: 90);
        m.Around(12, () =>
        {
            m.Dome((0, 0, radius + .1), (.13, .14, .13), GreenLamp, 6);
            m.Pool((0, 0, radius + .1), .8, GreenLamp);
        });
        m.Faces(default, p.Width, p.Depth, length => m.Put("floodlight", (length / 2 - 1.2, 0, 1.2), 135, size: (1.4, 6, .5)));
        m.Put("windsock", (p.Width / 2 - 5, 0, p.Depth / 2 - 1.2));
    }

    private static void SwimmingPool(SceneryBuilder m, Styling p)
    {
        var water = Paint.Glowing(0x2fb8e0, .8);
        m.Solid(default, p.Size);
        m.Patch((0, p.Height - .1, 0), p.Width, p.Depth, water);
        m.Faces(default, p.Width, p.Depth, length => m.Block((0, 0, .2), (length, p.Height, .4), White, .04));
        // The ripples float .01 above the water. Their middles stay within a third of the width
        // and they are at most .9 long, so at a width of 6 they end at 2.43, inside the rim at
        // 2.6.
        m.Row(p.Depth - 1, .25, z => m.Patch(
            (p.Between(-.33, .33) * p.Width, p.Height - .09, z), p.Between(.3, .9), .08, water.Mix(White, .5)));
        m.Torus((p.Width * .2, p.Height, p.Depth * .2), .4, .15, Pink, 10, 5);
        m.Pool(default, Math.Max(p.Width, p.Depth), Cyan);
    }

    private static void Bridge(SceneryBuilder m, Styling p)
    {
        // The deck hangs from -.3 to 0, so its top is level with the roofs at its ends.
        m.Mass((0, -.3, p.Depth / 2), (p.Width, .3, p.Depth), Iron.Tone(1.5), 0, Surface.Metal, walkable: true);
        m.Row(p.Depth, .5, z => m.Patch((0, .01, p.Depth / 2 + z), p.Width - .3, .36, Steel));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            Structures.Rail(m, default, p.Depth, Caution);
            m.DeadStop(default, (p.Depth, 3, .07));
            Structures.Truss(m, (-p.Depth / 2, -.2, 0), (p.Depth / 2, -.2, 0), (0, -1.1, 0), .14, Steel);
            m.Box((0, .05, -.08), (p.Depth, .06, .06), Cyan);
        });
    }
}
