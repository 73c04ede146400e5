namespace Valkor.Content.Sound;

/// <summary>How loud a layer is over time, in seconds: it rises, holds, then dies away to exactly nothing.</summary>
public readonly record struct Envelope(float Attack, float Hold, float Release)
{
    public float Length => Attack + Hold + Release;

    public static Envelope Hit(float length) => new(0.001f, 0, length);

    public static Envelope Swell(float attack, float release) => new(attack, 0, release);

    public void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Wave.SampleRate;
            var left = MathF.Min(1, (Length - time) / Release);
            samples[i] *= time < Attack ? time / Attack : left * left * left;
        }
    }
}
