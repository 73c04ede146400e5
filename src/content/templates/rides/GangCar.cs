using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Builds a pickup that chases the player, with gunmen standing in its bed.</summary>
internal static class GangCar
{
    public const int Seats = 2;

    /// <summary>Well above the player's speed, so that it closes in quickly.</summary>
    private const float TopSpeed = 40f;
    private const float Acceleration = 45f;

    /// <summary>Metres within which its riders fire.</summary>
    private const float FiringRange = 28f;

    /// <summary>Seconds that a tracer takes to reach the player, who has driven on meanwhile.</summary>
    private const float TracerSeconds = 0.13f;

    /// <summary>Reaches its own riders, but not those in the other lane.</summary>
    private const float BlastRadius = 2.2f;

    /// <summary>The caller gives it the trigger that starts the chase.</summary>
    public static EnemyCarController Build(
        PlayerCarController quarry, IEnumerable<Bandit> riders, int health, float gap, Color? colour)
    {
        var root = new SceneObject("Gang car") { Layer = Layers.Prop, Tag = Tags.Metal };
        var model = root.Adopt(SceneryObjects.Prop(new Placement("gang-pickup") { Colour = colour }, Setting.Harbour));

        // Loose, so that it comes down on the road from wherever a flip ends.
        var (wreck, pieces) = Flyers.Wreck(root, model);
        WorldEffects.Fire().On(pieces[0].Object, scale: 1.6f);
        model.GetAllInChildren<Collider>(includeInactive: true).ForEach(solid => solid.DestroyNow());

        // The agent brakes over this distance at the player's speed, which adds to the gap that it keeps.
        var braking = quarry.m_Speed * quarry.m_Speed / (2f * Acceleration);
        var agent = root.Add(new NavAgent
        {
            Speed = TopSpeed,
            Acceleration = Acceleration,
            StoppingDistance = gap - braking,
            Radius = 0f,
        });
        root.Child("Obstacle").Add(new NavObstacle { Size = new Vector3(2f, 1.8f, 5f), Center = Vector3.Up * 0.9f });

        var explosion = Blast.AddTo(root.Child("Fuel tank", new Vector3(0f, 0.7f, -1.4f)), BlastRadius, damage: 1000);
        explosion.m_IgnoreObstacles = true;
        explosion.m_HitLayer = LayerMask.Of(Layers.Body);

        var car = root.Add(new EnemyCarController
        {
            m_Target = quarry.Transform,
            m_Rigidbody = root.Add(new RigidBody { Mass = 1500f, IsKinematic = true }),
            m_BlastParticle = WorldEffects.Explosion().Idle().On(root, Vector3.Up * 0.6f, 1.4f),
            m_ExplosionBehaviour = explosion,
            m_IgnoreLayers = ~LayerMask.Of(Layers.Default),
            m_ActualCar = [model],
            m_BrokenCar = [wreck],
            m_HitEffect = MakeVulnerable(root, model, health),
            m_WheelSkidMarksTrailRenderer = [SkidMark(root, -1f), SkidMark(root, 1f)],
            m_WheelSkidMarkAlwaysOn = true,
            m_BulletTrailForwardOffset = quarry.m_Speed * TracerSeconds,
            m_TriggeredDistance = FiringRange * FiringRange - agent.StoppingDistance * agent.StoppingDistance,
        });
        AddWeakWheel(car, model.Part("Wheel FL"), -1f);
        AddWeakWheel(car, model.Part("Wheel FR"), 1f);
        foreach (var (index, rider) in riders.Index())
        {
            Seat(rider, root, model.Transform.Named($"Rider {index + 1}").LocalPosition);
        }

        car.GetAllNpc();
        return car;
    }

    private static TrailRenderer SkidMark(SceneObject root, float side) =>
        WorldEffects.SkidMark(root, new Vector3(0.86f * side, 0.03f, -1.65f));

    private static HitEffect MakeVulnerable(SceneObject root, SceneObject model, int health)
    {
        root.Add(new Health { MaxHealth = health });
        root.Add(new DamageReceiver { DamageMultiplier = 1f, m_ApplyForce = false });
        Markers.HealthBar(root.Child("Bonnet", Vector3.Forward * 2.4f), 1.3f);

        // Narrower than the car at the wheels' height, and no taller than the cab, over which the riders show.
        root.Add(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 2.6f), Center = new Vector3(0f, 1f, 1f) });
        var flash = root.Add(new HitEffect
        {
            m_HitColor = Color.White,
            m_OverrideColorDuration = 0.12f,
            m_HitColorCurve = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
            m_CharacterRoot = model.Transform,
            m_Grow = 0.015f,
            m_GrowDuration = 0.12f,
            m_GrowEase = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
        });

        // The animator that it would find is a rider's.
        flash.SetAnimationHitEffectAsActive(false);
        return flash;
    }

    /// <summary>Its volume takes in the corner of the bumper, which hides most of the tyre from ahead.</summary>
    private static void AddWeakWheel(EnemyCarController car, SceneObject wheel, float side)
    {
        wheel.Layer = Layers.Prop;
        wheel.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.45f, 0.75f, 1.3f), Center = Vector3.Forward * 0.25f });
        wheel.Add(new CarWheelBlastController
        {
            m_EnemyCarController = car,
            m_IntractableLayers = LayerMask.Of(Layers.PlayerBullet),
            m_BlastWheel = LooseWheel(),
            m_BlastWheelForce = 40f,
            m_BlastWheelForceDirection = new Vector3(side * 0.6f, 3f, 9f),
        });
    }

    private static Template LooseWheel()
    {
        var wheel = SceneryObjects.Prop("wheel");
        wheel.Layer = Layers.Debris;
        wheel.Add(new SphereCollider { Radius = 0.36f });
        wheel.Add(new RigidBody { Mass = 20f });
        return wheel.Lasting(5f);
    }

    /// <summary>A rider neither walks nor takes cover, wakes with his car, and falls off it when he dies.</summary>
    private static void Seat(Bandit rider, SceneObject car, Vector3 place)
    {
        car.Adopt(rider.Object).Transform.LocalPosition = place;
        rider.Require<NavAgent>().Enabled = false;
        rider.Require<CoverBehaviour>().Enabled = false;
        rider.Require<GunAttackBehaviour>().m_CanTakeCover = false;
        rider.Require<NPCDeath>().ForceRagdoll = true;
        rider.Require<SilhouetteEffect>().m_SilhouetteColor = Color.Clear; // Or his legs would show through the cab.
        rider.Require<EnemyIndicatorActivator>().SetActivationType(EnemyIndicatorActivator.ActivateAt.Alerted);
    }
}
