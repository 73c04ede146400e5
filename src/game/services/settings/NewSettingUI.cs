/*
 * Adds music volume, frame rate, quality and language to the settings of the base class. OnCreate
 * selects the language and then lets the base class apply the stored settings; Show applies them
 * again and stops game time, and Hide undoes that. FirstFrame connects the controls, after which a
 * change takes effect at once. m_IsPauseMenu chooses the set of objects on view and whether
 * closing locks the cursor. The static members need no panel, and QualityEnforcer uses one to
 * lower the quality.
 */
namespace Valkor;

/// <summary>The settings panel, which is also a level's pause menu. Game time stands still while it shows.</summary>
public sealed class NewSettingUI : SettingsPanel
{
    public const string LocalizationKey = "Localization_Key";

    private const string FpsKey = "fps_key";
    private const string QualityKey = "quality_key";
    private const float MenuCloseButtonY = -167;

    public SceneObject m_MainMenuContext = null!;
    public SceneObject m_PauseMenuContext = null!;
    public Button m_ResumeButton = null!;
    public LocalisedString m_MissionLocal; // Takes the mission number.
    public Slider m_MusicSlider = null!;
    public Vector2 m_MusicValueRange; // The numbers shown at the slider's two ends.
    public Label m_MusicValueTxt = null!;
    public Vector2 m_SensitivityValueRange;
    public Label m_SensitivityValueTxt = null!;
    public OptionButton m_FpsButton = null!; // 30, then 60.
    public OptionButton m_QualityButton = null!; // One option for each quality level.

    /// <summary>The index of the chosen language, or -1.</summary>
    public static int GetSavedLocal() => Preferences.GetInt(LocalizationKey, -1);

    /// <summary>
    /// An index outside the list is ignored, and so is the -1 that GetSavedLocal gives when nothing
    /// is stored, which leaves the current language in place.
    /// </summary>
    public static void ChangeLocal(int localId)
    {
        if (localId >= 0 && localId < Localisation.Languages.Count)
        {
            Localisation.Select(localId);
            Preferences.SetInt(LocalizationKey, localId);
            Preferences.Save();
        }
    }

    /// <summary>
    /// The option button is not touched here; it takes up the stored level at the next
    /// ApplyCurrentSetting.
    /// </summary>
    public static void SetQualitySettings(int value)
    {
        Quality.Level = value;
        Preferences.SetInt(QualityKey, value);
    }

    /// <summary>
    /// A stored 30 gives option 0, and a missing or different value gives option 1, so the result
    /// is a valid index for GetFpsValue.
    /// </summary>
    public static int GetFpsCurrentOption() => Preferences.GetInt(FpsKey, 60) == 30 ? 0 : 1;

    public static int GetFpsValue(int option) => option == 0 ? 30 : 60;

    /// <summary>The slider's value mapped into the range, to one decimal.</summary>
    public static string GetSliderValueInRange(Slider slider, Vector2 range)
    {
        var mapped = Helper.Remap(slider.Value, slider.Min, slider.Max, range.X, range.Y);
        // A mapped 2.56 becomes 25.6, then 26, and shows as 2.6. Halves go to the even digit, so
        // 2.25 shows as 2.2. The invariant culture keeps the decimal point a dot in every
        // language.
        return (MathF.Round(mapped * 10) / 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Show()
    {
        // Comes first because ApplyPanelContext writes the mission name only when IsVisible is
        // true.
        base.Show();
        ApplyCurrentSetting();
        ApplyPanelContext();
        Time.Scale = 0;
        CursorStateUtility.SetCursorAsLocked(false);
        AnalyticsController.Instance?.MenuOpened(MenuName);
    }

    /// <summary>Every way of closing comes through here, a tap on the backdrop too, so time always starts again.</summary>
    public override void Hide()
    {
        base.Hide();
        Time.Scale = 1;
        // Show frees the cursor in both contexts, but only a return to a level locks it again.
        if (m_IsPauseMenu)
        {
            CursorStateUtility.SetCursorAsLocked(true);
        }

        AnalyticsController.Instance?.MenuClosed(MenuName);
    }

    public override void ApplyPanelContext()
    {
        m_MissionNameText.Object.SetActive(m_IsPauseMenu);
        m_PauseMenuContext.SetActive(m_IsPauseMenu);
        m_MainMenuContext.SetActive(!m_IsPauseMenu);
        if (!m_IsPauseMenu)
        {
            m_CloseButton.RectTransform.AnchoredPosition =
                m_CloseButton.RectTransform.AnchoredPosition with { Y = MenuCloseButtonY };
        }
        else if (IsVisible())
        {
            // The number is read from LevelManager.Instance, so it is looked up only for a visible
            // pause menu.
            m_MissionNameText.Text = m_MissionLocal.Get(MissionNumber);
        }
    }

    public override void ApplyCurrentSetting()
    {
        base.ApplyCurrentSetting();
        m_MusicSlider.Value = AudioManager.GetMusicVolume01();
        // Reads the slider back after the write, so the volume heard and the number shown agree
        // with the control.
        SetMusicVolume(m_MusicSlider.Value);
        // Once FirstFrame has subscribed, this write also runs OnFpsOptionChange. In OnCreate
        // nothing listens yet, so the frame rate is set directly below.
        m_FpsButton.CurrentOption = GetFpsCurrentOption();
        Platform.Current.TargetFrameRate = GetFpsValue(m_FpsButton.CurrentOption);
        // With nothing stored, the current level is kept. The clamp keeps the index within the
        // quality levels, since OptionButton uses it to look up a title: a stored 5 becomes 3
        // where 3 is the highest.
        m_QualityButton.CurrentOption =
            Maths.Clamp(Preferences.GetInt(QualityKey, Quality.Level), 0, Quality.Highest);
        Quality.Level = m_QualityButton.CurrentOption;
    }

    public void OnMusicValueChanged(float value)
    {
        SetMusicVolume(value);
        ReportChange();
    }

    public void OnFpsOptionChange(int option)
    {
        Platform.Current.TargetFrameRate = GetFpsValue(option);
        // Stores the frame rate, not the option's index, which is the form that
        // GetFpsCurrentOption expects.
        Preferences.SetInt(FpsKey, GetFpsValue(option));
    }

    public void OnQualityOptionChange(int option) => SetQualitySettings(option);

    protected override void ShowSensitivity() =>
        m_SensitivityValueTxt.Text = GetSliderValueInRange(m_SensitivitySlider, m_SensitivityValueRange);

    protected override void OnCreate()
    {
        // The language goes first, as the base call ends in writes to the option buttons, which
        // fetch their titles in the current language.
        ChangeLocal(GetSavedLocal());
        base.OnCreate();
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        m_CloseButton.Clicked.AddListener(OnCloseButtonClicked);
        m_ResumeButton.Clicked.AddListener(OnCloseButtonClicked);
        m_FpsButton.onValueChanged += OnFpsOptionChange;
        m_QualityButton.onValueChanged += OnQualityOptionChange;
        m_MusicSlider.Changed.AddListener(OnMusicValueChanged);
    }

    /// <summary>
    /// The text is taken from the slider and not from the argument, so the slider must already hold
    /// the new volume.
    /// </summary>
    private void SetMusicVolume(float volume)
    {
        AudioManager.SetMusicVolume01(volume);
        m_MusicValueTxt.Text = GetSliderValueInRange(m_MusicSlider, m_MusicValueRange);
    }
}
