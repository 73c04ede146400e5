/*
 * Opens the settings panel on a click, and hides itself when LevelManager reports a completed
 * level.
 */
namespace Valkor;

/// <summary>The HUD's pause button, which goes when the level is complete.</summary>
public sealed class PauseButtonUI : UIPanel
{
    public NewSettingUI m_NewSettingsUI = null!;
    public Button m_PauseButton = null!;

    public void OnPause()
    {
        AudioManager.ButtonClick();
        m_NewSettingsUI.Show();
    }

    protected override void WhenEnabled() => LevelManager.Instance.OnLevelComplete += Hide;

    protected override void FirstFrame()
    {
        m_PauseButton.Clicked.AddListener(OnPause);
        Show();
    }

    /// <summary>
    /// Balances WhenEnabled; without it, each disable and enable would leave one more Hide
    /// subscribed to the event.
    /// </summary>
    protected override void WhenDisabled() => LevelManager.Instance.OnLevelComplete -= Hide;

    protected override void WhenDestroyed() => m_PauseButton.Clicked.RemoveAllListeners();
}
