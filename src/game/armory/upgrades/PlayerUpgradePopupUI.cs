/*
 * Shows one character's preview, stats and upgrade panel in a pop-up. PlayerData must be set
 * before Show, which passes it to all three. ShowPopUp stores the callback and calls Show, and
 * OnHideCompleted runs the callback in the end.
 */
namespace Valkor;

/// <summary>A pop-up that upgrades one character.</summary>
public sealed class PlayerUpgradePopupUI : UIPanel
{
    private const string MenuName = "Player_Upgrade";

    public PlayerUpgradePopupData m_PopupData = null!;
    public Button m_CloseButton = null!;
    public PlayerCharacterPreview m_PlayerCharacterPreview = null!;
    public PlayerStatsUI m_PlayerStatsUI = null!;
    public PlayerUpgradeUI m_PlayerUpgradeUI = null!;

    private Action? _onComplete;

    public static PlayerUpgradePopupUI Instance { get => field.OrNull()!; private set; } = null!;

    public PlayerData PlayerData { get; set; } = null!;

    /// <summary>The callback runs when the pop-up has hidden, or at once when this level has none.</summary>
    public void ShowPopUpIfNeeded(Action? onComplete)
    {
        // The list is matched against CurrentLevelIndex as it is, with no offset, so its entries
        // must use the same numbering.
        if (m_PopupData.LevelNumbersToShowAt.Contains(LevelManager.Instance.CurrentLevelIndex))
        {
            ShowPopUp(onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void ShowPopUp(Action? onComplete)
    {
        // Replaced even by null, so a callback from an earlier ShowPopUp does not run for this
        // one.
        _onComplete = onComplete;
        Show();
    }

    public override void Show()
    {
        base.Show();
        AudioManager.ButtonClick();
        m_PlayerCharacterPreview.Preview(PlayerData);
        m_PlayerStatsUI.SetStats(PlayerData);
        m_PlayerUpgradeUI.Initialize(PlayerData);
        AnalyticsController.Instance?.MenuOpened(MenuName);
    }

    public void OnCloseButtonClick()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_CloseButton.Clicked.AddListener(OnCloseButtonClick);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Waits for the hide to complete, so what follows does not start under a pop-up that is
        // still closing.
        _onComplete?.Invoke();
        AnalyticsController.Instance?.MenuClosed(MenuName);
    }
}
