/*
 * Builds the helicopters, the drone and the missile from lofted hulls and named parts. Both
 * helicopters share Airframe and Rotors, the gunship and the drone share Gun, and the gunship
 * hangs Missile from its wings. Parts are the joints that can be moved or looked up by name, so
 * their names and origins matter as much as their shapes. The gunship and the drone are each built
 * twice, as a part "Whole" and as a spare "Broken" made of soot-coloured pieces and fragments.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>What flies, nose to +z. A "Rotor" turns about y and a "Tail Rotor" about x.</summary>
internal static class Aircraft
{
    /// <summary>The height of a helicopter's cabin floor above its skids.</summary>
    private const double CabinFloor = .6;

    /// <summary>
    /// The helicopters have the same size because they have the same airframe. Missile takes a
    /// centre instead of a Styling, as the gunship needs it too, so its entry wraps it.
    /// </summary>
    public static readonly Piece[] All =
    [
        new("police-helicopter", Fixture, PoliceHelicopter, (2.6, 3.6, 11), null, 0x2f5fc4),
        new("gunship", Fixture, Gunship, (2.6, 3.6, 11), null, 0x494d5c),
        new("drone", Fixture, Drone, (1.5, .6, 1.5), null, 0x2f323d),
        new("missile", Fixture, (m, _) => Missile(m, default), (.3, .3, 1.2)),
    ];

    /// <summary>
    /// Its cabin is open, and tall enough to stand in at "Seat". "Door Left" and "Door Right" rest at their holders' origins, and
    /// slide out along x and back along z.
    /// </summary>
    private static void PoliceHelicopter(SceneryBuilder m, Styling p)
    {
        Airframe(m, p.Paint, White);
        // The outer part holds the doorway's place on the hull and the door inside it starts at
        // zero, so sliding the door means setting its offset from the origin, alike on both sides.
        m.Mirror(side => m.Part(side > 0 ? "Doorway Right" : "Doorway Left", (1.2, CabinFloor, 0), () =>
            m.Part(side > 0 ? "Door Right" : "Door Left", default, () => m.Turned(default, -90, () =>
            {
                // Mirror flips the left door, which would make its lettering read backwards.
                // Scaling x by side, which is -1 there, flips it back; on the right it is 1 and
                // changes nothing.
                using var upright = m.Scaled((side, 1, 1));
                m.Block(default, (2.3, 1.1, .08), Paint.Glossy(p.Paint, .3), .03);
                m.Posts(2.16, 1.08, x => m.Block((x, 1.1, 0), (.14, .95, .07), White));
                m.Block((0, 1.95, 0), (2.3, .14, .08), White);
                m.Text((0, .6, -.05), "POLICE", .36, White);
                Decor.Glazing(m, (0, 1.52, 0), 2.2, .85);
            }))));
        m.Mirror(side => m.Box((.3, 3.02, 1.35), (.4, .16, .24), side > 0 ? BlueLamp : RedLamp, .04));
        m.Cylinder((0, .55, 2.6), (0, .4, 2.95), .17, Lamp, 8);
        GunnersDoorway(m);
        // This part is empty: it marks a spot on the cabin floor.
        m.Part("Seat", (0, CabinFloor, 0));
        Rotors(m, White);
    }

    /// <summary>What the player sees round him in the right door: a safety rail, and a lined roof with a marked edge.</summary>
    private static void GunnersDoorway(SceneryBuilder m)
    {
        // Twenty bands of .115 fill the 2.3 of the doorway. Each rail piece reaches .0575 either
        // way from its middle, half a band, so the colours meet without gaps.
        m.Row(2.3, .115, (z, i) =>
        {
            var band = Paint.Glowing(i % 2 == 0 ? Caution : Rubber, .4);
            m.Cylinder((1.1, CabinFloor + 1.08, z - .0575), (1.1, CabinFloor + 1.08, z + .0575), .02, band, 8);
            m.Box((1.08, 2.655, z), (.1, .02, .115), band);
        });
        // The cabin roof's underside is at 2.66. This sheet spans 2.645 to 2.665, so it just
        // covers it, and the ribs below end at 2.65, inside the sheet.
        m.Box((0, 2.655, 0), (2.05, .02, 2.3), Paint.Glowing(Iron, .4));
        m.Posts(2, .4, z => m.Box((0, 2.635, z), (2, .03, .05), Paint.Glowing(Steel, .3)));
    }

    /// <summary>
    /// It fires from the "Muzzle" of its "Gun" and from "Pod Left" and "Pod Right", and drops ropes from its open sides.
    /// </summary>
    private static void Gunship(SceneryBuilder m, Styling p)
    {
        // One box from z -2.4 to 3.2 stands for the cabin and nose; the wings and most of the tail
        // lie outside it. It is made outside "Whole" and so doesn't belong to that part.
        m.Solid((0, .4, .4), (2.4, 2.5, 5.6), Surface.Metal);
        m.Part("Whole", default, () =>
        {
            Airframe(m, p.Paint, Danger);
            m.Mirror(side =>
            {
                m.Slab((1.1, 1.15, -1.6), [(0, -.6), (0, .5), (1.7, .2), (1.7, -.45)], .14, p.Paint, .04);
                m.Cylinder((2.1, .85, -2.3), (2.1, .85, -.7), .32, Danger, bevel: .08);
                // The cones are built upwards along y, and the pitch of 90 lays them forwards, out
                // of the pod's front end at z -.7. Their tips reach -.5, and the empty pod part
                // sits .1 before them.
                m.Turned(
                    (2.1, .85, -.7),
                    0,
                    () => m.Around(5, () => m.Cylinder((0, 0, .18), (0, .2, .18), .07, Caution, 5, 0)),
                    pitch: 90);
                // The wing reaches from x 1.1 to 2.8, so the missile hangs at its tip. It has a
                // part of its own and can be handled apart from the wing.
                m.Part(side > 0 ? "Store Right" : "Store Left", (2.8, 1, -1.6), () => Missile(m, default));
                m.Part(side > 0 ? "Pod Right" : "Pod Left", (2.1, .85, -.4));
                m.Beam((.9, 2.85, 0), (2, 2.85, 0), .12, Steel);
                m.Cylinder((1.9, 2.75, -.14), (1.9, 2.75, .14), .15, Caution, 8);
                m.Part(side > 0 ? "Rope Right" : "Rope Left", (1.9, 2.7, 0));
            });
            m.Part("Gun", (0, .5, 2.6), () => Gun(m, 1));
            Rotors(m, Danger);
        });
        // The wreck uses the same airframe, tilted and sunk by .5. Its colour must be Soot itself,
        // because Airframe compares with that to leave out the glass.
        m.Spare("Broken", () =>
        {
            m.Turned((0, -.5, 0), 0, () =>
            {
                Airframe(m, Soot, Soot.Mix(Danger, .25));
                m.Around(2, () => m.Beam((0, 3.4, 0), (.3, 2.7, p.Between(1.5, 3)), .3, Rubber, .05));
            }, pitch: -6, roll: 17);
            // Torn sheets and blades only: a stout piece lying whole reads as a store that failed to go off.
            m.Around(3, () => Scrap((0, 3.4, 2), (.3, .08, 2.6), Rubber));
            m.Around(2, () => Scrap((2, 1.2, -.8), (1.1, .12, 1.3), Soot.Mix(Danger, .5)));
            m.Around(5, () => Scrap((0, p.Between(1, 2.4), 1.8), (p.Between(.6, 1.2), .1, p.Between(.5, 1)), p.Paint));
        });

        // One size serves both the fragment and the box drawn in it, and the box is centred on the
        // fragment's origin, so the two coincide. The bevel follows the thickness, which keeps
        // thin sheets from being rounded away.
        void Scrap(Xyz centre, Xyz size, Paint paint) =>
            m.Fragment(centre, size, Surface.Metal, () => m.Box(default, size, paint, size.Y * .3));
    }

    /// <summary>
    /// Builds the hull that all the helicopters share, with y 0 at the bottom of the skids. The
    /// nose starts at z 1.15 and the tail at -1.15; between them there are just a floor and a roof,
    /// which leaves the cabin open at the sides.
    /// </summary>
    private static void Airframe(SceneryBuilder m, Paint colour, Paint trim)
    {
        var body = Paint.Glossy(colour, .3);
        // The choice hangs on the exact paints passed in. Soot is tested first, so a wreck has
        // dark rubber for glass; then Danger as trim gives the gunship amber glass, and any other
        // trim blue.
        var canopy = colour == Soot ? Rubber : Paint.Glossy(trim == Danger ? 0xe0a040 : 0x5fa0d4, .7);
        m.LoftZ(
            [
                Section(1.15, 1.65, 2.5, 2.6),
                Section(1.5, 1.65, 2.5, 2.6) with { Paint = canopy },
                Section(2.4, 1.5, 2.2, 2.15),
                Section(3.1, 1.15, 1.6, 1.3) with { Paint = trim },
                Section(3.55, 1, .8, .65),
            ],
            body,
            12);
        // A chin a little wider than the nose, 2.55 against 2.5, wraps its lower part, so the
        // glass shows just above it.
        m.LoftZ([Section(1.4, .9, 2.55, 1.15), Section(2.5, .9, 2.28, 1.1), Section(3.2, .9, 1.55, .85)], body, 12);
        m.Tube([(0, 2.9, 1.5), (0, 2.55, 2.4), (0, 1.8, 3.1)], .06, body, 4);
        m.LoftZ(
            [
                Section(-1.15, 1.65, 2.5, 2.6),
                Section(-2, 1.75, 2.3, 2.3) with { Paint = trim },
                Section(-2.4, 1.87, 1.8, 1.8) with { Paint = body },
                Section(-3.1, 2.1, .85, .95),
                Section(-5.6, 2.3, .5, .55) with { Paint = trim },
                Section(-7, 2.4, .3, .36),
            ],
            body,
            12);
        // The block is hung by its thickness below CabinFloor, so its top is the floor on which
        // the seat and the doors are set. The roof's underside at 2.66 leaves 2.06 of headroom.
        m.Block((0, CabinFloor - .26, 0), (2.4, .26, 2.5), body, .1);
        m.Patch((0, CabinFloor + .005, 0), 2.2, 2.3, Iron);
        m.Block((0, 2.66, 0), (2.4, .26, 2.5), body, .1);
        m.Taper((0, 2.9, -.5), (1.5, .45, 3.2), (1, 2.2), trim, .1);
        m.Profile((0, 2.4, -6.7), [(.5, 0), (-.35, 1.4), (-.8, 1.4), (-.35, 0), (-.55, -.7), (-.2, -.7)], .12, trim, .03);
        m.Box((0, 2.3, -5.4), (2, .08, .55), body, .03);
        m.Mirror(() =>
        {
            m.Cylinder((.55, 3.05, -1.4), (.65, 3.1, -2.4), .2, Iron, 8);
            // The skids are tubes of radius .07 whose middles are at .07, so they touch the ground
            // at y 0.
            m.Tube([(1.25, .07, -1.7), (1.25, .07, 2), (1.25, .32, 2.5)], .07, Steel);
            m.Posts(2.4, 3, z => m.Beam((1.25, .07, z), (.9, .55, z), .09, Steel));
        });

        static Ring Section(double z, double y, double width, double height) => new((0, y, z), width, height) { Square = .45 };
    }

    /// <summary>
    /// Both rotors are parts whose origin is on the axle, so turning the part spins the blades in
    /// place.
    /// </summary>
    private static void Rotors(SceneryBuilder m, Paint tips)
    {
        m.Part("Rotor", (0, 3.55, -.1), () =>
        {
            m.Lathe(default, [(.1, -.3), (.1, -.08), (.3, -.06), (.3, .08), (0, .18)], Steel, 8);
            m.Around(4, () =>
            {
                // The blade spans .2 to 4.4 from the axle and its coloured tip 4.4 to 4.9, so they
                // meet end to end.
                m.Box((0, 0, 2.3), (.3, .05, 4.2), Rubber);
                m.Box((0, 0, 4.65), (.3, .05, .5), tips);
            });
        });
        // The blades are laid out flat and rolled upright inside the part. The part itself stays
        // unturned, so that it spins about its own x.
        m.Part("Tail Rotor", (.2, 2.95, -7), () =>
            m.Turned(default, 0, () => m.Around(3, () => m.Box((0, 0, .4), (.15, .04, .85), Rubber)), roll: 90));
    }

    /// <summary>
    /// Scale covers the parts' offsets as well as the shapes, so the muzzle stays just before the
    /// barrels: at 1.25 for the gunship and at about .56 for the drone's .45. The barrels are built
    /// along y and pitched forwards inside their part, which can then spin about z.
    /// </summary>
    private static void Gun(SceneryBuilder m, double scale)
    {
        using var scaled = m.At(default, scale: scale);
        m.Sphere(default, .28, Iron, 8);
        m.Part("Barrels", default, () => m.Turned(default, 0, () =>
        {
            m.Around(3, () => m.Cylinder((0, 0, .07), (0, 1.2, .07), .045, Steel, 5));
            m.Cylinder((0, .9, 0), (0, 1, 0), .14, Rubber, 8);
        }, pitch: 90));
        m.Part("Muzzle", (0, 0, 1.25));
    }

    /// <summary>
    /// Turned shapes have y as their axis, so the missile is built standing and the pitch lays its
    /// nose towards +z. It reaches from -.6 to .62 about the centre.
    /// </summary>
    private static void Missile(SceneryBuilder m, Xyz centre) => m.Turned(centre, 0, () =>
    {
        m.Lathe(default, [(.07, -.6), (.11, -.5), (.11, .25)], White, 8);
        // The ring's radius is .005 more than the body's, so it shows as a band around it.
        m.Lathe(default, [(.115, .15), (.115, .25)], Caution, 8, open: true);
        m.Lathe(default, [(.11, .25), (.08, .45), (0, .62)], Danger, 8);
        m.Around(4, () => m.Profile(default, [(.1, -.55), (.28, -.62), (.26, -.42), (.1, -.25)], .025, Danger));
    }, pitch: 90);

    /// <summary>Its origin is its middle. It has "Rotor 1" to "Rotor 4", and a "Gun" with a "Muzzle".</summary>
    private static void Drone(SceneryBuilder m, Styling p)
    {
        // The count goes up once for each arm of the whole drone and so names "Rotor 1" to "Rotor
        // 4". The broken arms don't touch it.
        var rotor = 0;
        m.Solid((0, -.3, 0), (1.3, .55, 1.3), Surface.Metal);
        m.Part("Whole", default, () =>
        {
            Pod(p.Paint, Danger);
            m.Sphere((0, 0, .36), .13, RedLamp, 8);
            m.Part("Gun", (0, -.24, .05), () => Gun(m, .45));
            Arms(() =>
            {
                m.Turned((0, 0, .68), 0, () => Duct(Danger));
                m.Part($"Rotor {++rotor}", (0, .1, .68), () => m.Around(3, () => m.Box((0, 0, .13), (.07, .015, .24), White)));
            });
        });
        m.Spare("Broken", () =>
        {
            m.Fragment(default, (.6, .4, .8), Surface.Metal, () => Pod(Soot, Soot.Tone(1.4)));
            // The wreck's arms are loose fragments, set at .75 instead of .68, a little away from
            // the body.
            Arms(() => m.Fragment((0, 0, .75), (.5, .16, .5), Surface.Metal, () => Duct(Soot.Mix(Danger, .3))));
        });

        // The turn of 45 points the four arms at the corners, so that none lies across the nose or
        // the gun.
        void Arms(Action draw) => m.Turned(default, 45, () => m.Around(4, draw));

        void Pod(Paint body, Paint shell)
        {
            m.Box(default, (.56, .34, .78), body, .11);
            m.Dome((0, .12, -.02), (.25, .16, .36), shell, 8);
        }

        // Draws one arm's end about the rotor's axle. The strut reaches from .03 beyond the axle
        // to .47 behind it; with the axle at .68 it starts at .21 from the middle, inside the pod,
        // so the arm looks joined.
        void Duct(Paint guard)
        {
            m.Box((0, 0, -.22), (.09, .07, .5), p.Paint);
            m.Cylinder((0, -.07, 0), (0, .09, 0), .07, Steel, 6);
            m.Torus((0, .07, 0), .29, .045, guard, 12, 4);
        }
    }
}
