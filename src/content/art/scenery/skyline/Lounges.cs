/*
 * Builds two furnished halls, a night club and a penthouse, along with bars, speakers, a piano and
 * a card table. Both halls follow the same path: a Hall draws the shell, then come the floor, the
 * ceiling fittings, the two long walls bay by bay, and the ends. Furniture is put along the walls
 * by name, and some of those names are entries in the table here, so renaming one means changing
 * the halls too. The halls start at the origin and run forward, so most positions are measured
 * from a middle point half the depth away.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The interiors of the Skyline, and their furniture.</summary>
internal static class Lounges
{
    public static readonly Piece[] All =
    [
        new("club", Place, Club, (13, 6, 24), null, 0x4a3580, 0x2f4580),
        new("penthouse", Place, Penthouse, (12, 4.8, 24), null, 0xf5d9a8, 0xc7dede),
        new("bar", Fitted, Bar, (3.2, Covers.Crouch, .8), Surface.Wood, 0xff5cc8, 0x4fe6ff),
        new("back-bar", Prop, BackBar, (3.6, 2.8, .5), Surface.Wood),
        new("speaker", Prop, Speaker, (1.1, 2.3, .9), Surface.Wood),
        new("piano", Prop, Piano, (1.6, Covers.Crouch, 1.9), Surface.Wood),
        new("card-table", Prop, CardTable, (2.4, .95, 1.3), Surface.Wood),
    ];

    private static void Club(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        new Hall(p.Paint, p.Paint.Tone(.6), 0x1d1a3d).Draw(m, p);
        Decor.Tiles(m, p, middle, p.Width, p.Depth, 2, Paint.Glossy(0x4f4c7c, .3));
        // The lit dance floor is at most 12 long and otherwise stops 4 short of the hall's depth,
        // which must therefore be more than 4. Its squares lie .012 up to show over the tiles.
        m.Row(6, 1.2, x => m.Row(Math.Min(12, p.Depth - 4), 1.2, z =>
            m.Patch(middle + (x, .012, z), 1.1, 1.1, p.Pick(Pink, Cyan, BlueLamp, Paint.Glowing(0x9a6bff)).Mix(
                0x3a3570, p.Between(.3, .8)))));
        m.Row(p.Depth, 6, (z, i) =>
        {
            // The scope ends with each bay, so the trusses and spotlights go without shadows but
            // what is drawn after the row is not affected.
            using var unshadowed = m.Shadowless();
            Xyz top = middle + (0, p.Height - .3, z);
            Structures.Truss(m, top - (p.Width / 2, 0, 0), top + (p.Width / 2, 0, 0), (0, -.5, 0), .07, Chrome);
            m.Posts(5, 5, x =>
                m.Turned(top + (x, -.7, 0), 0, () => Spotlight(m, p.Pick(Pink, Cyan, Amber)), roll: p.Between(-22, 22)));
        });
        m.Sphere(middle + (0, p.Height - 1.2, 0), .6, Paint.Glowing(Paint.Glossy(Chrome), .3), 12);
        m.Flanks(p.Width, p.Depth, side => m.Row(p.Depth, 4, (x, i) =>
        {
            var light = i % 2 == 0 ? Pink : Cyan;
            m.Box((x + 1.9, p.Height / 2, -.1), (.14, p.Height - .6, .2), light);
            m.Glare((x + 1.9, p.Height / 2, -.06), .1, p.Height - 1.6, .9, light);
            // Speakers stand in bays 0 and 3. Bays 1 and 4 hold a back-bar on the positive side
            // and a sofa on the other, and the rest hold sofas. The tubes of light stand at x +
            // 1.9, close to the joint between 4 m bays.
            m.Put(side > 0 && i % 3 == 1 ? "back-bar" : i % 3 == 0 ? "speaker" : "sofa", (x, 0, -.7), 0, 1);
            m.Pool((x + 1.9, 0, -1), 1.8, light);
        }));
        Hall.Ends(m, p, () =>
        {
            Decor.Neon(m, (0, 4.2, -.1), p.Text ?? "CLUB LUNA", .85, Pink);
            // A column has 3, 5, 7 or 9 bars, got by making the row's length that many times its
            // pitch. The index, not the offset, sets height and colour, so columns grow up from
            // 1.5, and the ninth bar is at the pink end of the mix.
            m.Mirror(() => m.Row(3.6, .45, x => m.Row(p.Pick(3, 5, 7, 9) * .3, .3, (_, bar) =>
                m.Panel((x + 3.8, 1.5 + bar * .25, -.03), .36, .18, Cyan.Mix(Pink, bar / 8d)))));
        });
    }

    private static void Spotlight(SceneryBuilder m, Paint light)
    {
        m.Lathe(default, [(.2, -.3), (.14, .15)], Rubber, 8);
        m.Dome((0, -.3, 0), (.17, -.1, .17), light, 8);
        // Eight fading strips form a cone of light. The half width is about .41 of the distance
        // from the axis at both ends, the tangent of 22.5 degrees, so neighbours meet edge to
        // edge; another count would need other widths.
        m.Around(8, () =>
            m.Fade((.07, -.3, .17), (-.07, -.3, .17), (-.35, -3.2, .85), (.35, -3.2, .85), light.Faded(.4), light.Faded(0)));
    }

    private static void Penthouse(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        new Hall(Paint.Glowing(p.Paint, .7), Walnut, 0xffe3b0) { DadoHeight = .6 }.Draw(m, p);
        // Boards are sized by Bay to match Row's spacing, so they cover the floor without gaps.
        m.Row(p.Width, .5, x => m.Row(p.Depth, 4, z => m.Patch(
            middle + (x, 0, z), SceneryBuilder.Bay(p.Width, .5), SceneryBuilder.Bay(p.Depth, 4), Paint.Glowing(
                Timber.Tone(p.Between(.72, .9)), .3))));
        m.Row(p.Depth, 8, z =>
        {
            using var unshadowed = m.Shadowless();
            // Two beams at 2 either side of the centre of an 8 m bay keep an even 4 m spacing
            // across bays.
            m.Posts(4, 4, beam =>
                Hall.Overhead(m, middle + (0, p.Height, z + beam), (p.Width, .3, .3), Paint.Glowing(Walnut, .6)));
            m.Lathe(middle + (0, p.Height - 1.1, z), [(0, 0), (.22, .25), (.02, .5), (.02, 1.1)], Amber, 6);
            // The rug's border and centre lie at .01 and .018, so that the floor, border and
            // centre don't share a level.
            m.Patch(middle + (0, .01, z), 5, 5.6, Paint.Glowing(Stone, .3));
            m.Patch(middle + (0, .018, z), 4.5, 5.1, Paint.Glowing(0x3f6f80, .3));
            m.Row(2, 1, (_, i) => m.Torus(middle + (0, p.Height - .5 - i * .3, z), 1.2 - i * .5, .05, Lamp, 16, 4));
            m.Pool(middle + (0, 0, z), 4.5, Amber, .18);
        });
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 4, (x, i) =>
        {
            NightView(m, p, (x, .8, -.03), 3.3, p.Height - 1.3);
            // The pier covers the joint between bays: windows 3.3 wide in bays of 4 leave .7
            // between them.
            m.Block((x + 2, 0, -.15), (.55, p.Height, .3), Paint.Glowing(0x9c5a6a, .3), .08);
            m.Put((i % 4) switch { 0 => "sofa", 1 => "pot-plant", 2 => "piano", _ => "back-bar" }, (x, 0, -1.2), 0, p.Roll());
        }));
        Hall.Ends(m, p, () => m.Mirror(() =>
        {
            NightView(m, p, (3.8, .8, -.03), 3.4, p.Height - 1.3);
            m.Put("pot-plant", (1.9, 0, -.5));
        }));
    }

    /// <summary>A window with the lit city painted in it.</summary>
    private static void NightView(SceneryBuilder m, Styling p, Xyz sill, double width, double height)
    {
        m.Panel(sill + (0, height / 2, 0), width, height, Paint.Glowing(0x5a449a), Paint.Glowing(0x111845));
        m.Row(width, .55, x =>
        {
            // Towers reach between a quarter and .7 of the window's height, so some sky stays
            // above them. Sky, tower and lit panes are .01 apart, nearest last.
            var top = p.Between(.25, .7) * height;
            m.Panel(sill + (x, top / 2, -.01), .48, top, Paint.Glowing(0x1f2555));
            m.Row(top - .15, .2, y => m.Panel(sill + (x + p.Pick(-.13, 0, .13), top / 2 + y, -.02), .09, .08, Amber));
        });
        m.Posts(width, width / 2, x => m.Block(sill + (x, 0, 0), (.07, height, .1), Iron));
    }

    private static void Bar(SceneryBuilder m, Styling p)
    {
        var light = Paint.Glowing(p.Paint);
        // The body is .1 in from the edge, and the glowing panels below sit .01 in front of it,
        // under the overhang of the counter.
        m.Block(default, p.Size - (.2, .05, .2), 0x3a3570);
        m.Block((0, p.Height - .08, 0), (p.Width, .08, p.Depth), Paint.Glossy(White, .5), .03);
        m.Posts(p.Height - .3, 1, y => m.Box((0, y + p.Height / 2, 0), (p.Width - .14, .05, p.Depth - .14), light));
        m.Around(2, () => m.Row(p.Width - .3, .3, x =>
            m.Panel((x, p.Height / 2, .09 - p.Depth / 2), .14, p.Height - .45, light.Tone(.25), light.Tone(.6))));
        m.Pool(default, p.Width * .6, light);
    }

    private static void BackBar(SceneryBuilder m, Styling p)
    {
        m.Block(default, (3.6, 1, .5), Walnut, .03);
        m.Block((0, 1, .2), (3.6, 1.8, .1), Walnut);
        m.Panel((0, 1.9, .14), 3.4, 1.6, Amber, Amber.Tone(.55));
        // Three shelves at 1.02, 1.57 and 2.12. The lowest rests on the cabinet's top at 1, and
        // the bottles start at 1.59 + y, the upper face of a shelf .04 thick.
        m.Row(1.65, .55, y =>
        {
            m.Box((0, 1.57 + y, 0), (3.5, .04, .36), Walnut);
            m.Row(3.2, .4, x => m.Lathe(
                (x, 1.59 + y, 0),
                [(.07, 0), (.07, .2), (.025, .27), (.025, .38)],
                p.Pick<Paint>(0x4fa36a, 0xa8643c, 0x6fb0d9, White),
                5));
        });
    }

    private static void Speaker(SceneryBuilder m, Styling p)
    {
        m.Row(2.3, 1.15, y => m.Box((0, 1.15 + y, 0), (1.1, 1.14, .9), 0x3a3f55, .05));
        // The half turn gives the back the same cones as the front; the pitch turns the upright
        // lathe to face outwards.
        m.Around(2, () => m.Row(2.3, 1.15, y => m.Turned((0, 1.15 + y, -.45), 0, () =>
        {
            m.Torus(default, .42, .03, Cyan, 12, 4);
            m.Lathe(default, [(.4, .03), (.14, .005), (0, .08)], Rubber, 12, open: true);
        }, pitch: -90)));
    }

    private static void Piano(SceneryBuilder m, Styling p)
    {
        m.Slab(
            (0, .62, 0),
            [(-.8, -.7), (-.8, .7), (-.5, .95), (-.05, .9), (.2, .3), (.8, -.05), (.8, -.7)],
            .43,
            Paint.Glossy(White, .5),
            .04);
        m.Block((0, .62, -.8), (1.6, .14, .3), White, .02);
        m.Row(1.4, .1, x => m.Block((x, .76, -.77), (.05, .02, .16), Rubber));
        // The legs end at .62, the underside of the case, and are a third of a turn apart around
        // the origin, so moving the first moves the others.
        m.Around(3, () => m.Cylinder((-.1, 0, .55), (-.1, .62, .55), .04, Brass, 6, .08));
    }

    private static void CardTable(SceneryBuilder m, Styling p)
    {
        m.Taper(default, (1.5, .8, .7), (1.9, 1), Walnut, .06);
        m.Loft([new((0, .78, 0), 2.4, 1.4) { Square = .4 }, new((0, .94, 0), 2.45, 1.45) { Square = .4 }], Walnut.Tone(.7), 16);
        // The cloth is smaller than the rim and ends at .95, .01 above it, so it shows as an
        // inset. The chips below stand at that same height.
        m.Loft([new((0, .9, 0), 2.1, 1.1) { Square = .4 }, new((0, .95, 0), 2.1, 1.1) { Square = .4 }], 0x3f9a68, 16);
        m.Row(1.5, .3, x =>
            m.Lathe((x, .95, p.Between(-.3, .3)), [(.05, 0), (.05, p.Between(.03, .12))], p.Pick(White, Caution, Navy), 6));
    }
}
