/*
 * Checks how enemies claim, leave and lose their covers, and how the hive mind decides who may
 * come out to fire. The first three tests provoke an enemy and watch his position or his shot
 * count as time runs; the last puts its questions to the hive mind directly, and there the order
 * of calls matters, since each answer depends on who was added as shooting before.
 */
namespace Valkor.Tests;

public sealed class CoverTests : FightTest
{
    private const string TwoCovers = "covers: [{ at: [-2, 10], name: a }, { at: [2, 14], type: left, name: b }]";

    [Fact]
    public void GunmenTakeSeparateCoversFireAndMoveOnWhenOneIsFreed()
    {
        Enter(TwoCovers + ", enemies: [{ kind: pistol, name: one, at: [0, 12] }, { kind: rifle, name: two, at: [0, 15] }]");
        var covers = Scenes.FindAll<EnemyCoverPlace>();

        // The second hears the first one's shots.
        var shots = Provoke("one");
        RunUntil(() => covers.TrueForAll(cover => cover.IsInUse) && shots() > 0);
        Assert.NotEqual(covers[0].Character, covers[1].Character);

        // Looked up before the kill, since it is found by its holder's name and is free
        // afterwards.
        var freed = covers.Single(cover => cover.Character!.Name == "two");
        Kill("two");
        Assert.False(freed.IsInUse);
        RunUntil(() => Vector3.Distance(The<Transform>("one").Position, freed.Transform.Position) < 0.1f, 40);
    }

    [Theory]
    [InlineData(0.6f)] // On the way there.
    [InlineData(1.9f)] // Arriving.
    [InlineData(3f)] // Popping out, or firing.
    [InlineData(6f)]
    public void AnEnemyWhoseCoverIsDestroyedFightsOnFromAnother(float after)
    {
        Enter(TwoCovers + ", enemies: [{ kind: pistol, name: one, at: [0, 15], cover: a, stays: true }]");
        var (doomed, other) = (Scenes.FindAll<EnemyCoverPlace>()[0], Scenes.FindAll<EnemyCoverPlace>()[1]);
        var shots = Provoke("one");
        Run(after);

        doomed.DestroyCover();
        RunUntil(() => Vector3.Distance(The<Transform>("one").Position, other.Transform.Position) < 0.1f, 15);
        // Counted only once he has arrived, so shots from the first cover cannot satisfy the last
        // wait.
        var before = shots();
        RunUntil(() => shots() > before);
    }

    /// <summary>
    /// The two ends of the probability: no draw from 0 to 1 falls below -1, and 1 is the top of the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void AnEnemyWhoCreepsOutToFireReloadsOnHisReturn(float fireFirst)
    {
        Enter("covers: [{ at: [0, 12], type: creep, walkTo: [1.5, 12] }], enemies: [{ kind: pistol, name: one, at: [0, 14] }]",
            adjust: level => level.RequireInChildren<CoverBehaviour>().m_FireFirstProbability = fireFirst);
        var shots = Provoke("one");

        // One more shot than a full magazine holds is possible only after a reload.
        RunUntil(() => shots() > The<GunWeapon>("one").MaxAmmo, 70);
    }

    [Fact]
    public void WhileThePlayerAimsARifleOnlyOneOrdinaryEnemyMayComeOut()
    {
        Enter("enemies: [{ kind: pistol, name: one, at: [4, 25] }, { kind: pistol, name: two, at: [5, 25] }, "
            + "{ kind: jester, name: boss, at: [6, 25] }]");
        var hive = LevelController.Instance.Require<EnemyHiveMind>();
        hive.AddEnemyAsShooting(The<Bandit>("one"));
        // Before the player aims, one enemy shooting does not keep a second in.
        Assert.True(hive.ShouldGetOutOfCover(The<Bandit>("two")));

        Run(1.5f);
        Input.Source.Press(((RectTransform)Scenes.Find<ShootButton>()!.Transform).ScreenRect.Center);
        Step(5);

        Assert.False(hive.ShouldGetOutOfCover(The<Bandit>("two")));
        Assert.True(hive.ShouldGetOutOfCover(The<Bandit>("boss")));
        // "one" may stay out while he is the only one shooting; adding the boss is what sends him
        // back.
        Assert.False(hive.ShouldGetInCover(The<Bandit>("one")));
        hive.AddEnemyAsShooting(The<Bandit>("boss"));
        Assert.True(hive.ShouldGetInCover(The<Bandit>("one")));
    }
}
