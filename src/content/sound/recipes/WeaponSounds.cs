/*
 * Builds gunshots, handling noises and passing bullets from a few mechanical gestures. Slide is a
 * short sweep of noise, Clack is metal striking metal, and Rack joins two of each into a full
 * stroke of the action. Reload, Action and Bolt place these on a timeline of seconds from the
 * start of the wave, so the buffer must outlast the last gesture. Clack is also used by
 * ScreenSounds and WorldSounds, so changing it alters buttons and doors as well.
 */
using static Valkor.Content.Sound.Envelope;

namespace Valkor.Content.Sound;

/// <summary>Shots and the handling of guns.</summary>
internal static class WeaponSounds
{
    /// <summary>A crack around one frequency, a thump that starts at another, and a tail; weight is 0 (light) to 1.</summary>
    public static Wave Shot(int seed, float crack, float thump, float tail, float weight)
    {
        var wave = new Wave(tail + 0.25f, seed);
        // Shifts only the starting pitch of the crack and the thump, by up to 6 percent, so shots
        // with different seeds differ at the onset but settle in the same place.
        var tune = wave.Between(0.94f, 1.06f);
        // Weight lengthens, thickens and distorts the shot: from 0 to 1 the thump goes from 0.12
        // to 0.34 seconds, Drive from 1.6 to 2.6 and the echo delay from 0.085 to 0.175. Drive
        // precedes Echo and Room so that the tail is not distorted a second time.
        return wave
            .Noise(Glide.Drop(crack * 2 * tune, crack * 0.7f), Hit(0.05f + weight * 0.05f), 1.5f, focus: 0.5f)
            .Noise(Glide.Drop(crack * 0.5f, thump * 1.5f), Hit(0.11f + weight * 0.25f), 1.2f)
            .Tone(Timbre.Sine, Glide.Drop(thump * 1.8f * tune, thump * 0.35f), Hit(0.12f + weight * 0.22f), 0.9f + weight)
            .Noise((crack * 0.4f, 180), Swell(0.02f, tail), 0.12f + weight * 0.12f)
            .Clack(crack * 0.9f, 0.12f, 0.045f)
            .Drive(1.6f + weight)
            .Echo(0.085f + weight * 0.09f, 0.16f)
            .Room(tail, 0.3f);
    }

    public static Wave SuppressedShot(int seed) => new Wave(0.3f, seed)
        .Noise(Glide.Drop(3200, 700), Hit(0.11f), 1, focus: 1.6f)
        .Tone(Timbre.Sine, Glide.Drop(420, 90), Hit(0.08f), 0.6f)
        .Clack(2300, 0.3f, 0.04f)
        .Room(0.25f, 0.15f);

    public static Wave Launch(int seed) => new Wave(1.3f, seed)
        .Tone(Timbre.Sine, Glide.Drop(190, 40), Hit(0.35f), 1.4f)
        .Noise(Glide.Drop(1800, 300), Hit(0.2f), 1.2f)
        .Noise((2600, 500), new Envelope(0.06f, 0.1f, 1), 0.7f, focus: 1.4f)
        .Drive(1.8f)
        .Room(1, 0.3f);

    /// <summary>Magazine out, magazine in, and on an empty gun the slide as well.</summary>
    public static Wave Reload(int seed, float pitch, bool empty)
    {
        // The magazine leaves at the start and goes home at 0.62. An empty gun needs the longer
        // buffer because its rack starts at 0.92 and strikes last at 1.15.
        var wave = new Wave(empty ? 1.35f : 0.95f, seed)
            .Clack(pitch * 1.3f, 0.5f).Slide(pitch, pitch * 0.6f, 0.04f)
            .Slide(pitch * 0.6f, pitch, 0.5f).Clack(pitch * 0.7f, 1, 0.62f).Clack(pitch * 1.2f, 0.5f, 0.66f);
        // Room comes after the optional rack so that the slide is heard in the same space as the
        // magazine.
        return (empty ? wave.Rack(pitch, 0.92f) : wave).Room(0.25f, 0.15f);
    }

    public static Wave Action(int seed, float pitch) => new Wave(0.5f, seed).Rack(pitch, 0).Room(0.25f, 0.15f);

    public static Wave Bolt(int seed) => new Wave(0.8f, seed)
        .Clack(2100, 0.5f).Rack(1500, 0.14f).Clack(1800, 0.7f, 0.48f).Room(0.25f, 0.15f);

    public static Wave Insert(int seed) => new Wave(0.28f, seed)
        .Slide(900, 1700, 0).Clack(1100, 1, 0.1f).Tone(Timbre.Sine, (260, 150), Hit(0.07f), 0.5f, 0.1f);

    public static Wave Latch(int seed, float pitch) => new Wave(0.2f, seed).Clack(pitch, 1).Clack(pitch * 0.75f, 0.5f, 0.05f);

    public static Wave Draw(int seed, float from, float to) => new Wave(0.4f, seed)
        .Noise((from, to), Swell(0.1f, 0.16f), 0.5f).Clack(1700, 0.6f, 0.2f);

    public static Wave Casing(int seed)
    {
        var wave = new Wave(0.5f, seed);
        var pitch = wave.Between(3600, 4900);
        for (var bounce = 0; bounce < 4; bounce++)
        {
            // Bounces fall at 0, 0.122, 0.197 and 0.244 seconds, each gap 0.62 of the one before,
            // like a case losing height, while the gain drops to a half, a third and a quarter.
            wave.Ring(pitch, [1, 1.58f, 2.3f], 0.1f, 1f / (1 + bounce), 0.32f * (1 - MathF.Pow(0.62f, bounce)));
        }

        return wave;
    }

    /// <summary>
    /// A rising sweep passes into a falling one. The second starts at a quarter of the length and
    /// its times fill the other three quarters, so it ends exactly with the wave.
    /// </summary>
    public static Wave Whoosh(int seed, float pitch, float length) => new Wave(length, seed)
        .Noise((pitch * 0.5f, pitch * 1.6f), Swell(length * 0.4f, length * 0.3f), 1, focus: 1.8f)
        .Noise((pitch * 1.5f, pitch * 0.4f), Swell(length * 0.15f, length * 0.6f), 0.9f, length * 0.25f, 1.8f);

    public static Wave Whiz(int seed)
    {
        var wave = new Wave(0.3f, seed);
        var pitch = wave.Between(3000, 4600);
        // The pitch falls to a quarter, such as 4000 to 1000 Hz, as of something rushing past.
        return wave.Noise((pitch, pitch * 0.25f), Swell(0.05f, 0.24f), 1, focus: 7).Noise(5000, Hit(0.02f), 0.5f, 0.04f);
    }

    /// <summary>Two pieces of metal meeting.</summary>
    public static Wave Clack(this Wave wave, float pitch, float gain, float at = 0) => wave
        .Noise(pitch * 1.5f, Hit(0.025f), gain, at, 1.2f)
        .Noise(pitch * 0.35f, Hit(0.05f), gain * 0.6f, at, 2)
        .Ring(pitch, [1, 1.71f, 2.63f], 0.06f, gain * 0.25f, at);

    private static Wave Slide(this Wave wave, float from, float to, float at) =>
        wave.Noise((from, to), Swell(0.06f, 0.09f), 0.25f, at, 2.5f);

    /// <summary>
    /// Back and forward strokes: the sweep rises into a lighter clack at 0.08, then falls into a
    /// louder, lower one at 0.23.
    /// </summary>
    private static Wave Rack(this Wave wave, float pitch, float at) => wave
        .Slide(pitch * 0.7f, pitch * 1.4f, at).Clack(pitch * 1.1f, 0.7f, at + 0.08f)
        .Slide(pitch * 1.4f, pitch * 0.7f, at + 0.15f).Clack(pitch * 0.8f, 1, at + 0.23f);
}
