/*
 * Adds a voiced layer to a Wave: a saw oscillator mixed with noise feeds three band-pass filters
 * side by side, and their weighted sum is shaped by the envelope. Noise and jitter draw on the
 * wave's own seeded generator, so a call here shifts the random numbers of later layers.
 */
using NWaves.Filters.BiQuad;

namespace Valkor.Content.Sound;

/// <summary>A buzzing throat heard through a mouth that moves from one vowel to another.</summary>
internal static class Speech
{
    // Each vowel is its three mouth resonances, in hertz.
    public static readonly Vector3 Ah = new(760, 1180, 2550);
    public static readonly Vector3 Uh = new(600, 1150, 2450);
    public static readonly Vector3 Eh = new(600, 1850, 2600);
    public static readonly Vector3 Ee = new(300, 2250, 2950);
    public static readonly Vector3 Oh = new(480, 850, 2500);
    public static readonly Vector3 Oo = new(330, 850, 2300);

    /// <summary>Roughness, 0 to 1, adds breath and an unsteady pitch.</summary>
    public static Wave Vowel(this Wave wave, Vector3 from, Vector3 to, Glide pitch, Envelope shape, float roughness, float at = 0)
    {
        var throat = new Oscillator(Timbre.Saw);
        BandPassFilter[] mouth = [new(0.1), new(0.1), new(0.1)];
        var layer = new float[Wave.Count(shape.Length)];
        var hertz = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            // Runs at sample 0 too, so the placeholder 0.1 tunings and the zero pitch are replaced
            // before any sound is made.
            if (i % 128 == 0)
            {
                var fraction = (float)i / layer.Length;
                // The mouth moves slowly at first and reaches the second vowel about 63% through,
                // as 0.63 * 0.63 * 2.5 is nearly 1; Min then holds it there.
                var vowel = Vector3.Lerp(from, to, MathF.Min(1, fraction * fraction * 2.5f));
                hertz = pitch.At(fraction) * (1 + wave.Between(-0.12f, 0.12f) * roughness);
                for (var band = 0; band < mouth.Length; band++)
                {
                    mouth[band].Change(vowel[band] / Wave.SampleRate, 5 + band * 3);
                }
            }

            var air = throat.Next(hertz) + wave.Between(-1.2f, 1.2f) * roughness;
            layer[i] = mouth[0].Process(air) + mouth[1].Process(air) * 0.9f + mouth[2].Process(air) * 0.6f;
        }

        shape.Apply(layer);
        return wave.Add(layer, 2.5f, at);
    }
}
