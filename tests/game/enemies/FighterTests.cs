/*
 * Plays live fights to check how enemies patrol, strike, take cover, flee, explode and die. Each
 * test calls Enter, which returns once the player is in cover, then finds enemies by name, acts on
 * them through the base class's helpers or a press on the screen, and steps the game until the
 * result shows. Positions are compared as LocalPosition, which is measured from the room's origin
 * like the "at" values in the level text.
 */
namespace Valkor.Tests;

public sealed class FighterTests : FightTest
{
    [Fact]
    public void APatrolStartsAtItsSecondPointAndOneWithoutPointsStaysPut()
    {
        Enter(
            "enemies: [{ kind: pistol, name: walker, at: [-3, 20], patrol: [[-3, 20], [3, 20]], senses: [] }, "
            + "{ kind: pistol, name: idler, at: [0, 12], patrol: [], senses: [] }]");

        // His points lie at x -3 and 3, so passing 2.4 and then -2.4 shows that he reaches the far
        // one and turns back. The idler is checked last, after he has had that whole walk's time
        // to stray.
        RunUntil(() => The<Transform>("walker").LocalPosition.X > 2.4f);
        RunUntil(() => The<Transform>("walker").LocalPosition.X < -2.4f);
        AssertNear(new Vector3(0, 0, 12), The<Transform>("idler").LocalPosition, 0.05f);
    }

    [Fact]
    public void ABrawlerStopsStraightAheadOfTheCoverAndStrikesOverIt()
    {
        Enter("enemies: [{ kind: melee, at: [-4, 12], cue: RoomStart }]");

        RunUntil(() => Player.Instance.Health.HealthPercentage < 1);

        var place = The<Transform>("melee").LocalPosition;
        // He starts at (-4, 12), about 18 degrees off straight ahead, so walking straight at the
        // room's origin would leave him outside the 15 allowed. At z = 2 the limit lets him stand
        // about 0.5 to either side.
        Assert.InRange(Vector3.Angle(place, Vector3.Forward), 0, 15);
        Assert.InRange(place.Z, 1, 2.5f);
    }

    [Fact]
    public void ABearerWhoseShieldIsShotOffWhileHeHidesFiresOn()
    {
        Enter("enemies: [{ kind: shield, at: [0, 12] }]");
        var shots = Provoke("shield");
        // The shield must go while he hides, so this waits for a first shot and then for a moment
        // when he cannot shoot.
        RunUntil(() => shots() > 0 && !The<GunAttackBehaviour>("shield").CanShoot);

        Shoot("shield", "Shield", 999);
        var before = shots();

        Assert.Equal(1, The<Health>("shield").HealthPercentage);
        // The wait ends when he hides again or has fired more than 25 further shots. Only the
        // second outcome passes the assertion below.
        RunUntil(() => !The<GunAttackBehaviour>("shield").CanShoot || shots() > before + 25, 30);
        Assert.True(The<GunAttackBehaviour>("shield").CanShoot);
    }

    [Fact]
    public void AFleeingBossKeepsHisHealthAtTheThresholdAndLeavesHisRoomCleared()
    {
        Enter("enemies: [{ kind: courier, name: boss, at: [0, 12], health: 300, "
            + "flee: [{ room: 2, health: 0.333, at: [0, 10] }] }]", "cover: none");
        var first = Room;

        Kill("boss");
        Kill("boss");
        // 0.333 of 300 is 99.9, which the health holds as 99. The second blow shows that the
        // threshold still stops damage after it has been reached.
        Assert.Equal(99, The<Health>("boss").CurrentHealth);

        var shots = Provoke("boss");
        // The first room has to complete although its boss lives, and he has to fire in the next
        // one before he can be killed for good.
        RunUntil(() => first.IsCompleted && Room != first && shots() > 0, 30);
        Kill("boss");
        Assert.True(The<AICharacter>("boss").IsDead);
    }

    [Fact]
    public void ABulletInAKamikazesChargeTakesHisNeighbourWithHim()
    {
        Enter("look: [0, 1.15, 12], enemies: [{ kind: kamikaze, at: [0, 12] }, { kind: pistol, at: [2, 13] }, "
            + "{ kind: rifle, at: [0, 20] }]");
        Run(1.5f);

        // The shot goes through the real button and the aim set by "look", so the bullet itself
        // has to find the charge. The pistol stands about 2.2 from the blast and the rifle 8.
        Input.Source.Press(((RectTransform)Scenes.Find<ShootButton>()!.Transform).ScreenRect.Center);
        RunUntil(() => The<AICharacter>("kamikaze").IsDead, 3);

        Assert.True(The<ExplosionBehaviour>("kamikaze").IsAlreadyExploded, "The charge did not go off.");
        Assert.True(The<AICharacter>("pistol").IsDead);
        Assert.False(The<AICharacter>("rifle").IsDead);
    }

    [Fact]
    public void AnOutlinePutsEachWornPieceBackOnItsOwnLayerAlsoAtDeath()
    {
        Enter("enemies: [{ kind: kamikaze, at: [0, 12], senses: [] }]");
        var outline = The<SelectionOutline>("kamikaze");
        var charge = The<Transform>("kamikaze").Named("Dynamite").Object;

        outline.OnSelect();
        Assert.Equal(Layers.AimOutline, charge.Layer);
        outline.OnDeselect();
        Assert.Equal(Layers.Enemy, charge.Layer);
        // He dies while still outlined, so no OnDeselect call from the test puts the layer back.
        outline.OnSelect();
        Kill("kamikaze");
        Step();

        // On the body's layer, the charge of a dead man would be a wall in the player's way.
        Assert.Equal(Layers.Enemy, charge.Layer);
    }

    [Fact]
    public void ASingleShotIsOneShotAndHarmlessEvenFromALauncher()
    {
        Enter("enemies: [{ kind: rifle, at: [0, 12], senses: [] }, { kind: rocket, at: [1, 12], senses: [] }]");

        foreach (var gun in Scenes.FindAll<GunWeapon>())
        {
            gun.SingleFire(Player.Instance.GetEyePosition());
            // A single shot may not launch a projectile even from the rocket's gun. The ammunition
            // is compared after a further run, so a burst that went on firing would show as more
            // than one round gone.
            Assert.Null(Scenes.Find<EnemyProjectile>());
            Run(1);
            Assert.Equal(gun.MaxAmmo - 1, gun.CurrentAmmo);
        }

        Assert.Equal(1, Player.Instance.Health.HealthPercentage);
    }

    /// <summary>
    /// The countdown is 4, so a kill at 3.5 comes before the blow and one at 4.2 after it has
    /// begun. A saved hostage gets past z = 17 towards his safe place at 18, while a dead one stays
    /// short of it.
    /// </summary>
    [Theory]
    [InlineData(3.5f, false)]
    [InlineData(4.2f, true)] // Inside the blow.
    public void KillingACaptorSavesHisHostageUnlessTheBlowHasBegun(float intoCountdown, bool dies)
    {
        Enter("hostages: [{ at: [0, 10], name: clerk, safe: [-3, 18] }], enemies: [{ kind: pistol, at: [3, 25], senses: [] }, "
            + "{ kind: knife-captor, name: captor, at: [1, 13], hostage: clerk, countdown: 4 }]");
        The<AlertController>("captor").AlertEnemy();
        // Time is counted from the timer's appearance, not from the alert, so a delay between the
        // two does not shift the kill.
        RunUntil(() => The<TimerUI>("captor").IsVisible());
        Run(intoCountdown);

        Kill("captor");
        Run(5);

        Assert.Equal(dies, The<Hostage>("clerk").IsDead);
        Assert.Equal(dies, The<Transform>("clerk").LocalPosition.Z < 17);
    }
    /// <summary>
    /// The values place the bar's centre as a fraction of the screen's width. At -0.02 and 1.02 the
    /// centre is just outside but part of the bar still shows, so it must be moved fully in; at
    /// -0.5 none of it shows and it must stay out.
    /// </summary>
    [Theory]
    [InlineData(-0.02f, true)]
    [InlineData(1.02f, true)]
    [InlineData(-0.5f, false)]
    public void AnEnemysBarIsWholeOnTheScreenWhileAnyOfItIsOnItAndLeavesWithHimOnceNoneIs(float across, bool isSeen)
    {
        Enter("enemies: [{ kind: pistol, name: standing, at: [0, 12], patrol: [], senses: [] }]");
        var enemy = The<Transform>("standing");
        var health = enemy.Require<Health>();
        health.DealDamage(health.MaxHealth / 4, Health.DamageType.Bullet, false);
        var bar = enemy.GetInChildren<HealthBarUI>()!;
        var rim = bar.m_HealthBarBgRect.GetInChildren<KeepsFloatingNumbersOff>(includeInactive: true)!.Transform as RectTransform;
        for (var frame = 0; frame < 20; frame++)
        {
            // His bar's centre put so far across the screen, at his depth.
            var eye = Stage.Current.ScreenCamera!;
            var seen = eye.WorldToScreenPoint(bar.Transform.Position);
            var wanted = eye.ScreenToWorldPoint(new Vector3(across * Screen.Width, seen.Y, seen.Z));
            // The shift is measured anew in each frame, so whatever a step moves is made good in
            // the next. Height and depth are kept from the bar's present place.
            enemy.Position += wanted - bar.Transform.Position;
            Step();
        }

        var box = rim!.ScreenRect;
        Assert.True(
            isSeen ? box.Min.X >= 0 && box.Max.X <= Screen.Width : box.Max.X <= 0,
            $"His bar lies at {box} on a screen {Screen.Width} wide.");
    }
}
