/*
 * Averages the frame rate from mission start to completion and reports it once completed, but with
 * a frame rate target below 60 it subscribes to nothing, so it neither measures nor sends.
 */
namespace Valkor;

/// <summary>Reports a mission's mean frame rate, unless the player has chosen a low one.</summary>
public sealed class LevelFPSAnalytics : Component
{
    private const int LowestMeasuredTarget = 60;
    private const int LongestPlatformText = 20;

    private int _levelNumber;
    private float _weightedFPS;
    private int _frameCount;
    private bool _started;

    public float GetAverageFPS() => _weightedFPS;

    protected override void FirstFrame()
    {
        if (Platform.Current.TargetFrameRate >= LowestMeasuredTarget)
        {
            LevelController.Instance.OnMissionStarted += () => _started = true;
            LevelController.Instance.OnMissionCompleted += Report;
            _levelNumber = LevelManager.Instance.CurrentLevelNumber;
        }
    }

    protected override void EachFrame()
    {
        if (_started && FrameRateMonitor.Instance is { } monitor)
        {
            // A running mean that needs no history: 60 over two frames followed by 30 gives (30 +
            // 60 * 2) / 3 = 50.
            _weightedFPS = (monitor.CurrentFps + _weightedFPS * _frameCount) / (_frameCount + 1);
            _frameCount++;
        }
    }

    private void Report()
    {
        // Keeps what precedes the first " /", with underscores for spaces, and at most 20
        // characters of it.
        var platform = Platform.Current.Device.OperatingSystem.Split(" /")[0].Trim().Replace(' ', '_');
        AnalyticsController.Instance?.TrackLevelFPS(
            _levelNumber, platform[..Math.Min(platform.Length, LongestPlatformText)], _weightedFPS);
    }
}
