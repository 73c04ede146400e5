/*
 * A collision and a shot from the player lead to the same burst, in which the mesh vanishes while
 * the object itself can live on for its effects. WhenCollisionBegan filters by layer, then splits
 * on two questions: was it the player, and does the round explode. Explode also stops the body,
 * turns off its collider and starts the routine that later moves it away. WhenEnabled restores
 * mesh and collider, undoing what the last burst switched off.
 */
namespace Valkor;

/// <summary>A helicopter's missile or shell. It hits the player whatever his invincibility, but may be shot down.</summary>
public sealed class HelicopterProjectile : Component
{
    private const float ReturnDelay = 1f;

    private static readonly Vector3 OutOfSight = new(0f, -10f, 0f);

    public int m_DamageAmount;
    public bool m_CanExplosion;
    public ExplosionBehaviour? m_ExplosionBehaviour;
    public LayerMask m_HitLayer;
    public RigidBody m_Rigidbody = null!;
    public bool m_TakeDamage; // Whether the player can shoot it down.
    public DamageReceiver? m_DamageReceiver;
    public ParticleSystem? m_Trail;
    public ParticleSystem? m_ExplosionParticle;
    public SceneObject m_ProjectileMesh = null!;
    public Collider m_Collider = null!;
    public bool m_HideOnImpact = true;

    /// <summary>Blows it up in flight.</summary>
    public void Destroy()
    {
        ShowBurst();
        Explode(hasShake: true);
    }

    public void HideImmediately() => Object.SetActive(false);

    protected override void WhenEnabled()
    {
        m_ProjectileMesh.SetActive(true);
        m_Collider.Enabled = true;
    }

    protected override void FirstFrame()
    {
        // Only a round that can be shot down needs a receiver; with the flag set, a missing one
        // fails here.
        if (m_TakeDamage)
        {
            m_DamageReceiver!.OnProjectileHit += Destroy;
        }
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (!m_HitLayer.Contains(collision.Object.Layer))
        {
            return;
        }

        var hitsPlayer = collision.Object.Tag == Tags.Player;
        ShowBurst();
        if (m_CanExplosion)
        {
            Explode(hasShake: hitsPlayer);
        }

        if (hitsPlayer)
        {
            collision.Object.Require<PlayerHealth>().DealDamage(m_DamageAmount, Health.DamageType.Bullet, Transform.Position);
        }
        else if (!m_CanExplosion)
        {
            ImpactParticles.ShowImpactParticle(collision.Object.Tag, Transform.Position, Vector3.Up, true);
        }

        // An explosive round that hits scenery stays active, so that its burst and the delayed
        // move can finish. A plain round, or one that hits the player, goes at once.
        if (m_HideOnImpact && (hitsPlayer || !m_CanExplosion))
        {
            HideImmediately();
        }
    }

    private void ShowBurst()
    {
        m_ProjectileMesh.SetActive(false);
        m_ExplosionParticle?.Play();
        m_Trail?.Stop();
    }

    private void Explode(bool hasShake)
    {
        // Left solid, a spent missile would glance off the cover unseen and strike the player behind it.
        m_Collider.Enabled = false;
        m_Rigidbody.Velocity = Vector3.Zero;
        m_ExplosionBehaviour?.Explode(hasShake);
        StartRoutine(Return());
    }

    private IEnumerator Return()
    {
        yield return Wait.Seconds(ReturnDelay);
        Transform.Position = OutOfSight;
    }
}
