/*
 * Fires the gun: Fire spends a round, plays the effects and sends out each pellet through
 * FirePellet. A pellet is aimed from the camera but its bullet starts at m_BulletSpawnPosition,
 * and the aiming ray also predicts whether the hit will kill. If that kill would be the last of
 * the level, the bullet goes to the kill camera instead of flying by itself. The caller paces the
 * shots with GetDelayForNextShot and must call FireCompleted after a burst, since that alone sets
 * the shot count back to 0.
 */
namespace Vesko.Gunframe;

// Shots, bursts, bullets and shells.
public sealed partial class Weapon
{
    private const float AimRange = 100f;
    private const float KillShotForce = 1.35f;
    private const float KillBulletHeadStart = 0.5f;

    /// <summary>
    /// A single key at 1 means no loss over distance. The kill bullet uses it, in line with
    /// WillDieIfHit being asked about the undiminished damage.
    /// </summary>
    private static readonly Curve FullDamage = new(new Curve.Key(0f, 1f));

    public LayerMask m_BulletMask; // What the aiming ray meets.
    public Curve m_DamageFalloff = Curve.Constant(1f); // The share of the damage, by distance.
    public float projectileImpulse = 400f; // The bullet's speed.
    public Template prefabProjectile = null!;
    public Template? prefabKillCamProjectile;
    public Template? prefabCasing;
    public Transform? socketEjection;

    private Transform? _playerCamera;
    private ObjectPool<SceneObject>? _localProjectilePool;
    private ObjectPool<SceneObject>? _shellPool;
    private float _delayForNextShot;
    private int _currentBurstFireCount;

    /// <summary>For each pellet: the hit box that it is aimed at, if any, and whether it will kill.</summary>
    public event Action<DamageReceiver?, bool>? OnFiredAtDamageReceiver;

    /// <summary>
    /// A count above 0 means that a burst is under way, so the short delay applies; after
    /// FireCompleted the longer wait chosen in FirstFrame does.
    /// </summary>
    public override float GetDelayForNextShot() => _currentBurstFireCount != 0 ? delayBetweenFire : _delayForNextShot;

    /// <summary>
    /// An automatic gun with bursts of 3 and no controlBurst may not stop after shots 1 and 2, but
    /// may after shot 3.
    /// </summary>
    public override bool CanStopFiring() =>
        _currentBurstFireCount == 0 || !automatic || (burstCount >= 2 && controlBurst) || BurstFireCompleted();

    /// <summary>
    /// Tests for equality, so a fourth shot in a burst of 3 without FireCompleted in between would
    /// make this false again.
    /// </summary>
    public override bool BurstFireCompleted() => _currentBurstFireCount == burstCount;

    public override void Fire(float spreadMultiplier)
    {
        if (Muzzle is not { } muzzle || _playerCamera is not { } camera)
        {
            return;
        }

        _currentBurstFireCount++;
        GetAnimator().Play("Fire", 0);
        // Fire does not ask whether a round is left; the clamp just keeps the count from going
        // below 0 or above what the present magazine holds.
        _ammunitionCurrent = Maths.Clamp(_ammunitionCurrent - 1, 0, GetAmmunitionTotal());
        if (_ammunitionCurrent == 0)
        {
            SetSlideBack(1);
        }

        muzzle.Effect();
        var offset = Vector2.Zero;
        for (var pellet = 0; pellet < shotCount; pellet++)
        {
            // Pairs of pellets go to opposite sides.
            var way = pellet % 2 == 0 ? Rng.Shared.InsideUnitSphere.XY : -offset.Normalized * Rng.Shared.Value;
            // The offset is kept for the next pellet, which an odd index sends the opposite way
            // with a new random length. With a spread of 0.25 and a multiplier of 2, the first
            // pellet strays by at most 0.5, added to the camera's angles.
            offset = way * spread * spreadMultiplier;
            var angles = camera.EulerAngles + camera.TransformDirection(offset.WithZ());
            // Pellets left over are dropped once the kill camera has started.
            if (FirePellet(new Ray(camera.Position, Quaternion.Euler(angles) * Vector3.Forward)))
            {
                return;
            }
        }
    }

    public override void FireCompleted()
    {
        _currentBurstFireCount = 0;
        // Bullets registered from now on belong to the next burst.
        BurstWeaponDamageController.Instance?.IncreaseBurstCompletedCount();
    }

    public override void EjectCasing() => _shellPool?.Take();

    private void CreatePools()
    {
        // Leaving early is allowed for: FirePellet then instantiates its bullets, and EjectCasing
        // does nothing.
        if (LevelController.Instance is not { Transform: var level } || prefabProjectile.Root.Get<Projectile>() is null)
        {
            return;
        }

        _localProjectilePool = PoolReleaser.CreatePool(prefabProjectile, level, maxSize: 100, warm: 20);
        if (prefabCasing is not null && socketEjection is { } socket)
        {
            // The shell is posed before it wakes, so it does not appear for a moment where it last
            // lay.
            _shellPool = PoolReleaser.CreatePool(prefabCasing, level, maxSize: 20, warm: 1, beforeWaking: PutAtSocket);

            void PutAtSocket(SceneObject shell) => shell.Transform.SetPose(socket.Position, socket.Rotation);
        }
    }

    /// <summary>True when the pellet starts the kill camera, which ends the shot.</summary>
    private bool FirePellet(Ray aim)
    {
        // The target stays null when nothing lies within AimRange or when what was hit has no
        // DamageReceiver, such as a wall. The bullet still flies.
        var target = Physics.Raycast(aim, out var hit, AimRange, m_BulletMask) ? hit.Transform.Get<DamageReceiver>() : null;
        var isFatal = target?.WillDieIfHit(damageAmount) ?? false;
        var killBullet = isFatal && IsLastKill(target!) ? prefabKillCamProjectile : null;
        var (from, heading) = (m_BulletSpawnPosition.Position, Quaternion.LookRotation(aim.Direction));
        var bullet =
            killBullet?.Instantiate(from, heading) ?? _localProjectilePool?.Take() ?? prefabProjectile.Instantiate(from, heading);
        // A bullet from the pool has not been placed yet, unlike the instantiated ones.
        bullet.Transform.SetPose(from, heading);
        if (bullet.Get<Projectile>() is { } projectile)
        {
            projectile.SetSpawnPos(from);
            projectile.SetDamageAmount(damageAmount);
            projectile.SetFalloffData(killBullet is null ? m_DamageFalloff : FullDamage);
            if (burstCount > 1)
            {
                BurstWeaponDamageController.Instance?.AddProjectileForBurstDamage(projectile);
            }
        }

        OnFiredAtDamageReceiver?.Invoke(target, isFatal);
        if (killBullet is not null)
        {
            FollowKillShot(bullet.Require<Projectile>(), target!, hit);
            return true;
        }

        var body = bullet.Require<RigidBody>();
        // The velocity is set outright, so nothing remains of a pooled bullet's earlier flight.
        // With gravity off, it keeps to the line of aim.
        body.Velocity = aim.Direction * projectileImpulse;
        body.UseGravity = false;
        return false;
    }

    /// <summary>The waist, which the kill camera watches in place of the limb hit, since it goes down with the body.</summary>
    private static Transform Watched(DamageReceiver target) =>
        target.GetInParents<Valkor.Characters.Character>()?.Transform.Find(HitBoxNames.Belly) ?? target.Transform;

    /// <summary>Whether killing this limb's body ends the level, and is worth the kill camera.</summary>
    private static bool IsLastKill(DamageReceiver target) =>
        KillCamController.Instance is { HasStartedOnce: false, IsActive: false }
        && LevelController.Instance.TotalEnemy - LevelController.Instance.TotalDeadEnemy == 1
        && target.GetInParents<Hostage>() is null
        && target.Get<Armor>() is null
        && target.GetInParents<Valkor.Characters.Character>() is { IsDead: false }
        && target.GetInParents<FleeRoomBehaviour>() is null or { IsFleeing: false, IsAtLastRoom: true };

    private static void FollowKillShot(Projectile bullet, DamageReceiver target, RaycastHit hit)
    {
        bullet.Transform.Position += bullet.Transform.Forward * KillBulletHeadStart;
        // The callback does by hand what the hit should bring about: it hides the bullet, applies
        // the damage to the limb and shows the impact at the point that the aiming ray found.
        KillCamController.Instance.StartFollowing(bullet, hit.Point, Watched(target), () =>
        {
            bullet.Toggle(false);
            target.ApplyCollisionWithProjectile(bullet, KillShotForce);
            ImpactParticles.ShowImpactParticle(target.Object.Tag, hit.Point, hit.Normal, playSFX: true);
        });
    }
}
