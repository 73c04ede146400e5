/*
 * Explode is reached by contact with a layer in the mask or from another blast through
 * ExplosiveExplosionDamageResponse. It needs an ExplosionBehaviour on the same object, which does
 * the damage.
 */
namespace Valkor;

/// <summary>A barrel or a charge that blows when a bullet strikes it.</summary>
public sealed class ShootableExplosive : Component
{
    public LayerMask m_LayerMask; // What sets it off on contact.
    public List<SceneObject> m_ExplosiveMesh = [];
    public ParticleSystem m_ExplosionParticle = null!;

    private ExplosionBehaviour _explosion = null!;
    private List<Collider> _colliders = [];

    public void Explode()
    {
        // ExplosionBehaviour sets this flag before it looks for receivers, so a blast that comes
        // back here during that search stops, and the objective counts one blast.
        if (_explosion.IsAlreadyExploded)
        {
            return;
        }

        m_ExplosionParticle.Play();
        _explosion.Explode(hasShake: true);
        m_ExplosiveMesh.ForEach(mesh => mesh.SetActive(false));
        _colliders.ForEach(collider => collider.Enabled = false);
        ObjectiveManager.Instance?.ExplosiveObjective.IncreaseBlastCount();
    }

    protected override void WhenCreated()
    {
        _explosion = this.Require<ExplosionBehaviour>();
        _colliders = this.GetAllInChildren<Collider>();
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (m_LayerMask.Contains(collision.Object.Layer))
        {
            Explode();
        }
    }
}
