/*
 * Plays short fights against a drone or a gunship and checks what the player, the projectiles, the
 * wreckage and the health bar do. A test gives Enter a level snippet, moves time on with Run, Step
 * or RunUntil, and reads the live objects through Scenes. Enter must come first, as the objects
 * looked up exist only once the level is built. The test of refused phases instead hands its level
 * straight to LevelBuilder and reads the exception.
 */
using Valkor.Content;

namespace Valkor.Tests;

/// <summary>The drone and the gunship as the level format builds them.</summary>
public sealed class AircraftTests : FightTest
{
    /// <summary>
    /// The one phase has no "until", because the builder refuses a last phase that has one. Taking
    /// half of the 9000 health leaves 4500, so the gunship outlives the damage dealt in these
    /// tests.
    /// </summary>
    private const string Gunship = "gunship: { from: [0, 22], health: 9000, phases: [{ at: [0, 20], sway: 1 }] }";

    /// <summary>
    /// Worked out afresh at each read, so it can serve as a condition in RunUntil.
    /// </summary>
    private static int Hurt => Player.Instance.Health.MaxHealth - Player.Instance.Health.CurrentHealth;

    [Fact]
    public void ADroneWaitsUnseenThenHurtsOnlyAnExposedPlayerAndFallsInPieces()
    {
        Enter("look: [3, 1, 12], drones: [{ at: [0, 4, 12], after: 1 }], enemies: [{ kind: pistol, at: [0, 30], senses: [] }]");
        var (drone, shots) = (The<DroneBehaviour>("Drone"), 0);
        // Counts from before the drone shows itself. The handler shares the local variable, so
        // setting it to 0 later restarts the count.
        The<GunWeapon>("Drone").OnFired += () => shots++;
        Run(3);
        // Still hidden after 3 s, so "after: 1" is no delay in seconds; the shots are awaited only
        // once the pistol is dead.
        Assert.False(drone.m_Model.ActiveSelf);

        Kill("pistol");
        RunUntil(() => shots > 25, 20);
        Assert.Equal(0, Hurt);
        // Waits out the present hover and then for the next to begin, so that the press falls at
        // the start of a hover and not at some unknown point in it.
        RunUntil(() => !drone.IsHovering);
        RunUntil(() => drone.IsHovering);
        Input.Source.Press(Playtest.Sight.PressablePlace("Fire")!.Value);
        RunUntil(() => Hurt > 0, 4);

        Kill("Drone");
        shots = 0;
        Run(5);
        Assert.Equal(0, shots);
        var pieces = The<DroneDestroyHandler>("Drone").m_BrokenDroneRb;
        // The drone hovers from a place 4 m up, so a piece that hung in the air would be above the
        // 1 m limit.
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, -0.1f, 1));
    }

    [Fact]
    public void AMissileThatBurstsOnTheCoverDoesNoMoreHarm()
    {
        Enter(Gunship);
        var missile = NextMissile();
        RunUntil(() => !missile.m_ProjectileMesh.ActiveSelf);
        var burstAt = missile.Transform.Position;
        Run(0.9f);

        // Between 1 and 2.5 m away means that it burst near him but short of him; the next check
        // shows that the spent missile stays there for the 0.9 s.
        Assert.InRange(Vector3.Distance(burstAt, Player.Instance.Transform.Position), 1, 2.5f);
        Assert.Equal(0, Vector3.Distance(burstAt, missile.Transform.Position), 0.1f);
        Assert.Equal(0, Hurt);
    }

    [Fact]
    public void AGunshipSpinsItsBarrelsAndShedsOneStoreAtHalfHealth()
    {
        Enter(Gunship);
        var barrels = Scenes.Find<RotateOnShoot>()!.m_ObjectToRotate;
        RunUntil(() => barrels.LocalEulerAngles.Z > 10, 20);
        var health = barrels.RequireInParents<Health>();

        health.DealDamage(health.MaxHealth / 2, Health.DamageType.Bullet, true);
        // A shed store has no parent while those still carried do, so this fails both when none
        // has come off and when two have.
        var store = Assert.Single(Scenes.FindAll<DetachablePart>(), part => part.Transform.Parent is null);
        var height = store.Transform.Position.Y;
        Run(1.5f);

        Assert.True(store.Transform.Position.Y < height - 1);
    }

    [Fact]
    public void AShedStoreFallsBurningBurstsWhereItLandsAndSoonLeavesNothingBehind()
    {
        Enter(Gunship);
        var health = Scenes.Find<BossPhase>()!.Require<Health>();
        health.DealDamage(health.MaxHealth / 2, Health.DamageType.Bullet, true);
        var store = Assert.Single(Scenes.FindAll<DetachablePart>(), part => part.Transform.Parent is null).Object;
        var wreckage = store.Require<FallingWreckage>();
        // The wreckage is read one frame after the damage, not straight after it.
        Step();
        Assert.True(wreckage.IsFalling);
        Assert.True(wreckage.m_Fire.IsPlaying && wreckage.m_Meshes.All(mesh => mesh.Enabled));

        RunUntil(() => wreckage.HasLanded, 3);
        Assert.InRange(store.Transform.Position.Y, -0.5f, 1);
        Assert.True(wreckage.m_Burst.IsPlaying && !wreckage.m_Meshes.Any(mesh => mesh.Enabled));
        Run(4);
        // The variable still holds its reference, so this relies on the object's own equality, by
        // which a destroyed object equals null; Assert.Null would look at the reference alone.
        Assert.True(store == null, "The burnt-out store is still there.");
        // One store still hangs on the gunship, so only the shed one was cleared away.
        Assert.Single(Scenes.FindAll<FallingWreckage>(), other => other.Transform.Parent is not null);
    }

    [Fact]
    public void TheGunshipsWreckFallsAsTornSheetsAndBladesWithNothingInItShapedLikeAStore()
    {
        Enter(Gunship);
        var wreck = Scenes.Find<BossPhase>()!.Transform.Find("Broken")!.Object;
        var sizes = wreck.GetAllInChildren<BoxCollider>(true)
            .Where(solid => solid.Object.Name.StartsWith("Piece", StringComparison.Ordinal))
            .Select(solid => solid.Size)
            .ToList();

        // Assert.All passes on an empty list, so without this a renamed piece would make the test
        // pass unchecked.
        Assert.NotEmpty(sizes);
        // Only the thinnest side counts: 2 x 1 x 0.1 m passes as a sheet, 0.5 x 0.5 x 0.5 m fails.
        Assert.All(sizes, size => Assert.True(
            Math.Min(size.X, Math.Min(size.Y, size.Z)) < 0.2f,
            $"a piece of the wreck is {size.X:0.00} x {size.Y:0.00} x {size.Z:0.00} m, as stout as a store"));
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 0)]
    public void AMissileThatClearsTheCoverHitsAHidingPlayerOnceUnlessItIsShotDown(bool isShot, int damage)
    {
        Enter(Gunship);
        var missile = NextMissile();
        // With the guns silent, the missile alone can account for the damage.
        Scenes.FindAll<EnemyHelicopterGunController>().ForEach(arms => arms.CeaseFire());
        // From 8 m off at 8 m/s it arrives in about 1 s. The 1.8 s run leaves time for a second
        // hit to show, as 26 instead of 13.
        missile.Transform.Position = Player.Instance.Transform.Position + new Vector3(0, 1.55f, 8);
        missile.m_Rigidbody.Velocity = 8 * Vector3.Back;
        if (isShot)
        {
            // The bullet starts 5 m nearer the player and flies at the missile; closing at 108
            // m/s, they meet in about 0.05 s, long before it reaches him.
            Ammunition.Bullet(Projectile.Type.RegularBullet)
                .Instantiate(missile.Transform.Position + 5 * Vector3.Back, Quaternion.Identity)
                .Require<RigidBody>().Velocity = 100 * Vector3.Forward;
        }

        Run(1.8f);
        Assert.Equal(damage, Hurt);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(25)]
    public void TheGunshipsBarGrowsNoWiderThanTwoFifthsOfTheScreenHoweverNearItFlies(float metres)
    {
        Enter(Gunship);
        var health = Scenes.Find<BossPhase>()!.Require<Health>();
        health.DealDamage(health.MaxHealth / 10, Health.DamageType.Bullet, true);
        var bar = Scenes.FindAll<HealthBarUI>().Single(one => one.Transform.RequireInParents<Health>() == health);
        var overhead = bar.Transform.Parent!;
        for (var frame = 0; frame < 30; frame++)
        {
            var lens = Stage.Current.ScreenCamera!.Transform;
            // Shifts the whole gunship by the gap between the bar's holder and a point straight
            // ahead of the camera, so the bar itself is at the distance asked for. Repeated each
            // frame, as either may have moved.
            overhead.Parent!.Position += lens.Position + (metres * lens.Forward) - overhead.Position;
            Step();
        }

        var width = bar.m_HealthBarBgRect.ScreenRect.Width;
        // On a screen 1000 wide the bar must be 100 to 400 wide; the lower bound catches one that
        // shrinks away.
        Assert.InRange(width, Screen.Width / 10f, Screen.Width * 0.4f);
    }

    [Fact]
    public void TheGunshipsBarIsBroughtInWholeWhileTheGunshipIsInSightAndLeavesTheScreenWithIt()
    {
        Enter(Gunship);
        var health = Scenes.Find<BossPhase>()!.Require<Health>();
        health.DealDamage(health.MaxHealth / 10, Health.DamageType.Bullet, true);
        var bar = Scenes.FindAll<HealthBarUI>().Single(one => one.Transform.RequireInParents<Health>() == health);
        var kept = bar.m_HealthBarBgRect.GetInChildren<KeepsFloatingNumbersOff>()!;
        var gunship = health.Transform;

        // Low in the view, its bar far over it above the top edge; high in it, under the HUD along the top, where the bar
        // has no room over it; half past the left edge, its middle off the screen and its tail on it; then wholly past the
        // right edge, where only the sky over it would be on the screen.
        ReadOnlySpan<(float, float, bool)> places = [(0.5f, 0.75f, true), (0.5f, 0.86f, true), (-0.3f, 0.5f, true), (2.5f, 0.5f, false)];
        foreach (var (x, y, seen) in places)
        {
            for (var frame = 0; frame < 20; frame++)
            {
                var eye = Stage.Current.ScreenCamera!;
                // Places are fractions of the screen, 9 m deep: x = -0.3 on a width of 1000 is
                // -300. Set again each frame so that the gunship's own flight cannot carry it off.
                gunship.Position = eye.ScreenToWorldPoint(new Vector3(x * Screen.Width, y * Screen.Height, 9));
                Step();
            }

            var ink = kept.Ink;
            var inside = ink is { IsEmpty: false } && ink.Min.X >= 0 && ink.Max.X <= Screen.Width && ink.Min.Y >= 0 && ink.Max.Y <= Screen.Height;
            // Off means empty or wholly past one edge, so a bar cut by an edge is neither inside
            // nor off and fails either way.
            var off = ink.IsEmpty || ink.Max.X <= 0 || ink.Min.X >= Screen.Width || ink.Max.Y <= 0 || ink.Min.Y >= Screen.Height;
            Assert.True(seen ? inside : off, $"With the gunship at {x}, {y} of the screen its bar is at {ink}.");
            var hull = kept.KeptOffArea;
            // Checks the placing itself: the hull must touch the screen in just those cases that
            // say it is seen.
            Assert.Equal(seen, !hull.Intersect(new Rect(Vector2.Zero, Screen.Size)).IsEmpty);
            Assert.True(!seen || ink.Intersect(hull).IsEmpty, $"With the gunship at {x}, {y} its bar at {ink} lies on its hull at {hull}.");
        }
    }

    /// <summary>
    /// Each case breaks one rule: a last phase that ends early, a next phase at the same place, a
    /// wave at 0.4 in a phase that ends at 0.5, and waves whose health rises from 0.4 to 0.6.
    /// </summary>
    [Theory]
    [InlineData("{ at: [0, 20], until: 0.5 }", "a last phase")]
    [InlineData("{ at: [0, 20], until: 0.5 }, { at: [0, 20] }", "a change of cover")]
    [InlineData("{ at: [0, 20], until: 0.5, waves: [{ health: 0.4, enemies: [] }] }", "from 0.5")]
    [InlineData("{ at: [0, 20], waves: [{ health: 0.4, enemies: [] }, { health: 0.6, enemies: [] }] }", "below 0.4")]
    public void AGunshipThatCouldNotBeBeatenIsRefused(string phases, string problem)
    {
        LoadManagers();
        var level = LevelWith($"gunship: {{ from: [0, 22], health: 100, phases: [{phases}] }}");
        Assert.Contains(problem, Assert.Throws<DataException>(() => LevelBuilder.Build(level)).Message);
    }

    /// <summary>
    /// Returns at once if a missile is already in the scene; otherwise waits for one, up to the
    /// limit of 30.
    /// </summary>
    private HelicopterProjectile NextMissile()
    {
        RunUntil(() => Scenes.Find<HelicopterProjectile>() is not null, 30);
        return Scenes.Find<HelicopterProjectile>()!;
    }
}
