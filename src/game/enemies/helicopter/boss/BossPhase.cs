/*
 * Damage, the end of a wave and the end of a pause all lead to Check. It first calls the next wave
 * if health has fallen far enough, then moves to the next phase once the waves are spent and the
 * floor is reached. SpawnEnemy must be answered with one EnemySpawningCompleted, since nothing
 * advances until then.
 */
namespace Valkor.EnemyHelicopter;

/// <summary>
/// Cuts the boss fight into phases, each with a health floor and the health fractions at which it calls a wave.
/// </summary>
public sealed class BossPhase : Component
{
    public List<PhaseData> m_PhaseDatas = []; // The last floor must be 0, or the boss cannot die.

    private Health _health = null!;
    private bool _isSpawningNow;
    private int _currentSapwnIndex;
    private int _currentPhaseIndex;
    private bool _pausePhase;

    public event Action? PhaseComplete;

    public event Action? SpawnEnemy;

    public float CurrentHealthPercentage => _health.HealthPercentage;

    public PhaseData CurrentPhase => m_PhaseDatas[_currentPhaseIndex];

    private bool CanAdvance => !_pausePhase && !_isSpawningNow && m_PhaseDatas.Count > 0 && _health.CurrentHealth > 0;

    private bool HasWaveLeft => _currentSapwnIndex < CurrentPhase.m_SpawnEnemiesAt.Count;

    public void PausePhase() => _pausePhase = true;

    public void ResumePhase()
    {
        // Damage taken during the pause moved nothing on, so health is looked at again here.
        if (_pausePhase)
        {
            _pausePhase = false;
            Check();
        }
    }

    public void EnemySpawningCompleted()
    {
        _isSpawningNow = false;
        _currentSapwnIndex++;
        Check();
    }

    public void CheckIfCanSpawn()
    {
        if (CanAdvance && HasWaveLeft && CurrentHealthPercentage <= CurrentPhase.m_SpawnEnemiesAt[_currentSapwnIndex])
        {
            // Set before the event, because a listener with no wave to send answers at once,
            // inside the call.
            _isSpawningNow = true;
            SpawnEnemy?.Invoke();
        }
    }

    public void CheckIfCurrentPhaseComplete()
    {
        if (CanAdvance && _currentPhaseIndex < m_PhaseDatas.Count - 1 && !HasWaveLeft
            && CurrentHealthPercentage <= CurrentPhase.m_MinHealthPercentage)
        {
            StartPhase(_currentPhaseIndex + 1);
            PhaseComplete?.Invoke();
        }
    }

    protected override void WhenCreated() => _health = this.Require<Health>();

    protected override void FirstFrame()
    {
        _health.OnDamage += (_, _) => Check();
        if (m_PhaseDatas.Count > 0)
        {
            StartPhase(0);
        }

        if (Room.CurrentRoom != null)
        {
            Room.CurrentRoom.GotAlerted();
        }
    }

    private void Check()
    {
        CheckIfCanSpawn();
        CheckIfCurrentPhaseComplete();
    }

    private void StartPhase(int index)
    {
        (_currentPhaseIndex, _currentSapwnIndex) = (index, 0);
        // The cast rounds down, which keeps the floor within reach of the phase's own test: 0.25
        // of 150 gives 37, or about 0.247, which passes, where 38 would not.
        _health.SetLowestPossibleHealthAmount((int)(CurrentPhase.m_MinHealthPercentage * _health.MaxHealth));
    }

    /// <summary>One phase, in fractions of full health.</summary>
    public sealed class PhaseData
    {
        public List<float> m_SpawnEnemiesAt = []; // Highest first.
        public float m_MinHealthPercentage;
    }
}
