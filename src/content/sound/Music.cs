namespace Valkor.Content.Sound;

/// <summary>The playlists' tracks. Each is made in the background when it first plays, so no scene waits for it.</summary>
public static class Music
{
    private const float Peak = 0.7f;

    public static AudioClip Menu { get; } = Track("Menu music", bars: 32, tempo: 104, Songs.Menu);

    public static AudioClip PreCombat { get; } = Track("Pre-combat music", bars: 24, tempo: 96, Songs.PreCombat);

    public static AudioClip Combat { get; } = Track("Combat music", bars: 40, tempo: 138, Songs.Combat);

    private static AudioClip Track(string name, int bars, float tempo, Func<float, Wave> song) =>
        SoundTable.Clip(name, bars * 240 / tempo, Peak, () => song(tempo));
}
