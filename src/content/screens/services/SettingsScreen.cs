/*
 * Builds the settings window in a current and an older form, each for the menu or for a pause.
 * Menu and Pause share Build, which fills a column of rows and creates both the menu's and the
 * pause's footer for the panel to choose from by m_IsPauseMenu. Switch, Slider and Options each
 * start from Row, so the icon, caption and size match throughout. Rows appear in the order in
 * which the initialisers call these helpers, so moving a line there moves a row on screen.
 */
namespace Valkor.Content;

/// <summary>The settings window, in the menu and as a level's pause menu.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The current window has six rows, which take 6 × 124 + 5 × 10 = 794 in height.
    /// </summary>
    private const float RowWidth = 808, RowHeight = 124, RowGap = 10;
    /// <summary>
    /// Leaves the caption its space: an option box starts at 808 - 8 - 400 = 400, and the caption
    /// ends at 114 + 280 = 394.
    /// </summary>
    private const float ControlWidth = 400;

    /// <summary>The panel puts its close button this far below its anchor.</summary>
    private const float CloseButtonDrop = 167;

    /// <summary>
    /// The DebugPanelUnlocker goes on this window alone, so the pause menu can't unlock the debug
    /// panel.
    /// </summary>
    public static NewSettingUI Menu() => Build("Settings window", 1090, isPause: false).With(new DebugPanelUnlocker());

    /// <summary>
    /// Taller by 350 to make room for the mission name above the rows and 330 of buttons below
    /// them.
    /// </summary>
    public static NewSettingUI Pause() => Build("Pause window", 1440, isPause: true);

    /// <summary>The older window, which has no graphics options.</summary>
    public static SettingsUI Older(bool isPause) => Kit.Popup("Older settings window", isPause ? 1200 : 1020, popup =>
    {
        popup.Heading("settings");
        var rows = popup.Body.Column("Rows", RowGap).Inset(new Edges(0, 70, 0, 0));
        var panel = new SettingsUI
        {
            m_IsPauseMenu = isPause,
            m_MissionNameText = popup.Body.Text(size: 50).At(Alignment.Top, 0, 6, RowWidth, 64),
            m_MusicToggle = Switch(rows, "Music", "music", "settings_music"),
            m_SfxToggle = Switch(rows, "Sound", "sound", "settings_sound"),
            m_HapticToggle = Switch(rows, "Vibration", "vibration", "settings_vibration"),
            m_SensitivitySlider = SensitivitySlider(rows, out var sensitivity),
            m_SensitivityValueText = sensitivity,
            m_CloseButton = popup.CloseButton(hidesPanel: false),
            m_MainCloseButton = popup.Body.Button("Okay", Theme.Confirm, "okay").At(Alignment.Bottom, 0, 0, 520, 160),
            m_HomeButton = popup.Body.Button("Home", Theme.Select, "settings_home").At(Alignment.Bottom, 0, 0, 520, 160),
            m_RestartButton = popup.Body.Button("Restart", Theme.Select, "settings_restart")
                .At(Alignment.Bottom, 0, 180, 520, 160),
        };
        panel.m_MusicToggle.IsOn = true;
        // Restart stands 180 up, above the place that Okay and Home share. Outside a pause it is
        // switched off here.
        panel.m_RestartButton.Object.SetActive(isPause);
        return panel;
    });

    private static NewSettingUI Build(string name, float height, bool isPause) => Kit.Popup(name, height, popup =>
    {
        popup.Heading(isPause ? "settings_paused" : "settings");
        // A pause moves the rows down by 70 to clear the mission name at the top.
        var rows = popup.Body.Column("Rows", RowGap).Inset(new Edges(0, isPause ? 70 : 0, 0, 0));
        // This and the pause buttons are built in both kinds of window, on the same bottom edge,
        // and the panel holds each as a context to switch.
        var menuOnly = popup.Body.Note(size: Theme.SmallSize).Saying("VALKOR").At(Alignment.Bottom, 0, 0, RowWidth, 60);
        var pauseOnly = popup.Body.Box("Pause buttons").At(Alignment.Bottom, 0, 0, RowWidth, 330);
        var panel = new NewSettingUI
        {
            m_IsPauseMenu = isPause,
            m_ModalClickHidesUI = true,
            m_MainMenuContext = menuOnly.Object,
            m_PauseMenuContext = pauseOnly.Object,
            m_MissionLocal = "settings_mission",
            m_MissionNameText = popup.Body.Text(size: 50).At(Alignment.Top, 0, 6, RowWidth, 64).Tinted(Theme.Reward),
            m_MusicSlider = Slider(rows, "Music", "music", "settings_music", 0, 1, out var music),
            m_MusicValueTxt = music,
            m_MusicValueRange = new Vector2(0, 10),
            m_SfxToggle = Switch(rows, "Sound", "sound", "settings_sound"),
            m_HapticToggle = Switch(rows, "Vibration", "vibration", "settings_vibration"),
            m_SensitivitySlider = SensitivitySlider(rows, out var sensitivity),
            m_SensitivityValueTxt = sensitivity,
            m_SensitivityValueRange = new Vector2(1, 10),
            m_FpsButton = Options(rows, "Frame rate", "gauge", "settings_frame_rate", new() { m_OptionTitleStr = ["30", "60"] }),
            m_QualityButton = Options(rows, "Quality", "quality", "settings_quality", new()
            {
                m_UseLocalized = true,
                m_OptionTitle = ["settings_low", "settings_medium", "settings_high"],
            }),
            m_CloseButton = CloseButton(popup, height),
            m_HomeButton = pauseOnly.Button("Home", Theme.Select, "settings_home", out var home, "home")
                .At(Alignment.TopLeft, 0, 0, 396, 140),
            m_ResumeButton = pauseOnly.Button("Resume", Theme.Confirm, "settings_resume")
                .At(Alignment.Bottom, 0, 0, RowWidth, 170),
        };
        // Comes after the panel because its press calls a method on it. The panel has no field for
        // this button, unlike Home and Resume.
        pauseOnly.Button("Restart", Theme.Select, "settings_restart", out var restart, "retry")
            .At(Alignment.TopRight, 0, 0, 396, 140).OnClick(panel.OnRestartButtonClick);
        // Home and Restart sit side by side, so both captions get one size.
        home.FontSize = restart.FontSize = 46;
        return panel;
    });

    /// <summary>
    /// Moves the anchor up so that the button stays in place once the panel sets its offset to
    /// -CloseButtonDrop. With a height of 1090 and an offset of -30, the anchor becomes 1 + 137 /
    /// 1090, which is 1227 up; less 167 that gives 1060, the same as 1090 - 30. It relies on the
    /// button being anchored to the top of a frame that is windowHeight tall.
    /// </summary>
    private static Button CloseButton(PanelFrame popup, float windowHeight)
    {
        var button = popup.CloseButton(hidesPanel: false);
        var rect = button.Rect;
        // Reads the old offset, so it must run before the next line overwrites it.
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 1 + (CloseButtonDrop + rect.AnchoredPosition.Y) / windowHeight);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -CloseButtonDrop };
        return button;
    }

    private static Image Row(Component rows, string icon, LocalisedString caption)
    {
        var row = rows.Plate(Shapes.Rounded(28), Theme.Ink.WithAlpha(0.45f)).Sized(RowWidth, RowHeight).Called("Row");
        row.Icon(icon).At(Alignment.Left, 18, 0, 80, 80);
        row.Text(caption, 40).At(Alignment.Left, 114, 0, 280, RowHeight).Aligned(Alignment.Left).Wrapped();
        return row;
    }

    private static Toggle Switch(Component rows, string name, string icon, LocalisedString caption)
    {
        var row = Row(rows, icon, caption);
        var toggle = row.Switch(name).At(Alignment.Right, -14, 0, 190, Theme.TouchSize);
        State("settings_on", true);
        State("settings_off", false);
        return toggle;

        // Puts one word at each end of the switch, and TextToggleResponse shows it only in its own
        // state. The two boxes overlap by 10 in the middle, so they aren't meant to be seen
        // together.
        void State(LocalisedString word, bool whenOn)
        {
            var text = toggle.Text(word, Theme.SmallSize)
                .At(whenOn ? Alignment.Left : Alignment.Right, whenOn ? 16 : -16, 0, 84, 60);
            text.With(new TextToggleResponse { m_Toggle = toggle, m_Text = text, m_ShowWhenOn = whenOn });
        }
    }

    /// <summary>
    /// The value label takes the right end of the row, so the slider is 60 narrower than other
    /// controls and set in by 88. The caller must pass the label on to its panel, as nothing here
    /// writes to it.
    /// </summary>
    private static Slider Slider(
        Component rows, string name, string icon, LocalisedString caption, float min, float max, out Label value)
    {
        var row = Row(rows, icon, caption);
        value = row.Text().At(Alignment.Right, -14, 0, 76, RowHeight).Called($"{name} value");
        return row.Slider(name, min, max).At(Alignment.Right, -88, 0, ControlWidth - 60, Theme.TouchSize);
    }

    private static Slider SensitivitySlider(Component rows, out Label value)
    {
        var slider = Slider(rows, "Sensitivity", "crosshair", "settings_sensitivity", 1, 10, out value);
        // Steps in whole numbers, so 1 to 10 gives ten settings.
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>
    /// The caller passes in an OptionButton that holds only its titles; this adds the arrows and
    /// the label, and then attaches it to the row.
    /// </summary>
    private static OptionButton Options(Component rows, string name, string icon, LocalisedString caption, OptionButton options)
    {
        var box = Row(rows, icon, caption).Box(name).At(Alignment.Right, -8, 0, ControlWidth, Theme.TouchSize);
        options.m_Previous = box.IconButton("Previous", "left").At(Alignment.Left, 0, 0, Theme.TouchSize, Theme.TouchSize);
        options.m_Next = box.IconButton("Next", "right").At(Alignment.Right, 0, 0, Theme.TouchSize, Theme.TouchSize);
        // Inset by an arrow's width and 4 more on both sides, so a long title stays clear of the
        // arrows.
        options.m_OptionTitleTxt = box.Text().Inset(new Edges(Theme.TouchSize + 4, 0));
        return box.Object.Add(options);
    }
}
