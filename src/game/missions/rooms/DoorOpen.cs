namespace Valkor.Utilities;

/// <summary>A door that a scene's signal turns open, and that may close again by itself.</summary>
public sealed class DoorOpen : Component
{
    public float m_StartRotation; // Degrees about the up axis.
    public float m_FinalRotation;
    public float m_Duration = 1f;
    public float m_Delay = 0.2f; // Real seconds before each turn.
    public bool m_AutoClose;
    public float m_CloseAfterDuration = 2f;

    public void OpenDoor()
    {
        TurnTo(m_FinalRotation);
        if (m_AutoClose)
        {
            Tweens.After(m_Delay + m_CloseAfterDuration, CloseDoor).Unscaled().LinkedTo(this);
        }
    }

    public void CloseDoor() => TurnTo(m_StartRotation);

    private void TurnTo(float yaw) =>
        Tweens.After(m_Delay, () => Transform.TweenLocalRotation(Quaternion.Euler(0f, yaw, 0f), m_Duration)).Unscaled()
            .LinkedTo(this);
}
