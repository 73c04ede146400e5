using NWaves.Filters.BiQuad;

namespace Valkor.Content.Sound;

/// <summary>
/// A mono sound being built up in layers. Times are seconds and frequencies hertz; layers are added by chaining.
/// </summary>
public sealed class Wave(float seconds, int seed = 0)
{
    public const int SampleRate = 44100;

    /// <summary>Samples between two retunings of a sweeping filter.</summary>
    private const int RetuneEvery = 32;

    private readonly Random _random = new(seed);

    public float[] Samples { get; } = new float[Count(seconds)];

    /// <summary>What runs past the end is added at the start, so the sound joins up with itself.</summary>
    public bool Wraps { get; init; }

    public static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A number that differs from one variation of a sound to the next.</summary>
    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    /// <summary>An oscillator, through a low-pass filter when a cutoff is given.</summary>
    public Wave Tone(Timbre timbre, Glide pitch, Envelope shape, float gain, float at = 0, Glide? cutoff = null)
    {
        var oscillator = new Oscillator(timbre);
        var filter = cutoff is null ? null : new LowPassFilter(0.25, 1.1);
        var layer = new float[Count(shape.Length)];
        var hertz = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                hertz = pitch.At((float)i / layer.Length);
                filter?.Change(cutoff!.Value.At((float)i / layer.Length) / SampleRate, 1.1);
            }

            var sample = oscillator.Next(hertz);
            layer[i] = filter?.Process(sample) ?? sample;
        }

        shape.Apply(layer);
        return Add(layer, gain, at);
    }

    /// <summary>Noise around a centre frequency; a larger focus narrows it towards a whistle.</summary>
    public Wave Noise(Glide centre, Envelope shape, float gain, float at = 0, float focus = 0.7f)
    {
        var filter = new BandPassFilter(0.25, focus);
        var layer = new float[Count(shape.Length)];
        var level = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var hertz = centre.At((float)i / layer.Length);
                filter.Change(hertz / SampleRate, focus);

                // A narrow or low band holds less of the noise; this makes one gain sound about as strong in any band.
                level = 0.5f * MathF.Sqrt(SampleRate * focus / (MathF.PI * hertz));
            }

            layer[i] = filter.Process(Between(-level, level));
        }

        shape.Apply(layer);
        return Add(layer, gain, at);
    }

    /// <summary>A struck body: partials at the given ratios, the higher ones weaker and shorter.</summary>
    public Wave Ring(float hertz, ReadOnlySpan<float> partials, float length, float gain, float at = 0)
    {
        for (var i = 0; i < partials.Length && hertz * partials[i] < SampleRate * 0.45f; i++)
        {
            Tone(Timbre.Sine, hertz * partials[i], Envelope.Hit(length / (1 + i * 0.45f)), gain / (1 + i), at);
        }

        return this;
    }

    /// <summary>Small hits scattered over a span, thinning out: falling grit, splinters, crackle.</summary>
    public Wave Scatter(int count, float low, float high, float span, float gain, float at = 0, float focus = 3)
    {
        for (var i = 0; i < count; i++)
        {
            var late = Between(0, 1) * Between(0.3f, 1);
            Noise(Between(low, high), Envelope.Hit(Between(0.02f, 0.08f)), gain * (1 - late), at + late * span, focus);
        }

        return this;
    }

    public Wave Add(Wave other, float gain = 1, double at = 0) => Add(other.Samples, gain, at);

    /// <summary>Squashes the peaks, which glues the layers together and makes them louder for their height.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            var driven = sample * amount;
            sample = driven / MathF.Sqrt(1 + driven * driven);
        }

        return this;
    }

    /// <summary>Repeats that bounce back from a wall.</summary>
    public Wave Echo(float delay, float feedback)
    {
        var gap = Count(delay);
        var dulled = 0f;
        for (var i = gap; i < Samples.Length; i++)
        {
            dulled += (Samples[i - gap] - dulled) * 0.3f;
            Samples[i] += dulled * feedback;
        }

        return this;
    }

    /// <summary>Adds the ring of a space, which takes <paramref name="length"/> seconds to die away.</summary>
    public Wave Room(float length, float amount)
    {
        Reverb.Apply(Samples, length, amount);
        return this;
    }

    /// <summary>Takes out any offset, closes the end of a sound that does not wrap, and scales it to a peak.</summary>
    public Wave Finish(float peak)
    {
        var sum = 0.0;
        foreach (var sample in Samples)
        {
            sum += sample;
        }

        var offset = Wraps ? (float)(sum / Samples.Length) : 0;
        var fade = Wraps ? 0 : Samples.Length / 6;
        var highest = 1e-6f;
        for (var i = 0; i < Samples.Length; i++)
        {
            var left = Samples.Length - 1 - i;
            Samples[i] = (Samples[i] - offset) * (left < fade ? (float)left / fade : 1);
            highest = MathF.Max(highest, MathF.Abs(Samples[i]));
        }

        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= peak / highest;
        }

        return this;
    }

    internal Wave Add(ReadOnlySpan<float> layer, float gain, double at)
    {
        var start = Wraps ? Count(at) % Samples.Length : Count(at);
        while (layer.Length > 0 && start < Samples.Length)
        {
            var count = Math.Min(layer.Length, Samples.Length - start);
            Accumulate(layer[..count], Samples.AsSpan(start, count), gain);
            layer = Wraps ? layer[count..] : [];
            start = 0;
        }

        return this;
    }

    private static void Accumulate(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
