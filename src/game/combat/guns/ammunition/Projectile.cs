/*
 * Carries one shot's damage from the gun to whatever it hits. A shooter fills in damage, start
 * point and falloff curve through the setters, and code that deals damage reads them back, scaled
 * by distance. A collision reports to OnImpact, shows the impact effect, acts on targets and
 * explosives, and may then spend the bullet through Toggle. Enabling the component makes the
 * bullet live again, and disabling it wipes the shot's data, so the setters must run anew for each
 * use.
 */
namespace Vesko.Gunframe;

/// <summary>The player's bullet.</summary>
public sealed class Projectile : Component
{
    public Type m_ProjectileType;
    public bool destroyOnImpact;
    public RigidBody m_Rigidbody = null!;
    public Collider m_Collider = null!;
    public MeshRenderer? m_MeshRenderer;
    public TrailRenderer? m_TrailRenderer;
    public Light? m_PointLight;
    public ParticleSystem? m_Particle;
    public ParticleSystem? m_SpeedLineParticle; // Only the kill camera's bullet has these.

    private Curve? _fallOffCurve;

    public event Action? OnImpact;

    public enum Type
    {
        RegularBullet,
        ShotgunBullet,
    }

    public Type ProjectileType => m_ProjectileType;

    public int DamageAmount { get; private set; }

    public Vector3 SpawnPos { get; private set; }

    public void SetFalloffData(Curve? curve) => _fallOffCurve = curve;

    public void SetSpawnPos(Vector3 position) => SpawnPos = position;

    public void SetDamageAmount(int amount) => DamageAmount = amount;

    /// <summary>
    /// Scales by the straight line from SpawnPos and rounds up: damage 25 at a curve value of 0.5
    /// is 12.5, which gives 13. Without a curve the damage is the same at every distance.
    /// </summary>
    public int GetDamageAmountWithFallOff(Vector3 hitPos) =>
        _fallOffCurve is null
            ? DamageAmount
            : Maths.CeilToInt(_fallOffCurve.Evaluate(Vector3.Distance(SpawnPos, hitPos)) * DamageAmount);

    /// <summary>A spent bullet stays where it is, unseen and harmless, until its pool takes it back.</summary>
    public void Toggle(bool isOn)
    {
        m_Rigidbody.IsKinematic = !isOn;
        m_Collider.Enabled = isOn;
        m_MeshRenderer?.Enabled = isOn;
        m_PointLight?.Enabled = isOn;
        m_Particle?.Object.SetActive(isOn);
        m_SpeedLineParticle?.Object.SetActive(isOn);
    }

    /// <summary>
    /// The trail is drawn only on a bullet that has speed lines.
    /// </summary>
    protected override void WhenCreated() => m_TrailRenderer?.Emitting = m_SpeedLineParticle is not null;

    protected override void WhenEnabled() => Toggle(true);

    protected override void WhenDisabled()
    {
        // The shot's data goes too, or a reused bullet would keep the last shot's curve and start
        // point.
        Toggle(false);
        (_fallOffCurve, DamageAmount, SpawnPos) = (null, 0, Vector3.Zero);
    }

    protected override void FirstFrame()
    {
        if (ServiceLocator.PlayerCharacter?.Get<Collider>() is { } player)
        {
            m_Collider.Ignore(player);
        }
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        var other = collision.Object;
        // Bullets that touch each other, such as pellets flying close together, are not spent by
        // it.
        if (other.Get<Projectile>() is not null)
        {
            return;
        }

        // Listeners run before Toggle, while the bullet's collider and body are still on.
        OnImpact?.Invoke();
        var isSpent = ImpactParticles.ShowImpactParticle(other.Tag, Transform.Position, collision.Normal, playSFX: true);
        switch (other.Tag)
        {
            case Tags.Target:
                other.Get<TargetScript>()?.isHit = true;
                break;
            case Tags.ExplosiveBarrel or Tags.GasTank:
                other.GetInParents<ShootableExplosive>()?.Explode();
                break;
        }

        if (destroyOnImpact || isSpent || other.Tag is Tags.ExplosiveBarrel or Tags.GasTank)
        {
            Toggle(false);
        }
    }
}
