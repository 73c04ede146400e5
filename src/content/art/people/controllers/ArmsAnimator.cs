namespace Valkor.Content.Art;

/// <summary>
/// The controller of the first-person arms, with the layers, states and parameters that the player's body drives.
/// </summary>
public static class ArmsAnimator
{
    private static readonly string[] ReadByMotions =
    [
        "Leaning Input", "Leaning Forward", "Alpha Action Offset", "Aiming Speed Multiplier", "Turning", "Horizontal", "Vertical",
        "Play Rate Locomotion", "Play Rate Locomotion Forward", "Play Rate Locomotion Sideways", "Play Rate Locomotion Backwards",
    ];

    /// <summary>Builds a new controller for one gun.</summary>
    /// <param name="clips">The arms' clips for that gun.</param>
    /// <param name="reloadSeconds">How long a change of magazine takes at speed 1.</param>
    /// <param name="dress">Called once for each named state, to add its events and behaviours.</param>
    public static AnimatorController Build(ArmsClips clips, float reloadSeconds, Action<AnimatorState>? dress = null)
    {
        var controller = new AnimatorController("Arms");
        Array.ForEach(ReadByMotions, name => controller.Float(name));
        Array.ForEach(["Aim", "Crouching", "Leaning"], name => controller.Bool(name));
        Base(controller, clips);
        Actions(controller, clips, reloadSeconds);
        Arm(controller, clips, "Layer Actions Arm Left", Bone.LeftArm);
        Arm(controller, clips, "Layer Actions Arm Right", Bone.RightArm);

        var overlay = controller.Layer("Layer Overlay", additive: true);
        var still = overlay.State("Still");
        overlay.State("Fire", new Blend1D(controller.Float("Aiming"), (0, clips.Fire(aimed: false)),
            (1, clips.Fire(aimed: true)))).Then(still, 0);
        overlay.State(clips.FireEmpty()).Then(still, 0);

        var holstered = controller.Bool("Holstered");
        var holster = controller.Layer("Layer Holster");
        var (drawn, away) = (holster.State("Drawn"), holster.State(clips.Holster()));
        holster.AnyTo(away, 0.08f).When(holstered);
        away.To(holster.State(clips.Unholster()).Then(drawn, 0.1f), 0).When(!holstered);

        // A state that both arm layers have is dressed on the left only, or each of its events would come twice.
        foreach (var state in controller.Layers.SelectMany(layer => layer.States).DistinctBy(state => state.Name))
        {
            dress?.Invoke(state);
        }

        return controller;
    }

    private static void Base(AnimatorController controller, ArmsClips clips)
    {
        var (running, lowered, aiming) = (controller.Bool("Running"), controller.Bool("Lowered"), controller.Bool("Aim"));
        var layer = controller.Layer("Layer Locomotion");
        var atHip = new Blend1D(controller.Float("Movement"), (0, clips.Idle()), (1, clips.Walk()));
        var alpha = controller.Float("Aiming");
        var ready = layer.State("Ready", clips.IsScoped ? Scoped(alpha, aiming, atHip, clips) : new Blend1D(alpha, (0, atHip), (1, clips.Aim())));
        layer.AnyTo(layer.State(clips.Run())).When(running);
        // A gun held to the eye stays there while the aim lasts, lowered or not, rather than swinging down across the view
        // with the hands below it; it is lowered quickly, so that the hands are clear of the fire button as it comes back.
        // A scoped rifle taken off the eye is held off it, its fore-end in view, until the view round it has opened again.
        var opened = alpha < (clips.IsScoped ? OpenedAt : float.PositiveInfinity);
        layer.AnyTo(layer.State(clips.Lowered()), 0.12f).When(lowered, !running, !aiming, opened);
        layer.AnyTo(ready, 0.15f).When(!lowered, !running);
        layer.AnyTo(ready, 0.15f).When(aiming, !running);
    }

    // The share of the way to the sights below which the view round a scoped rifle has opened enough for its hands.
    private const float OpenedAt = 0.3f;

    // The share of the way to the sights by which a scoped rifle has come from the hip to its pose off the eye.
    private const float OffTheEyeFrom = 0.4f;

    // The share of the way to the sights from which a scoped rifle is at the eye, its scope looked through.
    private const float AtTheEyeFrom = 0.8f;

    /// <summary>
    /// A scoped rifle goes from the hip to the pose off the eye by a little under half of the way to the sights, and is
    /// held there until it comes to the eye at once, as the view narrows to the scope's. Taken off the eye, it leaves it at
    /// once for the pose off it, however little the view has yet opened.
    /// </summary>
    private static Blend1D Scoped(AnimatorParameter alpha, AnimatorParameter aiming, AnimationSource atHip, ArmsClips clips)
    {
        var offTheEye = clips.OffTheEye();
        return new(aiming, (0, new Blend1D(alpha, (0, atHip), (OffTheEyeFrom, offTheEye))),
            (1, new Blend1D(alpha, (0, atHip), (OffTheEyeFrom, offTheEye), (AtTheEyeFrom - 0.01f, offTheEye), (AtTheEyeFrom, clips.Aim()))));
    }

    private static void Actions(AnimatorController controller, ArmsClips clips, float reloadSeconds)
    {
        var (speed, openCloseSpeed) = (controller.Float("ReloadSpeed", 1), controller.Float("ReloadSpeedOpenClose", 1));
        var layer = controller.Layer("Layer Actions");
        var none = layer.State("None");
        layer.State(clips.Reload(empty: false)).Lasting(reloadSeconds).Speed(speed).Then(none, 0.1f);
        layer.State(clips.Reload(empty: true)).Lasting(reloadSeconds).Speed(speed).Then(none, 0.1f);
        layer.State(clips.Inspect()).Then(none, 0.1f);

        var insert = layer.State(clips.ReloadInsert()).Speed(speed).Looping();
        layer.State(clips.ReloadOpen()).Speed(openCloseSpeed).Then(insert, 0);
        insert.To(layer.State(clips.ReloadClose()).Speed(openCloseSpeed).Then(none, 0.1f), 0.08f)
            .When(!controller.Bool("Reloading"));
        // A scoped rifle is only fired from the eye. Taken off it before the bolt is home, the rifle is held as it is on the
        // way down, its fore-end in the left hand and in view, rather than rolled over to the bolt with both hands out of it.
        var (alpha, aiming) = (controller.Float("Aiming"), controller.Bool("Aim"));
        var bolt = clips.IsScoped
            ? new Blend1D(aiming, (0, clips.OffTheEye()),
                (1, new Blend1D(alpha, (AtTheEyeFrom - 0.01f, clips.OffTheEye()), (AtTheEyeFrom, clips.BoltAction(aimed: true)))))
            : new Blend1D(alpha, (0, clips.BoltAction()), (1, clips.BoltAction(aimed: true)));
        none.To(layer.State("Bolt Action", bolt).Then(none, 0.1f), 0.15f).When(controller.Bool("Bolt Action"));
    }

    private static void Arm(AnimatorController controller, ArmsClips clips, string name, Bone arm)
    {
        var layer = controller.Layer(name, mask: new BoneMask { [arm.ObjectName] = 1 });
        var none = layer.State("None");
        layer.State(clips.GrenadeThrow()).Then(none, 0.1f);
        layer.State(clips.KnifeAttack()).Then(none, 0.1f);
    }
}
