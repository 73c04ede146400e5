using Valkor.Content.Art;
using Mechanism = Valkor.Content.GunHandling.Mechanism;

namespace Valkor.Content;

/// <summary>Builds the controller of a gun's own moving parts: its slide and its magazine.</summary>
internal sealed class GunMechanics(GunModel gun, GunHandling handling)
{
    /// <summary>
    /// Where a reload takes the magazine: a cylinder swings out, a rocket comes from the front, its tail still in the tube's
    /// mouth, so that it is pushed home rather than floating ahead of the launcher with no hand on it.
    /// </summary>
    private Vector3 Removed => handling.Action switch
    {
        Mechanism.Revolver => new Vector3(-0.04f, -0.015f, 0f),
        Mechanism.Launcher => new Vector3(0f, 0f, 0.07f),
        _ => new Vector3(-0.03f, -0.28f, -0.08f),
    };

    public AnimatorController Build()
    {
        var controller = new AnimatorController("Gun");
        var (slideBack, speed) = (controller.Bool("Slide Back"), controller.Float("ReloadSpeed", 1));
        controller.Bool("Reloading");
        controller.Float("ReloadSpeedOpenClose", 1);
        var layer = controller.Layer("Parts");
        var ready = layer.State(AnimationClip.Still("Ready", Parts()));
        var empty =
            layer.State(AnimationClip.Still("Empty", Parts(back: handling.Action == Mechanism.Slide ? 1 : 0, isSpent: true)));
        ready.To(empty, 0).When(slideBack);
        empty.To(ready, 0.05f).When(!slideBack);

        var (fire, ejectsAt) = handling.Action switch
        {
            Mechanism.Slide => (Stroke("Fire", 0f, 0.03f, 0.09f), 0.2f),
            Mechanism.Pump => (Stroke("Fire", 0.15f, 0.28f, 0.42f), 0.65f),
            Mechanism.Rotary => (new AnimationClip("Fire", 0.1f, (t, pose) => Parts(spin: t * 1200f)(pose)), 0.1f),
            _ => (new AnimationClip("Fire", (0f, Parts(isSpent: true)), (0.3f, Parts(isSpent: true))), (float?)null),
        };
        Ejecting(layer.State(fire), ejectsAt).Then(ready, 0);
        Ejecting(layer.State(Stroke("Bolt Action", 0.2f, 0.36f, 0.5f)), 0.7f).Then(ready, 0);
        layer.State(AnimationClip.Still("Reload Open", Parts())).Then(ready, 0);
        layer.State(Swap("Reload", wasEmpty: false)).Lasting(handling.ReloadSeconds).Speed(speed).Then(ready, 0);
        layer.State(Swap("Reload Empty", wasEmpty: true)).Lasting(handling.ReloadSeconds).Speed(speed).Then(ready, 0);
        return controller;
    }

    private static AnimatorState Ejecting(AnimatorState state, float? share) =>
        share is { } at ? state.At<WeaponAnimationEventHandler>(at, events => events.OnEjectCasing()) : state;

    private AnimationClip Stroke(string name, float start, float rearmost, float end) =>
        new(name, end, (t, pose) => Parts(back: Maths.InverseLerp(t < rearmost ? start : end, rearmost, t))(pose));

    /// <summary>In step with the left hand, which takes the magazine down and brings a new one.</summary>
    private AnimationClip Swap(string name, bool wasEmpty) => new(
        name,
        (0f, Parts(isSpent: wasEmpty)),
        (0.25f, Parts(isSpent: wasEmpty)),
        (0.5f, Parts(drop: 1, isSpent: wasEmpty)),
        (0.7f, Parts(drop: 1)),
        (0.95f, Parts()),
        (1.6f, Parts()));

    /// <summary>A launcher's magazine is its rocket, which is gone once fired.</summary>
    private Action<KeyPose> Parts(float back = 0, float drop = 0, float spin = 0, bool isSpent = false) => pose => pose
        .Move(gun.Slide.Name, gun.Slide.LocalPosition + Vector3.Back * (gun.SlideTravel * back))
        .Rotate(gun.Slide.Name, 0, 0, spin)
        .Move(gun.Magazine.Name, gun.Magazine.LocalPosition + Removed * drop)
        .Scale(gun.Magazine.Name, isSpent && handling.Action == Mechanism.Launcher ? 0f : 1f);
}
