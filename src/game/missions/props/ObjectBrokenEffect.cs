/*
 * Swaps an intact model for its loose pieces at the first break. An explosion, through TakeDamage,
 * and a contact with a body on a chosen layer both lead to Break, which IsBroken lets run only
 * once. Break shows the pieces, releases them and throws them outward, then can schedule their
 * colliders to go off and their bodies to freeze again. It works only on the two lists of pieces,
 * so these must be filled beforehand, as GetPhysicsBodies does.
 */
namespace Valkor;

/// <summary>A prop that shatters once, under an explosion or a body that strikes it.</summary>
public sealed class ObjectBrokenEffect : ExplosionDamageResponseBase
{
    public SceneObject m_ActualObject = null!;
    public Collider m_Collider = null!;
    public SceneObject m_BrokenObject = null!;
    public List<RigidBody> m_BrokenObjectRbList = [];
    public List<Collider> m_ColliderObjectList = [];
    public bool m_TurnOffColliderAfterBroken;
    public float m_TurnOffColliderDelay = 1.5f; // Real seconds.
    public bool m_TurnOffPhysicAfterBroken;
    public float m_TurnOffPhysicsDelay = 1.5f; // Real seconds.
    public float m_ForceAmount;
    public float m_ForceRadius;
    public LayerMask m_IntractableLayer; // What breaks it on contact.
    public string m_BreakSfx = "";

    public bool IsBroken { get; private set; }

    public void GetPhysicsBodies()
    {
        // Inactive children are searched too, because the pieces sit in a model that stays hidden
        // until the break.
        m_BrokenObjectRbList = this.GetAllInChildren<RigidBody>(includeInactive: true);
        m_ColliderObjectList = this.GetAllInChildren<Collider>(includeInactive: true);
    }

    /// <summary>
    /// The amount and force passed in play no part: any explosion breaks the prop, and the pieces
    /// fly by this component's own force settings.
    /// </summary>
    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position) => Break(position);

    protected override void WhenCreated()
    {
        m_ActualObject.SetActive(true);
        m_BrokenObject.SetActive(false);
        FreezePieces();
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (m_IntractableLayer.Contains(collision.Object.Layer))
        {
            // A contact brings no blast centre, so the pieces are pushed away from the prop's own
            // position.
            Break(Transform.Position);
        }
    }

    private void Break(Vector3 point)
    {
        if (IsBroken)
        {
            return;
        }

        IsBroken = true;
        m_ActualObject.SetActive(false);
        m_Collider.Enabled = false;
        m_BrokenObject.SetActive(true);
        AudioManager.Play(m_BreakSfx, 1f);
        foreach (var body in m_BrokenObjectRbList)
        {
            body.IsKinematic = false;
            body.AddExplosionForce(m_ForceAmount, point, m_ForceRadius, upwards: 0.5f, ForceMode.Impulse);
            body.AddTorque(Vector3.Up * Rng.Shared.Range(-8, 8));
        }

        if (m_TurnOffColliderAfterBroken)
        {
            Tweens.After(m_TurnOffColliderDelay, SwitchCollidersOff).Unscaled().LinkedTo(this);
        }

        if (m_TurnOffPhysicAfterBroken)
        {
            Tweens.After(m_TurnOffPhysicsDelay, FreezePieces).Unscaled().LinkedTo(this);
        }
    }

    private void SwitchCollidersOff() => m_ColliderObjectList.ForEach(collider => collider.Enabled = false);

    private void FreezePieces() => m_BrokenObjectRbList.ForEach(body => body.IsKinematic = true);
}
