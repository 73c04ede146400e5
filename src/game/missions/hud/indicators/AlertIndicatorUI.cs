namespace Valkor;

/// <summary>The mark that pops up over an enemy who has just been alerted.</summary>
public sealed class AlertIndicatorUI : Component
{
    public CanvasGroup m_AlertIndicator = null!;
    public float m_AlertIndicationDuration; // Seconds fully shown.
    public float m_AlertIndicatorAnimationDuration; // Seconds of the pop, and of the fade.

    private Sequence? _sequence;

    public void ShowIndicator()
    {
        m_AlertIndicator.Transform.LocalScale = Vector3.Zero;
        m_AlertIndicator.Alpha = 1f;
        _sequence = Tweens.Sequence()
            .Append(m_AlertIndicator.Transform.TweenScale(1f, m_AlertIndicatorAnimationDuration).Eased(Ease.OutBack))
            .AppendInterval(m_AlertIndicationDuration)
            .Append(FadeOut())
            .LinkedTo(this);
    }

    public void HideIndicator()
    {
        _sequence?.Kill();
        FadeOut();
    }

    private Tween FadeOut() => m_AlertIndicator.TweenAlpha(0f, m_AlertIndicatorAnimationDuration);
}
