using Valkor.Content.Art;

namespace Valkor.Tests;

/// <summary>The last kill's close-up, over the cover that the enemy falls behind.</summary>
public sealed class KillCameraTests : CombatTest
{
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    [Theory]
    [InlineData("[0, 12]", "barrier", "[0.2, 1.3, 12]")]
    [InlineData("[3, 18]", "counter", "[3, 1.35, 18]")]
    [InlineData("[-1.5, 9]", "gold-cart", "[-1.5, 1.35, 9]")]
    [InlineData("[-1.9, 14]", "flight-case", "[-1.9, 1.35, 14]")]
    [InlineData("[1, 12]", "bar", "[1, 1.35, 12]")]
    public void TheBodyStaysInSightAsItFallsBehindItsCover(string at, string cover, string look)
    {
        Enter($$"""
            { at: [0, 0], cover: crouch, look: {{look}},
              covers: [{ at: {{at}}, behind: {{cover}}, name: c }],
              enemies: [{ kind: pistol, at: {{at}}, cover: c, senses: [], health: 1 }] }
            """);
        var (lens, hips, _) = WatchTheLastKill(4f);

        // By the end the lens has risen over the cover far enough to see the floor just before the body, not its cover's top.
        var eye = lens.Transform.Position;
        Assert.True(Physics.Raycast(hips.Position, Vector3.Down, out var ground, 2f, Scenery));
        var before = ground.Point + (eye - ground.Point).Flat.Normalized * 0.4f;
        Assert.False(Physics.Linecast(eye, before, out var blocked, Scenery) && blocked.Point.Y > ground.Point.Y + 0.1f);
    }

    [Theory]
    [InlineData("[0, 0]", "[0, 6]", "[0.2, 1.3, 6]")]
    [InlineData("[0, 0]", "[1.5, 24]", "[1.7, 1.3, 24]")]
    public void TheBulletStaysInThePictureAllTheWay(string at, string enemy, string look)
    {
        Enter($$"""
            { at: {{at}}, cover: crouch, look: {{look}},
              enemies: [{ kind: pistol, at: {{enemy}}, senses: [], health: 1 }] }
            """);
        var target = Room.CurrentRoom!.GetAllEnemies()[0];
        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        var lens = KillCamController.Instance.RequireInChildren<Camera>();
        var bullet = Assert.Single(Scenes.FindAll<Projectile>(), shot => shot.Object.ActiveInHierarchy).Transform;
        var frames = 0;
        for (; !target.IsDead && frames < 240; frames++)
        {
            var seen = lens.WorldToViewportPoint(bullet.Position);
            Assert.True(
                seen is { Z: > 0f, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f }, $"the bullet at {seen} in frame {frames}");
            Step();
        }

        Assert.InRange(frames, 60, 239);
    }

    [Fact]
    public void APillarBesideTheBulletsWayIsWatchedPastOnItsOtherSide()
    {
        // The pillar stands just right of the bullet's way, where the lens would go over it: from there it would have the
        // body behind the pillar, or be inside it, for the last part of the way.
        var (hidden, late) = TrunkHiddenLateInTheFlight("{ piece: pillar, at: [0.65, 7] }", from: 0.5f);
        Assert.Equal((0, true), (hidden, late > 5));
    }

    [Fact]
    public void OneInAGapBetweenTallStacksIsWatchedFromHighOverThem()
    {
        // The bullet flies through a narrow gap between two stacks of crates taller than a man, just before him: from the
        // places over the bullet and to its sides the stacks hide him until the bullet is nearly at him.
        var (hidden, late) = TrunkHiddenLateInTheFlight(
            "{ piece: crate-stack, at: [0.95, 11.2] }, { piece: crate-stack, at: [-0.95, 11.2] }", from: 0.7f);
        Assert.True(hidden == 0 && late > 5, $"hidden {hidden} of {late}");
    }

    /// <summary>
    /// Shoots one man 12 m down a street with this scenery on it, and counts the frames of the bullet's way from this share
    /// of it on, and those in which the lens sees none of his trunk and head.
    /// </summary>
    private (int Hidden, int Late) TrunkHiddenLateInTheFlight(string scenery, float from)
    {
        StartLevel($$"""
            setting: Downtown
            scenery: [{ piece: street, at: [0, -12], size: [0, 96] }, {{scenery}}]
            path: [[0, -6], [0, 0], [0, 10], [0, 20], [0, 30], [0, 40], [0, 50]]
            rooms: [{ at: [0, 0], cover: crouch, look: [0, 1.3, 12],
                      enemies: [{ kind: pistol, at: [0, 12], senses: [], health: 1 }] }]
            """);
        RunUntil(() => !Controls.InputBlocked);
        Run(0.8f);
        return ShootAndCountTheTrunkHidden(from, partsNeeded: 1, chestInPicture: false);
    }

    /// <summary>
    /// Fires at the one enemy of the room and, from this share of the bullet's way on, counts the frames and those in which
    /// the lens sees fewer than this many of his belly, chest and head (or, if asked, has his chest outside its picture).
    /// </summary>
    private (int Hidden, int Late) ShootAndCountTheTrunkHidden(float from, int partsNeeded, bool chestInPicture)
    {
        var enemy = Room.CurrentRoom!.GetAllEnemies()[0];
        var trunk = new[] { HitBoxNames.Belly, HitBoxNames.Chest, HitBoxNames.Head }.Select(enemy.Transform.Named).ToArray();
        var chest = enemy.Transform.Named(HitBoxNames.Chest);
        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        var lens = KillCamController.Instance.RequireInChildren<Camera>();
        var bullet = Assert.Single(Scenes.FindAll<Projectile>(), shot => shot.Object.ActiveInHierarchy).Transform;
        var (start, end) = (bullet.Position, enemy.Transform.Position);
        var (late, hidden) = (0, 0);
        while (!enemy.IsDead && late < 240)
        {
            Step();
            if ((bullet.Position - start).Flat.Length() >= from * (end - start).Flat.Length())
            {
                late++;
                var eye = lens.Transform.Position;
                var outOfPicture = chestInPicture
                    && lens.WorldToViewportPoint(chest.Position) is not { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f };
                hidden += outOfPicture || trunk.Count(part => !Physics.Linecast(eye, part.Position, out _, Scenery)) < partsNeeded ? 1 : 0;
            }
        }

        Assert.True(enemy.IsDead);
        return (hidden, late);
    }

    [Fact]
    public void UnderACeilingTheLensRisesNoHigherThanTheRoomAllows()
    {
        // A penthouse's ceiling is 4.8 m up, lower than the lens would rise to in the open.
        StartLevel("""
            setting: Skyline
            scenery: [{ piece: penthouse, at: [0, -8], size: [0, 36] }]
            path: [[0, -6], [0, 0], [0, 4], [0, 10], [0, 20], [0, 24], [0, 26]]
            rooms:
              - { at: [0, 4], cover: crouch, look: [0.2, 1.3, 16],
                  covers: [{ at: [0, 16], behind: barrier, name: c }],
                  enemies: [{ kind: pistol, at: [0, 16], cover: c, senses: [], health: 1 }] }
            """);
        RunUntil(() => Room.CurrentRoom is { IsActive: true } && !Controls.InputBlocked, timeout: 20f);
        Run(0.8f);
        var (_, _, highest) = WatchTheLastKill(4f);
        Assert.InRange(highest, 3.5f, 4.8f - 0.25f);
    }

    [Theory]
    [InlineData("{ piece: gas-tank, at: [0, 12.8] }", "[0, 13.6]")]
    [InlineData("{ piece: vent, at: [0, 12.9] }", "[0, 13.5]")]
    public void OneCloseBehindSceneryAsTallAsHisChestUnderACeilingIsWatchedOverItForTheLastOfTheFlight(string scenery, string at)
    {
        // Seen from over the bullet's way, or to its sides, the scenery hides his trunk until the bullet is nearly at him, and
        // the ceiling keeps the lens from rising far enough to look down behind it.
        StartLevel($$"""
            setting: Skyline
            scenery: [{ piece: penthouse, at: [0, -8], size: [0, 36] }, {{scenery}}]
            path: [[0, -6], [0, 0], [0, 4], [0, 10], [0, 20], [0, 24], [0, 26]]
            rooms:
              - { at: [0, 0], cover: crouch, look: [0, 1.6, 14],
                  enemies: [{ kind: pistol, at: {{at}}, senses: [], health: 1 }] }
            """);
        RunUntil(() => Room.CurrentRoom is { IsActive: true } && !Controls.InputBlocked, timeout: 20f);
        Run(0.8f);
        Camera.Main!.Transform.LookAt(Room.CurrentRoom!.GetAllEnemies()[0].Transform.Named(HitBoxNames.Head).Position);

        // The last three tenths of the flight, in which the bullet covers the last two thirds of its way.
        var (hidden, late) = ShootAndCountTheTrunkHidden(0.343f, partsNeeded: 2, chestInPicture: true);
        Assert.True(late > 10 && hidden * 10 <= late, $"hidden in {hidden} of {late} frames");
    }

    [Theory]
    [InlineData("[-0.7, 11.2]")]
    [InlineData("[-0.75, 11.3]")]
    public void APillarJustBeforeTheBodyTakesLittleOfThePictureAfterTheHit(string at)
    {
        // The pillar stands just before him and to the left of the bullet's way, filling a side of the picture from where
        // the lens would watch him fall unless it moves well out past it.
        StartLevel($$"""
            setting: Downtown
            scenery: [{ piece: street, at: [0, -12], size: [0, 96] }, { piece: pillar, at: {{at}} }]
            path: [[0, -6], [0, 0], [0, 10], [0, 20], [0, 30], [0, 40], [0, 50]]
            rooms: [{ at: [0, 0], cover: crouch, look: [0, 1.3, 12],
                      enemies: [{ kind: pistol, at: [0, 12], senses: [], health: 1 }] }]
            """);
        RunUntil(() => !Controls.InputBlocked);
        Run(0.8f);
        var (lens, hips, _) = WatchTheLastKill(1.5f);

        // Rays across the picture that meet scenery other than the floor before they reach him.
        var (near, reach) = (0, Vector3.Distance(lens.Transform.Position, hips.Position) - 0.35f);
        for (var column = 0; column < 9; column++)
        {
            for (var row = 0; row < 16; row++)
            {
                var ray = lens.ViewportPointToRay(new Vector2((column + 0.5f) / 9, (row + 0.5f) / 16));
                near += Physics.Raycast(ray.Origin, ray.Direction, out var hit, reach, Scenery) && hit.Normal.Y < 0.7f ? 1 : 0;
            }
        }

        Assert.True(near / 144f < 0.18f, $"the pillar on {near / 144f:0%} of the picture");
    }

    [Fact]
    public void APlateThatFliesBetweenTheLensAndTheBodyIsLeftOutWhileItIsInTheWay()
    {
        // The plates come off at the death, and fly with their colliders off until they are clear of the body.
        Enter("""
            { at: [0, 0], cover: crouch, look: [0.15, 0.95, 12],
              enemies: [{ kind: armoured, at: [0, 12], senses: [], health: 1 }] }
            """);
        var (lens, hips, _) = WatchTheLastKill(0.05f);
        var plate = Assert.Single(Scenes.FindAll<Armor>(), armor => armor.Name == nameof(WornKind.ChestPlate)).Object;
        var drawn = plate.GetAllInChildren<Renderer>();
        Assert.All(plate.GetAllInChildren<Collider>(includeInactive: true), collider => Assert.False(collider.Enabled));
        var (eye, body) = (lens.Transform.Position, hips.Position);
        var chest = hips.Parent!.Named(HitBoxNames.Chest).Position;
        var toward = (eye - chest).Normalized;

        (Vector3 At, bool IsDrawn)[] flight =
        [
            (Vector3.Lerp(eye, body, 0.4f), false),
            (Vector3.Lerp(eye, body, 0.1f) + Vector3.Right * 0.2f, false),
            (Vector3.Lerp(eye, body, 0.4f) + Vector3.Right * 2f, true),
            (body + Vector3.Up * 0.2f, true), // On the body, where it belongs.
            (chest + toward * 0.45f, false), // Come off his chest, and hanging right before it in the slow motion.
            (chest + Vector3.Cross(toward, Vector3.Up).Normalized * 0.45f, true), // Beside his chest, hiding none of him.
        ];
        foreach (var (at, isDrawn) in flight)
        {
            plate.Transform.Position = at;
            Step();
            Assert.All(drawn, renderer => Assert.Equal((at, isDrawn), (at, renderer.Enabled)));
        }
    }

    /// <summary>
    /// Shoots the only enemy and watches the close-up after the hit, failing on any frame with his waist out of the picture or
    /// behind scenery. Gives the lens, the waist and the lens's greatest height.
    /// </summary>
    private (Camera Lens, Transform Hips, float Highest) WatchTheLastKill(float seconds)
    {
        var enemy = Room.CurrentRoom!.GetAllEnemies()[0];
        var hips = enemy.Transform.Named(HitBoxNames.Belly);
        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        RunUntil(() => enemy.IsDead, timeout: 4f);

        // The camera turns from the bullet to the waist in the first tenth of a second.
        Run(0.1f);
        var lens = KillCamController.Instance.RequireInChildren<Camera>();
        var (hidden, outOfFrame, highest) = (0, 0, 0f);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Step();
            var seen = lens.WorldToViewportPoint(hips.Position);
            outOfFrame += seen is { Z: > 0f, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f } ? 0 : 1;
            hidden += Physics.Linecast(lens.Transform.Position, hips.Position, out _, Scenery) ? 1 : 0;
            highest = MathF.Max(highest, lens.Transform.Position.Y);
        }

        Assert.Equal((0, 0), (hidden, outOfFrame));
        return (lens, hips, highest);
    }

    [Fact]
    public void TheCloseUpLeavesOutTheGrenadeToThrowAndTheSilhouettes()
    {
        StartLevel("""
            setting: Harbour
            firstPerson: true
            scenery: [{ piece: wharf, at: [0, -12], size: [40, 90] }]
            path: [[0, -6], [0, 0], [0, 6], [0, 12], [0, 20], [0, 28], [0, 36]]
            stops: [{ at: [0, 6], do: pick-up-grenade }]
            rooms:
              - { at: [0, 16], cover: crouch, look: [0, 1.6, 12], covers: [{ at: [0, 12], behind: barrier, name: c }],
                  enemies: [{ kind: pistol, at: [0, 12], cover: c, senses: [], health: 1 }] }
            """);
        Tap("Pick up");
        RunUntil(() => Room.CurrentRoom is { IsActive: true } && !Controls.InputBlocked, timeout: 20f);
        Run(1.5f);
        var silhouette = Room.CurrentRoom!.GetAllEnemies()[0].Require<SilhouetteEffect>();
        Assert.True(Playtest.Sight.Shows("Throw grenade") && silhouette.GetAlpha() > 0.4f);

        // A hit from the enemy just before the kill, deep enough to leave the health critical.
        var health = PlayerParts.Get<PlayerHealth>();
        health.DealDamage(health.Health.MaxHealth * 7 / 10, Health.DamageType.Bullet, new Vector3(0, 1.4f, 12));
        PressFire();
        Run(0.6f);
        Assert.Equal((true, true, true), HurtSigns());

        Input.Source.Release();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        Step();
        Assert.False(Playtest.Sight.Shows("Throw grenade"));
        Assert.Equal(0f, silhouette.GetAlpha());
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.Equal((false, false, false), HurtSigns());
            if (frame == 30)
            {
                // A stray shot that was on its way before the kill changes nothing either.
                health.DealDamage(1, Health.DamageType.Bullet, new Vector3(0, 1.4f, 12));
            }

            Step();
        }

        // The arc towards the shooter, the red flash, and the blood at the edges.
        static (bool Arc, bool Flash, bool Blood) HurtSigns() => (
            Scenes.FindAll<DamageDirectionItem>().Exists(arc => arc.m_CanvasGroup.Alpha > 0f),
            Scenes.Find<PlayerDamageEffect>()!.m_CanvasGroup.Alpha > 0f,
            DamageHudController.Instance.DamageHudMaterial.Properties.GetFloat(MaterialProperty.BlendAmount) > 0.004f);
    }
}
