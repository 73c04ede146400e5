namespace Valkor.Engine;

/// <summary>
/// Music: its tracks in turn, round and round. It plays on while its object is off, and ends when that is destroyed.
/// </summary>
public sealed class Playlist : Component
{
    public List<AudioClip> Tracks = [];
    public bool PlaysAtOnce;

    private Voice? _voice;
    private int _track;
    private float _volume = 1;
    private float _fadeTarget = 1;
    private float _fadeRate;

    /// <summary>Setting it ends a fade.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = _fadeTarget = value;
    }

    /// <summary>Plays from the start of the first track.</summary>
    public void Restart()
    {
        Stop();
        if (Tracks.Count > 0)
        {
            Audio.Current.Playlists.Add(this);
            StartTrack(0);
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        Audio.Current.Playlists.Remove(this);
    }

    /// <summary>Changes the volume evenly over some real seconds of playing.</summary>
    public void FadeTo(float volume, float seconds)
    {
        _fadeTarget = volume;
        _fadeRate = Math.Abs(volume - _volume) / Math.Max(seconds, 0.001f);
    }

    /// <summary>False once it is over.</summary>
    internal bool Advance(float seconds)
    {
        if (IsDestroyed)
        {
            _voice!.Stop();
            return false;
        }

        if (!_voice!.IsPlaying)
        {
            StartTrack((_track + 1) % Tracks.Count);
        }

        _voice.Volume = _volume += Math.Clamp(_fadeTarget - _volume, -_fadeRate * seconds, _fadeRate * seconds);
        return true;
    }

    protected override void FirstFrame()
    {
        if (PlaysAtOnce)
        {
            Restart();
        }
    }

    private void StartTrack(int track)
    {
        _track = track;
        _voice = Audio.Current.Start(new Voice(Tracks[track]) { IsMusic = true, Loops = Tracks.Count == 1, Volume = _volume });
    }
}
