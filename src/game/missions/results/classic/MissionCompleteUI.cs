/*
 * Runs the result screen from the level's completion to the reward screen. FirstFrame subscribes
 * Show, which hides the parts and plays them in as one sequence, ending with the roulette or the
 * next button. Both button handlers go through CollectThen, which lets one click through, collects
 * the two counters, hides the panel and then runs the follow-up step.
 */
namespace Valkor.UI;

/// <summary>
/// The full-report result screen, which a level's UI can carry in place of <see cref="NewMissionCompleteUI"/>, never beside it.
/// </summary>
public sealed class MissionCompleteUI : UIPanel
{
    public CanvasGroup m_Background = null!;
    public float m_BackgroundAppearDuration;
    public Ease m_BackgroundAppearEase;
    public VictoryPrompt m_VictoryPrompt = null!;
    public float m_DelayBeforeLevelProgression;
    public LevelProgressionMap m_LevelProgressionMap = null!;
    public string m_UIOpenSFX = "";
    public MissionReportUI m_ReportHolder = null!;
    public ChallengeGroupUI m_ChallengesPanel = null!;
    public RewardPanel m_RewardPanelCash = null!;
    public RewardPanel m_RewardPanelStar = null!;
    public Button m_NextButton = null!;
    public float m_ButtonAppearDuration;
    public Ease m_ButtonAppearEase;
    public float m_DelayAfterRewardCollection;
    public RewardUI m_NormalReward = null!;
    public RewardUI m_BonusReward = null!;
    public RouletteUI? m_RouletteUI;

    /// <summary>
    /// Read on the first frame, while the level is still being played, so ShowProperRewardPanel
    /// judges the finished level and not the one that is current after completion.
    /// </summary>
    private LevelData _levelData = null!;
    /// <summary>
    /// Set by the first accepted click and not cleared again, so next and replay together collect
    /// the rewards once.
    /// </summary>
    private bool _inputBlock;

    public override void Show()
    {
        Component?[] parts =
        [
            m_Background, m_LevelProgressionMap, m_VictoryPrompt, m_ChallengesPanel, m_RewardPanelCash, m_RewardPanelStar,
            m_NextButton, m_ReportHolder, m_RouletteUI,
        ];
        // Parts that come in later must not be visible during the banner. The roulette is
        // optional, hence the null check.
        Array.ForEach(parts, part => part?.Object.SetActive(false));
        var levels = LevelManager.Instance;
        m_LevelProgressionMap.Initialize(levels.GetWorldMapForLevelIndex(levels.CurrentLevelIndex)!);
        base.Show();
        m_Background.ShowAtAlpha(0f);
        AudioManager.Play(m_UIOpenSFX);
        m_NextButton.Clicked.AddListener(OnNextButtonClicked);
        // A tutorial level gets no roulette even if one is assigned. Without a roulette the
        // sequence ends by showing m_NextButton instead.
        var wheel = LevelController.Instance.IsTutorialLevel ? null : m_RouletteUI;
        // The parts' Show methods run now, while the sequence is being built; only their tweens
        // wait for their turn. The report therefore works out its values at this moment.
        Tweens.Sequence()
            .Append(m_VictoryPrompt.Show())
            .Join(m_Background.TweenAlpha(1f, m_BackgroundAppearDuration).Eased(m_BackgroundAppearEase))
            .Join(m_LevelProgressionMap.Show().Delayed(m_DelayBeforeLevelProgression))
            .AppendInterval(0.05f)
            .Append(m_LevelProgressionMap.Progress())
            .Append(m_VictoryPrompt.MoveUp())
            .Join(m_LevelProgressionMap.MoveUp())
            .Append(m_ReportHolder.Show())
            .Join(m_RewardPanelStar.Show())
            .Join(m_RewardPanelCash.Show())
            .Append(wheel?.Show() ?? ShowButton(m_NextButton))
            .Unscaled()
            .LinkedTo(this);
    }

    public Tween ShowButton(Button button) =>
        button.ScaleTo(1f, m_ButtonAppearDuration, m_ButtonAppearEase).OnStart(() => button.ShowAtScale(0f));

    public void OnNextButtonClicked() => CollectThen(() =>
    {
        Hide();
        ShowProperRewardPanel();
    });

    /// <summary>Loads the level that is current by then, which after a completion is the next one.</summary>
    public void OnReplayButtonClick() => CollectThen(LevelManager.Instance.ReplayCurrentLevel);

    /// <summary>Answers the seconds that collecting takes.</summary>
    public float CollectRewardAndHide()
    {
        // Both counters are collected, but only the star call sends analytics, so one collection
        // is reported once. The two durations are added up.
        var seconds = m_RewardPanelCash.CollectReward(sendAnalytics: false)
            + m_RewardPanelStar.CollectReward(sendAnalytics: true);
        Tweens.After(seconds + 0.15f, Hide).Unscaled().LinkedTo(this);
        return seconds;
    }

    public void ShowProperRewardPanel() => (_levelData.IsBonusLevel ? m_BonusReward : m_NormalReward).Show();

    protected override void FirstFrame()
    {
        _levelData = LevelManager.Instance.GetCurrentLevelData();
        LevelManager.Instance.OnLevelComplete += Show;
    }

    protected override void WhenDestroyed() => LevelManager.Instance.OnLevelComplete -= Show;

    private void CollectThen(Action next)
    {
        if (!_inputBlock)
        {
            AudioManager.ButtonClick();
            _inputBlock = true;
            // Both timers start together. If collecting takes 1 s and m_DelayAfterRewardCollection
            // is 0.5, the panel hides after 1.15 s and the next step runs after 1.5 s.
            Tweens.After(CollectRewardAndHide() + m_DelayAfterRewardCollection, next).Unscaled().LinkedTo(this);
        }
    }
}
