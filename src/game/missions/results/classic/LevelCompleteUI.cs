/*
 * Sends a victory banner across the view when a level completes, with one curve for its movement
 * and one for its alpha. FirstFrame subscribes Show to the level's completion and WhenDestroyed
 * takes it off again.
 */
namespace Valkor.UI;

/// <summary>The barest result screen: a victory banner that drifts across the view.</summary>
public sealed class LevelCompleteUI : UIPanel
{
    public CanvasGroup m_VictoryPrompt = null!;
    public float m_VictoryPromptMovementAmount = 700f; // To either side of the middle.
    public Curve m_MoveCurve = Curve.Empty;
    public Curve m_FadeCurve = Curve.Empty;
    public float m_VictoryPromptDuration = 3f;

    public override void Show()
    {
        base.Show();
        var banner = (RectTransform)m_VictoryPrompt.Transform;
        // Only x is replaced, so the banner keeps its height. With an amount of 700 it runs from
        // -700 to 700, through the middle.
        banner.AnchoredPosition = banner.AnchoredPosition with { X = -m_VictoryPromptMovementAmount };
        banner.TweenAnchoredX(m_VictoryPromptMovementAmount, m_VictoryPromptDuration).Eased(m_MoveCurve).Unscaled();
        m_VictoryPrompt.Alpha = 0f;
        m_VictoryPrompt.TweenAlpha(1f, m_VictoryPromptDuration).Eased(m_FadeCurve).Unscaled();
    }

    protected override void FirstFrame() => LevelManager.Instance.OnLevelComplete += Show;

    protected override void WhenDestroyed() => LevelManager.Instance.OnLevelComplete -= Show;
}
