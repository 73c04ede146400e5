/*
 * Produces looping machine and weather beds, footsteps, and one-shot door and tyre sounds. Loops
 * set Wraps before anything is mixed in, so that layers running past the end carry on at the
 * start. Hum and Air fill such a loop with steady tone and noise, and both depend on its length:
 * Hum needs whole cycles, and Air spaces its gusts by quarters of it.
 */
using static Valkor.Content.Sound.Envelope;

namespace Valkor.Content.Sound;

/// <summary>Machines, doors, feet and the air of a place.</summary>
internal static class WorldSounds
{
    public static Wave Rotor(int seed)
    {
        // An even count keeps the strong and weak beats alternating across the seam. 26 beats in
        // two seconds are 0.077 apart, shorter than a beat's 0.096, so they run together.
        const int blades = 26;
        var wave = new Wave(2, seed) { Wraps = true };
        for (var blade = 0; blade < blades; blade++)
        {
            var at = blade * 2f / blades;
            wave.Noise(Glide.Drop(700, 140), Swell(0.006f, 0.09f), blade % 2 == 0 ? 1 : 0.75f, at)
                .Tone(Timbre.Sine, (95, 55), Swell(0.006f, 0.08f), 0.7f, at);
        }

        return wave.Hum(Timbre.Triangle, 1480, 0.025f).Air(2200, 0.1f).Air(120, 0.25f);
    }

    /// <summary>
    /// In a two-second loop a pitch must be a multiple of 0.5 Hz: 201.5 makes 403 cycles. Against
    /// 196 it beats 5.5 times a second, or 11 whole beats a loop.
    /// </summary>
    public static Wave Drone(int seed) => new Wave(2, seed) { Wraps = true }
        .Hum(Timbre.Saw, 196, 0.3f).Hum(Timbre.Saw, 201.5f, 0.3f).Hum(Timbre.Triangle, 398, 0.3f).Air(1600, 0.2f);

    public static Wave Engine(int seed) => new Wave(2, seed) { Wraps = true }
        .Hum(Timbre.Saw, 58, 0.5f).Hum(Timbre.Triangle, 87.5f, 0.4f).Hum(Timbre.Sine, 29, 0.3f).Air(400, 0.2f);

    public static Wave Fire(int seed) => new Wave(3, seed) { Wraps = true }
        .Air(180, 0.5f).Scatter(14, 1500, 5000, 3, 0.6f).Scatter(14, 1500, 5000, 3, 0.6f, 1.5f);

    /// <summary>
    /// The gust starts at 2 and lasts 5.5 seconds, so its last 1.5 seconds fall on the start of the
    /// loop.
    /// </summary>
    public static Wave Wind(int seed, float pitch) => new Wave(6, seed) { Wraps = true }
        .Air(pitch, 0.6f).Air(pitch * 0.3f, 0.8f).Noise((pitch, pitch * 2.5f), Swell(2, 3.5f), 0.3f, 2, 4);

    public static Wave Siren(int seed)
    {
        // 900 Hz for 3.2 seconds is 2880 cycles; a new length or centre pitch must keep that
        // product whole. The wail starts at 620 Hz, peaks at 1180 halfway and returns.
        var wave = new Wave(3.2f, seed) { Wraps = true };
        var oscillator = new Oscillator(Timbre.Triangle);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            // The wail averages 900 Hz, a whole number of cycles in the loop.
            wave.Samples[i] = oscillator.Next(900 - 280 * MathF.Cos(MathF.Tau * i / wave.Samples.Length));
        }

        return wave.Drive(1.5f);
    }

    public static Wave Skid(int seed) => new Wave(1, seed)
        .Noise((1500, 1100), new Envelope(0.06f, 0.4f, 0.5f), 1, focus: 30)
        .Noise((2300, 1750), new Envelope(0.1f, 0.3f, 0.5f), 0.6f, focus: 25)
        .Noise(500, new Envelope(0.05f, 0.4f, 0.5f), 0.3f);

    public static Wave Shutter(int seed)
    {
        var wave = new Wave(2, seed).Tone(Timbre.Saw, (62, 74), new Envelope(0.1f, 1.2f, 0.3f), 0.25f, cutoff: 500);
        for (var slat = 0; slat < 20; slat++)
        {
            // The slats end at 1.33 seconds, just before the final slam at 1.45.
            wave.Clack(wave.Between(500, 800), wave.Between(0.2f, 0.45f), slat * 0.07f);
        }

        return wave.Clack(320, 1, 1.45f).Ring(130, [1, 2.3f, 3.7f], 0.4f, 0.5f, 1.45f).Room(0.6f, 0.25f);
    }

    public static Wave DoorKick(int seed) => new Wave(0.7f, seed)
        .Tone(Timbre.Sine, Glide.Drop(170, 55), Hit(0.22f), 1.2f).Add(ImpactSounds.Wood(seed), 0.8f).Clack(900, 0.5f, 0.03f)
        .Room(0.5f, 0.3f);

    /// <summary>Four steps, looped.</summary>
    public static Wave Steps(int seed, float stride)
    {
        var wave = new Wave(stride * 4, seed) { Wraps = true };
        for (var step = 0; step < 4; step++)
        {
            // With a stride of 0.5 the steps fall at 0.05, 0.55, 1.05 and 1.55, and the next
            // loop's first is again one stride later.
            var at = (step + 0.1f) * stride;
            wave.Noise(Glide.Drop(wave.Between(600, 800), 140), Swell(0.004f, 0.09f), 1, at)
                .Noise(wave.Between(2200, 3000), Swell(0.015f, 0.05f), 0.15f, at + 0.04f);
        }

        return wave;
    }

    /// <summary>A steady note; it must fit the loop a whole number of times.</summary>
    private static Wave Hum(this Wave wave, Timbre timbre, float pitch, float gain)
    {
        var oscillator = new Oscillator(timbre);
        var dulled = 0f;
        // The 200 steps before zero are computed but not stored: they let the smoothing filter
        // settle, so the loop does not open with a fade from silence that would click at the seam.
        for (var i = -200; i < wave.Samples.Length; i++)
        {
            dulled += (oscillator.Next(pitch) - dulled) * 0.2f;
            if (i >= 0)
            {
                wave.Samples[i] += dulled * gain;
            }
        }

        return wave;
    }

    /// <summary>Steady noise, made of gusts that overlap round the loop.</summary>
    private static Wave Air(this Wave wave, float pitch, float gain)
    {
        var quarter = wave.Samples.Length / 4f / Wave.SampleRate;
        for (var gust = 0; gust < 4; gust++)
        {
            // Each gust lasts 2.25 quarters, so at least two sound at any moment; the last runs
            // 1.25 quarters past the end, which is why the wave must wrap.
            wave.Noise(pitch, new Envelope(quarter * 0.5f, quarter * 0.75f, quarter), gain, gust * quarter);
        }

        return wave;
    }
}
