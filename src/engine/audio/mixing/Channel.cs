/*
 * Steps through a voice's samples at its pitch and adds them to each buffer from the mixer,
 * keeping cursor and gain between buffers until IsOver gets the channel removed.
 */
namespace Valkor.Engine;

/// <summary>The mixer's place in one voice's samples.</summary>
internal sealed class Channel(Voice voice)
{
    private double _cursor;
    private Vector2 _gain = voice.Gain;

    public bool IsMusic => voice.IsMusic;

    public bool IsOver { get; private set; }

    /// <summary>The gain glides to its new value across the buffer, since a jump would click.</summary>
    public void AddTo(Span<Vector2> output)
    {
        var clip = voice.Clip;
        // The cursor waits while samples are being made, so a late clip still begins at its first
        // frame.
        if (!clip.IsReady)
        {
            IsOver = !voice.IsPlaying;
            return;
        }

        // A stopped voice still gets this one buffer, to glide to silence; one that played out
        // runs on to its last sample.
        IsOver = voice.IsStopped;
        var isHeld = IsOver || voice.IsPaused;
        if (isHeld && _gain == Vector2.Zero)
        {
            return;
        }

        var (samples, frames, loops, step) = (clip.Samples, clip.FrameCount, voice.Loops, Math.Max(voice.Pitch, 0));
        var target = isHeld ? Vector2.Zero : voice.Gain;
        var glide = (target - _gain) / output.Length;
        for (var i = 0; i < output.Length; i++, _cursor += step)
        {
            if (_cursor >= frames)
            {
                if (!loops)
                {
                    IsOver = true;
                    return;
                }

                // Keeps the overshoot: 100.5 of 100 frames goes on at 0.5.
                _cursor %= frames;
            }

            var index = (int)_cursor;
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            var between = (float)(_cursor - index);
            var frame = Vector2.Lerp(Frame(samples, clip.Channels, index), Frame(samples, clip.Channels, next), between);
            output[i] += frame * (_gain + glide * i);
        }

        _gain = target;
    }

    /// <summary>
    /// Mono reads the same sample twice; in stereo, index 3 reads 6 and 7.
    /// </summary>
    private static Vector2 Frame(float[] samples, int channels, int index) =>
        new(samples[index * channels], samples[index * channels + channels - 1]);
}
