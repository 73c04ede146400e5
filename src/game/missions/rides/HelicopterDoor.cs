namespace Valkor;

/// <summary>A sliding door of a helicopter. On opening, the x values drive the z axis and the z values the x axis.</summary>
public sealed class HelicopterDoor : Component
{
    public float m_XDisplacement;
    public float m_XDuration;
    public Ease m_XEase = Ease.OutQuad;
    public float m_XDelay;
    public float m_ZDisplacement;
    public float m_ZDuration;
    public Ease m_ZEase = Ease.OutQuad;
    public float m_ZDelay;

    public Sequence Open() => Tweens.Sequence()
        .Insert(m_XDelay, Transform.TweenLocalPosition(TweenAxis.Z, m_XDisplacement, m_XDuration).Eased(m_XEase))
        .Insert(m_ZDelay, Transform.TweenLocalPosition(TweenAxis.X, m_ZDisplacement, m_ZDuration).Eased(m_ZEase))
        .LinkedTo(this);

    public Sequence Close() => Tweens.Sequence()
        .Append(Transform.TweenLocalPosition(TweenAxis.Z, 0f, m_ZDuration).Eased(Ease.Linear))
        .Append(Transform.TweenLocalPosition(TweenAxis.X, 0f, m_XDuration).Eased(Ease.Linear))
        .LinkedTo(this);
}
