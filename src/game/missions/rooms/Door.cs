namespace Valkor.Environment;

/// <summary>A hinged door of one or two leaves that swings open for good when something enters its trigger.</summary>
public sealed class Door : Component
{
    public bool m_IsTwoSided;
    public Transform m_DoorOrigin = null!;
    public Transform? m_DoorOtherOrigin;
    public float m_OpenedDoorAngle;
    public float m_DoorOpeningDuration;
    public Ease m_DoorOpeningEase = Ease.OutQuad;
    public LayerMask m_LayerMask; // What opens it.

    private bool _isOpen;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_isOpen || !m_LayerMask.Contains(other.Object.Layer))
        {
            return;
        }

        _isOpen = true;
        var angles = Vector3.Up * m_OpenedDoorAngle;
        m_DoorOrigin.TweenLocalRotation(angles, m_DoorOpeningDuration).Eased(m_DoorOpeningEase);
        if (m_IsTwoSided)
        {
            m_DoorOtherOrigin?.TweenLocalRotation(-angles, m_DoorOpeningDuration, Turn.Full).Eased(m_DoorOpeningEase);
        }
    }
}
