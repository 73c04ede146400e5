/*
 * Draws both reward chests with one method, to which the entries in All pass their own trim and
 * badge. The body is a solid block, so the glow and the notes lie on its top, just above .52 m.
 * The "Lid" part covers them until it is pitched open.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The two reward chests. Each has a "Lid" hinged at the back, which opens when pitched forward.</summary>
internal static class Chests
{
    public static readonly Piece[] All =
    [
        new("chest", Fixture, (m, p) => Chest(m, p.Paint, Steel, Caution), (1.1, .9, .76), null, 0x2f7fe8),
        new("gold-chest", Fixture, (m, p) => Chest(m, p.Paint, Brass, Cyan), (1.1, .9, .76), null, 0x8a45d6),
    ];

    private static void Chest(SceneryBuilder m, Paint body, Paint trim, Paint badge)
    {
        m.Taper((0, .04, 0), (.94, .48, .62), (1.02, .7), body, .03);
        m.Block(default, (1.02, .1, .7), trim, .03);
        m.Faces(default, 1.08, .74, length =>
        {
            m.Box((0, .51, .04), (length, .1, .09), trim, .02);
            // Leans outwards by .025 on the way up, to follow a body that widens from .94 to 1.02.
            m.Beam((length / 2 - .09, .02, .09), (length / 2 - .065, .5, .065), .14, trim, bevel: .025);
            m.Row(.3, .15, y => m.Box((0, .28 + y, .045), (length - .3, .13, .04), body.Tone(1.12), .015));
        });
        m.Patch((0, .525, 0), .94, .6, Amber);
        m.Row(.84, .28, (x, i) => m.Turned((x, .53, 0), i * 17 - 15, () =>
        {
            m.Block(default, (.2, .08, .4), Cash, .01);
            m.Block(default, (.21, .085, .1), White);
        }));
        // The part's origin is the hinge at the back. Moving by -.37 brings the drawing back over
        // the chest's middle, so the lid's measures are taken from there.
        m.Part("Lid", (0, .56, .37), () => m.Turned((0, 0, -.37), 0, () =>
        {
            Arch(0, 1, .34, .3, body);
            m.Mirror(() => Arch(.46, .17, .38, .35, trim));
            Arch(0, .16, .36, .325, trim);
            m.Block(default, (1.09, .08, .75), trim, .02);
            m.Plate((0, -.02, -.39), [(-.16, .16), (.16, .16), (.16, -.06), (0, -.21), (-.16, -.06)], .08, trim, .025);
            m.Plate((0, -.01, -.435), Contour.Star(5, .115, .055), .04, badge, .008);
        }));

        // The outline is given as half-depth and height, the same front and back. Trim passes
        // larger values than the body, which makes it stand out as bands.
        void Arch(double x, double width, double z, double y, Paint paint) => m.Profile(
            (x, .01, 0),
            [(-z, 0), (-z * .94, y * .52), (-z * .55, y * .92), (0, y), (z * .55, y * .92), (z * .94, y * .52), (z, 0)],
            width,
            paint,
            .025);
    }
}
