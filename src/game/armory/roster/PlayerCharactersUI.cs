/*
 * Runs the characters screen around one shown page. Show fills the pages once, opens the right one
 * and then the skins tab. RefreshUI is the centre: it takes the page from the slider's index,
 * stores it in CurrentlyShowingPanel and updates the stats, buttons and card bar from that page's
 * character. Whatever moves the slider must call RefreshUI afterwards, as Page and
 * ShowProperCharacterPanel do, or the rest of the screen keeps showing the earlier character.
 */
namespace Valkor;

/// <summary>The characters screen: a pager of the roster, with the stats, buttons and skins of the one shown.</summary>
public sealed class PlayerCharactersUI : UIPanel
{
    public PanelSlider m_PanelSlider = null!;
    public PlayerStatsUI m_PlayerStatsUI = null!;
    public PlayerCharacterUIButtons m_PlayerCharacterUIButtons = null!;
    public CardsProgressBar m_CardsProgressBar = null!;
    public SkinTab m_SkinTab = null!;
    public List<PlayerCharacterPanel> m_CharacterPanels = []; // In roster order.
    public Button m_SelectButtons = null!;
    public Button m_Previous = null!;
    public Button m_Next = null!;

    private bool _initializeSliderdOnce;

    public event Action? OnRefresh;

    public static PlayerData CurrentlyEquippedCharacter => PlayerManager.Instance.CurrenlyEquippedCharacter;

    /// <summary>
    /// Null until the first RefreshUI; ShownCharacter relies on it being set and on the page having
    /// a character.
    /// </summary>
    public PlayerCharacterPanel? CurrentlyShowingPanel { get; private set; }

    private PlayerData ShownCharacter => CurrentlyShowingPanel!.PlayerData!;

    public override void Show()
    {
        base.Show();
        if (!_initializeSliderdOnce)
        {
            _initializeSliderdOnce = true;
            InitializePanels();
            m_PanelSlider.Initialize(PlayerManager.Instance.CharacterDatas.Count);
        }

        ShowAllPanels();
        // Has to come before the skins tab is shown, because the tab reads its character from
        // CurrentlyShowingPanel.
        ShowProperCharacterPanel();
        m_SkinTab.Show();
    }

    public override void Hide()
    {
        base.Hide();
        HideAllPanels();
        m_SkinTab.Hide();
    }

    public void InitializePanels()
    {
        // Zip stops at the shorter list. With 6 pages and 4 characters, the last two pages keep a
        // null PlayerData, and their Show does nothing.
        foreach (var (panel, character) in m_CharacterPanels.Zip(PlayerManager.Instance.CharacterDatas))
        {
            panel.Initialize(character);
        }
    }

    public void ShowAllPanels() => m_CharacterPanels.ForEach(panel => panel.Show());

    public void HideAllPanels() => m_CharacterPanels.ForEach(panel => panel.Hide());

    /// <summary>Opens on a character just won, or else on the equipped one.</summary>
    public void ShowProperCharacterPanel()
    {
        var character = AutoShowReward.PlayerData ?? CurrentlyEquippedCharacter;
        // Falls back to the first page when none holds the character.
        var page = m_CharacterPanels.Find(panel => panel.PlayerData == character) ?? m_CharacterPanels[0];
        // Moves at once, so that RefreshUI reads the new page's index.
        m_PanelSlider.SlideTo((RectTransform)page.Transform, immediate: true);
        RefreshUI();
    }

    public void RefreshUI()
    {
        CurrentlyShowingPanel = m_CharacterPanels[m_PanelSlider.CurrentPanelIndex];

        // All pages share one upgrade panel, which must refresh the preview of the one shown.
        m_PlayerCharacterUIButtons.m_PlayerUpgradeUI.m_PlayerCharacterPreview = CurrentlyShowingPanel.Preview;
        ShowProperStatsUI();
        ShowProperButton();
        TryShowCardsProgressBar();
        OnRefresh?.Invoke();
    }

    public void ShowProperStatsUI() => m_PlayerStatsUI.SetStats(ShownCharacter);

    public void ShowProperButton() => m_PlayerCharacterUIButtons.ShowProperVisual(ShownCharacter);

    public void TryShowCardsProgressBar()
    {
        var character = ShownCharacter;
        if (character.Unlocked)
        {
            m_CardsProgressBar.Hide();
        }
        else
        {
            m_CardsProgressBar.ShowProgress(character.CurrentNoOfCards, character.TotalCardsNeededToUnlock, character.CardIcon);
        }
    }

    public void ResetCurrentPanelPreviewRotation() => CurrentlyShowingPanel?.Preview.ResetRotation();

    public void Next() => Page(m_PanelSlider.Next);

    public void Previous() => Page(m_PanelSlider.Previous);

    public void OnSelectButtonClicked()
    {
        if (ShownCharacter.Unlocked)
        {
            PlayerManager.Instance.EquipCharacter(ShownCharacter);
            // The character is now the equipped one, so this swaps the Select button for the
            // upgrade panel.
            RefreshUI();
            CurrentlyShowingPanel!.Preview.ShowUpdateEffect();
            AutoShowReward.SetReward(null);
        }
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_Previous.Clicked.AddListener(Previous);
        m_Next.Clicked.AddListener(Next);
        m_SelectButtons.Clicked.AddListener(OnSelectButtonClicked);
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        // Repeats the scroll that SkinTab.Show made when the panel began to open.
        m_SkinTab.ScrollToProperItem();
    }

    private void Page(Action slide)
    {
        // Comes before the slide, while CurrentlyShowingPanel is still the page being left.
        ResetCurrentPanelPreviewRotation();
        slide();
        RefreshUI();
        if (m_SkinTab.IsShowing)
        {
            // Showing the tab again makes it read the new character and refill its items.
            m_SkinTab.Show();
        }

        // Forgets a character just won, so the next Show opens on the equipped one.
        AutoShowReward.SetReward(null);
    }
}
