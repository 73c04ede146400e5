/*
 * Lists every named sound group with its length, loudness and recipe. Effect, Cue and Loop turn a
 * line into a SoundGroup with the settings of its sort, and all of them make their clips through
 * Clip, as GunSounds and Music do. Building the table runs no recipe: a clip keeps a function that
 * makes its samples when they are wanted. Sounds.Register hands the groups to Audio, and
 * Sounds.Clips finds one by name.
 */
using static Valkor.Content.Sound.ImpactSounds;
using static Valkor.Content.Sound.ScreenSounds;
using static Valkor.Content.Sound.VoiceSounds;
using static Valkor.Content.Sound.WeaponSounds;
using static Valkor.Content.Sound.WorldSounds;

namespace Valkor.Content.Sound;

/// <summary>The mix. A line gives a sound's name, its seconds, its peak, its recipe and its number of variations.</summary>
internal static class SoundTable
{
    /// <summary>Fights are staged up to this many metres away, and should not sound distant.</summary>
    private const float FullVolumeDistance = 15;

    /// <summary>
    /// Names must be unique, since Sounds.Clips throws on a missing or doubled one. The seconds
    /// must match what the recipe makes, so change them together with its arguments. Shot and Cry
    /// last 0.25 s longer than their last or tail argument: EnemySniper has a tail of 1.2 and lasts
    /// 1.45, and EnemyDeath has 0.55 and lasts 0.8. Walking and Running last four times the number
    /// given to Steps, 4 × 0.5 = 2 and 4 × 0.32 = 1.28.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        Effect(Sounds.EnemyPistol, 0.75f, 0.5f, seed => Shot(seed, 2100, 190, 0.5f, 0.25f), 3),
        Effect(Sounds.EnemyRifle, 0.75f, 0.45f, seed => Shot(seed, 1700, 160, 0.5f, 0.4f), 3),
        Effect(Sounds.EnemyShotgun, 1.05f, 0.6f, seed => Shot(seed, 1200, 115, 0.8f, 0.85f), 2),
        Effect(Sounds.EnemySniper, 1.45f, 0.6f, seed => Shot(seed, 2600, 130, 1.2f, 0.8f), 2),
        Effect(Sounds.RocketLaunch, 1.3f, 0.7f, Launch),
        Effect(Sounds.BulletWhiz, 0.3f, 0.3f, Whiz, 4),
        Effect(Sounds.Casing, 0.5f, 0.1f, WeaponSounds.Casing, 4),
        Effect(Sounds.Swing, 0.3f, 0.45f, seed => Whoosh(seed, 1100, 0.3f), 3),
        Effect(Sounds.Throw, 0.4f, 0.4f, seed => Whoosh(seed, 700, 0.4f), 2),
        Effect(Sounds.Latch, 0.2f, 0.4f, seed => WeaponSounds.Latch(seed, 1900)),

        Effect(Sounds.HitFlesh, 0.22f, 0.5f, seed => Flesh(seed, 0.14f), 4),
        Effect(Sounds.HitMetal, 0.55f, 0.35f, Metal, 4),
        Effect(Sounds.HitConcrete, 0.42f, 0.35f, Concrete, 4),
        Effect(Sounds.HitWood, 0.3f, 0.4f, Wood, 4),
        Effect(Sounds.HitDirt, 0.3f, 0.35f, Dirt, 3),
        Effect(Sounds.Punch, 0.38f, 0.8f, seed => Flesh(seed, 0.3f), 2),
        Cue(Sounds.HeadShot, 0.8f, 0.6f, ImpactSounds.HeadShot),
        Cue(Sounds.KillCam, 3.2f, 0.7f, BulletTime),
        Effect(Sounds.BreakWood, 0.9f, 0.6f, Splinter, 2),
        Effect(Sounds.BreakGlass, 1, 0.5f, Glass, 2),
        Effect(Sounds.Explosion, 2.1f, 0.9f, seed => ImpactSounds.Explosion(seed, 1.8f), 3),
        Effect(Sounds.SmallExplosion, 1.2f, 0.75f, seed => ImpactSounds.Explosion(seed, 0.9f), 2),

        Effect(Sounds.PlayerHurt, 0.42f, 0.6f, Hurt, 3),
        Effect(Sounds.PlayerDeath, 1.15f, 0.7f, seed => Cry(seed, 140, 0.9f)),
        Effect(Sounds.EnemyHurt, 0.45f, 0.35f, seed => Cry(seed, 150, 0.2f), 4),
        Effect(Sounds.EnemyDeath, 0.8f, 0.45f, seed => Cry(seed, 160, 0.55f), 4),
        Effect(Sounds.Help, 0.9f, 0.5f, VoiceSounds.Help, 2),
        Effect(Sounds.Thanks, 0.95f, 0.5f, VoiceSounds.Thanks, 2),

        Effect(Sounds.DoorKick, 0.7f, 0.75f, WorldSounds.DoorKick),
        Effect(Sounds.Shutter, 2, 0.5f, WorldSounds.Shutter),
        Effect(Sounds.Skid, 1, 0.35f, WorldSounds.Skid, 2),
        Cue(Sounds.SirenWail, 3.2f, 0.16f, seed => new Wave(3.2f).Add(WorldSounds.Siren(seed))),

        Loop(Sounds.Rotor, 2, 0.45f, WorldSounds.Rotor),
        Loop(Sounds.Drone, 2, 0.16f, WorldSounds.Drone),
        Loop(Sounds.Engine, 2, 0.25f, WorldSounds.Engine),
        Loop(Sounds.Fire, 3, 0.3f, WorldSounds.Fire),
        Loop(Sounds.Wind, 6, 0.15f, seed => WorldSounds.Wind(seed, 450)),
        Loop(Sounds.Siren, 3.2f, 0.12f, WorldSounds.Siren),
        Loop(Sounds.Walking, 2, 0.2f, seed => Steps(seed, 0.5f)),
        Loop(Sounds.Running, 1.28f, 0.28f, seed => Steps(seed, 0.32f)),

        Cue(Sounds.Click, 0.1f, 0.45f, seed => ScreenSounds.Click(seed, 900)),
        Cue(Sounds.Tick, 0.1f, 0.3f, seed => ScreenSounds.Click(seed, 1500)),
        Cue(Sounds.Pop, 0.3f, 0.45f, seed => ScreenSounds.Pop(seed, 620)),
        Cue(Sounds.Swish, 0.35f, 0.3f, seed => Whoosh(seed, 1700, 0.35f)),
        Cue(Sounds.Denied, 0.36f, 0.3f, ScreenSounds.Denied),
        Cue(Sounds.Alarm, 0.53f, 0.25f, seed => Beep(seed, 880, 3)),
        Cue(Sounds.Collect, 0.89f, 0.4f, seed => Chime(seed, 0.07f, 84, 91)),
        Cue(Sounds.Coins, 1.1f, 0.4f, ScreenSounds.Coins),
        Cue(Sounds.Purchase, 0.95f, 0.5f, Till),
        Cue(Sounds.Equip, 0.5f, 0.5f, seed => Action(seed, 1500)),
        Cue(Sounds.Upgrade, 1, 0.55f, ScreenSounds.Upgrade),
        Cue(Sounds.Heal, 1.1f, 0.5f, ScreenSounds.Heal),
        Cue(Sounds.Unlock, 1.07f, 0.5f, seed => Chime(seed, 0.08f, 76, 79, 84, 88)),
        Cue(Sounds.ChestOpen, 1.6f, 0.6f, Chest),
        Cue(Sounds.LevelUp, 2.3f, 0.6f, seed => Fanfare(seed, 0.1f, [72, 76, 79], [72, 79, 84])),
        Cue(Sounds.Victory, 2.65f, 0.65f, seed => Fanfare(seed, 0.13f, [67, 67, 72, 76, 79], [60, 72, 76, 79, 84])),
        Cue(Sounds.Defeat, 2.84f, 0.55f, seed => Fanfare(seed, 0.28f, [64, 62, 59], [45, 57, 60, 64])),
    ];

    /// <summary>A clip must know its length before it has samples, so the length is stated here and checked then.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Func<Wave> recipe) => new(name, seconds, () =>
    {
        // Runs only when the samples are first needed, so a wrong length does not show when the
        // table is built but when the clip is made.
        var samples = recipe().Finish(peak).Samples;
        // One sample of difference is allowed for rounding, as a length need not be a whole number
        // of samples: the menu music lasts 32 × 240 / 104, about 73.85 s.
        return Math.Abs(samples.Length - Wave.Count(seconds)) <= 1
            ? samples
            : throw new InvalidOperationException($"{name} lasts {(float)samples.Length / Wave.SampleRate} s, not {seconds}.");
    });

    /// <summary>Something in the world, never quite the same twice.</summary>
    private static SoundGroup Effect(string name, float seconds, float peak, Func<int, Wave> recipe, int variations = 1) =>
        new(name, [.. Enumerable.Range(1, variations).Select(seed => Clip($"{name} {seed}", seconds, peak, () => recipe(seed)))])
        {
            // Varies the pitch on top of the seeds, which run from 1 to the number of variations.
            // A group with a single clip, such as Shutter, has only this to keep it from repeating
            // itself.
            PitchSpread = 0.06f,
            FullVolumeDistance = FullVolumeDistance,
        };

    /// <summary>A signal to the player, always in tune.</summary>
    private static SoundGroup Cue(string name, float seconds, float peak, Func<int, Wave> recipe) =>
        new(name, Clip(name, seconds, peak, () => recipe(1))) { VoiceLimit = 3 };

    /// <summary>
    /// The clip's length is also its period, so Running comes round every 1.28 s. There is one
    /// clip, made with seed 1.
    /// </summary>
    private static SoundGroup Loop(string name, float seconds, float peak, Func<int, Wave> recipe) =>
        new(name, Clip(name, seconds, peak, () => recipe(1)))
        {
            // A loop has one voice where a cue has three, so a second start does not lay the same
            // noise over itself. Like effects, and unlike cues, loops are given a distance.
            Loops = true,
            Bus = "Ambience",
            VoiceLimit = 1,
            FullVolumeDistance = FullVolumeDistance,
        };
}
