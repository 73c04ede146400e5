namespace Valkor.Engine;

/// <summary>One playing of a clip. It runs on the audio clock whether or not anything can be heard.</summary>
public sealed class Voice(AudioClip clip) : IShared
{
    /// <summary>How far to one side a sound beside the listener goes; 1 would leave the far ear deaf.</summary>
    private const float WidestPan = 0.7f;

    private float _played;
    private float _fade = 1;
    private float _fadeRate;

    public AudioClip Clip => clip;

    /// <summary>Not stopped or ended; a voice that is paused or yet to start counts.</summary>
    public bool IsPlaying { get; private set; } = true;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>In the world; it matters as far as <see cref="SpatialBlend"/> says.</summary>
    public Vector3 Position { get; set; }

    /// <summary>0 sounds the same everywhere, 1 comes wholly from its position.</summary>
    public float SpatialBlend { get; set; }

    public SoundGroup? Group { get; init; }

    /// <summary>On the audio clock.</summary>
    public double StartsAt { get; init; }

    internal float FullVolumeDistance { get; init; } = 10;

    internal bool IsMusic { get; init; }

    /// <summary>Cut short, as against played out.</summary>
    internal bool IsStopped { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Left and right, as the mixer should play it.</summary>
    internal Vector2 Gain { get; private set; }

    public void Stop() => (IsPlaying, IsStopped) = (false, true);

    public void FadeOut(float seconds)
    {
        if (seconds > 0 && HasStarted)
        {
            _fadeRate = _fade / seconds;
        }
        else
        {
            Stop();
        }
    }

    internal void Advance(float seconds, float busVolume, Transform? listener)
    {
        if (HasStarted && !IsPaused)
        {
            _played += seconds * Pitch;
            _fade -= seconds * _fadeRate;
        }

        HasStarted = true;
        IsPlaying = Loops || _played < clip.Length;
        Gain = Vector2.Lerp(Vector2.One, Placement(listener), SpatialBlend) * (Volume * Math.Max(_fade, 0) * busVolume);
        if (_fade <= 0)
        {
            Stop();
        }
    }

    private Vector2 Placement(Transform? listener)
    {
        if (listener is null)
        {
            return Vector2.One;
        }

        var offset = Position - listener.Position;
        var pan = Vector3.Dot(offset.Normalized, listener.Right) * WidestPan;
        var nearness = FullVolumeDistance / Math.Max(offset.Length(), FullVolumeDistance);
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * nearness;
    }
}
