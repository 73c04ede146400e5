using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>What the drone and the gunship share: a machine that counts as an enemy, breaks, and fires real bullets.</summary>
internal static class Flyers
{
    /// <summary>Metres a second: slow enough to see coming.</summary>
    private const int BulletSpeed = 34;

    private const float BulletLife = 1.3f;

    /// <summary>Makes a root into an enemy of its room, and returns its model, whose own solid takes the hits.</summary>
    public static SceneObject Build(SceneObject root, string piece, Characters.Character body, int health, EnemyType type)
    {
        var model = root.Adopt(SceneryObjects.Prop(piece));
        var hull = model.Require<BoxCollider>();
        model.Layer = Layers.Enemy;
        model.Add(new RigidBody { IsKinematic = true });
        model.Add(new DamageReceiver { DamageMultiplier = 1, m_ApplyForce = false });
        model.Add(new HitEffect
        {
            m_HitColor = Color.White,
            m_FlashIntensity = 0.2f,
            m_OverrideColorDuration = 0.1f,
            m_HitColorCurve = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
            m_CharacterRoot = model.Part("Whole").Transform,
        });

        var blastTarget = model.Child("Blast target");
        blastTarget.Layer = Layers.Body;
        blastTarget.Add(new BoxCollider { Center = hull.Center, Size = hull.Size });
        blastTarget.Add<FlyingObjectExplosionDamageResponse>();

        root.Add(new Health { MaxHealth = health });
        root.Add(body);
        root.Add<Vehicle>();
        root.Add(new EnemyRuntimeSetAssigner { m_NpcRuntimeSet = HudData.LivingEnemies, m_EnemyType = type });
        root.Add(new EnemyIndicatorActivator { m_EnemyList = HudData.EnemyList });
        return model;
    }

    /// <summary>Moves the wreck out of its model, which is hidden whole, and frees its pieces.</summary>
    public static (SceneObject Wreck, List<RigidBody> Pieces) Wreck(SceneObject root, SceneObject model)
    {
        var wreck = root.Adopt(model.Part("Broken"));
        var pieces = BlastProps.Fragments(wreck);
        pieces.ForEach(piece => (piece.IsKinematic, piece.AngularDrag) = (false, 0.6f));
        return (wreck, pieces);
    }

    /// <summary>Nothing decides an aircraft's hits or reloads it, so it launches real bodies, and never runs out.</summary>
    public static GunWeapon Launcher(SceneObject muzzle, EnemyProjectile projectile, int speed, float life, int poolSize) =>
        muzzle.Add(new GunWeapon
        {
            m_BulletSpawnPos = muzzle.Transform,
            m_Muzzle = ShotEffects.MuzzleFlash().Idle().On(muzzle, scale: 4),
            m_AlwaysUseForward = true,
            m_HasInfiniteAmmo = true,
            IsProjectile = true,
            m_ProjectilePrefab = projectile,
            m_ProjectilePoolSize = poolSize,
            ProjectileForce = speed,
            ProjectileLifeTime = life,
        });

    public static GunWeapon MachineGun(SceneObject muzzle, int damage, float gap)
    {
        var gun = Launcher(muzzle, Bullet(), BulletSpeed, BulletLife, poolSize: Maths.CeilToInt(BulletLife / gap) + 1);
        gun.m_AttackData = new AttackData { AttackDamage = damage, AttackSFX = Sounds.EnemyRifle };
        return gun;
    }

    /// <summary>It weighs a kilogram, so its launching impulse is its speed.</summary>
    private static EnemyProjectile Bullet()
    {
        var bullet = new SceneObject("Aircraft bullet") { Layer = Layers.EnemyBullet };
        ShotEffects.Tracer(bullet, 0xff5a30, width: 0.07f).Life = 0.1f;
        ShotEffects.LaserDot(0xffb040).On(bullet, scale: 1.1f);
        bullet.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        bullet.Add(new RigidBody { Mass = 1, UseGravity = false });
        return bullet.Add<EnemyProjectile>();
    }
}
