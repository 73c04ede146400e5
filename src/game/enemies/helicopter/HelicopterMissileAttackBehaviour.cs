/*
 * Each run goes through four stages chained by events: fly to a firing spot, fire, fly back, clean
 * up. EachFrame starts a run, arrival raises FireSalvo, the end of its tween sequence calls
 * FlyBack, and the second arrival calls StopMissileShooting. Both arrivals come through the same
 * movement event, so each stage subscribes its own handler, which has to come off again. The phase
 * pause keeps waves from starting during a run, and the spawner's flag keeps a run from starting
 * during a wave.
 */
namespace Valkor.EnemyHelicopter;

/// <summary>Now and then pulls the helicopter back from its point for a missile salvo, while the boss's phases wait.</summary>
public sealed class HelicopterMissileAttackBehaviour : Component
{
    public float m_MissileShootingOffset = -10f; // Metres along the hovering point's forward direction.
    public EnemyHelicopterGunController m_RocketController = null!;
    public float m_MovementSpeed;
    public Timer m_ShootingInterval = new(); // Between two runs.
    public float m_ShootingDelay = 0.5f;
    public float m_ShootingAfterDelay = 5f;

    private BossPhase _bossPhase = null!;
    private HelicopterMovement _movement = null!;
    private HelicopterHovering _hovering = null!;
    private HelicopterEnemySpawner _spawner = null!;
    private Characters.Character _character = null!;
    private Sequence? _shootinSequnece;

    public bool IsShootingMissile { get; private set; }

    public void StartMissileShooting()
    {
        if (_character.IsDead)
        {
            return;
        }

        IsShootingMissile = true;
        _bossPhase.PausePhase();
        _hovering.StopHovering();
        var point = _hovering.CurrentHoveringPoint.Transform;
        // The default offset of -10 puts the target 10 metres behind the point.
        _movement.MoveTo(point.Position + point.Forward * m_MissileShootingOffset, m_MovementSpeed);
        _movement.OnTargetReached += FireSalvo;
    }

    /// <summary>
    /// Also called on death, at whatever stage the run is, so it drops both handlers and the
    /// pending sequence, whichever of them exist.
    /// </summary>
    public void StopMissileShooting()
    {
        _shootinSequnece?.Kill();
        m_ShootingInterval.Reset();
        IsShootingMissile = false;
        _movement.OnTargetReached -= FireSalvo;
        _movement.OnTargetReached -= StopMissileShooting;
        // Comes last because resuming may start a wave at once, and by then the run must be over.
        _bossPhase.ResumePhase();
    }

    protected override void WhenCreated()
    {
        _bossPhase = this.Require<BossPhase>();
        _movement = this.Require<HelicopterMovement>();
        _hovering = this.Require<HelicopterHovering>();
        _spawner = this.Require<HelicopterEnemySpawner>();
        _character = this.Require<Characters.Character>();
        _character.OnDead += OnDead;
        m_ShootingInterval.Reset();
    }

    protected override void EachFrame()
    {
        if (!IsShootingMissile && !_spawner.IsSpawningEnemy && !m_ShootingInterval.Wait())
        {
            StartMissileShooting();
        }
    }

    private void FireSalvo()
    {
        _movement.OnTargetReached -= FireSalvo;
        _shootinSequnece = Tweens.Sequence()
            .AppendInterval(m_ShootingDelay)
            .AppendCallback(m_RocketController.StartFire)
            .AppendInterval(m_ShootingAfterDelay)
            .OnComplete(FlyBack)
            .LinkedTo(this);
    }

    private void FlyBack()
    {
        _movement.MoveTo(_hovering.CurrentHoveringPoint.Transform.Position, m_MovementSpeed);
        _movement.OnTargetReached += StopMissileShooting;
    }

    private void OnDead(Characters.Character body)
    {
        StopMissileShooting();
        m_RocketController.CeaseFire();
    }
}
