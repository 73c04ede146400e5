namespace Valkor;

/// <summary>The older settings panel, with a switch for the music and no graphics options.</summary>
public sealed class SettingsUI : UIPanel
{
    private const string MenuName = "Settings";

    public Button m_CloseButton = null!;
    public Button m_HomeButton = null!;
    public Button m_RestartButton = null!;
    public Button m_MainCloseButton = null!;
    public Label m_MissionNameText = null!;
    public bool m_IsPauseMenu;
    public Toggle m_MusicToggle = null!;
    public Toggle m_SfxToggle = null!;
    public Toggle m_HapticToggle = null!;
    public Slider m_SensitivitySlider = null!;
    public Label m_SensitivityValueText = null!;

    public event Action? OnValueUpdated;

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
        AudioManager.ButtonClick();
        base.Hide();
        AnalyticsController.Instance?.MenuClosed(MenuName);
    }

    public void ApplyCurrentSetting()
    {
        UserSettings.Restore(m_HapticToggle, m_SfxToggle);
        UserSettings.Restore(m_SensitivitySlider);
        m_SensitivityValueText.Text = PlayerInputListener.AimSensitivity.ToString();
    }

    public void ApplyPanelContext()
    {
        m_MainCloseButton.Object.SetActive(!m_IsPauseMenu);
        m_HomeButton.Object.SetActive(m_IsPauseMenu);
        m_MissionNameText.Object.SetActive(m_IsPauseMenu);
        if (m_IsPauseMenu)
        {
            m_MissionNameText.Text = "Mission " + LevelManager.GetProperLevelNo(LevelManager.Instance.CurrentLevelNumber);
        }
    }

    public void OnMusicToggle(bool on)
    {
        AudioManager.ButtonClick();
        AudioManager.SetMusicVolume01(on ? 1 : 0);
        OnValueUpdated?.Invoke();
    }

    public void OnHapticToggle(bool on)
    {
        UserSettings.SetHaptics(on);
        OnValueUpdated?.Invoke();
    }

    public void OnSfxToggle(bool on)
    {
        UserSettings.SetSfx(on);
        OnValueUpdated?.Invoke();
    }

    public void OnSensitivityValueChanged(float value)
    {
        UserSettings.SetSensitivity(value);
        m_SensitivityValueText.Text = PlayerInputListener.AimSensitivity.ToString();
        OnValueUpdated?.Invoke();
    }

    public void OnHomeButtonClick()
    {
        AudioManager.ButtonClick();
        Hide();
        LevelManager.Instance.LoadMainMenu();
    }

    public void OnRestartButtonClick()
    {
        AudioManager.ButtonClick();
        Hide();
        AnalyticsController.Instance?.ReplayingUnfinishedLevel();
        LevelManager.Instance.ReplayCurrentLevel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyCurrentSetting();
        ApplyPanelContext();
    }

    protected override void FirstFrame()
    {
        m_CloseButton.Clicked.AddListener(Hide);
        m_MainCloseButton.Clicked.AddListener(Hide);
        m_HomeButton.Clicked.AddListener(OnHomeButtonClick);
        m_RestartButton.Clicked.AddListener(OnRestartButtonClick);
        m_MusicToggle.Changed.AddListener(OnMusicToggle);
        m_SfxToggle.Changed.AddListener(OnSfxToggle);
        m_HapticToggle.Changed.AddListener(OnHapticToggle);
        m_SensitivitySlider.Changed.AddListener(OnSensitivityValueChanged);
    }
}
