/*
 * Lets a bot fight each set-piece level up to a chosen moment, then breaks it off by a retry, by
 * leaving for the menu and by death with a revival. All three happen in one session, so whatever
 * one leaves behind meets the next start, and the last fight must still be won.
 */
using Valkor.EnemyDrone;
using Valkor.EnemyHelicopter;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>The set-piece levels, broken off in each way while they are at their busiest.</summary>
public sealed class SetPieceLevelTests : IDisposable
{
    private readonly Session _session;

    public SetPieceLevelTests()
    {
        GameStatics.Reset();
        _session = new Session(new SessionOptions());
    }

    public void Dispose() => _session.Quit();

    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    public void ThePlayerCanRetryLeaveAndBeRevivedInTheThickOfIt(int level)
    {
        Career.Assume(level);
        Stages.Boot();
        var menus = new Menus(_session);
        menus.StartLevel();

        FightUntil(IsUnderFire);
        Die(then: "Retry");
        menus.ReachMenu();
        menus.StartLevel();

        // A spawner's answer decides even when it is false; IsUnderFire is asked only where there
        // is no spawner.
        FightUntil(() => Scenes.Find<HelicopterEnemySpawner>()?.IsSpawningEnemy ?? IsUnderFire());
        _session.Tap("Pause");
        _session.Tap("Home");
        menus.ReachMenu();
        menus.StartLevel();

        FightUntil(IsUnderFire);
        Die(then: "Revive");
        _session.Until("the revival", () => PlayerParts.Health.CurrentHealth > 0);
        Assert.Equal(Outcome.Won, new Bot(_session).Fight());
    }

    /// <summary>
    /// A projectile in flight is enough by itself. Any other threat counts only after a first enemy
    /// has died.
    /// </summary>
    private static bool IsUnderFire() => Scenes.Find<HelicopterProjectile>() is not null
        || (LevelController.Instance.TotalDeadEnemy > 0 && (Scenes.FindAll<DroneBehaviour>().Exists(drone => drone.IsHovering)
            || EnemyCarController.ActiveCars.Count > 0
            || Scenes.Find<HellCopterMovement>() is { Enabled: true }
            || Scenes.Find<HelicopterMoveAlongPath>() is { Follow: true }));

    /// <summary>
    /// Null means that the moment came before the fight had an outcome.
    /// </summary>
    private void FightUntil(Func<bool> moment) => Assert.Null(new Bot(_session).Fight(moment));

    private void Die(string then)
    {
        Player.Instance.PlayerHealth.DealDamage(9999, Health.DamageType.Bullet, Vector3.Zero);
        _session.Tap(then);
    }
}
