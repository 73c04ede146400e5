/*
 * Adds ammunition, reloads and cover to the turn-and-attack loop of RangeAttackBehaviour.
 * SetGunWeapon ties the weapon's events to this class; the base loop then calls StartAttacking
 * once the enemy faces the player and the weapon, the hive mind and the pause after damage allow
 * it. After a burst, an enemy without a cover place reloads at once if it is empty, while one with
 * cover does so when GotBackInCover is called. Timed, forced and skipped reloads all end in
 * ReloadCompleted.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>A gunman's weapon side: fires bursts when the cover cycle and the hive mind allow, and reloads.</summary>
public sealed class GunAttackBehaviour : RangeAttackBehaviour, IAttackFromCoverAbility
{
    private const float DELAY_FOR_SHOOTING_AFTER_TAKING_DAMAGE = 0.3f;

    /// <summary>Popping out takes this long, so it may start before a reload ends.</summary>
    private const float PopOutDuration = 0.5f;

    public GunWeapon? m_Weapon; // Installed by the enemy's set-up.
    public Timer m_InitialFireDelay = new();
    public bool m_CanTakeCover;

    private EnemyHiveMind _enemyHiveMind = null!;
    private AimIkUpdater? _aimIkUpdater;
    private CoverBehaviour? _coverBehaviour;
    private float _lastDamageTakenAt;

    public event Action? OnReloadCompleted;

    public event Action? OnFireCompleted;

    public event Action? OnAttackingFromCoverCompleted;

    public GunWeapon? Weapon => m_Weapon;

    /// <summary>Other behaviours clear this to hold fire.</summary>
    public bool CanShoot { get; set; } = true;

    public bool m_SkipReloadAnimation { get; set; }

    public bool IsReloading { get; private set; }

    public bool CanTakeCover => m_CanTakeCover;

    private bool HasCover => _coverBehaviour != null && _coverBehaviour.HasCoverPlace();

    /// <summary>
    /// The base class reads RangeAttackWeapon for readiness, this class reads m_Weapon for
    /// ammunition, so both must name the same weapon. Call it once for each weapon, because each
    /// call subscribes the handlers again.
    /// </summary>
    public void SetGunWeapon(GunWeapon gunWeapon)
    {
        RangeAttackWeapon = m_Weapon = gunWeapon;
        gunWeapon.SetDamageMultiplier(LevelManager.Instance.GetCurrentEnemyDamageMultiplier());
        gunWeapon.OnAttackStarted += OnAttackStarted;
        gunWeapon.OnAttackFinished += OnAttackFinished;
    }

    public void ForceReloadComplete()
    {
        // The pending timed call goes first, or it would refill the weapon and raise the event a
        // second time.
        CancelCalls(ReloadCompleted);
        ReloadCompleted();
    }

    public void ReloadCompleted()
    {
        IsReloading = false;
        m_Weapon?.Reload();
        OnReloadCompleted?.Invoke();
    }

    public void SetAimIKToFull() => _aimIkUpdater?.SetAimIkWeight(1f, 10f);

    public bool ValidateCanTakeCover(bool canTakeCover, out string errorMessage)
    {
        errorMessage = canTakeCover && this.Get<CoverBehaviour>() == null ? "CoverBehaviour component is missing!" : "";
        return errorMessage == "";
    }

    public bool IsAttackingNow() => IsAttacking;

    /// <summary>
    /// Infinite ammunition counts as loaded even at zero, so ReloadIfNeeded leaves such a weapon
    /// alone.
    /// </summary>
    public bool IsCapableOfAttackingNow() => m_Weapon != null && (m_Weapon.HasInfiniteAmmo() || m_Weapon.CurrentAmmo > 0);

    /// <summary>
    /// Counted from the start of a reload: a reload of 2 seconds gives 1.5. IsReloading is set only
    /// when a weapon exists, which the null-forgiving access relies on.
    /// </summary>
    public float GetTimeToBeCapableOfAttacking() => IsReloading ? m_Weapon!.ReloadTime - PopOutDuration : 0f;

    public bool IsActive() => Enabled;

    public void SetAsActive(bool value) => Enabled = value;

    public void GotBackInCover(bool foundNewCover)
    {
        // A new cover place counts as a finished reload: the weapon is refilled at once, without
        // animation or wait.
        if (foundNewCover)
        {
            ReloadCompleted();
        }
        else
        {
            ReloadIfNeeded();
        }
    }

    public Transform? GetAimTarget() => Target?.Transform;

    public void ResetWeapon() => ReloadCompleted();

    protected override void FirstFrame()
    {
        // The base fills Body and StaggeringBehaviour, which the subscriptions below need.
        base.FirstFrame();
        _enemyHiveMind = LevelController.Instance.Require<EnemyHiveMind>();
        Body.Health.OnDamage += (_, _) => _lastDamageTakenAt = Time.Now;
        Body.OnDead += _ => m_Weapon?.ForceStopBurstFire();
        StaggeringBehaviour?.OnStaggered += () => m_Weapon?.ForceStopBurstFire();
        _aimIkUpdater = this.GetInChildren<AimIkUpdater>();
        // Null here means that the enemy fights in the open, and the later checks on cover rely on
        // that.
        _coverBehaviour = m_CanTakeCover ? this.Get<CoverBehaviour>() : null;
        _coverBehaviour?.Enabled = true;
        _coverBehaviour?.Setup(this);
    }

    protected override void AttackTargetInternal(Valkor.Player player)
    {
        base.AttackTargetInternal(player);
        m_InitialFireDelay.Reset();
        _coverBehaviour?.EnsureCoverToAttack();
        // Only an enemy with neither a cover place nor a standing place takes the standing pose
        // and raises its aim right away.
        if (HasCover || _coverBehaviour?.HasStandingPlace() == true)
        {
            return;
        }

        Animator.SetBool(AnimHashes.InStandingPlace, true);
        _aimIkUpdater?.SetAimIkWeight(1f, 20f);
    }

    /// <summary>
    /// The base loop returns early when this is false, so a reload or a cleared CanShoot stops the
    /// firing as well as the turning.
    /// </summary>
    protected override bool IsAbleToRotateTowardsTarget() =>
        base.IsAbleToRotateTowardsTarget() && !IsReloading && CanShoot && (_coverBehaviour?.CanShootNow() ?? true);

    /// <summary>
    /// The hive mind is asked only when the base conditions hold. Damage at second 10 holds fire
    /// until 10.3, except for a boss.
    /// </summary>
    protected override bool IsReadyForAttackingNow() =>
        base.IsReadyForAttackingNow() && _enemyHiveMind.ShouldFireNow(Bandit)
        && (Bandit.IsBoss || Time.Now >= _lastDamageTakenAt + DELAY_FOR_SHOOTING_AFTER_TAKING_DAMAGE);

    protected override void StartAttacking()
    {
        base.StartAttacking();
        m_Weapon!.StartFiring(Target!.GetAttackArea(), CanHitPlayerNow, Target.Transform);
    }

    protected override void OnAttackFinished()
    {
        base.OnAttackFinished();
        OnFireCompleted?.Invoke();
        OnAttackingFromCoverCompleted?.Invoke();
        // Read after the listeners have run, so a change of cover that they make already counts.
        if (!HasCover)
        {
            ReloadIfNeeded();
        }
    }

    private void ReloadIfNeeded()
    {
        if (m_Weapon == null || IsCapableOfAttackingNow())
        {
            return;
        }

        IsReloading = true;
        if (!m_SkipReloadAnimation)
        {
            Animator.SetTrigger(AnimHashes.ReloadKey);
        }

        CallLater(ReloadCompleted, m_Weapon.ReloadTime);
        // In the open the aim sinks to half and starts to rise again at nine tenths of the reload,
        // at 1.8 seconds of 2.
        if (!HasCover)
        {
            _aimIkUpdater?.SetAimIkWeight(0.5f, 10f);
            CallLater(SetAimIKToFull, m_Weapon.ReloadTime * 0.9f);
        }
    }
}
