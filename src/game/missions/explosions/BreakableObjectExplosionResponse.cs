/*
 * Hands the blast to the physics engine as a force scaled for this prop, which fades to nothing 10
 * units from the centre; the damage amount is ignored.
 */
namespace Valkor.Utilities;

/// <summary>Tosses a loose prop.</summary>
public sealed class BreakableObjectExplosionResponse : ExplosionDamageResponseBase
{
    public RigidBody m_Rigidbody = null!;
    public float m_ExplosionForceFactor = 1f;

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position) =>
        m_Rigidbody.AddExplosionForce(m_ExplosionForceFactor * explosionForce, position, radius: 10f, upwards: 10f);
}
