/*
 * Assembles a complete gun on the root object of its model. Build gathers the weapon data,
 * handling, model, sounds and arms clips for one kind, then adds the animator of the moving parts,
 * the attachments and the Weapon component to that root. Load finishes the weapon with what it
 * fires and ejects, chosen by its mechanism. The steps build on each other, as the fittings need
 * the aiming eye from the clips, and Load needs the weapon.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>
/// Builds the template of one of the player's guns, which both his arms and his model carry, and the armory shows.
/// </summary>
public static class GunTemplate
{
    /// <summary>How the arms and the model hold a gun: a pistol as a pistol, any other as a long gun.</summary>
    public static Hold HoldOf(GunKind kind) => GameData.Weapon(kind).Class == WeaponClass.Pistol ? Hold.Pistol : Hold.LongGun;

    public static Template Build(GunKind kind)
    {
        var (data, handling, model) = (GameData.Weapon(kind), GunHandling.Of(kind), Guns.Build(kind));
        var hold = HoldOf(kind);
        // The same clips serve twice: their aiming eye places the scopes, and the arms controller
        // is built from them below. Separate clips for each could put the sights out of line with
        // the arms.
        var (root, sounds, clips) = (model.Root, GunSounds.Of(kind), new ArmsClips(hold, model, data.Class == WeaponClass.Special, data.Class == WeaponClass.Sniper));
        root.Add(new Animator { Controller = new GunMechanics(model, handling).Build() });
        root.Add<WeaponAnimationEventHandler>();
        GunFittings.AddTo(model, data, sounds, clips.AimingEye);
        // The damage curve runs straight between its two keys: with a range of 100 m a hit counts
        // in full at 100 m, for 0.8 at 150 m and for 0.6 at 200 m. Only a pump reloads in cycles,
        // and only a bolt has the bolt action set.
        var weapon = root.Add(new Weapon
        {
            WeaponData = data,
            AimDownFire = data.Class == WeaponClass.Sniper,
            AimDownReleaseDelay = 0.1f,
            m_BulletSpawnPosition = root.Child("Bullet Spawn").Add<CameraAxisPoint>(),
            m_BulletMask = Ammunition.Stoppers,
            m_DamageFalloff = Curve.Linear((handling.Range, 1f), (handling.Range * 2f, 0.6f)),
            CrossHairType = handling.Crosshair,
            maxOutAmmo = true,
            canReloadWhenFull = false,
            canReloadAimed = false,
            automaticReloadOnEmpty = true,
            reloadTime = handling.ReloadSeconds,
            boltAction = handling.Action == GunHandling.Mechanism.Bolt,
            cycledReload = handling.Action == GunHandling.Mechanism.Pump,
            socketEjection = model.Ejection,
            leftHandIkTargetParent = model.LeftHand,
            controller = GunArms.Build(clips, handling.ReloadSeconds),
            tpsController = Officers.Controller(hold),
            spriteBody = data.m_WeaponSprite,
            itemAnimationDataBehaviour = root.Add(Motions(handling)),
            audioClipHolster = sounds.Holster,
            audioClipUnholster = sounds.Unholster,
            audioClipReload = sounds.Reload,
            audioClipReloadEmpty = sounds.ReloadEmpty,
            audioClipReloadOpen = sounds.ReloadOpen,
            audioClipReloadInsert = sounds.ReloadInsert,
            audioClipReloadClose = sounds.ReloadClose,
            audioClipFireEmpty = sounds.FireEmpty,
            audioClipBoltAction = sounds.BoltAction,
        });
        Load(weapon, handling.Action);
        return new Template(root);
    }

    /// <summary>
    /// The gun gets half of the climb that the view gets, and is also pushed back 2 cm, which the
    /// view is not. A climb of 4 degrees thus gives the gun 2.
    /// </summary>
    private static ItemAnimationData Motions(GunHandling handling) => new()
    {
        itemOffsets = Feels.Offsets,
        lowerData = Feels.Lowered,
        leaningData = Feels.Leaning,
        cameraRecoilData = Feels.Recoil(handling.Climb, back: 0f),
        weaponRecoilData = Feels.Recoil(handling.Climb * 0.5f, back: 0.02f),
    };

    private static void Load(Weapon weapon, GunHandling.Mechanism action)
    {
        if (action == GunHandling.Mechanism.Launcher)
        {
            (weapon.prefabProjectile, weapon.projectileImpulse) = (Ammunition.Rocket, 32f);
            // Leaves before the kill camera projectile and the casing are set, so a launcher is
            // given neither here.
            return;
        }

        // The mechanism alone decides the ammunition: a pump means shotgun rounds and shells, so a
        // new pump gun that fires bullets would need another test.
        var isShotgun = action == GunHandling.Mechanism.Pump;
        weapon.prefabProjectile = Ammunition.Bullet(isShotgun ? Projectile.Type.ShotgunBullet : Projectile.Type.RegularBullet);
        weapon.prefabKillCamProjectile = Ammunition.KillBullet;
        // A revolver keeps its spent cases in the cylinder, hence no casing to throw out.
        weapon.prefabCasing = action == GunHandling.Mechanism.Revolver
            ? null
            : Ammunition.Shell(isShotgun ? Gear.ShotgunShell : Gear.Shell);
    }
}
