/*
 * Passes the damage to the health found on itself or its parents at creation, and does nothing if
 * there is none.
 */
namespace Valkor.Utilities;

/// <summary>Hurts a flying machine without pushing it.</summary>
public sealed class FlyingObjectExplosionDamageResponse : ExplosionDamageResponseBase
{
    private Health? _health;

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position) =>
        _health?.DealDamage(damageAmount, Health.DamageType.Explosive, false);

    protected override void WhenCreated() => _health = this.GetInParents<Health>();
}
