namespace Valkor;

/// <summary>The game's one entry for sound effects, by the name of their group, and for music.</summary>
public sealed class AudioManager : Component
{
    private const string MusicVolumeKey = "music_settings_key";

    /// <summary>The playlists' master volume when the player's slider is at its end.</summary>
    private const float LoudestMusic = 0.6f;

    private static bool _audioEnabled = true;

    public string m_ButtonSFX = "";
    public string m_HeadShotSFX = "";

    private int _clickedInFrame = -1;

    public static AudioManager Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>Writing it leaves sounds that are playing alone; <see cref="SetSfxAsEnabled"/> mutes those too.</summary>
    public static bool SfxEnabled
    {
        get => Instance != null && _audioEnabled;
        set => _audioEnabled = value;
    }

    public static void Play(string? sfx, float volume = 1f, float? pitch = null) => Audio.Play(IfAudible(sfx), volume, pitch);

    public static void PlayAtPosition(string? sfx, Vector3 position, float volume = 1f) =>
        Audio.Play(IfAudible(sfx), volume, position: position);

    public static void PlayVariation(string? sfx, int variationIndex, float volume = 1f) =>
        Audio.Play(IfAudible(sfx), volume, pitch: 1f, variation: variationIndex);

    public static void PlayDelayed(string? sfx, double delay) =>
        Audio.Play(IfAudible(sfx), pitch: 1f, startsAt: Audio.Now + delay);

    /// <summary>Plays a lead-in, and a second sound once that has played through.</summary>
    public static void PlayChainAudio(string? loopStartSFX, string? loopSFX, float extraDelay = 0f)
    {
        if (Audio.Play(IfAudible(loopStartSFX)) is { } leadIn)
        {
            PlayDelayed(loopSFX, leadIn.Clip.Length + extraDelay);
        }
    }

    /// <summary>Sounds once a frame at most: a button and the code behind it may both ask.</summary>
    public static void ButtonClick()
    {
        if (Instance is { } audio && audio._clickedInFrame != Time.Frame)
        {
            audio._clickedInFrame = Time.Frame;
            Play(audio.m_ButtonSFX);
        }
    }

    public static void PlayHeadShot() => PlayDelayed(Instance?.m_HeadShotSFX, 0.5);

    public static void Stop(string? sfx) => Audio.Stop(IfAudible(sfx));

    public static void FadeOut(string? sfx, float fadeOutTime) => Audio.FadeOut(IfAudible(sfx), fadeOutTime);

    public static void StopAllSFX(string busName) => Audio.StopBus(busName);

    public static void StopAllAmbientSFX() => StopAllSFX("Ambience");

    public static bool Exists(string? soundGroup) => soundGroup is not (null or "" or "[Uncategorized]");

    public static void SetSfxAsEnabled(bool value)
    {
        _audioEnabled = value;
        Audio.EffectsMuted = !value;
    }

    public static float GetMusicVolume01() => Preferences.GetFloat(MusicVolumeKey, LoudestMusic) / LoudestMusic;

    public static void SetMusicVolume01(float value)
    {
        Preferences.SetFloat(MusicVolumeKey, value * LoudestMusic);
        Audio.MusicVolume = value * LoudestMusic;
    }

    public static void StartPlaylist(Playlist playlist, float fadeInDuration)
    {
        playlist.Restart();
        playlist.Volume = 0f;
        playlist.FadeTo(1f, fadeInDuration);
    }

    public static void StopPlaylist(Playlist playlist, float fadeOutDuration)
    {
        playlist.FadeTo(0f, fadeOutDuration);
        if (Instance != null)
        {
            Tweens.After(fadeOutDuration, playlist.Stop).Unscaled().LinkedTo(Instance);
        }
    }

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    /// <summary>No name, which neither plays nor stops anything, while effects are off.</summary>
    private static string? IfAudible(string? sfx) => SfxEnabled ? sfx : null;
}
