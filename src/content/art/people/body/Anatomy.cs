/*
 * Draws a person into the figure's model as closed, bone-bound pieces, with flat decals for the
 * features. Body lays the trunk, belt and neck, then calls Face, Arms and Legs; Arms can also be
 * called by itself. Limb pieces are measured from their own joint and go through OnBoth, while the
 * trunk and head use heights above the ground. Colours, sleeves, gloves and expression come from
 * the figure's Look.
 */
namespace Valkor.Content.Art;

/// <summary>The plain body. Limbs end in rounds centred on their joints, so no bend opens a gap or pinches.</summary>
internal static class Anatomy
{
    /// <summary>
    /// Rings start half a step off the axes, so 8 sides put corners at 22.5 and 67.5 degrees and a
    /// flat side across each axis.
    /// </summary>
    private const int LimbSides = 8;

    /// <summary>How far forward the features lie: clear of anything painted on the face.</summary>
    private const double FaceFront = .142;

    private static readonly Paint Ink = 0x17131a;

    public static void Body(this Figure f)
    {
        var (m, look) = (f.Model, f.Look);
        f.Trunk(.8, .97, look.Trousers);
        f.Trunk(.97, 1.48, look.Shirt);
        // Spans .945 to 1, which covers the line at .97 where trousers meet shirt.
        f.Trunk(.945, 1, look.Belt, .009);
        using (f.On(Bone.Hips))
        {
            m.Box((0, .972, f.Front(.972) + .008), (.06, .045, .012), Paint.Glossy(0xd9b95c, .6));
        }

        var neck = .125 * f.Girth;
        // Each ring names its own bone, overriding the builder's binding, so the skin between the
        // rings stretches as chest, neck and head turn.
        m.Loft(
        [
            new((0, 1.44, -.005), neck * 1.15, neck * 1.1) { Bones = new((int)Bone.Spine1) },
            new((0, 1.51, 0), neck, neck) { Bones = new((int)Bone.Neck) },
            new((0, 1.58, 0), neck, neck) { Bones = new((int)Bone.Head) },
        ], look.Balaclava ?? look.Skin.Tone(.88), LimbSides);
        f.Face();
        f.Arms();
        f.Legs();
    }

    public static void Arms(this Figure f)
    {
        var (m, look, g) = (f.Model, f.Look, f.Girth);
        var upper = look.Sleeves == Sleeves.None ? look.Skin : look.Shirt;
        var lower = look.Sleeves == Sleeves.Long ? look.Shirt : look.Skin;
        // Widens the ring at -.16, where the lower paint begins. At girth 1 that ring is .146
        // across and the next, .005 below, is .132, so the sleeve ends in a small ledge.
        var hem = look.Sleeves == Sleeves.Short ? .012 : 0;
        f.OnBoth(Bone.RightArm, () => m.Loft(
        [
            Round((-.018, .06, 0), .07 * g), Round((-.012, .032, 0), .136 * g), Round((0, -.035, 0), .16 * g),
            Round((0, -.16, 0), .134 * g + hem) with { Paint = lower }, Round((0, -.165, 0), .132 * g),
            Round((0, -.29, 0), .112 * g), Round((0, -.33, 0), .07 * g),
        ], upper, LimbSides));
        // Runs forward along z, unlike the upper arm, which hangs along y. From .21 on, the paint
        // is the glove's or, under a bare long sleeve, a darker cuff.
        f.OnBoth(Bone.RightForeArm, () => m.LoftZ(
        [
            Round((0, 0, -.048), .06 * g), Round((0, 0, -.005), .112 * g), Round((0, 0, .07), .125 * g),
            Round((0, 0, .21), .092 * g) with { Paint = look.Gloves ?? (look.Sleeves == Sleeves.Long ? lower.Tone(.8) : lower) },
            Round((0, 0, .255), .086 * g),
        ], lower, LimbSides));
        f.OnBoth(Bone.RightHand, () => Hand(m, look));
    }

    /// <summary>
    /// A loft halves its rings' sizes, so this takes a diameter, not a radius.
    /// </summary>
    private static Ring Round(Xyz centre, double across) => new(centre, across, across);

    private static void Hand(ModelBuilder m, Look look)
    {
        var paint = look.Gloves ?? look.Skin;
        // Tone caps each channel at 1, so glove channels above about .74 come out full.
        var fingers = look.Gloves is null ? paint : paint.Tone(1.35);
        m.LoftZ([new((0, 0, -.025), .055, .055), new((0, 0, .005), .07, .076), new((.01, -.003, .05), .07, .102),
            new((.02, -.003, .098), .04, .098)], paint, LimbSides);
        for (var finger = 0; finger < 3; finger++)
        {
            // Gives .027, -.004 and -.035, from the thumb's side down.
            var y = .027 - .031 * finger;
            if (look.OpenHands)
            {
                // Scaling y fans the fingers out: the top one rises to .038 and the bottom one
                // drops to -.049.
                m.Tube([(.02, y, .08), (.016, y * 1.25, .135), (.002, y * 1.4, .172)], .018, fingers, 5, .014);
            }
            else
            {
                // The path turns back from z .114 to .082 as x goes negative, which curls the
                // finger into a fist.
                m.Tube([(.026, y, .075), (.02, y, .112), (-.018, y, .114), (-.032, y, .082)], .019, fingers, 5, .016);
            }
        }

        Xyz tip = look.OpenHands ? (-.012, .088, .09) : (-.03, .05, .105);
        m.Tube([(-.008, .02, .02), (-.026, .046, .06), tip], .022, paint, 5, .015);
    }

    private static void Legs(this Figure f)
    {
        // Thickness follows Bulk alone here, not Girth: 1.04 at 0 and 1.16 at 1.
        var (m, look, g) = (f.Model, f.Look, 1.04 + .12 * f.Look.Bulk);
        f.OnBoth(Bone.RightUpLeg, () => m.Loft(
        [
            Round((-.01, .07, 0), .11 * g), Round((-.006, .01, 0), .19 * g), new((0, -.12, .005), .205 * g, .22 * g),
            Round((0, -.39, 0), .162 * g), Round((0, -.455, 0), .1 * g),
        ], look.Trousers, LimbSides));
        // The last two rings ignore g, so the ankle keeps its size above a foot that does not
        // scale either.
        f.OnBoth(Bone.RightLeg, () => m.Loft(
        [
            Round((0, .06, 0), .1 * g), Round((0, .005, 0), .16 * g), new((0, -.12, -.01), .162 * g, .175 * g),
            Round((0, -.29, 0), .14 * g) with { Paint = look.Shoes }, Round((0, -.3, 0), .122), Round((0, -.42, 0), .11),
        ], look.Trousers.Tone(.93), LimbSides));
        f.OnBoth(Bone.RightFoot, () =>
        {
            m.LoftZ(
            [
                new((0, -.045, -.078), .085, .08) { Square = .4 }, new((0, -.02, -.035), .125, .145) { Square = .4 },
                new((0, -.025, .05), .13, .13) { Square = .4 }, new((0, -.045, .13), .135, .088) { Square = .4 },
                new((0, -.058, .185), .09, .055) { Square = .4 },
            ], Paint.Glossy(look.Shoes, .25), LimbSides);
            m.Loft([new((0, -.1, .053), .14, .285) { Square = .55 }, new((0, -.074, .053), .14, .285) { Square = .55 }],
                look.Shoes.Mix(0x8a8d96, .35), LimbSides);
        });
    }

    private static void Face(this Figure f)
    {
        var (m, look) = (f.Model, f.Look);
        f.Head(1.515, 1.828, look.Balaclava ?? look.Skin);
        using var bound = f.On(Bone.Head);
        if (look.Balaclava is not null)
        {
            // Lays a band of skin over the balaclava as its opening; the eyes, at 1.678, fall
            // inside it.
            f.Head(1.645, 1.73, look.Skin, .003, push: .55);
        }

        Xyz nose = look.IsWoman ? (.034, .036, .036) : (.048, .058, .05);
        m.Taper((0, 1.622, .138), nose, (.02, .012), look.Balaclava ?? look.Skin.Tone(.94), lean: (0, -.004));
        // Commit reverses the winding under a reflection, so the one-sided eye decals face
        // outwards on both sides.
        m.Mirror(() =>
        {
            if (look.Balaclava is null)
            {
                m.Ellipsoid((.124, 1.655, 0), (.02, .036, .027), look.Skin.Tone(.93), 5);
            }

            Eye(f);
        });
        using (f.Facing((0, 1.585, FaceFront - .006), pitch: -4))
        {
            // Above .5 the mouth's corners drop below its middle at .003; otherwise they rise to
            // .011. A negative scowl uses the star instead.
            var corner = look.Scowl > .5 ? -.008 : .011;
            (double, double)[] shut = [(-.036, corner), (0, .003), (.036, corner), (.018, -.007 + corner / 4),
                (-.018, -.007 + corner / 4)];
            m.Decal(default, look.Scowl < 0 ? Contour.Star(7, .019) : shut, look.Lipstick ?? look.Skin.Mix(0x4a1414, .7));
        }
    }

    private static void Eye(Figure f)
    {
        var (m, scowl) = (f.Model, f.Look.Scowl);
        using var placed = f.Facing((.054, 1.678, FaceFront - .005), yaw: 11);

        // Seen from the front, +x is now towards the nose.
        var lid = .018 - .008 * scowl;
        m.Decal(default, [(-.027, 0), (-.017, -.015), (.014, -.016), (.026, -.004), (.018, lid - .004 * scowl),
            (-.016, lid + .003)], 0xffffff);
        // Decals are seen from -z, so each layer needs a smaller z than what it covers, down to
        // the brow at -.004.
        m.Decal((.003, -.002, -.0015), Contour.Star(8, .0135), Ink);
        m.Decal((-.002, .004, -.003), Contour.Star(4, .004), 0xffffff);
        // From scowl 0 to 1 the inner end falls from .026 to .010 and the outer rises to .030,
        // slanting the brow towards the nose.
        var (inner, outer) = (.026 - .016 * scowl, .028 + .002 * scowl);
        var (thick, lift) = f.Look.IsWoman ? (.008, .009) : (.016, 0);
        m.Decal((0, lift, -.004), [(.032, inner), (.032, inner + thick), (-.02, outer + thick), (-.036, outer)],
            f.Look.Hair.Tone(.8));
        if (f.Look.IsWoman)
        {
            // Built on lid, so the line stays on the eye's upper edge as a scowl lowers it.
            m.Decal((0, 0, -.0035),
                [(.022, lid - .004), (.016, lid + .004), (-.016, lid + .008), (-.042, lid + .004), (-.027, .002),
                (-.016, lid)], Ink);
        }
    }
}
