using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Builds the controller of a gun's own moving parts: its slide and its magazine.</summary>
internal static class GunMechanics
{
    public static AnimatorController Build(GunModel gun, GunHandling handling)
    {
        var controller = new AnimatorController("Gun");
        var (slideBack, speed) = (controller.Bool("Slide Back"), controller.Float("ReloadSpeed", 1));
        controller.Bool("Reloading");
        controller.Float("ReloadSpeedOpenClose", 1);
        var layer = controller.Layer("Parts");
        var closed = layer.State(AnimationClip.Still("Closed", Parts()));
        if (handling.Action == GunHandling.Mechanism.Slide)
        {
            var open = layer.State(AnimationClip.Still("Locked Open", Parts(back: 1)));
            closed.To(open, 0).When(slideBack);
            open.To(closed, 0.05f).When(!slideBack);
        }

        var (fire, ejectsAt) = handling.Action switch
        {
            GunHandling.Mechanism.Slide => (Stroke("Fire", 0f, 0.03f, 0.09f), 0.2f),
            GunHandling.Mechanism.Pump => (Stroke("Fire", 0.15f, 0.28f, 0.42f), 0.65f),
            GunHandling.Mechanism.Rotary => (new AnimationClip("Fire", 0.1f, (t, pose) => Parts(spin: t * 1200f)(pose)), 0.1f),
            _ => (new AnimationClip("Fire", (0f, Parts()), (0.1f, Parts())), 0f),
        };
        var firing = layer.State(fire).Then(closed, 0);
        if (ejectsAt > 0f)
        {
            firing.At<WeaponAnimationEventHandler>(ejectsAt, events => events.OnEjectCasing());
        }

        layer.State(Stroke("Bolt Action", 0.2f, 0.36f, 0.5f)).At<WeaponAnimationEventHandler>(0.7f, events => events.OnEjectCasing()).Then(closed, 0);
        layer.State(AnimationClip.Still("Reload Open", Parts())).Then(closed, 0);
        foreach (var name in (string[])["Reload", "Reload Empty"])
        {
            // In step with the left hand, which takes the magazine down and brings a new one.
            var swap = new AnimationClip(name, (0f, Parts()), (0.25f, Parts()), (0.5f, Parts(drop: 1)), (0.7f, Parts(drop: 1)), (0.95f, Parts()), (1.6f, Parts()));
            layer.State(swap).Lasting(handling.ReloadSeconds).Speed(speed).Then(closed, 0);
        }

        return controller;

        AnimationClip Stroke(string name, float start, float rearmost, float end) =>
            new(name, end, (t, pose) => Parts(back: t < rearmost ? Maths.InverseLerp(start, rearmost, t) : Maths.InverseLerp(end, rearmost, t))(pose));

        Action<KeyPose> Parts(float back = 0, float drop = 0, float spin = 0) => pose => pose
            .Move(gun.Slide.Name, gun.Slide.LocalPosition + Vector3.Back * (gun.SlideTravel * back))
            .Rotate(gun.Slide.Name, 0, 0, spin)
            .Move(gun.Magazine.Name, gun.Magazine.LocalPosition + new Vector3(-0.03f, -0.28f, -0.08f) * drop);
    }
}
