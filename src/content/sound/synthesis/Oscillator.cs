namespace Valkor.Content.Sound;

/// <summary>The shape of an oscillator's cycle, from soft to buzzy.</summary>
public enum Timbre
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>One cycle repeated at a pitch that may change at any sample, with its jumps rounded against aliasing.</summary>
internal struct Oscillator(Timbre timbre)
{
    private float _phase;

    public float Next(float hertz)
    {
        var step = hertz / Wave.SampleRate;
        var sample = timbre switch
        {
            Timbre.Sine => MathF.Sin(_phase * MathF.Tau),
            Timbre.Triangle => 1 - 4 * MathF.Abs(Wrap(_phase + 0.25f) - 0.5f),
            Timbre.Square => Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step),
            _ => Saw(_phase, step),
        };
        _phase = Wrap(_phase + step);
        return sample;
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
