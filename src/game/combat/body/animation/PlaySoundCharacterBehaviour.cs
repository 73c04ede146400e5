/*
 * Chooses a clip by soundType as the animator enters the state, either from the body's sets or
 * from the equipped gun, and starts it. Shots go by name through AudioManager, and the rest go as
 * clips to the audio service. Nothing is kept between entries, so the gun is the one held at that
 * moment.
 */
namespace Vesko.Gunframe;

/// <summary>Plays one of the body's or the equipped gun's sounds as the arms enter a state.</summary>
public sealed class PlaySoundCharacterBehaviour : StateBehaviour
{
    /// <summary>
    /// Applies to sounds sent to the audio service; a shot skips it, along with audioSettings.
    /// </summary>
    public float delay;
    public SoundType soundType;
    public AudioSettings audioSettings = AudioSettings.Default;

    public enum SoundType
    {
        GrenadeThrow,
        Melee,
        Holster,
        Unholster,
        Reload,
        ReloadEmpty,
        ReloadOpen,
        ReloadInsert,
        ReloadClose,
        Fire,
        FireEmpty,
        BoltAction,
    }

    public override void WhenEntered(Animator animator, StateInfo state)
    {
        // A gun is needed even for the throw and the melee, whose clips come from the body.
        if (ServiceLocator.PlayerCharacter is not { } body || body.GetInventory().GetEquippedWeapon() is not { } gun)
        {
            return;
        }

        var clip = soundType switch
        {
            SoundType.GrenadeThrow => AnyOf(body.GetAudioClipsGrenadeThrow()),
            SoundType.Melee => AnyOf(body.GetAudioClipsMelee()),
            SoundType.Holster => gun.GetAudioClipHolster(),
            SoundType.Unholster => gun.GetAudioClipUnholster(),
            SoundType.Reload => gun.GetAudioClipReload(),
            SoundType.ReloadEmpty => gun.GetAudioClipReloadEmpty(),
            SoundType.ReloadOpen => gun.GetAudioClipReloadOpen(),
            SoundType.ReloadInsert => gun.GetAudioClipReloadInsert(),
            SoundType.ReloadClose => gun.GetAudioClipReloadClose(),
            SoundType.FireEmpty => gun.GetAudioClipFireEmpty(),
            SoundType.BoltAction => gun.GetAudioClipBoltAction(),
            _ => gun.GetAudioClipFire(),
        };
        if (soundType == SoundType.Fire)
        {
            AudioManager.Play(clip?.Name ?? "");
        }
        else
        {
            ServiceLocator.Current.Get<IAudioManagerService>()?.PlayOneShotDelayed(clip, audioSettings, delay);
        }
    }

    /// <summary>
    /// An empty set yields null instead of asking for a pick from nothing.
    /// </summary>
    private static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? Rng.Shared.Pick(clips) : null;
}
