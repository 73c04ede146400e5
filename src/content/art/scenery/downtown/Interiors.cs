/*
 * Draws the insides of halls, which start at z = 0 and run back to their depth, centred on x = 0.
 * The methods follow one order: a Hall draws the room, Decor lays the floor over it, then lights,
 * side walls and end walls are dressed. Flanks and Ends run a callback against a wall, where x
 * goes along the wall and negative z comes into the room. Furniture, cars and pillars are placed
 * by name through the builder, so they depend on those names staying as they are.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The halls of Downtown.</summary>
internal static class Interiors
{
    public static readonly Piece[] All =
    [
        new("bank-hall", Place, BankHall, (13, 7, 26), null, 0xeadcbf, 0xcfdcd2),
        new("strongroom", Place, Strongroom, (10, 5, 23), null, 0xb4c0d2),
        new("car-park", Place, CarPark, (17, 4.2, 32), null, 0x4fa39a, 0xe0913f, 0x7f78b8),
        new("range", Place, Range, (9, 4.6, 22)),
    ];

    private static void BankHall(SceneryBuilder m, Styling p)
    {
        var green = (Paint)0x3f7d6c;
        new Hall(p.Paint, green, Stone) { DadoHeight = 1.4 }.Draw(m, p);
        Decor.Tiles(m, p, (0, 0, p.Depth / 2), p.Width, p.Depth, 1.3, 0xd6c9b0, 0x9aa79c);
        // The carpet is two patches at slightly different heights, so the narrower green one shows
        // on top and leaves a gold border of .15 on either side.
        m.Patch((0, .01, p.Depth / 2), 2.5, p.Depth, 0xd4ac58);
        m.Patch((0, .018, p.Depth / 2), 2.2, p.Depth, green);
        var bay = SceneryBuilder.Bay(p.Depth, 5);
        m.Row(p.Depth, 5, z =>
        {
            // The beam is .6 deep and centred .3 short of the bay's end, so it stops exactly at
            // that end. The last one thus stays inside the hall.
            Hall.Overhead(m, (0, p.Height, p.Depth / 2 + z + bay / 2 - .3), (p.Width, .55, .6), Paint.Glowing(White, .4));
            Hall.Overhead(m, (0, p.Height - .02, p.Depth / 2 + z), (p.Width * .4, .06, bay * .55), Paint.Glowing(0xcdeaff));
            m.Mirror(() => Chandelier(m, (p.Width * .2, p.Height, p.Depth / 2 + z)));
        });
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 5, (x, i) =>
        {
            // A depth of 26 gives bays of 5.2, so the column stands at x + 2.1, midway between
            // this window's edge at x + .6 and the next one's at x + 3.6. Shifting both by .5
            // keeps the last column clear of the end wall.
            m.Put("column", (x + bay / 2 - .5, 0, -.7), size: (0, p.Height - .5, 0));
            ArchedWindow(m, (x - .5, 2.5, -.03), p.Height - 4.2);
            // Passes on the hall's own variant, so the sofas in one hall match, as do the desks.
            m.Put(i % 2 == 0 ? "sofa" : "desk", (x - .5, 0, -.75), 0, p.Variant);
            m.Put("pot-plant", (x + bay / 2 - .5, 0, -1.6));
        }));
        Hall.Ends(m, p, () =>
        {
            m.Sign((0, 4.3, -.1), 5, 1, p.Text ?? "CITY BANK", green, Paint.Glowing(Brass, .5));
            m.Plate((0, 5.6, -.08), Contour.Star(14, .62), .16, Brass, .04);
            m.Text((0, 5.6, -.18), "$", .7, green);
            m.Mirror(() => ArchedWindow(m, (4, 2, -.03), 2.6));
            m.Mirror(() => m.Put("pot-plant", (2.3, 0, -.6)));
        });
    }

    /// <summary>
    /// The height is that of the straight sides; the arch adds 1 more. In the bank's side walls
    /// that is 2.5 + 2.8 + 1 = 6.3, just under the beams at 6.45.
    /// </summary>
    private static void ArchedWindow(SceneryBuilder m, Xyz sill, double height)
    {
        m.Decal(
            sill, [(-1, 0), (-1, height), (-.7, height + .7), (0, height + 1), (.7, height + .7), (1, height), (1, 0)], White);
        m.Row(1.8, .9, x => m.Row(height - .1, .9, y => m.Panel(
            sill + (x, y + height / 2, -.02),
            .8,
            SceneryBuilder.Bay(height - .1, .9) - .1,
            Paint.Glowing(0xcdeaff),
            Paint.Glowing(0x9fd0f7))));
        m.Decal(sill + (0, height, -.02), [(-.85, 0), (-.6, .6), (0, .85), (.6, .6), (.85, 0)], Paint.Glowing(0xf7dc8f));
        m.Box(sill - (0, 0, .06), (2.2, .14, .16), White);
    }

    /// <summary>
    /// Drawn from a point 1.9 below the ceiling, which is the length of the stem, so the top of the
    /// stem meets it. Shadows are off until the lambda ends.
    /// </summary>
    private static void Chandelier(SceneryBuilder m, Xyz top) => m.Turned(top - (0, 1.9, 0), 0, () =>
    {
        using var unshadowed = m.Shadowless();
        m.Lathe(default, [(0, -.2), (.12, 0), (.025, .2), (.02, 1.9)], Brass, 5);
        m.Around(5, () =>
        {
            m.Beam(default, (0, .1, .45), .04, Brass);
            m.Sphere((0, .22, .45), .14, Lamp, 7);
        });
    });

    /// <summary>Lined with deposit boxes, some of them forced. A <c>vault</c> fits its far end.</summary>
    private static void Strongroom(SceneryBuilder m, Styling p)
    {
        var middle = p.Depth / 2;
        new Hall(p.Paint, Navy.Tone(1.5), 0x8591a6).Draw(m, p);
        Decor.Tiles(m, p, (0, 0, middle), p.Width, p.Depth, 1.6, 0x7c89a3, 0x6f7b96);
        Hall.Lights(m, p, 3.4, (1.3, .08, 1.3), Lamp);
        // Scatters notes up to 3.5 either side of a 10 m hall, short of the boxes at 4.5. The
        // random height keeps overlapping notes from sharing one plane.
        m.Row(p.Depth, .3, z => m.Turned(
            (p.Between(-.35, .35) * p.Width, p.Between(.01, .03), middle + z),
            p.Between(0, 180),
            () => m.Patch(default, .3, .15, Cash.Tone(p.Between(.9, 1.2)))));
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 3.8, x => m.Turned((x, 0, 0), 0, () => DepositBoxes(m, p))));
        Hall.Ends(m, p, () =>
        {
            m.Sign((0, 4.3, -.1), 3.4, .7, "VAULT", Navy, Paint.Glowing(Brass, .5));
            // The shelves span 2.4 to 4.8 from the middle, which leaves room between them for a
            // vault 4.2 wide.
            m.Mirror(() => m.Turned((3.6, 0, 0), 0, () => m.Row(3, .75, y =>
            {
                m.Box((0, y + 1.5, -.3), (2.4, .07, .6), Steel);
                m.Row(2.2, .44, x => m.Taper((x, y + 1.53, -.3), (.38, .24, .5), (.26, .4), Paint.Glowing(Brass, .3)));
            })));
        });
    }

    private static void DepositBoxes(SceneryBuilder m, Styling p)
    {
        m.Mass((0, 0, -.25), (3.3, 3.3, .5), Iron.Tone(1.4), .04, Surface.Metal);
        m.Row(3.1, .62, x => m.Row(3, .5, y =>
        {
            Xyz box = (x, y + 1.7, -.51);
            m.Panel(box, .55, .43, Paint.Glowing(Brass.Tone(p.Between(.8, 1)), .3));
            m.Panel(box - (0, 0, .01), .1, .1, Iron);
            // About 3 of the 30 boxes in a unit stand pulled out from the front.
            if (p.Chance(.1))
            {
                m.Box(box - (0, 0, .15), (.5, .36, .4), Steel);
            }
        }));
    }

    /// <summary>Cars are parked nose in along both sides, which leaves a lane 10 m narrower than the hall.</summary>
    private static void CarPark(SceneryBuilder m, Styling p)
    {
        // Cycles through P1 to P9 as the variant grows: 8 gives P9 and 9 gives P1 again.
        var (floor, middle, level) = ((Paint)0x858b99, p.Depth / 2, $"P{p.Variant % 9 + 1}");
        new Hall(0xc9cbd0, p.Paint, 0x9a9fad) { Opening = Doors.Gateway }.Draw(m, p);
        Decor.Tiles(m, p, (0, 0, middle), p.Width, p.Depth, 4, floor);
        Decor.Stains(m, p, (0, 0, middle), p.Width, p.Depth, floor);
        Hall.Lights(m, p, 4, (1.6, .1, .22), Lamp);
        m.Row(p.Depth, 8, z =>
        {
            Hall.Overhead(m, (0, p.Height, middle + z + 3.7), (p.Width, .5, .6), Paint.Glowing(Concrete, .3));
            Decor.FloorArrow(m, (0, 0, middle + z), 0, White);
        });
        m.Row(.8, .4, (x, i) => Hall.Overhead(m, (x + 1.2, p.Height - .5, middle), (.14, .14, p.Depth), i == 0 ? Orange : Steel));
        m.Sign((0, p.Height - .8, middle), 2, .5, "EXIT >", Paint.Glowing(0x3f9a68, .7), Lamp);
        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Posts(p.Depth - 2, 2.7, x => m.Patch((x, .014, -2.4), .12, 4.8, Caution));
            m.Row(p.Depth, 4, x => m.Panel((x, 2.7, -.02), 3.2, 1.2, Paint.Glowing(0xdcefff), Paint.Glowing(0x9fd0f7)));
            // Uses the same span and spacing as the painted lines, so x falls between two of them.
            // Spaces 1, 4, 7 and so on take a pillar and hence no car.
            m.Row(p.Depth - 2, 2.7, (x, i) =>
            {
                if (i % 3 == 1)
                {
                    m.Put("pillar", (x, 0, -4.3), size: (0, p.Height, 0), text: level);
                }
                else if (p.Chance(.55))
                {
                    // Listing car twice doubles its share of the picks.
                    m.Put(p.Pick("car", "car", "hatchback", "pickup"), (x, 0, -2.6), p.Pick(0, 180), p.Roll());
                }
            });
        });
        Hall.Ends(m, p, () => m.Row(2, 1, side => m.Text((side * 8.4, 2.6, -.02), level, 1.5, p.Paint)));
    }

    private static void Range(SceneryBuilder m, Styling p)
    {
        var middle = p.Depth / 2;
        new Hall(0xd5dce6, 0x3d5c9c, 0x93a0b8).Draw(m, p);
        Decor.Tiles(m, p, (0, 0, middle), p.Width, p.Depth, 3, 0x9aa5b3);
        Hall.Lights(m, p, 3.4, (1.5, .08, .4), Lamp);
        m.Posts(p.Width - 1.8, 2.4, x => m.Patch((x, .012, middle), .09, p.Depth, Caution));
        m.Row(p.Depth, 5, (z, i) =>
        {
            Hall.Overhead(m, (0, p.Height, middle + z + 1.2), (p.Width, .5, .14), Paint.Glowing(Timber, .3));
            m.Patch((0, .01, middle + z), p.Width, .07, White);
            // The figure comes from the index, as 5, 10, 15 and so on, and not from z, so a new
            // spacing calls for a new formula here.
            Decor.FloorText(m, (0, 0, middle + z + .7), $"{i * 5 + 5}", .5, White);
        });
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 2.2, (x, i) =>
        {
            m.Box((x, 2.6, -.08), (1.7, 1.9, .16), i % 2 == 0 ? Navy.Tone(1.6) : 0x8fa6c9, .08);
            if (i % 3 == 2)
            {
                m.Put(p.Pick("lockers", "flight-case", "sandbags"), (x, 0, -.5));
            }
        }));
        Hall.Ends(m, p, () =>
        {
            m.Sign((0, 3.65, -.1), 5.4, .8, p.Text ?? "POLICE RANGE", Navy, Paint.Glowing(White, .6));
            m.Mirror(() => m.Plate((3, 2.3, -.07), Contour.Star(5, .7, .34), .14, Brass, .04));
            m.Mirror(() => m.Put("sandbags", (3, 0, -.5), size: (2.6, 1.3, 0)));
        });
    }
}
