/*
 * Holds two rifle designs as static fields, each pairing a callback that models the parts with an
 * initializer that places points such as the muzzle, hands and sight. Shapes and points share one
 * set of axes, with z running towards the muzzle. Nothing here derives a point from a shape, so
 * the two must be edited together.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>The two long-range rifles.</summary>
internal static class Snipers
{
    /// <summary>A slim bolt rifle in a one-piece olive stock.</summary>
    public static readonly GunDesign Heron = new(gun =>
    {
        // The lower edge rises from y 30 at z 210 to 46 at z 400. The grip's point follows it: at
        // z 320 the edge is at about 39, and the point is at 40.
        gun.Panels.Side(48, Olive, (-310, -36), (-310, 88), (-110, 88), (-70, 72), (-30, 84), (410, 84), (424, 72), (400, 46),
            (210, 30), (100, 30), (94, 42), (-50, 40), (-110, 26), (-210, 14), (-250, -36))
            .Side(24, Olive, (-150, 24), (-116, 30), (-60, -46), (-30, -46), (-30, -64), (-76, -64))
            .Marks(4, (250, 380), (58, 69), 48, Hollow, 7).Stamp("HERON", 70, 62, 48, 17, Ivory)
            .Mark((-290, -200), (36, 52), 48, Olive.Tone(.55), 10);
        // The barrel is given as pairs of radius and z, thinning from 17 to 11. It starts at z
        // 206, inside the receiver that ends at 210, and its tip is hidden in the black muzzle
        // piece.
        gun.Frame.Handle(Olive.Tone(.85), Rubber).Trigger(Black, Steel).Rail((0, 190), 126)
            .Rod((-30, 210), 96, 21, Gunmetal).Turned(96, Steel, (17, 206), (16, 270), (12, 300), (11, 730))
            .Rod((700, 740), 96, 15, Black).Bore(740, 96, 7).Marks(3, (330, 660), (94, 98), 22.5, Gunmetal)
            .Bar((-256, -130), (86, 108), 42, Black).Bar((-330, -308), (-42, 94), 50, Rubber).Pin(-230, 70, 52, 6)
            .Pin(-156, 70, 52, 6)
            .Bar((70, 140), (94, 110), 6, Hollow, 17.5).Bar((386, 414), (34, 54), 44, Black);
        // One leg is described, 16 off the middle, and mirrored for the other. With a radius of 6
        // the legs reach x 22, just the half width of the black block that holds them.
        gun.Frame.Model.Mirror(() => gun.Frame.Rod((400, 560), 44, 6, Gunmetal, 16).Rod((552, 578), 44, 9, Rubber, 16));
        // The bolt's front, from z -30 to 20, is hidden in the receiver, whose radius is 21
        // against 14. Only the rear shows.
        gun.Slide.Rod((-62, 20), 96, 14, Chrome).Rod((-72, -56), 96, 9, Red);
        // The handle starts on the middle line, so its root is buried in the bolt, then bends down
        // and back.
        gun.Slide.Model.Tube([(0, 98, -14), (34, 96, -14), (54, 74, -22)], 5, Chrome);
        // The knob's centre is under 5 units from the handle's end, so its radius of 12 swallows
        // the open tip.
        gun.Slide.Model.Sphere((56, 70, -23), 12, Rubber);
        gun.Magazine.Side(32, Black, (108, 40), (108, -14), (192, -4), (192, 40)).Marks(3, (120, 180), (2, 26), 32, Gunmetal);
        // The front sight's foot is 16 lower than the rear one's because it stands on the muzzle
        // piece, whose top is 96 + 15 = 111.
        gun.Sights.Irons((14, 126), (716, 110), 142);
    })
    {
        Muzzle = (0, 96, 740),
        Sight = (0, 126, 90),
        SightHeight = 16,
        Laser = (24, 66, 372),
        LaserOnFlank = true,
        Grip = (0, 40, 320),
        LeftHand = (0, 36, 256),
        Ejection = (22, 104, 104),
        Magazine = (0, 30, 150),
        Slide = (0, 96, -14),
        SlideTravel = 70,
    };

    /// <summary>A slab-sided self-loader with an arrow-shaped brake.</summary>
    public static readonly GunDesign Nightjar = new(gun =>
    {
        // The stock is a single outline open at the front between y 72 and 88. The body and the
        // black lower frame both start at z -150 and close that opening.
        gun.Panels.Side(56, Violet, (-150, 78), (-150, 116), (-134, 128), (470, 128), (500, 104), (478, 62), (236, 56), (222, 78))
            .Marks(6, (256, 460), (96, 113), 56, Hollow, 12).Mark((250, 462), (74, 79), 56, Paint.Glowing(0x5fe6ff), 3)
            .Stamp("NIGHTJAR", -30, 102, 56, 17, Ivory)
            .Side(44, Violet, (-146, 124), (-300, 124), (-300, -20), (-262, -20), (-250, 10), (-146, 50), (-146, 72), (-262, 36),
                (-262, 88), (-146, 88));
        gun.Frame.Handle(Black, Violet.Tone(.75)).Trigger(Black, Steel).Rail((-60, 440), 137)
            .Side(48, Black, (-150, 80), (-150, 48), (-40, 42), (96, 42), (100, 14), (216, 22), (240, 80))
            .Rod((490, 720), 98, 15, Gunmetal).Rod((496, 540), 98, 21, Black).Marks(2, (556, 690), (95, 101), 29.5, Hollow)
            .Side(52, Black, (700, 86), (716, 74), (780, 80), (780, 116), (716, 122), (700, 110))
            .Marks(2, (724, 768), (86, 110), 52, Hollow, -5)
            .Bore(780, 98, 9).Bar((-322, -298), (-26, 130), 52, Rubber).Bar((-270, -170), (122, 140), 40, Rubber)
            .Rod((-262, -146), 76, 6, Steel).Bar((96, 200), (94, 116), 6, Hollow, 26).Pin(-120, 62, 52, 6).Pin(204, 56, 52, 6);
        // The bar fits the frame's hollow with 6 to spare at either end, and the slide's point is
        // the centre of the steel pin.
        gun.Slide.Bar((102, 194), (98, 112), 6, Chrome, 27.5).Pin(184, 105, 84, 7, Steel);
        gun.Magazine.Side(36, Gunmetal, (108, 30), (110, -66), (206, -46), (206, 30))
            .Side(41, Violet, (105, -62), (106, -78), (211, -56), (211, -40)).Marks(3, (122, 194), (-38, 8), 36, Black);
        gun.Sights.Irons((-40, 137), (424, 137), 160);
    })
    {
        // The magazine's point is where it enters the frame: the lower edge climbs from y 14 at z
        // 100 to 22 at z 216, which gives 18 at z 158.
        Muzzle = (0, 98, 780),
        Sight = (0, 137, 90),
        SightHeight = 23,
        Laser = (28, 92, 430),
        LaserOnFlank = true,
        Grip = (0, 58, 340),
        LeftHand = (0, 56, 272),
        Ejection = (30, 105, 150),
        Magazine = (0, 18, 158),
        Slide = (0, 105, 184),
        SlideTravel = 70,
    };
}
