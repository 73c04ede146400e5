/*
 * Draws the plant, signs and masts that stand on roofs, each about its own origin with its foot at
 * y 0. The table ties names to draw methods, and Roofs and Towers place several of these pieces by
 * those names. Duct and NeonSign work out their shapes from the size in their Styling, while most
 * others use fixed numbers that agree with the table, so a new size there calls for new numbers in
 * the method. Pieces seen from both sides draw one face and repeat it with Around(2).
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>What stands on roofs; much of it is cover.</summary>
internal static class RoofGear
{
    /// <summary>
    /// Covers.Crouch gives the three low pieces one shared height. Renaming an entry also means
    /// changing the strings in Roofs and Towers that ask for it.
    /// </summary>
    public static readonly Piece[] All =
    [
        new("air-conditioner", Prop, AirConditioner, (2, Covers.Crouch, 1), Surface.Metal, 0xc3cad8, 0xa9bdc2),
        new("duct", Fitted, Duct, (3, Covers.Crouch, .8), Surface.Metal, 0xaab4c6),
        new("skylight", Prop, Skylight, (2.6, Covers.Crouch, 1.6), Surface.Metal),
        new("vent", Prop, Vent, (.8, 1.5, .8), Surface.Metal),
        new("stair-house", Prop, StairHouse, (2.6, 2.8, 2.4), Surface.Concrete, 0xa88a8a, 0x8e97b3) { IsWalkable = true },
        new("switch-box", Prop, SwitchBox, (1.4, 2.3, .8), Surface.Metal, 0x8fa3a8),
        new("water-tower", Prop, WaterTower, (2.6, 6.4, 2.6), null, 0xb08562),
        new("mast", Prop, Mast, (.9, 9, .9), Surface.Metal),
        new("dish", Prop, Dish, (1.8, 2.4, 1.2)),
        new("neon-sign", Structure, NeonSign, (5, 5.2, .6), null, 0xff5cc8, 0x4fe6ff, 0xffc266, 0x7dff9e),
        new("windsock", Fixture, Windsock, (1.6, 4, .4)),
    ];

    private static void AirConditioner(SceneryBuilder m, Styling p)
    {
        m.Mirror(() => m.Block((.75, 0, 0), (.14, .12, 1), Iron));
        m.Block((0, .1, 0), (2, .95, 1), p.Paint, .05);
        m.Around(2, () =>
        {
            // The casing is 1 deep, so its face is at z -.5. The fan's dark disc lies .005 before
            // it and the blades .012, which keeps the layers apart.
            m.Decal((-.45, .58, -.505), Contour.Star(12, .38), Rubber);
            m.Decal((-.45, .58, -.512), Contour.Star(5, .34, .1), Steel);
            m.Row(.5, .1, y => m.Panel((.48, .5 + y, -.505), .75, .05, Iron));
            m.Panel((.75, .87, -.505), .14, .06, GreenLamp);
        });
    }

    private static void Duct(SceneryBuilder m, Styling p)
    {
        // The body is .24 lower and .08 shallower than the piece and starts at .2. The bands drawn
        // next take the full height and depth, so they carry it off the roof and stand .04 proud
        // at the top and sides.
        m.Block((0, .2, 0), p.Size - (0, .24, .08), Paint.Glossy(p.Paint, .3), .1);
        m.Posts(p.Width - .2, 1, x => m.Block((x, 0, 0), (.08, p.Height, p.Depth), p.Paint.Tone(.75), .02));
    }

    private static void Skylight(SceneryBuilder m, Styling p)
    {
        m.Block(default, (2.6, .55, 1.6), 0x8e97b3, .04);
        m.Taper((0, .55, 0), (2.4, .48, 1.4), (2.4, .05), Amber);
        // Each bar follows the glass from eave to ridge and down again. At z .72 and height 1.04
        // it stays just outside the glass, which reaches .7 and 1.03.
        m.Posts(2.4, .8, x => m.Tube([(x, .55, -.72), (x, 1.04, 0), (x, .55, .72)], .045, Iron, 4));
        m.Pool(default, 2.6, Amber, .25);
    }

    private static void Vent(SceneryBuilder m, Styling p)
    {
        m.Taper(default, (.8, .45, .8), (.55, .55), Concrete, .03);
        // The points are pairs of radius and height. The pipe starts at .45, on top of the base,
        // and the cowl widens to .4 and closes in to 1.5, which are the half width and height in
        // the table.
        m.Lathe(default, [(.2, .45), (.2, 1.05), (.4, 1.1), (.38, 1.3), (.1, 1.5)], Chrome);
    }

    private static void StairHouse(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size - (.14, .1, .14), p.Paint);
        // The slab runs from 2.62 to 2.8, the full height. It overlaps the walls, which end at
        // 2.7, so no gap shows beneath it.
        m.Block((0, 2.62, 0), (2.7, .18, 2.5), Concrete, .04);
        m.Block((0, 0, -1.13), (1.1, 2.1, .1), 0x4f7a8a, .03);
        m.Panel((0, 1.6, -1.19), .4, .5, Amber, Lamp);
        m.Sign((0, 2.34, -1.17), .7, .28, "EXIT", GreenLamp.Tone(.6), Lamp);
        m.Pool((0, 0, -1.9), 1.7, Lamp);
        m.Mirror(() => m.Row(.5, .12, y => m.Box((1.24, 1.8 + y, 0), (.06, .05, .9), Iron)));
        m.Mirror(() => m.Cylinder((1.28, 0, .8), (1.28, 2.6, .8), .05, Steel, 5));
    }

    private static void SwitchBox(SceneryBuilder m, Styling p)
    {
        m.Block(default, p.Size - (.06, .1, .06), p.Paint, .04);
        m.Taper((0, 2.2, 0), (1.5, .1, .9), (1.3, .7), Iron);
        m.Around(2, () =>
        {
            m.Panel((0, 1.1, -.375), .03, 2, Iron);
            // The three lamps lie at x -.5, -.35 and -.2, and the first is the amber one.
            m.Row(.45, .15, (x, i) => m.Panel((x - .35, 1.8, -.375), .08, .08, i == 0 ? Amber : GreenLamp));
            m.Decal((.35, 1.5, -.375), [(.1, .3), (-.15, -.03), (-.02, -.03), (-.1, -.3), (.15, .06), (.02, .06)], Caution);
            // The slats cross the seam between the doors, which lies at -.375, so they sit .001
            // further out to cover it.
            m.Row(.4, .1, y => m.Panel((0, .5 + y, -.376), 1.1, .04, Iron));
        });
    }

    private static void WaterTower(SceneryBuilder m, Styling p)
    {
        // Each face draws one leg, at its right end, so four faces give four legs with no corner
        // drawn twice. The legs end at 2.8, where the tank begins.
        m.Faces(default, 1.8, 1.8, _ =>
        {
            m.Mass((.9, 0, 0), (.14, 2.8, .14), Iron, 0, Surface.Metal);
            m.Mirror(() => m.Beam((-.9, .3, 0), (.9, 2.6, 0), .06, Iron));
        });
        m.Lathe(default, [(1.3, 2.8), (1.2, 5.4)], p.Paint, 12);
        // The hoops narrow with the tank, which loses .1 of radius over 2.6 of height, or about
        // .04 for each unit. At 4.1 the tank's radius is 1.25 and the hoop's 1.3, and that margin
        // of .05 holds for all three.
        m.Row(2.4, .8, y => m.Lathe((0, 4.1 + y, 0), [(1.3 - y * .04, -.04), (1.3 - y * .04, .04)], Iron, 12, open: true));
        m.Lathe(default, [(1.42, 5.4), (0, 6.4)], 0x5f6f96, 12);
    }

    private static void Mast(SceneryBuilder m, Styling p)
    {
        m.Block(default, (.9, .3, .9), Concrete, .04);
        // Three flat trusses make a triangular mast. A triangle with sides of .6 has its sides
        // about .17 from the centre, which is why z is .17; change one and the corners no longer
        // meet.
        m.Around(3, () => Structures.Truss(m, (-.3, .3, .17), (-.3, 6.5, .17), (.6, 0, 0), .06, White));
        m.Cylinder((0, 6, 0), (0, 9, 0), .05, White, 5);
        m.Around(3, () => m.Box((0, 6.2, .45), (.26, 1.2, .12), Steel));
        m.Sphere((0, 9, 0), .15, RedLamp, 6);
    }

    private static void Dish(SceneryBuilder m, Styling p)
    {
        m.Mass(default, (.8, .3, .8), Concrete, .04);
        m.Cylinder(default, (0, 1.5, 0), .08, Steel, 6);
        m.Turned((0, 1.5, 0), p.Between(-50, 50), () =>
        {
            // The profile runs out along the back of the bowl to the rim at .92 and returns along
            // the inside, so the dish has thickness and can be seen from both sides.
            m.Lathe(default, [(.1, 0), (.55, .1), (.92, .36), (.55, .16), (0, .08)], White, 12);
            m.Cylinder(default, (0, .8, 0), .02, Iron, 4, .06);
        }, pitch: -55);
    }

    private static void NeonSign(SceneryBuilder m, Styling p)
    {
        var words = p.Text ?? p.Pick("HOTEL", "LUNA", "CASINO", "JAZZ", "NOVA", "RADIO");
        var height = Lettering.Fit(words, p.Width * .86, 1.5);
        // The board is 1.8 letter heights tall, so a middle .9 of a letter height below the top
        // brings its upper edge exactly to the piece's height. Letters of 1.5 put the middle at
        // 3.85 and the board from 2.5 to 5.2.
        var (light, middle) = (Paint.Glowing(p.Paint), p.Height - height * .9);
        m.Posts(p.Width * .7, 2, x => m.Mass((x, 0, .15), (.12, p.Height - .2, .12), Iron, 0, Surface.Metal));
        m.Posts(p.Width * .7, 2, x => m.Beam((x, 0, 1.1), (x, middle, .15), .08, Iron));
        m.Box((0, middle, .04), (p.Width, height * 1.8, .1), 0x1d2145, .04);
        m.Posts(height * 1.7, 9, y => m.Box((0, middle + y, 0), (p.Width - .1, .06, .14), light.Mix(White, .4)));
        Decor.Neon(m, (0, middle, -.04), words, height, light);
        m.Pool((0, 0, -1), p.Width * .7, light, .24);
    }

    private static void Windsock(SceneryBuilder m, Styling p)
    {
        m.Cylinder(default, (0, 4, 0), .05, White, 5);
        // Each segment starts where the last one ended, in place and in radius: the first goes
        // from (0, 3.8) to (-.38, 3.73) and from .24 to .205, where the second takes over. A
        // change to one step must be made in both its ends.
        m.Row(4, 1, (_, i) => m.Cylinder(
            (-i * .38, 3.8 - i * .07, 0), (-i * .38 - .38, 3.73 - i * .07, 0), .24 - i * .035, i % 2 == 0
                ? Orange
                : White, 8, .205 - i * .035));
    }
}
