/*
 * Builds the templates for muzzle flashes, explosions, bullets, rockets, grenades and casings.
 * Each property or method makes a new template whenever it is read, so a caller who wants one to
 * copy from should keep the result. Slug is the common base of the ordinary and the kill bullet,
 * and Lasting finishes all but the rocket by adding a timed release.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The templates of what leaves the player's guns and hands.</summary>
public static class Ammunition
{
    /// <summary>What stops the player's shots.</summary>
    public static LayerMask Stoppers { get; } = Layers.Solid & ~LayerMask.Of(Layers.DetachedArmor);

    public static Template MuzzleFlash
    {
        get
        {
            // Any larger, it would hide the target behind the sights.
            var flash = ShotEffects.MuzzleFlash().Object;
            flash.Transform.LocalScale = new Vector3(0.7f);
            return flash.Lasting(0.35f);
        }
    }

    public static Template Explosion => WorldEffects.Explosion().Object.Lasting(3f);

    /// <summary>It outlives the longest flight of the kill camera, and what follows it.</summary>
    public static Template KillBullet
    {
        get
        {
            var bullet = Slug("Kill Bullet");
            var model = bullet.Object.Adopt(Gear.Build(Gear.Bullet));
            // Scales the model alone; the collider sits on the root and keeps its 0.02 radius.
            model.Transform.LocalScale = new Vector3(1.8f);
            bullet.m_MeshRenderer = model.Require<MeshRenderer>();
            bullet.m_SpeedLineParticle = ShotEffects.SpeedLines().On(bullet.Object, Vector3.Forward * 1.2f);
            // The trail fades after 0.12 s of real time, however slowly the game is running.
            bullet.m_TrailRenderer = ShotEffects.Tracer(bullet.Object, 0xffffff, width: 0.025f);
            (bullet.m_TrailRenderer.IgnoresTimeScale, bullet.m_TrailRenderer.Life) = (true, 0.12f);
            return bullet.Object.Lasting(10f);
        }
    }

    public static Template Rocket
    {
        get
        {
            var rocket = new SceneObject("Rocket") { Layer = Layers.PlayerBullet };

            // Drawn below the eye's axis, on which it flies, or its smoke would fill the view.
            var model = rocket.Adopt(Gear.Build(Gear.Missile));
            (model.Transform.LocalPosition, model.Transform.LocalScale) = (new Vector3(0.1f, -0.22f, 0.6f), new Vector3(0.6f));
            // The initialiser's values are evaluated before the outer Add, so blast, body and
            // collider are on the rocket by the time the script joins them. The collider stays on
            // the root, on the line of flight, while mesh and smoke share the lowered offset; move
            // one of those two and the other must follow.
            rocket.Add(new ProjectileScript
            {
                useConstantForce = true,
                despawnTime = 5f,
                explosionPrefab = Explosion,
                usesParticles = true,
                smokeParticles = WorldEffects.MissileSmoke().On(rocket, model.Transform.LocalPosition, 0.4f),
                flameParticles = WorldEffects.MissileFlame().On(model, Vector3.Back * 0.34f),
                m_ExplosionBehaviour = Blast.AddTo(rocket, radius: 4f, damage: 260),
                m_Rigidbody = rocket.Add(new RigidBody { UseGravity = false }),
                m_BoxCollider = rocket.Add(new BoxCollider { Size = new Vector3(0.08f) }),
                m_ProjectileMesh = model,
            });
            // No Lasting here: the script has its own despawnTime of 5 s.
            return new Template(rocket);
        }
    }

    /// <summary>Thrown level, it lands about 12 m away.</summary>
    public static Template Grenade
    {
        get
        {
            var grenade = new SceneObject("Thrown Grenade") { Layer = Layers.Debris };
            // Only the mesh child is enlarged; the collider and blast radius below are not scaled
            // with it.
            grenade.Adopt(Gear.Build(Gear.Grenade)).Transform.LocalScale = new Vector3(1.6f);
            ShotEffects.Tracer(grenade, 0xffffff, width: 0.04f).Life = 0.3f;
            grenade.Add(new SphereCollider { Radius = 0.07f });
            // Gravity is not switched off as it is for bullets and rockets, so the grenade falls
            // in an arc.
            grenade.Add<RigidBody>();
            Blast.AddTo(grenade, radius: 5f, damage: 220);
            // The two forces lie within about 1.5% of 350, so throws land at nearly the same
            // distance. A change to either, or to the body, moves the landing point.
            grenade.Add(new GrenadeScript
            {
                explodeOnImpact = true,
                dropCount = 1,
                minimumForce = 345f,
                maximumForce = 355f,
                explosionPrefab = Explosion,
                impactSound = grenade.Add(new AudioSource { Clip = Sounds.Clip(Sounds.HitMetal), SpatialBlend = 1f }),
            });
            return grenade.Lasting(8f);
        }
    }

    public static Template Bullet(Projectile.Type type)
    {
        var bullet = Slug("Bullet");
        bullet.m_ProjectileType = type;

        // The bullet flies on the eye's axis; its streak starts by the muzzle and closes on the same point.
        ShotEffects.Tracer(bullet.Object, width: 0.014f).Transform.LocalPosition = new Vector3(0.05f, -0.11f, 0.5f);
        // The lifetime also caps the range at speed times 0.6 s: a bullet at 100 m/s would vanish
        // after 60 m.
        return bullet.Object.Lasting(0.6f);
    }

    public static Template Shell(Mesh mesh)
    {
        var shell = Gear.Build(mesh);
        shell.Layer = Layers.Debris;
        shell.Add(new SphereCollider { Radius = 0.01f });
        // The ranges let casings from one template fly apart differently. The body and audio
        // source are added while the script is being filled in, so both exist before it does.
        shell.Add(new CasingScript
        {
            m_Rigidbody = shell.Add<RigidBody>(),
            minimumXForce = 0.9f,
            maximumXForce = 1.4f,
            minimumYForce = 1.3f,
            maximumYForce = 1.9f,
            minimumZForce = 0.1f,
            maximumZForce = 0.5f,
            minimumRotation = -0.05f,
            maximumRotation = 0.05f,
            casingSounds = [.. Sounds.Clips(Sounds.Casing)],
            audioSource = shell.Add<AudioSource>(),
        });
        return shell.Lasting(1.2f);
    }

    /// <summary>A template whose copies go back to their pool, or vanish, after some seconds.</summary>
    public static Template Lasting(this SceneObject root, float seconds)
    {
        // Ends the building of an object: the template wraps this very root, so add parts before
        // calling it.
        root.Add(new PoolReleaser { despawnTimer = seconds });
        return new Template(root);
    }

    /// <summary>
    /// Returns the component, not the object, so that callers can set its fields and reach the
    /// object through it. With gravity off the slug flies straight.
    /// </summary>
    private static Projectile Slug(string name)
    {
        var slug = new SceneObject(name) { Layer = Layers.PlayerBullet };
        return slug.Add(new Projectile
        {
            destroyOnImpact = true,
            m_Collider = slug.Add(new SphereCollider { Radius = 0.02f }),
            m_Rigidbody = slug.Add(new RigidBody { Mass = 0.02f, UseGravity = false }),
        });
    }
}
