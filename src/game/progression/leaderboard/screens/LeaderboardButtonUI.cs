/*
 * Gates the way into the leaderboard: enabling the component tries Show, which does nothing until
 * LeaderboardManager.CanShow allows it. The menu's shown event makes the button clickable and
 * disabling takes that away again.
 */
namespace Valkor;

/// <summary>The main menu's leaderboard button, shown once the leaderboard is unlocked.</summary>
public sealed class LeaderboardButtonUI : UIPanel
{
    public Button m_LeaderboardButton = null!;
    public LeaderboardUI m_LeaderboardUI = null!;

    public override void Show()
    {
        // While the board is locked the call is dropped, and a later enabling asks again.
        if (LeaderboardManager.Instance.CanShow())
        {
            base.Show();
        }
    }

    protected override void WhenEnabled()
    {
        if (!IsVisible())
        {
            Show();
        }
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_LeaderboardButton.Clicked.AddListener(Open);
        MainMenuHandler.Instance.MainMenuGotShown += () => m_LeaderboardButton.Interactable = true;
    }

    protected override void WhenDisabled() => m_LeaderboardButton.Interactable = false;

    private void Open()
    {
        AudioManager.ButtonClick();
        m_LeaderboardUI.Show();
        AnalyticsController.Instance?.TrackButtonClick("LeaderboardButton");
    }
}
