/*
 * Toggles the skins tab from one button and reports this to analytics. A click picks ShowTab or
 * HideTab by the tab's own IsShowing, so no state is kept here.
 */
namespace Valkor;

/// <summary>Opens and closes the skins tab. It hides itself while the tab that it opened is showing.</summary>
public sealed class SkinTabButton : Component
{
    private const string MenuName = "PlayerSkinTab";

    public Button m_Button = null!;
    public SkinTab m_SkinTab = null!;

    public void OnButtonClick()
    {
        AudioManager.ButtonClick();
        if (m_SkinTab.IsShowing)
        {
            HideTab();
        }
        else
        {
            ShowTab();
        }
    }

    public void ShowTab()
    {
        // This must come before Show. Deactivating can run WhenDisabled, whose HideTab then finds
        // nothing showing; after Show, it would close the tab again.
        Object.SetActive(false);
        m_SkinTab.Show();
        AnalyticsController.Instance?.TrackButtonClick("PlayerSkinButton");
        AnalyticsController.Instance?.MenuOpened(MenuName);
    }

    public void HideTab()
    {
        if (m_SkinTab.IsShowing)
        {
            Object.SetActive(true);
            AnalyticsController.Instance?.MenuClosed(MenuName);
            m_SkinTab.Hide();
        }
    }

    protected override void FirstFrame() => m_Button.Clicked.AddListener(OnButtonClick);

    protected override void WhenDisabled() => HideTab();
}
