namespace Vesko.Gunframe;

/// <summary>Plays a clip as an animator enters a state.</summary>
public sealed class PlaySoundBehaviour : StateBehaviour
{
    public AudioClip? clip;
    public AudioSettings settings = AudioSettings.Default;

    public override void WhenEntered(Animator animator, StateInfo state) =>
        ServiceLocator.Current.Get<IAudioManagerService>()?.PlayOneShot(clip, settings);
}
