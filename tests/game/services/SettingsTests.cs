/*
 * Checks that stored settings are corrected and applied during the boot, and that the settings
 * screens keep time, volume and the debug unlock right. Keys are written before Boot where
 * start-up has to read them; the other tests boot first and then work the panel's controls.
 * Results are read from the services or from storage, not from the controls.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void StoredValuesOutOfRangeAreBroughtIntoIt()
    {
        // Each value is outside its range: quality 9 drops to the highest level, a frame rate of
        // 45 becomes 60, and language 7 falls back to 0.
        Preferences.SetInt("quality_key", 9);
        Preferences.SetInt("fps_key", 45);
        Preferences.SetInt("Localization_Key", 7);

        Boot();

        Assert.Equal((Quality.Highest, 60, 0), (Quality.Level, Platform.Current.TargetFrameRate, Localisation.Language));
    }

    [Fact]
    public void StoredSettingsTakeEffectAtStartUpBeforeAnyPanelOpens()
    {
        Preferences.SetInt("sfx_settings_key", 0);
        Preferences.SetInt("haptic_settings_key", 0);
        Preferences.SetFloat("music_settings_key", 0.2f);
        Preferences.SetInt("sensitivity_settings_key", 9);
        Preferences.SetInt("fps_key", 30);
        Preferences.SetInt("quality_key", 0);

        Boot();

        Assert.False(Scenes.Find<NewSettingUI>()!.IsVisible());
        Assert.Equal(
            (true, false, 0.2f, 9, 30, 0),
            (Audio.EffectsMuted, VibrationController.IsEnabled, Audio.MusicVolume,
                PlayerInputListener.AimSensitivity, Platform.Current.TargetFrameRate, (int)Quality.Level));
    }

    [Fact]
    public void ATapOnTheBackdropStartsTimeAgain()
    {
        Boot();
        var settings = Scenes.Find<NewSettingUI>()!;
        settings.Show();
        Run(0.5f);
        Assert.Equal(0, Time.Scale);

        settings.m_ModalCanvasGroup!.Require<Button>().Clicked.Raise();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheOlderMusicSwitchKeepsTheVolumeANumber()
    {
        Boot();
        var older = SettingsScreen.Older(isPause: false);
        Scenes.Active.Add(older.Object);
        Step();
        older.Show();

        Tap("Music");
        // The default of -1 tells a stored zero from a key that was never written.
        Assert.Equal(0, Preferences.GetFloat("music_settings_key", -1));
        Tap("Music");
        Assert.Equal(1, AudioManager.GetMusicVolume01());
        Tap("Okay");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Only 7, 9, 3 with the sound off unlocks the panel; a wrong sequence fails, and so does one
    /// entered with the sound on.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 7, 9, 3 }, true)]
    [InlineData(false, new[] { 3, 7 }, false)]
    [InlineData(true, new[] { 7, 3 }, false)]
    public void TheDebugPanelNeedsItsCombinationInOrderAndInSilence(bool isSoundOn, int[] sensitivities, bool unlocks)
    {
        Boot();
        var settings = Scenes.Find<NewSettingUI>()!;
        settings.m_SfxToggle.IsOn = isSoundOn;
        settings.m_HapticToggle.IsOn = false;

        Array.ForEach(sensitivities, value => settings.m_SensitivitySlider.Value = value);

        Assert.Equal(unlocks, Stored.Flag("debug_panel_unlocked"));
    }
}
