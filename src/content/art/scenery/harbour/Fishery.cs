/*
 * Draws a refrigerated hall hung with tuna, and the stacked crates of fish that line it. ColdStore
 * draws the Hall shell first, then lays tiles and lights, and dresses both flanks with a hanging
 * rail, crates and icicles. Tuna is drawn in a frame set at the rail, whereas FishCrates is a
 * piece of its own that ColdStore requests by name.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The fish company's cold store and its catch.</summary>
internal static class Fishery
{
    private const int Ice = 0xdff3fa;

    public static readonly Piece[] All =
    [
        new("cold-store", Place, ColdStore, (10, 5.2, 26), null, 0xa9d2e6),
        new("fish-crates", Fitted, FishCrates, (2, Covers.Crouch, .7), Surface.Wood, 0x4f9fc4),
    ];

    private static void ColdStore(SceneryBuilder m, Styling p)
    {
        new Hall(p.Paint, 0x4f86b0, 0x5f86a8) { Opening = Doors.Gateway }.Draw(m, p);
        Decor.Tiles(m, p, (0, .002, p.Depth / 2), p.Width, p.Depth, 1.25, 0x9dc3dc);
        Hall.Lights(m, p, 4.5, (.3, .1, 2.2), Paint.Glowing(Ice));
        // The pools use the same 4.5 pitch as the lights above, so they read as light falling from
        // them, with a sideways shift of up to 2 m.
        m.Row(p.Depth, 4.5, z => m.Pool((p.Between(-2, 2), 0, p.Depth / 2 + z), 2.6, Paint.Glowing(Ice), .4));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Box((0, p.Height - 1, -1.7), (p.Depth, .14, .1), Iron);
            // The hangers are 1 m tall and start at the rail, so they end exactly at the ceiling;
            // the 1 here and the rail's height - 1 belong together.
            m.Posts(p.Depth - 1, 4, x => m.Block((x, p.Height - 1, -1.7), (.08, 1, .08), Iron));
            // The row is 4 m shorter than the hall, which keeps fish away from both ends. In a
            // hall 5.2 high the rail is at 4.2, and noses hang 1.3 to 1.7 above the floor.
            m.Row(p.Depth - 4, 1.7, x => m.Turned((x, p.Height - 1, -1.7), p.Between(60, 120), () => Tuna(m, p)));
            m.Row(p.Depth, 4.5, x => m.Put("fish-crates", (x, 0, -.5), 0, p.Roll()));
            m.Row(p.Depth, .6, x =>
                m.Cylinder((x, p.Height, -.15), (x, p.Height - p.Between(.3, .9), -.15), .1, Paint.Glowing(Ice, .6), 4, .01));
        });
        Hall.Ends(m, p, () => m.Sign((0, 4.2, -.1), 3, 1, p.Text ?? "KEEP COLD", Navy, Paint.Glowing(Ice)));
    }

    /// <summary>Hangs by its tail from the origin.</summary>
    private static void Tuna(SceneryBuilder m, Styling p)
    {
        var (drop, back) = (p.Between(.5, .9), p.Pick<Paint>(0x5a7fae, 0x6f94b8, 0x4f6f9f));
        m.Block((0, -drop - .2, 0), (.03, drop + .2, .03), Chrome);
        // Moves the origin to the nose, so the body is modelled upwards from 0. Its top at 1.8
        // then lands at -drop - .2, the lower end of the strap, which must be drawn before this
        // shift.
        using var hung = m.At((0, -drop - 2, 0));
        m.Lathe(default, [(0, 0), (.17, .2), (.28, .55)], Chrome, 7);
        m.Lathe(default, [(.28, .55), (.3, .9), (.2, 1.35), (.05, 1.8)], back, 7);
        m.Plate((0, 1.75, 0), [(0, 0), (.36, .4), (0, .22), (-.36, .4)], .04, back.Tone(.8));
        m.Mirror(() => m.Plate((.24, .8, 0), [(0, 0), (.24, .42), (0, .3)], .03, Caution));
        m.Around(2, () => m.Sphere((0, .28, .18), .04, Soot, 5));
    }

    private static void FishCrates(SceneryBuilder m, Styling p)
    {
        // Three tiers fill all but .06 of the height, which the .02 of ice and the .04 fish on top
        // use up, so the stack ends at the piece's height.
        var (width, tier) = (SceneryBuilder.Bay(p.Width, 1), (p.Height - .06) / 3);
        m.Row(p.Width, 1, x =>
        {
            m.Row(3, 1, (_, i) =>
            {
                // Picked once per crate, so that the rim below is a lighter tone of the same
                // colour.
                var paint = p.Pick(p.Paint, p.Paint.Tone(.8), White);
                m.Block((x, i * tier, 0), (width - .1, tier, p.Depth - .06), paint);
                m.Block((x, (i + 1) * tier - .06, 0), (width - .03, .06, p.Depth), paint.Tone(1.1), .01);
                // Sits .005 in front of the crate's face, which is .03 behind the piece's front,
                // so the label is not buried in it.
                m.Panel((x, (i + .55) * tier, .025 - p.Depth / 2), .24, .06, Soot);
            });
            m.Block((x, 3 * tier, 0), (width - .16, .02, p.Depth - .14), Ice);
            m.Row(width - .2, .22, at => m.Turned((x + at, 3 * tier + .02, -.08), p.Between(-14, 14), () =>
            {
                m.Dome(default, (.06, .04, .2), 0x6f94b8, 6);
                m.Slab((0, 0, .16), [(0, 0), (.07, .13), (-.07, .13)], .015, 0x4f6f9f);
            }));
        });
    }
}
