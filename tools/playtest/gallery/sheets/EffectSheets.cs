/*
 * Turns particle effects into sheets in which a row follows one effect through seven moments. Row
 * makes the pictures, each building its own copy of the effect and letting it run to its moment;
 * Flat reuses Row but swaps the ground and camera for a plain backdrop. Tracer and Missile put a
 * Flight component on their effect, so it crosses the view as time passes. InPlay stands apart: it
 * shows several effects at once through a camera in the scene.
 */
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>Every particle effect, as a row of moments from its life.</summary>
public sealed class EffectSheets : IGallerySubject
{
    /// <summary>
    /// Shares of the length given to Row, closer together early on. Their count also sets the
    /// columns in Rows, so one effect fills one row.
    /// </summary>
    private static readonly float[] Moments = [0.01f, 0.05f, 0.12f, 0.25f, 0.45f, 0.7f, 1];

    /// <summary>
    /// The in-play sheet drops the first and last moments. The five left fill the default five
    /// columns, and are used there as plain seconds, from 0.05 to 0.7.
    /// </summary>
    public IEnumerable<Sheet> Sheets() =>
    [
        Rows(
            "effects-shots",
            Row(ShotEffects.MuzzleFlash, 0.3f, 1),
            Row(ShotEffects.BloodImpact, 0.5f, 2.5f),
            Row(ShotEffects.MetalImpact, 0.5f, 2.5f),
            Row(ShotEffects.ConcreteImpact, 0.6f, 2.5f),
            Row(ShotEffects.WoodImpact, 0.6f, 2.5f),
            Row(ShotEffects.SpeedLines, 1, 2),
            Row(Tracer, 0.2f, 10)),
        Rows(
            "effects-world",
            Row(WorldEffects.Explosion, 1.8f, 11, height: 0.2f),
            Row(WorldEffects.Fire, 4, 5, height: 0.3f),
            Row(() => WorldEffects.Smoke(), 4, 5, height: 0.3f),
            Row(WorldEffects.DustCloud, 0.8f, 4, height: 0.2f),
            Row(Missile, 0.8f, 5),
            Row(WorldEffects.CashBurst, 2, 5, height: 0.2f)),
        Rows(
            "effects-rewards",
            Flat(() => RewardEffects.Sparkle(), 0.8f, 3),
            Flat(() => RewardEffects.Glow(), 3, 3),
            Flat(() => RewardEffects.Pulse(), 2, 3),
            Flat(RewardEffects.CloudRing, 0.6f, 3),
            Flat(RewardEffects.Confetti, 1.8f, 4)),
        new("effects-in-play", Moments[1..^1].Select(InPlay)) { Cell = (360, 640) },
    ];

    private static Sheet Rows(string name, params IEnumerable<Picture>[] rows) =>
        new(name, rows.SelectMany(row => row)) { Cell = (220, 200), Columns = Moments.Length };

    /// <param name="height">How far above the effect the camera looks, as a share of its distance.</param>
    private static IEnumerable<Picture> Row(Func<ParticleSystem> effect, float seconds, float distance, float height = 0)
    {
        // With distance 11 and height 0.2 the camera aims 2.2 above the effect.
        var target = Vector3.Up * distance * height;
        // For the explosion, moment 0.25 of 1.8 s is labelled and run to 0.45 s. The effect is
        // made here once for its name, and anew when Build runs. With a height it stands on ground
        // at 0; without one the ground lies 1 below it.
        return Moments.Select(moment => new Picture($"{effect().Name} {moment * seconds:0.00} s",
            () => OverGround(effect().Object, height > 0 ? 0 : -1))
        {
            Seconds = moment * seconds,
            Framing = Framing.From(target + new Vector3(0.85f, 0.15f, -0.5f) * distance, target, 48),
            Atmosphere = Atmosphere.Default,
        });
    }

    /// <summary>Seen from the front against a screen's dark blue.</summary>
    private static IEnumerable<Picture> Flat(Func<ParticleSystem> effect, float seconds, float distance) =>
        Row(effect, seconds, distance).Select(picture => picture with
        {
            Build = () => WithBlock(effect().Object, (0, 0, 6), (20, 20, 1), Paint.Glowing(0x1c2b52)),
            Framing = Framing.From(Vector3.Back * distance, Vector3.Zero, 48),
        });

    /// <summary>Damage numbers, a laser and a shot from the gun in hand, through a real camera.</summary>
    private static Picture InPlay(float seconds) => new($"{seconds} s", () => OverGround(new SceneObject("Empty"), -1.6f))
    {
        Seconds = seconds,
        IsWholeFrame = true,
        Start = root =>
        {
            root.Child("Camera").Add<Camera>();
            var gun = Guns.Build(GunKind.Marshal);
            gun.Root.Transform.Position = new Vector3(0.1f, -0.26f, 0.4f);
            ShotEffects.MuzzleFlash().On(gun.Muzzle.Object);
            ShotEffects.LaserBeam(gun.Attach(AttachmentKind.RedLaser).Tip.Object, 0xff3030)
                .Transform.LocalScale = new Vector3(50);
            root.Adopt(gun.Root);
            ShotEffects.LaserDot(0xff3030).On(root, new Vector3(0.14f, -0.17f, 10));
            ShotEffects.BloodImpact().On(root, new Vector3(-1.5f, 0, 10)).Transform.Forward = Vector3.Back;
            DamageNumbers.Body().Spawn(new Vector3(-1.5f, 0, 10), 24);
            DamageNumbers.Armor().Spawn(new Vector3(1.5f, 0, 10), 12);
            DamageNumbers.Head().Spawn(new Vector3(0, 1, 10), 48);
            DamageNumbers.Headshot().Spawn(new Vector3(0, 3, 10)).Label.Text = "Headshot";
        },
    };

    /// <summary>
    /// The box is 1 high, so a centre 0.5 below the level puts its top face at the level.
    /// </summary>
    private static SceneObject OverGround(SceneObject effect, float level) =>
        WithBlock(effect, (0, level - 0.5, 0), (200, 1, 200), 0x69707f);

    private static SceneObject WithBlock(SceneObject effect, Xyz centre, Xyz size, Paint paint)
    {
        var model = new ModelBuilder();
        model.Box(centre, size, paint);
        var root = new SceneObject("Backdrop");
        root.Add(new MeshRenderer { Mesh = model.Build("Backdrop") });
        root.Adopt(effect);
        return root;
    }

    /// <summary>
    /// Starts 3 behind the centre and, at 40 a second, is 5 past it when its row ends at 0.2 s.
    /// </summary>
    private static ParticleSystem Tracer() => Flying(ShotEffects.EnemyTracer(), 40, -3);

    /// <summary>
    /// The missile and its flame ride on the smoke's object, so the one Flight added there moves
    /// them together.
    /// </summary>
    private static ParticleSystem Missile()
    {
        var smoke = WorldEffects.MissileSmoke();
        smoke.Object.Adopt(Gear.Build(Gear.Missile)).Transform.LocalPosition = Vector3.Forward * 0.35f;
        WorldEffects.MissileFlame().On(smoke.Object);
        return Flying(smoke, 5, -2.5f);
    }

    private static ParticleSystem Flying(ParticleSystem effect, float speed, float from)
    {
        effect.Transform.Position = Vector3.Forward * from;
        effect.PlaysOnEnable = true;
        effect.Object.Add(new Flight { Speed = speed });
        return effect;
    }

    private sealed class Flight : Component
    {
        public float Speed { get; init; }

        /// <summary>
        /// Scaled by the frame's time, so the distance covered depends on the seconds run and not
        /// on the number of frames.
        /// </summary>
        protected override void EachFrame() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }
}
