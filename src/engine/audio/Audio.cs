namespace Valkor.Engine;

/// <summary>
/// Plays sound groups by name and keeps every voice of the run. It goes on in real time, through pause and slow motion.
/// </summary>
public sealed class Audio
{
    private readonly OrderedDictionary<string, SoundGroup> _groups = [];
    private readonly Dictionary<SoundGroup, int> _lastVariations = [];
    private readonly SortedSet<string> _unknownNames = new(StringComparer.Ordinal);
    private readonly List<Voice> _voices = [];

    /// <summary>Apart from the game's generator, so that switching sound off changes no play.</summary>
    private readonly Rng _random;
    private bool _effectsMuted;
    private float _musicVolume = 1;
    private float _muffling;
    private float _mufflingTarget;
    private float _mufflingRate;
    private Mixer? _mixer;

    internal Audio(int seed) => _random = new Rng(~seed);

    /// <summary>The audio clock, in seconds.</summary>
    public static double Now => Time.Clock.Unscaled;

    /// <summary>Silences everything but the playlists.</summary>
    public static bool EffectsMuted
    {
        get => Current._effectsMuted;
        set => Current._effectsMuted = value;
    }

    /// <summary>The master volume of all playlists.</summary>
    public static float MusicVolume
    {
        get => Current._musicVolume;
        set => Current._musicVolume = value;
    }

    public static IReadOnlyList<SoundGroup> Groups => Current._groups.Values;

    public static IEnumerable<Voice> Voices => Current._voices.Where(voice => voice.IsPlaying);

    /// <summary>Names that were played but belong to no group, for checks to read.</summary>
    public static IReadOnlyCollection<string> UnknownNames => Current._unknownNames;

    internal static Audio Current => Runtime.Current.Audio;

    internal List<AudioListener> Listeners { get; } = [];

    internal List<Playlist> Playlists { get; } = [];

    public static void Add(SoundGroup group) => Current._groups.Add(group.Name, group);

    public static void Remove(SoundGroup group) => Current._groups.Remove(group.Name);

    public static SoundGroup? Find(string? name) => Current._groups.GetValueOrDefault(name ?? "");

    /// <summary>Makes the run audible: the host pulls samples from the mixer. Clips start being made in the background.</summary>
    public static Mixer Connect()
    {
        var mixer = Current._mixer = new Mixer();
        Prepare(Groups.SelectMany(group => group.Variations));
        return mixer;
    }

    /// <summary>Has the clips' samples made in the background, if there is a device to hear them.</summary>
    public static void Prepare(IEnumerable<AudioClip> clips)
    {
        if (Current._mixer is not null)
        {
            var wanted = clips.Distinct().ToList();
            _ = Task.Run(() => wanted.ForEach(clip => _ = clip.Samples));
        }
    }

    /// <summary>Plays one variation of a group. An empty or unknown name plays nothing.</summary>
    /// <param name="startsAt">A time on the audio clock; one in the past means now.</param>
    public static Voice? Play(
        string? name, float volume = 1, float? pitch = null, Vector3? position = null, int? variation = null, double startsAt = 0)
    {
        if (Find(name) is not { Variations.Count: > 0 } group)
        {
            if (!string.IsNullOrEmpty(name))
            {
                Current._unknownNames.Add(name);
            }

            return null;
        }

        if (group.Variations.ElementAtOrDefault(variation ?? Current.PickVariation(group)) is not { } clip)
        {
            return null;
        }

        Current.MakeRoom(group);
        return Current.Start(new Voice(clip)
        {
            Group = group,
            Volume = volume * group.Volume,
            Pitch = pitch ?? 1 + Current._random.Range(-group.PitchSpread, group.PitchSpread),
            Loops = group.Loops,
            Position = position ?? default,
            SpatialBlend = position == null ? 0 : 1,
            FullVolumeDistance = group.FullVolumeDistance,
            StartsAt = startsAt,
        });
    }

    /// <summary>Stops all of a group's voices, scheduled ones too.</summary>
    public static void Stop(string? name) => FadeOut(name, 0);

    public static void FadeOut(string? name, float seconds) => Current.FadeOut(group => group.Name == name, seconds);

    public static void StopBus(string bus) => Current.FadeOut(group => group.Bus == bus, 0);

    internal Voice Start(Voice voice)
    {
        _voices.Add(voice);
        return voice;
    }

    internal void Muffle(float target, float seconds)
    {
        _mufflingTarget = target;
        _mufflingRate = Math.Abs(target - _muffling) / Math.Max(seconds, 0.001f);
    }

    internal void Update()
    {
        var seconds = Time.UnscaledDelta;
        Playlists.RemoveAll(static playlist => !playlist.Advance(Time.UnscaledDelta));
        _muffling += Math.Clamp(_mufflingTarget - _muffling, -_mufflingRate * seconds, _mufflingRate * seconds);
        _mixer?.Muffling = _muffling;

        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying && voice.StartsAt <= Now)
            {
                var isNew = !voice.HasStarted;
                voice.Advance(seconds, voice.IsMusic ? _musicVolume : _effectsMuted ? 0 : 1, listener);
                if (isNew)
                {
                    _mixer?.Add(voice);
                }
            }
        }

        _voices.RemoveAll(static voice => !voice.IsPlaying);
        _mixer?.ReportFaults();
    }

    private void FadeOut(Predicate<SoundGroup> matches, float seconds) =>
        _voices.FindAll(voice => voice.Group is { } group && matches(group)).ForEach(voice => voice.FadeOut(seconds));

    private int PickVariation(SoundGroup group)
    {
        var count = group.Variations.Count;
        return _lastVariations[group] = _lastVariations.TryGetValue(group, out var last)
            ? (last + _random.Range(1, count)) % count
            : _random.Range(0, count);
    }

    private void MakeRoom(SoundGroup group)
    {
        var voices = 1;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsPlaying && _voices[i].Group == group && ++voices > group.VoiceLimit)
            {
                _voices[i].Stop();
            }
        }
    }
}
