using System.ComponentModel;

namespace Valkor;

/// <summary>The values that testers can change while the game runs. The actions are in the other half of this class.</summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions? Current => DebugPanel.Instance?.Options;

    public static float CameraInterpolationSpeed
    {
        get => Preferences.GetFloat(CameraLook.InterpolationSpeedKey, 20);
        set
        {
            Preferences.SetFloat(CameraLook.InterpolationSpeedKey, value);
            CameraLook.RefreshInterpolationSpeed = true;
        }
    }

    /// <summary>The level that <see cref="LoadLevel"/> plays.</summary>
    public int LevelNumber { get; set => field = Math.Max(value, 1); }

    /// <summary>With the next three, the shift that <see cref="SetDateTime"/> applies.</summary>
    public int CurrentDay { get; set; }

    public int CurrentHour { get; set; }

    public int CurrentMinute { get; set; }

    public int CurrentSecond { get; set; }

    public int ClaimedBeforeDay { get; set; }

    public int CameraFarClip { get; set; }

    public float VibrationTime { get; set; } = 0.16f;

    /// <summary>Whether the frame-rate monitor is shown.</summary>
    public bool FPS { get; private set; }

    /// <summary>Whether a shown monitor draws its graph too.</summary>
    public bool FPS_Graph { get; private set; }

    public bool LowFPSOn { get; private set; }

    public bool EnemyToggle { get; private set; }

    public bool EnvironmentToggle { get; private set; }

    public bool ResolutionLowered { get; private set; }

    /// <summary>The screen's size before it was lowered.</summary>
    public (int Width, int Height) OriginalResolution { get; private set; }

    public bool ShowFPS
    {
        get => FPS;
        set
        {
            FPS = value;
            ApplyMonitorMode();
        }
    }

    public bool GraphFPS
    {
        get => FPS_Graph;
        set
        {
            FPS_Graph = value;
            ApplyMonitorMode();
        }
    }

    public bool ToggleLowFPS
    {
        get => LowFPSOn;
        set
        {
            LowFPSOn = value;
            Platform.Current.TargetFrameRate = value ? 15 : 60;
        }
    }

    public bool HideShadow
    {
        get;
        set
        {
            field = value;
            QualityEnforcer.HideShadow(value);
        }
    }

    public bool HideUICam
    {
        get;
        set
        {
            field = value;
            Scenes.Find<UICameraOverlay>(includeInactive: true)?.Object.SetActive(!value);
        }
    }

    public void OnPropertyChanged(string option) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(option));

    private void ApplyMonitorMode() => FrameRateMonitor.Instance?.Mode =
        !ShowFPS ? FrameRateMonitor.Display.Background
        : GraphFPS ? FrameRateMonitor.Display.Full
        : FrameRateMonitor.Display.Basic;
}
