/*
 * Checks sound playback by looking at the list of voices or, once a mixer is connected, at the
 * samples it produces. Groups are registered with Audio.Add and played by name, while playlists
 * and sources play from scene objects. Steady makes clips of one constant level, so the value
 * returned by Listen shows volume and panning directly.
 */
namespace Valkor.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void WithoutADeviceVoicesKeepTimeAndNoSampleIsMade()
    {
        var made = 0;
        Audio.Add(new SoundGroup("shot", new AudioClip("shot", 1, () => [++made])));
        // Game time stands still, yet the voices must run on.
        Time.Scale = 0;
        // At double pitch the 1 s clip is over after 0.5 s. The other voice starts at 1 and ends
        // at 2, so it still plays at 1.9 and has finished by 2.1.
        var fast = Audio.Play("shot", pitch: 2)!;
        var late = Audio.Play("shot", startsAt: Audio.Now + 1)!;
        Run(0.6f);
        Assert.False(fast.IsPlaying);
        Run(1.3f);
        Assert.True(late.IsPlaying);
        Run(0.2f);
        Assert.Equal((false, 0), (late.IsPlaying, made));
        Assert.Null(Audio.Play("typo"));
        Assert.Equal(["typo"], Audio.UnknownNames);
    }

    [Fact]
    public void GroupsVaryLimitFadeAndStopByBusWithoutTouchingTheGamesChance()
    {
        Audio.Add(new SoundGroup("hit", Steady(0.1f), Steady(0.2f), Steady(0.3f)) { VoiceLimit = 2, Loops = true });
        Audio.Add(new SoundGroup("wind", Steady(0.1f)) { Bus = "Ambience", Loops = true });
        var wind = Audio.Play("wind")!;
        var hits = Enumerable.Range(0, 20).Select(_ => Audio.Play("hit")!).ToList();
        // Neighbouring plays must never pick the same clip.
        Assert.DoesNotContain(hits.Zip(hits.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);
        // Past the limit of 2 the oldest voices of the group give way, and the wind, in another
        // group, is not counted.
        Assert.Equal([wind, hits[^2], hits[^1]], Audio.Voices);
        Audio.StopBus("Ambience");
        Run(3);
        Audio.FadeOut("hit", 1);
        Run(0.9f);
        Assert.Equal(hits[^2..], Audio.Voices);
        Run(0.2f);
        Assert.Empty(Audio.Voices);
        // A fresh generator with the same seed yields the same next value only if the shared one
        // has not been drawn from by the random clip choice.
        Assert.Equal(new Rng(Runtime.Options.Seed).Value, Rng.Shared.Value);
    }

    [Fact]
    public void APositionedSoundIsQuieterAndOnItsSideAndMutingSparesTheMusic()
    {
        var mixer = Audio.Connect();
        SceneObject.Create("Ears").Add<AudioListener>();
        Audio.Add(new SoundGroup("engine", Steady(0.4f)) { Loops = true });
        Audio.Play("engine", position: new Vector3(20, 0, 0));
        var heard = Listen(mixer);
        // Y is the right channel: the source stands to the right and is heard at half its level of
        // 0.4. Some of it still reaches the left.
        Assert.Equal(0.2f, heard.Y, 0.001f);
        Assert.InRange(heard.X, 0.01f, 0.1f);

        Audio.EffectsMuted = true;
        Audio.MusicVolume = 0.5f;
        Music(Steady(0.6f)).Restart();
        // The engine sound is muted, so just the music remains, at 0.6 * 0.5 = 0.3 on both sides.
        Assert.Equal(new Vector2(0.3f), Listen(mixer));
    }

    [Fact]
    public void APlaylistFadesAndMovesOnWhileItsObjectIsOffAndEndsWithIt()
    {
        var playlist = Music(Steady(0.1f), Steady(0.2f));
        playlist.Restart();
        playlist.Volume = 0;
        playlist.FadeTo(1, 3);
        playlist.Object.SetActive(false);
        // Halfway through the 3 s fade the volume is 0.5, and the first 1 s track has given way to
        // the second, although the object is off.
        Run(1.5f);
        Assert.Same(playlist.Tracks[1], Audio.Voices.Single().Clip);
        Assert.Equal(0.5f, Audio.Voices.Single().Volume, 0.01f);
        playlist.Object.Destroy();
        Step(2);
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void TheLowPassSnapshotTakesTheHighsOutOfTheMusicAndGivesThemBack()
    {
        var mixer = Audio.Connect();
        // The samples alternate between -0.5 and 0.5, the fastest change possible, so a low pass
        // should remove nearly all of it.
        var hiss = new AudioClip("hiss", 1, () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => i % 2 - 0.5f)]);
        _ = hiss.Samples;
        Music(hiss).Restart();
        AudioSnapshot.LowPass.TransitionTo(0.5f);
        Run(0.5f);
        Assert.InRange(Math.Abs(Listen(mixer).X), 0, 0.03f);
        AudioSnapshot.Default.TransitionTo(0);
        // The sign depends on which sample comes last, so only the size is compared.
        Assert.Equal(0.5f, Math.Abs(Listen(mixer).X));
    }

    [Fact]
    public void ManyLoudVoicesNeverClipAndASourceFallsSilentWhenSwitchedOff()
    {
        var mixer = Audio.Connect();
        var source = SceneObject.Create("Siren").Add(new AudioSource { Clip = Steady(0.9f), Loops = true });
        source.Play();
        source.PlayOnce(source.Clip);
        // Two voices at 0.9 would add up to 1.8. The mix must stay within 1 without getting
        // quieter than a single voice.
        Assert.InRange(Listen(mixer).X, 0.9f, 1);
        source.Object.SetActive(false);
        Assert.Equal(Vector2.Zero, Listen(mixer));
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    private static Playlist Music(params AudioClip[] tracks) =>
        SceneObject.Create("Music").Add(new Playlist { Tracks = [.. tracks] });

    /// <summary>The last sample heard once a frame's changes have settled.</summary>
    private Vector2 Listen(Mixer mixer)
    {
        // The first block takes up changes still in progress, and the result is read from the end
        // of the second.
        var buffer = new Vector2[256];
        Step();
        mixer.Mix(buffer);
        mixer.Mix(buffer);
        return buffer[^1];
    }
}
