namespace Valkor.Content.Art;

/// <summary>The masks, states and the layer that the controllers of enemies, hostages and the officer have in common.</summary>
internal static class SharedLayers
{
    public static readonly BoneMask UpperBody = new() { [Bone.Spine.ObjectName] = 1 };

    public static readonly BoneMask ArmsAndHead = new()
    {
        [Bone.LeftArm.ObjectName] = 1,
        [Bone.RightArm.ObjectName] = 1,
        [Bone.Neck.ObjectName] = 1,
    };

    /// <summary>A state that starts from the feet or from a knee, as it finds the person.</summary>
    public static AnimatorState FromEitherStance(AnimatorController controller, AnimatorLayer layer,
        Func<bool, AnimationClip> clipWhenKneeling)
    {
        var (standing, kneeling) = (clipWhenKneeling(false), clipWhenKneeling(true));
        return layer.State(standing.Name, new Blend1D(controller.Float(MeasureStance.Lowness), (0, standing), (1, kneeling)))
            .With<MeasureStance>();
    }

    public static AnimatorState Fall(AnimatorController controller, AnimatorLayer layer, DeathKind kind, Hold hold) =>
        FromEitherStance(controller, layer, kneeling => DeathClips.Fall(kind, hold, kneeling));

    public static AnimatorLayer Flinches(AnimatorController controller)
    {
        var layer = controller.Layer("Hit", mask: UpperBody, additive: true);
        var calm = layer.State("Calm");
        for (var id = 0; id < HurtClips.FlinchCount; id++)
        {
            layer.AnyTo(layer.State(HurtClips.Flinch(id)).Then(calm, 0), 0.03f)
                .When(controller.Trigger("Hit"), controller.Int("HitId").Is(id));
        }

        return layer;
    }
}
