namespace Vesko.Gunframe;

/// <summary>How the eye moves, and how the gun does.</summary>
public sealed class FeelPreset : DataAsset
{
    public Feel cameraFeel = new();
    public Feel itemFeel = new();

    public Feel GetFeel(MotionType motionType) => motionType switch
    {
        MotionType.Camera => cameraFeel,
        MotionType.Item => itemFeel,
        _ => throw new ArgumentOutOfRangeException(nameof(motionType)),
    };
}
