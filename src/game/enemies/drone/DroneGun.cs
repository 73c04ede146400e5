namespace Valkor.EnemyDrone;

/// <summary>One of a drone's guns: it spins, and rakes the player's line, while the drone drifts.</summary>
public sealed class DroneGun : Component
{
    public float m_MuzzleSpeed; // Degrees a second.
    public Transform m_Muzzle = null!;
    public Vector3 m_InitialRotation; // The muzzle keeps its y and z, and spins about x.
    public Timer m_FiringDelay = new();
    public GunWeapon m_GunWeapon = null!;

    private Transform _target = null!;
    private DroneBehaviour _behaviour = null!;
    private float _spinAngle;

    protected override void WhenCreated() => _behaviour = this.RequireInParents<DroneBehaviour>();

    protected override void FirstFrame()
    {
        _target = Player.Instance.Transform;
        m_FiringDelay.Reset();
    }

    protected override void EachFrame()
    {
        if (!_behaviour.IsHovering)
        {
            return;
        }

        _spinAngle += m_MuzzleSpeed * Time.Delta;
        m_Muzzle.LocalEulerAngles = m_InitialRotation with { X = _spinAngle };
        if (!m_FiringDelay.Wait())
        {
            var aimPoint = IntersectionCalculator.FindIntersectionPoint(m_GunWeapon.BulletSpawnPos, _target);
            m_GunWeapon.BulletSpawnPos.LookAt(aimPoint);
            m_GunWeapon.StartFiring(aimPoint);
            m_FiringDelay.Reset();
        }
    }
}
