using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>Every particle effect, as a row of moments from its life.</summary>
public sealed class EffectSheets : IGallerySubject
{
    private static readonly float[] Moments = [0.01f, 0.05f, 0.12f, 0.25f, 0.45f, 0.7f, 1];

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
            Row(() => RewardEffects.Sparkle(), 0.8f, 3),
            Row(() => RewardEffects.Glow(), 3, 3),
            Row(() => RewardEffects.Pulse(), 2, 3),
            Row(RewardEffects.CloudRing, 0.6f, 3),
            Row(RewardEffects.Confetti, 1.8f, 4)),
    ];

    private static Sheet Rows(string name, params IEnumerable<Picture>[] rows) =>
        new(name, rows.SelectMany(row => row)) { Cell = (220, 200), Columns = Moments.Length };

    /// <param name="height">How far above the effect the camera looks, as a share of its distance.</param>
    private static IEnumerable<Picture> Row(Func<ParticleSystem> effect, float seconds, float distance, float height = 0)
    {
        var target = Vector3.Up * distance * height;
        return Moments.Select(moment => new Picture($"{effect().Name} {moment * seconds:0.00} s", () => effect().Object)
        {
            Seconds = moment * seconds,
            Framing = Framing.From(target + new Vector3(0.85f, 0.15f, -0.5f) * distance, target, 48),
            Atmosphere = Atmosphere.Default,
        });
    }

    private static ParticleSystem Tracer() => Flying(ShotEffects.EnemyTracer(), 40, -3);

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

        protected override void EachFrame() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }
}
