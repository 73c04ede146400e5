/*
 * Draws the outsides of town buildings and lists them in All, which ties a name to a drawing
 * method, a default width, height and depth, and paints. Frontage fills its width by asking the
 * builder for the piece named shop. Shop and Tenement share a path: Shell raises the walls and
 * roof, then Windows works out positions on the upper storeys and hands them to a callback. The
 * front wall lies at z = 0, so negative z comes out over the street and positive z runs back into
 * the building.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>
/// Town buildings, each with the middle of its front at its origin. A street is seen end on, so what stands out from the wall
/// (awnings, hanging signs, bays, cornices) does most of the work.
/// </summary>
internal static class Buildings
{
    private const double GroundFloor = 4;
    private const double Storey = 3;

    /// <summary>
    /// Must stay declared above All: static fields are initialised in the order they are written,
    /// so All would otherwise pass a null array to the shop.
    /// </summary>
    private static readonly int[] Renders = [0xf0cf94, 0x8fc2b8, 0xe3a48c, 0xe9dfcb, 0x9db6d6, 0xc58670, 0xb8cc9a, 0xcfb1c6];

    public static readonly Piece[] All =
    [
        new("frontage", Place, Frontage, (24, 14, 9)),
        new("shop", Place, Shop, (8, 14, 9), null, Renders),
        new("tenement", Place, Tenement, (9, 14, 9), null, 0xc58670, 0xb59a8a, 0xd1a380, 0xa58f9a),
        new("bank-front", Place, BankFront, (18, 11, 1), null, 0xe6dcc6),
        new("police-station", Place, PoliceStation, (18, 10, 1), null, 0xe6ebf2),
        new("clock-tower", Place, ClockTower, (6, 26, 6), null, 0xe2c9a3),
    ];

    /// <summary>A row of shops across a width, whose heights vary about the one given.</summary>
    private static void Frontage(SceneryBuilder m, Styling p)
    {
        // One random start, then steps of 3, so neighbouring shops get different variants. A width
        // of 24 gives three shops: first, first + 3 and first + 6.
        var first = p.Roll();
        m.Row(p.Width, 8, (x, i) => m.Put(
            "shop",
            (x, 0, 0),
            0,
            first + i * 3,
            (SceneryBuilder.Bay(p.Width, 8), p.Height + p.Pick(-3.2, -3, -.2, 0, 3), p.Depth)));
    }

    private static void Shop(SceneryBuilder m, Styling p)
    {
        var accent = p.Pick<Paint>(0x3a9e94, 0xe79a3c, 0x5c6fae, 0x5d9b5a, 0xc96f82);
        Shell(m, p);
        ShopFront(m, p, accent);
        var style = p.Pick(0, 1, 2, 3);
        Windows(m, p, (x, y, column) =>
        {
            // An 8 m shop has columns 0, 1 and 2, so style 0 puts a bay on the middle one alone
            // and style 1 puts balconies on the outer two.
            var isBay = style == 0 && column % 2 == 1;
            if (isBay)
            {
                // The outline is in x and z. Stopping .02 short of a storey keeps stacked bays
                // from touching, and the front at z = -.6 is where the window goes next.
                m.Slab((x, y - 1.5, 0), [(-1.05, 0), (-.8, -.6), (.8, -.6), (1.05, 0)], Storey - .02, p.Paint.Tone(1.06));
            }

            Window(m, p, (x, y, isBay ? -.6 : 0));
            if (style == 1 && column % 2 == 0)
            {
                m.Box((x, y - 1, -.35), (1.9, .14, .7), White);
                m.Box((x, y - .2, -.66), (1.9, .06, .06), Iron);
                m.Posts(1.84, .46, bar => m.Block((x + bar, y - .95, -.66), (.04, .75, .04), Iron));
            }
            else if (style == 2)
            {
                m.Posts(1.75, 2, shutter => m.Box((x + shutter, y, -.04), (.42, 1.75, .08), accent.Mix(p.Paint, .25)));
            }
            else if (style == 3 && p.Chance(.5))
            {
                m.Box((x, y - .78, -.22), (1.1, .3, .3), Leaf.Tone(p.Between(.85, 1.1)), .09);
            }
        });
    }

    private static void Tenement(SceneryBuilder m, Styling p)
    {
        Shell(m, p);
        Windows(m, p, (x, y, _) => Window(m, p, (x, y, 0)));
        Decor.Poster(m, p, (p.Between(0, 2), 1.9, -.02), 1, 1.4);
        m.Cylinder((p.Width / 2 - .8, 0, -.12), (p.Width / 2 - .8, p.Height, -.12), .08, Iron, 6);
        m.Box((-2, 1.2, 0), (1.3, 2.4, .14), Iron.Tone(1.5), .03);
        m.Box((-2, 2.7, -.25), (.3, .14, .5), Lamp);
        m.Box((1.8, 3.2, -.25), (.9, .6, .5), Steel, .04);
        // Landings lie 1.5 below the window centres, as both step by Storey from GroundFloor. A
        // height of 14 gives 4.2, 7.2 and 10.2.
        for (var y = GroundFloor + .2; y < p.Height - 2; y += Storey)
        {
            m.Box((-1, y, -.5), (4, .1, 1), Iron);
            Structures.Rail(m, (-1, y, -.97), 3.9, Iron);
            m.Turned((.3, y - 1.9, -.6), 0, () => Structures.Ladder(m, default, 2.3, Iron), roll: 25);
        }
    }

    private static void Shell(SceneryBuilder m, Styling p)
    {
        var trim = p.Paint.Mix(White, .7);
        m.Mass((0, 0, p.Depth / 2), p.Size, p.Paint);
        m.Block((0, 0, 0), (p.Width, .5, .12), p.Paint.Tone(.72));
        m.Box((0, GroundFloor, 0), (p.Width, .24, .44), trim);
        m.Taper((0, p.Height - .6, p.Depth / 2), (p.Width + .04, .4, p.Depth + .1), (p.Width + .5, p.Depth + 1), trim);
        m.Block((0, p.Height - .2, p.Depth / 2), (p.Width + .5, .26, p.Depth + 1), trim);
        m.Posts(p.Width - .44, p.Width, x => m.Block((x, 0, 0), (.42, p.Height - .5, .3), p.Paint.Tone(.92)));
        Decor.WallShade(m, p.Width);
        // Turns the drawing onto one side wall and mirrors it to the other. The loop starts a
        // storey lower than in Windows, at 2.7, as the sides have no shop front; from 5.7 up the
        // rows are level with those in front.
        m.Mirror(() => m.Turned((p.Width / 2 + .02, 0, p.Depth / 2), -90, () => m.Row(p.Depth - 1, 2.7, x =>
        {
            for (var y = GroundFloor + 1.7 - Storey; y < p.Height - 1.5; y += Storey)
            {
                m.Panel((x, y, 0), 1.25, 1.85, trim);
                Decor.Pane(m, p, (x, y, -.03), 1, 1.6);
            }
        })));
        m.Patch((0, p.Height + .08, p.Depth / 2), p.Width - .4, p.Depth - .4, Asphalt.Tone(1.3));
        Rooftop(m, p, trim);
    }

    /// <summary>
    /// Picks what stands on the roof; a 3 matches no case and leaves it flat.
    /// </summary>
    private static void Rooftop(SceneryBuilder m, Styling p, Paint trim)
    {
        switch (p.Pick(0, 1, 2, 3))
        {
            case 0:
                var slates = p.Pick<Paint>(0x6f7f9c, 0xb8705a);
                // The front slopes back 1.1 over a rise of 2. The dormers reach from z = .1 to
                // 1.3, so their backs are buried in the slope, which is only .77 back at their
                // top.
                m.Taper((0, p.Height, p.Depth / 2), (p.Width, 2, p.Depth), (p.Width - 1.6, p.Depth - 2.2), slates);
                m.Row(p.Width - 2, 2.8, x => m.Block((x, p.Height, .7), (1.1, 1.4, 1.2), trim));
                m.Row(p.Width - 2, 2.8, x => Decor.Pane(m, p, (x, p.Height + .75, .08), .7, .9));
                break;
            case 1:
                m.Plate(
                    (0, p.Height, 0), [(-2.4, 0), (-2.4, .6), (-1.2, .6), (0, 1.5), (1.2, .6), (2.4, .6), (2.4, 0)], .5, trim);
                break;
            case 2:
                m.Cylinder((1, p.Height, 2.4), (1, p.Height + 2.6, 2.4), 1.1, Walnut.Tone(1.25), 8);
                m.Lathe((1, p.Height + 2.6, 2.4), [(1.25, 0), (0, .8)], Iron, 8);
                break;
        }
    }

    /// <summary>
    /// Calls draw with the centre of each upper window and its column, counted from 0. At a height
    /// of 14, y must stay under 12.5, which gives rows at 5.7, 8.7 and 11.7; a height of 7.2 or
    /// less gives none.
    /// </summary>
    private static void Windows(SceneryBuilder m, Styling p, Action<double, double, int> draw)
    {
        for (var y = GroundFloor + 1.7; y < p.Height - 1.5; y += Storey)
        {
            m.Row(p.Width - .8, 2.4, (x, column) => draw(x, y, column));
        }
    }

    /// <summary>
    /// Stacks thin layers outwards from the given centre: frame, pane, then bars. The .02 steps
    /// keep their surfaces from coinciding, and z may lie on a bay instead of the wall.
    /// </summary>
    private static void Window(SceneryBuilder m, Styling p, Xyz at)
    {
        m.Panel(at + (0, 0, -.02), 1.3, 1.9, White);
        Decor.Pane(m, p, at + (0, 0, -.04), 1.08, 1.68);
        m.Panel(at + (0, 0, -.06), .07, 1.68, White);
        m.Panel(at + (0, .35, -.06), 1.08, .07, White);
        m.Box(at + (0, -.98, -.08), (1.5, .12, .26), White);
        m.Box(at + (0, 1, -.05), (1.5, .16, .2), White);
    }

    private static void ShopFront(SceneryBuilder m, Styling p, Paint accent)
    {
        var name = p.Text ?? p.Pick(
            "CAFE", "BOOKS", "PIZZA", "HOTEL", "DELI", "SHOES", "BAKERY", "MUSIC", "TOYS", "DINER", "TAILOR");
        var (width, joinery) = (p.Width - 1.2, accent.Tone(.62));
        m.Block(default, (width, 3.1, .16), joinery);
        var bay = SceneryBuilder.Bay(width, 1.7);
        m.Row(width, 1.7, (x, i) =>
        {
            // The second bay's glass runs almost to the ground, as a door. Glass ends at 2.8
            // either way, so a sill of .15 gives a height of 2.65 centred at 1.475.
            var sill = i == 1 ? .15 : .7;
            m.Panel((x, (2.8 + sill) / 2, -.1), bay - .24, 2.8 - sill, m.IsNight ? Amber : Glass, m.IsNight ? Lamp : SkyGlass);
            m.Decal((x, 1.8, -.115), [(-.5, -.7), (-.25, -.7), (.5, .7), (.25, .7)], SkyGlass.Tone(1.1));
        });
        m.Sign((0, 3.5, -.12), width, .72, name, joinery, White);
        if (p.Chance(.75))
        {
            Awning(m, width, accent);
        }

        // Turned to face along the street and drawn twice, back to back, to be read from both
        // directions. Its height follows the name: CAFE takes 4 * .44 + .4 = 2.16.
        m.Turned((p.Width / 2 - .25, 5.6, -.85), 90, () => m.Around(2, () =>
        {
            m.Box((0, 0, -.045), (1.05, name.Length * .44 + .4, .09), accent, .03);
            // Rows count upwards, so y is negated to put the first letter on top.
            m.Row(name.Length * .44, .44, (y, i) => m.Text((0, -y, -.1), name[i..(i + 1)], .38, Paint.Glowing(White, .5)));
            m.Box((0, .5, 0), (1.5, .06, .06), Iron);
        }));
    }

    private static void Awning(SceneryBuilder m, double width, Paint accent)
    {
        var stripe = SceneryBuilder.Bay(width, .62);
        m.Row(width, .62, (x, i) =>
            m.Profile((x, 2.4, 0), [(0, .75), (-1.5, .2), (-1.5, 0), (0, .1)], stripe, i % 2 == 0 ? accent : White));
    }

    /// <summary>A portico before a wall with a hall's opening in it.</summary>
    private static void BankFront(SceneryBuilder m, Styling p)
    {
        var (trim, eaves) = (p.Paint.Mix(White, .6), p.Height - 3.6);
        m.Put("doorway", (0, 0, p.Depth / 2), size: p.Size, paint: p.Paint);
        // The row yields -1.25 and 1.25, so columns stand 2.45 and 4.95 from the middle and
        // windows 3.7 and 6.2, before mirroring.
        m.Mirror(() => m.Row(5, 2.5, x =>
        {
            m.Put("column", (x + 3.7, 0, -1.3), size: (1.05, eaves, 1.05), paint: trim);
            Window(m, p, (x + 4.95, 2.4, 0));
            Window(m, p, (x + 4.95, 5.4, 0));
        }));
        m.Block((0, eaves, -1), (12, 1.3, 2.2), trim, .06);
        m.Text((0, eaves + .65, -2.12), p.Text ?? "CITY BANK", .85, Navy);
        m.Plate((0, eaves + 1.3, -1), [(-6.5, 0), (-6.5, .25), (0, 2.6), (6.5, .25), (6.5, 0)], 2.6, trim, .08);
        // From here layers step out from the gable's front at -2.3: this shape at -2.32, the star
        // to -2.4, its sign at -2.42. Moved back, one would vanish into the layer behind.
        m.Decal((0, eaves + 1.6, -2.32), [(-4.9, 0), (0, 1.85), (4.9, 0)], p.Paint.Tone(.84));
        m.Plate((0, eaves + 2.35, -2.35), Contour.Star(12, .62), .1, Brass, .03);
        m.Text((0, eaves + 2.35, -2.42), "$", .7, Navy);
        m.Sign((0, 3.7, -.1), 3, .7, p.Text ?? "BANK", Navy, Brass);
        m.Posts(1.5, 2, x => Window(m, p, (x, 5.6, 0)));
    }

    /// <summary>A front with a hall's opening in it, under a chequered canopy and the force's badge.</summary>
    private static void PoliceStation(SceneryBuilder m, Styling p)
    {
        // Wing is the wall left on either side of the opening: with an opening of 4 in a width of
        // 18, it would be 7.
        var (wall, blue, wing) = (Paint.Glowing(p.Paint, .25), Paint.Glowing(0x3563b8, .3), (p.Width - Doors.Opening.X) / 2);
        m.Block((0, Doors.Opening.Y, p.Depth / 2), (Doors.Opening.X, p.Height - Doors.Opening.Y, p.Depth), wall);
        m.Mirror(() => m.Turned(((p.Width - wing) / 2, 0, 0), 0, () =>
        {
            m.Mass((0, 0, p.Depth / 2), (wing, p.Height, p.Depth), wall);
            m.Block(default, (wing, 1, .14), blue);
            m.Row(wing - 1, 2.1, x => m.Posts(5.8, 2.9, y => Window(m, p, (x, y + 5.2, 0))));
        }));
        m.Block((0, p.Height - .2, p.Depth / 2), (p.Width + .4, .6, p.Depth + .6), blue, .06);
        m.Block((0, 3.2, -.6), (5.6, .5, 1.2), wall);
        m.Row(5.6, .25, (x, i) => m.Panel((x, 3.33 + i % 2 * .24, -1.21), .25, .24, blue));
        m.Sign((0, 4.25, -1.1), 4.4, 1.05, "POLICE", blue, Lamp);
        m.Plate((0, 6.9, -.1), [(0, -1.5), (-1.1, -.5), (-1.2, 1), (0, 1.4), (1.2, 1), (1.1, -.5)], .24, blue, .06);
        m.Plate((0, 7, -.26), Contour.Star(5, .85, .38), .14, Paint.Glowing(Brass, .4), .04);
        m.Mirror(() => m.Sphere((1.75, 2.5, -.25), .2, BlueLamp, 8));
    }

    private static void ClockTower(SceneryBuilder m, Styling p)
    {
        // The roof takes the last 6 of the height, .6 of cornice and 5.4 of spire, so its tip ends
        // at Height.
        var (foot, top) = ((Xyz)(0, 0, p.Depth / 2), p.Height - 6);
        m.Mass(foot, (p.Width, top, p.Depth), p.Paint, .15);
        // Posts fall on the ends of a span and rows between them, so bands and windows alternate:
        // with top at 20, bands at 5, 10 and 15, windows at 7.5 and 12.5. The height must exceed
        // 16 to keep the span positive.
        m.Posts(top - 10, 5, y => m.Block(foot + (0, top / 2 + y, 0), (p.Width + .5, .4, p.Depth + .5), White));
        m.Block(foot + (0, top, 0), (p.Width + 1, .6, p.Depth + 1), White, .1);
        m.Taper(foot + (0, top + .6, 0), (p.Width, 5.4, p.Depth), (.2, .2), 0x5fa596);
        m.Faces(foot, p.Width, p.Depth, _ =>
        {
            m.Row(top - 10, 5, y => m.Posts(2.2, 3, x => Window(m, p, (x, top / 2 + y, 0))));
            m.Plate((0, top - 2.3, 0), Contour.Star(16, 1.9), .3, Navy);
            m.Decal((0, top - 2.3, -.18), Contour.Star(16, 1.65), Paint.Glowing(White, .5));
            m.Decal((0, top - 2.3, -.22), [(0, -.15), (-.9, .55), (-.75, .7), (0, .15), (1.1, .9), (1.2, .75)], Navy);
        });
    }
}
