using static Valkor.Content.Art.Effect;

namespace Valkor.Content.Art;

/// <summary>
/// Glints and glows for the screens. Each is about two units across, moves with its object and runs through a pause; under
/// a canvas, scale it by half the width that it should cover.
/// </summary>
public static class RewardEffects
{
    private const uint Gold = 0xffc531;

    /// <summary>A ring and a shower of stars, for an upgrade, a promotion or a reward that arrives.</summary>
    public static ParticleSystem Sparkle(uint rgb = Gold) => OnScreen(
        "Sparkle",
        Flash(Puffs.Glow, rgb, 2.4f, .45f),
        Wave(rgb, 2.2f, .45f),
        Sparks(14, rgb, 0, 4.5f, .06f).With(rays => rays with { Shape = EmitterShape.Ring(.3f), Gravity = 0, Drag = 5 }),
        Stars(rgb).With(stars => stars with { Burst = 20, Speed = (1, 4), Drag = 4 }));

    /// <summary>Turning beams and rising glints behind a chest or a prize, until stopped.</summary>
    public static ParticleSystem Glow(uint rgb = Gold) => OnScreen(
        "Glow",
        Shimmer(Puffs.Glow, rgb, 2.2f),
        Shimmer(Puffs.Rays, rgb, 2.6f),
        Stars(rgb).Steady(9).With(stars => stars with { Shape = EmitterShape.Ring(.8f) }));

    /// <summary>Rings spreading from a point that wants attention, until stopped.</summary>
    public static ParticleSystem Pulse(uint rgb = Gold) =>
        OnScreen("Pulse", Wave(rgb, 2, 1.3f).With(ring => ring with { Loops = true, Duration = .8f }));

    /// <summary>A circle of cloud blown outwards, as when a chest lands.</summary>
    public static ParticleSystem CloudRing() => OnScreen(
        "Cloud ring", Dust(34, 0xffffff, .55f, .7f, 0)
            .With(dust => dust with { Shape = EmitterShape.Ring(.3f), Speed = (3, 3.8f) }));

    public static ParticleSystem Confetti() =>
        OnScreen("Confetti", Debris(Puffs.Confetto, 60, 0, .12f, 6).Upwards().With(paper => paper with
        {
            Life = (1.4f, 2.2f),
            Gravity = 2.6f,
            Drag = 3,
            Tints = new((0, Color.Hex(0x2f8cff)), (.33f, Color.Hex(0x3fcf5a)), (.66f, Color.Hex(Gold)), (1, Color.Hex(0xff4545))),
        }));

    /// <summary>Adds the streak behind a flying card; the width is in world units.</summary>
    public static TrailRenderer CardTrail(SceneObject card, float width) => card.Child("Trail").Add(new TrailRenderer
    {
        Material = Puffs.Beam,
        Life = .25f,
        Width = width,
        WidthOverLife = Shrink,
        ColorOverLife = ColorRamp.Fading(Color.Hex(Gold, .8f)),
        IgnoresTimeScale = true,
    });

    private static ParticleSystem OnScreen(string name, params Layer[] layers) =>
        Of(name, [.. layers.Select(layer => layer.With(recipe => recipe with { IsLocal = true, IgnoresTimeScale = true }))]);

    private static Layer Stars(uint rgb) => new(Puffs.Star, new()
    {
        Shape = EmitterShape.Ring(.2f),
        Life = (.5f, 1),
        Size = (.14f, .34f),
        SizeOverLife = Twinkle,
        Tints = new((0, Color.White), (1, Color.Hex(rgb))),
        Angle = 0,
        Gravity = -.5f,
    });

    /// <summary>Each picture fades in as the one before fades out.</summary>
    private static Layer Shimmer(Material picture, uint rgb, float size) => new(picture, new()
    {
        Loops = true,
        Burst = 1,
        Duration = 1,
        Life = 3,
        Size = size,
        Spin = (10, 22),
        ColorOverLife = new((0, Color.Hex(rgb, 0)), (.2f, Color.Hex(rgb, .55f)), (1, Color.Hex(rgb, 0))),
    });
}
