/*
 * Defines four handguns as designs whose drawing routines run only when Guns asks for meshes.
 * Pistol fills in the layout they have in common from a length and a top height, and a with
 * expression replaces what differs. Drawing coordinates and layout values describe the same gun in
 * the same millimetres but are written separately, so a change to one usually needs the other
 * changed too.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>The four handguns.</summary>
internal static class Pistols
{
    /// <summary>The service pistol: a square steel slide on a blue frame.</summary>
    public static readonly GunDesign Warden = Pistol(168, 88, gun =>
    {
        gun.Panels.Side(33, Navy, (-48, 54), (-50, 46), (-30, 38), (96, 38), (100, 34), (150, 34), (158, 42), (158, 54));
        gun.Frame.Handle(Black, Navy.Tone(.8)).Trigger(Black, Steel)
            .Rod((60, 168), 70, 9.5, Gunmetal).Bore(168, 70, 6).Marks(3, (108, 146), (35, 42), 33, Black)
            .Bar((8, 40), (44, 51), 38, Black).Pin(68, 46, 36)
            .Side(8, Black, (-40, 56), (-52, 62), (-56, 76), (-46, 76), (-38, 68));
        // The slide's lower edge at 54 meets the top of the panels. The black ejection port is set
        // off to x 7 and is 22 wide, so it reaches from -4 to 18: it breaks through the right
        // flank at 17 but stays hidden on the left.
        gun.Slide.Side(34, Steel, (-44, 54), (-38, 88), (156, 88), (163, 80), (163, 58), (158, 54))
            .Marks(5, (-32, 4), (59, 81), 34, Gunmetal, 4).Marks(3, (128, 149), (59, 81), 34, Gunmetal, 4)
            .Bar((38, 78), (75, 88.6), 22, Black, 7).Stamp("WARDEN", 68, 65, 34, 10, Black);
        // The upper part is narrower than the grip and hidden in it. Only the wider base plate
        // shows below, until a reload moves the magazine.
        gun.Magazine.Side(22, Gunmetal, (-8, 30), (-28, -62), (10, -62), (24, 30))
            .Side(35, Gunmetal, (-37, -61), (-37, -72), (24, -72), (21, -61));
        // The line at 99 must equal the top, 88, plus the SightHeight of 11 that Pistol gives, or
        // the aiming view misses the sights.
        gun.Sights.Irons((-26, 88), (148, 88), 99);
    });

    /// <summary>A boxy machine pistol with a long magazine and a folded wire stock.</summary>
    public static readonly GunDesign Gadfly = Pistol(176, 100, gun =>
    {
        gun.Panels.Side(42, Yellow, (-78, 44), (-78, 88), (-70, 94), (112, 94), (130, 78), (130, 52), (118, 38), (-66, 38))
            .Marks(3, (72, 110), (48, 84), 42, Rubber, 10).Stamp("GADFLY", 4, 56, 42, 13, Rubber);
        gun.Frame.Handle(Black, Rubber).Trigger(Black, Yellow).Rail((-70, 110), 100)
            .Rod((128, 146), 70, 18, Black).Rod((140, 176), 70, 11, Gunmetal).Bore(176, 70, 6.5)
            .Bar((-86, -76), (42, 90), 38, Black).Mark((-56, 52), (73, 81), 42, Hollow).Pin(-62, 52, 45)
            .Side(26, Black, (98, 40), (104, 14), (116, 14), (122, 40));
        // Draws half of the wire stock, ending at x 0, so that its mirror image joins it in the
        // middle.
        gun.Frame.Model.Mirror(() => gun.Frame.Model.Tube([(16, 80, -80), (16, 80, -108), (16, 70, -118), (16, 18, -118),
            (0, 12, -118)], 4, Steel));
        // Only this cocking handle moves, as the body is fixed. It is 62 wide against 42, so it
        // sticks out 10 on both sides. A travel of 70 takes it from z 42 to -28, within the dark
        // slot that runs from 52 to -56.
        gun.Slide.Pin(42, 77, 62, 7, Steel);
        gun.Magazine.Side(23, Gunmetal, (-8, 30), (-44, -142), (-6, -142), (24, 30))
            .Side(29, Yellow, (-47, -138), (-49, -151), (-3, -151), (-2, -138)).Marks(2, (-34, -12), (-130, -70), 23, Black, 11);
        gun.Sights.Irons((-58, 100), (100, 100), 114);
    }) with
    { SlideIsTop = false, SlideTravel = 70, Laser = (21, 64, 104), LaserOnFlank = true };

    /// <summary>A long, wedge-nosed burst pistol with three ports and a flared magazine.</summary>
    public static readonly GunDesign Tercet = Pistol(222, 90, gun =>
    {
        gun.Panels.Side(34, Teal, (-54, 54), (-56, 46), (-30, 38), (92, 38), (98, 6), (112, 6), (138, 30), (196, 30), (214, 54));
        // The steel nose belongs to the frame and stays put. Its rear edge runs parallel to the
        // slide's front edge, 2 ahead of it, so the closed gun shows a thin slanted seam that
        // opens as the slide goes back.
        gun.Frame.Handle(Black, Teal.Tone(.8)).Trigger(Black, Orange).Rod((60, 222), 70, 9, Steel).Bore(222, 70, 6)
            .Side(37, Gunmetal, (164, 54), (176, 90), (206, 90), (220, 78), (220, 58), (214, 54))
            .Marks(3, (178, 207), (68, 90.5), 37, Hollow, 3).Marks(3, (146, 186), (36, 46), 34, Orange, 5)
            .Bar((6, 36), (43, 50), 39, Black).Pin(66, 46, 37);
        gun.Slide.Side(35, Ivory, (-50, 54), (-34, 90), (174, 90), (162, 54))
            .Marks(4, (-34, 2), (59, 83), 35, Gunmetal, 10).Mark((22, 152), (59, 63), 35, Teal, 2)
            .Bar((30, 68), (77, 90.6), 22, Black, 7.5).Stamp("TERCET", 116, 75, 35, 11, Gunmetal);
        gun.Magazine.Side(22, Gunmetal, (-8, 30), (-28, -62), (10, -62), (24, 30))
            .Side(35, Teal, (-36, -61), (-46, -94), (20, -94), (20, -61)).Marks(3, (-32, 8), (-87, -69), 35, Black, 4);
        gun.Sights.Irons((-22, 90), (160, 90), 101);
    });

    /// <summary>A heavy revolver. Its cylinder is the magazine and its hammer the slide.</summary>
    public static readonly GunDesign Bullhorn = Pistol(272, 108, gun =>
    {
        gun.Panels.Side(30, Chrome, (-26, 36), (-20, 62), (4, 84), (14, 108), (118, 108), (118, 48), (100, 30), (36, 30),
            (26, 20))
            .Side(31, Chrome, (116, 50), (116, 100), (268, 100), (268, 72), (246, 50)).Bar((116, 268), (98, 108), 18, Chrome)
            .Stamp("BULLHORN", 190, 86, 31, 12, Gunmetal).Mark((126, 226), (59, 68), 31, Black, 6)
            .Marks(4, (136, 250), (100.5, 104.5), 18, Hollow);
        gun.Frame.Side(36, Walnut, (-26, 42), (-24, 22), (-40, -18), (-48, -56), (-38, -68), (10, -68), (18, -58), (12, -30),
            (20, 0), (30, 22), (10, 42))
            .Pin(-8, -6, 38, 9, Brass).Pin(-18, -48, 38, 3).Side(37, Brass, (-47, -60), (-39, -72), (11, -72), (18, -60))
            .Trigger(Gunmetal, Brass).Rod((200, 272), 84, 12, Gunmetal).Bore(272, 84, 8).Bar((-4, 20), (56, 66), 36, Gunmetal)
            .Pin(102, 42, 33);
        gun.Slide.Side(10, Black, (-12, 66), (-16, 86), (-34, 94), (-32, 101), (-6, 98), (8, 82));
        // The drum's centre, y 68 and z 64, is also the design's Magazine position. Keep them
        // equal, or the cylinder wobbles when it turns.
        gun.Magazine.Rod((30, 98), 68, 31, Gunmetal);
        // Angles are in half turns from the top, so a step of 1/3 is 60 degrees: chamber 1 lies at
        // x 15.6, y 77. Flutes sit half a step further on, and their rods reach 31.5 from the
        // axis, just past the drum's 31, so they show as dark stripes. The brass rims stand 3 out
        // of the back.
        for (var chamber = 0; chamber < 6; chamber++)
        {
            var (x, y) = double.SinCosPi(chamber / 3d);
            var (fluteX, fluteY) = double.SinCosPi((chamber + .5) / 3);
            gun.Magazine.Rod((27, 32), 68 + y * 18, 7, Brass, x * 18).Bore(98, 68 + y * 18, 6, x * 18)
                .Rod((50, 93), 68 + fluteY * 24.5, 7, Black, fluteX * 24.5);
        }

        gun.Sights.Irons((24, 108), (254, 108), 120);
    }) with
    {
        Muzzle = (0, 84, 272),
        Sight = (0, 108, 60),
        SightHeight = 12,
        Laser = (0, 50, 200),
        Magazine = (0, 68, 64),
        SlideIsTop = false,
        SlideTravel = 8,
    };

    /// <summary>
    /// A top of 100 or more gets taller sights, 14 instead of 11, so the Gadfly's line is 100 + 14
    /// = 114. The slide's origin lies on the barrel line at y 70, and the laser hangs 42 behind the
    /// muzzle, at z 126 for a length of 168.
    /// </summary>
    private static GunDesign Pistol(double length, double top, Action<GunParts> draw) => new(draw)
    {
        Muzzle = (0, 70, length),
        Sight = (0, top, 4),
        SightHeight = top < 100 ? 11 : 14,
        Laser = (0, 34, length - 42),
        LeftHand = (-24, -14, 12),
        Ejection = (18, 82, 56),
        Magazine = (0, -62, -8),
        Slide = (0, 70, 0),
        SlideTravel = 38,
        SlideIsTop = true,
    };
}
