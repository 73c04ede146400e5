using Valkor.Content.Art;
using Valkor.Playtest;

namespace Valkor.Tests;

public sealed class PeekTests : CombatTest
{
    // Nearer than this, a part of the officer fills much of the narrow picture.
    private const float LensReach = 1.2f;

    private static CameraBrain Brain => Scenes.Find<CameraBrain>()!;

    private static Camera Lens => Brain.Require<Camera>();

    private static Transform Model => ThirdPersonBehaviour.Instance.Transform;

    /// <summary>Each cover that a room can give him; at "crouch-left" he kneels at the cover's other end.</summary>
    private static readonly string[] Covers = ["crouch", "crouch-left", "lean-left", "lean-right", "none"];

    public static TheoryData<string> EveryCover => [.. Covers];

    public static TheoryData<string, WeaponClass> EveryCoverWithAPistolAndARifle
    {
        get
        {
            var rows = new TheoryData<string, WeaponClass>();
            foreach (var weapon in new[] { WeaponClass.Pistol, WeaponClass.Rifle })
            {
                foreach (var cover in Covers)
                {
                    rows.Add(cover, weapon);
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCover))]
    public void NoPartOfTheOfficerOrHisGunComesBeforeTheLensOnTheWayToTheEyeOrBack(string cover)
    {
        var (frames, atTheEye) = (0, 0);
        Peek(cover, moment =>
        {
            var eyeAlone = Brain.ActiveCamera == Body.GetVCameraWorld() && !Brain.IsBlending;
            atTheEye += eyeAlone ? 1 : 0;
            var drawn = DrawnParts().ToList();
            Assert.False(eyeAlone && drawn.Count > 0, $"{cover}: the eye's view draws {string.Join(", ", drawn)}");
            var near = drawn.FirstOrDefault(BeforeTheLens);
            Assert.True(near is null, $"{moment}: {near?.Name} is before the lens");
            frames++;
        });

        Assert.True(atTheEye > Seconds(1f), $"{cover}: only {atTheEye} of {frames} frames at the eye");
    }

    [Theory]
    [MemberData(nameof(EveryCover))]
    public void TheViewFromCoverNeverShowsHisPlaceEmpty(string cover)
    {
        var (fromCover, onTheWay, early) = (0, 0, 0);
        Peek(cover, moment =>
        {
            // While the picture is more the one from over his shoulder than the one from his eyes, it shows him; on the way
            // back, from a quarter of the way, as soon as his model is back by him.
            var aim = ThirdPersonBehaviour.Instance.m_VCamTPSAim;
            var share = Brain.ShareOf(aim);
            var back = Brain.ActiveCamera == aim && Skin.IsActiveAndEnabled && share >= 0.25f;
            if (share >= 0.5f || back)
            {
                Assert.True(IsDrawn, $"{moment}: he is not in the picture, from cover {share:F2}");
                fromCover++;
                onTheWay += Brain.IsLive(Body.GetVCameraWorld()) ? 1 : 0;
                early += share < 0.5f ? 1 : 0;
            }
        });

        Assert.True(fromCover > Seconds(1f) && onTheWay > 20 && early >= 4, $"{cover}: {fromCover} frames from cover, {onTheWay} of them on the way, {early} before half of it");
    }

    [Theory]
    [InlineData("crouch")]
    [InlineData("crouch-left")]
    [InlineData("lean-left")]
    public void AFireModeThatEndsAgainOnHisWayBackDoesNotHideHimLonger(string cover)
    {
        Enter(Room(cover));
        Run(1f);
        PressFire();
        Run(1f);
        Input.Source.Release();
        Step();

        // It ends now, and once more as a stop that was still pending comes due.
        Body.StopFireModeWithDelay(0.25f);
        Body.StopFireMode();
        for (var frame = 0; frame < Seconds(1.2f); frame++)
        {
            Step();
            Assert.True(IsDrawn || Brain.ShareOf(ThirdPersonBehaviour.Instance.m_VCamTPSAim) < 0.5f, $"{cover}, {frame} frames after the end: he is not in the picture");
        }

        AssertSeenInCover();
    }

    [Theory]
    [InlineData("crouch", 0.2f)]
    [InlineData("crouch", 0.25f)]
    [InlineData("crouch-left", 0.14f)]
    [InlineData("lean-right", 0.14f)]
    public void APeekTakenAgainBeforeHeShowsInCoverDoesNotSwingTheViewBackToHisEmptyPlace(string cover, float after)
    {
        Enter(Room(cover));
        Run(1f);
        PressFire();
        Run(1f);
        Input.Source.Release();
        RunUntil(() => !Body.IsFireModeStarted);
        Run(after - FrameTime);

        // He has not shown in cover yet.
        Assert.False(IsDrawn);
        PressFire();
        Assert.True(Body.IsFireModeStarted, $"{cover}: no second peek");
        for (var frame = 0; frame < Seconds(0.8f); frame++)
        {
            Step();
            var fromCover = Brain.ShareOf(ThirdPersonBehaviour.Instance.m_VCamTPSAim);
            Assert.True(IsDrawn || fromCover < 0.5f, $"{cover}, {frame} frames into the second peek: he is not in the picture, from cover {fromCover:F2}");
        }

        Assert.True(Brain.ActiveCamera == Body.GetVCameraWorld() && !Brain.IsBlending, $"{cover}: not at his eyes");
    }

    [Theory]
    [MemberData(nameof(EveryCover))]
    public void OnTheWayOutAndBackHeIsNeverCutByTheEdgeOfThePicture(string cover)
    {
        var (drawnOnTheWay, leftOutOnTheWay) = (0, 0);
        Peek(cover, moment =>
        {
            if (Brain.IsBlending && Brain.IsLive(Body.GetVCameraWorld()))
            {
                var cut = OutOfThePicture().ToList();
                Assert.True(!IsDrawn || cut.Count == 0, $"{moment}: his {string.Join(", ", cut)} cut off by the edge of the picture");
                (drawnOnTheWay, leftOutOnTheWay) = IsDrawn ? (drawnOnTheWay + 1, leftOutOnTheWay) : (drawnOnTheWay, leftOutOnTheWay + 1);
            }
        });

        // He is still seen for a part of the way, and left out for the rest.
        Assert.True(drawnOnTheWay > 20 && leftOutOnTheWay > 20, $"{cover}: drawn on {drawnOnTheWay} frames, left out on {leftOutOnTheWay}");
    }

    [Theory]
    [InlineData("crouch", -6f)]
    [InlineData("crouch", 1.3f)]
    [InlineData("crouch", 4.4f)]
    [InlineData("crouch", 9f)]
    [InlineData("none", 9f)]
    public void InCoverHeStaysLowInThePictureWhateverHeightHeLooksAt(string cover, float height)
    {
        Enter($"{{ at: [0, 0], cover: {cover}, look: [0.4, {height}, 21], enemies: [{{ kind: pistol, at: [3, 18], senses: [] }}] }}");
        Run(2f);
        AssertSeenInCover();
    }

    [Theory]
    [MemberData(nameof(EveryCover))]
    public void InCoverHeWaitsWholeBesideTheMiddleOfThePictureAndClearOfTheFireButton(string cover)
    {
        Enter(Room(cover));
        Run(2f);
        var fire = (RectTransform)Scenes.Find<ShootButton>()!.Transform;
        Assert.True(fire.Object.ActiveInHierarchy);
        var onTheRight = ThirdPersonBehaviour.Instance.CoverOffset.X > 0f;
        foreach (var bone in new[] { Bone.Head, Bone.Spine1 })
        {
            var seen = Lens.WorldToScreenPoint(Skin.Bones[(int)bone].Position);
            Assert.False(fire.ScreenRect.Contains(new Vector2(seen.X, seen.Y)), $"{cover}: the fire button over his {bone} at {seen}");
        }

        var chest = Lens.WorldToViewportPoint(Skin.Bones[(int)Bone.Spine1].Position);
        Assert.True(chest.X > 0.5f == onTheRight, $"{cover}: his chest at {chest} on the wrong side of the picture");

        // His back and vest reach further than his sides.
        var cut = OutOfThePicture(reach: 0.15f).ToList();
        Assert.True(cut.Count == 0, $"{cover}: his {string.Join(", ", cut)} at the edge of the picture");
    }

    [Theory]
    [MemberData(nameof(EveryCoverWithAPistolAndARifle))]
    public void NoFrameShowsHisBodyAndTheGunInTheEyesViewTogether(string cover, WeaponClass weapon)
    {
        var (body, arms) = (0, 0);
        Peek(cover, moment =>
        {
            var fromCover = PointsDrawn(Lens, Model);
            var fromTheEye = PointsDrawn(Body.GetCameraDepth(), Body.CharacterAnimator.Transform);
            Assert.False(fromCover > 0 && fromTheEye > 0, $"{moment}: {fromCover} points of his body and {fromTheEye} of the arms and gun from his eyes show");
            body += fromCover > 0 ? 1 : 0;
            arms += fromTheEye > 0 ? 1 : 0;
        }, weapon);

        // Each is seen for a good part of the peeks, so that the two take turns.
        Assert.True(body > Seconds(1.5f) && arms > Seconds(2f), $"{cover}: his body shows on {body} frames, the arms and gun on {arms}");
    }

    [Theory]
    [MemberData(nameof(EveryCoverWithAPistolAndARifle))]
    public void OnTheWayHisBodyNeverFillsThePictureAndHisPlaceIsNeverEmpty(string cover, WeaponClass weapon)
    {
        var (most, drawnOut) = (0f, 0);
        float? inCover = null;
        Peek(cover, moment =>
        {
            inCover ??= PictureShare.Of(Lens, Model.GetAllInChildren<MeshRenderer>());
            if (!Brain.IsBlending || !Brain.IsLive(Body.GetVCameraWorld()))
            {
                return;
            }

            // Closing in on his back, the lens keeps its distance until the view has all but turned to his eyes, and on the
            // way back he shows only once it is well clear of him, so that either way he grows to no more than half as large
            // again as he is in cover.
            var share = PictureShare.Of(Lens, Model.GetAllInChildren<MeshRenderer>());
            Assert.True(share <= 1.5f * inCover.Value, $"{moment}: his body fills {share:0%} of the picture, {inCover:0%} in cover, from cover {Brain.ShareOf(ThirdPersonBehaviour.Instance.m_VCamTPSAim):F2}");
            most = Math.Max(most, share);
            // A peek taken again before he has shown in cover keeps his model out until he is back. On the way back, from
            // when his model is back by him, there is no frame with neither.
            var fromCover = Brain.ShareOf(ThirdPersonBehaviour.Instance.m_VCamTPSAim);
            if (Skin.IsActiveAndEnabled && (Body.IsFireModeStarted ? fromCover >= 0.25f : fromCover >= 0.1f))
            {
                var arms = PointsDrawn(Body.GetCameraDepth(), Body.CharacterAnimator.Transform);
                Assert.True(share > 0f || arms > 0, $"{moment}: neither he nor the gun in his hands shows, from cover {fromCover:F2}");
                drawnOut += share > 0f && Body.IsFireModeStarted ? 1 : 0;
            }
        }, weapon);

        // He is seen on the way, at a size that reads as him.
        Assert.True(drawnOut > 20 && most > 0.08f, $"{cover}: drawn on {drawnOut} frames on the way out, at most on {most:0%} of the picture");
    }

    [Theory]
    [InlineData("crouch", "sofa")]
    [InlineData("crouch", "air-conditioner")]
    [InlineData("lean-left", "speaker")]
    public void OnTheWayOutOnceHeHasLeftThePictureTheCoverBesideHisEyesFillsNoMoreOfItThanFromThem(string cover, string piece)
    {
        Enter($"{{ at: [0, 0], cover: {cover}, behind: {piece}, enemies: [{{ kind: pistol, at: [3, 18], senses: [] }}] }}");
        var eye = Body.GetVCameraWorld();
        PressFire();
        var (most, frames) = (0f, 0);
        for (var frame = 0; frame < Seconds(1f); frame++)
        {
            Step();
            if (Brain.IsBlending && Brain.ActiveCamera == eye && Brain.ShareOf(eye) >= 0.75f && !IsDrawn)
            {
                // What the picture shows of it beyond what his eyes see from where they are now, rising over it.
                var shown = NearTheEyes(eye.Transform.Position);
                var (position, rotation, fieldOfView) = (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView);
                (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView) = (eye.Transform.Position, eye.Transform.Rotation, eye.FieldOfView);
                var seen = NearTheEyes(eye.Transform.Position);
                (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView) = (position, rotation, fieldOfView);
                (most, frames) = (Math.Max(most, shown - seen), frames + 1);
            }
        }

        Assert.True(frames > 0 && most <= 0.05f, $"{piece}: on {frames} frames of the way out what stands by his eyes fills up to {most:0%} more of the picture than they see of it");
    }

    /// <summary>The share of the picture that what stands within 2.5 m of his eyes takes, the floor apart.</summary>
    private static float NearTheEyes(Vector3 eyes)
    {
        const int Columns = 27, Rows = 48;
        var floor = Player.Instance.Transform.Position.Y + 0.1f;
        var count = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var ray = Lens.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                count += Physics.Raycast(ray, out var hit, 10f, Layers.Solid) && Vector3.Distance(hit.Point, eyes) < 2.5f && hit.Point.Y > floor ? 1 : 0;
            }
        }

        return count / (float)(Columns * Rows);
    }

    /// <summary>How many points of the meshes under a place that a camera draws fall in its picture: none while it is off.</summary>
    private static int PointsDrawn(Camera lens, Transform root) => !lens.IsActiveAndEnabled ? 0 : root.GetAllInChildren<MeshRenderer>()
        .Where(part => part.IsActiveAndEnabled && lens.DrawnLayers.Contains(part.Object.Layer))
        .Sum(part => PointsInPicture(lens, part));

    /// <summary>How many of the points of a mesh, posed if it bends, fall in a camera's picture.</summary>
    private static int PointsInPicture(Camera lens, MeshRenderer part)
    {
        if (part.Mesh is not { } mesh)
        {
            return 0;
        }

        var points = new Vertex[mesh.Positions.Length];
        if (part is SkinnedMeshRenderer skin)
        {
            skin.Pose(points);
        }
        else
        {
            for (var i = 0; i < points.Length; i++)
            {
                points[i].Position = mesh.Positions[i];
            }
        }

        return points.Count(point => ArmsInView.IsInPicture(lens, part.Transform.TransformPoint(point.Position), 0f));
    }

    /// <summary>
    /// Peeks out and back: long, a glance, one that is taken again as he is still on his way back, and then once more; or
    /// as long and with such rests between as given.
    /// </summary>
    private void Peek(string cover, Action<string> eachFrame, WeaponClass weapon = WeaponClass.Pistol, (float HoldFor, float RestFor)[]? peeks = null)
    {
        Enter(Room(cover), weapon);
        Run(1f);
        AssertSeenInCover();
        foreach (var (holdFor, restFor) in peeks ?? [(1f, 1.5f), (0.1f, 1.5f), (0.4f, 1.1f), (0.4f, 1.5f)])
        {
            PressFire();
            for (var frame = 0; frame < Seconds(holdFor + restFor); frame++)
            {
                if (frame == Seconds(holdFor))
                {
                    Input.Source.Release();
                }

                Step();
                eachFrame($"{cover}, {frame} frames into a peek of {holdFor} s");
            }

            if (restFor > 1f)
            {
                AssertSeenInCover();
            }
        }
    }

    [Theory]
    [InlineData("crouch", WeaponClass.Pistol)]
    [InlineData("crouch", WeaponClass.Rifle)]
    [InlineData("lean-left", WeaponClass.Rifle)]
    [InlineData("none", WeaponClass.Special)]
    public void TheGunRisesIntoTheEyesViewAndDropsOutOfItOnlyInHisHands(string cover, WeaponClass weapon)
    {
        // With the banner advert along the foot of the screen, which hides a hand behind it.
        RateMe.SetShowedOnce();
        var (seen, rising) = (0, 0);
        Peek(cover, moment =>
        {
            var lens = Body.GetCameraDepth();
            var foot = ArmsInView.HiddenFoot();
            Assert.True(foot > 0.05f, $"the banner hides {foot:0%} of the picture");
            var (right, left) = (Fist("Right Grip"), Fist("Left Grip"));
            var gun = (Weapon)Body.GetInventory().GetEquippedWeapon()!;
            var shown = PointsDrawn(lens, gun.Transform);
            if (shown == 0)
            {
                return;
            }

            seen++;
            rising += Body.IsLowered() || !ArmsInView.IsInPicture(lens, left.Position, 0f) ? 1 : 0;
            Assert.True(ArmsInView.IsInPicture(lens, right.Position, 0.03f, foot) || ArmsInView.IsInPicture(lens, left.Position, 0.03f, foot), $"{moment}: {shown} points of the gun show, and neither hand above the banner");

            // Lowered on the way back, as the fire button comes back over where the hands held the gun, a fist stays whole
            // in the picture, clear of the buttons.
            var hands = Player.Instance.Require<ArmsInView>();
            Assert.True(Body.IsFireModeStarted || hands.IsRaised() || hands.IsAFistWhole(), $"{moment}: {shown} points of the gun show on the way back, and neither fist whole above the banner and clear of the buttons, the right at {lens.WorldToViewportPoint(right.Position)}, the left at {lens.WorldToViewportPoint(left.Position)}");
            Assert.InRange(Vector3.Distance(left.Position, gun.leftHandIkTargetParent!.Position), 0f, 0.03f);
        }, weapon);

        static Transform Fist(string name) => Body.CharacterAnimator.GetAllInChildren<Transform>().First(part => part.Name == name);

        // The gun is seen on its way up and down, not only held still.
        Assert.True(seen > Seconds(1f) && rising > 4, $"{cover}: the gun shows on {seen} frames, {rising} of them on its way");
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, true)] // Nothing on the screen.
    [InlineData(-0.3f, -0.3f, 0.3f, 0.3f, true)] // A small sign over its middle.
    [InlineData(-0.1f, -2f, 2f, 2f, false)] // A button over more than half of it, its middle too.
    [InlineData(0.1f, -2f, 2f, 2f, true)] // A button over less than half of it, beside its middle.
    [InlineData(-2f, -2f, 2f, 2f, false)] // A button over all of it.
    public void AFistIsHiddenByTheHudWhereMoreThanHalfOfItIsUnderIt(float left, float bottom, float right, float top, bool isSeen)
    {
        var lens = SceneObject.Create("Lens").Add<Camera>();
        var fist = lens.Transform.TransformPoint(new Vector3(0f, 0f, 0.5f));
        var middle = lens.WorldToScreenPoint(fist);
        var half = lens.WorldToScreenPoint(lens.Transform.TransformPoint(new Vector3(0.03f, 0.03f, 0.5f))) - middle;
        Rect[] pieces = left == right ? [] : [new(middle.X + left * half.X, middle.Y + bottom * half.Y, (right - left) * half.X, (top - bottom) * half.Y)];

        Assert.Equal(isSeen, ArmsInView.IsWhole(lens, fist, 0f, pieces));
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f, true)] // A plate of the gun's body well in front of the fist hides it.
    [InlineData(0f, 0f, 0.998f, false)] // The grip within the fist hides nothing.
    [InlineData(0.3f, 0f, 0.5f, false)] // Beside the line from the eye to the fist.
    [InlineData(0f, 0f, 1.5f, false)] // Behind the fist.
    public void AFistIsHiddenOnlyByTheGunInFrontOfIt(float x, float y, float z, bool isHidden)
    {
        var plate = new Mesh("Plate")
        {
            Positions = [new(-0.1f, -0.1f, 0f), new(-0.1f, 0.1f, 0f), new(0.1f, -0.1f, 0f)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            Indices = [0, 1, 2],
        };
        var gun = SceneObject.Create("Gun").Add(new MeshRenderer { Mesh = plate });
        gun.Transform.Position = new Vector3(x + 0.05f, y + 0.05f, z);

        Assert.Equal(isHidden, ArmsInView.IsBehind(Vector3.Zero, Vector3.Forward, 0.005f, [gun]));
    }

    [Fact]
    public void TakenOffTheEyeTheScopedRifleShowsOnlyInAHandThatIsSeen()
    {
        RateMe.SetShowedOnce();
        var (down, held) = (0, 0);
        Peek("crouch", moment =>
        {
            var lens = Body.GetCameraDepth();
            var gun = (Weapon)Body.GetInventory().GetEquippedWeapon()!;
            var hands = Player.Instance.Require<ArmsInView>();
            var aim = Body.CharacterAnimator.GetFloat(AHashes.AimingAlpha);
            if (Body.IsFireModeStarted || Body.CharacterAnimator.GetBool(AHashes.Aim) || aim < 0.01f)
            {
                return;
            }

            // On its way down from the eye, with the view still narrowed for the scope.
            down++;
            var shown = PointsDrawn(lens, gun.Transform);
            held += shown > 0 ? 1 : 0;
            Assert.True(shown == 0 || hands.IsAFistWhole(), $"{moment}: {shown} points of the rifle show at aim {aim:0.00} as it leaves the eye, and no fist holding it is seen");
        }, WeaponClass.Sniper, [(1f, 1.5f), (0.1f, 1.5f), (0.4f, 2f)]); // A tap fires once the rifle is at the eye, and it stays there 0.7 s more.

        Assert.True(down > 4 && held > 0, $"the rifle is on its way down from the eye on {down} frames, seen in a hand on {held}");
    }

    [Fact]
    public void HeldThroughTheRunToTheNextCoverTheGunRisesAsTheViewComesToHisEyesAndIsNeverSeenTwice()
    {
        RateMe.SetShowedOnce();
        Enter("{ at: [0, 0], cover: crouch, enemies: [{ kind: pistol, at: [0, 12], senses: [] }] }, { at: [0, 16], halts: false }, "
            + "{ at: [0, 36], cover: crouch, enemies: [{ kind: pistol, at: [3, 18], senses: [] }] }");
        var fire = Playtest.Sight.PressablePlace("Fire")!.Value;
        var first = Valkor.Environment.Room.CurrentRoom;
        Kill(0);
        RunUntil(() => Valkor.Environment.Room.CurrentRoom != first && !Controls.InputBlocked && Player.Instance.Transform.Position.Z > 20f, timeout: 20f);

        // The finger goes down on the run through the room between, and stays down until the view has come to his eyes in
        // the next cover.
        Assert.Equal(ThirdPersonBehaviour.Instance.m_VCamFollow, Brain.ActiveCamera);
        Input.Source.Press(fire);
        var (both, risen, atTheEye) = (0, 0, 0);
        for (var frame = 0; frame < Seconds(12f) && atTheEye < Seconds(0.5f); frame++)
        {
            Step();
            var gun = (Weapon)Body.GetInventory().GetEquippedWeapon()!;
            var shown = PointsDrawn(Body.GetCameraDepth(), gun.Transform);
            both += shown > 0 && IsDrawn ? 1 : 0;
            risen += shown > 0 && Brain.IsBlending ? 1 : 0;
            atTheEye += Brain.ActiveCamera == Body.GetVCameraWorld() && !Brain.IsBlending && shown > 0 ? 1 : 0;
        }

        Input.Source.Release();
        Assert.True(atTheEye >= Seconds(0.5f), $"the view came to his eyes with the gun in it on only {atTheEye} frames");
        Assert.True(both == 0 && risen > 0, $"the gun from his eyes and he with his own showed together on {both} frames, the gun on {risen} on the way");
    }

    [Fact]
    public void ThroughTheSniperScopeTheWeaponCameraDrawsTheScopeAloneAndAfterwardsAllAgain()
    {
        Enter("{ at: [0, 0], cover: crouch, enemies: [{ kind: pistol, at: [0, 30], senses: [] }] }", WeaponClass.Sniper);
        var arms = Body.CharacterAnimator;
        var scope = arms.RequireInChildren<Scope>();
        var drawnBefore = WeaponCameraDraws().ToList();
        PressFire();
        RunUntil(() => Body.IsAiming());

        // On its way to the eye the scope keeps its lens coated, rather than framing the back of the gun through it, until
        // the view goes through the eyepiece.
        var (coated, clear) = (0, 0);
        for (var frame = 0; frame < Seconds(0.5f); frame++)
        {
            Step();
            var inRing = WeaponCameraDraws().All(part => part.Transform.IsUnder(scope.Transform));
            Assert.Equal(inRing, scope.IsLensClear);
            (coated, clear) = (coated + (inRing ? 0 : 1), clear + (inRing ? 1 : 0));
        }

        Assert.True(coated > 0 && clear > 0, $"{coated} frames with the lens coated on the way up, {clear} clear");
        var throughScope = WeaponCameraDraws().ToList();
        Assert.NotEmpty(throughScope);
        Assert.All(throughScope, part => Assert.True(part.Transform.IsUnder(scope.Transform), $"{part.Object.Name} is drawn"));

        // Held up to the eye, the hands are out of the narrowed picture, and still the scope is drawn.
        Run(1f);
        Assert.True(Body.GetCameraDepth().IsActiveAndEnabled, "the weapon camera is off");

        // Let go, the shot goes off while the eye is still at the scope, and its flash stays out of the ring as long as the
        // rest of the gun does. The bolt is worked with the eye kept at the scope, so the ring stays round the view.
        Input.Source.Release();
        var (flashing, bolting, boltedOutOfRing) = (0, 0, 0);
        while (Body.IsAiming())
        {
            Step();
            var drawn = WeaponCameraDraws().ToList();
            var inRing = drawn.All(part => part.Transform.IsUnder(scope.Transform) || part is ParticleSystem);
            if (inRing)
            {
                Assert.DoesNotContain(drawn, part => part is ParticleSystem);
                flashing += arms.GetAllInChildren<ParticleSystem>().Any(flash => flash.Object.ActiveInHierarchy) ? 1 : 0;
            }

            if (arms.GetBool(AHashes.Bolt) && arms.GetFloat(AHashes.AimingAlpha) > 0.99f)
            {
                bolting++;
                boltedOutOfRing += inRing ? 0 : 1;
            }
        }

        Assert.True(flashing > 0, "no flash while the view is through the scope");
        Assert.True(bolting > Seconds(0.3f), $"the bolt is worked aimed on {bolting} frames");
        Assert.Equal(0, boltedOutOfRing);
        Step();
        Assert.Equal(drawnBefore, WeaponCameraDraws());

        IEnumerable<Renderer> WeaponCameraDraws() => arms.GetAllInChildren<Renderer>()
            .Where(part => part.IsActiveAndEnabled && Body.GetCameraDepth().CullingMask.Contains(part.Object.Layer));
    }

    /// <summary>A room with one enemy who does not see him; at "crouch-left" he looks left of ahead, and so kneels at the cover's other end.</summary>
    private static string Room(string cover) => cover == "crouch-left"
        ? "{ at: [0, 0], cover: crouch, look: [-0.4, 1.3, 12], enemies: [{ kind: pistol, at: [3, 18], senses: [] }] }"
        : $"{{ at: [0, 0], cover: {cover}, enemies: [{{ kind: pistol, at: [3, 18], senses: [] }}] }}";

    private static int Seconds(float seconds) => Maths.RoundToInt(seconds / FrameTime);

    /// <summary>The officer, his cap and the gun in his hands, in the third-person picture.</summary>
    private static void AssertSeenInCover()
    {
        Assert.False(Body.IsFireModeStarted);
        var drawn = DrawnRenderers().ToList();
        var body = Assert.Single(drawn.OfType<SkinnedMeshRenderer>());
        Assert.Contains(drawn, part => part.Transform.GetInParents<Weapon>() is { } gun && gun.Name.EndsWith("(TPS)"));
        Assert.InRange(Lens.WorldToViewportPoint(body.Bones[(int)Bone.Head].Position).Y, 0.18f, 0.45f);
    }

    private static SkinnedMeshRenderer Skin => Model.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Single();

    private static bool IsDrawn => DrawnRenderers().Contains(Skin);

    /// <summary>
    /// Those of his head, chest and shoulders that fall outside the picture, drawn or not, or that come within a reach of
    /// its sides.
    /// </summary>
    private static IEnumerable<Bone> OutOfThePicture(float reach = 0f) => new[] { Bone.Head, Bone.Neck, Bone.Spine1, Bone.LeftArm, Bone.RightArm }
        .Where(bone => !InThePicture(Skin.Bones[(int)bone].Position - Lens.Transform.Right * reach) ||
                       !InThePicture(Skin.Bones[(int)bone].Position + Lens.Transform.Right * reach));

    private static bool InThePicture(Vector3 point) =>
        Lens.WorldToViewportPoint(point) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    private static IEnumerable<Renderer> DrawnRenderers() => Model.GetAllInChildren<Renderer>()
        .Where(part => part.IsActiveAndEnabled && Lens.DrawnLayers.Contains(part.Object.Layer));

    /// <summary>The joints of the body, and the gun's pieces.</summary>
    private static IEnumerable<SceneObject> DrawnParts() => DrawnRenderers()
        .SelectMany(part => part is SkinnedMeshRenderer skin ? skin.Bones.Select(bone => bone.Object) : [part.Object]);

    private static bool BeforeTheLens(SceneObject part) =>
        Lens.WorldToViewportPoint(part.Transform.Position) is { Z: > 0f and < LensReach, X: > -0.2f and < 1.2f, Y: > -0.2f and < 1.2f };
}
