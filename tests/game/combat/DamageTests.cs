/*
 * Checks the arithmetic of damage on bare objects, without a level: floors, invincibility,
 * fall-off, limb multipliers, armour and targets. Some tests call DealDamage directly; the others
 * build a body with Limb or by hand and send a bullet through the origin with Shoot. Shoot runs
 * the game until the bullet has landed, so health can be read right after it.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class DamageTests : GameTest
{
    /// <summary>
    /// What is left is the larger of the floor and start minus hit, and the amount reported is
    /// start minus what is left. A body already under its floor is lifted to it: 30 - 5 = 25
    /// becomes 40, reported as -10. The largest int must not overflow.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 50, 30, 0)]
    [InlineData(100, 40, 80, 60, 40)]
    [InlineData(30, 40, 5, -10, 40)]
    [InlineData(100, 0, int.MaxValue, 100, 0)]
    public void AHitStopsAtTheFloor(int start, int floor, int hit, int dealt, int left)
    {
        var health = SceneObject.Create("Body").Add(new Health { MaxHealth = start });
        health.SetLowestPossibleHealthAmount(floor);
        List<(int, int)> heard = [];
        health.OnDamage += (amount, current) => heard.Add((amount, current));

        health.DealDamage(hit, Health.DamageType.Bullet);

        Assert.Equal([(dealt, left)], heard);
    }

    [Fact]
    public void ABodyDiesOnceAndItsInvincibilityRunsOnGameTime()
    {
        var item = SceneObject.Create("Body");
        var health = item.Add(new Health { MaxHealth = 30, m_HasInvincibility = true });
        var deaths = 0;
        item.Add<Characters.Character>().OnDead += _ => deaths++;
        Time.Scale = 0.5f;

        // At half speed the second hit comes after 0.95 game seconds and is refused, and the third
        // after 1.05 and counts. The refused hit must not start the wait anew. The last one
        // strikes a dead body, which must not die again.
        foreach (var (wait, left) in new[] { (0f, 10), (1.9f, 10), (0.2f, 0), (2.1f, 0) })
        {
            Run(wait);
            health.DealDamage(20, Health.DamageType.Bullet);
            Assert.Equal(left, health.CurrentHealth);
        }

        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 1)]
    public void FallOffRoundsUpAndTheLimbRoundsDown(bool isHostage, int expected)
    {
        var limb = Limb(SceneObject.Create("Body"), 100, new DamageReceiver { DamageMultiplier = 1.5f, m_IsHostage = isHostage });

        // 33 * 0.5 = 16.5 rounds up to 17, and 17 * 1.5 = 25.5 rounds down to 25. A hostage loses
        // a single point whatever the product.
        Shoot(damage: 33, Curve.Constant(0.5f));

        Assert.Equal(100 - expected, limb.Health.CurrentHealth);
    }

    [Fact]
    public void APlatePassesHalfOnUntilItFallsOffAndBaresTheLimb()
    {
        var limb = Limb(SceneObject.Create("Body"), 100, new DamageReceiver { DamageMultiplier = 1f });
        var plate = limb.Object.Child("Plate");
        Limb(plate, 5, new DamageReceiver { DamageMultiplier = 1f, m_ApplyForce = false });
        plate.Add(new Armor { m_ParentDamageReceiver = limb });

        // Half of each hit goes on, rounded down: 3 gives 1, 1 gives 0 and 4 gives 2. The third
        // hit takes the plate past its 5 points but is still halved; the fourth meets the bare
        // limb and costs all 10.
        foreach (var (damage, left) in new[] { (3, 99), (1, 99), (4, 97), (10, 87) })
        {
            Shoot(damage);
            Assert.Equal(left, limb.Health.CurrentHealth);
        }

        Assert.Equal((null, Layers.DetachedArmor), (plate.Transform.Parent, plate.Layer));
    }

    [Fact]
    public void OneBulletBringsATargetDownOnce()
    {
        SceneObject.Create("Audio").Add<AudioManager>();
        var item = SceneObject.Create("Target");
        item.Tag = Tags.Target;
        item.Add<BoxCollider>();
        var target = item.Add(new TargetScript
        {
            audioSource = item.Add<AudioSource>(),
            downSound = new AudioClip("Down", 1f, () => []),
            m_IndicatorUI = item.Child("Indicator"),
        });
        var hits = 0;
        target.IsHit += () => hits++;
        target.Up();

        Shoot(damage: 1);

        Assert.Equal((1, 1), (hits, Audio.Voices.Count(voice => voice.Clip == target.downSound)));
    }

    private static DamageReceiver Limb(SceneObject item, int health, DamageReceiver receiver)
    {
        item.Add(new Health { MaxHealth = health });
        // A kinematic body is not moved by forces or gravity, so it stays in the line of fire
        // between shots.
        item.Add(new RigidBody { IsKinematic = true });
        item.Add<BoxCollider>();
        return item.Add(receiver);
    }

    private void Shoot(int damage, Curve? fallOff = null)
    {
        var bullet = Ammunition.Bullet(Projectile.Type.RegularBullet).Instantiate(Vector3.Back * 5f, Quaternion.Identity)
            .Require<Projectile>();
        bullet.SetDamageAmount(damage);
        bullet.SetFalloffData(fallOff);
        // At this speed the 5 units to the origin take about 0.0125 seconds, well within the run
        // below.
        bullet.m_Rigidbody.Velocity = Vector3.Forward * 400f;
        Run(0.1f);
    }
}
