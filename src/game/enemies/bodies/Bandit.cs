/*
 * On creation it adds one to the level's enemy total, scales the maximum of each health on it and
 * its children, and subscribes to its body's death. The first frame schedules the idle, if one is
 * wanted, and being alerted stops it. Death takes the aim rig out of play.
 */
namespace Valkor.Characters;

/// <summary>Makes a body an enemy: counts it into the level, scales its health and plays its idle until it is alerted.</summary>
public sealed class Bandit : Component
{
    public bool m_PlayIdleAnimation;
    public EnemyIdleId m_IdleAnimationId;
    public float m_IdleAnimationDelay; // Unscaled seconds.
    public bool m_IsBoss;

    private AICharacter? _aiCharacter;
    private AlertController? _alertController;
    private AimIkUpdater? _aimIkUpdater;

    /// <summary>The values of the animator's "EnemyIdleId".</summary>
    public enum EnemyIdleId
    {
        None = 0,
        StandingIdle = 100,
        NeckStretching = 101,
        ShoulderRubbing = 102,
        ArgueOne = 103,
        AimAtHostage = 201,
    }

    /// <summary>
    /// Looked up on first use, so other components can read it before this one's WhenCreated has
    /// run.
    /// </summary>
    public AICharacter AICharacter => _aiCharacter ??= this.Require<AICharacter>();

    public bool IsBoss => m_IsBoss;

    public void PlayIdleAnimation()
    {
        // An enemy without an alert controller counts as not alerted.
        if (!m_PlayIdleAnimation || _alertController is { IsAlert: true })
        {
            return;
        }

        Tweens.After(m_IdleAnimationDelay, () =>
        {
            // The id goes in before the trigger, so that it is already there when the trigger is
            // handled.
            AICharacter.Animator.SetInt(AnimHashes.EnemyIdleId, (int)m_IdleAnimationId);
            AICharacter.Animator.SetTrigger(AnimHashes.EnemyPlayIdle);
        }).Unscaled().LinkedTo(this);
    }

    public void StopIdleAnimation()
    {
        AICharacter.Animator.SetInt(AnimHashes.EnemyIdleId, (int)EnemyIdleId.None);
        // With the flag cleared, later calls of PlayIdleAnimation return early.
        m_PlayIdleAnimation = false;
    }

    protected override void WhenCreated()
    {
        LevelController.Instance.TotalEnemy++;
        _alertController = this.Get<AlertController>();
        _aimIkUpdater = this.GetInChildren<AimIkUpdater>();
        var multiplier = LevelManager.Instance.GetCurrentEnemyHealthMultiplier();
        foreach (var health in this.GetAllInChildren<Health>())
        {
            // Health is whole: 90 with a multiplier of 1.12 is 100.8 and becomes 101.
            health.SetMaxHealth(Maths.RoundToInt(health.MaxHealth * multiplier));
        }

        AICharacter.OnDead += OnDead;
    }

    protected override void FirstFrame()
    {
        if (m_PlayIdleAnimation)
        {
            PlayIdleAnimation();
            _alertController?.OnAlerted += StopIdleAnimation;
        }
    }

    private void OnDead(Character body)
    {
        if (_aimIkUpdater != null)
        {
            // Forced instead of eased, because the updater is switched off next and could not
            // finish the way.
            _aimIkUpdater.SetAimIkForced(0f);
            _aimIkUpdater.Enabled = false;
            this.GetInChildren<RigRunner>(includeInactive: true)?.Enabled = false;
        }
    }
}
