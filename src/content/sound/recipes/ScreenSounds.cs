/*
 * Makes interface sounds and jingles from short tones, bells and brass-like saws. Chime is the
 * shared bell run that Till, Upgrade, Heal and Chest add on top of their own noises, and Fanfare
 * builds its notes through Brass. Hertz turns note numbers into frequencies for this class and for
 * Song, so a change to it retunes the music as well.
 */
using NWaves.Utils;
using static Valkor.Content.Sound.Envelope;

namespace Valkor.Content.Sound;

/// <summary>Buttons, rewards and jingles. Notes are MIDI numbers, in the key of the menu's music.</summary>
internal static class ScreenSounds
{
    public static Wave Click(int seed, float pitch) => new Wave(0.1f, seed)
        .Tone(Timbre.Sine, Glide.Drop(pitch * 1.6f, pitch * 0.8f), Hit(0.07f), 1).Noise(3500, Hit(0.012f), 0.35f);

    public static Wave Pop(int seed, float pitch) => new Wave(0.3f, seed)
        .Tone(Timbre.Sine, new Glide(pitch * 0.5f, pitch * 1.5f, 0.5f), Swell(0.005f, 0.13f), 1).Room(0.3f, 0.2f);

    /// <summary>Bells, one after another.</summary>
    public static Wave Chime(int seed, float gap, params ReadOnlySpan<int> notes)
    {
        // The buffer follows the number of notes: three at a gap of 0.09 give 1.02 seconds, where
        // the last bell starts at 0.18 and rings 0.7, until 0.88. With no notes the loop is
        // skipped and the wave is 0.75 seconds long.
        var wave = new Wave(gap * notes.Length + 0.75f, seed);
        for (var i = 0; i < notes.Length; i++)
        {
            wave.Ring(Hertz(notes[i]), [1, 2, 3, 4.2f], i == notes.Length - 1 ? 0.7f : 0.3f, 0.6f, i * gap);
        }

        return wave.Room(0.7f, 0.3f);
    }

    public static Wave Coins(int seed)
    {
        var wave = new Wave(1.1f, seed);
        int[] notes = [91, 93, 96, 98, 100];
        for (var coin = 0; coin < 10; coin++)
        {
            // Stepping by three through five notes gives 91, 98, 93, 100, 96 and then the same
            // again, so the coins leap about yet use each note twice. The random delay stays below
            // the 0.06 spacing, so coins never swap places.
            wave.Ring(Hertz(notes[coin * 3 % 5]), [1, 2.4f], 0.2f, wave.Between(0.4f, 0.7f),
                coin * 0.06f + wave.Between(0, 0.02f));
        }

        return wave.Room(0.5f, 0.25f);
    }

    public static Wave Till(int seed) => new Wave(0.95f, seed)
        .Clack(1400, 0.9f).Clack(1000, 0.7f, 0.06f).Add(Chime(seed, 0.06f, 91, 96), 1, 0.1f);

    public static Wave Upgrade(int seed) => new Wave(1, seed)
        .Clack(1200, 1).Tone(Timbre.Saw, (260, 1050), Swell(0.16f, 0.12f), 0.2f, cutoff: (900, 5000))
        .Add(Chime(seed, 0.05f, 79, 84, 88, 91), 0.8f, 0.06f);

    public static Wave Heal(int seed) => new Wave(1.1f, seed)
        .Noise((2500, 6500), Swell(0.05f, 0.3f), 0.25f, focus: 1.5f).Add(Chime(seed, 0.09f, 72, 76, 79), 1, 0.1f);

    public static Wave Chest(int seed) => new Wave(1.6f, seed)
        .Clack(700, 1).Tone(Timbre.Sine, Glide.Drop(180, 60), Hit(0.2f), 1)
        .Noise((800, 8000), Swell(0.25f, 0.6f), 0.2f, 0.05f, 2)
        .Add(Chime(seed, 0.055f, 72, 76, 79, 84, 88, 91, 96), 0.8f, 0.14f);

    /// <summary>
    /// The first buzz lasts 0.115 seconds and the lower one starts at 0.12, so the two stay apart.
    /// </summary>
    public static Wave Denied(int seed) => new Wave(0.36f, seed)
        .Tone(Timbre.Square, 196, new Envelope(0.005f, 0.06f, 0.05f), 1, cutoff: 1100)
        .Tone(Timbre.Square, 147, new Envelope(0.005f, 0.1f, 0.1f), 1, 0.12f, 900);

    public static Wave Beep(int seed, float pitch, int times)
    {
        var wave = new Wave(times * 0.16f + 0.05f, seed);
        for (var i = 0; i < times; i++)
        {
            // Each beep lasts 0.114 of its 0.16 seconds, leaving a short silence that keeps them
            // countable.
            wave.Tone(Timbre.Square, pitch, new Envelope(0.004f, 0.07f, 0.04f), 1, i * 0.16f, pitch * 2.5f);
        }

        return wave;
    }

    /// <summary>Brass notes leading to a held chord.</summary>
    public static Wave Fanfare(int seed, float gap, int[] run, int[] chord)
    {
        // The run takes one gap a note, so this is both its length and the moment the chord, thump
        // and crash land together. With an empty run they start at once.
        var held = gap * run.Length;
        var wave = new Wave(held + 2, seed);
        for (var i = 0; i < run.Length; i++)
        {
            // Each note is doubled an octave below, and its release outlasts the gap, so the run
            // sounds joined up.
            wave.Brass(run[i], gap * 0.7f, i * gap).Brass(run[i] - 12, gap * 0.7f, i * gap);
        }

        foreach (var note in chord)
        {
            wave.Brass(note, 0.7f, held);
        }

        return wave.Tone(Timbre.Sine, Glide.Drop(150, 50), Hit(0.5f), 0.9f, held).Noise(7000, Hit(1.3f), 0.2f, held)
            .Room(1.2f, 0.35f);
    }

    /// <summary>
    /// Note 69 is 440 Hz and twelve notes double the frequency, so 81 is 880.
    /// </summary>
    public static float Hertz(int note) => (float)Scale.PitchToFreq(note);

    private static Wave Brass(this Wave wave, int note, float hold, float at)
    {
        // The release grows with the hold: 0.7 held gives 0.66 of release, 1.38 seconds in all,
        // within the two seconds Fanfare leaves after its run.
        var shape = new Envelope(0.02f, hold, 0.1f + hold * 0.8f);
        return wave.Tone(Timbre.Saw, Hertz(note) * 0.997f, shape, 0.2f, at, (3600, 1200))
            .Tone(Timbre.Saw, Hertz(note) * 1.003f, shape, 0.2f, at, (3000, 1200));
    }
}
