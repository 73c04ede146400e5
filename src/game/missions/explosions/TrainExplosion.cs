/*
 * The wagon starts whole with its pieces held still, and a blast frees them. The force and radius
 * are the wagon's own; the values passed in are not used.
 */
namespace Valkor.Utilities;

/// <summary>Swaps a wagon for its pieces and bursts them from its own centre, at every blast.</summary>
public sealed class TrainExplosion : ExplosionDamageResponseBase
{
    public SceneObject m_ActualTrain = null!;
    public SceneObject m_BrokenTrain = null!;
    public List<RigidBody> m_Rigidbodies = [];
    public float m_ExplosionForce;
    public float m_ExplosionRadius;

    public override void TakeDamage(int damageAmount, float explosionForce, Vector3 position)
    {
        // This must come before the push, because the pieces are kinematic until then and would
        // ignore the force.
        SetBroken(true);
        m_Rigidbodies.ForEach(body => body.AddExplosionForce(m_ExplosionForce, Transform.Position, m_ExplosionRadius));
    }

    protected override void FirstFrame() => SetBroken(false);

    private void SetBroken(bool isBroken)
    {
        m_ActualTrain.SetActive(!isBroken);
        m_BrokenTrain.SetActive(isBroken);
        m_Rigidbodies.ForEach(body => body.IsKinematic = !isBroken);
    }
}
