namespace Valkor;

/// <summary>A door that lifts and tilts out of the way.</summary>
public sealed class GarageDoor : Component
{
    public Vector3 m_TargetPos; // Local.
    public Vector3 m_TargetRot;
    public Ease m_PosEase = Ease.OutQuad;
    public Ease m_RotEase = Ease.OutQuad;
    public float m_Duration = 1.5f;
    public float m_OnCompleteDuration; // Real seconds until the way counts as open.
    public string m_DoorOpenSfx = "";

    public void Open(Action? onComplete)
    {
        AudioManager.Play(m_DoorOpenSfx, 1f);
        Transform.TweenLocalPosition(m_TargetPos, m_Duration).Eased(m_PosEase);
        Transform.TweenLocalRotation(m_TargetRot, m_Duration).Eased(m_RotEase);
        if (onComplete is not null)
        {
            Tweens.After(m_OnCompleteDuration, onComplete).Unscaled().LinkedTo(this);
        }
    }
}
