namespace Valkor.Car_Level;

/// <summary>A wheel that comes off when it is shot, and flips its car.</summary>
public sealed class CarWheelBlastController : Component
{
    public EnemyCarController m_EnemyCarController = null!;
    public LayerMask m_IntractableLayers;
    public Template m_BlastWheel = null!; // The loose wheel.
    public float m_BlastWheelForce;
    public Vector3 m_BlastWheelForceDirection; // Its x is also the side to which the car flips.

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!m_IntractableLayers.Contains(other.Object.Layer))
        {
            return;
        }

        Object.SetActive(false);
        var wheel = m_BlastWheel.Instantiate(Transform.Position, Quaternion.Identity).Require<RigidBody>();
        wheel.AddForce(m_BlastWheelForce * m_BlastWheelForceDirection, ForceMode.Impulse);
        wheel.AddTorque(10f * m_BlastWheelForceDirection, ForceMode.Impulse);
        m_EnemyCarController.BlastWheelDestroy(m_BlastWheelForceDirection.X);
    }
}
