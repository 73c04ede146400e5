/*
 * Fades a sign in and out as the player's cover state changes, keeping its canvas active only from
 * the start of a fade-in to the end of a fade-out.
 */
namespace Valkor;

/// <summary>The sign that fades in while the player is in cover.</summary>
public sealed class PlayerCoverUI : Component
{
    public Canvas m_Canvas = null!;
    public CanvasGroup m_CanvasGroup = null!;
    public float m_ShowDuration;
    public float m_ShowDelay;
    public float m_HideDuration;
    public float m_HideDelay;

    protected override void FirstFrame() => PlayerParts.Get<PlayerCoverBehaviour>().OnCoverChanged += OnCoverChanged;

    private void OnCoverChanged(bool isInCover)
    {
        // A fade-out still under way would otherwise switch the canvas off after the player is
        // back in cover.
        m_CanvasGroup.KillTweens();
        if (isInCover)
        {
            m_Canvas.Object.SetActive(true);
            m_CanvasGroup.TweenAlpha(1f, m_ShowDuration).Delayed(m_ShowDelay);
        }
        else
        {
            m_CanvasGroup.TweenAlpha(0f, m_HideDuration).Delayed(m_HideDelay).OnComplete(() => m_Canvas.Object.SetActive(false));
        }
    }
}
