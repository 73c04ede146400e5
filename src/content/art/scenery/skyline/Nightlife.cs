/*
 * Draws the entrance and card room of a club from the builder's basic shapes. The table gives each
 * draw method a name, a kind, a size and paints, and the method reads them back through its
 * Styling. Casino fills its walls by asking the builder for "slot-machine" by name, so that name
 * must stay in step with the table. ClubFront and Casino share Bulbs for their strings of lamps.
 * Fronts look towards -z, and the carpet and the casino run from z 0 to their depth.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Where the Skyline's rich spend the night: a club's entrance and its card room.</summary>
internal static class Nightlife
{
    /// <summary>The height of the deck over a club's door.</summary>
    private const double Canopy = 3.8;

    public static readonly Piece[] All =
    [
        new("club-front", Structure, ClubFront, (14, 8.5, .3), null, 0x4a3580),
        new("carpet", Place, Carpet, (2.4, 1, 12), null, 0x7a3f96),
        new("casino", Place, Casino, (11, 4.8, 20), null, 0x2f7a72),
        new("slot-machine", Prop, SlotMachine, (1, 2.1, .8), Surface.Metal, 0x7a5ac8, 0x3f8fc0, 0xd9a93f),
    ];

    /// <summary>A row of light bulbs along x.</summary>
    public static void Bulbs(SceneryBuilder m, Xyz centre, double length) =>
        m.Row(length, .4, (x, i) => m.Sphere(centre + (x, 0, 0), .075, i % 2 == 0 ? Lamp : Amber, 5));

    private static void ClubFront(SceneryBuilder m, Styling p)
    {
        // What the door opening leaves of the width is halved. An opening 2 wide in a front of 14
        // would give sides of 6, centred 4 from the middle, and with the piece over the door they
        // leave the opening free.
        var side = (p.Width - Doors.Opening.X) / 2;
        var wall = Paint.Glowing(p.Paint, .4);
        m.Mirror(() => m.Mass(((p.Width - side) / 2, 0, 0), (side, p.Height, p.Depth), wall));
        m.Mass((0, Doors.Opening.Y, 0), (Doors.Opening.X, p.Height - Doors.Opening.Y, p.Depth), wall);
        m.Posts(p.Width - .8, 1.1, x =>
        {
            // The ribs fall away from the middle: 11.5 high at x 0 and still about 8.7 at x 6.6,
            // so they rise above the wall of 8.5.
            var top = p.Height + 3 - Math.Abs(x) * .42;
            // Ribs within 3.5 of the middle start at 7.9, clear of the door, the deck and the neon
            // name; the others stand on the ground.
            var foot = Math.Abs(x) < 3.5 ? p.Height - .6 : 0;
            m.Block((x, foot, -.1), (.8, top - foot, .5), wall.Tone(1.25), .05);
            m.Block((x, foot + .3, -.37), (.08, top - foot - .6, .06), Cyan.Mix(Pink, Math.Abs(x) * 2 / p.Width));
        });
        // Canopy is the deck's top, so its underside is at 3.2, where the brass poles end. Its
        // front is at z -2.5, and the bulbs and the lettering sit .02 before it.
        m.Mass((0, Canopy - .6, -1.3), (6.4, .6, 2.4), Navy, .05, Surface.Metal, walkable: true);
        m.Posts(.48, 1, y => Bulbs(m, (0, Canopy - .3 + y, -2.52), 6.3));
        m.Text((0, Canopy - .3, -2.52), "MEMBERS ONLY", .27, Lamp);
        Decor.Neon(m, (0, 6.8, -.25), p.Text ?? "LUNA", 1.45, Pink);
        m.Pool((0, 0, -2), 3.6, Amber, .35);
        m.Mirror(() => m.Cylinder((3, 0, -2.3), (3, Canopy - .6, -2.3), .07, Brass, 6));
        m.Posts(4.8, 9, x => Decor.Poster(m, p, (x, 1.7, -.17), 1.2, 1.7));
    }

    private static void Carpet(SceneryBuilder m, Styling p)
    {
        // The layers lie at .02, .028 and .036, since sheets at one height would flicker through
        // each other. The upper one is .2 smaller each way, which leaves a border of .1.
        m.Patch((0, .02, p.Depth / 2), p.Width, p.Depth, Paint.Glowing(Brass, .4));
        m.Patch((0, .028, p.Depth / 2), p.Width - .2, p.Depth - .2, Paint.Glowing(p.Paint, .4));
        m.Row(p.Depth, 2.5, z => m.Turned(
            (0, .036, p.Depth / 2 + z), 0, () => m.Decal(default, Contour.Star(5, .42, .18), Amber.Tone(.8)), pitch: 90));
    }

    private static void Casino(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        new Hall(Paint.Glowing(p.Paint, .6), Walnut, 0x24504f).Draw(m, p);
        Decor.Tiles(m, p, middle, p.Width, p.Depth, 1, Paint.Glowing(0x8f8468, .35), Paint.Glowing(0x3f5f66, .35));
        m.Row(p.Depth, 5, z =>
        {
            using var unshadowed = m.Shadowless();
            Hall.Overhead(m, middle + (0, p.Height, z), (p.Width, .35, .4), Paint.Glowing(Walnut, .6));
            Bulbs(m, middle + (0, p.Height - .42, z), p.Width);
            m.Pool(middle + (0, 0, z), 4, Amber, .2);
        });
        // Each fourth place, at index 3, 7 and so on, gets a plant. The index also goes along
        // where other calls pass a roll.
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth - 2, 1.3, (x, i) =>
            m.Put(i % 4 == 3 ? "pot-plant" : "slot-machine", (x, 0, -.6), 0, i)));
        Hall.Ends(m, p, () =>
        {
            Decor.Neon(m, (0, 3.65, -.1), p.Text ?? "JACKPOT", .5, Amber);
            // The spacing of 9 exceeds the span of 6.2, so there are just two groups, at 3.1
            // either side, and the middle of the end wall stays open.
            m.Posts(6.2, 9, side => m.Row(2.6, 1.3, (x, i) => m.Put("slot-machine", (side + x, 0, -.5), 0, i)));
        });
    }

    private static void SlotMachine(SceneryBuilder m, Styling p)
    {
        var body = Paint.Glowing(p.Paint, .35);
        m.Block((0, 0, .05), (.92, 1.75, .7), body, .06);
        m.Block((0, .8, -.3), (.96, .14, .24), Chrome, .03);
        m.Block((0, 1.75, .05), (1, .35, .6), Amber, .1);
        m.Text((0, 1.92, -.26), "WIN", .2, Navy);
        // The body's front is at z -.3. The screen, reels and figures step out from it at -.305,
        // -.312 and -.32, so that each shows over the last.
        m.Panel((0, 1.33, -.305), .8, .48, Rubber);
        m.Row(.75, .25, x =>
        {
            m.Panel((x, 1.33, -.312), .21, .38, Lamp);
            m.Text((x, 1.33, -.32), "7", .22, Pink.Tone(.7));
        });
        m.Panel((0, .45, -.305), .5, .16, Rubber);
        m.Cylinder((.48, 1, 0), (.52, 1.5, -.15), .02, Chrome, 5);
        m.Sphere((.52, 1.5, -.15), .06, Pink, 6);
    }
}
