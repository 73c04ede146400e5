/*
 * Holds four gun designs as static fields, each made of two halves. A callback models the shapes
 * into the gun's panels, frame, slide, magazine and sights, and an initializer gives points on the
 * finished gun, such as its muzzle, sight and hands. Both halves use the same axes: x across, y up
 * and z towards the muzzle. The points are literals that repeat numbers from the callback, so a
 * shape that is moved or resized needs its point changed by hand.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>The four long guns for close and middle range.</summary>
internal static class Rifles
{
    /// <summary>The patrol carbine: sand furniture, a curved magazine and a sliding stock.</summary>
    public static readonly GunDesign Marshal = new(gun =>
    {
        // Parts overlap where they join, so that no gap shows: the barrel starts at z 380, inside
        // the fore end that runs to 384. The stamp repeats the body's width of 39 in order to lie
        // on its flanks.
        gun.Frame.Handle(Black, Sand).Trigger(Black, Steel).Rail((-40, 380), 128)
            .Side(39, Gunmetal.Tone(.85), (-56, 78), (-40, 42), (96, 42), (98, 6), (180, 16), (184, 78))
            .Rod((-200, -50), 94, 16, Black).Rod((186, 204), 90, 31, Black).Rod((380, 500), 90, 11, Gunmetal)
            .Rod((404, 428), 90, 17, Black).Rod((470, 500), 90, 14, Black).Bore(500, 90, 7)
            .Bar((64, 136), (88, 108), 6, Hollow, 19).Bar((-14, 14), (54, 62), 44, Red).Pin(-34, 68, 43).Pin(168, 64, 43)
            .Stamp("MARSHAL", 92, 62, 39, 14, Ivory).Bar((-286, -268), (0, 122), 44, Rubber);
        // Marks carry the width of the side they lie on, 52 for the fore end and 42 for the stock,
        // so a new width must reach both. The darker inlay is 43 wide and stands half a unit out
        // of each flank.
        gun.Panels.Side(42, Gunmetal, (-56, 76), (-56, 108), (-44, 120), (190, 120), (190, 76))
            .Side(52, Sand, (202, 56), (202, 120), (384, 120), (392, 110), (380, 64), (368, 56))
            .Marks(5, (220, 360), (88, 104), 52, Hollow, 8).Marks(3, (220, 352), (68, 74), 52, Sand.Tone(.6))
            .Side(42, Sand, (-270, 4), (-270, 120), (-130, 120), (-116, 108), (-116, 74), (-180, 62), (-238, 4))
            .Side(43, Sand.Tone(.55), (-254, 26), (-254, 70), (-196, 70), (-242, 26))
            .Marks(3, (-236, -146), (92, 100), 42, Black);
        // The chrome piece is as thick as the frame's hollow but centred at x 20.5 instead of 19,
        // so it shows 1.5 in front of it.
        gun.Slide.Bar((70, 130), (91, 105), 6, Chrome, 20.5).Bar((-66, -48), (108, 119), 46, Black);
        gun.Magazine.Side(28, Black, (104, 30), (106, -30), (116, -76), (134, -116), (198, -88), (182, -54), (174, -18),
            (172, 30))
            .Side(33, Sand, (128, -110), (134, -126), (206, -95), (198, -80))
            .Marks(3, (116, 166), (-30, 0), 28, Rubber, -3).Marks(3, (134, 182), (-76, -40), 28, Rubber, -13);
        gun.Sights.Irons((-20, 128), (364, 128), 156);
    })
    {
        // The sight stands on the rail's height of 128, and its own height is what the irons add:
        // 156 - 128 = 28. The laser's x is half the fore end's width of 52. The slide's point is
        // the middle of the chrome bar, z (70 + 130) / 2 and y (91 + 105) / 2.
        Muzzle = (0, 90, 500),
        Sight = (0, 128, 70),
        SightHeight = 28,
        Laser = (26, 92, 340),
        LaserOnFlank = true,
        Grip = (0, 56, 310),
        LeftHand = (0, 56, 250),
        Ejection = (24, 98, 100),
        Magazine = (0, 10, 140),
        Slide = (0, 98, 100),
        SlideTravel = 45,
    };

    /// <summary>A stubby submachine gun with a straight stick magazine and a skeleton stock.</summary>
    public static readonly GunDesign Jackdaw = new(gun =>
    {
        gun.Panels.Side(48, Navy, (-62, 60), (-62, 104), (-48, 116), (250, 116), (296, 98), (296, 56), (282, 44), (176, 44),
            (160, -4), (100, -4), (94, 42), (-40, 42))
            .Marks(4, (190, 270), (58, 76), 48, Hollow, 8).Mark((-44, 150), (72, 78), 48, Ivory, 4)
            .Stamp("JACKDAW", 40, 57, 48, 14, Ivory)
            .Mark((130, 250), (94, 103), 48, Hollow).Marks(3, (108, 150), (8, 36), 48, Navy.Tone(.6), 4);
        // The skeleton stock is one outline bent round its opening, which leaves a slit at z -76
        // between y 76 and 86. The black bar from -80 to -58 covers that slit and joins the stock
        // to the body.
        gun.Frame.Handle(Black, Rubber).Trigger(Black, Orange).Rail((-44, 246), 125)
            .Rod((290, 322), 82, 20, Black).Rod((318, 352), 82, 12, Steel).Bore(352, 82, 7)
            .Bar((-80, -58), (54, 108), 40, Black).Pin(-70, 80, 46, 8).Bar((50, 106), (88, 106), 6, Hollow, 22)
            .Side(18, Gunmetal, (-76, 102), (-232, 102), (-232, 10), (-214, 10), (-76, 60), (-76, 76), (-214, 32), (-214, 86),
                (-76, 86))
            .Side(36, Rubber, (-246, 2), (-240, 56), (-246, 110), (-226, 110), (-226, 2)).Bar((-214, -130), (92, 112), 30, Navy);
        // The orange pin is 72 wide on a body of 48, so a knob stands 12 out of each flank. It
        // starts near the front of the hollow slot that runs from z 130 to 250, which leaves room
        // for a travel of 45 to the rear.
        gun.Slide.Pin(236, 98, 72, 8, Orange).Bar((56, 100), (91, 103), 6, Chrome, 23.5);
        gun.Magazine.Side(26, Gunmetal, (108, 10), (114, -150), (156, -150), (152, 10))
            .Bar((108, 162), (-162, -146), 32, Orange).Mark((130, 140), (-132, -20), 26, Brass, -4);
        gun.Sights.Irons((-26, 125), (232, 125), 150);
    })
    {
        Muzzle = (0, 82, 352),
        Sight = (0, 125, 60),
        SightHeight = 25,
        Laser = (24, 80, 262),
        LaserOnFlank = true,
        Grip = (0, 44, 244),
        LeftHand = (0, 44, 220),
        Ejection = (26, 98, 80),
        Magazine = (0, -4, 132),
        Slide = (0, 98, 236),
        SlideTravel = 45,
    };

    /// <summary>A smooth white burst rifle with its magazine behind the grip and a carrying bridge.</summary>
    public static readonly GunDesign Trefoil = new(gun =>
    {
        gun.Panels.Side(54, Ivory, (-276, -6), (-276, 104), (-258, 118), (210, 118), (326, 100), (338, 72), (306, 44), (-70, 40),
            (-92, 20), (-196, 20), (-232, -6))
            .Side(56, Red, (120, 52), (150, 92), (318, 92), (326, 74), (302, 52)).Marks(3, (186, 286), (64, 80), 56, Hollow, 12)
            .Mark((-250, 100), (94, 100), 54, Red, 5).Stamp("TREFOIL", 30, 68, 54, 18, Gunmetal)
            .Marks(3, (-250, -208), (24, 70), 54, Steel, 8);
        // The bridge is an arch whose feet, at y 116 and 112, are sunk into the body's top at 118.
        // The guard's upper ends at y 46 likewise reach past the body's lower edge.
        gun.Frame.Handle(Black, Rubber).Trigger(Black, Red).Rail((-50, 170), 160)
            .Side(26, Gunmetal, (-96, 116), (-60, 152), (176, 152), (226, 112), (192, 112), (164, 136), (-48, 136), (-66, 116))
            .Side(20, Gunmetal, (10, -56), (10, -68), (74, -68), (150, 46), (130, 46), (66, -56))
            .Rod((320, 356), 82, 19, Black).Rod((350, 424), 82, 11, Gunmetal).Rod((398, 424), 82, 15, Black).Bore(424, 82, 7)
            .Bar((-294, -274), (-10, 110), 50, Rubber).Bar((-236, -96), (110, 126), 44, Black)
            .Bar((-176, -110), (62, 84), 6, Hollow, 25).Pin(-70, 62, 57, 5).Pin(-190, 40, 57, 5);
        // The red handle and the chrome bolt behind the grip belong to one part, although 216
        // units lie between them. The slide's point below is the middle of the handle.
        gun.Slide.Bar((100, 128), (118, 130), 46, Red).Bar((-170, -116), (66, 80), 6, Chrome, 26.5);
        // The last figure of the marks slants them along the magazine: its rear edge shifts 8 over
        // a height of 114, which is about 5 over their 70.
        gun.Magazine.Side(30, Gunmetal, (-180, 30), (-172, -84), (-100, -72), (-108, 30))
            .Side(35, Black, (-177, -80), (-175, -96), (-94, -82), (-96, -66)).Marks(3, (-162, -110), (-62, 8), 30, Black, -5);
        gun.Sights.Irons((-34, 160), (156, 160), 178);
    })
    {
        Muzzle = (0, 82, 424),
        Sight = (0, 160, 50),
        SightHeight = 18,
        Laser = (28, 76, 284),
        LaserOnFlank = true,
        Grip = (0, 44, 256),
        LeftHand = (0, 44, 226),
        Ejection = (30, 74, -140),
        Magazine = (0, 20, -142),
        Slide = (0, 124, 114),
        SlideTravel = 55,
    };

    /// <summary>A pump shotgun in walnut. The pump is the slide, and the magazine is the shell being loaded.</summary>
    public static readonly GunDesign Doorman = new(gun =>
    {
        gun.Panels.Side(44, Gunmetal, (-44, 44), (-44, 88), (-10, 114), (176, 114), (176, 40), (96, 40))
            .Stamp("DOORMAN", 10, 60, 44, 11, Ivory)
            .Side(42, Walnut, (-40, 90), (-40, 46), (-92, 34), (-270, -32), (-276, 88), (-130, 92), (-96, 76))
            .Marks(2, (-254, -226), (6, 76), 42, Walnut.Tone(.6), -3);
        // The tube under the barrel spans y 44 to 72, within the pump's 30 to 82, so the pump
        // appears to ride on it.
        gun.Frame.Handle(Walnut.Tone(.8), Rubber).Trigger(Black, Brass).Rail((0, 150), 122)
            .Rod((170, 580), 94, 16, Steel).Bore(580, 94, 11.5).Rod((170, 520), 58, 14, Black).Rod((516, 536), 58, 16, Brass)
            .Bar((476, 500), (42, 112), 36, Black).Bar((190, 440), (92, 116), 38, Black)
            .Marks(8, (204, 424), (99, 108), 38, Steel, 5)
            .Side(46, Rubber, (-268, -34), (-288, -40), (-294, 92), (-274, 92)).Bar((76, 156), (80, 104), 6, Hollow, 20)
            .Pin(-26, 76, 47);
        // Steps of 24 leave 4 between the red hulls, which are 20 thick, and 2.4 between the wider
        // brass ends.
        foreach (var z in (ReadOnlySpan<int>)[70, 94, 118, 142])
        {
            // Rods run along z, so these upright shells go straight to the model, on the flank
            // away from the ejection port.
            gun.Frame.Model.Cylinder((-30, 40, z), (-30, 92, z), 10, Red, 8);
            gun.Frame.Model.Cylinder((-30, 92, z), (-30, 104, z), 10.8, Brass, 8);
        }

        // The holder spans z 56 to 156, just past the outer shells, whose brass reaches from 59.2
        // to 152.8. Move it along with the loop's positions.
        gun.Frame.Bar((56, 156), (58, 78), 22, Rubber, -31);
        // A rearward stroke of 48 takes the pump's back end from z 226 to 178, just short of the
        // receiver's front at 176. A longer pump or travel would run into it.
        gun.Slide.Side(56, Walnut, (226, 40), (226, 82), (392, 82), (392, 44), (378, 30), (240, 30))
            .Marks(7, (246, 372), (38, 74), 56, Walnut.Tone(.55));
        // The loose shell repeats the radii of those in the holder, 10 and 10.8, and lies with its
        // brass to the rear.
        gun.Magazine.Rod((104, 160), 48, 10, Red).Rod((94, 106), 48, 10.8, Brass);
        // The front sight stands on the barrel, whose top is 94 + 16 = 110, and is sunk by 1. It
        // starts lower than the rear one, yet both share the level 138.
        gun.Sights.Irons((14, 122), (556, 109), 138);
    })
    {
        // The grip's point lies on the pump's underside, at y 30 and between z 226 and 392, so it
        // is flagged as being on the slide.
        Muzzle = (0, 94, 580),
        Sight = (0, 122, 80),
        SightHeight = 16,
        Laser = (18, 76, 488),
        LaserOnFlank = true,
        Grip = (0, 30, 340),
        GripOnSlide = true,
        LeftHand = (0, 34, 276),
        Ejection = (24, 92, 116),
        Magazine = (0, 48, 126),
        Slide = (0, 56, 300),
        SlideTravel = 48,
    };
}
