/*
 * Builds the rail vehicles on one common chassis. An entry in All passes its load method to Stock,
 * which draws chassis and load as "Whole", then a sooty chassis with torn plates as "Broken".
 * Chassis follows the Styling's size, but the loads have fixed measurements that suit the sizes in
 * All. Loads rest on Deck, so a change to it moves them along with the chassis top.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Rolling stock, nose to +z, each with a "Whole" and a hidden "Broken" part.</summary>
internal static class Trains
{
    /// <summary>
    /// The top of the chassis and the floor for loads. Heights written as plain numbers, such as
    /// the locomotive's fans at 3, don't follow it.
    /// </summary>
    private const double Deck = 1.1;

    public static readonly Piece[] All =
    [
        new("locomotive", Prop, (m, p) => Stock(m, p, Locomotive), (2.7, 3.8, 11), null, 0xe0a23f, 0x3f8a84),
        new("box-wagon", Prop, (m, p) => Stock(m, p, BoxWagon), (2.7, 3.7, 10), null, 0xa8705a, 0x6f8f7a, 0x7182a3),
        new("tank-wagon", Prop, (m, p) => Stock(m, p, TankWagon), (2.7, 3.7, 10), null, 0xe3302b),
        new("flat-wagon", Prop, (m, p) => Stock(m, p, FlatWagon), (2.7, 3.7, 10), null, 0x3f9a9c, 0xe09a48, 0x5878b0),
    ];

    private static void Stock(SceneryBuilder m, Styling p, Action<SceneryBuilder, Styling> load)
    {
        m.Part("Whole", default, () =>
        {
            Chassis(m, p, Iron);
            load(m, p);
        });
        m.Spare("Broken", () =>
        {
            Chassis(m, p, Soot);
            // The plates are 2 high about Deck + 1.1, so they start .1 above the deck. Between is
            // called inside the loops, so bend and scorching, 40 to 80 percent soot, are asked for
            // plate by plate.
            m.Row(p.Depth - 1, 2.3, z => m.Mirror(() => m.Fragment((.9, Deck + 1.1, z), (.7, 2, 2), Surface.Metal, () => m.Plate(
                default, [(.2, -1), (.35, 0), (p.Between(-.35, 0), 1), (-.4, .85), (.2, 0), (.05, -1)], 2,
                    p.Paint.Mix(Soot, p.Between(.4, .8))))));
        });
    }

    private static void Chassis(SceneryBuilder m, Styling p, Paint paint)
    {
        m.Solid(default, (p.Width, Deck, p.Depth), Surface.Metal, walkable: true);
        m.Block((0, Deck - .28, 0), (p.Width, .28, p.Depth), paint, .04);
        // One corner is modelled, then mirrored and turned to make four. Posts sets two wheels in
        // it, .7 either side of z, so a wagon has eight. At a depth of 10, z is 3.1.
        m.Around(2, () => m.Mirror(() =>
        {
            var z = p.Depth / 2 - 1.9;
            m.Box((.9, .55, z), (.14, .26, 2.2), paint.Tone(1.3));
            m.Posts(1.4, 2, at => m.Cylinder((.66, .48, z + at), (.82, .48, z + at), .38, Rubber));
            m.Cylinder((.8, .92, p.Depth / 2), (.8, .92, p.Depth / 2 + .35), .08, Steel, 6, .2);
        }));
    }

    private static void Locomotive(SceneryBuilder m, Styling p)
    {
        // The hood spans z = -2.2 to 5 and the cab behind it -4.9 to -2.1, so they overlap by .1
        // and leave no slit.
        m.Mass((0, Deck, 1.4), (1.9, 1.9, 7.2), p.Paint, .2, Surface.Metal);
        m.Mass((0, Deck, -3.5), (2.6, 2.5, 2.8), p.Paint, .12, Surface.Metal);
        m.Taper((0, Deck + 2.5, -3.5), (2.8, .22, 3.1), (2, 2.8), White, .04);
        m.Faces((0, Deck, -3.5), 2.6, 2.8, length =>
            m.Row(length - .3, 1.1, x => m.Panel((x, 1.85, -.01), .9, .75, Glass, SkyGlass)));
        // The fans start at 3, the top of the hood: Deck + 1.9.
        m.Row(4, 2, z => m.Cylinder((0, 3, z + 1.5), (0, 3.25, z + 1.5), .5, Iron));
        // After the turn x runs along the engine and -z points outwards. The hood's wall is at
        // .95, the lettering at .96, and the rail at 1.28 stays within the deck's edge at 1.35.
        m.Turned((0, Deck, 1.4), 90, () => m.Around(2, () =>
        {
            m.Row(6, 1.5, x => Decor.Ribs(m, (x, 1.25, -.95), 1.2, .7, p.Paint.Tone(.6), .2));
            m.Text((0, .5, -.96), "PORT RAIL", .42, Navy);
            Structures.Rail(m, (0, 0, -1.28), 7, White);
        }));
        // The hood ends at z = 5, so this face lies .01 ahead of it. The half turn makes the
        // stripes and star look forwards.
        m.Turned((0, Deck, 5.01), 180, () =>
        {
            m.Stripes((0, .45, 0), 1.5, .6, Rubber);
            m.Posts(.9, 1, x => m.Plate((x, 1.35, 0), Contour.Star(10, .2), .14, Lamp));
        });
    }

    private static void BoxWagon(SceneryBuilder m, Styling p)
    {
        m.Mass((0, Deck, 0), (2.6, 2.35, 9.7), p.Paint, 0, Surface.Wood);
        // The roof's top comes to 1.1 + 2.35 + .25 = 3.7, the height given in All.
        m.Taper((0, Deck + 2.35, 0), (2.8, .25, 9.9), (1.4, 9.9), Steel);
        m.Faces((0, Deck, 0), 2.6, 9.7, length =>
        {
            Decor.Ribs(m, (0, 1.17, 0), length, 2.3, p.Paint, .3);
            m.Posts(length - .1, 2.4, x => m.Block((x, 0, 0), (.12, 2.35, .14), p.Paint.Tone(.65)));
            m.Sign((0, 1.5, -.06), 1.4, .6, "C 42", p.Paint.Tone(.6), White);
        });
    }

    private static void TankWagon(SceneryBuilder m, Styling p)
    {
        m.Solid((0, Deck, 0), (2.3, 2.4, 9.2), Surface.Metal);
        // Lathe spins its outline about y; the pitch lays that axis along the wagon. The centre is
        // 1.2 above the deck and the radius 1.22, so the tank sinks .02 into it.
        m.Turned((0, Deck + 1.2, 0), 0, () =>
        {
            m.Lathe(default, [(.6, -4.7), (1.05, -4.45), (1.22, -4), (1.22, 4), (1.05, 4.45), (.6, 4.7)], Danger, 14);
            // Hoops at 3 and -3 along the tank. Their radius of 1.24 lifts them .02 off the shell.
            m.Posts(6, 6, y => m.Lathe((0, y, 0), [(1.24, -.15), (1.24, .15)], Caution, 14, open: true));
        }, pitch: 90);
        m.Cylinder((0, 3.4, 0), (0, 3.75, 0), .45, Steel, bevel: .06);
        m.Faces((0, Deck + 1.2, 0), 2.44, 9.42, _ => Breakables.HazardMark(m, default, 1));
    }

    private static void FlatWagon(SceneryBuilder m, Styling p)
    {
        // The solid and the drawn container take the same place and size, so change them together.
        // They end at z = -1.53, which leaves the deck behind them open.
        m.Solid((0, Deck, 1.5), (2.44, 2.6, 6.06), Surface.Metal);
        Shipping.Container(m, (0, Deck, 1.5), (2.44, 2.6, 6.06), p.Paint, p.Variant);
    }
}
