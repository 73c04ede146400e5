/*
 * SpawnEnemy builds one long tween sequence per wave: wait, turn, lower the ropes, drop the
 * enemies one by one, wait for the last to climb down, then pull the ropes up and turn back.
 * FinishWave then reports to the caller through OnComplete. Meanwhile movement is off, and the
 * health may be too. The wave and enemy counters run on from wave to wave, so both lists are
 * worked through once over the whole fight.
 */
namespace Valkor.EnemyHelicopter;

/// <summary>
/// Brings the boss's waves in: turns the helicopter, lowers its ropes and slides the waiting enemies down them.
/// </summary>
public sealed class HelicopterEnemySpawner : Component
{
    public List<Bandit> m_EnemyList = []; // Placed in the scene beforehand, and dropped in this order.
    public List<int> m_SpawnCountAtWave = [];
    public Transform m_EnemyInitialPos = null!; // Inside the cabin.
    public float m_InitialDelay;
    public float m_AfterDelay;
    public float m_SpawnDelay; // Between two drops.
    public float m_AngleDuration;
    public float m_MoveToRopeDuration;
    public float m_ClimbDownDuration;
    public float m_SpawningAngle = 15f;
    public bool m_IsInvincibleWhileSpawning;
    public float m_DelayBeforeVincible; // Unscaled seconds.

    private int _currentDropperIndex;
    private Sequence? _spawnSequence;
    private Tween? _vincibleTween;
    private int _previouslySpawnedEnemyCount;
    private int _currentWave;
    private List<HelicopterRope> _ropes = [];
    private Health _health = null!;
    private HelicopterMovement _helicopterMovement = null!;
    private HelicopterHovering _helicopterHovering = null!;

    public event Action<AICharacter>? OnNewEnemySpawn;

    public event Action? OnComplete;

    public bool IsSpawningEnemy { get; private set; }

    public bool IsWaveAvailable => _currentWave < m_SpawnCountAtWave.Count;

    public void SpawnEnemy(Action onSpawningComplete)
    {
        if (!IsWaveAvailable)
        {
            return;
        }

        // An assignment, not a subscription: it replaces whatever listened before, so an earlier
        // wave's callback does not run again.
        OnComplete = onSpawningComplete;
        var count = m_SpawnCountAtWave[_currentWave++];
        _helicopterHovering.StopHovering();
        _helicopterMovement.Enabled = false;
        IsSpawningEnemy = true;
        SetAsInvincible(true);

        var model = _helicopterMovement.m_HelicopterModel;
        // AllRopes calls the ropes while the sequence is being built, so they are switched on now
        // at zero length, and only their lengthening waits its turn.
        var wave = Tweens.Sequence()
            .AppendInterval(m_InitialDelay)
            .Append(model.TweenLocalRotation(new Vector3(0f, GetProperSpawnAngle(), 0f), m_AngleDuration).Eased(Ease.OutSine))
            .Append(AllRopes(rope => rope.DropRope()));
        for (var i = 0; i < count; i++)
        {
            // No wait before the first: with a delay of 2 seconds, three enemies drop at 0, 2 and
            // 4.
            wave.AppendInterval(i == 0 ? 0f : m_SpawnDelay).AppendCallback(DropNextEnemy);
        }

        // The interval covers the last man's way to the rope and down it, so that the rope is not
        // pulled up under him.
        _spawnSequence = wave
            .AppendInterval(m_AfterDelay + m_MoveToRopeDuration + m_ClimbDownDuration)
            .Append(AllRopes(rope => rope.PullRope(false)))
            .Join(model.TweenLocalRotation(Vector3.Zero, m_AngleDuration).Eased(Ease.InSine))
            .OnComplete(FinishWave)
            .LinkedTo(this);
    }

    /// <summary>
    /// Enemies already on a rope still slide down, as each slide is a sequence of its own; the rest
    /// stay where they wait.
    /// </summary>
    public void ForceStopSpawning()
    {
        _spawnSequence?.Kill();
        _ropes.ForEach(rope => rope.PullRope(true));
    }

    /// <summary>Negative when the player is on the helicopter's right.</summary>
    public float GetProperSpawnAngle()
    {
        // The sign of the cross product tells the side. Facing +Z with the player at X 5 gives 5,
        // so the default angle becomes -15; straight ahead gives 0 and the positive angle.
        var (toPlayer, forward) = (Player.Instance.Transform.Position - Transform.Position, Transform.Forward);
        return toPlayer.X * forward.Z - toPlayer.Z * forward.X > 0f ? -m_SpawningAngle : m_SpawningAngle;
    }

    public void SetAsInvincible(bool isInvincible)
    {
        if (!m_IsInvincibleWhileSpawning)
        {
            return;
        }

        if (isInvincible)
        {
            // A new wave may begin while the last one's delay still runs, and that timer would end
            // the invincibility midway.
            _vincibleTween?.Kill();
            _health.IsEnabled = false;
        }
        else if (_vincibleTween is not { IsActive: true })
        {
            _vincibleTween = Tweens.After(m_DelayBeforeVincible, () => _health.IsEnabled = true).Unscaled().LinkedTo(this);
        }
    }

    /// <summary>For the level's builder: makes the listed enemies wait for their rope.</summary>
    public void PrepareEnemy()
    {
        foreach (var enemy in m_EnemyList)
        {
            if (enemy.Get<HelicopterRopeDrop>() == null)
            {
                enemy.Object.Add<HelicopterRopeDrop>();
            }

            Reinforcements.HoldBack(enemy);
        }
    }

    public bool CheckSpawnCount(out string errorMessage)
    {
        errorMessage = m_EnemyList.Count == m_SpawnCountAtWave.Sum() ? "" : "Spawn count number did not match with enemy count";
        return errorMessage == "";
    }

    protected override void WhenCreated()
    {
        _health = this.Require<Health>();
        _ropes = this.GetAllInChildren<HelicopterRope>();
        _ropes.ForEach(rope => rope.Rope.SetActive(false));
        _helicopterMovement = this.Require<HelicopterMovement>();
        _helicopterHovering = this.Require<HelicopterHovering>();
    }

    private Sequence AllRopes(Func<HelicopterRope, Tween?> move) =>
        _ropes.Aggregate(Tweens.Sequence(), (together, rope) => together.Join(move(rope)));

    private void DropNextEnemy()
    {
        if (_previouslySpawnedEnemyCount >= m_EnemyList.Count)
        {
            return;
        }

        var enemy = m_EnemyList[_previouslySpawnedEnemyCount++];
        var rope = _ropes[_currentDropperIndex];
        // Ropes take turns, and a new wave carries on with the next one.
        _currentDropperIndex = (_currentDropperIndex + 1) % _ropes.Count;
        OnNewEnemySpawn?.Invoke(enemy.AICharacter);
        enemy.Transform.Position = m_EnemyInitialPos.Position;
        enemy.Require<HelicopterRopeDrop>()
            .Drop(rope.RopeStartPoint.Position, rope.RopeEndPoint.Position, m_MoveToRopeDuration, m_ClimbDownDuration);
    }

    private void FinishWave()
    {
        SetAsInvincible(false);
        _helicopterMovement.Enabled = true;
        IsSpawningEnemy = false;
        // Last, because the callback may start the next wave at once, and the lines above would
        // then undo its settings.
        OnComplete?.Invoke();
    }
}
