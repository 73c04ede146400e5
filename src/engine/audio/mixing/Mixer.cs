using System.Collections.Concurrent;

namespace Valkor.Engine;

/// <summary>
/// Sums the voices into stereo samples. The device's thread calls <see cref="Mix"/>, so a long frame never breaks the sound;
/// it only reads what the frame has last written into each voice, and takes no lock.
/// </summary>
public sealed class Mixer
{
    /// <summary>The cut-off of fully muffled music and of barely muffled music, in hertz.</summary>
    private const float MuffledCutoff = 500, OpenCutoff = 20000;

    /// <summary>Louder samples are bent towards 1 rather than clipped.</summary>
    private const float Knee = 0.7f;

    private readonly ConcurrentQueue<Channel> _arriving = new();
    private readonly List<Channel> _channels = [];
    private readonly List<(AudioClip Clip, Task Work)> _preparing = [];
    private Vector2 _filtered;

    internal float Muffling { get; set; }

    /// <summary>Fills the buffer with the next left and right samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (_arriving.TryDequeue(out var channel))
        {
            _channels.Add(channel);
        }

        output.Clear();
        AddChannels(output, music: true);
        Muffle(output);
        AddChannels(output, music: false);
        _channels.RemoveAll(static channel => channel.IsOver);
        foreach (ref var frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal void Add(Voice voice)
    {
        if (!voice.Clip.IsReady)
        {
            _preparing.Add((voice.Clip, voice.Clip.Prepare()));
        }

        _arriving.Enqueue(new Channel(voice));
    }

    /// <summary>Brings a generator's exception to the frame's thread, where it can be logged.</summary>
    internal void ReportFaults() => _preparing.RemoveAll(static entry =>
    {
        var isOver = entry.Work.IsCompleted;
        if (isOver && entry.Work.Exception is { } exception)
        {
            Log.Error($"The sound '{entry.Clip}' could not be made: {exception.InnerException}");
        }

        return isOver;
    });

    private static float Limit(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

    private void AddChannels(Span<Vector2> output, bool music)
    {
        foreach (var channel in _channels)
        {
            if (channel.IsMusic == music)
            {
                channel.AddTo(output);
            }
        }
    }

    private void Muffle(Span<Vector2> output)
    {
        var cutoff = OpenCutoff * MathF.Pow(MuffledCutoff / OpenCutoff, Muffling);
        var follow = Muffling > 0 ? 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate) : 1;
        foreach (ref var frame in output)
        {
            frame = _filtered = Vector2.Lerp(_filtered, frame, follow);
        }
    }
}
