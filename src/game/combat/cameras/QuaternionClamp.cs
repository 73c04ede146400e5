namespace Valkor;

/// <summary>Limits the player's yaw to a range about its object's forward direction.</summary>
public sealed class QuaternionClamp : Component
{
    public float m_ClampedAngle = 90f; // The whole range, in degrees.

    public Quaternion GetClampedRotation(Quaternion quaternion)
    {
        var yaw = Vector3.SignedAngle(Transform.Forward, quaternion * Vector3.Forward, Vector3.Up);
        return Quaternion.AngleAxis(Maths.Clamp(yaw, -m_ClampedAngle / 2f, m_ClampedAngle / 2f), Vector3.Up) * Transform.Rotation;
    }
}
