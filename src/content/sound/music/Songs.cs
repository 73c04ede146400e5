/*
 * Scores three looping pieces as chord strings, drum and figure patterns and tunes, and returns
 * each as a finished wave. A piece creates a Song, whose chord count fixes its length in bars,
 * then adds parts that mix straight into the shared Mix, and runs Drive over the sum at the end.
 * Ranges and melody starts are bar numbers from zero, so they must agree with the chord string: a
 * range that reaches past the last bar throws.
 */
using static Valkor.Content.Sound.Instruments;

namespace Valkor.Content.Sound;

/// <summary>The three pieces of music.</summary>
internal static class Songs
{
    /// <summary>
    /// One strike and fifteen holds fill the sixteen steps of a bar, so Chords sustains for the
    /// whole bar. Drum ignores holds, so there it simply means one hit on the first beat.
    /// </summary>
    private const string WholeBar = "x---------------";

    /// <summary>An easy patrol-car groove in A minor: an opening, the theme, a brighter answer, and the theme on keys.</summary>
    public static Wave Menu(float tempo)
    {
        // The closing space matters because these strings are joined: without it the last E and
        // the next Am would merge into one chord name and the song would lose a bar.
        const string verse = "Am Am F G Am Am F E ";
        // Bar lines are skipped when the tune is read, so eight marks a bar is what keeps it in
        // step; one mark too few pulls each later note forward by an eighth.
        const string theme = """
            E5 - - D5 C5 - A4 - | .  . A4 C5 D5 - E5 - | C5 - - A4 - - F4 A4 | B4 - - G4 - - . .  |
            E5 - - D5 C5 - A4 - | .  . A4 C5 D5 - G5 - | F5 - - E5 - - C5 A4 | B4 - - -  G#4 - . . |
            """;
        const string answer = """
            A4 - C5 - F5 - - E5 | D5 - - B4 - - G4 - | G4 - C5 - E5 - - D5 | C5 - - A4 - - . .   |
            A4 - D5 - F5 - - E5 | D5 - - B4 - - D5 - | E5 - - -  - - D5 C5 | B4 - - -  - - . .   |
            """;
        // Four groups of eight chords make 32 bars: opening 0 to 7, theme 8 to 15, answer 16 to 23
        // over its own chords, and theme on keys 24 to 31.
        var song = new Song(tempo, verse + verse + "F G C Am Dm G Am E " + verse);
        // Kept in a variable so that theme and answer use one delegate and share cached notes.
        var lead = Lead(Timbre.Square, 2200, song.EchoTime);
        // Patterns restart at the first bar of their range, and a 32-mark pattern spans two bars.
        // In the bass, 1 over Am is 9 + 12 * 2 = note 33, or 55 Hz, and 8 is an octave higher.
        return song
            .Drum(Kick, 0.55f, ..4, "x.........x.....").Drum(Kick, 0.6f, 4.., "x.....o.x.o.....x.....o...x...o.")
            .Drum(Rim, 0.2f, ..8, "....x.......x...").Drum(Snare, 0.36f, 8.., "....x.......x.......x.......x..o")
            .Drum(Hat, 0.12f, .., "x.o.x.oox.o.x.o.").Drum(OpenHat, 0.08f, 16..24, "..x...x.")
            .Drum(Tom, 0.25f, 7..8, "..........x.o.xx").Drum(Tom, 0.25f, 23..24, "..........x.o.xx")
            .Drum(Crash, 0.1f, 8..9, WholeBar).Drum(Crash, 0.1f, 16..17, WholeBar)
            .Figure(RoundBass, 0.36f, 1, .., "1--1..8.1-..5-8.")
            .Chords(Pad, 0.06f, .., WholeBar).Chords(Keys, 0.075f, ..24, "..x-..x-....x-..")
            .Figure(Pluck(song.EchoTime), 0.07f, 3, ..8, "8..5..9.........")
            .Figure(Pluck(song.EchoTime), 0.06f, 3, 16.., "1.5.8.5.9.5.8.5.")
            .Melody(lead, 0.22f, 8, theme).Melody(lead, 0.22f, 16, answer).Melody(Keys, 0.27f, 24, theme)
            .Mix.Drive(0.9f);
    }

    /// <summary>Creeping up on a room, in D minor: a pulse, a ticking hat and a few wary notes.</summary>
    public static Wave PreCombat(float tempo)
    {
        const string round = "Dm Dm Bb Bb Gm Gm A A ";
        const string wary = """
            D5 - - - . . A4 - | F5 - E5 - D5 - - - | . . . . D5 - F5 - | D5 - - - - - . . |
            Bb4 - - - . . D5 - | G5 - F5 - D5 - - - | E5 - - - - - C#5 - | A4 - - - - - . . |
            """;
        // Three rounds make 24 bars: the pulse alone, then the wary tune on keys from bar 8 and on
        // the lead from bar 16, both over the same chords.
        var song = new Song(tempo, round + round + round);
        return song
            .Drum(Kick, 0.55f, .., "x..o............").Drum(Kick, 0.4f, 8.., "........x.......")
            .Drum(Hat, 0.09f, .., "o.x.o.xo").Drum(Rim, 0.18f, 4.., "............x...")
            .Drum(Tom, 0.2f, 16.., "..........................o.x..o")
            .Figure(RoundBass, 0.32f, 1, .., "1-1-1-1-1-1-8-1-")
            .Chords(Pad, 0.07f, .., WholeBar)
            .Figure(Pluck(song.EchoTime), 0.07f, 3, ..8, "8.....5.........")
            .Figure(Pluck(song.EchoTime), 0.07f, 3, 16.., "1..5..8.9..8..5.")
            .Melody(Keys, 0.22f, 8, wary).Melody(Lead(Timbre.Triangle, 1800, song.EchoTime), 0.17f, 16, wary)
            .Mix.Drive(0.9f);
    }

    /// <summary>
    /// The fight, also in D minor so that it can cut in on the piece before it: riff, theme, chorus, breakdown.
    /// </summary>
    public static Wave Combat(float tempo)
    {
        const string verse = "Dm Dm Bb C Dm Dm Bb A ";
        const string theme = """
            D5 - . D5 F5 - A5 - | G5 - F5 E5 - - D5 - | F5 - - D5 - - Bb4 D5 | E5 - - C5 - - . .  |
            D5 - . D5 F5 - A5 - | C6 - A5 G5 - - F5 - | F5 - - G5 - - F5 D5  | E5 - - -  C#5 - . . |
            """;
        const string chorus = """
            G5 - - - D5 - G5 A5 | Bb5 - - A5 - - F5 - | A5 - - - F5 - C5 F5 | G5 - - E5 - - . .  |
            G5 - - - D5 - G5 A5 | Bb5 - - A5 - - F5 - | A5 - - - E5 - C#5 E5 | A5 - - - - - . .  |
            """;
        // The groups give 16 + 8 + 16 = 40 bars, with the chorus on its own chords at bar 16.
        var song = new Song(tempo, verse + verse + "Gm Bb F C Gm Bb A A " + verse + verse);
        var lead = Lead(Timbre.Saw, 3200, song.EchoTime);
        // Bars 24 to 31 are the breakdown: no melody or open hat, a sparser kick and one snare hit
        // a bar.
        song.Drum(Kick, 0.62f, ..24, "x...").Drum(Kick, 0.6f, 24..32, "x.....x...x.....").Drum(Kick, 0.62f, 32.., "x...")
            .Drum(Snare, 0.42f, ..24, "....x.......x...").Drum(Snare, 0.42f, 24..32, "........x.......")
            .Drum(Snare, 0.42f, 32.., "....x.......x..o")
            .Drum(Hat, 0.11f, .., "xo.o").Drum(OpenHat, 0.09f, ..24, "..x.").Drum(OpenHat, 0.09f, 32.., "..x.")
            .Figure(DrivingBass, 0.27f, 1, .., "1-111-811-111-85")
            .Chords(Pad, 0.06f, 8.., WholeBar)
            .Figure(Pluck(song.EchoTime), 0.1f, 3, ..8, "8..5..8.9..8..5.").Figure(Pluck(song.EchoTime), 0.065f, 3, 16.., "1585")
            .Melody(lead, 0.21f, 8, theme).Melody(lead, 0.21f, 16, chorus).Melody(lead, 0.21f, 32, theme);
        // Marks each eight-bar section with a crash on its first bar and a tom fill on its last,
        // so 0 and 7, then 8 and 15, up to 32 and 39. The limit must follow the chord count.
        for (var bar = 0; bar < 40; bar += 8)
        {
            song.Drum(Crash, 0.13f, bar..(bar + 1), WholeBar).Drum(Tom, 0.3f, (bar + 7)..(bar + 8), "........x.ox.xox");
        }

        return song.Mix.Drive(1);
    }
}
