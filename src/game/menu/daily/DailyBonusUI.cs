/*
 * Decides when the calendar may open, deals the days to their panels and routes the two claim
 * buttons. FirstFrame either shows it at once or waits for one other window or for the scene to
 * load, and the matching handler then calls Show. Show checks again that a claim is due, so a late
 * call can't open a calendar with nothing to give. A plain claim goes to today's panel, while a
 * double one goes through an advert to the Claim2XPanel.
 */
namespace Valkor.UI;

/// <summary>The login calendar. It is offered once to a load of the menu, after the contract and the starter pack.</summary>
public sealed class DailyBonusUI : UIPanel
{
    /// <summary>
    /// Counts from 0, so this is the seventh day.
    /// </summary>
    private const int ChestDayIndex = 6;

    public StarterPackPopupUI m_StarterPackPopupUI = null!;
    public StartContractUI m_StartContractUI = null!;
    public CanvasGroup m_Background = null!;
    public CanvasGroup m_MainPanel = null!;
    public ChestModel m_NormalChest = null!;
    public ChestOpener m_ChestOpener = null!;
    public Claim2XPanel m_Claim2XPanel = null!;
    public Button m_ClaimButton = null!;
    public ButtonPlus m_Claim2XButton = null!;
    public List<BonusPanel> m_DailyBonusPanels = [];

    public event Action? OnHide;

    private static DailyBonus Calendar => DailyBonus.Instance;

    // The double claim records its day only when its show ends.
    private bool CanClaim => !m_Claim2XPanel.IsShowing && Calendar.CanClaimDaiylBonus();

    /// <summary>
    /// Panels and days share their order, so the calendar's index picks the panel too.
    /// </summary>
    private BonusPanel Today => m_DailyBonusPanels[Calendar.BonusIndex];

    protected override void OnCreate()
    {
        base.OnCreate();
        // The panels call back to hide the calendar or open a chest, so they need this before any
        // claim.
        m_DailyBonusPanels.ForEach(panel => panel.m_DailyBonusUI = this);
    }

    public override void Show()
    {
        if (!CanClaim)
        {
            return;
        }

        base.Show();
        // OpenChest fades the main panel to 0, so it has to be made visible again here.
        m_Background.Alpha = m_MainPanel.Alpha = 1f;
        m_ChestOpener.Object.SetActive(false);
        InitPanel();
        TryShowClaim2XButton();
        m_Claim2XButton.ButtonShown(AdIds.rv_2X_Daily_Bonus);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        OnHide?.Invoke();
    }

    public void InitPanel()
    {
        var (panels, days) = (m_DailyBonusPanels, Calendar.BonusData);
        // Zip stops at the shorter list and would hide a mismatch, so the counts are compared
        // first.
        if (panels.Count != days.Count)
        {
            Log.Error($"Panel count and bonus data should be equal Panels ({panels.Count} != Data {days.Count})");
            return;
        }

        foreach (var (panel, day) in panels.Zip(days))
        {
            panel.Init(day);
        }
    }

    /// <summary>
    /// Offers the double only where Claim2X can carry it out: the first reward must be currency or
    /// player cards. An empty reward list fails the pattern and hides the button.
    /// </summary>
    public void TryShowClaim2XButton() => m_Claim2XButton.Object.SetActive(
        Calendar.BonusIndex != ChestDayIndex
        && Calendar.BonusData[Calendar.BonusIndex].Rewards is [CurrencyReward or PlayerCardReward, ..]);

    public void OnClaimButtonClicked()
    {
        if (CanClaim)
        {
            Today.Collect();
        }
    }

    public void OnClaim2xButtonClicked()
    {
        if (!CanClaim)
        {
            return;
        }

        if (m_Claim2XButton.IsAdButton())
        {
            m_Claim2XButton.LockButtonFor(2f, AdIds.rv_2X_Daily_Bonus);
        }

        m_Claim2XButton.GrantAfterAdvert(AdIds.rv_2X_Daily_Bonus, () =>
        {
            // Checked again because the day may have been claimed by the plain button between the
            // press and the grant.
            if (CanClaim)
            {
                m_Claim2XPanel.Claim2X(Today);
            }
        });
    }

    public void OpenChest(List<IRewardableItem> rewards)
    {
        m_ChestOpener.Init();
        m_ChestOpener.Object.SetActive(true);
        // The chest opens only when the 0.2 second fade has ended, so the panel is out of its way.
        m_MainPanel.TweenAlpha(0f, 0.2f)
            .Eased(Ease.OutSine)
            .OnComplete(() => m_ChestOpener.OpenChest(m_NormalChest, rewards, null, null));
    }

    public void OnStarterPackHide()
    {
        // Unsubscribes first, so that hiding the pop-up again later doesn't bring the calendar
        // back.
        m_StarterPackPopupUI.OnHide -= OnStarterPackHide;
        Show();
    }

    public void OnStartContractUIHide()
    {
        m_StartContractUI.OnHide -= OnStartContractUIHide;
        Show();
    }

    public void OnSceneLoadingCompleted()
    {
        SceneLoadingUI.Instance.OnLoadingComplete -= OnSceneLoadingCompleted;
        Show();
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_ClaimButton.Clicked.AddListener(OnClaimButtonClicked);
        m_Claim2XButton.OnClick.AddListener(OnClaim2xButtonClicked);
        if (!CanClaim)
        {
            return;
        }

        // Only the first match is waited for: the starter pack comes before the contract, and the
        // contract before the loading screen.
        if (m_StarterPackPopupUI.IsAvailable())
        {
            m_StarterPackPopupUI.OnHide += OnStarterPackHide;
        }
        else if (m_StartContractUI.HasContract())
        {
            m_StartContractUI.OnHide += OnStartContractUIHide;
        }
        else if (SceneLoadingUI.Instance is { IsSceneLoading: true } loading)
        {
            loading.OnLoadingComplete += OnSceneLoadingCompleted;
        }
        else
        {
            Show();
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this holds whichever way FirstFrame
    /// went.
    /// </summary>
    protected override void WhenDisabled() => SceneLoadingUI.Instance?.OnLoadingComplete -= OnSceneLoadingCompleted;
}
