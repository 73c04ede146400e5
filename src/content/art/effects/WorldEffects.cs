/*
 * Builds each effect by taking layer recipes from Effect, such as Dust, Sparks and Flash, changing
 * parts of them and passing the list to Of, which lays them out on one object. In a chain of
 * changes the last write wins, so an override must come after the recipe or the Steady call whose
 * value it replaces. Flame and Plume serve several effects, so a change to either shows in all of
 * those. SkidMark differs: it hangs a trail on an object that it is given.
 */
using static Valkor.Content.Art.Effect;

namespace Valkor.Content.Art;

/// <summary>Explosions, fire, smoke and the like, in metres, with +y up. Scale an effect's object to resize it.</summary>
public static class WorldEffects
{
    /// <summary>
    /// Colours by age, as a fraction of a particle's life. The ramp is opaque up to .5, then thins
    /// to .9 and 0, so flames dissolve instead of popping out: a puff that lives .8 s starts to
    /// thin after .4 s.
    /// </summary>
    private static readonly ColorRamp Flame = new(
        (0, Color.Hex(0xfff6b8)), (.2f, Color.Hex(0xffcf33)), (.5f, Color.Hex(0xff7a1c)), (.75f, Color.Hex(0xd8361a, .9f)),
        (1, Color.Hex(0x4a3630, 0)));

    /// <summary>A fireball about 5 m across that is gone in 2.5 s. Its child "Shock wave" is the ring along the ground.</summary>
    public static ParticleSystem Explosion()
    {
        // The glow comes first and does not rise, so it takes the root and lies under the rest;
        // the last star draws on top. The smoke ends last: .1 s of delay and up to 2.3 s of life
        // make 2.4 s.
        var effect = Of(
            "Explosion",
            Flash(Puffs.Glow, 0xffa040, 7, .4f).Lifted(1.5f),
            Wave(0xfff0d0, 9, .4f).With(ring => ring with { Facing = ParticleFacing.Emitter }).Upwards().Lifted(.4f),
            Dust(9, 0xcfc4b4, 1.3f, 1, 13).With(dust => dust with { Shape = EmitterShape.Ring(.4f), Speed = (9, 13) }).Upwards(),
            Dust(11, 0x4d4a50, 2.6f, 2.3f, 10).With(smoke => smoke with { Delay = .1f, Drag = 3.2f, Gravity = -3 }).Upwards(),
            Fireball(16, 2.4f, (.4f, .8f), 13),
            Fireball(7, 1.9f, (.7f, 1.1f), 7).Lifted(.5f),
            Debris(Puffs.Chunk, 14, 0x4a4850, .3f, 11).With(debris => debris with { Life = (.9f, 1.4f), Gravity = 16 }).Upwards(),
            Sparks(26, 0xffd24a, 90, 22, .12f).With(sparks => sparks with { Life = (.4f, .9f) }).Upwards(),
            Flash(Puffs.Burst, 0xfff0a8, 5, .1f).Lifted(1.5f));
        // Of named this child "Ring 1", after its material and index. Were the glow made to rise,
        // it would get a child of its own, and this line would rename that one instead.
        effect.Transform.Children[0].Object.Name = "Shock wave";
        // Starts disabled, so an explosion built ahead of time lights nothing around it.
        effect.Lamp = effect.Object.Child("Lamp", Vector3.Up).Add(new Light { Range = 10, Intensity = 2.5f, Enabled = false });
        return effect;
    }

    /// <summary>Flames about 1.5 m high under smoke, until stopped.</summary>
    public static ParticleSystem Fire() => Of(
        "Fire",
        Flash(Puffs.Glow, 0x5a2a0c, 2.4f, .4f).Steady(6).Lifted(.8f),
        Plume(0x45424a).With(smoke => smoke with { Speed = (1.8f, 2.4f) }),
        Plume(0).With(flames => flames with
        {
            Rate = 26,
            Shape = EmitterShape.Cone(6, .32f),
            Life = (.5f, .8f),
            Size = (.6f, .9f),
            SizeOverLife = Curve.Linear((0, .5f), (.2f, 1), (1, .2f)),
            ColorOverLife = Flame,
            Gravity = -2.5f,
        }),
        Sparks(0, 0, 8, 2.2f, .4f).Steady(22).Upwards().With(tongues => tongues with
        {
            Shape = EmitterShape.Cone(8, .35f),
            Life = (.35f, .6f),
            ColorOverLife = Flame,
            Aspect = 2.2f,
            Gravity = -5,
        }),
        Sparks(0, 0xffc24a, 25, 3.5f, .04f).With(embers => embers with { Life = (.6f, 1.2f), Gravity = -1, Drag = .5f }).Steady(8)
            .Upwards());

    /// <summary>A rising column, until stopped.</summary>
    public static ParticleSystem Smoke(uint rgb = 0x55525a) => Of("Smoke", Plume(rgb));

    /// <summary>A puff of dust where something breaks or lands.</summary>
    public static ParticleSystem DustCloud() =>
        Of("Dust cloud", Dust(9, 0xddd5c8, .9f, .9f, 5).With(dust => dust with { Shape = EmitterShape.Cone(90, .3f) }).Upwards());

    /// <summary>The smoke that a missile leaves behind it, until stopped.</summary>
    public static ParticleSystem MissileSmoke() =>
        Of("Missile smoke", Dust(0, 0xe9e6e2, .45f, .8f, -1).Steady(70));

    /// <summary>A jet of flame towards -z, until stopped.</summary>
    public static ParticleSystem MissileFlame() => Of(
        "Missile flame",
        Flash(Puffs.Glow, 0xff8a30, 1, .08f).Steady(25),
        new(Puffs.Cloud, new()
        {
            Loops = true,
            Rate = 70,
            Shape = EmitterShape.Cone(6),
            Life = (.1f, .17f),
            Speed = (-5, -3),
            Size = (.18f, .26f),
            SizeOverLife = Shrink,
            ColorOverLife = Flame,
            IsLocal = true,
        }));

    /// <summary>Banknotes thrown up, fluttering down over 2.5 s.</summary>
    public static ParticleSystem CashBurst() => Of(
        "Cash burst",
        Flash(Puffs.Glow, 0x7dff8a, 2.2f, .25f),
        Debris(Puffs.Banknote, 40, 0xffffff, .36f, 9)
            .With(notes => notes with { Shape = EmitterShape.Cone(45, .15f), Size = (.26f, .34f) })
            .With(notes => notes with { Life = (1.6f, 2.5f), Gravity = 4.5f, Drag = 2.8f })
            .Upwards(),
        Sparks(10, 0xffe066, 60, 8, .06f).Upwards());

    /// <summary>Adds the mark that a sliding tyre leaves; it is not yet emitting.</summary>
    public static TrailRenderer SkidMark(SceneObject parent, Vector3 position) =>
        parent.Child("Skid mark", position).Add(new TrailRenderer
        {
            Material = Puffs.Beam,
            Emitting = false,
            LiesFlat = true,
            Life = 4,
            Width = .32f,
            ColorOverLife = ColorRamp.Fading(Color.Hex(0x14151a, .6f), .6f),
        });

    /// <summary>
    /// The zeros for colour and life only fill Dust's parameters, as both are replaced here. Size
    /// and speed still pass through Dust's spreads: 2.4 and 13 give puffs of 1.44 to 2.4 that start
    /// at 3.25 to 13.
    /// </summary>
    private static Layer Fireball(int count, float size, Spread life, float speed) => Dust(count, 0, size, 0, speed).Upwards()
        .With(fire => fire with { Shape = EmitterShape.Cone(85, .3f), Life = life, ColorOverLife = Flame, Gravity = -7 });

    /// <summary>
    /// Life stays as Dust spreads it, 1.32 to 2.2 s, so at 7 a second about 12 puffs are alive at
    /// once. Fire can pass 0 as the colour of its flames because it replaces the ramp made from it.
    /// </summary>
    private static Layer Plume(uint rgb) => Dust(0, rgb, 1.3f, 2.2f, 0).Steady(7).Upwards().With(smoke => smoke with
    {
        Shape = EmitterShape.Cone(14, .2f),
        Speed = (.9f, 1.6f),
        SizeOverLife = Curve.Linear((0, .3f), (1, 1.3f)),
        ColorOverLife = new((0, Color.Hex(rgb, 0)), (.15f, Color.Hex(rgb, .8f)), (1, Color.Hex(rgb, 0))),
        Drag = .5f,
    });
}
