/*
 * Gives each clip a new object with its own AudioSource, so clips can overlap with different
 * settings. With AutomaticCleanup a routine on that source destroys the object when playback ends.
 */
namespace Vesko.Gunframe;

/// <summary>Plays single clips.</summary>
public interface IAudioManagerService : IGameService
{
    void PlayOneShot(AudioClip? clip, AudioSettings settings);

    void PlayOneShotDelayed(AudioClip? clip, AudioSettings settings, float delay);
}

/// <summary>Plays each clip from an object of its own.</summary>
public sealed class AudioManagerService : Component, IAudioManagerService
{
    public void PlayOneShot(AudioClip? clip, AudioSettings settings)
    {
        // A missing clip or muted effects create no object at all.
        if (clip is null || !AudioManager.SfxEnabled)
        {
            return;
        }

        var source = SceneObject.Create("Audio Source -> " + clip.Name)
            .Add(new AudioSource { Volume = settings.Volume, SpatialBlend = settings.SpatialBlend });
        source.PlayOnce(clip);
        if (settings.AutomaticCleanup)
        {
            source.StartRoutine(DestroyWhenFinished(source));
        }
    }

    /// <summary>
    /// The clip and the effects setting are checked when the delay is over, so muting during the
    /// wait still silences it.
    /// </summary>
    public void PlayOneShotDelayed(AudioClip? clip, AudioSettings settings, float delay) =>
        CallLater(() => PlayOneShot(clip, settings), delay);

    private static IEnumerator DestroyWhenFinished(AudioSource source)
    {
        yield return Wait.While(() => source.IsPlaying);
        source.Object.Destroy();
    }
}
