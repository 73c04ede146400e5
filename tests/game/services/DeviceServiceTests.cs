/*
 * Checks what the game decides from the device and its clock: the starting quality, the drop in
 * quality after a slow level, and the daily reminder. Each test sets up the simulated platform or
 * the stored keys first, because the code under test reads them as it starts.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class DeviceServiceTests : GameTest
{
    /// <summary>
    /// Rows three and four differ only in memory, where 3000 lowers the quality and 4096 does not.
    /// Low memory is not enough alone: the first row has 2000 and keeps its quality.
    /// </summary>
    [Theory]
    [InlineData(1920, 420, 50, 2000, false)]
    [InlineData(1600, 320, 50, 6000, true)]
    [InlineData(1600, 440, 50, 3000, true)]
    [InlineData(1600, 440, 50, 4096, false)]
    [InlineData(2400, 440, 45, 8000, true)]
    public void OnlyAVeryWeakPhoneStartsAtTheLowestQuality(int height, float dpi, int shaderLevel, int megabytes, bool isLowered)
    {
        LoadManagers();
        Runtime.ScreenSize = (1080, height);
        Platform.Current.Device =
            new Device { IsAndroid = true, Dpi = dpi, ShaderLevel = shaderLevel, MemoryMegabytes = megabytes };

        SceneObject.Create("Quality").Add<QualityEnforcer>();

        Assert.Equal(isLowered, Quality.Level == 0);
        Assert.Equal(isLowered, Stored.Flag("quality_checkup"));
    }

    /// <summary>
    /// A target of 30 ends at the lowest quality even when frames come at 60.
    /// </summary>
    [Theory]
    [InlineData(60, 60, Quality.Highest)]
    [InlineData(60, 40, 0)]
    [InlineData(30, 60, 0)]
    public void ASlowFirstLevelLowersTheQuality(int targetRate, float realRate, int quality)
    {
        Preferences.SetInt("fps_key", targetRate);
        Boot(levelsCompleted: 1);
        PlayLevel(2);
        for (var frame = 0; frame < 300; frame++)
        {
            // Steps the runtime directly, because the Step helper has a fixed frame time; at a
            // rate of 40, 300 frames last 7.5 s.
            Runtime.Step(1 / realRate);
        }

        LevelController.Instance.MissionComplete();
        Run(4);

        Assert.Equal(quality, Quality.Level);
    }

    [Fact]
    public void RemindersAreScheduledOncePerInstallation()
    {
        var service = (RecordedNotifications)Platform.Current.Notifications;
        Scenes.Open("First start", Reminders.Scheduler().Object);
        Step();
        var (first, channel) = service.Scheduled[0];
        Assert.Equal(UtcNow.ToLocalTime().Date + new TimeSpan(1, 18, 30, 0), first.FireTime);
        Assert.Equal(TimeSpan.FromDays(1), first.RepeatInterval);
        Assert.Equal(service.Channels.Single().Id, channel);
        Assert.True(Platform.Current.Permissions.IsGranted("android.permission.POST_NOTIFICATIONS"));

        // Emptying the record means that anything scheduled by the second start would show.
        service.CancelAll();
        Scenes.Open("Second start", Reminders.Scheduler().Object);
        Step();
        Assert.Empty(service.Scheduled);
    }
}
