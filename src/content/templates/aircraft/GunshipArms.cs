/*
 * Arms the gunship with a rapid nose gun and two missile pods, and hangs two show missiles on its
 * wings that drop as its health falls. Guns and pods are both EnemyHelicopterGunController groups
 * made by one local function, differing in barrels, scatter and firing pattern. AddTo needs the
 * hovering component with its movement already set, since the groups copy that reference. It
 * returns both groups, which Gunship hands to its crash handler.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The gunship's nose gun and missile pods.</summary>
internal static class GunshipArms
{
    private const int BulletDamage = 5;
    /// <summary>
    /// Goes to the projectile itself; the blast has its own, larger damage, set in Missile.
    /// </summary>
    private const int MissileDamage = 13;

    /// <summary>Seconds between the gun's shots.</summary>
    private const float Gap = 0.14f;

    /// <summary>Metres a second: nearly four seconds in which to shoot one down.</summary>
    private const int MissileSpeed = 8;

    /// <summary>For each pod. A missile's blast goes off once, so there are enough for a long fight.</summary>
    private const int MissileCount = 10;

    public static List<EnemyHelicopterGunController> AddTo(HelicopterHovering hovering, SceneObject model, Transform target)
    {
        // With this gap MachineGun pools 11 bullets: 1.3 / 0.14 rounds up to 10, plus 1.
        var guns = Group("Guns", scatter: 0.9f, Flyers.MachineGun(model.Part("Muzzle"), BulletDamage, Gap));
        (guns.m_BlastFire, guns.m_FireDelay) = (true, new Timer(Gap));
        hovering.Object.Add(new HelicopterGunAttackBehaviour { m_EnemyHelicopterGunController = guns });
        model.Part("Muzzle").Add(new RotateOnShoot { m_ObjectToRotate = model.Part("Barrels").Transform, m_RotationSpeed = 600 });
        // The two thresholds differ so that the stores fall one after the other, the left at 66%
        // health and the right at 33%.
        ShedAt(0.66f, model.Part("Store Left"));
        ShedAt(0.33f, model.Part("Store Right"));

        // One missile serves as the prefab of both pods, so a change to it alters the two alike.
        var missile = Missile();
        var pods = Group("Missile pods", scatter: 0.15f, Pod("Pod Left"), Pod("Pod Right"));
        (pods.m_FireWithDelay, pods.m_FireCount, pods.m_FireDelay) = (true, 2, new Timer(0.45f));
        pods.m_ExplosionSfx = Sounds.RocketLaunch;
        // Besides being added to the object, the behaviour is assigned to the hovering component,
        // which the gun's behaviour above is not.
        hovering.m_MissileAttackBehaviour = hovering.Object.Add(new HelicopterMissileAttackBehaviour
        {
            m_RocketController = pods,
            m_MissileShootingOffset = -8,
            m_MovementSpeed = 8,
            m_ShootingInterval = new Timer(12, 1),
            m_ShootingAfterDelay = 4,
        });
        return [guns, pods];

        // At 8 metres a second for 8 seconds, a missile covers at most about 64 metres. No
        // AttackData is set here, unlike for the machine gun, as the missile carries its own
        // damage.
        GunWeapon Pod(string name) => Flyers.Launcher(model.Part(name), missile, MissileSpeed, life: 8, MissileCount);

        // Weapons and spawn positions are parallel lists: ConvertAll keeps the order, so an index
        // means the same barrel in both.
        EnemyHelicopterGunController Group(string name, float scatter, params List<GunWeapon> barrels) =>
            hovering.Object.Child(name).Add(new EnemyHelicopterGunController
            {
                m_GunWeapons = barrels,
                m_SpawnPosition = barrels.ConvertAll(barrel => barrel.BulletSpawnPos),
                m_Target = target,
                m_ProjectileOffset = scatter,
                m_CanAim = true,
                m_CanAimAllAxis = true,
                m_Helicopter = hovering.Transform,
                m_HelicopterHovering = hovering,
                m_HelicopterMovement = hovering.m_Movement,
            });
    }

    /// <summary>
    /// A wing tip's missile is only for show. It falls off in flames when the ship is down to this share of its health, and
    /// bursts where it lands.
    /// </summary>
    private static void ShedAt(float health, SceneObject store)
    {
        // Gathered before the fire, smoke and burst are attached, so the list holds the store's
        // own renderers and none that those effects bring.
        var meshes = store.GetAllInChildren<Renderer>(includeInactive: true);
        // Disabled at first, so the store collides with nothing while it hangs on the wing.
        store.Add(new BoxCollider { Size = new Vector3(0.25f, 0.25f, 1.2f), Enabled = false });
        store.Add(new DetachablePart { m_DetatchAtHealth = health, m_DropForce = 3 * Vector3.Up });

        // The smoke hangs on the fire's object, so switching that one object off hides both until
        // the store is shed.
        var fire = WorldEffects.Fire().On(store, scale: 0.6f);
        WorldEffects.MissileSmoke().On(fire.Object, scale: 1.4f);
        fire.Object.SetActive(false);
        store.Add(new FallingWreckage
        {
            m_Fire = fire,
            m_Burst = WorldEffects.Explosion().Idle().On(store, scale: 0.6f),
            m_Meshes = meshes,
            m_BurstSFX = Sounds.SmallExplosion,
        });
    }

    /// <summary>Its solid is wide: easy to hit, and stopped by the cover if it was aimed at a crouching player.</summary>
    private static EnemyProjectile Missile()
    {
        var missile = new SceneObject("Gunship missile") { Layer = Layers.Missile, Tag = Tags.Metal };
        // Only the mesh is doubled in size; the collider sits on the unscaled parent, so its
        // radius stays 0.42 metres.
        var mesh = missile.Adopt(Gear.Build(Gear.Missile));
        mesh.Transform.LocalScale = new Vector3(2);
        WorldEffects.MissileFlame().On(mesh, 0.34f * Vector3.Back, 0.7f);
        missile.Add(new Health { MaxHealth = 1, m_IsImmortal = true });
        // The initializer runs before the outer Add, so the blast, body, collider and receiver are
        // already on the missile when this component joins it. As with the bullet, a mass of 1
        // makes the launching impulse equal the speed.
        missile.Add(new HelicopterProjectile
        {
            m_DamageAmount = MissileDamage,
            m_CanExplosion = true,
            m_ExplosionBehaviour = Blast.AddTo(missile, radius: 3, damage: 80),
            m_HitLayer = LayerMask.Of(Layers.Default, Layers.Prop, Layers.Player),
            m_Rigidbody = missile.Add(new RigidBody { Mass = 1, UseGravity = false }),
            m_Collider = missile.Add(new SphereCollider { Radius = 0.42f }),
            m_TakeDamage = true,
            m_DamageReceiver = missile.Add(new DamageReceiver { m_ApplyForce = false, m_ShowDamageNumber = false }),
            m_Trail = WorldEffects.MissileSmoke().On(missile, Vector3.Back, 0.8f),
            m_ExplosionParticle = WorldEffects.Explosion().Idle().On(missile, scale: 0.32f),
            m_ProjectileMesh = mesh,
            m_HideOnImpact = false,
        });
        // Added last and returned, because Launcher takes its prefab as an EnemyProjectile rather
        // than as a SceneObject.
        return missile.Add(new EnemyProjectile { m_SkipImpactParticle = true });
    }
}
