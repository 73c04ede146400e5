/*
 * Adds events and sounds to the controller of the first-person arms. Build hands Dress to
 * ArmsAnimator.Build as a callback, and Dress looks at the name of the state that it is given to
 * choose what to attach. Through its local helpers it hangs handler calls at set shares of the
 * state, and behaviours that play a sound. GunTemplate builds one controller per gun here, while
 * EmptyHanded keeps a single one for reuse.
 */
using Valkor.Content.Art;
using SoundType = Vesko.Gunframe.PlaySoundCharacterBehaviour.SoundType;

namespace Valkor.Content;

/// <summary>Wires the states of the first-person arms to the body: the events that end its actions, and its sounds.</summary>
internal static class GunArms
{
    // Just before a state hands over to the next.
    private const float End = 0.95f;

    /// <summary>For the frame before the first gun is in hand.</summary>
    public static AnimatorController EmptyHanded => field ??= Build(new ArmsClips(Hold.Pistol, Guns.Build(GunKind.Warden)), 1f);

    public static AnimatorController Build(ArmsClips clips, float reloadSeconds) =>
        ArmsAnimator.Build(clips, reloadSeconds, Dress);

    private static void Dress(AnimatorState state)
    {
        // Matching is by exact name and there is no default, so a state renamed elsewhere silently
        // loses its events and sound.
        switch (state.Name)
        {
            case "Fire":
                Sound(SoundType.Fire);
                break;
            case "Fire Empty":
                Sound(SoundType.FireEmpty);
                break;
            // The three shares must keep their order: the ammunition is filled, the slide is
            // released, and only then is the reload declared over.
            case "Reload" or "Reload Empty":
                At(ArmsClips.LoadedAt, events => events.OnAmmunitionFill(0));
                At(0.8f, events => events.OnSlideBack(0));
                At(End, events => events.OnAnimationEndedReload());
                break;
            // Raises no end event, since an insert may be followed by another; Reload Close ends
            // this kind of reload.
            case "Reload Insert":
                At(ArmsClips.LoadedAt, events => events.OnAmmunitionFill(1));
                At(0.3f, events => events.OnSlideBack(0));
                Sound(SoundType.ReloadInsert);
                break;
            case "Reload Close":
                At(End, events => events.OnAnimationEndedReload());
                Sound(SoundType.ReloadClose);
                break;
            case "Bolt Action":
                At(End, events => events.OnAnimationEndedBolt());
                state.With<BoltBehaviour>();
                Sound(SoundType.BoltAction);
                break;
            case "Holster":
                At(End, events => events.OnAnimationEndedHolster());
                Sound(SoundType.Holster);
                break;
            case "Unholster":
                Sound(SoundType.Unholster);
                break;
            case "Grenade Throw":
                At(ArmsClips.ThrownAt, events => events.OnGrenade());
                At(End, events => events.OnAnimationEndedGrenadeThrow());
                state.With<ThrowWithModel>();
                Sound(SoundType.GrenadeThrow);
                break;
            case "Knife Attack":
                At(End, events => events.OnAnimationEndedMelee());
                Sound(SoundType.Melee);
                break;
            case "Inspect":
                At(End, events => events.OnAnimationEndedInspect());
                break;
        }

        void At(float share, Action<CharacterAnimationEventHandler> raise) => state.At(share, raise);

        // Passes a factory rather than an instance, so the behaviour is made when With calls for
        // it.
        void Sound(SoundType type) => state.With(() => new PlaySoundCharacterBehaviour { soundType = type });
    }
}
