/*
 * Fires bursts at a target and shows each shot with sound, muzzle flash and trails. StartBurst
 * fixes the target and the burst's size and fires at once; EachFrame fires the remaining shots,
 * BurstShotInterval apart. FireShot aims the pellets, deals the damage of a hit and spends
 * ammunition, while FirePellet draws a trail or launches a pooled body. EndBurst resets the attack
 * interval and raises the finish events. IsProjectile must be set before WhenCreated, which builds
 * the pool that LaunchProjectile needs.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>
/// An enemy's gun. Told to fire, it fires a burst; whether a shot hits is decided for it, and it only shows the result. In
/// projectile mode it launches bodies that decide for themselves.
/// </summary>
public sealed class GunWeapon : RangeAttackWeapon
{
    private const float PelletSpread = 0.1f;
    private const float TrailSpeed = 120f;

    /// <summary>Metres that a trail flies on past its aim point.</summary>
    private const float Overshoot = 2f;

    /// <summary>Metres a second: a miss is heard as it passes the player.</summary>
    private const float MissSoundSpeed = 60f;

    private static readonly int ShootTrigger = Animator.Hash("ShootTrigger");

    public AttackData m_AttackData = new();
    public bool m_AlwaysUseForward; // Projectiles leave along the spawn point rather than at the player.
    public int m_ProjectilePoolSize = 10;
    public EnemyProjectile? m_ProjectilePrefab;
    public bool m_HasInfiniteAmmo;
    public int m_ShotCount = 1; // Pellets in each shot.
    public Transform m_BulletSpawnPos = null!;
    public Animator? m_WeaponAnimation;
    public bool m_SkipRepeatFireAnimation;
    public ParticleSystem? m_Muzzle;
    public List<ParticleSystem> m_BulletTrail = []; // Used in turn; each has a trail renderer on or below it.
    public LayerMask m_HitLayerMask; // What a miss can strike.

    private readonly List<EnemyProjectile> _projectiles = [];
    private int _projectileIndex;
    private float _forwardOffsetValue;
    private int _trailIndex;
    /// <summary>
    /// Redrawn when a burst ends, so the misses of one burst all go to the same side of the target.
    /// </summary>
    private bool shootOnLeftSide;
    private float _lastFiredAt;
    /// <summary>
    /// Shots fired in the running burst. Zero means that no burst is running.
    /// </summary>
    private int _currentBurstFireCount;
    private int _totalBulletToFireInBurst;
    private Vector3 _targetPosition;
    private Transform? _hitTarget;
    private Transform? _healthTarget;
    private Func<bool>? _isHitSuccessfulFunc;

    public event Action? OnFired;

    public event Action? OnFireCompleted;

    public bool IsProjectile { get; set; }

    public int ProjectileForce { get; set; } = 10;

    public float ProjectileLifeTime { get; set; } = 3f;

    /// <summary>-1 means that it never runs out.</summary>
    public int MaxAmmo { get; set; } = 10;

    public int CurrentAmmo { get; private set; }

    public float ReloadTime { get; set; } = 2f;

    public bool HasBurstShot { get; set; }

    /// <summary>The maximum is excluded.</summary>
    public (int X, int Y) BurstShotCount { get; set; }

    public float BurstShotInterval { get; set; }

    public Transform BulletSpawnPos => m_BulletSpawnPos;

    public override bool IsReady() => m_AttackData.AttackInterval.IsReady();

    public bool HasInfiniteAmmo() => m_HasInfiniteAmmo || MaxAmmo == -1;

    /// <summary>
    /// A MaxAmmo of -1 is copied as it stands; FireShot asks HasInfiniteAmmo first, so it does not
    /// take that count for an empty gun.
    /// </summary>
    public void Reload() => CurrentAmmo = MaxAmmo;

    /// <summary>
    /// The cast drops the fraction: a damage of 5 with a multiplier of 1.5 gives 7.
    /// </summary>
    public int GetAttackDamage() => (int)(m_AttackData.AttackDamage * DamageMultiplier);

    /// <summary>Moves the trails' ends along the world's forward axis, for a gun on a moving car.</summary>
    public void SetBulletTrailForwardOffset(float offset) => _forwardOffsetValue = offset;

    /// <summary>Without a hit decision every shot misses.</summary>
    public void StartFiring(Transform hitTarget, Func<bool>? isHitSuccessfulFunc = null, Transform? healthTarget = null) =>
        StartBurst(hitTarget, hitTarget.Position, isHitSuccessfulFunc, healthTarget);

    public void StartFiring(Vector3 targetPosition) => StartBurst(null, targetPosition, null, null);

    /// <summary>Exactly one shot, for show: it cannot hurt the player.</summary>
    public void SingleFire(Vector3 targetPosition)
    {
        ForceStopBurstFire();
        // Counting as a hit avoids the miss scatter and sound; being harmless skips the damage and
        // keeps a projectile gun from launching a body.
        FireShot(targetPosition, isHit: true, isHarmless: true);
        EndBurst();
    }

    /// <summary>
    /// Raises the finish events only if a burst is running, so it may be called at any time.
    /// </summary>
    public void ForceStopBurstFire()
    {
        if (_currentBurstFireCount > 0)
        {
            EndBurst();
        }
    }

    protected override void WhenCreated()
    {
        Reload();
        for (var i = 0; IsProjectile && i < m_ProjectilePoolSize; i++)
        {
            // The bodies hang under the level, not the gun, so the gun's movement does not drag
            // them along in flight.
            var projectile = m_ProjectilePrefab!.Instantiate(LevelController.Instance.Transform);
            projectile.Object.SetActive(false);
            _projectiles.Add(projectile);
        }
    }

    protected override void EachFrame()
    {
        m_AttackData.AttackInterval.Wait();
        // Fires at most one shot a frame, however short the interval.
        if (_currentBurstFireCount > 0 && Time.Now >= _lastFiredAt + BurstShotInterval)
        {
            FireNextShot();
        }
    }

    private void StartBurst(
        Transform? hitTarget, Vector3 targetPosition, Func<bool>? isHitSuccessfulFunc, Transform? healthTarget)
    {
        (_hitTarget, _targetPosition) = (hitTarget, targetPosition);
        (_isHitSuccessfulFunc, _healthTarget) = (isHitSuccessfulFunc, healthTarget);
        var size = HasBurstShot ? RandomNumber.GetNextRandomNumber(BurstShotCount) : 1;
        // A burst of 5 with 2 rounds left becomes 2. With none left it is still 1: FireShot then
        // refuses that shot, and FireNextShot ends the burst, so listeners hear that it finished.
        _totalBulletToFireInBurst = Math.Max(MaxAmmo == -1 ? size : Math.Min(size, CurrentAmmo), 1);
        _currentBurstFireCount = 0;
        FireNextShot();
    }

    private void FireNextShot()
    {
        // Asked anew for each shot, so one burst can mix hits and misses.
        var isHit = _isHitSuccessfulFunc?.Invoke() ?? false;
        var hasFired = FireShot(_hitTarget != null ? _hitTarget.Position : _targetPosition, isHit, isHarmless: false);
        if (!hasFired || _currentBurstFireCount >= _totalBulletToFireInBurst)
        {
            EndBurst();
        }
    }

    private void EndBurst()
    {
        // Cleared before the events, so a listener may start a new burst, and one that calls
        // ForceStopBurstFire does not end this one twice.
        _currentBurstFireCount = 0;
        shootOnLeftSide = Rng.Shared.Value > 0.5f;
        m_AttackData.AttackInterval.Reset();
        TriggerAttackFinished();
        OnFireCompleted?.Invoke();
    }

    private bool FireShot(Vector3 target, bool isHit, bool isHarmless)
    {
        // An empty gun leaves before any sound, event or count.
        if (!HasInfiniteAmmo() && CurrentAmmo <= 0)
        {
            return false;
        }

        // A miss goes 0.1 to 0.25 sideways, so its first pellet cannot land on the aim point, and
        // up to 0.25 up or down.
        var miss = new Vector2(Rng.Shared.Range(0.1f, 0.25f) * (shootOnLeftSide ? -1f : 1f), Rng.Shared.Range(-0.25f, 0.25f));
        var side = Vector3.Cross((target - m_BulletSpawnPos.Position).Normalized, Vector3.Up);
        var scatter = isHit ? Rng.Shared.InsideUnitCircle * PelletSpread : miss;
        for (var pellet = 0; pellet < m_ShotCount; pellet++)
        {
            // The first pellet marks the centre and the others scatter within 0.1 of it, so a
            // pellet of a hit lands at most 0.1 + 0.1 = 0.2 from the target.
            var offset = pellet == 0 ? scatter : scatter + Rng.Shared.InsideUnitCircle * PelletSpread;
            FirePellet(target + side * offset.X + Vector3.Up * offset.Y, isHit, isHarmless);
        }

        // Damage is dealt once for the shot, however many pellets it has.
        if (isHit && !isHarmless && _healthTarget != null)
        {
            _healthTarget.Require<PlayerHealth>().DealDamage(GetAttackDamage(), Health.DamageType.Bullet, Transform.Position);
        }

        // Counted before the events, so that a listener of OnFired can stop the burst even on its
        // first shot.
        _currentBurstFireCount++;
        _lastFiredAt = Time.Now;
        AudioManager.PlayAtPosition(m_AttackData.AttackSFX, Transform.Position);
        m_Muzzle?.Play();
        CurrentAmmo -= HasInfiniteAmmo() ? 0 : 1;
        TriggerAttackStarted();
        OnFired?.Invoke();
        return true;
    }

    private void FirePellet(Vector3 aimPoint, bool isHit, bool isHarmless)
    {
        // Skips this pellet while the fire animation is less than 90% through; FireShot still
        // counts the shot.
        if (m_WeaponAnimation != null && m_SkipRepeatFireAnimation && m_WeaponAnimation.GetState().NormalizedTime < 0.9f)
        {
            return;
        }

        m_WeaponAnimation?.SetTrigger(ShootTrigger);
        if (IsProjectile && !isHarmless)
        {
            LaunchProjectile();
            return;
        }

        var pastTheTarget = aimPoint + m_BulletSpawnPos.Forward * Overshoot;
        if (isHit)
        {
            PlayBulletTrail(pastTheTarget);
            AudioManager.Play(m_AttackData.HitSFX);
        }
        else
        {
            // The trail stops at the scenery it strikes, or flies past the aim point if there was
            // no strike or no impact was shown.
            PlayBulletTrail(StrikeScenery(aimPoint) ?? pastTheTarget);
            // At 30 metres from the player the sound comes after 30 / 60 = 0.5 seconds.
            var distance = Vector3.Distance(Valkor.Player.Instance.Transform.Position, Transform.Position);
            AudioManager.PlayDelayed(m_AttackData.MissSFX, distance / MissSoundSpeed);
        }
    }

    private void LaunchProjectile()
    {
        // The pool is a ring: with 10 bodies the eleventh launch takes the first again, even if it
        // is still flying.
        var projectile = _projectiles[_projectileIndex];
        _projectileIndex = (_projectileIndex + 1) % _projectiles.Count;
        // The pose must be final before StartMoving, which pushes the body along its own forward
        // axis and records where it started.
        projectile.Transform.SetPose(m_BulletSpawnPos.Position, m_BulletSpawnPos.Rotation);
        if (!m_AlwaysUseForward)
        {
            var shootArea = ThirdPersonBehaviour.Instance?.EnemyShootArea?.Transform ?? Valkor.Player.Instance.GetEyeTransform();
            projectile.Transform.LookAt(shootArea.Position);
        }

        projectile.StartMoving(GetAttackDamage(), ProjectileForce, ProjectileLifeTime);
    }

    /// <summary>Shows the impact on whatever stands before the aim point, and returns where that is.</summary>
    private Vector3? StrikeScenery(Vector3 aimPoint) =>
        Physics.Linecast(m_BulletSpawnPos.Position, aimPoint, out var hit, m_HitLayerMask)
        && ImpactParticles.ShowImpactParticle(hit.Object.Tag, hit.Point, hit.Normal, true)
            ? hit.Point
            : null;

    private void PlayBulletTrail(Vector3 end)
    {
        if (m_BulletTrail.Count == 0)
        {
            return;
        }

        var trail = m_BulletTrail[_trailIndex];
        _trailIndex = (_trailIndex + 1) % m_BulletTrail.Count;
        var streak = trail.RequireInChildren<TrailRenderer>();
        // The tween of an earlier flight would go on pulling the trail towards its old end.
        trail.Transform.KillTweens();
        trail.Stop();
        // Off during the jump to the muzzle, or the renderer would draw a streak from the old
        // place to the new one.
        streak.Enabled = false;
        trail.Transform.SetParent(null);
        trail.Transform.Position = m_BulletSpawnPos.Position;
        trail.Play();
        streak.Enabled = true;
        // Being speed based, 120 is units a second, so a flight of 24 takes 0.2 seconds. A
        // negative offset counts as zero.
        trail.Transform.TweenPosition(end + Vector3.Forward * MathF.Max(_forwardOffsetValue, 0f), TrailSpeed)
            .SpeedBased().LinkedTo(this);
    }
}
