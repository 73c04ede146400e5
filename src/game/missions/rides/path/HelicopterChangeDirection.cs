namespace Valkor;

/// <summary>Sends the helicopter back along its path, turning it round first if asked.</summary>
public sealed class HelicopterChangeDirection : Component
{
    public float m_RotationSpeed; // Degrees a second.
    public Curve m_RotationEase = Curve.Smooth((0f, 0f), (1f, 1f));
    public HelicopterMoveAlongPath m_Path = null!;

    public void Change(bool rotate)
    {
        if (!rotate)
        {
            Reverse();
            return;
        }

        Transform.TweenRotation(Transform.EulerAngles + Vector3.Up * 180f, m_RotationSpeed)
            .SpeedBased().Eased(m_RotationEase).OnComplete(Reverse);
    }

    private void Reverse()
    {
        m_Path.Follow = true;
        m_Path.Speed = -m_Path.Speed;
    }
}
