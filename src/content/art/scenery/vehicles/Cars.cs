/*
 * Builds the road vehicles from shared parts. An entry in All calls a body style, which hands
 * Vehicle an action for what stands above the hull. Vehicle runs it inside "Body" after the hull
 * and ends, then hangs the wheels and adds the hidden wreck. Hull, axles and cabin are measured
 * from the Styling's width, height and depth, but trims and beds use fixed coordinates, so a
 * changed size means checking those by hand.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>
/// Road vehicles, nose to +z. Each has a "Body", four wheels ("Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR") that roll about x,
/// and a hidden "Broken" wreck in pieces. Bonnets and boots are of crouching height.
/// </summary>
internal static class Cars
{
    /// <summary>The height of a pickup's bed, where "Rider 1" and "Rider 2" stand.</summary>
    private const double Bed = .72;

    /// <summary>
    /// The hull's top edge and the cabin's foot. Both are built from this one height, so glass and
    /// bonnet meet without a gap.
    /// </summary>
    private const double Belt = 1;
    /// <summary>
    /// Serves as the tyre's radius and as the hub's height in Vehicle, which is what puts the
    /// tyre's lowest point at y = 0.
    /// </summary>
    private const double WheelRadius = .39;

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All spreads this array.
    /// The hatchback and pickup rotate it by three and two, so their first colours differ from the
    /// car's while the choice stays the same.
    /// </summary>
    private static readonly int[] Liveries = [0x5fb0b0, 0xe9e4d6, 0x8a7fbf, 0x7fae6a, 0xe8a25c, 0x6d8fbf, 0x3a3f4f];

    public static readonly Piece[] All =
    [
        new("car", Prop, (m, p) => Saloon(m, p, p.Paint, null), (1.9, 1.6, 4.4), null, Liveries),
        new("taxi", Prop, (m, p) => Saloon(m, p, p.Paint, () => TaxiTrim(m)), (1.9, 1.6, 4.4), null, 0xf5c53a),
        new(
            "police-car",
            Prop,
            (m, p) => Saloon(m, p, White, () => PoliceTrim(m, (0, 1.6, -.25))),
            (1.9, 1.6, 4.4),
            null,
            0x27407e),
        new("hatchback", Prop, Hatchback, (1.8, 1.65, 3.7), null, [.. Liveries.Skip(3), .. Liveries.Take(3)]),
        new("pickup", Prop, (m, p) => Pickup(m, p, null), (2, 1.8, 5), null, [.. Liveries.Skip(2), .. Liveries.Take(2)]),
        new("gang-pickup", Prop, (m, p) => Pickup(m, p, () => GangTrim(m)), (2, 1.8, 5), null, 0x3a3d4a),
        new("police-pickup", Prop, (m, p) => Pickup(m, p, () => PoliceTrim(m, (0, 1.8, .45))), (2, 1.8, 5), null, 0x27407e),
        new("van", Prop, (m, p) => Van(m, p, p.Text ?? "EXPRESS"), (2, 2.35, 4.9), null, 0xe9e4d6, 0x5fb0b0, 0x3a3f4f),
        new("police-van", Prop, (m, p) => Van(m, p, "POLICE"), (2, 2.35, 4.9), null, 0x27407e),
        new("wheel", Fixture, (m, _) => Wheel(m), (.3, .78, .78)),
    ];

    /// <summary>A wheel about its hub, with its rim to the right.</summary>
    public static void Wheel(SceneryBuilder m) => m.Turned(default, 0, () =>
    {
        // The pairs are radius and place along the axle. The hub's outline starts at (.24, .15),
        // where the tyre's ends, so the two surfaces join.
        m.Lathe(default, [(WheelRadius, -.14), (WheelRadius, .09), (.33, .15), (.24, .15)], Rubber, 12);
        m.Lathe(default, [(.24, .15), (.21, .17), (.07, .17), (.05, .2)], Steel, 12);
        // The hub's face lies at .17, so the patches at .174 stay clear of it and don't flicker.
        m.Around(5, () => m.Patch((0, .174, .14), .07, .08, Rubber));
    }, roll: -90);

    /// <summary>
    /// The roof has its own paint so that a police car can be white above a coloured hull. The trim
    /// runs after the cabin and inside "Body", and is null for a plain car.
    /// </summary>
    private static void Saloon(SceneryBuilder m, Styling p, Paint roof, Action? trim) => Vehicle(m, p, () =>
    {
        Cabin(m, p, -1.45, .95, (.45, .6), roof, 2);
        trim?.Invoke();
    });

    private static void Hatchback(SceneryBuilder m, Styling p) =>
        Vehicle(m, p, () => Cabin(m, p, -1.75, .85, (.25, .55), White, 2));

    private static void Pickup(SceneryBuilder m, Styling p, Action? trim)
    {
        // The cabin's rear at -.25 is also where Hull drops from Belt to Bed when hasBed is true.
        // Move both together.
        Vehicle(m, p, hasBed: true, upper: () =>
        {
            var paint = Paint.Glossy(p.Paint, .35);
            Cabin(m, p, -.25, 1.45, (.1, .5), p.Paint, 1);
            m.Patch((0, Bed + .01, -1.35), 1.8, 2.2, Iron);
            m.Mirror(() => m.Block((.92, Bed - .05, -1.35), (.16, .45, 2.26), paint, .04));
            m.Block((0, Bed - .05, -2.42), (1.8, .43, .12), paint, .04);
            m.Tube([(-.85, 1.1, -.4), (-.72, 1.85, -.36), (.72, 1.85, -.36), (.85, 1.1, -.4)], .045, Chrome);
            trim?.Invoke();
        });
        // Added after Vehicle has returned, so the riders' places are parts of their own and not
        // details within "Body".
        m.Part("Rider 1", (-.4, Bed, -1));
        m.Part("Rider 2", (.4, Bed, -1.8));
    }

    private static void Van(SceneryBuilder m, Styling p, string words) => Vehicle(m, p, () =>
    {
        // Lettering must contrast with the paint, judged by its green channel: 0xe9e4d6 is high in
        // green and gets navy, 0x3a3f4f is low and gets white.
        var ink = p.Paint.Color.G > .6f ? Navy : White;
        // The last argument caps the cab at 2, below the van's 2.35, so the cargo box rises behind
        // it. That box starts at .9 and is 1.45 high, which gives the 2.35.
        Cabin(m, p, .2, 1.9, (0, .55), p.Paint, 1, 2);
        m.Mass((0, Belt - .1, -.9), (2, 1.45, 3.05), Paint.Glossy(p.Paint, .3), .1, Surface.Metal);
        // Drawn once facing a side, then repeated on the other. The box is 2 wide, so 1.01 keeps
        // words and stripe .01 off its wall.
        m.Turned((0, 0, -.9), 90, () => m.Around(2, () =>
        {
            m.Text((0, 1.75, -1.01), words, Lettering.Fit(words, 2.5, .5), ink);
            m.Panel((0, 1.25, -1.01), 2.8, .16, Orange);
        }));
        // The box's rear wall is at -.9 - 1.525 = -2.425, so the door gap and windows at -2.43 lie
        // just outside it.
        m.Panel((0, 1.6, -2.43), .03, 1.25, Rubber);
        m.Mirror(() => m.Panel((.44, 1.85, -2.43), .64, .46, Glass, SkyGlass));
    });

    private static void Vehicle(SceneryBuilder m, Styling p, Action upper, bool hasBed = false)
    {
        // Axles sit .85 in from the ends: a depth of 4.4 gives z = 1.35 and -1.35. Hull repeats
        // this sum for its arches, so change both or the wheels leave them.
        var axle = p.Depth / 2 - .85;
        m.Part("Body", default, () =>
        {
            m.Solid(default, (p.Width, hasBed ? Bed : Belt, p.Depth), Surface.Metal);
            Hull(m, p, Paint.Glossy(p.Paint, .35), hasBed);
            Ends(m, p, hasBed);
            upper();
        });
        // The step of 9 is longer than the wheelbase, which leaves a post at either end. The signs
        // make the name: side > 0 with z < 0 gives "Wheel RR".
        m.Mirror(side => m.Posts(axle * 2, 9, z =>
            m.Part($"Wheel {(z > 0 ? 'F' : 'R')}{(side > 0 ? 'R' : 'L')}", (p.Width / 2 - .14, WheelRadius, z), () => Wheel(m))));
        m.Spare("Broken", () => Wreck(m, p, hasBed));
    }

    private static void Hull(SceneryBuilder m, Styling p, Paint paint, bool hasBed)
    {
        var (end, axle) = (p.Depth / 2, p.Depth / 2 - .85);
        (double, double)[] back = hasBed ? [(-.25, Belt), (-.25, Bed), (-end, Bed)] : [(.3 - end, Belt), (-end, Belt - .12)];
        // A side outline of (z, y) points: along the underside, up the nose, back over the bonnet
        // to Belt, then the tail. With a bed the tail drops straight to .72 at z = -.25; otherwise
        // it slopes to .88 at the end.
        m.Profile(
            default, [(-end, .3), (end, .3), (end, .8), (end - .3, .93), (end - 1.2, Belt), .. back], p.Width - .04, paint, .08);
        // The hull is .04 narrower than the car, so its flanks are at Width / 2 - .02 and the dark
        // arches at -.012 stand .008 proud of them.
        m.Mirror(() => m.Posts(axle * 2, 9, z => m.Turned((p.Width / 2 - .012, .3, z), -90, () =>
            m.Decal(default, [(-.5, 0), (-.45, .32), (-.22, .56), (.22, .56), (.45, .32), (.5, 0)], Rubber.Tone(.7)))));
        // Taking 1 off the wheelbase ends the sill .5 short of either axle, which is half an
        // arch's width.
        m.Box((0, .32, 0), (p.Width, .12, axle * 2 - 1), Iron);
    }

    private static void Ends(SceneryBuilder m, Styling p, bool hasBed)
    {
        var (end, x) = (p.Depth / 2, p.Width / 2 - .34);
        // Bumper and plate are modelled at the tail and repeated at the nose. What follows differs
        // between the ends and so stays outside this call.
        m.Around(2, () =>
        {
            m.Box((0, .4, .04 - end), (p.Width, .2, .28), Steel, .06);
            m.Panel((0, .41, -end - .105), .42, .13, White);
        });
        m.Box((0, .66, end), (.78, .2, .06), Rubber);
        m.Row(.16, .08, y => m.Box((0, .66 + y, end + .02), (.74, .025, .04), Chrome));
        m.Mirror(() =>
        {
            m.Box((x, .68, end - .02), (.36, .18, .1), Lamp, .03);
            // With a bed the tail is just .72 high, so lamps at .72 would straddle its edge; they
            // drop to .6.
            m.Box((x, hasBed ? .6 : .72, .02 - end), (.38, .14, .1), Paint.Glowing(0xd94a3d, .6), .03);
        });
    }

    /// <summary>The glasshouse between two places along the car, with the rake of its rear and front screens.</summary>
    private static void Cabin(
        SceneryBuilder m,
        Styling p,
        double rear,
        double front,
        (double Rear, double Front) rake,
        Paint roof,
        int doors,
        double top = 0)
    {
        // A top of 0 means the piece's own height. The .06 is what the roof slab adds: for 1.6 the
        // glass ends at 1.54 and the slab spans 1.5 to 1.6.
        top = (top > 0 ? top : p.Height) - .06;
        // Half-widths at belt and roof, and the roof's length once both rakes are taken off. A
        // saloon gets .83, .68 and 2.4 - 1.05 = 1.35.
        var (low, high, length) = (p.Width / 2 - .12, p.Width / 2 - .27, front - rear - rake.Rear - rake.Front);
        // Unequal rakes shift the roof's centre. A saloon's lean is (.45 - .6) / 2 = -.075, so its
        // roof runs from -1 to .35, exactly one rake in from either end.
        var (middle, lean, pillars) = ((front + rear) / 2, (rake.Rear - rake.Front) / 2, Paint.Glossy(roof, .35));
        m.Solid((0, Belt, middle + lean), (high * 2, top - Belt, length + .3), Surface.Metal);
        m.Taper(
            (0, Belt - .02, middle), (low * 2, top - Belt, front - rear), (high * 2, length), Glass.Tone(1.25), lean: (0, lean));
        m.Block((0, top - .04, middle + lean), (high * 2 + .1, .1, length + .14), pillars, .04);
        m.Mirror(() =>
        {
            // Here t runs from -.5 to .5, scaled by the belt's length below and the roof's above,
            // so pillars follow the rake. Two doors give three pillars, one door gives two. The 1d
            // matters: integer division would make the step 0 for two doors.
            m.Posts(1, 1d / doors, t => m.Beam(
                (low - .02, Belt - .04, middle + t * (front - rear - .06)),
                (high - .01, top, middle + lean + t * length),
                .09,
                pillars,
                .11));
            m.Box((low + .2, Belt + .1, front - .3), (.2, .13, .08), p.Paint, .025);
            m.Row(length + .6, (length + .6) / doors, z =>
                m.Box((p.Width / 2 - .01, .86, middle + z - .25), (.04, .04, .18), Chrome));
        });
    }

    private static void TaxiTrim(SceneryBuilder m)
    {
        m.Around(2, () => m.Sign((0, 1.72, -.06), .7, .24, "TAXI", Lamp, Rubber));
        // Odd panels are raised by .1, their own height, which makes two rows of chequers. The
        // offset .936 is the flank of a car 1.9 wide, .93, plus .006.
        m.Turned(default, 90, () =>
            m.Around(2, () => m.Row(1.6, .1, (x, i) => m.Panel((x, .6 + i % 2 * .1, -.936), .1, .1, Rubber))));
    }

    private static void GangTrim(SceneryBuilder m)
    {
        m.Tube([(-.6, .35, 2.68), (-.55, .95, 2.62), (.55, .95, 2.62), (.6, .35, 2.68)], .05, Chrome);
        m.Row(1.2, .3, x => m.Box((x, 1.87, .8), (.2, .14, .12), Amber, .03));
        m.Mirror(() =>
        {
            m.Box((.97, .74, .2), (.04, .2, 1.9), Danger);
            // The stripes follow the bonnet of a pickup 5 deep: Hull's outline passes through
            // height 1 at z = 1.3 and .93 at z = 2.2.
            m.Beam((.26, Belt, 1.3), (.26, .93, 2.22), .26, Danger, .03);
        });
    }

    private static void PoliceTrim(SceneryBuilder m, Xyz roof)
    {
        // The roof's height tells the pickup (1.8) from the saloon (1.6), and so gives the flank:
        // half the width less .02.
        var side = roof.Y > 1.7 ? .98 : .93;
        m.Block(roof, (1.2, .05, .28), Iron);
        m.Mirror(half => m.Block(roof + (.33, .04, 0), (.5, .15, .26), half > 0 ? BlueLamp : RedLamp, .04));
        // On the pickup the door panel moves .35 forward, to lie beside the cab and not the bed.
        m.Turned((0, 0, roof.Y > 1.7 ? .35 : 0), 90, () => m.Around(2, () =>
        {
            m.Panel((0, .65, -side - .006), 1.5, .46, White);
            m.Text((0, .63, -side - .012), "POLICE", .25, Navy);
        }));
    }

    private static void Wreck(SceneryBuilder m, Styling p, bool hasBed)
    {
        var scorched = p.Paint.Mix(Soot, .72);
        // The fragment's origin is its centre, .55 up. Turning about -.55 brings the origin back
        // to the ground, so Hull and the rest can use their usual coordinates.
        m.Fragment((0, .55, 0), (p.Width, .9, p.Depth), Surface.Metal, () => m.Turned((0, -.55, 0), 0, () =>
        {
            Hull(m, p, scorched, hasBed);
            m.Block((0, Belt, .3), (p.Width - .4, .02, 1.1), Rubber);
            m.Mirror(() => m.Tube([(.8, Belt, .9), (.62, 1.45, .4), (.7, 1.35, -.1), (.8, Belt - .3, -.5)], .05, Soot, 4));
            m.Mirror(() => m.Block((.4, Belt, 0), (.5, .3, .16), Soot, .05));
        }));
        m.Fragment((0, 1.12, p.Depth / 2 - .7), (1.4, .08, 1), Surface.Metal, () => m.Box(default, (1.4, .08, 1), scorched, .03));
        m.Mirror(() =>
        {
            m.Fragment((p.Width / 2 + .08, .75, .2), (.1, .6, 1), Surface.Metal, () =>
                m.Box(default, (.1, .6, 1), scorched, .03));
            // The z is the rear axle's, with the wheel pushed outwards. The wreck sheds just this
            // pair.
            m.Fragment((p.Width / 2 + .18, .42, .85 - p.Depth / 2), (.3, .7, .7), Surface.Metal, () => Wheel(m));
        });
    }
}
