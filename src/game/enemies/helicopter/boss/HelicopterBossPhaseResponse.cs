/*
 * Links the phases to the components that act on them and does no timing of its own. SpawnEnemy
 * hands a wave to the spawner, which reports back to BossPhase when done. PhaseComplete sends the
 * player to the next cover and the helicopter to its next point.
 */
namespace Valkor.EnemyHelicopter;

/// <summary>Answers the boss's phases: a wave comes down the ropes, and a new phase moves both player and helicopter.</summary>
public sealed class HelicopterBossPhaseResponse : Component
{
    public List<PlayerChangeCover> m_PlayerChangeCovers = []; // One for each finished phase.

    private BossPhase _bossPhase = null!;
    private HelicopterEnemySpawner _spawner = null!;
    private HelicopterHovering _hovering = null!;
    private int _coverIndex;

    public void AddPlayerChangeCoverFromRoom(Room room) => m_PlayerChangeCovers.AddRange(room.GetAll<PlayerChangeCover>());

    protected override void WhenCreated()
    {
        _bossPhase = this.Require<BossPhase>();
        _spawner = this.Require<HelicopterEnemySpawner>();
        _hovering = this.Require<HelicopterHovering>();
    }

    protected override void FirstFrame()
    {
        _bossPhase.PhaseComplete += ChangePosition;
        _bossPhase.SpawnEnemy += SpawnWave;
    }

    private void SpawnWave()
    {
        if (_spawner.IsWaveAvailable)
        {
            _spawner.SpawnEnemy(_bossPhase.EnemySpawningCompleted);
        }
        else
        {
            // Without this answer the phase would wait for ever for a wave that is not coming.
            _bossPhase.EnemySpawningCompleted();
        }
    }

    private void ChangePosition()
    {
        // When the covers run out, only the helicopter moves.
        if (_coverIndex < m_PlayerChangeCovers.Count)
        {
            m_PlayerChangeCovers[_coverIndex++].ChangePlayerCover();
        }

        _hovering.MoveToNextPoint();
    }
}
