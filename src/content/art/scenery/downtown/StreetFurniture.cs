/*
 * Draws what stands in streets and squares, and lists it in All with placing kind, default size,
 * surface and paints. Pieces stand on y = 0 with their front towards negative z, and most of their
 * measurements are fixed numbers. StreetLamp, Lantern and TrafficLight start from Post, which
 * gives them a shaft, a shadow and a solid body, then add their own heads. Where a method calls
 * Solid itself, that body is simpler than what is drawn, so a change of shape may need a change in
 * both.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>What stands on pavements and squares.</summary>
internal static class StreetFurniture
{
    public static readonly Piece[] All =
    [
        new("tree", Fixture, Tree, (3, 5.2, 3), null, 0x6cb85a, 0x86c25a, 0x56a862, 0x6cb85a, 0xf0b3c4),
        new("street-lamp", Fixture, StreetLamp, (.3, 5.6, 2)),
        new("lantern", Fixture, Lantern, (.4, 3.6, .4)),
        new("traffic-light", Fixture, TrafficLight, (3, 5, .4)),
        new("road-sign", Fixture, RoadSign, (.7, 2.8, .1)),
        new("hydrant", Prop, Hydrant, (.36, .8, .36), Surface.Metal, 0xe5b93e),
        new("bin", Prop, Bin, (.56, .95, .56), Surface.Metal, 0x4f8a70, 0x7d889e),
        new("mailbox", Prop, Mailbox, (.6, 1.2, .55), Surface.Metal, 0x56709e),
        new("bench", Prop, Bench, (1.8, .9, .6), Surface.Wood),
        new("cafe-table", Prop, CafeTable, (1.2, .8, 1.2), Surface.Wood, 0xe79a3c, 0x3a9e94, 0xc96f82),
        new("advert-column", Prop, AdvertColumn, (1.2, 3, 1.2), Surface.Metal, 0x3f7566),
        new("kiosk", Prop, Kiosk, (2.4, 2.6, 1.7), Surface.Wood, 0x4f9488, 0xd99a55),
        new("market-stall", Prop, MarketStall, (2.6, 3, 1.4), null, 0x3a9e94, 0xe79a3c, 0x5c6fae, 0x5d9b5a),
        new("bus-stop", Prop, BusStop, (3.6, 2.6, 1.4), null, 0x56709e),
        new("fountain", Prop, Fountain, (4.4, 3, 4.4), null, 0xdcd3c2),
        new("monument", Prop, Monument, (1.6, 6, 1.6), Surface.Concrete, 0xdcd3c2),
        new("billboard", Structure, Billboard, (7, 8, .4), null, 0x3fb0b5, 0xf0a04b, 0x8a74c9),
    ];

    /// <summary>
    /// The solid body is a plain box two radii wide for the full height, so the flared foot, 2.2
    /// radii at the ground, reaches beyond it. The shaft narrows to .75 of the radius at the top.
    /// </summary>
    private static void Post(SceneryBuilder m, double height, double radius)
    {
        m.Shadow(default, .25, .25);
        m.Solid(default, (radius * 2, height, radius * 2), Surface.Metal);
        m.Lathe(default, [(radius * 2.2, 0), (radius * 1.7, .7), (radius, .85), (radius * .75, height)], Iron, 6);
    }

    private static void Tree(SceneryBuilder m, Styling p)
    {
        m.Shadow(default, .6, .6);
        // Only the trunk is solid, up to 2.6; the crown starts there and is not.
        m.Solid(default, (.3, 2.6, .3), Surface.Wood);
        m.Lathe(default, [(.5, 0), (.46, .09)], Walnut.Tone(.7), 8);
        m.Tube([(0, 0, 0), (.04, 1.4, 0), (-.05, 3.2, .05)], .18, Walnut.Tone(1.15), 6, .1);
        // Moves the origin to the top of the trunk and turns the crown at random, so trees of one
        // paint still differ. It lasts to the end of the method, so anything to be measured from
        // the ground must be drawn before it.
        using var turned = m.At((0, 2.6, 0), p.Between(0, 360));
        using var shaded = m.Grounded(2, .3);
        m.Ellipsoid((0, 1.55, 0), (1.05, 1.05, 1.05), p.Paint.Tone(1.08), 7);
        m.Around(3, () =>
        {
            m.Cylinder((0, -.6, 0), (0, .5, .7), .06, Walnut, 4);
            m.Ellipsoid((0, p.Between(.65, 1), .7), (.9, .72, .8), p.Paint.Tone(p.Between(.9, 1.05)), 6);
        });
    }

    private static void StreetLamp(SceneryBuilder m, Styling p)
    {
        Post(m, 5, .075);
        m.Tube([(0, 4.9, 0), (0, 5.4, -.25), (0, 5.6, -.8), (0, 5.55, -1.4)], .05, Iron, 5);
        m.Taper((0, 5.42, -1.6), (.38, .18, .8), (.2, .6), Iron);
        m.Box((0, 5.39, -1.62), (.26, .07, .6), Lamp);
        m.Box((0, 3.9, -.38), (.03, 1.1, .52), p.Pick<Paint>(0xf2c14e, 0x58b7c4));
        if (m.IsNight)
        {
            // The pool of light lies under the lamp's head, 1.6 out from the post, and is drawn at
            // night only.
            m.Pool((0, 0, -1.6), 3.4, Lamp);
        }
    }

    private static void Lantern(SceneryBuilder m, Styling p)
    {
        Post(m, 3, .06);
        m.Taper((0, 3, 0), (.2, .42, .2), (.36, .36), Lamp);
        m.Taper((0, 3.42, 0), (.46, .2, .46), (.06, .06), Iron);
        if (m.IsNight)
        {
            m.Pool(default, 2.8, Lamp);
            m.Around(2, () => m.Glare((0, 3.2, -.25), 0, 0, .9, Lamp));
        }
    }

    private static void TrafficLight(SceneryBuilder m, Styling p)
    {
        Post(m, 4.6, .08);
        m.Tube([(0, 4.5, 0), (-.4, 5, 0), (-2.9, 5.1, 0)], .06, Iron, 5);
        m.Sign((-1.3, 4.75, 0), 1.4, .36, p.Text ?? "MAIN ST", 0x3f8a68, White);
        m.Box((-2.7, 4.7, 0), (.44, 1.15, .32), Caution, .05);
        // Rows count upwards, so index 0 is the lowest lamp. It is lit green and the two above
        // stay dark.
        m.Row(1.02, .34, (y, i) => m.Plate((-2.7, 4.7 + y, -.16), Contour.Star(8, .13), .06, i == 0 ? GreenLamp : Soot));
    }

    private static void RoadSign(SceneryBuilder m, Styling p)
    {
        m.Cylinder(default, (0, 2.4, 0), .035, Steel, 5);
        m.Around(2, () => m.Sign((0, 2.5, -.06), .62, .62, p.Text ?? "P", 0x4a78b8, White));
    }

    private static void Hydrant(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(.18, 0), (.18, .06), (.12, .08), (.12, .56), (.16, .6), (.11, .72), (.03, .8)], p.Paint, 8);
        m.Cylinder((-.2, .44, 0), (.2, .44, 0), .06, White, 6);
    }

    private static void Bin(SceneryBuilder m, Styling p)
    {
        m.Lathe(default, [(.21, 0), (.27, .74)], p.Paint, 8);
        m.Lathe(default, [(.29, .74), (.29, .8), (.2, .92), (.06, .95)], p.Paint.Tone(.72), 8);
        m.Lathe(default, [(.25, .4), (.26, .5)], White, 8, open: true);
    }

    private static void Mailbox(SceneryBuilder m, Styling p)
    {
        // The outline is in z and y, and .58 is the width across x. Its front is at z = -.27, so
        // the slot and lettering at -.275 lie just before it.
        m.Profile(
            default, [(-.27, .2), (-.27, .98), (-.16, 1.16), (0, 1.2), (.16, 1.16), (.27, .98), (.27, .2)], .58, p.Paint, .025);
        m.Mirror(() => m.Block((.24, 0, 0), (.06, .22, .5), Iron));
        m.Panel((0, .88, -.275), .38, .07, Rubber);
        m.Text((0, .6, -.275), "POST", .13, White);
    }

    private static void Bench(SceneryBuilder m, Styling p)
    {
        m.Row(.48, .16, z => m.Box((0, .45, z - .04), (1.8, .05, .13), Timber));
        m.Row(.36, .18, y => m.Box((0, .73 + y, .25), (1.8, .14, .05), Timber));
        m.Mirror(() =>
            m.Profile((.72, 0, 0), [(-.28, 0), (-.26, .42), (.24, .42), (.28, .9), (.33, .9), (.3, 0), (0, .32)], .06, Iron));
    }

    private static void CafeTable(SceneryBuilder m, Styling p)
    {
        // One outline turns out the foot, stem, table top and the pole of the parasol, which goes
        // on up to 2.2.
        m.Lathe(default, [(.22, 0), (.03, .08), (.03, .72), (.45, .73), (.45, .77), (.025, .77), (.02, 2.2)], White, 8);
        // A coloured triangle covers half of a 45 degree sector and the white one below covers the
        // rest, so eight pairs close the circle. Both sides are drawn because the parasol is also
        // seen from beneath.
        m.Around(8, () => m.Polygon([(0, 2.5, 0), (-.37, 2.05, .9), (0, 2.05, .92)], p.Paint, bothSides: true));
        m.Around(8, () => m.Polygon([(0, 2.5, 0), (0, 2.05, .92), (.37, 2.05, .9)], White, bothSides: true));
        m.Mirror(() => m.Plate(
            (.62, 0, 0), [(-.17, 0), (-.17, .45), (.14, .45), (.18, .85), (.22, .85), (.2, 0), (0, .38)], .36, p.Paint.Tone(.8)));
    }

    private static void AdvertColumn(SceneryBuilder m, Styling p)
    {
        m.Lathe(
            default, [(.64, 0), (.64, .35), (.56, .42), (.56, 2.35), (.72, 2.48), (.5, 2.72), (.08, 2.88), (0, 3.1)], p.Paint, 6);
        // With six sides, a face of the .56 radius shaft lies .56 * cos 30 = .485 from the axis,
        // so posters at .49 sit just in front. A change to the number of sides or the radius must
        // be made here too.
        m.Around(6, () => Decor.Poster(m, p, (0, 1.4, -.49), .5, 1.6));
    }

    private static void Kiosk(SceneryBuilder m, Styling p)
    {
        m.Block(default, (2.4, 2.3, 1.7), p.Paint, .05);
        m.Taper((0, 2.3, 0), (2.8, .3, 2.2), (2.2, 1.5), p.Paint.Tone(.65));
        m.Sign((0, 2.08, -.9), 2, .4, p.Text ?? "NEWS", White, p.Paint.Tone(.55));
        m.Panel((0, 1.42, -.86), 2, .8, Soot, Walnut);
        m.Box((0, 1, -.95), (2.2, .07, .36), Timber);
        m.Row(2, .4, x => Decor.Poster(m, p, (x, .6, -.86), .32, .46));
        m.Row(1.8, .3, x => m.Block((x, 1.03, -.93), (.2, p.Between(.15, .34), .1), p.Pick(White, Caution, Orange, Cash)));
        // The row gives side as -.5 and .5, which become x of -1.21 and 1.21 and turns of 90 and
        // -90 degrees. The posters thus face outwards, .01 off the kiosk's ends.
        m.Row(2, 1, side => m.Turned((side * 2.42, 0, 0), side * -180, () => Decor.Poster(m, p, (0, 1.35, 0), 1, 1.4)));
    }

    /// <summary>Only its counter is solid: it serves as crouching cover, with room to fire under the awning.</summary>
    private static void MarketStall(SceneryBuilder m, Styling p)
    {
        m.Solid(default, (2.4, Covers.Crouch, 1), Surface.Wood);
        m.Row(2.4, .3, (x, i) =>
        {
            m.Block((x, 0, 0), (.3, .75, 1), Timber.Tone(1 - i % 2 * .1));
            // Awning strips share the counter's loop but are spread by 1.1 and made .33 wide, so
            // they still touch and overhang the 2.4 counter by .12 at either end.
            m.Profile((x * 1.1, 2.4, 0), [(-.8, 0), (-.8, .2), (0, .6), (.8, .2), (.8, 0)], .33, i % 2 == 0 ? p.Paint : White);
        });
        m.Posts(2.4, 3, x => m.Posts(1, 2, z => m.Block((x, 0, z), (.07, 2.45, .07), Walnut)));
        m.Row(2.3, .76, x =>
        {
            // Picked once per tray, outside the inner loops, so the six fruits in a tray are of
            // one kind.
            var fruit = p.Pick<Paint>(0xf5a030, 0x8fcf4f, 0xf5dc4a, 0x9a62b8);
            m.Block((x, .75, 0), (.7, .16, .9), Walnut);
            m.Row(.63, .21, across => m.Posts(.5, 1, z => m.Sphere((x + across, .95, z), .115, fruit, 6)));
        });
        m.Sign((0, .42, -.5), 1.2, .36, p.Text ?? p.Pick("FRUIT", "FRESH", "JUICE"), p.Paint.Tone(.7), White);
    }

    private static void BusStop(SceneryBuilder m, Styling p)
    {
        m.Mirror(() => m.Block((1.7, 0, .6), (.1, 2.4, .1), Iron));
        m.Box((0, 2.48, 0), (3.7, .16, 1.6), p.Paint, .06);
        m.Mass((1.7, 0, 0), (.16, 2.4, 1.2), Iron, .03, Surface.Metal);
        // The panel is .16 thick, so posters at .09 from its middle stand .01 off either face.
        m.Turned((1.7, 0, 0), 90, () => m.Around(2, () => Decor.Poster(m, p, (0, 1.3, -.09), 1, 1.8)));
        Decor.Glazing(m, (0, 1.3, .6), 3.3, 2.1);
        // Set .3 towards the open end, away from the advert panel on the right.
        m.Put("bench", (-.3, 0, .2));
        m.Sign((-1.2, 2.78, 0), .9, .42, "BUS", Caution, Navy);
    }

    private static void Fountain(SceneryBuilder m, Styling p)
    {
        var water = Paint.Glowing(Paint.Glossy(0x6fd0ee, .6), .3);
        // A square body stands in for the round basin. Its sides lie 1.9 from the middle, inside
        // the rim at 2.25, while its corners reach out to about 2.7.
        m.Solid(default, (3.8, .95, 3.8));
        m.Lathe(default, [(2.25, 0), (2.1, .2), (2.1, .78), (2.25, .82), (2.25, .95), (1.85, .95), (1.85, .7)], p.Paint, 12);
        // Slightly wider than the basin's inner wall at 1.85, so no gap shows around the water's
        // edge.
        m.Lathe(default, [(1.86, .7), (1.86, .8)], water, 12);
        m.Lathe(
            default,
            [(.5, .7), (.24, 1.2), (.3, 1.6), (1, 1.95), (1, 2.05), (.2, 2.03), (.14, 2.5), (.42, 2.7), (0, 2.72)],
            p.Paint,
            10);
        // The jets leave the upper bowl at its rim and come down at 1.52 from the middle, level
        // with the water at .8 and well inside the basin.
        m.Around(6, () => m.Tube([(0, 2.04, .9), (0, 1.9, 1.2), (0, 1.45, 1.42), (0, .8, 1.52)], .04, water, 4, .08));
        m.Ellipsoid((0, 2.9, 0), (.12, .32, .12), water, 6);
    }

    private static void Monument(SceneryBuilder m, Styling p)
    {
        m.Block(default, (1.7, .35, 1.7), p.Paint.Tone(.85), .05);
        m.Block(default, (1.4, 2.2, 1.4), p.Paint, .05);
        m.Block((0, 2.2, 0), (1.65, .2, 1.65), p.Paint, .05);
        // The tiers stack: the plinth ends at 2.2, its cap at 2.4 and this shaft at 5.1. The
        // star's lower points come down to about 5, so it rests on the shaft without a gap.
        m.Taper((0, 2.4, 0), (.95, 2.7, .95), (.5, .5), p.Paint, .03);
        m.Plate((0, 5.5, 0), Contour.Star(5, .6, .27), .2, Brass, .06);
        m.Faces(default, 1.4, 1.4, _ => m.Sign((0, 1.35, .02), .9, .6, "1887", 0x5f8f86, Brass));
    }

    private static void Billboard(SceneryBuilder m, Styling p)
    {
        // The board's height follows from the width, .44 of it, and its middle is set so that the
        // top edge ends at Height. For 7 by 8 that is a face of 3.08 centred at 6.46.
        var (face, words) = (p.Width * .44, p.Text ?? p.Pick("SUN SODA", "FLY AWAY", "RADIO 9", "BIG SALE"));
        // The paper glows far more at night, as if lit, and its tones and mixes below start from
        // this paint.
        var (middle, paper) = (p.Height - face / 2, Paint.Glowing(p.Paint, m.IsNight ? .9 : .35));
        m.Mirror(() => m.Mass((p.Width * .28, 0, .25), (.3, p.Height - .3, .3), Iron, 0, Surface.Metal));
        m.Box((0, middle, 0), (p.Width, face, .24), White, .06);
        m.Box((0, middle - face / 2 - .1, -.3), (p.Width, .08, .7), Iron);
        m.Panel((0, middle, -.14), p.Width - .35, face - .35, paper.Tone(.85), paper.Tone(1.15));
        m.Decal((-p.Width * .3, middle, -.18), Contour.Star(10, face * .36, face * .24), paper.Mix(Caution, 1));
        // Lettering is fitted to the wording, so longer text is set smaller instead of running
        // over. At a width of 7 it may fill 3.78 around x = 1.12, from -.77 to 3.01, which clears
        // the star ending near -.99.
        m.Text((p.Width * .16, middle + face * .1, -.18), words, Lettering.Fit(words, p.Width * .54, face * .4),
            paper.Mix(White, 1));
        // The span is twice the spacing, so this gives two bars, standing in for small print under
        // the words.
        m.Row(face * .2, face * .1, y =>
            m.Panel((p.Width * .16, middle - face * .22 + y, -.18), p.Width * .5, face * .04, paper.Tone(.55)));
    }
}
