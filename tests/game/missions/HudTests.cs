/*
 * Plays levels frame by frame and checks what the HUD shows, hides or covers while a mission runs.
 * Most tests go through Enter, which sets the career level, opens a playtest level and runs until
 * a named piece is on screen. They then tap pieces by name, deal damage or call a panel directly,
 * let time pass with Step, Run or RunUntil, and assert on panels, screen rectangles or the time
 * scale. KillWhoeverShows is both an action and a condition, so a test can hand it to RunUntil to
 * clear a room.
 */
using Career = Valkor.Playtest.Career;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

public sealed class HudTests : GameTest
{
    /// <summary>
    /// The offer holds the time scale at 0, so Enter waits for its skip button instead of the usual
    /// "In cover". Health noted after the skip is the base: one raise makes the maximum 1.5 times
    /// that, whereas a second would make it 2.25 times.
    /// </summary>
    [Fact]
    public void TheSpecialWeaponRaisesHealthOnceHoweverOftenItsButtonIsPressed()
    {
        Enter("standoff", level: 11, until: "Skip special weapon");
        Assert.Equal(0, Time.Scale);
        Tap("Skip special weapon");
        var health = PlayerParts.Health.CurrentHealth;

        Tap("Take special weapon");
        // The tap has already equipped the gun, so this direct call stands for a second press. It
        // must change neither the weapon nor the maximum health.
        Scenes.Find<SpecialWeaponUI>()!.EquipWeapon();
        Run(3);

        Assert.Equal(LevelController.Instance.LevelData.SpecialWeaponData, PlayerParts.Gun!.WeaponData);
        Assert.Equal(health * 3 / 2, PlayerParts.Health.MaxHealth);
        Assert.False(Sight.Shows("Take special weapon"));
    }

    [Fact]
    public void AWeaponSwitchBetweenRoomsLeavesTheCrosshairHidden()
    {
        Enter("enemies");
        Assert.True(Sight.Shows("Crosshair"));
        var room = Room.CurrentRoom!;
        // The condition does the killing: at each check it strikes the enemies then active, so
        // those that appear later fall too. The wait goes on after the last death until the room
        // itself counts as completed.
        RunUntil(() => KillWhoeverShows(room) && room.IsCompleted);

        Tap("Switch to rifle");
        RunUntil(() => PlayerParts.Gun?.WeaponData.Class == WeaponClass.Rifle);
        Step(2);

        // Still being in the old room shows that the hidden crosshair is seen between rooms. When
        // it next shows, the current room must be another one, or it came back too early.
        Assert.Same(room, Room.CurrentRoom);
        Assert.False(Sight.Shows("Crosshair"));
        RunUntil(() => Sight.Shows("Crosshair"), timeout: 20);
        Assert.NotSame(room, Room.CurrentRoom);
    }

    [Theory]
    [InlineData(WeaponClass.Pistol, "Switch to rifle", "Switch to pistol")]
    [InlineData(WeaponClass.Rifle, "Switch to pistol", "Switch to rifle")]
    public void TheSwitchOffersTheGunNotInHandWhicheverWasChosenForTheMission(WeaponClass chosen, string offered, string not)
    {
        Career.Assume(10);
        Stored.SetFlag(LeaderboardUI.HAS_BEEN_SHOWN, true);
        // The choice has to be stored before Boot and PlayLevel, so that the mission begins with
        // this gun in hand.
        Stored.SelectedWeaponClass = chosen;
        Boot();
        PlayLevel(10);
        // Waiting for either label lets a wrong offer reach the assertions below, which name it,
        // instead of ending as a bare timeout.
        RunUntil(() => Sight.Shows(offered) || Sight.Shows(not), timeout: 30);
        Run(1);

        Assert.Equal(chosen, PlayerParts.Gun!.WeaponData.Class);
        Assert.True(Sight.Shows(offered), $"'{offered}' does not show.");
        Assert.False(Sight.Shows(not), $"'{not}' shows.");
    }

    [Theory]
    [InlineData(WeaponClass.Pistol, "Switch to rifle")]
    [InlineData(WeaponClass.Rifle, "Switch to pistol")]
    public void TheSwitchLessonEndsAtTheFirstSwitchWhicheverGunTheMissionBeganWith(WeaponClass chosen, string offered)
    {
        Stored.SelectedWeaponClass = chosen;
        Enter("boss-entrance", until: "Switch hint");
        // Single throws unless exactly one switch panel has m_ShowOnMissionStart off. The hand is
        // fetched before the switch, so the last assertion looks at the same object.
        var hand = Scenes.FindAll<WeaponSwitchUI>().Single(panel => !panel.m_ShowOnMissionStart).m_Hand.Object;
        Assert.Equal(chosen, PlayerParts.Gun!.WeaponData.Class);

        Tap(offered);
        // A null gun also ends this wait, because null differs from the chosen class. The test
        // needs only the old gun to be out of hand.
        RunUntil(() => PlayerParts.Gun?.WeaponData.Class != chosen);

        Assert.False(hand.ActiveSelf, "The hand still points at the switch.");
    }

    /// <summary>
    /// The number is the screen edge on which the piece lies: 0 for the left, 1 for the right.
    /// </summary>
    [Theory]
    [InlineData("Give up", 0f)]
    [InlineData("Switch to rifle", 0f)]
    [InlineData("Medkit", 1f)]
    [InlineData("Grenade", 1f)]
    public void EdgeArrowsSlideAlongTheRimPastTheHudAndLeaveWithItInACutaway(string piece, float side)
    {
        Enter("enemies");
        var place = Sight.PressablePlace(piece)!.Value;
        var camera = Camera.Main!;
        // The factor is -0.5 for side 0 and 1.5 for side 1, so the point lies half a screen width
        // outside the chosen edge. It keeps the piece's height, which aims the arrow right at the
        // piece.
        var beyond = camera.ScreenToWorldPoint(new Vector3((side - 0.5f + side) * Screen.Width, place.Y, 10));
        var enemy = SceneObject.Create("Enemy beyond the rim").Transform;
        // The enemy stands 1.2 below that point, so it is the spot 1.2 above its origin that is
        // level with the piece.
        enemy.Position = beyond - (1.2f * Vector3.Up);
        Scenes.Find<EnemyIndicatorUI>()!.m_EnemyList.AddEnemy(enemy);
        Step(2);

        // The arrow that would lie on the piece lies beside it, still at the same edge.
        List<Rect> pieces = [];
        ScreenPieces.CopyShown(pieces);
        var arrows = Scenes.FindAll<IndicatorItem>().Where(arrow => arrow.Object.ActiveInHierarchy).Select(Unturned).ToList();
        // At least one arrow must reach into the outer tenth of its side, for instance left of 100
        // px or right of 900 px on a screen 1000 px wide. This also keeps the loop below from
        // passing on an empty list.
        Assert.Contains(arrows, arrow => side == 0 ? arrow.Min.X < 0.1f * Screen.Width : arrow.Max.X > 0.9f * Screen.Width);
        foreach (var arrow in arrows)
        {
            Assert.DoesNotContain(pieces, one => !one.Intersect(arrow).IsEmpty);
        }

        // Another camera takes the screen from the same place, as a set piece's does.
        var cutaway = SceneObject.Create("Cutaway camera").Add(new Camera { IsMain = true, FieldOfView = camera.FieldOfView });
        (cutaway.Transform.Position, cutaway.Transform.Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        // The new camera already has the same position, rotation and field of view, so the view
        // does not change. Only the camera that owns the screen does, and that alone has to remove
        // the arrows.
        CameraController.Instance!.Camera.Object.SetActive(false);
        Run(0.5f);
        Assert.False(Sight.Shows("Enemy arrow"), "An arrow stays on while a cutaway has the screen.");

        // Its box before it is turned to point, in pixels.
        static Rect Unturned(IndicatorItem arrow)
        {
            var holder = (RectTransform)arrow.Transform.Parent!;
            // SizeDelta is in the holder's units, and the holder's pixel width over its unit width
            // converts it: a holder 400 units wide that fills 800 px turns an arrow of 50 into 100
            // px. Turning a box about its middle changes its bounds but not their centre, so the
            // centre can be taken from ScreenRect.
            var size = arrow.RectTransform.SizeDelta * holder.ScreenRect.Width / holder.Size.X;
            return new Rect(arrow.RectTransform.ScreenRect.Center - (size / 2), size);
        }
    }

    [Fact]
    public void TheSwitchHintKeepsOffTheOfficersHeadAndFloatingNumbersKeepOffIt()
    {
        Enter("boss-entrance", until: "Switch hint");
        var hand = Scenes.FindAll<WeaponSwitchUI>().Single(panel => !panel.m_ShowOnMissionStart).m_Hand;
        // Counts the frames in which the head could be measured. The check after the loop demands
        // more than 30, so the test cannot pass by skipping nearly every frame.
        var seen = 0;
        for (var frame = 0; frame < 120 && hand.Object.ActiveInHierarchy; frame++)
        {
            Step();
            List<Rect> pieces = [];
            ScreenPieces.CopyShown(pieces);
            // This is the part about floating numbers: the hand must be listed among the shown
            // pieces in each frame. No number is spawned here.
            Assert.Contains(hand.ScreenRect, pieces);
            // A frame with no main camera, no officer with a visible mesh or no skinned body is
            // skipped, not failed.
            if (Camera.Main is not { } lens || ThirdPersonBehaviour.Instance.OrNull() is not { Mesh.ActiveInHierarchy: true } officer
                || officer.Mesh.GetInChildren<SkinnedMeshRenderer>() is not { } body)
            {
                continue;
            }

            // His head and cap, and a little room round them, whichever way the hand sways.
            var head = body.Bones[(int)Content.Art.Bone.Head].Position;
            var centre = lens.WorldToScreenPoint(head);
            // The pixel distance to a point 0.15 to the camera's right of the head serves as the
            // radius, so the guarded square shrinks as he gets farther away. A distance of 40 px
            // gives a square of 80 px round the head.
            var rim = lens.WorldToScreenPoint(head + (0.15f * lens.Transform.Right)).XY - centre.XY;
            var around = new Rect(centre.XY - new Vector2(rim.Length()), new Vector2(2 * rim.Length()));
            seen++;
            // A depth of zero or less puts the head behind the camera, where its projected place
            // means nothing, so any hand position passes.
            Assert.True(centre.Z <= 0 || hand.ScreenRect.Intersect(around).IsEmpty, $"Frame {frame}: the hand at {hand.ScreenRect} covers his head at {around}.");
        }

        Assert.True(seen > 30, $"His head was seen in only {seen} frames.");
    }

    [Fact]
    public void TheComboLeavesAtOnceWhenTheMissionIsWonRatherThanLieOverTheResultScreen()
    {
        Enter("enemies");
        var combo = Scenes.FindAll<ComboKillUI>()[0];
        combo.Show();
        Run(0.3f);
        // The combo must be plainly visible first, or its absence after the win would prove
        // nothing.
        Assert.True(combo.m_ComboText.IsActiveAndEnabled && combo.m_ComboText.Alpha > 0.5f, "The combo does not show.");

        LevelController.Instance.MissionComplete();
        // Only one frame is allowed, so a fade over several frames would fail.
        Step();
        Assert.False(combo.m_ComboText.IsActiveAndEnabled, "The combo stays over the result screen.");
    }

    [Fact]
    public void DamageArcsAllRoundKeepOffTheWeaponSwitchAndLeaveTheReloadWordsInPlace()
    {
        Enter("enemies");
        PlayerParts.Body.reloadUI!.ShowReloadProgress(30);
        var words = PlayerParts.Body.reloadUI.m_Canvas.RequireInChildren<Label>();
        Step(2);
        // The words' resting place, measured before any hit. Through all the hits their centre
        // must stay within 2 px of it.
        var rest = words.InkScreenRect;
        // Takes the screen boxes of the switch buttons that are active now. The assertion after it
        // stops the overlap check from passing for want of buttons.
        var switches = Scenes.FindAll<WeaponSwitchUI>().SelectMany(panel => new[] { panel.m_PistolSwitchButton, panel.m_RifleSwitchButton })
            .Where(button => button.Object.ActiveInHierarchy).Select(button => ((RectTransform)button.Transform).ScreenRect).ToList();
        Assert.NotEmpty(switches);

        // A hit from each way round the view, one at a time, turns an arc that way.
        var lens = Camera.Main!.Transform;
        var health = PlayerParts.Get<PlayerHealth>();
        for (var angle = 0; angle < 360; angle += 10)
        {
            // A unit vector in the plane of the view: 0 degrees points right, 90 up and 180 left.
            // The hit then comes from 4 ahead of the camera and 6 out along it, and the loop makes
            // 36 such hits of 1 damage.
            var way = (MathF.Cos(angle * Maths.DegToRad) * lens.Right) + (MathF.Sin(angle * Maths.DegToRad) * lens.Up);
            health.DealDamage(1, Health.DamageType.Bullet, lens.Position + (4 * lens.Forward) + (6 * way));
            Run(0.2f);
            // Gathers the drawn areas of the arcs and leaves out empty ones. If none is left, no
            // arc answered the hit and the next assertion fails.
            var crescent = Scenes.FindAll<DamageDirectionItem>().SelectMany(arc => arc.GetAllInChildren<KeepsFloatingNumbersOff>())
                .Where(kept => !kept.Ink.IsEmpty).Select(kept => kept.Ink).ToList();
            Assert.NotEmpty(crescent);
            Assert.False(crescent.Exists(box => switches.Exists(button => !button.Intersect(box).IsEmpty)), $"At {angle} degrees the arc covers the switch.");
            Assert.False(crescent.Exists(box => !box.Intersect(words.InkScreenRect).IsEmpty), $"At {angle} degrees the arc covers the words.");
            Assert.True(
                Vector2.Distance(rest.Center, words.InkScreenRect.Center) < 2, $"At {angle} degrees the words went from {rest} to {words.InkScreenRect}.");
            // Switches the arcs off so that the next angle is judged without those of earlier
            // hits.
            Scenes.FindAll<DamageDirectionItem>().ForEach(arc => arc.Object.SetActive(false));
        }
    }

    [Fact]
    public void TheSightsSpreadWideStayInsideTheReloadRingAndAreWholeAgainWhenItGoes()
    {
        Enter("enemies");
        var crosshair = Scenes.Find<Crosshair>()!;
        var lines = crosshair.m_AllStyles.Single(style => style.ActiveInHierarchy).Transform.Find("Lines")!;
        var spokes = lines.GetAllInChildren<CrosshairThicknessTester>().Select(spoke => spoke.Require<Image>()).ToList();
        // Sizes are taken before the ring appears. The first spoke and the first mark stand for
        // all, since the closing assertions hold every one of them to these values.
        var whole = spokes[0].RectTransform.SizeDelta;
        var holder = crosshair.ImageHolder!;
        var marks = holder.m_BodyShotCanvas!.Transform.GetAllInChildren<Image>().ToList();
        var markWhole = marks[0].RectTransform.SizeDelta;
        // The ring is picked as the widest image on screen among the canvas's direct children.
        // OfType drops the children that have no image.
        var ring = PlayerParts.Body.reloadUI!.m_Canvas.Transform.Children.Select(child => child.Object.Get<Image>())
            .OfType<Image>().MaxBy(image => image.RectTransform.ScreenRect.Width)!;

        // Spread as wide as a gun lets it, with the ring round them.
        crosshair.defaultScale = crosshair.minMaxScale.Y;
        Run(0.5f);
        PlayerParts.Body.reloadUI.ShowReloadProgress(30);
        Run(0.2f);
        var (centre, outer) = (ring.RectTransform.ScreenRect.Center, ring.RectTransform.ScreenRect.Width / 2);
        // The limit is 0.76 of the ring's outer radius, so a ring of radius 100 px leaves 76 px
        // for the sights.
        var inside = outer * (1 - (2 * 0.12f));
        foreach (var spoke in spokes.Where(spoke => spoke.Enabled))
        {
            var box = spoke.RectTransform.ScreenRect;
            // Takes the larger distance on each axis, which gives the corner farthest from the
            // centre. A box from -10 to 30 across and 5 to 20 up gives (30, 20), about 36 px out.
            var far = new Vector2(
                MathF.Max(MathF.Abs(box.Min.X - centre.X), MathF.Abs(box.Max.X - centre.X)),
                MathF.Max(MathF.Abs(box.Min.Y - centre.Y), MathF.Abs(box.Max.Y - centre.Y)));
            Assert.True(far.Length() <= inside, $"A spoke reaches {far.Length()} px out, past the ring's track at {inside}.");
        }

        // The slanted spokes of the mark of a kill stay inside too, at the most that the mark grows to.
        holder.PlayKillShot();
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            foreach (var mark in marks.Where(mark => mark.Enabled))
            {
                var rect = mark.RectTransform.Rect;
                // A slanted spoke's upright bounds would reach farther than the spoke does, so its
                // own four corners are transformed and measured one by one.
                Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
                var far = corners.Max(corner => Vector2.Distance(mark.Transform.TransformPoint(corner.WithZ()).XY, centre));
                Assert.True(far <= inside, $"Frame {frame}: a spoke of the kill's mark reaches {far} px out, past the ring's track at {inside}.");
            }
        }

        // Without an enabled mark the loop above would have had nothing to measure.
        Assert.Contains(marks, mark => mark.Enabled);
        // Hiding the ring's canvas must bring back each spoke and mark at full size within one
        // frame.
        PlayerParts.Body.reloadUI.m_Canvas.Object.SetActive(false);
        Step();
        Assert.All(spokes, spoke => Assert.Equal((true, whole), (spoke.Enabled, spoke.RectTransform.SizeDelta)));
        Assert.All(marks, mark => Assert.Equal((true, markWhole), (mark.Enabled, mark.RectTransform.SizeDelta)));
    }

    [Fact]
    public void HitsBeforeTheFirstRoomLeaveTheCrosshairAlone()
    {
        Career.Assume(4);
        // Opens the level without Enter, because the test must act once the mission has started
        // but before any room is current.
        Playtest.LevelStage.Open(Path.Combine(AppContext.BaseDirectory, "playtests", "levels", "barrel-chain.yaml"));
        RunUntil(() => LevelController.Instance is { IsMissionStarted: true }, timeout: 30);
        Step(2);
        Assert.Null(Room.CurrentRoom);

        foreach (var enemy in Scenes.FindAll<Bandit>())
        {
            enemy.Require<Health>().DealDamage(1, Health.DamageType.Bullet, false);
        }

        Step(10);
        Assert.Null(Room.CurrentRoom);
        Assert.Null(Scenes.Find<Crosshair>()!.ImageHolder);
        Assert.False(Sight.Shows("Crosshair"));
    }

    [Fact]
    public void PausingInSlowMotionStopsTimeUntilResume()
    {
        Enter("enemies");
        RunUntil(() => KillWhoeverShows(Room.CurrentRoom!));
        Tap("Pause");
        // The pause has to fall within the slow motion, or the test would not show that the pause
        // wins over it.
        Assert.True(SlowTimeController.IsActive);
        var pausedAt = Time.Now;

        Run(3);
        Assert.Equal(pausedAt, Time.Now);

        Tap("Resume");
        // Gives the slow motion time to run out after the pause, so the scale must be back at
        // exactly 1.
        Run(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LeavingForTheMenuInSlowMotionLeavesTheSlowMotionBehind()
    {
        Enter("enemies");
        RunUntil(() => KillWhoeverShows(Room.CurrentRoom!));
        Tap("Pause");
        Assert.True(SlowTimeController.IsActive);
        var menuShown = false;
        // Subscribed before the tap, so the event cannot pass unheard.
        MainMenuHandler.Instance.MainMenuGotShown += () => menuShown = true;

        Tap("Home");
        RunUntil(() => menuShown);
        // Keeps the scale of 90 frames in the menu. Their minimum must be 1, so a single slowed
        // frame is enough to fail.
        var scales = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            scales.Add(Time.Scale);
            Step();
        }

        Assert.Equal((1f, 0.02f, false), (scales.Min(), Time.FixedDelta, SlowTimeController.IsActive));
    }

    [Fact]
    public void OneBarrelSetsOffTheChainThatThrowsEnemiesAndBreaksTheCar()
    {
        Enter("barrel-chain");
        var hips = Scenes.FindAll<CharacterExplosionDamageResponse>().ConvertAll(enemy => enemy.m_SpineRigidbody!.Transform);
        // Both lists are in the same order, so Zip later pairs each body with its own starting
        // point.
        var starts = hips.ConvertAll(hip => hip.Position);
        var barrels = Scenes.FindAll<ShootableExplosive>();
        var blasts = Scenes.FindAll<ExplosionBehaviour>();

        barrels[0].Explode();
        Run(2.5f);

        Assert.Equal(4, blasts.Count(blast => blast.IsAlreadyExploded));
        Assert.Equal(3, LevelController.Instance.TotalDeadEnemy);
        // Each body must have moved at least 1.5, which shows a throw, and at most 15, which rules
        // out one flung out of the scene.
        Assert.All(hips.Zip(starts), hip => Assert.InRange(Vector3.Distance(hip.First.Position, hip.Second), 1.5f, 15f));
    }

    [Fact]
    public void ThePausePanelsSettingsTakeEffect()
    {
        Enter("standoff");
        // The taps run in this order, and "Pause" must come first because the other pieces belong
        // to its panel.
        Array.ForEach(["Pause", "Sound", "Vibration", "Frame rate/Previous", "Quality/Previous", "Music", "Sensitivity"], Tap);

        Assert.True(Audio.EffectsMuted);
        Assert.False(VibrationController.IsEnabled);
        Assert.Equal(30, Platform.Current.TargetFrameRate);
        Assert.Equal(1, (int)Quality.Level);
        Assert.InRange(Audio.MusicVolume, 0.25f, 0.35f);
        // Compares the stored preference with the value in use, so the tap must have reached both.
        // No particular sensitivity is expected.
        Assert.Equal(Preferences.GetInt("sensitivity_settings_key"), PlayerInputListener.AimSensitivity);
    }

    [Fact]
    public void TheSpottedMeterGoesWithTheRoomsLastEnemyAndAHitAfterDoesNotBringItBack()
    {
        Enter("kills");
        var room = Room.CurrentRoom!;
        var meter = Scenes.Find<SpotMeterUI>()!;
        room.GotAlerted();
        // Fire stays held until the end of the test. The later check of IsFireModeStarted confirms
        // that the meter went while the player was still in fire mode.
        Input.Source.Press(Sight.PressablePlace("Fire")!.Value);
        RunUntil(() => Sight.Shows("Spotted!"), timeout: 10);
        var enemies = room.GetAllEnemies();

        enemies.SkipLast(1).ToList().ForEach(enemy => enemy.ForceKill());
        Run(0.5f);
        Assert.True(meter.IsVisible(), "The meter went while an enemy still lives.");

        // A shot already on its way lands while the meter is still fading out.
        enemies[^1].ForceKill();
        // A single frame separates the last kill from the hit, so the hit lands during the fade.
        Step();
        PlayerParts.Get<PlayerHealth>().DealDamage(1, Health.DamageType.Bullet, enemies[0].Transform.Position);
        Run(0.5f);
        Assert.True(PlayerParts.Body.IsFireModeStarted);
        Assert.False(meter.IsVisible(), "The meter stays up with every enemy dead.");
        Assert.False(Sight.Shows("Spotted!"));
        Input.Source.Release();
    }

    private static bool KillWhoeverShows(Room room)
    {
        // ToList settles the victims before the first hit, so changes caused by a kill cannot
        // disturb the loop. Inactive enemies are left alone, and while one of them lives the
        // result is false, which is why callers repeat this through RunUntil.
        foreach (var enemy in room.GetAllEnemies().Where(enemy => !enemy.IsDead && enemy.Object.ActiveInHierarchy).ToList())
        {
            enemy.Require<Health>().DealDamage(10_000, Health.DamageType.Bullet, false);
        }

        return room.AreAllEnemiesDead();
    }

    /// <summary>Plays one of the playtests' levels in the place of a mission.</summary>
    private void Enter(string name, int level = 4, string until = "In cover")
    {
        // The career level and the leaderboard flag are set before the level opens. The wait for
        // the named piece then gives up after 30.
        Career.Assume(level);
        Stored.SetFlag(LeaderboardUI.HAS_BEEN_SHOWN, true);
        Playtest.LevelStage.Open(Path.Combine(AppContext.BaseDirectory, "playtests", "levels", $"{name}.yaml"));
        RunUntil(() => Sight.Shows(until), timeout: 30);
    }
}
