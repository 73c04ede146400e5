/*
 * Passes the blast on to the ShootableExplosive on the same object, whose Explode ignores repeats,
 * so two explosives in range of each other do not go back and forth without end.
 */
namespace Valkor.Utilities;

/// <summary>Sets an explosive off in a chain reaction.</summary>
public sealed class ExplosiveExplosionDamageResponse : ExplosionDamageResponseBase
{
    public List<SceneObject> m_ExplosiveMesh = [];

    private List<Collider> _colliders = [];

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position)
    {
        this.Require<ShootableExplosive>().Explode();
        m_ExplosiveMesh.ForEach(mesh => mesh.SetActive(false));
        _colliders.ForEach(collider => collider.Enabled = false);
    }

    protected override void WhenCreated() => _colliders = this.GetAllInChildren<Collider>();
}
