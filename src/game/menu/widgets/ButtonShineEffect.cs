/*
 * Sweeps a shine image from a start pose to an end pose, pauses, and repeats without end. Enabling
 * the component can schedule Play after a delay; Play builds the looping sequence, and Stop or
 * disabling ends it. The waiting start and the running sequence are kept in fields so that Stop
 * can kill either.
 */
namespace Valkor.UI;

/// <summary>A streak of light that sweeps across a button again and again.</summary>
public sealed class ButtonShineEffect : Component
{
    public bool m_PlayOnStart;
    public float m_InitialDelay;
    public Image m_ShineImage = null!;
    public float m_ShineDuration;
    public float m_ShineInterval;
    public Vector2 m_StartPos;
    public Vector2 m_EndPos;
    public Ease m_MoveEase;
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Ease m_RotEase;
    public float m_OpacityStart;
    public float m_OpacityEnd;
    public Ease m_OpacityEase;

    private Sequence? _seq;
    private Tween? _pendingStart;

    public void ResetShineImage()
    {
        m_ShineImage.Object.SetActive(true);
        m_ShineImage.RectTransform.AnchoredPosition = m_StartPos;
        m_ShineImage.Alpha = m_OpacityStart;
        m_ShineImage.Transform.LocalEulerAngles = m_StartRot;
    }

    public Sequence Play()
    {
        // A sequence still running would drive the same image as the new one. The reset must come
        // before the tweens, as they name only their end values.
        _seq?.Kill();
        ResetShineImage();
        // With a duration of 0.5 and an interval of 2, a loop lasts 2.5 seconds: move, turn and
        // fade share the first 0.5.
        return _seq = Tweens.Sequence()
            .Append(m_ShineImage.RectTransform.TweenAnchoredPosition(m_EndPos, m_ShineDuration).Eased(m_MoveEase))
            .Join(m_ShineImage.Transform.TweenLocalRotation(m_EndRot, m_ShineDuration).Eased(m_RotEase))
            .Join(m_ShineImage.TweenAlpha(m_OpacityEnd, m_ShineDuration).Eased(m_OpacityEase))
            .AppendInterval(m_ShineInterval)
            .Looped(Tween.Forever)
            .Lasting()
            .LinkedTo(this)
            .Unscaled()
            .OnComplete(HideShine);
    }

    /// <summary>Ends at once, or else with the sweep that is under way.</summary>
    public void Stop(bool immediate)
    {
        // Dropped in both modes, or a start still waiting out its delay would begin the shine
        // after the stop.
        _pendingStart?.Kill();
        if (immediate)
        {
            _seq?.Kill();
            HideShine();
        }
        else
        {
            // The loop ends after the interval, so the image is hidden only once that pause has
            // passed too.
            _seq?.OnLoop(() => Stop(immediate: true));
        }
    }

    protected override void WhenEnabled()
    {
        if (m_PlayOnStart)
        {
            _pendingStart = Tweens.After(m_InitialDelay, () => Play()).Unscaled().LinkedTo(this);
        }
    }

    protected override void WhenDisabled() => Stop(immediate: true);

    private void HideShine() => m_ShineImage.Object.SetActive(false);
}
