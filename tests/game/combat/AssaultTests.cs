/*
 * Plays whole rooms and checks what the player can do in them: turn, change cover, swap guns, be
 * shot, revive, heal and watch the last kill. Each test calls Enter first, which starts the level
 * and waits for the controls, then acts on the game and lets frames pass with Run, Step or
 * RunUntil before it asserts. Enemies are picked by their order in the room's text, and a dead one
 * keeps its index, so Kill(1) still means the second after Kill(0).
 */
namespace Valkor.Tests;

public sealed class AssaultTests : CombatTest
{
    // Enemies without senses never fight back.
    private const string Near = "{ kind: pistol, at: [0, 12], senses: [] }";
    private const string Far = "{ kind: pistol, at: [3, 18], senses: [] }";
    private const string NextRoom = $"{{ at: [0, 34], enemies: [{Near}] }}";
    /// <summary>
    /// One kill starts the move to the cover at 14, so Kill(0) sets it off while the far enemy
    /// keeps the room from being won.
    /// </summary>
    private const string RoomWithChange =
        $"{{ at: [0, 0], cover: crouch, enemies: [{Near}, {Far}], changes: [{{ at: [0, 14], cover: crouch, kills: 1 }}] }}";

    [Fact]
    public void ADragStopsAtTheClampAndTurnsNothingOnceInputIsBlocked()
    {
        Enter($"{{ at: [0, 0], clamp: 60, enemies: [{Near}] }}");
        Drag(frames: 4);
        Controls.InputBlocked = true;
        // Lets any turning under way come to rest, so that the yaw read next is a fair reference
        // for the second that follows.
        Run(0.3f);
        var blockedAt = Yaw;
        Run(1f);
        Assert.InRange(blockedAt, 1f, 20f);
        Assert.Equal(blockedAt, Yaw, 0.05f);

        Input.Source.Release();
        Step();
        Controls.InputBlocked = false;
        Drag(frames: 60);
        // The clamp of 60 degrees is the whole arc, which leaves 30 to either side. The finger
        // ends 59 * 0.02 = 1.18 screen heights from its start, enough to reach the limit.
        Assert.Equal(30f, Yaw, 0.5f);
    }

    [Fact]
    public void ARoomWithoutAStandingPositionHasNoClamp()
    {
        Enter($"{{ at: [0, 0], enemies: [{Near}] }}, {{ at: [0, 30], halts: false, enemies: [{Far}] }}");
        var first = Room.CurrentRoom;
        Kill(0);
        RunUntil(() => Room.CurrentRoom != first && !Controls.InputBlocked, timeout: 20f);

        Assert.Null(Player.Instance.RequireInChildren<CameraLook>().yAngleClamp);
    }

    [Fact]
    public void AKillMovesThePlayerToTheNextCoverAndLeavingMidwayEndsTheChange()
    {
        Enter(RoomWithChange);
        Kill(0);
        Assert.True(PlayerChangeCover.IsChangingCover && Controls.InputBlocked);
        RunUntil(() => !Controls.InputBlocked);
        Run(0.3f);
        AssertNear(new Vector3(0f, 0f, 14f), Player.Instance.Transform.Position, 0.05f);
        Assert.True(Player.Instance.Require<PlayerCoverBehaviour>().IsInCover);
        Assert.False(PlayerChangeCover.IsChangingCover);

        Scenes.Find<PlayerChangeCover>()!.ChangePlayerCover();
        LevelManager.Instance.LoadMainMenu();
        RunUntil(() => Player.Instance is null);
        // The flag belongs to the type and not to the player, so it would still read true in the
        // next level if leaving midway did not clear it.
        Assert.False(PlayerChangeCover.IsChangingCover);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(9f)]
    [InlineData(12.5f)]
    public void WinningTheRoomOnTheWayToACoverCarriesOnToTheNextRoom(float wonAt)
    {
        Enter($"{RoomWithChange}, {NextRoom}");
        var first = Room.CurrentRoom;
        Kill(0);
        // The three distances all lie short of the cover at 14, so the second kill wins the room
        // while he is still on his way.
        RunUntil(() => Player.Instance.Transform.Position.Z > wonAt);
        Kill(1);

        RunUntil(() => Room.CurrentRoom != first && !Controls.InputBlocked, timeout: 20f);
        Assert.False(Body.IsCrouching());
    }

    [Fact]
    public void TheModelCarriesOnlyTheEquippedGun()
    {
        Enter($"{{ at: [0, 0], enemies: [{Near}] }}", WeaponClass.Pistol, WeaponClass.Rifle);
        Assert.Equal(["Warden(TPS)"], Carried());

        Body.OnTryInventoryNext(1);
        Run(1f);
        Assert.Equal(["Marshal(TPS)"], Carried());

        static IEnumerable<string> Carried() =>
            ThirdPersonBehaviour.Instance.GunHolder.GetAllInChildren<Weapon>().Select(gun => gun.Name);
    }

    [Fact]
    public void ThePlayerCanOnlyBeShotWhileHeHoldsFireOutOfCoverAndNotRightAfterAHit()
    {
        Enter($"{{ at: [0, 0], cover: crouch, enemies: [{Far}] }}");
        var (rules, health) = (PlayerInvincibility.Instance, Player.Instance.PlayerHealth);
        Run(3f);
        Assert.False(rules.CanBeShotByProjectile());

        PressFire();
        Run(0.4f);
        Assert.False(rules.CanBeShotByProjectile());
        RunUntil(rules.CanBeShot, timeout: 3f);
        Assert.False(rules.MustGetHit());
        RunUntil(rules.MustGetHit, timeout: 3f);

        health.DealDamage(8, Health.DamageType.Bullet, Vector3.Zero);
        Assert.False(rules.CanBeShot());
        health.DealDamage(8, Health.DamageType.Bullet, Vector3.Zero);
        // The first hit costs its full 8 and the one right after it only 2, so 10 points are gone
        // and not 16.
        Assert.Equal(health.Health.MaxHealth - 8 - 2, health.Health.CurrentHealth);
    }

    [Fact]
    public void FallingWithTheButtonHeldFiresNothingAfterTheRevive()
    {
        Enter($"{{ at: [0, 0], cover: crouch, enemies: [{Near}] }}");
        PressFire();
        Run(1f);
        Player.Instance.KillPlayer();
        // The finger is lifted only after he has fallen. Were the press or its release kept until
        // the revive, a round would leave the gun and IsFull would fail below.
        Input.Source.Release();
        Tap("Revive");
        RunUntil(() => !Controls.InputBlocked);
        Run(1f);

        Assert.Equal((false, 1f), (Player.Instance.IsDead, Player.Instance.Health.HealthPercentage));
        Assert.True(PlayerParts.Gun!.IsFull() && ThirdPersonBehaviour.Instance.Mesh!.ActiveSelf);
    }

    [Fact]
    public void AMedkitIsOnlySpentOnAWoundAndRoundsAHalfToEven()
    {
        Enter($"{{ at: [0, 0], enemies: [{Near}] }}");
        var (health, stock) = (Player.Instance.Health, CurrencyManager.Instance.Medkit);
        var (medkit, owned) = (new Medkit { ConsumablesData = stock }, stock.CurrencyInAccount);
        health.SetMaxHealth(125);
        Assert.False(medkit.Consume());

        health.DealDamage(100, Health.DamageType.Bullet);
        Assert.True(medkit.Consume());
        // Of 125 points 25 are left, and half of 125 is 62.5, which goes to the even 62; rounding
        // up would give 88 and not 87. The stock is down by one because the try at full health
        // cost nothing.
        Assert.Equal((25 + 62, owned - 1), (health.CurrentHealth, stock.CurrencyInAccount));
    }

    [Fact]
    public void OnlyTheLastKillGetsTheKillCameraWhichStandsStillInAPause()
    {
        Enter($"{{ at: [0, 0], enemies: [{{ kind: pistol, at: [0, 12], senses: [], health: 1 }}, {Far}] }}");
        Kill(1);
        var last = Room.CurrentRoom!.GetAllEnemies()[0];
        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);

        // Five seconds are longer than the flight is given below, so a close-up that ran on
        // through the pause would have killed him by then or set the time scale itself.
        Time.Scale = 0f;
        Run(5f);
        Assert.Equal((0f, false), (Time.Scale, last.IsDead));

        Time.Scale = 1f;
        Run(0.2f);
        Assert.InRange(Time.Scale, 0.01f, 0.1f);
        RunUntil(() => last.IsDead, timeout: 3f);
        RunUntil(() => !SlowTimeController.IsActive && Time.Scale == 1f);
    }
}
