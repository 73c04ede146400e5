/*
 * Turns the gun and blade designs into weapon data and guns. Data registers one catalogue entry
 * per weapon name, and BuildData fills it according to whether the name is a blade, a built-in gun
 * or an ordinary gun. Gun is called from there for ordinary guns, and directly by Enemies for
 * built-in ones, which are made anew for each enemy. HoldOf ties it together, since the hold
 * selects both the animations and the aiming values.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Enemies' guns and blades, and the data assets that install them.</summary>
public static class EnemyArms
{
    /// <summary>Metres short of the front of the player's cover at which a brawler stops.</summary>
    private const float Reach = 0.3f;

    /// <summary>
    /// Serves as the flash's scale and as the FullScale of ShrinksUpClose, which have to agree.
    /// </summary>
    private const float MuzzleFlashScale = 3.2f;

    /// <summary>Enough that a tracer is not taken back while its streak still shows.</summary>
    private const int SpareTracers = 3;

    /// <summary>
    /// Whatever is not listed among the guns counts as a blade, a misspelt name included.
    /// </summary>
    public static Hold HoldOf(string weapon) =>
        !EnemyDesigns.All.Guns.TryGetValue(weapon, out var gun) ? Hold.Melee : gun.Long ? Hold.LongGun : Hold.Pistol;

    /// <summary>What installs a gun or a blade of enemies.yaml on an enemy.</summary>
    public static EnemyWeaponData Data(string weapon)
    {
        var id = $"enemies/arms/{weapon}";
        // The entry is added for the first enemy with this weapon; later ones find it by its id.
        return Catalogue.Get<EnemyWeaponData>(Catalogue.Has(id) ? id : Catalogue.Add(id, () => BuildData(weapon)));
    }

    /// <summary>
    /// A MissileSpeed above zero makes a launcher, with a missile prefab and no tracers. Other guns
    /// get a tracer per pellet and the spares, so 8 pellets make 11. A burst needs an upper count
    /// above 1, and that count is passed on raised by one: a design of 2 to 4 becomes (2, 5).
    /// </summary>
    public static GunWeapon Gun(GunDesign design)
    {
        var model = Guns.BuildPlain(design.Model);
        var muzzle = model.Transform.Named("Muzzle").Object;
        var launches = design.MissileSpeed > 0;
        var flash = ShotEffects.MuzzleFlash().Idle().On(muzzle, scale: MuzzleFlashScale);
        flash.Object.Add(new ShrinksUpClose { ViewHeight = 7, FullScale = MuzzleFlashScale });
        return model.Add(new GunWeapon
        {
            m_AttackData = new AttackData
            {
                AttackInterval = Pause(design.Pause),
                AttackDamage = design.Damage,
                AttackSFX = design.Sound,
                MissSFX = Sounds.BulletWhiz,
            },
            MaxAmmo = design.Ammo,
            ReloadTime = design.Reload,
            m_ShotCount = design.Pellets,
            HasBurstShot = design.Burst[1] > 1,
            BurstShotCount = (design.Burst[0], design.Burst[1] + 1),
            BurstShotInterval = design.Gap,
            m_BulletSpawnPos = muzzle.Transform,
            m_Muzzle = flash,
            m_BulletTrail = launches
                ? []
                : [.. Enumerable.Range(0, design.Pellets + SpareTracers).Select(_ => ShotEffects.EnemyTracer().On(muzzle))],
            m_HitLayerMask = LayerMask.Of(Layers.Default, Layers.Prop),
            IsProjectile = launches,
            m_ProjectilePrefab = launches ? Missile() : null,
            m_ProjectilePoolSize = 3,
            ProjectileForce = design.MissileSpeed,
        });
    }

    private static EnemyWeaponData BuildData(string weapon)
    {
        var hold = HoldOf(weapon);
        // A built-in gun gets empty data here, because Enemies puts the gun in the enemy's hand
        // itself. For an ordinary gun the data carries the gun along with aiming values for four
        // bones.
        EnemyWeaponData data = EnemyDesigns.All.Guns.GetValueOrDefault(weapon) switch
        {
            null => Blade(EnemyDesigns.All.Blades[weapon]),
            { BuiltIn: true } => new EnemyWeaponDataIK(),
            var gun => new EnemyWeaponDataBasic
            {
                GunWeapon = Gun(gun),
                SpineIk = Aim(Bone.Spine),
                Spine1Ik = Aim(Bone.Spine1),
                NeckIk = Aim(Bone.Neck),
                RightHandIk = Aim(Bone.RightHand),
            },
        };
        // Set for blades as well, whose enemies are built as gunmen first.
        data.AnimatorController = EnemyAssets.Controller(hold);
        return data;

        AimIkValues Aim(Bone bone)
        {
            var (weight, offset) = AimRig.Setting(hold, bone);
            return new AimIkValues(weight, offset);
        }
    }

    /// <summary>
    /// Shapes other than knife and bat become a cleaver. The attack distance is the same for all
    /// blades, while speed, pause and damage come from the design.
    /// </summary>
    private static EnemyWeaponDataMelee Blade(BladeDesign design) => new()
    {
        MeleeWeapon = Gear.Build(design.Model switch
        {
            BladeDesign.Shape.Knife => MeleeWeapons.Knife,
            BladeDesign.Shape.Bat => MeleeWeapons.Bat,
            _ => MeleeWeapons.Cleaver,
        }).Add<MeleeWeapon>(),
        AlertMovementSpeed = design.Speed,
        AttackData = new AttackData
        {
            AttackDistance = Reach,
            AttackInterval = Pause(design.Pause),
            AttackRegisterDelay = FightClips.BlowDelay,
            AttackDamage = design.Damage,
            HitSFX = Sounds.Punch,
        },
    };

    /// <summary>
    /// The random part is a quarter of the pause, so 2 seconds get an offset of 0.5.
    /// </summary>
    private static Timer Pause(float seconds) => new() { m_Delay = seconds, m_RandomOffset = seconds / 4 };

    /// <summary>It weighs a kilogram, so its launching impulse is its speed.</summary>
    private static EnemyProjectile Missile()
    {
        var missile = new SceneObject("Enemy missile") { Layer = Layers.EnemyBullet };
        // Adopt returns the model, so the scale shrinks that alone and leaves the collider's
        // radius at 0.1.
        missile.Adopt(Gear.Build(Gear.Missile)).Transform.LocalScale = new Vector3(0.6f);
        WorldEffects.MissileFlame().On(missile, new Vector3(0, 0, -0.3f), 0.6f);
        WorldEffects.MissileSmoke().On(missile, new Vector3(0, 0, -0.4f), 0.5f);
        missile.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        // Without gravity the missile keeps a straight course.
        missile.Add(new RigidBody { Mass = 1, UseGravity = false });
        return missile.Add<EnemyProjectile>();
    }
}
