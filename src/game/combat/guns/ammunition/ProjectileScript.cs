/*
 * Drives a rocket from launch to removal. The first frame gives it one push, unless
 * useConstantForce is set, and starts the countdown to its destruction. The first collision sets
 * off the blast but only hides and freezes the rocket, so the object lives on until that countdown
 * ends.
 */
namespace Vesko.Gunframe;

/// <summary>A rocket, which explodes on the first thing it meets.</summary>
public sealed class ProjectileScript : Component
{
    public bool useConstantForce;
    public float force;
    public float despawnTime;
    public Template explosionPrefab = null!;
    public bool usesParticles;
    public ParticleSystem? smokeParticles;
    public ParticleSystem? flameParticles;
    public ExplosionBehaviour m_ExplosionBehaviour = null!;
    public RigidBody m_Rigidbody = null!;
    public BoxCollider m_BoxCollider = null!;
    public SceneObject m_ProjectileMesh = null!;

    private bool _hasCollided;

    protected override void FirstFrame()
    {
        if (!useConstantForce)
        {
            m_Rigidbody.AddForce(Transform.Forward * force);
        }

        // Counted from the first frame and not from the hit: with 5 seconds, a rocket that hits
        // after 4 stays for 1 more.
        Object.Destroy(despawnTime);
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        // A rocket can touch several colliders, and each further contact would set off another
        // explosion.
        if (_hasCollided)
        {
            return;
        }

        _hasCollided = true;
        m_ExplosionBehaviour.Explode(hasShake: true);
        m_ProjectileMesh.SetActive(false);
        m_Rigidbody.IsKinematic = true;
        m_BoxCollider.IsTrigger = true;
        if (usesParticles)
        {
            smokeParticles?.Stop();
            flameParticles?.Stop();
        }

        explosionPrefab.Instantiate(collision.Point, Quaternion.Identity);
    }
}
