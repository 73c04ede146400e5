/*
 * Leads from a completed level back to the menu. OnLevelComplete calls Show, which resets the
 * screen and plays a sequence that ends with the wheel, or the tutorial's continue button, and
 * then unloads the level. The wheel calls CollectRewardAndTryShowChest and the button
 * OnContinueClicked; both go through CollectThen, which starts the payout and waits for the
 * counters to run down. After that a chest may open on the wheel's path; otherwise Hide leads,
 * through OnHideCompleted, to a weapon reveal or straight to ReturnToMenu.
 */
namespace Valkor.UI;

/// <summary>
/// The mission-complete screen: banner, objective lines and wheel, then the chest, the weapon reveal, the leaderboard and the
/// menu. It lives in the menu scene, since it unloads the level behind it, and so resets itself at each showing.
/// </summary>
public sealed class NewMissionCompleteUI : UIPanel
{
    public UnlockNewWeaponUI? m_UnlockNewWeaponUI;
    public ChestOpener m_ChestOpener = null!;
    public Button m_ContinueButton = null!; // In place of the wheel after the tutorial.
    public RouletteUI m_RouletteUI = null!;
    public VictoryPrompt m_VictoryPrompt = null!;
    public SimpleReportPanelUI m_SimpleReportPanelUI = null!;
    public MissionRewardChestManager m_MissionRewardChestManager = null!;
    public Transform m_Chests = null!;
    public CanvasGroup TopPanel = null!;
    public CanvasGroup m_RewardBottomPanel = null!;
    public CanvasGroup m_ReportPanelUI = null!;
    public CanvasGroup m_RewardPanelsParent = null!;
    public CanvasGroup Background = null!;
    public float m_AppearDuration = 0.5f;
    public Ease m_AppearEase;
    public string m_OpenSFX = "";
    public LeaderboardUI m_SimpleLeaderboardUI = null!;
    public LeaderboardUI m_FullLeaderboardUI = null!;

    private bool _inputBlock;
    /// <summary>
    /// Copied from the level at each reset, since the later steps need it after the level has been
    /// unloaded.
    /// </summary>
    private int _currentLevelNumber;

    private bool DecliningShowsInterstitial =>
        _currentLevelNumber >= AdManager.IS_MIN_LVL_REQ && AdManager.INTERSTITIAL_PLACEMENT_AT_NO_THANKS;

    public override void Show()
    {
        ResetScreen();
        // This must follow ResetScreen, which sets the level number used here. When a chest is
        // due, the wheel is told to skip its interstitial, and TryShowChest receives the flag
        // instead.
        m_RouletteUI.Init(DecliningShowsInterstitial && !m_MissionRewardChestManager.HasChestOpening(_currentLevelNumber));
        base.Show();
        AudioManager.Play(m_OpenSFX);
        // The Show calls in this chain run now, while it is being built, and only their tweens
        // wait for their turn. The report therefore reads the level's results before the last
        // callback unloads it. The camera changes once the prompt and the background have both
        // finished appearing. Lasting keeps the sequence alive through the unloading.
        Tweens.Sequence()
            .Append(m_VictoryPrompt.Show())
            .Join(Appear(Background))
            .AppendCallback(SwitchToMenuCamera)
            .AppendInterval(0.05f)
            .Append(m_VictoryPrompt.MoveUp())
            .AppendInterval(0.1f)
            .Join(Appear(m_RewardPanelsParent))
            .Join(Appear(m_ReportPanelUI))
            .Append(m_SimpleReportPanelUI.Show())
            .Append(LevelController.Instance.IsTutorialLevel ? ShowContinueButton() : m_RouletteUI.Show())
            .AppendCallback(() => LevelManager.Instance.UnloadNonMainMenuLevels(null))
            .Unscaled()
            .Lasting()
            .LinkedTo(this);
    }

    public void CollectRewardAndTryShowChest()
    {
        if (_inputBlock)
        {
            return;
        }

        // Stays set until the next ResetScreen, so one showing collects its reward only once by
        // this path.
        _inputBlock = true;
        AudioManager.ButtonClick();
        CollectThen(() =>
        {
            var hasChest = m_MissionRewardChestManager.TryShowChest(_currentLevelNumber, DecliningShowsInterstitial);
            MainMenuHandler.Instance.Active(false);
            if (!hasChest)
            {
                Hide();
            }
        });
    }

    public override void Hide()
    {
        base.Hide();
        m_UnlockNewWeaponUI?.TryShow(_currentLevelNumber);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // The pattern also fails when no reveal is assigned, and then the menu follows directly.
        if (m_UnlockNewWeaponUI is { HasRewardData: true } reveal)
        {
            reveal.PreviewWeapon();
            reveal.SetOnHideComplete(ReturnToMenu);
        }
        else
        {
            ReturnToMenu();
        }
    }

    /// <summary>
    /// The screen hears of a completed level only while this component is enabled.
    /// </summary>
    protected override void WhenEnabled() => LevelManager.Instance.OnLevelComplete += Show;

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_ContinueButton.Clicked.AddListener(OnContinueClicked);
    }

    protected override void WhenDisabled() => LevelManager.Instance.OnLevelComplete -= Show;

    private static void SwitchToMenuCamera()
    {
        LevelController.Instance.TurnOffLevelCameras();
        MainMenuHandler.Instance.SwitchCamera();
    }

    private void ResetScreen()
    {
        _inputBlock = false;
        // Read here because the level is still loaded; by the time a button is pressed it may be
        // gone.
        _currentLevelNumber = LevelController.Instance.LevelData.Number;
        m_Chests.Object.SetActive(false);
        m_MissionRewardChestManager.Object.SetActive(false);
        TopPanel.ShowAtAlpha(1f);
        m_RewardBottomPanel.ShowAtAlpha(1f);
        m_RewardPanelsParent.ShowAtAlpha(0f);
        m_ReportPanelUI.ShowAtAlpha(0f);
        Background.ShowAtAlpha(0f);
        m_RouletteUI.Object.SetActive(false);
        m_ChestOpener.Object.SetActive(false);
        m_ContinueButton.Object.SetActive(false);
        m_ContinueButton.Interactable = true;
        m_ContinueButton.SetScale(0f);
    }

    private Tween Appear(CanvasGroup group) => group.TweenAlpha(1f, m_AppearDuration).Eased(m_AppearEase);

    /// <summary>
    /// The button stays inactive until OnStart, so it can't be pressed before its turn in the
    /// sequence.
    /// </summary>
    private Tween ShowContinueButton() => m_ContinueButton.ScaleTo(1f, 0.1f).OnStart(() => m_ContinueButton.ShowAtScale(0f));

    private void OnContinueClicked()
    {
        // Blocks a second click, which would start the payout again.
        m_ContinueButton.Interactable = false;
        CollectThen(() =>
        {
            MainMenuHandler.Instance.Active(false);
            Hide();
        });
        m_ContinueButton.Object.SetActive(false);
    }

    /// <summary>
    /// CollectReward starts the payout at once and answers the longer of the two counters' run-down
    /// times; next runs after that many real seconds, or after a delay of zero when both totals are
    /// zero.
    /// </summary>
    private void CollectThen(Action next) =>
        Tweens.After(m_SimpleReportPanelUI.CollectReward(), next).Unscaled().Lasting().LinkedTo(this);

    private void ReturnToMenu()
    {
        var board = LeaderboardManager.Instance;
        // A board appears only if all three checks pass: the full one when the player is about to
        // rank up, the simple one otherwise. Either is handed ShowMainMenu, so each branch leads
        // on to the menu.
        if (board.CanShow() && LeaderboardUI.HasBeenShownBefore && board.CanUpdatePlayerPlacement())
        {
            var screen = board.WillPlayerRankUpAfterOpeningUI() ? m_FullLeaderboardUI : m_SimpleLeaderboardUI;
            screen.Show(MainMenuHandler.Instance.ShowMainMenu);
        }
        else
        {
            MainMenuHandler.Instance.ShowMainMenu();
        }
    }
}
