/*
 * Synthesises the band's notes as separate waves: a voice starts a fresh Wave, layers tones, noise
 * or rings on it and closes with Finish(1). Song calls a voice with a pitch and a length, keeps
 * the result under the delegate, note and step count, and mixes it in wherever that note recurs.
 * Pluck and Lead are factories that return a new delegate on each call, so parts that are to share
 * cached notes must be given the same delegate, not two made with equal settings.
 */
using static Valkor.Content.Sound.Envelope;

namespace Valkor.Content.Sound;

/// <summary>Plays one note, with its own echo and room, at a frequency for a number of seconds.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band. The drums ignore the note they are given.</summary>
internal static class Instruments
{
    /// <summary>
    /// Song.Drum passes the same note and length for each hit, so a song synthesises this once
    /// however often it strikes.
    /// </summary>
    public static Wave Kick(float hertz, float seconds) => new Wave(0.35f)
        .Tone(Timbre.Sine, new Glide(210, 42, 0.25f), Hit(0.34f), 1.2f).Noise(2500, Hit(0.012f), 0.25f).Drive(1.4f).Finish(1);

    public static Wave Snare(float hertz, float seconds) => new Wave(0.7f)
        .Tone(Timbre.Triangle, Glide.Drop(280, 170), Hit(0.12f), 0.7f)
        .Noise(1500, Hit(0.03f), 0.6f, 0.008f).Noise((4200, 2600), Hit(0.22f), 0.9f, focus: 0.5f)
        .Room(0.8f, 0.3f).Finish(1);

    public static Wave Rim(float hertz, float seconds) => new Wave(0.7f)
        .Ring(820, [1, 2.1f], 0.05f, 0.7f).Noise(2600, Hit(0.025f), 0.6f).Room(1, 0.45f).Finish(1);

    public static Wave Hat(float hertz, float seconds) => new Wave(0.07f).Noise(9500, Hit(0.06f), 1, focus: 1.6f).Finish(1);

    public static Wave OpenHat(float hertz, float seconds) => new Wave(0.26f).Noise(8500, Hit(0.25f), 1, focus: 1.6f).Finish(1);

    public static Wave Crash(float hertz, float seconds) => new Wave(2).Noise((7500, 5000), Hit(1.9f), 1).Finish(1);

    public static Wave Tom(float hertz, float seconds) => new Wave(0.7f)
        .Tone(Timbre.Sine, Glide.Drop(220, 85), Hit(0.3f), 1).Noise(900, Hit(0.04f), 0.3f).Room(0.7f, 0.25f).Finish(1);

    /// <summary>
    /// The sine's three times add up to seconds + 0.066, which ends just inside the buffer of
    /// seconds + 0.08; lengthen one and the other must follow.
    /// </summary>
    public static Wave RoundBass(float hertz, float seconds) => new Wave(seconds + 0.08f)
        .Tone(Timbre.Sine, hertz, new Envelope(0.006f, seconds * 0.75f, seconds * 0.25f + 0.06f), 0.8f)
        .Tone(Timbre.Saw, hertz, Swell(0.004f, seconds + 0.06f), 0.6f, cutoff: Glide.Drop(1500, 260))
        .Finish(1);

    public static Wave DrivingBass(float hertz, float seconds)
    {
        var shape = new Envelope(0.004f, seconds * 0.6f, seconds * 0.4f + 0.03f);
        return new Wave(seconds + 0.05f)
            .Tone(Timbre.Sine, hertz, shape, 0.6f).Tone(Timbre.Saw, hertz, shape, 0.8f, cutoff: Glide.Drop(2600, 380))
            .Drive(1.6f).Finish(1);
    }

    public static Wave Pad(float hertz, float seconds)
    {
        // The times add up to 1.35 times the note, so a chord held for a bar runs about a third of
        // the way into the next and the changes overlap.
        var shape = new Envelope(seconds * 0.2f, seconds * 0.7f, seconds * 0.45f);
        // The two saws sit 0.4 percent either side of the note, so at 220 Hz they beat about 1.8
        // times a second, while their filters sweep in opposite directions.
        return new Wave(shape.Length)
            .Tone(Timbre.Saw, hertz * 0.996f, shape, 1, cutoff: (700, 1700))
            .Tone(Timbre.Saw, hertz * 1.004f, shape, 1, cutoff: (1500, 700))
            .Finish(1);
    }

    public static Wave Keys(float hertz, float seconds) => new Wave(1.3f)
        .Ring(hertz, [1, 2, 3, 5], 0.35f + seconds, 1).Room(1.1f, 0.3f).Finish(1);

    /// <summary>A plucked note that repeats after a delay.</summary>
    public static Instrument Pluck(float delay) => (hertz, _) => new Wave(1.3f)
        .Tone(Timbre.Square, hertz, Swell(0.003f, 0.24f), 1, cutoff: Glide.Drop(4200, 500)).Echo(delay, 0.38f).Finish(1);

    /// <summary>Two slightly mistuned voices; brightness is where their filter opens to, in hertz.</summary>
    public static Instrument Lead(Timbre timbre, float brightness, float delay) => (hertz, seconds) =>
    {
        // The shape ends at seconds + 0.152; the rest of the 1.1 extra seconds is room for the
        // echo and reverberation.
        var shape = new Envelope(0.012f, seconds * 0.7f, seconds * 0.3f + 0.14f);
        return new Wave(seconds + 1.1f)
            .Tone(timbre, hertz * 1.002f, shape, 0.6f, cutoff: (brightness, brightness * 0.5f))
            .Tone(Timbre.Triangle, hertz * 0.998f, shape, 0.5f)
            .Echo(delay, 0.28f).Room(1.2f, 0.25f).Finish(1);
    };
}
