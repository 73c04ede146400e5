/*
 * Shields a limb until the plate's health is gone or the character above it dies. WhenCreated
 * turns the limb's collider off, so that hits land on the plate's own receiver, and Propagate
 * deals a share of each to the limb's health. Detach makes the plate a free physics body and turns
 * the limb's collider back on. The detached flag keeps that to one time and ends the propagation.
 */
namespace Valkor;

/// <summary>A plate over a limb: it passes part of each hit on, and falls off when its own health is gone.</summary>
public sealed class Armor : Component
{
    // The colliders stay off this long, so that the plate falls clear of the body.
    private const float ClearingTime = 0.5f;
    private const float DropScatter = 0.2f;

    public ArmorType? ArmorType;
    public DamageReceiver m_ParentDamageReceiver = null!; // The limb that it covers.
    public Vector3 m_DropForce;
    public Vector3 m_TorqueDirection = Vector3.One;
    public float m_TorqueRandomnessStrength = 10f;
    public float m_PropagationMultiplier = 0.5f; // The share of a hit that reaches the limb.

    private RigidBody _rigidbody = null!;
    private List<Collider> _colliders = [];
    private bool _armourGotDetached;

    public event Action? OnArmorDetach;

    /// <summary>
    /// Leaves colliders alone, so the limb should be known before WhenCreated, which switches off
    /// the collider of the one it finds.
    /// </summary>
    public void SetParentDamageReceiver(DamageReceiver receiver) => m_ParentDamageReceiver = receiver;

    /// <summary>
    /// A transform without a receiver leaves the earlier limb in place.
    /// </summary>
    public void SetParentDamageReceiver(Transform limb) =>
        m_ParentDamageReceiver = limb.Get<DamageReceiver>() ?? m_ParentDamageReceiver;

    public string GetParentDamageReceiverName() => m_ParentDamageReceiver.OrNull()?.Name ?? "";

    protected override void WhenCreated()
    {
        _colliders = this.GetAll<Collider>();
        _rigidbody = this.Require<RigidBody>();
        var receiver = this.Require<DamageReceiver>();
        receiver.OnHealthReachedZero += _ => Detach();
        receiver.OnDamageReceived += Propagate;
        receiver.SetDamageNumberType(DamageReceiver.DamageNumberType.Armor);
        ExposeLimb(false);
        this.GetInParents<AICharacter>()?.OnDead += _ => Detach();
    }

    private void Propagate(int amount, DamageReceiver plate)
    {
        // The cast drops the fraction: at 0.5 a hit of 5 passes on 2, and a hit of 1 passes on
        // nothing.
        var passedOn = (int)(amount * m_PropagationMultiplier);
        // The hit that breaks the plate still gets through, because the receiver raises
        // OnDamageReceived before OnHealthReachedZero.
        if (!_armourGotDetached && passedOn > 0)
        {
            m_ParentDamageReceiver.Health.DealDamage(passedOn, Health.DamageType.Bullet);
        }
    }

    private void Detach()
    {
        if (_armourGotDetached || IsDestroyed)
        {
            return;
        }

        Transform.SetParent(null);
        Object.Layer = Layers.DetachedArmor;
        ExposeLimb(true);
        _rigidbody.IsKinematic = false;
        var random = Rng.Shared;
        // The scatter grows with the force: a drop force of length 10 is shifted by up to 2 in a
        // random direction.
        _rigidbody.AddForce(m_DropForce + random.InsideUnitSphere * (DropScatter * m_DropForce.Length()), ForceMode.Impulse);
        _rigidbody.AddTorque(m_TorqueDirection + random.InsideUnitSphere * m_TorqueRandomnessStrength, ForceMode.Impulse);
        SetSolid(false);
        Tweens.After(ClearingTime, () => SetSolid(true)).LinkedTo(this);
        _armourGotDetached = true;
        OnArmorDetach?.Invoke();
    }

    private void ExposeLimb(bool exposed) => m_ParentDamageReceiver.Get<Collider>()?.Enabled = exposed;

    private void SetSolid(bool solid) => _colliders.ForEach(collider => collider.Enabled = solid);
}
