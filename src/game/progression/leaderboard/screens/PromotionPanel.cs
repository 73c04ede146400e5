/*
 * Plays the badge change on an overlay image laid exactly over the real badge. ShowPromoteEffect
 * hides the real one, runs a single tween sequence and calls back when it has ended; it changes no
 * rank itself, which is left to the caller.
 */
namespace Valkor;

/// <summary>The promotion effect: the rank's badge flies to the middle, spins into the next rank's, and flies back.</summary>
public sealed class PromotionPanel : Component
{
    private const float FadeSeconds = 0.15f;

    public Image m_TargetImage = null!; // The badge in its place on the screen.
    public SceneObject m_Holder = null!;
    public Image m_EffectImage = null!;
    public SceneObject m_Close = null!;
    public CanvasGroup m_WantedBarPanel = null!;
    public CanvasGroup m_LeadboardPanel = null!;
    public string m_PromoteSound = "";
    public UiParticles m_GlowPerticle = null!;
    public ParticleSystem m_PromotedParticle = null!;

    private Sequence? _sequence;

    public void ShowPromoteEffect(Sprite current, Sprite promotedTo, Action? onComplete)
    {
        var icon = m_EffectImage.RectTransform;
        m_GlowPerticle.Object.SetActive(false);
        ShowOverlay(true);
        m_EffectImage.Sprite = current;
        icon.Position = m_TargetImage.Transform.Position;
        icon.Size = m_TargetImage.RectTransform.Size;
        // Read after the icon has been put over the badge, because this is the local position it
        // flies back to.
        var home = icon.LocalPosition;

        // Append waits for what came before, Join runs beside it. The sprite is swapped 0.5
        // seconds into the one-second spin, where the cubic ease has covered 0.5 cubed, or 0.125,
        // of 720 degrees. That is 90 degrees, so the badge is edge-on and the change is hidden.
        _sequence = Tweens.Sequence()
            .Append(m_WantedBarPanel.TweenAlpha(0, FadeSeconds))
            .Join(m_LeadboardPanel.TweenAlpha(0, FadeSeconds))
            .Append(icon.TweenLocalPosition(Vector3.Zero, 0.5f).Eased(Ease.InCubic))
            .Join(icon.TweenScale(1.2f, 0.5f).Eased(Ease.InQuad))
            .AppendCallback(() => m_GlowPerticle.Object.SetActive(true))
            .Append(Tweens.Value(0, 720, 1, yaw => icon.LocalEulerAngles = Vector3.Up * yaw).Eased(Ease.InCubic))
            .Join(Tweens.After(0.5f, () => m_EffectImage.Sprite = promotedTo))
            .AppendCallback(Celebrate)
            .Append(icon.TweenScale(1.6f, 0.1f).Eased(Ease.InQuad))
            .AppendInterval(0.5f)
            .AppendCallback(() => m_GlowPerticle.Object.SetActive(false))
            .Append(icon.TweenLocalPosition(home, 0.2f).Eased(Ease.InCubic))
            .Join(icon.TweenScale(1, 0.2f).Eased(Ease.InQuad))
            .Join(m_WantedBarPanel.TweenAlpha(1, FadeSeconds).Delayed(0.05f))
            .Join(m_LeadboardPanel.TweenAlpha(1, FadeSeconds).Delayed(0.05f))
            .OnComplete(() =>
            {
                ShowOverlay(false);
                m_WantedBarPanel.Alpha = 1;
                onComplete?.Invoke();
            });
    }

    /// <summary>
    /// Completes instead of killing, so an interrupted effect goes to its end and does not stop
    /// with the overlay up and the panels faded out.
    /// </summary>
    protected override void WhenDisabled() => _sequence?.Complete();

    private void Celebrate()
    {
        m_PromotedParticle.Play();
        AudioManager.Play(m_PromoteSound, 1);
    }

    private void ShowOverlay(bool shown)
    {
        // The real badge and the close object are hidden exactly while the overlay shows, so there
        // are never two badges.
        m_Holder.SetActive(shown);
        m_TargetImage.Object.SetActive(!shown);
        m_Close.SetActive(!shown);
    }
}
