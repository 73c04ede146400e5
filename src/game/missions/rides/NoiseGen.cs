/*
 * Sums weighted octaves of noise into an offset about zero, then scales it by a burst factor
 * sampled from the same clock.
 */
namespace Valkor;

/// <summary>Layered noise that comes in bursts.</summary>
public static class NoiseGen
{
    /// <summary>An offset at a time. There must be one octave or more.</summary>
    public static Vector2 Shake2D(
        float amplitude, float frequency, int octaves, float persistance, float lacunarity, float burstFrequency,
        int burstContrast, float time)
    {
        var burstTime = time / (1f - burstFrequency);
        var burst = MathF.Pow(Noise.Sample(burstTime, burstTime), burstContrast);
        var sum = Vector2.Zero;
        var (weight, totalWeight) = (1f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var at = time / (1f - frequency) / 10f;
            sum += weight * (2f * new Vector2(Noise.Sample(at, 0.5f) + 0.0352f, Noise.Sample(0.5f, at) + 0.0345f) - Vector2.One);
            totalWeight += weight;
            weight *= persistance;
            frequency *= lacunarity;
        }

        // Dividing by the sum of the weights, 1.2 for two octaves at a persistance of 0.2, keeps
        // added octaves from enlarging the shake.
        return sum * burst / totalWeight * amplitude;
    }
}
