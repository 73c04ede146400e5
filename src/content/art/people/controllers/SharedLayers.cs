namespace Valkor.Content.Art;

/// <summary>The masks and the layer that the controllers of enemies, hostages and the officer have in common.</summary>
internal static class SharedLayers
{
    public static readonly BoneMask UpperBody = new() { [Bone.Spine.ObjectName] = 1 };

    public static readonly BoneMask ArmsAndHead = new()
    {
        [Bone.LeftArm.ObjectName] = 1,
        [Bone.RightArm.ObjectName] = 1,
        [Bone.Neck.ObjectName] = 1,
    };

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
