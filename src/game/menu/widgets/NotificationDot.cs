/*
 * Scales its object up and back to 1 in an endless loop while enabled; with the default durations
 * one pulse takes 0.25 + 0.25 = 0.5 seconds.
 */
namespace Valkor.UI;

/// <summary>Makes a dot pulse.</summary>
public sealed class NotificationDot : Component
{
    public float m_UpScale = 1.15f;
    public float m_ScaleDuration = 0.25f;
    public Ease m_ScaleUpEase = Ease.Linear;
    public Ease m_ScaleDownEase = Ease.Linear;

    private Sequence? _sequence;

    public void AnimateDot()
    {
        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .Append(this.ScaleTo(m_UpScale, m_ScaleDuration, m_ScaleUpEase))
            .Append(this.ScaleTo(1f, m_ScaleDuration, m_ScaleDownEase))
            .Looped(Tween.Forever)
            .LinkedTo(this);
    }

    protected override void WhenEnabled() => AnimateDot();

    protected override void WhenDisabled()
    {
        // The pulse may be cut off midway, so the scale is put back to 1 by hand.
        _sequence?.Kill();
        this.SetScale(1f);
    }
}
