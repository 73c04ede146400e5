/*
 * Builds worn clothing as meshes laid over a figure's body, each garment chained on the figure
 * that it returns. Positions on the trunk are in the standing body's own measure, with front and
 * back depths asked of the figure at each height, so clothes follow its build; pieces for arms and
 * legs are placed from the joint instead. Most trunk garments draw through OnChest, which binds
 * them to the trunk, and some bind again inside it to one bone or to the thighs. Layers stay apart
 * only by small differences in how far they stand off the body.
 */
namespace Valkor.Content.Art;

/// <summary>What is worn from the neck down. Each returns the figure, so that an outfit reads as a list.</summary>
internal static class Clothes
{
    /// <summary>
    /// Shared by Vest and Marked: the lettered panels add it to the body's depth, so they stay
    /// outside the armour if it changes.
    /// </summary>
    private const double VestThickness = .02;

    extension(Figure f)
    {
        public Figure Collar(Paint paint, double height = .045) => f.OnChest(m =>
        {
            // The base ring is .04 wider than the neck opening, so the collar narrows upwards; the
            // default height puts its top at 1.515.
            var across = .165 * f.Girth;
            m.Loft([new((0, 1.455, -.005), across + .04, across + .03), new((0, 1.47 + height, -.018), across, across - .01)],
                paint, 8);
        });

        /// <summary>Body armour with pouches in front.</summary>
        public Figure Vest(Paint paint)
        {
            f.Trunk(1.035, 1.45, paint, VestThickness, narrowing: .13);
            // Stands .005 further out than the armour, or it would be buried in it.
            f.Trunk(1.09, 1.135, paint.Tone(.65), VestThickness + .005);
            return f.OnChest(m =>
            {
                foreach (var x in (double[])[-.085, 0, .085])
                {
                    m.Block((x, 1.07, f.Front(1.13) + .025), (.07, .105, .05), paint.Tone(1.3));
                }
            });
        }

        /// <summary>The word across the back and the chest of a vest, and a radio at the shoulder.</summary>
        public Figure Marked(Paint panel, Paint letters) => f.OnChest(m =>
        {
            // Takes over from the trunk binding, so that the flat panels and letters ride on one
            // bone and do not bend with the back.
            using var rigid = f.On(Bone.Spine1);
            // The outer faces of the two panels. Each box is set in by half its depth to end
            // there, and its word floats .002 beyond.
            var (back, front) = (f.Back(1.32) - VestThickness - .012, f.Front(1.32) + VestThickness + .008);
            m.Box((0, 1.31, back + .03), (.335, .15, .06), panel, .014);
            m.Text((0, 1.31, back - .002), "POLICE", Lettering.Fit("POLICE", .285, .09), Paint.Glowing(letters, .45));
            m.Box((0, 1.275, front - .02), (.23, .075, .04), panel, .01);
            m.Box((-.115, 1.385, front - .022), (.05, .075, .04), 0x15161c, .01);
            m.Cylinder((-.128, 1.41, front - .025), (-.128, 1.49, front - .035), .006, 0x15161c, 4);
            // Unturned text reads from behind, as the back panel needs. The front word and the
            // badge are placed within this turned frame, so their z counts from the panel's face.
            using var facing = f.Facing((0, 0, front + .002));
            m.Text((0, 1.275, 0), "POLICE", Lettering.Fit("POLICE", .19, .05), Paint.Glowing(letters, .45));
            m.Plate((-.1, 1.36, .018), Contour.Star(6, .036, .022), .02, Dyes.Gold);
        });

        /// <summary>A holster, handcuffs and pouches.</summary>
        public Figure DutyBelt()
        {
            var (m, leather) = (f.Model, f.Look.Belt.Tone(1.35));
            using var bound = f.On(Bone.Hips);
            m.Taper((f.Flank(.95) + .03, .8, -.01), (.04, .19, .055), (.055, .11), leather, .012);
            m.Box((-.115, .96, f.Back(.96) - .006), (.085, .085, .055), leather, .014);
            m.Box((-f.Flank(.96) - .012, .955, .03), (.045, .1, .075), leather);
            // Both rings of the handcuffs are laid out in this pitched frame. Their centres are
            // closer than two radii, so they overlap as if linked.
            using var hung = m.At((.085, .935, f.Back(.95) - .014), pitch: 90);
            m.Torus(default, .026, .007, Dyes.Steel, 7, 3);
            m.Torus((.036, 0, .014), .026, .007, Dyes.Steel, 7, 3);
            return f;
        }

        public Figure Patches(Paint paint)
        {
            f.OnBoth(Bone.RightArm, () =>
            {
                // Measured from the shoulder joint, and pushed out with girth so that a thick arm
                // does not swallow the patch.
                using var outside = f.Model.At((.079 * f.Girth, -.055, 0), yaw: -90, pitch: -4);
                f.Model.Plate(default, [(-.03, .035), (.03, .035), (.03, -.012), (0, -.04), (-.03, -.012)], .008, paint);
            });
            return f;
        }

        public Figure ShoulderPads(Paint paint, double size = 1)
        {
            f.OnBoth(Bone.RightArm, () =>
            {
                using var tilted = f.Model.At((.006, -.028, 0), roll: -20, scale: size * f.Girth);
                f.Model.Dome(default, (.1, .105, .1), Paint.Glossy(paint, .35), 8);
            });
            return f;
        }

        public Figure KneePads(Paint paint)
        {
            // Bound to the lower leg, so the pad goes with the shin when the knee bends.
            f.OnBoth(Bone.RightLeg, () => f.Model.Box((0, -.02, .065), (.125, .16, .07), paint, .03));
            return f;
        }

        /// <summary>The strip of shirt that an open jacket shows, and the lapels beside it.</summary>
        public Figure OpenFront(Paint under, double downTo = 1.01) => f.Strip(under, downTo, .05, .115, .004).OnChest(m =>
            m.Mirror(() => m.Tube([(.075, 1.48, .03), (.08, 1.42, f.Front(1.42)), (.068, 1.33, f.Front(1.33)),
                (.04, 1.2, f.Front(1.2) - .004)],
                .024, f.Look.Shirt.Tone(.75), 4, .012)));

        // Lifted .009 against the .004 of OpenFront's shirt, so a tie lies on top of it.
        public Figure Tie(Paint paint) => f.Strip(paint, 1.12, .058, .03, .009);

        public Figure Apron(Paint paint) => f.Strip(paint, .93, .3, .2, .016, upTo: 1.36).OnChest(m =>
        {
            m.Mirror(() => m.Tube([(.06, 1.35, f.Front(1.35)), (.07, 1.44, f.Front(1.44) + .01), (.08, 1.49, 0)], .014, paint,
                4));
            // The bib's face is .016 off the body, so stains at .022 clear it. The block ends
            // before the skirt, which needs body coordinates again.
            using (f.Facing((.02, 1.265, f.Front(1.265) + .022)))
            {
                m.Decal(default, Contour.Star(7, .032), Dyes.Wine);
                m.Decal((.042, -.03, 0), Contour.Star(6, .014), Dyes.Wine);
            }

            // The lower part follows the thighs instead of the trunk, so that legs do not stride
            // through it.
            using var hanging = f.OnThighs();
            m.Loft([new((0, .96, f.Front(.96)), .26, .03) { Square = .8 }, new((0, .8, .16), .34, .03) { Square = .8 },
                new((0, .55, .15), .36, .03) { Square = .8 }], paint, 8);
        });

        /// <summary>The part of a coat below the belt.</summary>
        public Figure Skirts(Paint paint)
        {
            using var hanging = f.OnThighs();
            // Flank is half a width, hence doubled; Back is negative, so subtracting it gives the
            // full depth.
            var (width, depth) = (2 * f.Flank(.88), f.Front(.88) - f.Back(.88));
            f.Model.Loft([new((0, .95, 0), width, depth) { Square = .42 },
                new((0, .86, 0), width + .08, depth + .06) { Square = .42 },
                new((0, .74, .005), width + .1, depth + .09) { Square = .42 },
                new((0, .52, .005), width + .09, depth + .1) { Square = .42 }],
                paint, 12);
            return f;
        }

        // Covers from the given height upwards. At .003 it lies beneath a vest, which is .02
        // thick.
        public Figure Stripe(Paint paint, double at, double height = .045)
        {
            f.Trunk(at, at + height, paint, .003);
            return f;
        }

        public Figure Hood(Paint paint) => f.OnChest(m => m.Ellipsoid((0, 1.465, -.085), (.155, .075, .115), paint, 8));

        public Figure Chain() => f.OnChest(m =>
        {
            // One half is drawn and mirrored, so the last point must have x at 0 for the halves to
            // meet.
            m.Mirror(() => m.Tube([(.075, 1.485, 0), (.075, 1.43, f.Front(1.43) + .005), (.045, 1.35, f.Front(1.35) + .006),
                (0, 1.31, f.Front(1.31) + .008)], .011, Dyes.Gold, 4));
            m.Cylinder((0, 1.285, f.Front(1.3)), (0, 1.285, f.Front(1.3) + .018), .034, Dyes.Gold, 8);
        });

        /// <summary>A strap from the right shoulder to the left hip, with cartridges when given their colour.</summary>
        public Figure Sash(Paint paint, Paint? cartridges = null) => f.OnChest(m =>
        {
            // A point on the strap: t of 0 is the right shoulder (.13, 1.44), 1 the left hip
            // (-.14, 1.02). Depth shrinks with the square of x because the body rounds off
            // sideways: at x = .13 it is about .88 of the full depth.
            Xyz Across(double t, bool front)
            {
                var (x, y) = (.13 - .27 * t, 1.44 - .42 * t);
                return (x, y, (front ? f.Front(y) : f.Back(y)) * (1 - 7 * x * x) + (front ? .004 : -.004));
            }

            // Runs from the hip up the front, over the shoulder and down the back; the order of
            // points is the path of the tube.
            m.Tube([Across(1, true), Across(.6, true), Across(.25, true), Across(0, true), (.14, 1.46, 0), Across(0, false),
                Across(.25, false), Across(.6, false), Across(1, false)], .028, paint, 4);
            // Without a colour the loop never starts. Otherwise t goes .2, .32 and on to .8, which
            // makes six cartridges.
            for (var t = .2; cartridges is { } brass && t < .85; t += .12)
            {
                // The offsets run at nearly a right angle to the strap, so each cartridge lies
                // across it.
                m.Cylinder(Across(t, true) + (-.03, .02, .024), Across(t, true) + (.03, -.02, .024), .012, brass, 4);
            }
        });

        public Figure LootBag(Paint paint) => f.Sash(Dyes.Leather).OnChest(m =>
        {
            // Keeps the bag and its sign in one shape on the chest bone, while the strap, already
            // drawn, bends with the trunk.
            using var rigid = f.On(Bone.Spine1);
            m.Ellipsoid((0, 1.2, -.26), (.21, .23, .16), paint, 8);
            m.Cylinder((.04, 1.39, -.25), (.09, 1.51, -.25), .03, paint.Tone(.85), 6, .08);
            m.Text((0, 1.2, -.415), "$", .17, 0x2f9a45);
        });

        public Figure Ruff(Paint paint) => f.OnChest(m => m.Slab((0, 1.462, 0), Contour.Star(9, .21, .14), .035, paint));

        // Lays a band down the front, tapering between its two widths. Expects downTo below upTo,
        // as the taper divides by their difference.
        private Figure Strip(Paint paint, double downTo, double bottomWidth, double topWidth, double lift, double upTo = 1.47) =>
            f.OnChest(m =>
        {
            // Rings between the ends let the band follow the belly and chest. Strict bounds avoid
            // doubling an end: a tie from 1.12 gets 1.12, 1.2, 1.33, 1.425 and 1.47.
            double[] heights = [downTo, .. ((double[])[.97, 1.08, 1.2, 1.33, 1.425]).Where(y => y > downTo && y < upTo), upTo];
            // With a depth of .04 and its centre .02 back, the outer face lies exactly lift beyond
            // the body and the rest is sunk in it.
            m.Loft([.. heights.Select(y =>
                new Ring((0, y, f.Front(y) + lift - .02), double.Lerp(bottomWidth, topWidth, (y - downTo) / (upTo - downTo)), .04)
            {
                Square = .9,
            })], paint, 4);
        });

        // The drawing runs at once, inside the trunk binding, which ends before the figure is
        // handed on to the next garment.
        private Figure OnChest(Action<ModelBuilder> draw)
        {
            using var bound = f.OnTrunk();
            draw(f.Model);
            return f;
        }
    }
}
