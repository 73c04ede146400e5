/*
 * Introduces a mission and starts it on a click. FirstFrame writes the labels and calls Show,
 * which fills the challenges, hides the parts and brings them in one after another. The start
 * button answers only from OnShowCompleted on. Its click plays the parts out, then starts the
 * mission and hides the panel.
 */
namespace Valkor.UI;

/// <summary>A panel that can open a mission: its name, its challenges and a start button.</summary>
public sealed class MissionStartUI : UIPanel
{
    private const float LeaveSeconds = 0.25f;

    public Button m_MissionStartButton = null!;
    public ChallengeGroupUI m_ChallengesPanel = null!;
    public CanvasGroup m_MissionLabel = null!;
    public Label m_MissionNumberLabel = null!;
    public Label m_MissionName = null!;
    public float m_MissionStartButtonShowDuration;
    public Ease m_MissionStartButtonShowEase;
    public float m_MissionLabelShowDuration;
    public float m_HideDelay = 0.2f;

    public override void Show()
    {
        base.Show();
        m_ChallengesPanel.Initialize(ObjectiveManager.Instance.GenerateChallengeData());
        // Must come before the sequence is built: m_ChallengesPanel.Show() runs during the
        // building and activates the group straight away, which a later call would undo.
        HideEverything();
        Tweens.Sequence()
            .Append(m_MissionLabel.TweenAlpha(1f, m_MissionLabelShowDuration))
            .Append(m_ChallengesPanel.Show())
            .Append(ShowMissionStartButton());
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        m_MissionStartButton.Clicked.AddListener(OnMissionStartButtonClick);
    }

    public void HideEverything()
    {
        m_MissionLabel.Alpha = 0f;
        foreach (var part in new Component[] { m_ChallengesPanel, m_MissionStartButton })
        {
            part.Object.SetActive(false);
            part.SetScale(0f);
        }
    }

    /// <summary>
    /// The activation sits in OnStart, so the button stays inactive until its turn in the sequence,
    /// although this method is called while the sequence is being built.
    /// </summary>
    public Tween ShowMissionStartButton() => m_MissionStartButton
        .ScaleTo(1f, m_MissionStartButtonShowDuration, m_MissionStartButtonShowEase)
        .OnStart(() => m_MissionStartButton.ShowAtScale(0f));

    public void OnMissionStartButtonClick()
    {
        AudioManager.ButtonClick();
        // Dropping the listeners first keeps a second click during the way out from starting the
        // mission twice.
        m_MissionStartButton.Clicked.RemoveAllListeners();
        Tweens.Sequence()
            .AppendInterval(m_HideDelay)
            .Append(m_ChallengesPanel.Hide())
            .Join(HideLabel())
            .Join(HideButton())
            .AppendCallback(LevelController.Instance.StartMission)
            .AppendCallback(Hide)
            .LinkedTo(this);
    }

    public Tween HideLabel()
    {
        var label = (RectTransform)m_MissionLabel.Transform;
        return label.TweenAnchoredPosition(new Vector2(0f, label.Size.Y), LeaveSeconds);
    }

    /// <summary>
    /// Moves the anchors to the middle of the bottom edge while the position goes one button height
    /// below them, so a button 120 high ends at y -120 from that edge, whatever its anchors were
    /// before.
    /// </summary>
    public Tween HideButton()
    {
        var (button, bottom) = (m_MissionStartButton.RectTransform, new Vector2(0.5f, 0f));
        return Tweens.Sequence()
            .Append(button.TweenAnchorMin(bottom, LeaveSeconds))
            .Join(button.TweenAnchorMax(bottom, LeaveSeconds))
            .Join(button.TweenAnchoredPosition(new Vector2(0f, -button.Size.Y), LeaveSeconds));
    }

    protected override void FirstFrame()
    {
        var levels = LevelManager.Instance;
        m_MissionNumberLabel.Text = $"MISSION {levels.CurrentLevelNumber}";
        m_MissionName.Text = levels.GetWorldMapForLevelIndex(levels.CurrentLevelIndex)!.WorldName;
        Show();
    }
}
