using static Valkor.Content.Art.Effect;

namespace Valkor.Content.Art;

/// <summary>
/// What a shot looks like, from the muzzle to what it hits. All point along +z; an impact is over within a second.
/// </summary>
public static class ShotEffects
{
    /// <summary>Sized for the gun in the player's hands; a distant gun wants it two or three times as large.</summary>
    public static ParticleSystem MuzzleFlash() => Of(
        "Muzzle flash",
        Flash(Puffs.Glow, 0xff9a30, .6f, .07f),
        Dust(2, 0xe6e2dc, .1f, .3f, 1.2f),
        new(Puffs.Streak, new()
        {
            Burst = 4,
            Shape = EmitterShape.Cone(16),
            Life = .06f,
            Speed = 1,
            Size = (.05f, .085f),
            Aspect = 4,
            Facing = ParticleFacing.Motion,
            ColorOverLife = ColorRamp.Fading(Color.Hex(0xffc23c), .5f),
            IsLocal = true,
        }),
        Flash(Puffs.Burst, 0xffb52e, .3f, .06f),
        Flash(Puffs.Burst, 0xfffbe0, .18f, .06f));

    /// <summary>Adds the bright streak that follows a bullet.</summary>
    public static TrailRenderer Tracer(SceneObject bullet, uint rgb = 0xffd75e, float width = .035f) =>
        bullet.Child("Tracer").Add(
        new TrailRenderer
        {
            Material = Puffs.Beam,
            Life = .07f,
            Width = width,
            WidthOverLife = Curve.Linear((0, 1), (1, .3f)),
            ColorOverLife = new((0, Color.Hex(0xfffbe8)), (.3f, Color.Hex(rgb)), (1, Color.Hex(rgb, 0))),
        });

    /// <summary>An enemy's shot, to be moved from the muzzle to where it lands: a glow with a trail on a child.</summary>
    public static ParticleSystem EnemyTracer()
    {
        var effect = Of("Enemy tracer", Flash(Puffs.Glow, 0xff7040, .3f, .2f));
        var streak = Tracer(effect.Object, 0xff5a30, .065f);
        (streak.StartsAtOnce, streak.NarrowsWithin) = (true, 4f);
        return effect.Idle();
    }

    /// <summary>Air rushing past a bullet that the camera follows, in slow motion or not.</summary>
    public static ParticleSystem SpeedLines() => Of("Speed lines", new Layer(Puffs.Streak, new()
    {
        Loops = true,
        Rate = 70,
        Shape = EmitterShape.Cone(0, .8f),
        Life = .3f,
        Speed = (-5, -3),
        Size = (.008f, .018f),
        Stretch = .14f,
        Facing = ParticleFacing.Motion,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (.3f, Color.White.WithAlpha(.7f)), (1, Color.White.WithAlpha(0))),
        IsLocal = true,
        IgnoresTimeScale = true,
    }));

    /// <summary>
    /// Adds a laser's beam, a fifth of a unit long: its owner stretches it by five times the distance to cover.
    /// </summary>
    public static LineRenderer LaserBeam(SceneObject parent, uint rgb) => parent.Child("Beam").Add(new LineRenderer
    {
        Material = Puffs.Beam,
        Points = [Vector3.Zero, new Vector3(0, 0, .2f)],
        Width = .007f,
        Colors = new((0, Color.Hex(rgb, .8f)), (1, Color.Hex(rgb, .3f))),
    });

    public static ParticleSystem LaserDot(uint rgb) =>
        Of("Laser dot", Flash(Puffs.Glow, rgb, .22f, .1f).Steady(30), Flash(Puffs.Disc, rgb, .05f, .1f).Steady(30));

    public static ParticleSystem BloodImpact() => Impact(
        "Blood impact",
        Dust(2, 0xd81f2e, .3f, .25f, 2),
        Sparks(12, 0xe0182a, 70, 5, .075f).With(drops => drops with { Life = (.3f, .55f), Stretch = .02f }),
        Flash(Puffs.Burst, 0xff3b3b, .55f, .1f),
        Flash(Puffs.Burst, 0xffffff, .36f, .07f));

    public static ParticleSystem MetalImpact() => Impact(
        "Metal impact",
        Flash(Puffs.Glow, 0xffa83c, 1.1f, .14f),
        Sparks(14, 0xffc83c, 75, 8, .06f),
        Flash(Puffs.Star, 0xfffbe0, .7f, .09f));

    public static ParticleSystem ConcreteImpact() => Impact(
        "Concrete impact",
        Dust(3, 0xe4dfd6, .42f, .45f, 2.4f),
        Debris(Puffs.Chunk, 7, 0xb9b6b0, .085f, 4.2f),
        Flash(Puffs.Burst, 0xffe08a, .55f, .09f));

    public static ParticleSystem WoodImpact() => Impact(
        "Wood impact",
        Dust(3, 0xe0bd88, .38f, .4f, 2.4f),
        Debris(Puffs.Splinter, 9, 0xd69a52, .24f, 4.2f),
        Flash(Puffs.Burst, 0xffe08a, .5f, .08f));

    private static ParticleSystem Impact(string name, params Layer[] layers)
    {
        var impact = Of(name, [.. layers.Select(layer => layer.Lifted(.3f))]);
        impact.Object.Add(new ShrinksUpClose { ViewHeight = 4.5f });
        return impact;
    }
}
