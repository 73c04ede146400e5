namespace Valkor.EnemyHelicopter;

/// <summary>The drone's flight. It tilts along its own axes, and levels out on arriving.</summary>
public sealed class FlyingVehicleMovement : Glider
{
    public Transform m_Model = null!;
    public string m_MovementSFX = "";

    protected override Transform Model => m_Model;

    protected override string Sound => m_MovementSFX;

    protected override Vector3 SwayDirection => Transform.InverseTransformDirection(Direction);

    protected override void Arrive() => StopMovement();
}
