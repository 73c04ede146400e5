/*
 * Draws the parts that turn the car park hall into a building: a front, a ramp, an open deck and a
 * pay booth. The front places the gateway piece at ground level and builds its upper floors above
 * it. The ramp rises by its height over its depth, from z = 0 to the far end. The deck instead has
 * its floor at y = 0 and reaches down by its height, with a gap in the near parapet as wide as the
 * gateway.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>What makes a multi-storey car park of the <c>car-park</c> hall: its front, its ramp and its open top deck.</summary>
internal static class Parking
{
    public static readonly Piece[] All =
    [
        new("car-park-front", Place, Front, (18, 12.6, 1), null, 0x4fa39a),
        new("ramp", Place, Ramp, (4.4, 3, 11), null, 0x4fa39a),
        new("parking-deck", Place, Deck, (17, 3, 30), null, 0x7f78b8),
        new("pay-booth", Prop, PayBooth, (1.6, 2.6, 1.6), Surface.Metal, 0xe0913f),
    ];

    /// <summary>
    /// These two fields may stand below All because it only stores the methods, which read them
    /// when a piece is drawn. Used directly in All, they would still be unset.
    /// </summary>
    private static readonly Paint Tarmac = 0x858b99;
    private static readonly Paint SignBlue = Paint.Glowing(0x3d6fc4, .4);

    private static void Front(SceneryBuilder m, Styling p)
    {
        const double Entrance = 4.4;
        m.Put("gateway", (0, 0, p.Depth / 2), size: (p.Width, Entrance, p.Depth));
        m.Block((0, Entrance, p.Depth), (p.Width, p.Height - Entrance, .2), Iron.Tone(1.3));
        m.Posts(p.Height - Entrance, 2.8, y =>
        {
            // Offsets are counted from the middle of the upper part, 8.5 by default. With a span
            // of 8.2 the bands run from 4.4, just over the entrance, to 12.6, the full height.
            Xyz floor = (0, (p.Height + Entrance) / 2 + y, 0);
            m.Block(floor, (p.Width + .2, 1.1, .9), White, .06);
            m.Panel(floor + (0, .55, -.46), p.Width, .34, p.Paint);
        });
        m.Posts(p.Width - .6, 3.5, x => m.Block((x, Entrance, .4), (.55, p.Height - Entrance, .9), Concrete));
        m.Sign((0, 4.95, -.55), 6.4, 1.3, p.Text ?? "PARKING", SignBlue, Lamp);
        m.Sign((0, 7.8, -.55), 2.4, 2.4, "P", SignBlue, Lamp);
        m.Box((0, 3.5, -.1), (4.8, .36, .1), Caution);
        m.Stripes((0, 3.5, -.16), 4.7, .34, Iron);
    }

    /// <summary>Climbs between two walls, as wide as the hall's gateway.</summary>
    private static void Ramp(SceneryBuilder m, Styling p)
    {
        var length = double.Hypot(p.Height, p.Depth);
        // Tilts about the middle of the slope, so its ends meet y = 0 and y = Height. By default
        // the slope is 11.4 long at about 15 degrees. The tilt must end before the walls, which
        // stand upright.
        using (m.At((0, p.Height / 2, p.Depth / 2), pitch: -double.RadiansToDegrees(Math.Atan2(p.Height, p.Depth))))
        {
            m.Floor(default, p.Width, length);
            m.Patch(default, p.Width, length, Tarmac);
            m.Posts(p.Width - .7, p.Width, x => m.Patch((x, .012, 0), .12, length, Caution));
            m.Row(length, 4, z => Decor.FloorArrow(m, (0, 0, z), 0, White));
        }

        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Mass((0, 0, .2), (p.Depth, p.Height + 1, .4), Concrete, .04);
            m.Panel((0, p.Height + .55, -.01), p.Depth, .4, p.Paint);
        });
    }

    /// <summary>Its floor is at its origin, and its height is the drop below. A ramp arrives at its near end.</summary>
    private static void Deck(SceneryBuilder m, Styling p)
    {
        var middle = p.Depth / 2;
        m.Floor((0, 0, middle), p.Width, p.Depth);
        // Stops .05 below the floor, so that their surfaces don't coincide.
        m.Block((0, -p.Height, middle), (p.Width, p.Height - .05, p.Depth), Concrete);
        Decor.Tiles(m, p, (0, 0, middle), p.Width, p.Depth, 4, Tarmac.Tone(1.08));
        Decor.Stains(m, p, (0, 0, middle), p.Width, p.Depth, Tarmac);
        m.Row(p.Depth, 8, z => Decor.FloorArrow(m, (0, 0, middle + z), 0, White));
        m.Turned((0, 0, p.Depth), 0, () => Parapet(p.Width));
        var wing = (p.Width - Doors.Gateway.X) / 2;
        // Turned by 180 because a parapet is drawn with its inner side towards negative z, and at
        // the near end the deck lies the other way.
        m.Mirror(() => m.Turned(((p.Width - wing) / 2, 0, 0), 180, () => Parapet(wing)));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            Parapet(p.Depth);
            m.Posts(p.Depth - 2, 2.7, x => m.Patch((x, .014, -2.4), .12, 4.4, White));
            m.Row(p.Depth, 9, x => m.Put("street-lamp", (x, 0, -.6)));
        });

        void Parapet(double length)
        {
            m.Mass((0, 0, -.15), (length, 1, .3), White, .04);
            m.Panel((0, .6, -.31), length, .3, p.Paint);
        }
    }

    private static void PayBooth(SceneryBuilder m, Styling p)
    {
        m.Block(default, (1.6, 1.1, 1.6), p.Paint, .05);
        m.Block((0, 1.1, 0), (1.5, 1.2, 1.5), White);
        m.Faces(default, 1.5, 1.5, width => Decor.Pane(m, p, (0, 1.65, -.01), width - .25, .85));
        m.Block((0, 2.25, 0), (1.9, .35, 1.9), p.Paint, .06);
        m.Sign((0, .65, -.8), 1.2, .45, "PAY", SignBlue, Lamp);
    }
}
