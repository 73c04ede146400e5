/*
 * Fights two aircraft levels with the bot and interrupts them at busy moments: by dying and
 * retrying, by leaving through the pause menu, and by dying and being revived. The order matters,
 * as each start must work after the fight broken off before it, and the last fight has to be won.
 */
using Valkor.EnemyDrone;
using Valkor.EnemyHelicopter;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>The levels with aircraft, broken off in each way while those are at their busiest.</summary>
public sealed class AirRaidTests : IDisposable
{
    private readonly Session _session;

    public AirRaidTests()
    {
        // Clears static state from earlier tests before the session is built on it.
        GameStatics.Reset();
        _session = new Session(new SessionOptions());
    }

    public void Dispose() => _session.Quit();

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_player_can_retry_leave_and_be_revived_in_the_thick_of_it(int level)
    {
        Career.Assume(level);
        Stages.Boot();
        var menus = new Menus(_session);
        menus.StartLevel();

        FightUntil(IsUnderFire);
        Die(then: "Retry");
        menus.ReachMenu();
        menus.StartLevel();

        // Without a helicopter spawner the level falls back on IsUnderFire; a spawner that is
        // present but idle keeps the fight going.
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

    private static bool IsUnderFire() => Scenes.Find<HelicopterProjectile>() is not null
        || (Scenes.FindAll<DroneBehaviour>().Exists(drone => drone.IsHovering) && LevelController.Instance.TotalDeadEnemy > 0);

    /// <summary>
    /// Fight returns null when the moment stops it, so an outcome here means that the level ended
    /// too early.
    /// </summary>
    private void FightUntil(Func<bool> moment) => Assert.Null(new Bot(_session).Fight(moment));

    private void Die(string then)
    {
        Player.Instance.PlayerHealth.DealDamage(9999, Health.DamageType.Bullet, Vector3.Zero);
        _session.Tap(then);
    }
}
