/*
 * Checks a helicopter boss's phases, waves, salvo and death. EnterWithBoss assembles him from
 * components inside the dormant level, with AddFlight supplying movement and missiles, and then
 * connects the gun to the player and to the list of firing times. The tests bring him down with
 * Kill, whose damage exceeds his whole health, so where his health stops shows which floor was in
 * force.
 */
namespace Valkor.Tests;

/// <summary>The boss's rules, on a helicopter with no model: two phases, one rope, and one enemy too few for its waves.</summary>
public sealed class HelicopterTests : FightTest
{
    /// <summary>
    /// Game time of each shot, from which the gaps are taken. xUnit makes a new instance for each
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<float> _missileTimes = [];

    private static Health Health => The<Health>("Boss");

    [Fact]
    public void EachThresholdCallsAWaveBeforeTheFloorGivesWayEvenWhenTheRopesRunOutOfEnemies()
    {
        EnterWithBoss(new Vector3(0, 6, 14), missilesAfter: 999);
        var phases = 0;
        The<BossPhase>("Boss").PhaseComplete += () => phases++;

        Kill("Boss");
        // The first phase's floor is 0.7 of 1000. One blow crosses the thresholds at 900 and 800
        // and stops at 700, and the phase may not complete until the waves have been dealt with.
        Assert.Equal((700, 0), (Health.CurrentHealth, phases));
        RunUntil(() => The<AlertController>("rope").IsAlert);
        // The waves ask for 1 and 2 enemies but the list holds only "rope", so the second finds
        // nobody left. The phase has to complete all the same.
        RunUntil(() => phases == 1);

        Assert.False(The<HelicopterEnemySpawner>("Boss").IsWaveAvailable);
        Kill("Boss");
        Assert.Equal(0, Health.CurrentHealth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)] // Over no ground.
    public void ItsDeathEndsTheSalvoCallsNoWaveAndClearsTheRoom(float x)
    {
        EnterWithBoss(new Vector3(x, 6, 14), missilesAfter: 3);
        RunUntil(() => _missileTimes.Count == 3, 20);
        Assert.Equal(0.3f, _missileTimes[1] - _missileTimes[0], 0.04f);
        // The second gap is twice the first, so the shots of a salvo are not evenly spaced.
        Assert.Equal(0.6f, _missileTimes[2] - _missileTimes[1], 0.04f);

        // Lifts the phase's floor, which would otherwise stop the blow at 700 and leave him alive.
        Health.SetLowestPossibleHealthAmount(0);
        Kill("Boss");
        Run(1.9f);
        Assert.False(The<HelicopterEnemySpawner>("Boss").IsSpawningEnemy);
        RunUntil(() => Room.IsCompleted, 4);
        // The salvo is set to 6 shots and he died after the third, so a count still at 3 shows
        // that the rest were dropped. "rope" is never killed here, yet the room completes.
        Assert.Equal(3, _missileTimes.Count);
    }

    private void EnterWithBoss(Vector3 position, float missilesAfter)
    {
        Enter("enemies: [{ kind: pistol, name: rope, at: [0, 20] }]", adjust: level =>
        {
            var room = level.RequireInChildren<Room>().Object;
            var boss = room.Child("Boss", position);
            boss.Add(new Health { MaxHealth = 1000 });
            boss.Add<AICharacter>();
            boss.Add<Vehicle>();
            boss.Add(new BossPhase
            {
                m_PhaseDatas = [new() { m_SpawnEnemiesAt = [0.9f, 0.8f], m_MinHealthPercentage = 0.7f }, new()],
            });
            boss.Add<HelicopterBossPhaseResponse>();
            // The hovering point is a child of the room, not of the boss, so it stays in place
            // when he moves.
            AddFlight(boss, room.Child("Hovering point", position).Transform, missilesAfter);
            boss.Add(new BossHelicopterDestroyHandler
            {
                m_ActualMesh = boss.Child("Whole"),
                m_BrokenMesh = boss.Child("Broken"),
            });
            boss.Add(new HelicopterRope
            {
                Rope = boss.Child("Rope"),
                m_RopeStartPoint = boss.Transform,
                m_RopeEndPoint = boss.Child("Rope's end", position.Y * Vector3.Down).Transform,
            });
            boss.Add(new HelicopterEnemySpawner
            {
                m_EnemyList = room.GetAllInChildren<Bandit>(),
                m_SpawnCountAtWave = [1, 2],
                m_EnemyInitialPos = boss.Transform,
                m_ClimbDownDuration = 1,
            }).PrepareEnemy();
        });
        The<GunWeapon>("Boss").OnFired += () => _missileTimes.Add(Time.Now);
        The<EnemyHelicopterGunController>("Boss").m_Target = Player.Instance.Transform;
    }

    /// <summary>
    /// The nested Add calls run before the outer one, so the movement, gun and missile parts are
    /// already on the boss when the hovering part that refers to them is added.
    /// </summary>
    private static void AddFlight(SceneObject boss, Transform point, float missilesAfter) => boss.Add(new HelicopterHovering
    {
        m_Movement = boss.Add(new HelicopterMovement { m_HelicopterModel = boss.Child("Model").Transform }),
        m_MovementSpeed = 10,
        m_HoveringSpeed = 5,
        m_HoveringPoints = [new() { Transform = point, EdgeOffsets = [Vector3.Left, Vector3.Right] }],
        m_MissileAttackBehaviour = boss.Add(new HelicopterMissileAttackBehaviour
        {
            m_MovementSpeed = 10,
            m_ShootingInterval = new() { m_Delay = missilesAfter },
            m_RocketController = boss.Add(new EnemyHelicopterGunController
            {
                m_GunWeapons = [boss.Add(new GunWeapon { MaxAmmo = -1, m_BulletSpawnPos = boss.Transform })],
                m_FireWithDelay = true,
                m_FireCount = 6,
                m_FireDelay = new() { m_Delay = 0.3f },
            }),
        }),
    });
}
