/*
 * Takes collisions with projectiles on the player's bullet layer, scales the damage for this limb
 * and deals it to the Health found among its parents. ApplyCollisionWithProjectile compares that
 * health before and after: listeners hear of the damage first, then of the health reaching zero,
 * and the ragdoll is pushed last. ApplyForce also hands the push to a linked receiver and may spin
 * a joint.
 */
namespace Valkor;

/// <summary>A limb's hit box: turns the player's bullets into damage, a number and a push on the ragdoll.</summary>
public sealed class DamageReceiver : Component
{
    public const int RAGDOLL_FORCE = 30;

    // Pellets that land this soon after the kill still show their numbers.
    private const float NumberGrace = 0.1f;
    private const float SpinLimit = 200f;
    private const float SpinDuration = 0.25f;

    public bool m_IsHostage; // Every hit deals exactly 1.
    /// <summary>
    /// Starts at zero, at which an ordinary hit deals nothing, so it has to be set.
    /// </summary>
    public float DamageMultiplier;
    public Vector3 Direction = Vector3.Up; // Added to every impulse.
    public bool m_ApplyForce = true;
    public bool m_MultiplyByMass = true;
    public float m_AdditionalForceMultiplier = 1f;
    public float m_PropagateForceMultiplier = 1f;
    public DamageReceiver? m_PropagateForce; // Is pushed along with this one.
    public Joint? m_PropagateTorqueOnJoint; // Spins briefly on the killing hit.
    public bool m_ShowDamageNumber = true;

    private DamageNumberType _damageNumberType;
    private RigidBody? _rigidbody;
    private HitEffect? _hitEffect;
    private bool _isDead;

    public event Action<DamageReceiver>? OnHealthReachedZero;

    /// <summary>With the bullet's damage, which may be more than the health lost.</summary>
    public event Action<int, DamageReceiver>? OnDamageReceived;

    public event Action? OnProjectileHit;

    public enum DamageNumberType
    {
        Body,
        Head,
        Armor,
    }

    /// <summary>
    /// Looked up on first use, so other components can read it before WhenCreated has run here.
    /// </summary>
    public Health Health { get => field ??= this.RequireInParents<Health>(); private set; }

    public Projectile? LastHitProjectile { get; private set; }

    public void SetDamageNumberType(DamageNumberType type) => _damageNumberType = type;

    /// <summary>Ignores fall-off and the hostage rule.</summary>
    public bool WillDieIfHit(int damageAmount) =>
        Health.IsEnabled && Health.CanDie() && (int)(DamageMultiplier * damageAmount) >= Health.CurrentHealth;

    public void ApplyCollisionWithProjectile(Projectile projectile, float forceMultiplier)
    {
        // Has to be read before the damage is dealt, since a killing hit is one that finds health
        // and leaves none.
        var wasAlive = Health.CurrentHealth > 0;
        var bulletAt = projectile.Transform.Position;
        var raw = BurstWeaponDamageController.GetDamageForProjectile(projectile, Health, Transform.Position);
        // The fraction is cut off: 15 at a multiplier of 1.5 gives 22.
        var damage = m_IsHostage ? 1 : (int)(DamageMultiplier * raw);
        LastHitProjectile = projectile;
        if (wasAlive)
        {
            Health.DealDamage(damage, Health.DamageType.Bullet);
            BurstWeaponDamageController.Instance?.AddHealthInDamageTakenList(Health, projectile);
            _hitEffect.OrNull()?.PlayHitEffect();
            OnDamageReceived?.Invoke(damage, this);
        }

        // Tests for exactly zero, so it relies on the health not going below that.
        var isAtZero = Health.CurrentHealth == 0;
        // After a kill at 10 s, a pellet at 10.05 s still shows its number and one at 10.2 s does
        // not.
        if (!isAtZero || Time.Now < Health.HealthReachedZeroAt + NumberGrace)
        {
            ShowDamageNumber(damage, bulletAt);
        }

        // Pellets that land after the kill find no health and do not raise this again. Damage
        // dealt straight to Health, past this method, does not raise it either.
        if (wasAlive && isAtZero)
        {
            OnHealthReachedZero?.Invoke(this);
        }

        OnProjectileHit?.Invoke();
        // The flag belongs to this limb and not to the shared health, so after a kill another limb
        // can still take one push from its own first hit.
        if (!_isDead && isAtZero)
        {
            ApplyForce(bulletAt, (bulletAt - projectile.SpawnPos).Normalized, forceMultiplier);
            ObjectiveManager.Instance?.AccuracyObjective?.IncreaseBulletHitCount();
        }

        // Turns false again when a hit leaves health, so a body that was healed can be pushed at
        // its next death.
        _isDead = isAtZero;
    }

    public void ApplyForce(Vector3 hitPoint, Vector3 forceDirection, float forceMultiplier)
    {
        if (!m_ApplyForce)
        {
            return;
        }

        // The linked receiver applies its own settings and passes the push on in turn, so shares
        // multiply: two links of 0.5 leave a quarter. The links must not form a ring, or the calls
        // would never end.
        m_PropagateForce.OrNull()?.ApplyForce(hitPoint, forceDirection, forceMultiplier * m_PropagateForceMultiplier);
        if (m_PropagateTorqueOnJoint.OrNull() is { } joint)
        {
            Spin(joint, hitPoint, forceDirection);
        }

        if (_rigidbody.OrNull() is { } body)
        {
            // Multiplying by mass cancels it out of the resulting speed: with both multipliers at
            // 1, a body of mass 2 gets an impulse of 60 and so gains a speed of 30, like one of
            // mass 1. Direction is added afterwards, unscaled.
            var strength = m_AdditionalForceMultiplier * forceMultiplier * RAGDOLL_FORCE * (m_MultiplyByMass ? body.Mass : 1f);
            body.AddForce(forceDirection * strength + Direction, ForceMode.Impulse);
        }
    }

    protected override void WhenCreated()
    {
        Health = this.RequireInParents<Health>();
        _rigidbody = this.Get<RigidBody>();
        _hitEffect = this.GetInParents<HitEffect>();
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (collision.Object.Layer == Layers.PlayerBullet && collision.Object.Get<Projectile>() is { } projectile)
        {
            ApplyCollisionWithProjectile(projectile, 1f);
        }
    }

    private static void Spin(Joint joint, Vector3 hitPoint, Vector3 forceDirection)
    {
        var toPivot = (joint.Transform.Position + joint.Anchor - hitPoint).Flat.Normalized;
        // The angle itself becomes the spin about the vertical axis: 40 degrees between the pivot
        // and the shot gives 40, and -90 spins faster the other way.
        var angle = Maths.Clamp(Vector3.SignedAngle(toPivot, forceDirection, Vector3.Up), -SpinLimit, SpinLimit);
        joint.TargetAngularVelocity = joint.TargetAngularVelocity with { Y = angle };
        // A target velocity stays until it is changed, so without this the joint would go on being
        // driven. The reset clears all three axes, not only the one set above.
        Tweens.After(SpinDuration, () => joint.TargetAngularVelocity = Vector3.Zero).LinkedTo(joint);
    }

    private void ShowDamageNumber(int damage, Vector3 position)
    {
        if (!m_ShowDamageNumber)
        {
            return;
        }

        switch (_damageNumberType)
        {
            case DamageNumberType.Head:
                NumberPoolController.ShowHeadDamage(position, damage);
                break;
            case DamageNumberType.Armor:
                NumberPoolController.ShowArmorDamage(position, damage);
                break;
            default:
                NumberPoolController.ShowBodyDamage(position, damage);
                break;
        }
    }
}
