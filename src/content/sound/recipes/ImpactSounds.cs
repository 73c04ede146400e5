/*
 * Builds one-shot impact waves from a seed, usually by layering a short burst of noise with a
 * falling tone for weight or a ring for hard material, then scattered debris. Wood and Flesh also
 * serve as ingredients, mixed into larger sounds at a chosen gain and start time. Where a pitch
 * varies, the wave is created first because Between is called on it. Drive, Echo and Room act on
 * what has been mixed so far, so their place in a chain matters.
 */
using static Valkor.Content.Sound.Envelope;

namespace Valkor.Content.Sound;

/// <summary>Things being hit, broken and blown up.</summary>
internal static class ImpactSounds
{
    public static Wave Flesh(int seed, float length) => new Wave(length + 0.08f, seed)
        .Tone(Timbre.Sine, Glide.Drop(260, 60), Hit(length), 1.2f)
        .Noise(Glide.Drop(2200, 350), Hit(length * 0.7f), 1, focus: 1.3f)
        .Drive(1.6f);

    /// <summary>
    /// The overtones are not whole multiples of the pitch, which makes the ring clang instead of
    /// sounding like a note. With a pitch of 1000 the late, narrow whine slides from 3400 down to
    /// 1300 Hz.
    /// </summary>
    public static Wave Metal(int seed)
    {
        var wave = new Wave(0.55f, seed);
        var pitch = wave.Between(900, 1500);
        return wave.Noise(4500, Hit(0.03f), 1.2f)
            .Ring(pitch, [1, 1.47f, 2.09f, 2.83f, 3.9f], 0.4f, 0.45f)
            .Noise((pitch * 3.4f, pitch * 1.3f), Swell(0.03f, 0.35f), 0.25f, 0.02f, 25);
    }

    public static Wave Concrete(int seed) => new Wave(0.42f, seed)
        .Noise(Glide.Drop(3800, 900), Hit(0.08f), 1.4f)
        .Tone(Timbre.Sine, Glide.Drop(300, 110), Hit(0.06f), 0.5f)
        .Scatter(9, 2000, 6000, 0.3f, 0.3f, 0.04f);

    public static Wave Wood(int seed)
    {
        var wave = new Wave(0.3f, seed);
        return wave.Ring(wave.Between(280, 400), [1, 1.9f, 3.2f], 0.13f, 0.8f)
            .Noise(Glide.Drop(2600, 800), Hit(0.05f), 1)
            .Scatter(5, 1200, 3000, 0.15f, 0.35f, 0.02f);
    }

    public static Wave Dirt(int seed) => new Wave(0.3f, seed)
        .Noise(Glide.Drop(900, 200), Hit(0.15f), 1).Scatter(7, 1500, 3500, 0.2f, 0.15f, 0.04f, 1);

    /// <summary>
    /// Three cracks of wood use different seeds so that they are not copies of one another; the
    /// last starts at 0.26 and its 0.3 seconds end well inside the buffer.
    /// </summary>
    public static Wave Splinter(int seed) => new Wave(0.9f, seed)
        .Add(Wood(seed)).Add(Wood(seed + 7), 0.6f, 0.07f).Add(Wood(seed + 13), 0.35f, 0.26f)
        .Scatter(26, 400, 2400, 0.65f, 0.6f, focus: 5)
        .Room(0.5f, 0.2f);

    public static Wave Glass(int seed)
    {
        var wave = new Wave(1, seed).Noise((7000, 3500), Hit(0.25f), 1);
        for (var shard = 0; shard < 22; shard++)
        {
            // Dividing by 26 and not 22 keeps the last shard audible, at about 0.06 against 0.3
            // for the first. Its start falls between 0.315 and 0.63 seconds, so its ring still
            // fits the one-second wave.
            wave.Ring(wave.Between(2400, 6500), [1, 1.53f], 0.16f, 0.3f * (1 - shard / 26f), shard * wave.Between(0.015f, 0.03f));
        }

        return wave.Room(0.5f, 0.2f);
    }

    /// <summary>
    /// Drive comes before Echo and Room, so the repeats and the tail are made from the already
    /// distorted blast.
    /// </summary>
    public static Wave Explosion(int seed, float length) => new Wave(length + 0.3f, seed)
        .Noise(Glide.Drop(4200, 500), Hit(0.25f), 1.3f, focus: 0.4f)
        .Tone(Timbre.Sine, Glide.Drop(170, 28), Hit(length * 0.45f), 1.6f)
        .Noise(Glide.Drop(900, 60), Swell(0.01f, length), 1.5f, focus: 0.5f)
        .Scatter(24, 700, 3600, length * 0.7f, 0.22f, 0.15f)
        .Drive(1.7f)
        .Echo(0.21f, 0.2f)
        .Room(length * 0.8f, 0.3f);

    /// <summary>The bright ding that tells the player of a head shot.</summary>
    public static Wave HeadShot(int seed) => new Wave(0.8f, seed)
        .Add(Flesh(seed, 0.12f), 0.7f)
        .Ring(1568, [1, 2, 3.01f], 0.3f, 0.5f).Ring(2349, [1, 2, 2.76f], 0.6f, 0.55f, 0.07f)
        .Room(0.6f, 0.25f);

    /// <summary>Time slowing round the last bullet.</summary>
    public static Wave BulletTime(int seed) => new Wave(3.2f, seed)
        .Tone(Timbre.Sine, Glide.Drop(220, 38), new Envelope(0.01f, 0.3f, 2), 0.8f)
        .Noise((3000, 300), Swell(0.05f, 1), 0.5f, focus: 3)
        .Noise((250, 1900), new Envelope(1.4f, 0.6f, 0.9f), 0.45f, 0.2f, 5)
        .Room(1.5f, 0.4f);
}
