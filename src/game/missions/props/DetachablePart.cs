namespace Valkor;

/// <summary>A part of a character that falls off when its health gets low.</summary>
public sealed class DetachablePart : Component
{
    private const float ColliderDelay = 0.5f; // Lets the part clear its owner first.

    public Vector3 m_DropForce;
    public float m_DetatchAtHealth; // A fraction of the maximum health.

    private Health _health = null!;

    protected override void WhenCreated()
    {
        _health = this.RequireInParents<Characters.Character>().Require<Health>();
        _health.OnDamage += OnDamage;
    }

    private void OnDamage(int damageDealt, int currentHealth)
    {
        if (m_DetatchAtHealth >= (float)currentHealth / _health.MaxHealth)
        {
            Detach();
        }
    }

    private void Detach()
    {
        this.Get<Animator>()?.Enabled = false;
        _health.OnDamage -= OnDamage;
        Transform.SetParent(null);
        Object.Layer = Layers.DetachedArmor;
        var body = this.Get<RigidBody>() ?? Object.Add<RigidBody>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.AddForce(m_DropForce + 0.2f * m_DropForce.Length() * Rng.Shared.InsideUnitSphere, ForceMode.Impulse);
        body.AddTorque(Vector3.One + 10f * Rng.Shared.InsideUnitSphere, ForceMode.Impulse);
        Tweens.After(ColliderDelay, () => this.Require<Collider>().Enabled = true).LinkedTo(this);
    }
}
