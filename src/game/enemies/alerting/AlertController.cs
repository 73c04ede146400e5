/*
 * Takes an enemy from unaware to attacking. FirstFrame subscribes to the alert sources among its
 * children, and the first to fire gets through AlertEnemy, where IsAlert turns later ones away.
 * StopEverythingAndAttackPlayer ends the patrol and schedules Attack after a short delay. Death
 * goes through StopReacting, which uses the same flag to shut out alerts and drops an attack still
 * waiting.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Turns its enemy alerted, once, when the first of its alert sources fires, and starts the attack.</summary>
public sealed class AlertController : Component
{
    private const float AttackDelay = 0.4f;

    public AlertIndicatorUI? m_AlertIndicatorUI;
    public bool m_CanCrouch;
    public float m_CrouchProbability = 0.3f;
    public float m_CrouchMovementSpeed = 3f;
    public bool m_HideIfNotAlerted;

    private List<IAlertTrigger> _alertTriggers = [];
    private AICharacter _aiCharacter = null!;
    private PatrollingBehaviour? _patrollingBehaviour;
    private TakeHostageBehaviour? _takeHostageBehaviour;
    private IAttackBehaviour? _attackBehaviour;
    private Valkor.Player _player = null!;
    /// <summary>
    /// Drawn once on creation, so the speed chosen in AlertEnemy and the crouched walk set in
    /// Attack agree.
    /// </summary>
    private bool _crouchWhenAlerted;
    private Tween? _attackDelayTween;
    private bool _agentWasEnabledBeforeHiding;

    public event Action? OnAlerted;

    /// <summary>
    /// Also true after StopReacting, which does not raise OnAlerted, so it does not prove that an
    /// alert took place.
    /// </summary>
    public bool IsAlert { get; private set; }

    public float AlertedMovementSpeed { get; set; } = 4f;

    /// <summary>Only has an effect before the enemy's first frame.</summary>
    public void SetHideIfNotAlerted() => m_HideIfNotAlerted = true;

    public void AlertEnemy()
    {
        if (IsAlert)
        {
            return;
        }

        IsAlert = true;
        if (Room.CurrentRoom != null)
        {
            Room.CurrentRoom.EnemyGotAlerted(this.Get<Bandit>()!);
        }

        SetPresent(true);
        _aiCharacter.NavMeshAgent?.Speed = _crouchWhenAlerted ? m_CrouchMovementSpeed : AlertedMovementSpeed;
        _aiCharacter.Animator?.SetBool(AnimHashes.IsAlertedKey, true);
        m_AlertIndicatorUI?.ShowIndicator();

        // A captor's attack is started by what he does once he holds his hostage.
        if (_takeHostageBehaviour is { Enabled: false } or { m_Target: null })
        {
            StopEverythingAndAttackPlayer();
        }

        OnAlerted?.Invoke();
    }

    public void StopEverythingAndAttackPlayer()
    {
        if (_aiCharacter.IsDead)
        {
            return;
        }

        _patrollingBehaviour?.Enabled = false;
        (_attackBehaviour as Component)?.Enabled = true;
        // The behaviour is enabled at once but gets its target 0.4 seconds later, in real time
        // even during slow motion. The tween is kept so that StopReacting can cancel it.
        _attackDelayTween = Tweens.After(AttackDelay, Attack).Unscaled().LinkedTo(this);
    }

    /// <summary>From here on nothing alerts the enemy, and what was under way is dropped.</summary>
    public void StopReacting()
    {
        IsAlert = true;
        Transform.KillTweens();
        // Attack does not check IsDead itself, so an enemy killed during the delay is held back by
        // this.
        _attackDelayTween?.Kill();
    }

    protected override void WhenCreated()
    {
        _aiCharacter = this.Require<AICharacter>();
        _player = Valkor.Player.Instance;
        _attackBehaviour = this.Get<IAttackBehaviour>();
        _takeHostageBehaviour = this.Get<TakeHostageBehaviour>();
        _patrollingBehaviour = this.Get<PatrollingBehaviour>();
        _aiCharacter.OnDead += OnDead;
        _crouchWhenAlerted = m_CanCrouch && RandomNumber.CheckProbability(m_CrouchProbability);
    }

    protected override void FirstFrame()
    {
        _alertTriggers = this.GetAllInChildren<IAlertTrigger>();
        _alertTriggers.ForEach(trigger => trigger.OnTrigger += (_, _) => AlertEnemy());
        // Read before any hiding, so that SetPresent does not switch on an agent that was off from
        // the start.
        _agentWasEnabledBeforeHiding = _aiCharacter.NavMeshAgent is { Enabled: true };
        // IsAlert is read when the delayed call runs, so an enemy alerted in the meantime stays
        // visible.
        if (m_HideIfNotAlerted)
        {
            // Not at once: the model's components need their own first frame.
            Tweens.After(0f, () => SetPresent(IsAlert)).Unscaled().LinkedTo(this);
        }
    }

    /// <summary>
    /// Switches the model, collider and agent but not this component's own object, so a hidden
    /// enemy's alert sources can still fire.
    /// </summary>
    private void SetPresent(bool isPresent)
    {
        _aiCharacter.Animator?.Object.SetActive(isPresent);
        _aiCharacter.Get<Collider>()?.Enabled = isPresent;
        _aiCharacter.NavMeshAgent?.Enabled = isPresent && _agentWasEnabledBeforeHiding;
    }

    private void Attack()
    {
        if (_crouchWhenAlerted)
        {
            _aiCharacter.Animator?.SetBool(AnimHashes.CrouchWalk, true);
        }

        _attackBehaviour?.AttackTarget(_player);
    }

    private void OnDead(Characters.Character body)
    {
        // The cast requires each alert source to be a Component. Its whole object goes off, so a
        // source should not share one with anything needed after death.
        _alertTriggers.ForEach(trigger => ((Component)trigger).Object.SetActive(false));
        m_AlertIndicatorUI?.HideIndicator();
        StopReacting();
    }
}
