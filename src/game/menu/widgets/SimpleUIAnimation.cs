namespace Valkor.UI;

/// <summary>A pose of a screen rectangle, and how to get there.</summary>
public sealed class SimpleUIAnimation
{
    public Vector2 m_AnchorMin = new(0.5f);
    public Vector2 m_AnchorMax = new(0.5f);
    public Vector2 m_Position;
    public float m_Scale = 1f;
    public float m_Duration;
    public Ease m_Ease;

    public void Snap(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (m_AnchorMin, m_AnchorMax, m_Position);
        rect.SetScale(m_Scale);
    }

    public Sequence Animate(RectTransform rect) => Tweens.Sequence()
        .Append(rect.TweenAnchorMin(m_AnchorMin, m_Duration).Eased(m_Ease))
        .Join(rect.TweenAnchorMax(m_AnchorMax, m_Duration).Eased(m_Ease))
        .Join(rect.TweenAnchoredPosition(m_Position, m_Duration).Eased(m_Ease))
        .Join(rect.ScaleTo(m_Scale, m_Duration, m_Ease));

    /// <summary>Switches the rectangle on in this pose, and grows it from nothing.</summary>
    public Sequence PopIn(RectTransform rect)
    {
        Snap(rect);
        rect.ShowAtScale(0f);
        return Tweens.Sequence().Append(rect.ScaleTo(m_Scale, m_Duration, m_Ease));
    }
}
