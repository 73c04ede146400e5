/*
 * Checks who joins a fight late and when: spawned waves that wait for kill counts, and enemies
 * called by a boss. Further tests feed LevelBuilder rooms that it must refuse, and copy one
 * character's values onto another. The wave tests share the Spawning room and read the results
 * through Spawned, which picks out enemies by the kill count in their names.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class WaveTests : FightTest
{
    private const string Spawning =
        "enemies: [{ kind: pistol, name: a, at: [0, 9] }, { kind: pistol, name: b, at: [1, 9] }, "
        + "{ kind: pistol, name: c, at: [2, 9] }], "
        + "spawner: { kinds: [rifle, shotgun], at: [[0, 20]], count: 5, after: 1, size: 2, overlap: 1 }";

    private static List<Bandit> Spawned => Scenes.FindAll<Bandit>().FindAll(enemy => enemy.Name.Contains(" K_"));

    [Fact]
    public void SpawnedWavesWaitHiddenForTheirKillCounts()
    {
        Enter(Spawning);
        // The first wave comes at the given 1 kill. Each later one comes when all earlier enemies
        // but the overlap are dead: 3 + 2 - 1 = 4, then 3 + 4 - 1 = 6.
        Assert.Equal(["rifle K_1", "shotgun K_1", "rifle K_4", "shotgun K_4", "rifle K_6"], Spawned.Select(enemy => enemy.Name));
        Assert.DoesNotContain(Spawned, enemy => enemy.AICharacter.Animator.Object.ActiveSelf);

        Kill("a");
        Run(4);

        Assert.Equal([true, true, false, false, false], Spawned.Select(enemy => enemy.AICharacter.Animator.Object.ActiveSelf));
        // Of 3 placed and 5 spawned enemies one is dead, so those still hidden count as alive.
        Assert.Equal(7, Room.GetAliveEnemyCount());
    }

    [Fact]
    public void AWaveSizeOfZeroIsReportedAndTakenAsOne()
    {
        Enter(Spawning, adjust: level => level.RequireInChildren<DynamicEnemySpawner>().m_SpawnCountAtOnce = 0);

        ExpectError("wave size");
        // With waves of one the counts are 1, then 3 + 1 - 1 = 3, and one more for each wave after
        // that.
        Assert.Equal(["1", "3", "4", "5", "6"], Spawned.Select(enemy => enemy.Name.Split('_')[1]));
    }

    [Fact]
    public void ThoseWhomABossCallsComeEvenIfHeDiesFirst()
    {
        Enter("enemies: [{ kind: jester, name: boss, at: [0, 9] }, "
            + "{ kind: pistol, name: early, at: [0, 20], calledBy: boss, calledAt: 0.7 }, "
            + "{ kind: pistol, name: late, at: [2, 20], calledBy: boss, calledAt: 0.3 }]");

        Kill("boss");
        // One blow crosses both thresholds, but the calls come one after the other: the one at 0.7
        // at once, the one at 0.3 shortly after, when the boss is already dead.
        Assert.Equal((true, false), (The<AlertController>("early").IsAlert, The<AlertController>("late").IsAlert));
        RunUntil(() => The<AlertController>("late").IsAlert, 1);
    }

    /// <summary>
    /// Each room asks for something it cannot give, such as 2 kills with only 1 other enemy, or a
    /// flight from room 1 to room 1. Building alone must throw, so no level is entered.
    /// </summary>
    [Theory]
    [InlineData("enemies: [{ kind: pistol, at: [0, 9] }, { kind: pistol, at: [0, 9], after: 2 }]",
        "a kill count that the 1 enemies")]
    [InlineData("enemies: [{ kind: knife-captor, at: [0, 9] }]", "expected an entry 'hostage'")]
    [InlineData("enemies: [{ kind: pistol, at: [0, 9], patrol: room }]", "a room with waypoints")]
    [InlineData("halts: false, enemies: [{ kind: melee, at: [0, 9] }]", "where the player halts")]
    [InlineData("enemies: [{ kind: courier, name: c, at: [0, 9], flee: [{ room: 1, health: 0.5, at: [0, 9] }] }]",
        "a later room")]
    public void ARoomThatWouldLockTheLevelIsRefused(string room, string problem) =>
        Assert.Contains(problem, Assert.Throws<DataException>(() => LevelBuilder.Build(LevelWith(room))).Message);

    [Fact]
    public void ACopiedCharacterTakesTheOriginalsValuesButKeepsItsOwnParts()
    {
        var (original, copy) = (Enemies.Build("jester"), Enemies.Build("pistol"));
        Senses.Add(original.Object, Sense.RoomStart, delay: 3);
        // The original has no sense of this kind, so the copy's must end up switched off, while
        // the room-start sense has to arrive with its delay of 3.
        var unpaired = Senses.Add(copy.Object, Sense.Shots);
        original.Transform.Named("rig:Head").Require<DamageReceiver>().DamageMultiplier = 7;

        new CopyAiCharacter(original.Object, copy.Object).MatchAll();

        Assert.True(copy.IsBoss);
        Assert.Equal(7, copy.Transform.Named("rig:Head").Require<DamageReceiver>().DamageMultiplier);
        Assert.Equal(3, copy.RequireInChildren<OnRoomStartTrigger>().m_Delay);
        Assert.False(unpaired.Object.ActiveSelf);
        // References must point to the copy's own parts. Taking over the original's agent would
        // have the copy steer another body.
        Assert.Same(copy.Get<NavAgent>(), copy.Require<AICharacter>().NavMeshAgent);
    }
}
