/*
 * Show applies the stored settings and the menu or pause context before the panel appears, and
 * stops game time; Hide starts it again. The base class handles the shared controls, and
 * FirstFrame adds the close, restart and music ones.
 */
namespace Valkor;

/// <summary>The older settings panel, with a switch for the music and no graphics options.</summary>
public sealed class SettingsUI : SettingsPanel
{
    public Button m_RestartButton = null!;
    public Button m_MainCloseButton = null!;
    public Toggle m_MusicToggle = null!;
    public Label m_SensitivityValueText = null!;

    public override void Show()
    {
        ApplyCurrentSetting();
        ApplyPanelContext();
        Time.Scale = 0;
        base.Show();
        AnalyticsController.Instance?.MenuOpened(MenuName);
    }

    public override void Hide()
    {
        Time.Scale = 1;
        // The click is played here because both close buttons are connected straight to Hide, not
        // to OnCloseButtonClicked.
        AudioManager.ButtonClick();
        base.Hide();
        AnalyticsController.Instance?.MenuClosed(MenuName);
    }

    public override void ApplyPanelContext()
    {
        m_MainCloseButton.Object.SetActive(!m_IsPauseMenu);
        m_HomeButton.Object.SetActive(m_IsPauseMenu);
        m_MissionNameText.Object.SetActive(m_IsPauseMenu);
        if (m_IsPauseMenu)
        {
            m_MissionNameText.Text = "Mission " + MissionNumber;
        }
    }

    public void OnMusicToggle(bool on)
    {
        AudioManager.ButtonClick();
        // A switch knows only full and silent, so turning it on sets 1 whatever the volume was
        // before.
        AudioManager.SetMusicVolume01(on ? 1 : 0);
        ReportChange();
    }

    /// <summary>
    /// Shows the applied whole number, so the base class must set AimSensitivity before it calls
    /// this: a slider at 4.7 shows 4.
    /// </summary>
    protected override void ShowSensitivity() => m_SensitivityValueText.Text = PlayerInputListener.AimSensitivity.ToString();

    protected override void FirstFrame()
    {
        base.FirstFrame();
        m_CloseButton.Clicked.AddListener(Hide);
        m_MainCloseButton.Clicked.AddListener(Hide);
        m_RestartButton.Clicked.AddListener(OnRestartButtonClick);
        m_MusicToggle.Changed.AddListener(OnMusicToggle);
    }
}
