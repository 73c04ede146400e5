/*
 * Overwrites the object's local position each frame with a new NoiseGen offset, z staying at zero,
 * so the object's resting place has to come from its parent.
 */
namespace Valkor;

/// <summary>Keeps its object trembling about its parent's origin.</summary>
public sealed class ObjectVibrationEffect : Component
{
    public float amplitude = 1f;
    public float frequency = 0.98f;
    public int octaves = 2;
    public float persistance = 0.2f;
    public float lacunarity = 20f;
    public float burstFrequency = 0.5f;
    public int burstContrast = 2;

    protected override void EachFrame() => Transform.LocalPosition = new Vector3(
        NoiseGen.Shake2D(amplitude, frequency, octaves, persistance, lacunarity, burstFrequency, burstContrast, Time.Now), 0f);
}
