/*
 * Holds two heavy weapon designs as static fields, in which the slide and magazine parts stand for
 * something other than their names suggest. A callback models the parts and an initializer places
 * the points that go with them, both in the same coordinates. Neither design sets a slide travel,
 * so that property keeps its default. Moving an axis, such as the height 98 or 112 that runs
 * through a design, means changing it in the shapes and in the points alike.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>The two heavy weapons.</summary>
internal static class Specials
{
    /// <summary>A rotary gun over a drum. The barrel cluster is the slide, and spins about its z.</summary>
    public static readonly GunDesign Whirlwind = new(gun =>
    {
        gun.Panels.Side(92, Orange, (-110, 62), (-110, 128), (-84, 152), (190, 152), (236, 134), (236, 56), (210, 42), (-80, 42))
            .Stamp("WHIRLWIND", 40, 122, 92, 21, Rubber).Marks(5, (-80, 40), (62, 94), 92, Hollow, 12)
            .Turned(98, Orange, (56, 230), (56, 300), (48, 316));
        gun.Frame.Handle(Black, Rubber).Trigger(Black, Red).Rail((-60, 170), 161)
            .Turned(98, Black, (30, -180), (44, -168), (44, -108)).Rod((-150, -140), 98, 47, Steel)
            .Rod((-130, -120), 98, 47, Steel)
            .Bar((-230, -176), (82, 114), 30, Gunmetal)
            .Side(50, Rubber, (-254, 20), (-246, 84), (-254, 144), (-226, 140), (-226, 28))
            .Rod((244, 260), 98, 59, Black).Bar((84, 196), (62, 100), 100, Gunmetal).Marks(6, (92, 188), (68, 94), 100, Brass)
            .Side(34, Rubber, (262, 50), (270, -40), (306, -40), (304, 50));
        // The core and barrels start at z 310, inside the orange shroud that ends at 316, so no
        // gap opens there. All of these pieces are centred on y 98, or they would wobble when the
        // cluster spins.
        gun.Slide.Rod((310, 650), 98, 12, Black).Rod((400, 418), 98, 46, Black).Rod((590, 640), 98, 47, Black)
            .Rod((606, 622), 98, 48.5, Orange);
        // Six barrels stand 60 degrees apart on a circle of radius 29. Neighbours' centres are
        // then also 29 apart, which leaves 7 between barrels of radius 11.
        for (var barrel = 0; barrel < 6; barrel++)
        {
            // The divisor is a double because whole numbers would give only 0 and 1. Sine goes to
            // x and cosine to y, so barrel 0 is at the top, at y 127, and barrel 1 is at about x
            // 25, y 112.5.
            var (x, y) = double.SinCosPi(barrel / 3d);
            gun.Slide.Rod((310, 670), 98 + y * 29, 11, Steel, x * 29).Bore(670, 98 + y * 29, 7, x * 29);
        }

        // Each disc is 6 wider than the last and smaller in radius, so the drum steps out by 3 on
        // each flank. Its rim reaches y -22 + 72 = 50, 8 into the body.
        gun.Magazine.Pin(170, -22, 96, 72, Gunmetal).Pin(170, -22, 102, 52, Yellow).Pin(170, -22, 108, 22, Black)
            .Pin(170, -22, 114, 8);
        gun.Sights.Irons((-44, 161), (156, 161), 186);
    })
    {
        // The muzzle lies on the cluster's axis, between the barrels and not on one of them. The
        // slide's point is on that axis too, halfway along the core.
        Muzzle = (0, 98, 670),
        Sight = (0, 161, 50),
        SightHeight = 25,
        Laser = (56, 98, 280),
        LaserOnFlank = true,
        Grip = (0, 44, 286),
        LeftHand = (0, 14, 286),
        Ejection = (52, 80, 140),
        Magazine = (0, 42, 170),
        Slide = (0, 98, 480),
    };

    /// <summary>A rocket tube. The rocket in its mouth is the magazine.</summary>
    public static readonly GunDesign Kiln = new(gun =>
    {
        gun.Panels.Rod((-300, 400), 112, 50, Olive).Bar((-70, 180), (44, 142), 106, Olive.Tone(.85))
            .Stamp("KILN", 20, 104, 106, 34, Ivory).Marks(3, (106, 158), (82, 126), 106, Yellow, 10);
        // The hollow disc near the tail has a radius of 50 and so cuts into the flared pipe's
        // wall, leaving no ring of light around it.
        gun.Frame.Handle(Black, Rubber).Trigger(Black, Red).Rail((-50, 160), 171)
            .Pipe(112, 8, Black, (76, -420), (76, -404), (53, -336), (53, -290)).Rod((-340, -330), 112, 50, Hollow)
            .Pipe(112, 10, Black, (53, 370), (66, 396), (66, 450), (62, 456))
            .Rod((-230, -210), 112, 54, Black).Rod((300, 322), 112, 52, Yellow).Rod((330, 340), 112, 52, Yellow)
            .Rod((236, 274), 112, 54, Black)
            .Side(32, Rubber, (236, 64), (240, -36), (276, -36), (274, 64))
            .Side(56, Rubber, (-210, 70), (-210, 16), (-190, 16), (-170, 48), (-120, 48), (-96, 30), (-80, 30), (-80, 70))
            .Pin(-50, 62, 110, 6).Pin(160, 62, 110, 6);
        gun.Slide.Bar((-40, -10), (56, 70), 116, Red);
        // The rocket's thin rear, from z 300, is hidden in the tube up to 400, and its head stands
        // out beyond the mouth at 456. The last radius is 0, which closes the tip to a point.
        gun.Magazine.Turned(112, Ivory, (26, 300), (26, 440), (48, 476), (48, 520))
            .Turned(112, Red, (48, 520), (42, 556), (24, 600), (10, 622)).Turned(112, Steel, (10, 620), (9, 640), (0, 646))
            .Rod((490, 504), 112, 49.5, Yellow);
        gun.Sights.Irons((-34, 171), (146, 171), 204);
    })
    {
        // The magazine's point is the same as the muzzle's because the rocket is loaded from the
        // front. Ejection is at the tail's rear rim, on the tube's axis.
        Muzzle = (0, 112, 456),
        Sight = (0, 171, 50),
        SightHeight = 33,
        Laser = (50, 112, 330),
        LaserOnFlank = true,
        Grip = (0, 60, 256),
        LeftHand = (0, 10, 256),
        Ejection = (0, 112, -420),
        Magazine = (0, 112, 456),
        Slide = (0, 63, -25),
    };
}
