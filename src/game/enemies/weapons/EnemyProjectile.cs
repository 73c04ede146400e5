/*
 * Flies a pooled bullet by physics and deals its damage itself when it touches the player. Its
 * user poses it and then calls StartMoving, which switches it on and starts its lifetime; an
 * impact or the end of that time hides it for reuse.
 */
namespace Valkor;

/// <summary>A pooled bullet that really flies, and hurts the player only if it touches him.</summary>
public sealed class EnemyProjectile : Component
{
    public bool m_SkipImpactParticle;
    public bool m_HideOnImpact = true;
    public bool m_PlayImpactSound = true;

    private int _damageAmount;
    private RigidBody _rigidbody = null!;
    private Tween? _tween;
    private Vector3 _startPos;

    public void StartMoving(int damageAmount, int force, float lifetime)
    {
        _damageAmount = damageAmount;
        _startPos = Transform.Position;
        Object.SetActive(true);
        // A reused body may keep the speed of its last flight, and the impulse would add to it.
        _rigidbody.Velocity = _rigidbody.AngularVelocity = Vector3.Zero;
        _rigidbody.AddForce(Transform.Forward * force, ForceMode.Impulse);
        // Otherwise the timer of an earlier flight could hide the bullet during this one.
        _tween?.Kill();
        _tween = Tweens.After(lifetime, Hide).LinkedTo(this);
    }

    public void Hide()
    {
        Object.SetActive(false);
        _tween?.Kill();
    }

    protected override void WhenCreated() => _rigidbody = this.Require<RigidBody>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player && PlayerInvincibility.Instance.CanBeShotByProjectile())
        {
            other.Require<PlayerHealth>().DealDamage(_damageAmount, Health.DamageType.Bullet, _startPos);
            Hide();
        }
        else if (!m_SkipImpactParticle
            && ImpactParticles.ShowImpactParticle(other.Object.Tag, Transform.Position, Vector3.Up, m_PlayImpactSound)
            && m_HideOnImpact)
        {
            Hide();
        }
    }
}
