/*
 * Looks up the health and character on itself or its parents at creation, then at a blast deals
 * the damage before it pushes the spine. SetUpRigidbody fills in the spine body; without one the
 * damage still counts but nothing is thrown.
 */
namespace Valkor.Utilities;

/// <summary>Hurts a living character and throws its spine away from the blast.</summary>
public sealed class CharacterExplosionDamageResponse : ExplosionDamageResponseBase
{
    private const float Lift = 1.5f;

    public RigidBody? m_SpineRigidbody;
    public float m_ForceMultiplier = 1f;

    private Health? _health;
    private Characters.Character? _character;

    /// <summary>Set before the damage, so that whoever hears of the death sees it; never cleared.</summary>
    public bool DeadViaExplosion { get; private set; }

    public void SetUpRigidbody() => FindSpine(Transform);

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position)
    {
        if (_character is { IsDead: true })
        {
            return;
        }

        DeadViaExplosion = true;
        _health?.DealDamage(damageAmount, Health.DamageType.Explosive, false);
        // A blast level with the character on its left gives (1, 1.5, 0), more up than sideways.
        // The mass factor below makes the speed gained the same for light and heavy bodies.
        var push = (Transform.Position - position).Normalized + Lift * Vector3.Up;
        m_SpineRigidbody?.AddForce(push * explosionForce * m_SpineRigidbody.Mass * m_ForceMultiplier, ForceMode.Impulse);
    }

    protected override void WhenCreated()
    {
        _health = this.GetInParents<Health>();
        _character = this.GetInParents<Characters.Character>();
    }

    private void FindSpine(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            // The match is case-sensitive, and a spine without a rigid body is passed over.
            if (child.Name.Contains("spine", StringComparison.Ordinal) && child.TryGet<RigidBody>(out var body))
            {
                m_SpineRigidbody = body;
                return;
            }

            FindSpine(child);
        }
    }
}
