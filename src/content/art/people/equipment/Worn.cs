/*
 * Turns a WornKind into the bone that carries it and a mesh drawn in that bone's space. Of picks
 * the bone and a drawing method, runs the method on a new builder and keeps the pair, so later
 * requests for the same kind share one mesh. The drawing methods only add shapes to the builder
 * they are given and hold no state.
 */
using System.Collections.Concurrent;
using static Valkor.Content.Art.Dyes;

namespace Valkor.Content.Art;

/// <summary>
/// Armour, the shield and the bomber's charge. Each is modelled in the space of its bone, roomy enough for any build.
/// </summary>
public static class Worn
{
    private static readonly Paint Plating = Paint.Glossy(0x7d8696, .5);
    /// <summary>
    /// Two threads that ask for a new kind at once may both build it, but one pair is kept and both
    /// receive that one.
    /// </summary>
    private static readonly ConcurrentDictionary<WornKind, (Bone, Mesh)> Made = [];

    /// <summary>The bone that carries a piece, which is also the hit box that it covers, and its mesh.</summary>
    public static (Bone Bone, Mesh Mesh) Of(WornKind kind) => Made.GetOrAdd(kind, _ =>
    {
        // The cast on the first arm gives the lambdas and method names a common delegate type.
        // Dynamite has no arm of its own and falls to the last, as would a new kind without an
        // arm.
        var (bone, draw) = kind switch
        {
            WornKind.Helmet => (Bone.Head, (Action<ModelBuilder>)Helmet),
            WornKind.ChestPlate => (Bone.Spine1, ChestPlate),
            WornKind.LeftShoulderPlate => (Bone.LeftArm, m => ShoulderPlate(m, -1)),
            WornKind.RightShoulderPlate => (Bone.RightArm, m => ShoulderPlate(m, 1)),
            WornKind.LeftThighPlate => (Bone.LeftUpLeg, ThighPlate),
            WornKind.RightThighPlate => (Bone.RightUpLeg, ThighPlate),
            WornKind.Shield => (Bone.LeftHand, Shield),
            _ => (Bone.Spine1, Dynamite),
        };
        var model = new ModelBuilder { Smooth = true };
        draw(model);
        return (bone, model.Build(kind.ToString()));
    });

    private static void Helmet(ModelBuilder m)
    {
        m.Loft([new((0, -.02, .025), .29, .33) { Square = .4 }, new((0, .09, .01), .35, .37) { Square = .4 },
            new((0, .24, .005), .35, .37) { Square = .4 }, new((0, .32, 0), .27, .29), new((0, .35, 0), .12, .14)], Plating, 12);
        m.Box((0, .15, .165), (.25, .07, .06), Black, .015);
        m.Box((0, .15, .194), (.2, .028, .01), Paint.Glowing(0xff4a2a));
        m.Profile(default, [(.19, .21), (.16, .34), (0, .385), (-.16, .34), (-.19, .21)], .05, Red);
        // Gives four slots, at -.06, -.02, .02 and .06. The limit of .07 leaves room for rounding,
        // so the last is not lost.
        for (var x = -.06; x < .07; x += .04)
        {
            m.Box((x, .045, .188), (.016, .07, .012), Black);
        }
    }

    private static void ChestPlate(ModelBuilder m)
    {
        m.Loft([new((0, -.13, .008), .45, .39) { Square = .55 }, new((0, .1, .008), .5, .44) { Square = .55 },
            new((0, .22, 0), .42, .38) { Square = .55 }, new((0, .29, -.005), .27, .25)], Plating, 12);
        // The black rim is slightly wider and deeper than the plating at the same height, so it
        // stands proud instead of sinking into it.
        m.Loft([new((0, -.14, .008), .465, .405) { Square = .55 }, new((0, -.09, .008), .475, .415) { Square = .55 }], Black, 12);
        m.Plate((0, .07, .222), [(-.11, .06), (0, 0), (.11, .06), (.11, 0), (0, -.07), (-.11, 0)], .02, Red);
        m.Mirror(() => m.Sphere((.15, .15, .195), .018, Black, 5));
    }

    private static void ShoulderPlate(ModelBuilder m, int side)
    {
        // The tilt lasts until the method returns, so it covers both shapes. Side -1 shifts to
        // -.025 and rolls by 28; side 1 does the reverse.
        using var tilted = m.At((.025 * side, -.02, 0), roll: -28 * side);
        m.Dome(default, (.16, .16, .155), Plating, 10);
        m.Cylinder((0, -.025, 0), (0, .012, 0), .168, Red, 10);
    }

    /// <summary>
    /// Everything is centred on x = 0, so one drawing serves both legs.
    /// </summary>
    private static void ThighPlate(ModelBuilder m)
    {
        m.Taper((0, -.34, .075), (.17, .3, .11), (.23, .15), Plating, .035);
        m.Cylinder((0, -.23, .005), (0, -.19, .005), .122, Black, 8);
    }

    private static void Shield(ModelBuilder m)
    {
        (double, double)[] outline = [(-.2, -.78), (.2, -.78), (.32, -.62), (.32, .36), (.22, .47), (-.22, .47), (-.32, .36),
            (-.32, -.62)];
        m.Plate((0, 0, .17), outline, .045, Paint.Glossy(Charcoal, .4), .018);
        m.Tube([(0, -.09, .16), (0, -.06, .075), (0, .06, .075), (0, .09, .16)], .016, Black, 5);
        m.Box((0, .3, .17), (.4, .14, .06), Black, .015);
        // The pane is .006 deeper than its black frame, so it shows on both faces of the shield.
        m.Box((0, .3, .17), (.33, .08, .066), Paint.Glossy(0x7cc8ff));
        foreach (var y in (double[])[0, -.24])
        {
            m.Plate((0, y, .195), [(-.26, .12), (0, -.02), (.26, .12), (.26, -.02), (0, -.16), (-.26, -.02)], .012, Red);
        }

        m.Box((0, -.62, .175), (.56, .05, .05), Steel);
    }

    private static void Dynamite(ModelBuilder m)
    {
        for (var stick = 0; stick < 14; stick++)
        {
            // Fourteen sticks take a full turn in steps of a seventh of pi. The half step puts
            // stick 3 exactly at the side (x = 1, z = 0) and leaves the front, z = 1, between
            // sticks 13 and 0, where the warning triangle sits.
            var (x, z) = double.SinCosPi((stick + .5) / 7);
            m.Cylinder((x * .19, -.11, z * .15), (x * .2, .12, z * .16), .032, Red, 6);
        }

        // The band's numbers are full widths, so half of .465 just clears the sticks, whose
        // centres lie about .195 out and whose radius is .032.
        m.Loft([new((0, -.025, 0), .465, .385), new((0, .025, 0), .47, .39)], Black, 14);
        m.Plate((0, .01, .2), [(-.105, -.08), (.105, -.08), (0, .11)], .025, Paint.Glowing(Yellow, .4));
        m.Box((0, .015, .214), (.022, .07, .004), Black);
        m.Box((0, -.05, .214), (.022, .022, .004), Black);
    }
}
