/*
 * Listens for the level's failure and opens the panel one real second later. Show plays one
 * unscaled sequence: the banner, then the level map, then the three buttons together. Each button
 * has its own way out: retry goes to the menu after a possible interstitial, revive hides the
 * panel and resumes the mission, and skip advances the level before going to the menu. Revive and
 * skip run only as the reward callbacks of their adverts.
 */
namespace Valkor.UI;

/// <summary>The failed screen: retry from the menu, or revive or skip the level for an advert.</summary>
public sealed class LevelFailedUI : UIPanel
{
    private const float PopSeconds = 0.3f;

    public LocalisedString m_MissionFailedLocal; // Takes the mission's number.
    public Label m_MissionNumberText = null!;
    public ButtonPlus m_RetryButton = null!;
    public ButtonPlus m_ReviveButton = null!;
    public ButtonPlus m_SkipButton = null!;
    public RectTransform m_FailedBanner = null!;
    public LevelProgressionMap m_LevelProgressionMap = null!;

    private static LevelManager Levels => LevelManager.Instance;

    private BreathingEffect[] Breathing => [m_ReviveButton.Require<BreathingEffect>(), m_SkipButton.Require<BreathingEffect>()];

    public override void Show()
    {
        // The effects stay off while the buttons are scaled from zero, and the sequence's last
        // callback starts them again.
        Array.ForEach(Breathing, effect => effect.StopEffect());
        Array.ForEach<Component>([m_FailedBanner, m_RetryButton, m_ReviveButton, m_SkipButton], part => part.SetScale(0f));
        base.Show();
        Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(m_FailedBanner.ScaleTo(1f, PopSeconds, Ease.OutBack))
            .AppendInterval(0.2f)
            .Append(m_LevelProgressionMap.Show())
            .Append(m_LevelProgressionMap.ProgressAsFailed())
            .Append(m_RetryButton.ScaleTo(1f, PopSeconds, Ease.OutBack))
            .Join(m_ReviveButton.ScaleTo(1f, PopSeconds, Ease.OutBack))
            .Join(m_SkipButton.ScaleTo(1f, PopSeconds, Ease.OutBack))
            .AppendCallback(() => Array.ForEach(Breathing, effect => effect.StartBreathing()))
            .Unscaled()
            .LinkedTo(this);
        m_ReviveButton.ButtonShown(AdIds.rv_revive_player);
        m_SkipButton.ButtonShown(AdIds.rv_skip_level);
        m_RetryButton.ButtonShown(AdIds.int_level_failed);
    }

    protected override void FirstFrame()
    {
        // Besides subscribing, this fills in the map and the mission number just once, from the
        // level that is current at this moment.
        Levels.OnLevelFailed += OnLevelFailed;
        m_ReviveButton.OnClick.AddListener(() => m_ReviveButton.GrantAfterAdvert(AdIds.rv_revive_player, Revive));
        m_SkipButton.OnClick.AddListener(() => m_SkipButton.GrantAfterAdvert(AdIds.rv_skip_level, Skip));
        m_RetryButton.OnClick.AddListener(OnRetryClicked);
        m_LevelProgressionMap.Initialize(Levels.GetWorldMapForLevelIndex(Levels.CurrentLevelIndex)!);
        m_MissionNumberText.Text = m_MissionFailedLocal.Get(LevelManager.GetProperLevelNo(Levels.CurrentLevelNumber));
    }

    /// <summary>
    /// Matches the subscription made in FirstFrame, so that the manager's event doesn't keep
    /// calling a destroyed panel.
    /// </summary>
    protected override void WhenDestroyed() => Levels.OnLevelFailed -= OnLevelFailed;

    private void OnLevelFailed() => Tweens.After(1f, Show).Unscaled().LinkedTo(this);

    private void OnRetryClicked()
    {
        AudioManager.ButtonClick();
        AdGate.AfterInterstitial(m_RetryButton.IsAdButton(), AdIds.int_level_failed, () =>
        {
            // Tweens are killed only here, once the gate hands control back, and before the menu
            // begins to load.
            TweensHandler.KillAll();
            Leave();
        });
    }

    private void Revive()
    {
        // Unlike the other two ways out, this one loads nothing: the same level goes on once the
        // panel is hidden.
        Hide();
        LevelController.Instance.MissionRevived();
    }

    private void Skip()
    {
        Levels.SkipLevelWithAnalytics(LevelController.EquippedClass);
        Leave();
    }

    // Unloading takes a few frames, in which a second press would skip a second level.
    private void Leave()
    {
        m_Panel.Interactable = false;
        Levels.LoadMainMenu();
    }
}
