/*
 * Models hair, hats and masks on a figure's head as chainable calls. Shapes come either from the
 * figure's own Head bands, given by a lower and an upper height, or from free shapes drawn through
 * OnHead, which binds them to the head bone. Heights are in the figure's space, with the face
 * towards +z. Most hats call Sideburns first so that hair shows below them, and both peaked hats
 * share Peak. Frames opened with "using" affect what is drawn after them, so statement order
 * matters.
 */
namespace Valkor.Content.Art;

/// <summary>Hair, hats and what covers a face. Each returns the figure, so that an outfit reads as a list.</summary>
internal static class Headwear
{
    extension(Figure f)
    {
        /// <summary>The back and sides, which show under a hat.</summary>
        public Figure Sideburns()
        {
            // Three overlapping bands climb from 1.575 to 1.77. The negative push holds them to
            // the back, and it weakens from -.62 to -.2 so that the hair comes further forward as
            // it rises.
            f.Head(1.575, 1.7, f.Look.Hair, .004, push: -.62);
            f.Head(1.62, 1.7, f.Look.Hair, .009, push: -.4);
            f.Head(1.69, 1.77, f.Look.Hair, .011, push: -.2);
            return f;
        }

        public Figure Crop()
        {
            f.Sideburns().Head(1.755, 1.828, f.Look.Hair, .016);
            return f.OnHead(m => m.Ellipsoid((.02, 1.805, .085), (.105, .048, .07), f.Look.Hair.Tone(1.12), 8));
        }

        /// <summary>Long hair, tied back. Its top is left to <c>Fringe</c>, or to a hat.</summary>
        public Figure Ponytail() => f.Sideburns().OnHead(m =>
        {
            // The gathered hair widens to .062 at its end, where the tail below starts at .062
            // before tapering to .01. Change both together or the joint will show a step.
            m.Tube([(0, 1.75, -.12), (.01, 1.775, -.19), (.04, 1.71, -.235)], .03, f.Look.Hair.Tone(1.15), 7, .062);
            m.Tube([(.036, 1.725, -.232), (.07, 1.61, -.225), (.1, 1.5, -.19)], .062, f.Look.Hair.Tone(1.15), 7, .01);
            m.Mirror(() => m.Tube([(.115, 1.75, .04), (.135, 1.66, .04), (.122, 1.57, .05), (.095, 1.52, .07)], .04, f.Look.Hair,
                6, .01));
        });

        public Figure Fringe() => f.OnHead(m =>
        {
            m.Dome((0, 1.745, -.003), (.152, .122, .156), f.Look.Hair, 12);
            // Opened after the dome, so only the lighter lock is turned and tilted.
            using var swept = m.At((.035, 1.775, .1), yaw: 14, roll: -26);
            m.Ellipsoid(default, (.115, .045, .058), f.Look.Hair.Tone(1.15), 8);
        });

        // One flat outline, .055 thick, given as depth and height. It runs from the brow at .11
        // over the spikes to the nape at -.21, then back beneath.
        public Figure Mohawk() => f.OnHead(m => m.Profile(default,
            [(.11, 1.77), (.16, 1.9), (.07, 1.87), (.06, 1.96), (-.01, 1.89), (-.07, 1.95), (-.09, 1.86), (-.19, 1.87),
                (-.14, 1.79),
                (-.21, 1.73), (-.11, 1.68)], .055, f.Look.Hair));

        public Figure Moustache() => f.OnHead(m =>
            m.Plate((0, 1.606, .143), [(-.055, -.022), (-.035, .012), (.035, .012), (.055, -.022), (0, -.006)], .018,
                f.Look.Hair));

        public Figure Beard()
        {
            // The two bands overlap between 1.56 and 1.572, so no skin shows between chin and jaw.
            f.Head(1.5, 1.572, f.Look.Hair, .012, push: .15);
            f.Head(1.56, 1.635, f.Look.Hair, .004, push: .02);
            return f.Moustache();
        }

        public Figure Bandana(Paint paint)
        {
            f.Head(1.53, 1.645, paint, .016);
            // The hanging corner starts as a .015 point at 1.45 and widens upwards for .195,
            // ending at 1.645, level with the band's top edge.
            return f.OnHead(m => m.Taper((0, 1.45, .135), (.015, .195, .015), (.17, .085), paint, lean: (0, -.005)));
        }

        public Figure Shades(Paint lens) => f.OnHead(m =>
        {
            f.Head(1.688, 1.7, 0x15161c, .006, push: .2);
            m.Mirror(() =>
            {
                // The frame is opened inside Mirror, so it is set up and released separately for
                // either lens.
                using var placed = f.Facing((.054, 1.678, .147), yaw: 11);
                m.Plate(default, [(-.048, .026), (.052, .024), (.036, -.012), (.015, -.028), (-.035, -.026)], .012,
                    Paint.Glossy(lens));
            });
        });

        public Figure HockeyMask()
        {
            f.Head(1.515, 1.66, 0xe9e2d0, .012, push: .45);
            f.Head(1.705, 1.8, 0xe9e2d0, .016, push: .45);
            // The pale bands leave a gap from 1.66 to 1.705. This dark one overlaps both by .005
            // and lies closer to the head, .002 against .012 and .016, so it reads as a sunken eye
            // slit.
            f.Head(1.655, 1.71, 0x1a161a, .002, push: .3);
            return f.OnHead(m =>
            {
                m.Taper((0, 1.615, .143), (.06, .1, .055), (.034, .024), 0xe9e2d0);
                // The frame moves only in depth, so the heights of the marks and holes below are
                // still measured from the figure's foot.
                using var facing = f.Facing((0, 0, .152));
                m.Decal(default, [(-.04, 1.755), (0, 1.715), (.04, 1.755), (0, 1.738)], 0xd42a2a);
                foreach (var x in (double[])[-.035, 0, .035])
                {
                    m.Panel((x, 1.58, .004), .014, .042, 0x1a161a);
                }
            });
        }

        public Figure PeakedCap(Paint crown, Paint band) => f.Sideburns().OnHead(m =>
        {
            // The ring at 1.738 starts the band's colour and the one at 1.782 returns to the
            // crown's, so the band is .044 high.
            m.Loft([new((0, 1.738, 0), .28, .292) { Square = .3, Paint = band },
                new((0, 1.782, 0), .282, .294) { Square = .3, Paint = crown },
                new((0, 1.835, .012), .35, .365), new((0, 1.858, .014), .335, .35), new((0, 1.878, .014), .18, .19)], crown, 12);
            Peak(m, Paint.Glossy(0x12141c, .6), .085);
            using var facing = f.Facing((0, 1.805, .172), pitch: -22);
            m.Plate(default, Contour.Star(6, .036, .022), .012, Dyes.Gold);
        });

        public Figure BallCap(Paint paint, bool backwards = false) => f.Sideburns().OnHead(m =>
        {
            f.Head(1.735, 1.828, paint, .02);
            // Turns about the head's upright axis, so at 180 the peak's root goes from z .11 to
            // -.11. The cap itself is drawn before the turn.
            using var turned = m.At(default, backwards ? 180 : 0);
            Peak(m, paint.Tone(.7), .125);
        });

        public Figure Beanie(Paint paint)
        {
            f.Sideburns().Head(1.76, 1.828, paint, .03);
            // The darker cuff overlaps the cap by .015 and stands .004 further out, which hides
            // the cap's lower edge.
            f.Head(1.725, 1.775, paint.Tone(.78), .034);
            return f;
        }

        public Figure Beret(Paint paint) => f.Sideburns().OnHead(m =>
        {
            f.Head(1.745, 1.79, 0x18181e, .014);
            using var tilted = m.At((.025, 1.81, 0), roll: -14);
            m.Ellipsoid(default, (.17, .058, .16), paint, 10);
        });

        public Figure Fedora(Paint paint, Paint band) => f.Sideburns().OnHead(m =>
        {
            // Ring heights below are relative to this frame: the crown's rim at .135 is near 1.89.
            // The last ring drops to .12 to dent the top.
            using var tilted = m.At((0, 1.755, 0), pitch: 5);
            m.Loft([new(default, .41, .44), new((0, .014, 0), .41, .44), new((0, .015, 0), .275, .295) { Paint = band },
                new((0, .055, 0), .27, .29) { Paint = paint }, new((0, .135, 0), .225, .26), new((0, .12, 0), .1, .16)], paint,
                    12);
        });

        // Draws no sideburns; the flaps at the back and sides cover that hair.
        public Figure FurHat(Paint paint) => f.OnHead(m =>
        {
            m.Box((0, 1.81, 0), (.32, .16, .33), paint, .05);
            m.Box((0, 1.69, -.115), (.27, .16, .08), paint.Tone(.85), .028);
            m.Mirror(() => m.Box((.14, 1.68, -.02), (.06, .2, .18), paint.Tone(.85), .028));
        });

        public Figure HardHat(Paint paint) => f.Sideburns().OnHead(m =>
        {
            m.Dome((0, 1.745, 0), (.158, .135, .168), Paint.Glossy(paint, .5), 12);
            // The brim is shifted .018 forward, so it clears the dome by .04 in front but only
            // .004 behind.
            m.Cylinder((0, 1.738, .018), (0, 1.752, .018), .19, paint, 12);
        });

        public Figure Helmet(Paint paint, Paint? goggles = null) => f.OnHead(m =>
        {
            var shell = Paint.Glossy(paint, .4);
            f.Head(1.725, 1.828, shell, .036);
            // The negative push keeps this lower guard to the back and sides, leaving the face
            // open.
            f.Head(1.61, 1.73, shell, .036, push: -.3);
            // Without goggles the strap and lens are both skipped. The strap's .04 puts it just
            // outside the shell's .036.
            if (goggles is { } lens)
            {
                f.Head(1.745, 1.775, 0x14161c, .04);
                m.Box((0, 1.765, .165), (.2, .062, .04), Paint.Glossy(lens), .016);
            }
        });

        public Figure Visor(Paint glass)
        {
            f.Head(1.635, 1.728, Paint.Glowing(Paint.Glossy(glass), .45), .034, push: .3);
            return f;
        }

        public Figure JesterCap(Paint left, Paint right) => f.OnHead(m =>
        {
            f.Head(1.745, 1.828, right, .018);
            f.Head(1.735, 1.765, Dyes.Gold, .026);
            m.Sphere((0, 1.638, .16), .032, Paint.Glossy(0xf02a2a), 7);
            // Mirror passes the side's sign, which picks the horn's colour: negative takes left,
            // otherwise right.
            m.Mirror(side =>
            {
                m.Tube([(.04, 1.78, 0), (.13, 1.92, 0), (.25, 1.94, .01), (.31, 1.83, .02)], .09, side < 0 ? left : right, 6,
                    .012);
                m.Sphere((.315, 1.8, .02), .035, Dyes.Gold, 6);
            });
            using var facing = f.Facing((0, 1.582, .142));
            m.Decal(default, [(-.075, .034), (-.04, .012), (.04, .012), (.075, .034), (.05, -.014), (0, -.03), (-.05, -.014)],
                0xc41d2d);
            // The teeth are set .002 off the mouth, since two surfaces in one plane would flicker.
            m.Panel((0, -.002, -.002), .08, .014, 0xffffff);
        });

        public Figure Eyepiece(Paint glow) => f.OnHead(m =>
        {
            m.Cylinder((.055, 1.68, .12), (.055, 1.68, .175), .036, 0x1a1b22, 8);
            // The glowing lens starts inside the tube and ends .005 beyond it. Its smaller radius,
            // .026 against .036, leaves a dark rim.
            m.Cylinder((.055, 1.68, .17), (.055, 1.68, .18), .026, Paint.Glowing(glow), 8);
        });

        private Figure OnHead(Action<ModelBuilder> draw)
        {
            // The binding lasts only while draw runs, so later calls in the chain start unbound.
            using var bound = f.On(Bone.Head);
            draw(f.Model);
            return f;
        }
    }

    private static void Peak(ModelBuilder m, Paint paint, double length)
    {
        // The tilt ends when this method returns, so a badge drawn afterwards is not pitched with
        // the peak.
        using var tilted = m.At((0, 1.742, .11), pitch: 12);
        // The front edge lies .02 beyond length and the corners at .7 of it: a length of .125
        // gives .145 and .0875.
        m.Slab(default, [(-.122, -.02), (-.11, length * .7), (-.055, length + .02), (.055, length + .02), (.11, length * .7),
            (.122, -.02)], .014, paint);
    }
}
