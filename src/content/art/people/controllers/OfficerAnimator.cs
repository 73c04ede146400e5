/*
 * Builds the officer's controller for one hold, layer upon layer: Base for moving, stances and the
 * opening pose, then Actions for reloading and throwing, Hit for flinches, and Death. Base has to
 * run first, because Build looks for the two opening states in Layers[0] before it hands them to
 * the callbacks. The game steers the result through parameters alone, while behaviours on some
 * states adjust the grip, the reload rate and the lowness of a fall.
 */
namespace Valkor.Content.Art;

/// <summary>
/// The controller of the player's third-person model. All holds have the same states, so a swap keeps the stance.
/// </summary>
public static class OfficerAnimator
{
    /// <summary>The trigger of a grenade throw.</summary>
    public const string Throw = "Throw";

    /// <summary>
    /// Builds a new controller; the callbacks can add behaviours to the opening pose and to the turn that follows it.
    /// </summary>
    public static AnimatorController Build(Hold hold, Action<AnimatorState>? posing = null, Action<AnimatorState>? turning = null)
    {
        var controller = new AnimatorController($"Officer {hold}");
        controller.Bool("TPS");
        controller.Bool("Running");
        Base(controller, hold);
        // The state is looked up by name, so a new name for it must be changed here too, or the
        // callback is handed null.
        posing?.Invoke(controller.Layers[0].Find("Call In")!);
        turning?.Invoke(controller.Layers[0].Find("Turn To Go")!);
        Actions(controller, hold);
        SharedLayers.Flinches(controller);
        Deaths(controller, hold);
        return controller;
    }

    private static void Base(AnimatorController controller, Hold hold)
    {
        var (speed, side, firing) = (controller.Float("Speed"), controller.Float("CoverDirection"),
            controller.Float("FireModeAlpha"));
        var aim = Motion.Hold("Aim", Stances.Braced.Aiming(hold), depth: 0.5f);
        var creep = Locomotion.Crouching(speed, hold);
        var upright = Locomotion.Alert(speed, hold);
        var layer = controller.Layer("Base");
        // CoverAlpha 1 means creeping whatever CrouchAlpha says; at 0, CrouchAlpha alone decides.
        // With both at 0.5, a quarter of the gait is upright and three quarters creep.
        var move = layer.State("Move",
            new Blend1D(controller.Float("CoverAlpha"),
                (0, new Blend1D(controller.Float("CrouchAlpha"), (0, upright), (1, creep))), (1, creep)));

        // Name serves both the state and the bool that holds it. Stances are linked only with
        // Move, so going from Crouching to Leaning passes through it.
        void Stance(string name, AnimationSource waiting)
        {
            var taken = controller.Bool(name);
            // FireModeAlpha reaches the full aim at 0.7 already; 0.35 is halfway there.
            var state = layer.State(name, new Blend1D(firing, (0, waiting), (0.7f, aim)));
            move.To(state, 0.35f).When(taken);
            state.To(move, 0.3f).When(!taken);
        }

        Stance("Crouching", new Blend1D(side, (-1, CoverClips.Shelter(hold, -1)), (1, CoverClips.Shelter(hold, 1))));
        Stance("Leaning", new Blend1D(side, (-1, CoverClips.Lean(hold, -1)), (1, CoverClips.Lean(hold, 1))));
        Stance("Standing", Motion.Hold("Stand Ready", Stances.Braced.Raised(hold).Look(0, -15)));

        // The default of -1 skips the opening. At 0, Move cuts to the call without a blend and
        // stays there until the number changes, then the turn leads back to Move.
        var pose = controller.Int("InitialPose", -1);
        var callIn = layer.State(IdleClips.CallIn(hold)).With<FreeLeftHand>();
        move.To(callIn, 0).When(pose.Is(0));
        callIn.To(layer.State(IdleClips.TurnToGo(hold)).Then(move, 0.15f), 0.15f).When(pose.IsNot(0));
    }

    private static void Actions(AnimatorController controller, Hold hold)
    {
        var layer = controller.Layer("Actions", mask: SharedLayers.ArmsAndHead);
        var none = layer.State("None");
        // The clip is set to last 1, so its speed equals reloads a second: a gun with a ReloadTime
        // of 2.5 gives a rate of 0.4. Without a gun the parameter keeps its default of 1.
        var reload = layer.State(FightClips.ReloadRaised(hold)).Lasting(1).Speed(controller.Float(ReloadHeldGun.Rate, 1));
        layer.AnyTo(reload.With<ReloadHeldGun>().Then(none), 0.15f).When(controller.Trigger("Reloading"));
        layer.AnyTo(layer.State(FightClips.Lob(hold)).With<FreeLeftHand>().Then(none, 0.15f), 0.1f)
            .When(controller.Trigger(Throw));
    }

    private static void Deaths(AnimatorController controller, Hold hold)
    {
        var (death, type) = (controller.Trigger("Death"), controller.Int("DeathType"));
        var layer = controller.Layer("Death");
        var alive = layer.State("Alive");
        layer.AnyTo(alive, 0.6f).When(controller.Trigger("Revive"));
        // This comes before the general fall, whose condition also holds when DeathType is 1.
        alive.To(SharedLayers.Fall(controller, layer, DeathKind.CrouchChest, hold), 0.12f).When(death, type.Is(1));
        alive.To(SharedLayers.Fall(controller, layer, DeathKind.Chest, hold), 0.12f).When(death);
    }
}
