namespace Vesko.Gunframe;

/// <summary>Gives the body's motions their feel.</summary>
public sealed class FeelManager : Component
{
    public FeelPreset preset = null!;

    public FeelPreset Preset => preset;
}
