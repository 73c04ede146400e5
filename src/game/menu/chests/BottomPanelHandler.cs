/*
 * Cross-fades two bottom panels while the chests grow from nothing, all in one tween that a caller
 * can append further steps to.
 */
namespace Valkor.UI;

/// <summary>Turns the mission-complete screen from the level's reward to the chest.</summary>
public sealed class BottomPanelHandler : Component
{
    public float m_TransitionDuration = 0.25f;
    public Transform m_Chests = null!;
    public CanvasGroup m_RewardBottomPanel = null!;
    public CanvasGroup m_ChestBottomPanel = null!;

    public Tween ShowChestPanel()
    {
        // The start values are applied at once, before the tween runs, whatever an earlier showing
        // left behind.
        m_RewardBottomPanel.ShowAtAlpha(1f);
        m_ChestBottomPanel.ShowAtAlpha(0f);
        m_Chests.ShowAtScale(0f);
        // The reward panel is switched off only after its fade, or it would vanish at once.
        return Tweens.Sequence()
            .Append(m_RewardBottomPanel.TweenAlpha(0f, m_TransitionDuration))
            .Join(m_ChestBottomPanel.TweenAlpha(1f, m_TransitionDuration))
            .Join(m_Chests.ScaleTo(1f, m_TransitionDuration))
            .AppendCallback(() => m_RewardBottomPanel.Object.SetActive(false));
    }
}
