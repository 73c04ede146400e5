namespace Vesko.Gunframe;

/// <summary>How a single clip is played. Without clean-up its object stays until the scene closes.</summary>
public readonly record struct AudioSettings(float Volume, float SpatialBlend, bool AutomaticCleanup)
{
    public static AudioSettings Default => new(1f, 0f, AutomaticCleanup: true);
}
