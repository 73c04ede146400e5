/*
 * Holds one style's lines and dot, and plays its marks as tween sequences on unscaled time. The
 * body and kill marks have a sequence each, but share m_CanvasGroup, the lines' group, which the
 * kill mark fades out and back. Each play method therefore ends its own earlier sequence and puts
 * the starting values back before it builds a new one.
 */
namespace Valkor;

/// <summary>The images of one crosshair style, and its hit and kill marks, which play at full speed in slow motion.</summary>
public sealed class CrosshairImageHolder : Component
{
    public CanvasGroup m_CanvasGroup = null!; // The lines.
    public SceneObject? m_CenterDot;
    public CanvasGroup? m_BodyShotCanvas;
    public float m_BodyShotScale = 1f;
    public float m_MarkerAlpha = 0.75f;
    public float m_HitDuration = 1f;
    public CanvasGroup? m_KillShotCanvas;
    public Image? m_TargetIcon;
    public float m_KillShotInitialScale = 1f;
    public float m_KillShotAlpha = 0.8f;
    public float m_ScaleUpDuration = 0.1f;
    public float m_ScaleDownDuration = 0.4f;
    public float m_SustainDuration = 0.15f;
    public CanvasGroup? m_HeadshotMarkCanvas; // Only ever cleared.

    private Sequence? _bodySequence;
    private Sequence? _killSequence;

    public List<Image> Images { get; set; } = [];

    public Image DotImage { get; set; } = null!;

    public void ResetMarks()
    {
        m_CanvasGroup.Alpha = 1f; // A kill mark that is cut short would leave the lines faded.
        m_BodyShotCanvas?.Alpha = 0f;
        m_HeadshotMarkCanvas?.Alpha = 0f;
        m_KillShotCanvas?.Alpha = 0f;
        _bodySequence?.Kill();
        _killSequence?.Kill();
    }

    public void PlayBodyShot()
    {
        if (m_BodyShotCanvas is not { } mark)
        {
            return;
        }

        _bodySequence?.Kill();
        m_CanvasGroup.Alpha = 1f;
        mark.Alpha = m_MarkerAlpha;
        mark.Transform.LocalScale = Vector3.One;
        _bodySequence = Tweens.Sequence()
            .Append(mark.Transform.TweenScale(m_BodyShotScale, 0.1f))
            .Join(mark.TweenAlpha(0f, m_HitDuration).Eased(Ease.InQuart))
            .Unscaled()
            .LinkedTo(this);
    }

    public void PlayKillShot()
    {
        // The body mark plays with every kill, and is all that shows in a style with no kill mark
        // or icon.
        PlayBodyShot();
        if (m_KillShotCanvas is not { } mark || m_TargetIcon?.Transform is not { } icon)
        {
            return;
        }

        _killSequence?.Kill();
        mark.Alpha = m_KillShotAlpha;
        m_CanvasGroup.Alpha = 1f;
        icon.LocalScale = new Vector3(m_KillShotInitialScale);
        // With the defaults, the icon swells to 1.5 times its initial scale in 0.1 s while the
        // lines take 0.4 s to fade. After the 0.15 s hold it shrinks to nothing in 0.4 s, and the
        // lines are back in 0.15 s. The mark's group stops at alpha 0.25, so it is the zero scale
        // that takes the icon away.
        _killSequence = Tweens.Sequence()
            .Append(icon.TweenScale(1.5f * m_KillShotInitialScale, m_ScaleUpDuration).Eased(Ease.InQuart))
            .Join(m_CanvasGroup.TweenAlpha(0f, m_ScaleDownDuration))
            .AppendInterval(m_SustainDuration)
            .Append(icon.TweenScale(0f, m_ScaleDownDuration).Eased(Ease.OutQuart))
            .Join(mark.TweenAlpha(0.25f, m_ScaleDownDuration))
            .Join(m_CanvasGroup.TweenAlpha(1f, 0.15f))
            .Unscaled()
            .LinkedTo(this);
    }
}
