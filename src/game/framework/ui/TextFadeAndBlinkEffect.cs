/*
 * Restarts an endless fade each time it is enabled: up to opaque, then back to transparent, each
 * leg with its own duration and ease.
 */
namespace Pelkit.UI;

/// <summary>Fades a text in and out without end, in game time.</summary>
public sealed class TextFadeAndBlinkEffect : Component
{
    public Label m_Text = null!;
    public float m_FadeInDuration;
    public float m_FadeOutDuration;
    public Ease m_FadeInEase;
    public Ease m_FadeOutEase;

    private Sequence? _textFadeSeq;

    protected override void WhenEnabled()
    {
        // Nothing here stops the loop on disabling, so an earlier one is killed before a second
        // writes the same alpha.
        _textFadeSeq?.Kill();
        m_Text.Alpha = 0f;
        _textFadeSeq = Tweens.Sequence()
            .Append(m_Text.TweenAlpha(1f, m_FadeInDuration).Eased(m_FadeInEase))
            .Append(m_Text.TweenAlpha(0f, m_FadeOutDuration).Eased(m_FadeOutEase))
            .Looped(Tween.Forever)
            .LinkedTo(m_Text);
    }
}
