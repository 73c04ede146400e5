/*
 * The first blast sets off the car's own ExplosionBehaviour, releases the pieces and pushes them,
 * and hides the meshes unless they are kept. Unless the physics is kept too, Freeze later brings
 * the pieces to rest. The three lists must be filled beforehand, which GetBodies does, counting
 * inactive children.
 */
namespace Valkor.Utilities;

/// <summary>A parked car that blows apart once, with an explosion of its own.</summary>
public sealed class ExplodableCarDamageResponse : ExplosionDamageResponseBase
{
    public float m_ForceMultiplier;
    public float m_DeactivationDelay; // Real seconds until the pieces freeze.
    public List<MeshRenderer> m_MeshRenderers = [];
    public List<RigidBody> m_Bodies = [];
    public List<Collider> m_Colliders = [];
    public ParticleSystem m_ExplosionParticle = null!;
    public ParticleSystem? m_FireParticle;
    public bool m_KeepMesh;
    public bool m_KeepPhysics;

    private bool _hasAlreadyTakenDamage;

    public void GetBodies()
    {
        m_MeshRenderers = this.GetAllInChildren<MeshRenderer>(includeInactive: true);
        m_Bodies = this.GetAllInChildren<RigidBody>(includeInactive: true);
        m_Colliders = this.GetAllInChildren<Collider>(includeInactive: true);
    }

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position)
    {
        if (_hasAlreadyTakenDamage)
        {
            return;
        }

        // Set before this car's own explosion, whose sweep may reach the car again and call this
        // method from inside itself.
        _hasAlreadyTakenDamage = true;
        m_ExplosionParticle.Play();
        this.Require<Collider>().Enabled = false;
        m_FireParticle?.Play();
        this.Get<NavObstacle>()?.Enabled = false;
        this.Require<ExplosionBehaviour>().Explode(hasShake: true);
        foreach (var body in m_Bodies)
        {
            // A kinematic body ignores forces, so it is released before the push.
            body.IsKinematic = false;
            body.AddExplosionForce(m_ForceMultiplier * explosionForce, position, radius: 5f, upwards: 0.5f, ForceMode.Impulse);
        }

        if (!m_KeepMesh)
        {
            m_MeshRenderers.ForEach(renderer => renderer.Enabled = false);
        }

        if (!m_KeepPhysics)
        {
            // Unscaled, so the delay runs on while the game is slowed or paused.
            Tweens.After(m_DeactivationDelay, Freeze).Unscaled().LinkedTo(this);
        }
    }

    private void Freeze()
    {
        // The bodies stop before their colliders go, or the pieces would fall through the ground.
        m_Bodies.ForEach(body => body.IsKinematic = true);
        m_Colliders.ForEach(collider => collider.Enabled = false);
        m_ExplosionParticle.Stop();
        m_FireParticle?.Stop();
    }
}
