namespace Valkor.Content.Sound;

/// <summary>
/// A loop of music written on a grid of sixteenth notes. In a pattern a dot is a rest and a dash holds the note before it.
/// Each distinct note is synthesised once and then only mixed in, which is what keeps a minute of music quick to make.
/// </summary>
internal sealed class Song
{
    private const int StepsPerBar = 16;

    private readonly Dictionary<(Instrument, int Note, int Steps), Wave> _notes = [];
    private readonly int[][] _chords;
    private readonly double _step;

    /// <param name="tempo">Beats a minute.</param>
    /// <param name="chords">One chord a bar, such as "Am F C G"; their number is the length of the song.</param>
    public Song(float tempo, string chords)
    {
        _step = 15.0 / tempo;
        _chords = [.. Words(chords).Select(Chord)];
        Mix = new Wave((float)(_step * StepsPerBar * _chords.Length)) { Wraps = true };
    }

    public Wave Mix { get; }

    /// <summary>Three sixteenths, the delay that echoes between the beats.</summary>
    public float EchoTime => (float)_step * 3;

    /// <summary>Repeats a pattern over some bars: x is a hit and o a soft one.</summary>
    public Song Drum(Instrument drum, float gain, Range bars, string pattern) =>
        Repeat(bars, pattern, (mark, step, _) => Play(drum, 60, step, 1, mark == 'x' ? gain : gain * 0.45f));

    /// <summary>Repeats a pattern of chord tones: 1, 3 and 5, then 8 for the octave and 9 for the third above it.</summary>
    public Song Figure(Instrument instrument, float gain, int octave, Range bars, string pattern) =>
        Repeat(bars, pattern, (mark, step, length) =>
        {
            var tone = "13589".IndexOf(mark);
            Play(instrument, _chords[step / StepsPerBar][tone % 3] + 12 * (octave + 1 + tone / 3), step, length, gain);
        });

    /// <summary>Strikes the bar's whole chord at each x, its notes kept within the octave above the G below middle C.</summary>
    public Song Chords(Instrument instrument, float gain, Range bars, string pattern) =>
        Repeat(bars, pattern, (_, step, length) =>
        {
            foreach (var note in _chords[step / StepsPerBar])
            {
                Play(instrument, 55 + (note + 5) % 12, step, length, gain);
            }
        });

    /// <summary>A tune in eighth notes, such as "E5 - . C5"; bar lines are only for the reader.</summary>
    public Song Melody(Instrument instrument, float gain, int bar, string tune)
    {
        var words = Words(tune);
        for (var i = 0; i < words.Length; i++)
        {
            if (char.IsLetter(words[i][0]))
            {
                var length = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                var note = PitchClass(words[i]) + 12 * (words[i][^1] - '0' + 1);
                Play(instrument, note, bar * StepsPerBar + i * 2, length * 2, gain);
            }
        }

        return this;
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int PitchClass(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name.Count('#') - name.Count('b');

    /// <summary>Roots run from the E below C upwards, so the bass stays in one register.</summary>
    private static int[] Chord(string name)
    {
        var root = (PitchClass(name) + 8) % 12 + 4;
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    private Song Repeat(Range bars, string pattern, Action<char, int, int> strike)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        for (var i = 0; i < count * StepsPerBar; i++)
        {
            var place = i % pattern.Length;
            if (pattern[place] is not ('.' or '-'))
            {
                strike(pattern[place], first * StepsPerBar + i, 1 + pattern.Skip(place + 1).TakeWhile(mark => mark == '-')
                    .Count());
            }
        }

        return this;
    }

    private void Play(Instrument instrument, int note, int step, int steps, float gain)
    {
        if (!_notes.TryGetValue((instrument, note, steps), out var wave))
        {
            _notes[(instrument, note, steps)] = wave = instrument(ScreenSounds.Hertz(note), (float)(steps * _step));
        }

        Mix.Add(wave, gain, step * _step);
    }
}
