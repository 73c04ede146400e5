using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the boss helicopter: dormant, and without phases until <see cref="GunshipEntry"/> adds them.</summary>
internal static class Gunship
{
    /// <summary>From the helicopter's skids up to its cabin's floor.</summary>
    private const float CabinFloor = 0.6f;

    /// <summary>From a rope to the man who holds it.</summary>
    private const float Grip = 0.25f;

    /// <summary>How much larger than an enemy's its health bar is drawn in the world.</summary>
    private const float BarScale = 3.4f;

    /// <summary>Metres from its skids up to its health bar, which floats well over the rotor.</summary>
    private const float BarHeight = 6.5f;

    /// <summary>Metres from which the kill camera watches it fall.</summary>
    private const float CrashDistance = 15;

    /// <summary>Returns its root.</summary>
    /// <param name="health">In all phases together.</param>
    /// <param name="clearance">The height of its skids above the ground that its ropes must reach.</param>
    /// <param name="target">The player.</param>
    public static SceneObject Build(int health, float clearance, Transform target)
    {
        var root = new SceneObject("Gunship");
        var model = Flyers.Build(root, "gunship", new Characters.Character(), health, EnemyType.HelicopterBoss);
        model.Part("Rotor").Spin(secondsATurn: 0.36f);
        model.Part("Tail Rotor").Spin(secondsATurn: 0.17f, tilt: 90 * Vector3.Forward);
        // High enough over the rotor that the blades, seen from below as it hovers, do not sweep across its bar.
        var overhead = root.Child("Overhead", BarHeight * Vector3.Up);
        overhead.Transform.LocalScale = new Vector3(BarScale);
        // Its bar makes way for the HUD when it flies high. Made large to be read far off, it grows no larger on the screen
        // than half as much again as an enemy's bar up close, however near it flies.
        var healthBar = Markers.HealthBar(overhead, 0);
        healthBar.GetInChildren<ShrinksUpClose>(includeInactive: true)!.ViewHeight *= BarScale / 1.5f;
        var bar = healthBar.m_HealthBarBgRect.GetInChildren<KeepsFloatingNumbersOff>(includeInactive: true)!;
        // It is brought in whole while any of the gunship is in sight, and leaves the screen with it; it keeps off the
        // hull, rather than be lowered behind it, and waits off the screen while the HUD leaves it no room clear of both.
        (bar.Moves, bar.Reach, bar.KeepsOff) = (overhead.Transform, 0, model.Part("Whole").Transform);

        var movement = root.Add(new HelicopterMovement
        {
            m_HelicopterModel = model.Transform,
            m_HelicopterSFX = Sounds.Rotor,
            m_PitchAmount = 12,
            m_RollAmount = 13,
            m_SwaySpeed = 1.6f,
            m_RotationSpeed = 1.1f,
        });
        var hovering = root.Add(new HelicopterHovering
        {
            m_Movement = movement,
            m_MovementSpeed = 20,
            m_HoveringSpeed = 3.4f,
            m_HoveringDelay = new Timer(1.7f, 0.3f),
        });
        root.Add<BossPhase>();
        root.Add<HelicopterBossPhaseResponse>();
        AddRopes(root, model, clearance);
        AddDamage(root, model);
        AddCrash(root, model, GunshipArms.AddTo(hovering, model, target));
        return root;
    }

    private static void AddRopes(SceneObject root, SceneObject model, float clearance)
    {
        foreach (var winch in (SceneObject[])[model.Part("Rope Left"), model.Part("Rope Right")])
        {
            var (top, length) = (winch.Transform.LocalPosition, winch.Transform.LocalPosition.Y + clearance);
            var inwards = -MathF.Sign(top.X) * Grip;
            var cord = new ModelBuilder();
            cord.Cylinder(default, (0, -length, 0), .06, 0xf0dfb0, 5);
            winch.Add(new HelicopterRope
            {
                Rope = winch.Adopt(Gear.Build(cord.Build("Rope"))),
                m_RopeStartPoint = winch.Child("Top", new Vector3(inwards, CabinFloor - top.Y, 0)).Transform,
                m_RopeEndPoint = winch.Child("Bottom", new Vector3(inwards, -length, 0)).Transform,
                m_RopeDropDuration = 0.6f,
                m_RopePullDuration = 0.6f,
            });
        }

        root.Add(new HelicopterEnemySpawner
        {
            m_EnemyInitialPos = model.Child("Cabin", CabinFloor * Vector3.Up).Transform,
            m_InitialDelay = 0.2f,
            m_AngleDuration = 0.8f,
            m_SpawningAngle = 32,
            m_SpawnDelay = 0.9f,
            m_MoveToRopeDuration = 0.5f,
            m_ClimbDownDuration = 1.6f,
            m_AfterDelay = 0.7f,
            m_IsInvincibleWhileSpawning = true,
            m_DelayBeforeVincible = 0.3f,
        });
    }

    private static void AddDamage(SceneObject root, SceneObject model)
    {
        root.Add(new DamagePerticlesEffect
        {
            m_Datas =
            [
                From(0.7f, WorldEffects.Smoke(0xb9b4b8), new Vector3(0.7f, 3, -1.2f), 1.1f),
                From(0.45f, WorldEffects.Smoke(0x35323a), new Vector3(-0.7f, 3, -1.2f), 1.5f),
                From(0.3f, WorldEffects.Fire(), new Vector3(1.1f, 2.7f, 0.6f), 1),
                From(0.15f, WorldEffects.Fire(), new Vector3(-1.9f, 1.2f, -1), 1.2f),
                From(0, WorldEffects.Explosion(), new Vector3(0, 2, -1), 0.6f),
            ],
        });

        DamagePerticlesEffect.ParticleData From(float health, ParticleSystem effect, Vector3 place, float scale)
        {
            effect.On(model, place, scale).Object.SetActive(false);
            return new() { m_Particle = effect.Object, m_AtHealth = health };
        }
    }

    private static void AddCrash(SceneObject root, SceneObject model, List<EnemyHelicopterGunController> arms)
    {
        var (wreck, pieces) = Flyers.Wreck(root, model);
        WorldEffects.Explosion().On(wreck, Vector3.Up, 1.7f);
        WorldEffects.Fire().On(wreck, new Vector3(0, 1.8f, 0), 2);
        WorldEffects.Fire().On(wreck, new Vector3(0.4f, 1.2f, -3), 1.2f);
        root.Add(new BossHelicopterDestroyHandler
        {
            m_EnemyHelicopterGunController = arms,
            m_ActualMesh = model,
            m_BrokenMesh = wreck,
            m_Rigidbodies = pieces,
            m_ExplosionForce = 620,
            m_ExplosionRadius = 14,
            m_ExplosionSFX = Sounds.Explosion,
        });

        // Left on, the flight would go on turning the wreck to face the player.
        root.Require<Characters.Character>().OnDead += _ =>
        {
            root.Require<HelicopterMovement>().Enabled = false;
            AudioManager.Stop(Sounds.Rotor);
            AudioManager.Play(Sounds.SmallExplosion);
            BackKillCameraOff();

            // No missile may kill the player who has just won.
            Scenes.FindAll<HelicopterProjectile>().FindAll(missile => missile.m_Collider.Enabled)
                .ForEach(missile => missile.Destroy());
        };
    }

    /// <summary>The kill camera stops at arm's length from what it hits, which here is inside the tail's sweep.</summary>
    private static void BackKillCameraOff()
    {
        if (KillCamController.Instance is { IsActive: true } rig)
        {
            var eye = rig.RequireInChildren<Camera>().Transform;
            eye.TweenPosition(eye.Position - CrashDistance * eye.Forward.Flat.Normalized, 0.6f).Eased(Ease.OutCubic).Unscaled();
        }
    }
}
