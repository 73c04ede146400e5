namespace Valkor.Content.Art;

/// <summary>The controller of hostages, with the enemies' layer order as far as the flinch.</summary>
public static class HostageAnimator
{
    /// <summary>The "HostageIdleId" of someone who is free to stand or to run.</summary>
    private const int Free = -1;

    public static AnimatorController Build()
    {
        var controller = new AnimatorController("Hostage");
        var (held, dead) = (controller.Bool("HeldHostage"), controller.Bool("IsDead"));

        // Hostages in scripted scenes choose their pose by a second parameter, which numbers the poses differently.
        var (id, scriptedId) = (controller.Int("HostageIdleId", Free), controller.Int("HostageIdleID"));
        var layer = controller.Layer("Base");
        var free = layer.State("Free", Locomotion.Strolling(controller.Float("SpeedY"), Hold.Empty));
        var grabbed = layer.State(HostageClips.Held());
        free.To(grabbed, 0.25f).When(held, scriptedId.Is(0));
        grabbed.To(free, 0.3f).When(!held);
        foreach (var (number, scripted, clip) in ((int, int, AnimationClip)[])
            [
                (0, 5, HostageClips.Terrified()), (1, 1, HostageClips.Praying()),
                (2, 4, HostageClips.HandsUp(standing: false)), (5, 8, HostageClips.HandsUp(standing: true)),
                (3, 2, HostageClips.HandsTied(standing: false)), (6, 6, HostageClips.HandsTied(standing: true)),
                (4, 3, HostageClips.HandsOnNeck(standing: false)), (7, 7, HostageClips.HandsOnNeck(standing: true)),
            ])
        {
            var pose = layer.State(clip);
            free.To(pose, 0.4f).When(id.Is(number));
            free.To(pose, 0.4f).When(held, scriptedId.Is(scripted));
            pose.To(free, 0.5f).When(id.IsNot(number), !held);
            pose.To(free, 0.5f).When(id.IsNot(number), scriptedId.IsNot(scripted));
        }

        controller.Layer("FullBody");
        controller.Layer("Stagger");
        SharedLayers.Flinches(controller);
        var death = controller.Layer("Death");
        death.State("Alive").To(SharedLayers.Fall(controller, death, DeathKind.LowerBack, Hold.Empty)).When(dead);
        return controller;
    }
}
