namespace Valkor;

/// <summary>
/// What both settings panels share: vibration, sound effects and sensitivity, each applied and stored as it changes, and the
/// ways out of a paused level.
/// </summary>
public abstract class SettingsPanel : UIPanel
{
    protected const string MenuName = "Settings";

    private const string HapticKey = "haptic_settings_key";
    private const string SfxKey = "sfx_settings_key";
    private const string SensitivityKey = "sensitivity_settings_key";
    private const int DefaultSensitivity = 5;

    public bool m_IsPauseMenu;
    public Button m_CloseButton = null!;
    public Button m_HomeButton = null!;
    public Label m_MissionNameText = null!;
    public Toggle m_SfxToggle = null!;
    public Toggle m_HapticToggle = null!;
    public Slider m_SensitivitySlider = null!;

    /// <summary>Music, vibration, sound effects or sensitivity changed.</summary>
    public event Action? OnValueUpdated;

    protected static string MissionNumber => LevelManager.GetProperLevelNo(LevelManager.Instance.CurrentLevelNumber);

    /// <summary>Shows what belongs to the menu, or what belongs to a pause.</summary>
    public abstract void ApplyPanelContext();

    /// <summary>Applies the stored settings, and shows them on their controls.</summary>
    public virtual void ApplyCurrentSetting()
    {
        m_HapticToggle.IsOn = VibrationController.IsEnabled = Preferences.GetInt(HapticKey, 1) == 1;
        var isSfxOn = Preferences.GetInt(SfxKey, 1) == 1;
        AudioManager.SetSfxAsEnabled(isSfxOn);
        m_SfxToggle.IsOn = isSfxOn;
        m_SensitivitySlider.Value = Preferences.GetInt(SensitivityKey, DefaultSensitivity);
        PlayerInputListener.AimSensitivity = (int)m_SensitivitySlider.Value;
        ShowSensitivity();
    }

    public void OnHapticToggle(bool on)
    {
        AudioManager.ButtonClick();
        VibrationController.IsEnabled = on;
        Stored.SetFlag(HapticKey, on);
        ReportChange();
    }

    /// <summary>Switching on is heard, and switching off is not.</summary>
    public void OnSfxToggle(bool on)
    {
        AudioManager.SetSfxAsEnabled(on);
        AudioManager.ButtonClick();
        Stored.SetFlag(SfxKey, on);
        ReportChange();
    }

    public void OnSensitivityValueChanged(float value)
    {
        Preferences.SetInt(SensitivityKey, (int)value);
        PlayerInputListener.AimSensitivity = (int)value;
        ShowSensitivity();
        ReportChange();
    }

    public void OnCloseButtonClicked()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    public void OnHomeButtonClick()
    {
        OnCloseButtonClicked();
        LevelManager.Instance.LoadMainMenu();
    }

    public void OnRestartButtonClick()
    {
        OnCloseButtonClicked();
        AnalyticsController.Instance?.ReplayingUnfinishedLevel();
        LevelManager.Instance.ReplayCurrentLevel();
    }

    protected abstract void ShowSensitivity();

    protected void ReportChange() => OnValueUpdated?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyPanelContext();
        ApplyCurrentSetting();
    }

    protected override void FirstFrame()
    {
        m_HomeButton.Clicked.AddListener(OnHomeButtonClick);
        m_HapticToggle.Changed.AddListener(OnHapticToggle);
        m_SfxToggle.Changed.AddListener(OnSfxToggle);
        m_SensitivitySlider.Changed.AddListener(OnSensitivityValueChanged);
    }
}
