namespace Valkor.Content.Sound;

/// <summary>
/// The names of the sound groups. A component that plays by name takes one as it is; one that holds a clip takes
/// <see cref="Clip"/> of it. Guns have <see cref="GunSounds"/>, and playlists <see cref="Music"/>.
/// </summary>
public static class Sounds
{
    // Guns and blows.
    public const string EnemyPistol = nameof(EnemyPistol);
    public const string EnemyRifle = nameof(EnemyRifle);
    public const string EnemyShotgun = nameof(EnemyShotgun);
    public const string EnemySniper = nameof(EnemySniper);
    public const string RocketLaunch = nameof(RocketLaunch);
    public const string BulletWhiz = nameof(BulletWhiz);
    public const string Casing = nameof(Casing);
    public const string Swing = nameof(Swing);
    public const string Throw = nameof(Throw);
    public const string Latch = nameof(Latch);

    // Impacts.
    public const string HitFlesh = nameof(HitFlesh);
    public const string HitMetal = nameof(HitMetal);
    public const string HitConcrete = nameof(HitConcrete);
    public const string HitWood = nameof(HitWood);
    public const string HitDirt = nameof(HitDirt);
    public const string Punch = nameof(Punch);
    public const string HeadShot = nameof(HeadShot);
    public const string KillCam = nameof(KillCam);
    public const string BreakWood = nameof(BreakWood);
    public const string BreakGlass = nameof(BreakGlass);
    public const string Explosion = nameof(Explosion);
    public const string SmallExplosion = nameof(SmallExplosion);

    // Voices.
    public const string PlayerHurt = nameof(PlayerHurt);
    public const string PlayerDeath = nameof(PlayerDeath);
    public const string EnemyHurt = nameof(EnemyHurt);
    public const string EnemyDeath = nameof(EnemyDeath);
    public const string Help = nameof(Help);
    public const string Thanks = nameof(Thanks);

    // Places.
    public const string DoorKick = nameof(DoorKick);
    public const string Shutter = nameof(Shutter);
    public const string Skid = nameof(Skid);
    public const string SirenWail = nameof(SirenWail);

    // Loops, which play until they are stopped or the level ends.
    public const string Rotor = nameof(Rotor);
    public const string Drone = nameof(Drone);
    public const string Engine = nameof(Engine);
    public const string Fire = nameof(Fire);
    public const string Wind = nameof(Wind);
    public const string Siren = nameof(Siren);
    public const string Walking = nameof(Walking);
    public const string Running = nameof(Running);

    // Screens.
    public const string Click = nameof(Click);
    public const string Tick = nameof(Tick);
    public const string Pop = nameof(Pop);
    public const string Swish = nameof(Swish);
    public const string Denied = nameof(Denied);
    public const string Alarm = nameof(Alarm);
    public const string Collect = nameof(Collect);
    public const string Coins = nameof(Coins);
    public const string Purchase = nameof(Purchase);
    public const string Equip = nameof(Equip);
    public const string Upgrade = nameof(Upgrade);
    public const string Heal = nameof(Heal);
    public const string Unlock = nameof(Unlock);
    public const string ChestOpen = nameof(ChestOpen);
    public const string LevelUp = nameof(LevelUp);
    public const string Victory = nameof(Victory);
    public const string Defeat = nameof(Defeat);

    /// <summary>Tells the current run of every group. No sample is made yet.</summary>
    public static void Register() => Array.ForEach(SoundTable.Groups, Audio.Add);

    /// <summary>A group's first variation.</summary>
    public static AudioClip Clip(string name) => Clips(name)[0];

    public static List<AudioClip> Clips(string name) => [.. SoundTable.Groups.Single(group => group.Name == name).Variations];
}
