/*
 * Holds a full set of clips for every GunKind, looked up with Of. The constructor picks a few
 * numbers for the gun and passes them to the recipes in WeaponSounds, by way of SoundTable.Clip.
 * Only the recipes are stored at that point; samples are made later, when a clip needs them.
 */
using Valkor.Content.Art;

namespace Valkor.Content.Sound;

/// <summary>The clips of one of the player's guns: a shot of its own, and handling pitched to its size.</summary>
public sealed class GunSounds
{
    /// <summary>
    /// Of uses the kind's number as an index into this array, so the values of GunKind must run
    /// from 0 without gaps.
    /// </summary>
    private static readonly GunSounds[] ByKind = [.. Enum.GetValues<GunKind>().Select(kind => new GunSounds(kind))];

    private GunSounds(GunKind kind)
    {
        // Hertz of the crack, the thump and the action's clack; seconds of tail; weight from 0 to 1.
        var (crack, thump, clack, tail, weight) = kind switch
        {
            GunKind.Warden => (2700, 200, 2000, 0.55f, 0.35f),
            GunKind.Gadfly => (3600, 270, 2400, 0.3f, 0.05f),
            GunKind.Tercet => (3100, 230, 2200, 0.4f, 0.2f),
            GunKind.Bullhorn => (1800, 135, 1700, 1.1f, 0.9f),
            GunKind.Marshal => (2200, 165, 1500, 0.55f, 0.5f),
            GunKind.Jackdaw => (2900, 215, 1800, 0.32f, 0.12f),
            GunKind.Trefoil => (2500, 150, 1600, 0.5f, 0.38f),
            GunKind.Doorman => (1150, 105, 1100, 0.9f, 1),
            GunKind.Heron => (3000, 115, 1300, 1.7f, 1),
            GunKind.Nightjar => (3500, 145, 1400, 1.2f, 0.7f),
            GunKind.Whirlwind => (1600, 140, 1000, 0.28f, 0.3f),
            _ => (0, 0, 800, 0, 0),
        };
        // The kind's number seeds the noise, so guns differ from one another but sound the same in
        // every run. The shot below lasts tail + 0.25 s, which is 1.95 s for Heron. Its peak
        // follows weight: 0.5675 for Gadfly and 0.9 for Doorman. Kiln has no line above, as its
        // launch needs none of those numbers and its handling uses the clack of 800.
        var seed = (int)kind;

        // Short tails belong to fast guns, whose shots pile up: they are made quieter.
        Fire = kind == GunKind.Kiln
            ? Clip("fire", 1.3f, 0.85f, () => WeaponSounds.Launch(seed))
            : Clip("fire", tail + 0.25f, 0.55f + weight * 0.35f, () => WeaponSounds.Shot(seed, crack, thump, tail, weight));
        SuppressedFire = Clip("suppressed", 0.3f, 0.5f, () => WeaponSounds.SuppressedShot(seed));
        FireEmpty = Clip("empty", 0.2f, 0.35f, () => WeaponSounds.Latch(seed, clack * 1.3f));
        Reload = Clip("reload", 0.95f, 0.45f, () => WeaponSounds.Reload(seed, clack, empty: false));
        ReloadEmpty = Clip("reload empty", 1.35f, 0.45f, () => WeaponSounds.Reload(seed, clack, empty: true));
        ReloadOpen = Clip("open", 0.2f, 0.4f, () => WeaponSounds.Latch(seed, clack));
        ReloadInsert = Clip("insert", 0.28f, 0.4f, () => WeaponSounds.Insert(seed));
        ReloadClose = Clip("close", 0.5f, 0.45f, () => WeaponSounds.Action(seed, clack));
        // Guns other than Heron share the closing clip, so ReloadClose must be set before this
        // line.
        BoltAction = kind == GunKind.Heron ? Clip("bolt", 0.8f, 0.45f, () => WeaponSounds.Bolt(seed)) : ReloadClose;
        // The two are mirror images: for Warden, holstering goes from 2000 to 800 and unholstering
        // from 800 to 2000.
        Holster = Clip("holster", 0.4f, 0.25f, () => WeaponSounds.Draw(seed, clack, clack * 0.4f));
        Unholster = Clip("unholster", 0.4f, 0.3f, () => WeaponSounds.Draw(seed, clack * 0.4f, clack));

        AudioClip Clip(string name, float seconds, float peak, Func<Wave> recipe) =>
            SoundTable.Clip($"{kind} {name}", seconds, peak, recipe);
    }

    public AudioClip Fire { get; }

    public AudioClip SuppressedFire { get; }

    public AudioClip FireEmpty { get; }

    public AudioClip Reload { get; }

    public AudioClip ReloadEmpty { get; }

    public AudioClip ReloadOpen { get; }

    public AudioClip ReloadInsert { get; }

    public AudioClip ReloadClose { get; }

    public AudioClip BoltAction { get; }

    public AudioClip Holster { get; }

    public AudioClip Unholster { get; }

    public static GunSounds Of(GunKind kind) => ByKind[(int)kind];
}
