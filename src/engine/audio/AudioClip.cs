namespace Valkor.Engine;

/// <summary>
/// A sound whose samples are made when a device first needs them. That happens on another thread, so the generator must
/// touch nothing that the game changes. The length is stated up front: a run without a device never makes a sample.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private Task? _preparation;

    /// <param name="generate">Gives samples in -1..1, left and right in turn if stereo; cut or padded to the length.</param>
    public AudioClip(string name, float seconds, Func<float[]> generate, int channels = 1)
    {
        Name = name;
        Channels = channels;
        FrameCount = Math.Max((int)MathF.Round(seconds * SampleRate), 1);
        _samples = new(() =>
        {
            var samples = generate();
            Array.Resize(ref samples, FrameCount * Channels);
            return samples;
        });
    }

    public int Channels { get; }

    /// <summary>Samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Makes the samples inside the call, unless they are made.</summary>
    public float[] Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Starts making the samples in the background.</summary>
    internal Task Prepare() => _preparation ??= Task.Run(() => Samples);
}
