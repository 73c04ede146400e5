namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Once switched on, shows a countdown over a captor, at the end of which he kills his hostage.</summary>
public class KillHeldHostage : Component
{
    public float m_KillDelay;
    public float m_AttackRegisterDelay = 0.5f; // From the start of the blow to the death.
    public Transform m_BloodSpawnPosition = null!;

    private TimerUI _timerUI = null!;
    private AICharacter _captor = null!;
    private Hostage? _hostage;

    public void KillHostage()
    {
        if (_hostage is not { IsDead: false } hostage || _captor.IsDead)
        {
            return;
        }

        (this.Get<IAttackBehaviour>() as Component)?.Enabled = false;
        _captor.Animator.SetTrigger(AnimHashes.KillHostageKey);
        HostageKillAnimationTriggerred();

        // Shooting the captor from here on comes too late.
        Tweens.After(m_AttackRegisterDelay, () =>
        {
            hostage.Health.DealDamage(hostage.Health.CurrentHealth, Health.DamageType.Slash, true);
            ImpactParticles.ShowImpactParticle(Tags.Blood, m_BloodSpawnPosition.Position, m_BloodSpawnPosition.Forward, false);
            HostageKilled();
        }).LinkedTo(this);
    }

    protected virtual void HostageKillAnimationTriggerred()
    {
    }

    protected virtual void HostageKilled()
    {
    }

    protected override void WhenCreated()
    {
        _timerUI = this.RequireInChildren<TimerUI>();
        _captor = this.Require<AICharacter>();
    }

    protected override void EachFrame()
    {
        Enabled = false;
        if (_captor.IsDead)
        {
            return;
        }

        Tweens.After(m_KillDelay, KillHostage).LinkedTo(this);
        _timerUI.ShowTimer(m_KillDelay, true);
        _hostage = this.Require<TakeHostageBehaviour>().m_Target;
        _captor.OnDead += _ => _timerUI.Hide();
    }
}
