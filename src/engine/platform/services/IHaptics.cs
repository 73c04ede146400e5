namespace Valkor.Engine;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <summary>Plays amplitudes of 0..1 at times in seconds.</summary>
    void PlayPattern(float[] times, float[] amplitudes);

    void PlayConstant(float amplitude, float frequency, float seconds);

    void Stop();
}

/// <summary>The vibrations that every device knows.</summary>
public enum HapticPreset
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
}
