namespace Valkor.Engine;

/// <summary>Notes each vibration: a preset's name, or "Pattern", "Constant" or "Stop".</summary>
public sealed class RecordedHaptics : Recorder<string>, IHaptics
{
    public void Play(HapticPreset preset) => Record(Enum.GetName(preset)!);

    public void PlayPattern(float[] times, float[] amplitudes) => Record("Pattern");

    public void PlayConstant(float amplitude, float frequency, float seconds) => Record("Constant");

    public void Stop() => Record("Stop");
}
