/*
 * Drives a shield bearer's rhythm by switching the weapon's CanShoot on and off and keeping the
 * animator in step. EachFrame calls Aim once the timers have run out; Aim permits fire after a
 * delay, OnFireCompleted counts the bursts, and HideBehindShield ends the spell and has the cover
 * timer restarted. The three tweens double as state: while one is active, the bearer is coming
 * out, going in or about to go in. When the armor detaches, EndCycle stops all this and hands fire
 * control back to the weapon.
 */
namespace Valkor.Characters;

/// <summary>
/// A riot shield: its bearer hides behind it, comes out for a few bursts and hides again, until it is shot off.
/// </summary>
public sealed class Shield : Component
{
    private const float RaiseDelay = 1f;
    private const float DelayBeforeHiding = 0.75f;
    private const float DropDuration = 0.15f;
    private const int AimedHitId = 101;
    private const int HiddenHitId = 102;

    public Rig m_AimIK = null!; // Takes over once the shield is gone.
    public Rig m_ShieldIK = null!;
    public (int X, int Y) m_NoOfShot; // Bursts each time the bearer aims; the maximum is excluded.
    public Vector2 m_DelayBetweenShots;
    public Vector2 m_CoverDuration;
    public float m_AimingDuration;
    public float m_HidingDuration;

    private readonly Timer _shootingDelayTimer = new();
    private readonly Timer _coverTimer = new();
    private Animator _animator = null!;
    private GunAttackBehaviour _gunAttackBehaviour = null!;
    private Armor _armor = null!;
    private AimIkUpdater _aimIkUpdater = null!;
    private HitEffect _hitEffect = null!;
    private DamageReceiver _damageReceiver = null!;
    private CoverBehaviour _coverBehaviour = null!;
    /// <summary>
    /// True until the cover cycle first permits shooting, so the first hidden spell is timed from
    /// that moment and not from the spawn.
    /// </summary>
    private bool _forceCoverOnce;
    /// <summary>
    /// Turns true only when the coming-out tween ends and false only when the going-in tween ends,
    /// so it is still true on the way in.
    /// </summary>
    private bool _isAimed;
    private int _noOfShot;
    private int _shotsFired;
    private Tween? _aimingTween;
    private Tween? _hidingTween;
    private Tween? _hidingDelay;

    private bool IsComingOut => _aimingTween is { IsActive: true };

    private bool IsGoingIn => _hidingTween is { IsActive: true };

    protected override void WhenCreated()
    {
        _animator = this.RequireInParents<Animator>();
        _gunAttackBehaviour = this.RequireInParents<GunAttackBehaviour>();
        _armor = this.Require<Armor>();
        _aimIkUpdater = this.RequireInParents<AimIkUpdater>();
        _hitEffect = this.RequireInParents<HitEffect>();
        _damageReceiver = this.Require<DamageReceiver>();
        _coverBehaviour = this.RequireInParents<CoverBehaviour>();
    }

    protected override void WhenEnabled() => CallLater(Raise, RaiseDelay);

    protected override void FirstFrame()
    {
        _forceCoverOnce = true;
        _coverBehaviour.OnRunningToStandingPosition += OnRunningToStandingPosition;
        _gunAttackBehaviour.OnFireCompleted += OnFireCompleted;
        _armor.OnArmorDetach += OnArmorDetach;
        _damageReceiver.OnDamageReceived += OnDamageReceived;
        _gunAttackBehaviour.CanShoot = false;
        _hitEffect.SetAnimationHitEffectAsActive(false);
        // With these two settings CoverBehaviour does not run to covers by its own choice, and the
        // bearer moves between standing places.
        _coverBehaviour.CanChangeCover = false;
        _coverBehaviour.PrefersStandingPosition = true;
    }

    protected override void EachFrame()
    {
        if (_forceCoverOnce && _coverBehaviour.CanShootNow())
        {
            RestartCoverTimer();
            _forceCoverOnce = false;
        }

        // A timer only advances in the frames in which its test is reached.
        if (_gunAttackBehaviour.WeaponReadyToAttack && !_gunAttackBehaviour.CanShoot && _hidingDelay is not { IsActive: true }
            && !IsGoingIn && !_coverTimer.Wait() && !_shootingDelayTimer.Wait() && !_isAimed)
        {
            Aim();
        }
    }

    private static void Restart(Timer timer, float delay)
    {
        timer.m_Delay = delay;
        timer.Reset();
    }

    private void RestartCoverTimer() => Restart(_coverTimer, RandomNumber.GetNextRandomNumber(m_CoverDuration));

    private void Raise()
    {
        SetLayerWeights(1f);
        _aimIkUpdater.SetAimIK(m_ShieldIK);
    }

    private void SetLayerWeights(float weight)
    {
        _animator.SetLayerWeight(AnimLayer.Shield, weight);
        _animator.SetLayerWeight(AnimLayer.ShieldHit, weight);
    }

    private void Aim()
    {
        // EachFrame's test still passes while the bearer comes out, because _isAimed and CanShoot
        // change only at the end of the tween. Without this guard the tween would restart in each
        // frame and never finish.
        if (IsComingOut)
        {
            return;
        }

        _hidingDelay?.Kill();
        _hidingTween?.Kill();
        _animator.SetBool(AnimHashes.ShieldAimKey, true);
        _aimingTween = Tweens.After(m_AimingDuration, () =>
        {
            _isAimed = true;
            _gunAttackBehaviour.CanShoot = true;
        }).LinkedTo(this);
        _noOfShot = RandomNumber.GetNextRandomNumber(m_NoOfShot);
    }

    private void HideBehindShield(Action? onComplete)
    {
        // A second request on the way in is dropped together with its onComplete.
        if (IsGoingIn)
        {
            return;
        }

        // A coming-out still pending would otherwise set CanShoot to true behind the raised
        // shield.
        _aimingTween?.Kill();
        _shotsFired = 0;
        Restart(_shootingDelayTimer, 0f);
        _animator.SetBool(AnimHashes.ShieldAimKey, false);
        _hidingTween = Tweens.After(m_HidingDuration, () =>
        {
            _isAimed = false;
            onComplete?.Invoke();
        }).LinkedTo(this);
    }

    private void OnFireCompleted()
    {
        _shotsFired++;
        Restart(_shootingDelayTimer, RandomNumber.GetNextRandomNumber(m_DelayBetweenShots));
        // With _noOfShot at 2, the first burst leaves CanShoot on; the second turns it off, and
        // 0.75 seconds later the bearer starts to hide.
        if (_shotsFired >= _noOfShot)
        {
            _gunAttackBehaviour.CanShoot = false;
            _hidingDelay = Tweens.After(DelayBeforeHiding, () => HideBehindShield(RestartCoverTimer)).LinkedTo(this);
        }
    }

    private void OnRunningToStandingPosition(EnemyStandingPlace place)
    {
        _gunAttackBehaviour.CanShoot = false;
        // With null the cover timer is not restarted, so this hiding brings no fresh hidden spell
        // of its own.
        HideBehindShield(null);
    }

    private void OnArmorDetach()
    {
        EndCycle();
        _hitEffect.SetAnimationHitEffectAsActive(true);
        _aimIkUpdater.SetAimIK(m_AimIK);
        // The shield's rig and both animator layers fade out over the same 0.15 seconds, after the
        // plain aiming rig has been set.
        Tweens.To(() => m_ShieldIK.Weight, weight => m_ShieldIK.Weight = weight, 0f, DropDuration).LinkedTo(this);
        Tweens.Value(1f, 0f, DropDuration, SetLayerWeights).LinkedTo(this);
    }

    /// <summary>Leaves the bearer an ordinary gunman.</summary>
    private void EndCycle()
    {
        Enabled = false;
        // A shield lost within its first second would otherwise be raised again by the pending
        // call.
        CancelCalls(Raise);
        _aimingTween?.Kill();
        _hidingTween?.Kill();
        _hidingDelay?.Kill();
        _coverBehaviour.OnRunningToStandingPosition -= OnRunningToStandingPosition;
        _gunAttackBehaviour.OnFireCompleted -= OnFireCompleted;
        _gunAttackBehaviour.CanShoot = true;
    }

    private void OnDamageReceived(int damage, DamageReceiver receiver)
    {
        // A killing hit sets no hit reaction. For the others, a hit on the way in counts as hidden
        // although _isAimed is still true.
        if (receiver.Health.CurrentHealth > 0)
        {
            _animator.SetTrigger(AnimHashes.HitEffect);
            _animator.SetInt(AnimHashes.HitId, _isAimed && !IsComingOut && !IsGoingIn ? AimedHitId : HiddenHitId);
        }
    }
}
