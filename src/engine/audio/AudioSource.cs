namespace Valkor.Engine;

/// <summary>Plays clips from where its object is, until it is switched off.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loops;
    public bool PlaysWhenEnabled;

    /// <summary>0 sounds the same everywhere, 1 comes wholly from the object.</summary>
    public float SpatialBlend;

    /// <summary>At full volume within this distance, and half as loud at twice it.</summary>
    public float FullVolumeDistance = 10;

    private readonly List<(Voice Voice, float Volume)> _voices = [];
    private Voice? _main;

    public bool IsPlaying => _voices.Exists(static entry => entry.Voice is { IsPlaying: true, IsPaused: false });

    /// <summary>Plays <see cref="Clip"/> from its start, or on from a pause.</summary>
    public void Play()
    {
        if (_main is { IsPlaying: true, IsPaused: true } && _main.Clip == Clip)
        {
            _main.IsPaused = false;
            return;
        }

        _main?.Stop();
        _main = Start(Clip, 1, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Pause() => _main?.IsPaused = true;

    public void Stop()
    {
        _voices.ForEach(static entry => entry.Voice.Stop());
        _voices.Clear();
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void AfterFrame()
    {
        _voices.RemoveAll(static entry => !entry.Voice.IsPlaying);
        foreach (var (voice, volume) in _voices)
        {
            Steer(voice, volume);
        }
    }

    protected override void WhenDisabled() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool loops)
    {
        if (clip == null || !Enabled || !Object.ActiveInHierarchy)
        {
            return null;
        }

        var voice = Audio.Current.Start(new Voice(clip) { Loops = loops, FullVolumeDistance = FullVolumeDistance });
        _voices.Add((voice, volume));
        Steer(voice, volume);
        return voice;
    }

    private void Steer(Voice voice, float volume)
    {
        voice.Volume = Volume * volume;
        voice.Pitch = Pitch;
        voice.SpatialBlend = SpatialBlend;
        voice.Position = Transform.Position;
    }
}
