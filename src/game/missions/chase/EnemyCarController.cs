/*
 * WhenCreated gathers the components, hooks the health and rider events, and switches the agent
 * off for cars that wait. StartChasingTarget, reached from the room trigger or from the code that
 * sends in a replacement, picks the lane and lists the car. From then on PhysicsStep steers and
 * decides whether the riders may fire, while EachFrame holds them in their seats. IsCarStart and
 * IsCarDestroy gate this work, and the endings change both.
 */
namespace Valkor.Car_Level;

/// <summary>An enemy car that chases the player's in one of two lanes, and lets its riders fire when it is close.</summary>
public sealed partial class EnemyCarController : Component
{
    private const float LaneOffset = 2f;
    private const float SkidSeconds = 0.8f;

    public Transform m_Target = null!;
    public TriggerEventLauncher m_RoomStartTrigger = null!;
    public RigidBody m_Rigidbody = null!;
    public ParticleSystem m_BlastParticle = null!;
    public ExplosionBehaviour m_ExplosionBehaviour = null!;
    public LayerMask m_IgnoreLayers; // What does not count as a wall.
    public List<SceneObject> m_ActualCar = [];
    public List<SceneObject> m_BrokenCar = [];
    public HitEffect m_HitEffect = null!;
    public List<TrailRenderer> m_WheelSkidMarksTrailRenderer = [];
    public bool m_WheelSkidMarkAlwaysOn;
    public float m_BulletTrailForwardOffset;
    public float m_TriggeredDistance = 25f; // Square metres added to the squared stopping distance for the firing range.

    private NavAgent _agent = null!;
    private NavObstacle _obstacle = null!;
    private List<GunAttackBehaviour> _attacks = [];
    /// <summary>
    /// Local positions by the same index as NpcArray, so that list must keep its order and length
    /// once the car is created.
    /// </summary>
    private List<Vector3> _seats = [];
    private int _killCount;

    /// <summary>The cars that are chasing and not destroyed. Creating a car empties it.</summary>
    public static List<EnemyCarController> ActiveCars { get; private set; } = [];

    /// <summary>Otherwise the car waits until it is started as a replacement.</summary>
    public bool StartAtRoomStartTrigger { get; set; }

    /// <summary>The riders.</summary>
    public List<Characters.Character> NpcArray { get; set; } = [];

    public bool IsCarStart { get; private set; }

    public bool IsCarDestroy { get; private set; }

    /// <summary>The lane: -1 or 1.</summary>
    public int LeftOrRight { get; private set; }

    public Health Health { get; private set; } = null!;

    /// <summary>
    /// The search can also find a character on the car's own object, which is filtered out. Riders
    /// that are switched off are included.
    /// </summary>
    public void GetAllNpc() =>
        NpcArray = this.GetAllInChildren<Characters.Character>(includeInactive: true).FindAll(npc => npc.Object != Object);

    public void StartChasingTarget()
    {
        IsCarStart = true;
        // Cars that start in turn get -1, 1, -1. The last entry must be read before this car is
        // added, or the car would take the opposite of its own old value.
        LeftOrRight = ActiveCars.Count == 0 ? -1 : -ActiveCars[^1].LeftOrRight;
        ActiveCars.Add(this);
        // Put off through the tween system, because this call may come right after the car's
        // object is switched on.
        After(0f, () => NpcArray.ForEach(rider => rider.GetInChildren<AlertController>()?.AlertEnemy()));
    }

    protected override void WhenCreated()
    {
        // The list is static and outlives a scene, so it starts afresh here. Cars should all be
        // created before the first one starts, or those already chasing drop out of it and the
        // lanes begin again at -1.
        ActiveCars = [];
        // NpcArray must be filled by now; a rider added later would not be counted when it dies.
        NpcArray.ForEach(rider => rider.OnDead += OnRiderDied);
        _agent = this.Require<NavAgent>();
        _obstacle = this.RequireInChildren<NavObstacle>();
        _obstacle.Enabled = false;
        if (!StartAtRoomStartTrigger)
        {
            _agent.Enabled = false;
        }

        m_Rigidbody.UseGravity = false;
        m_Rigidbody.IsKinematic = true;
        this.GetAllInChildren<GunWeapon>().ForEach(gun => gun.SetBulletTrailForwardOffset(m_BulletTrailForwardOffset));
        _attacks = this.GetAllInChildren<GunAttackBehaviour>();
        Health = this.Require<Health>();
        // The cast drops the fraction: 150 health at a multiplier of 1.15 becomes 172.
        Health.SetMaxHealth((int)(Health.MaxHealth * LevelManager.Instance.GetCurrentEnemyHealthMultiplier()));
        Health.OnDamage += OnDamage;
        _seats = NpcArray.ConvertAll(rider => rider.Transform.LocalPosition);
    }

    protected override void FirstFrame()
    {
        m_RoomStartTrigger.TriggerEnterEvent += OnRoomStarted;
        StartSkidding();
    }

    protected override void EachFrame()
    {
        for (var i = 0; _agent.Enabled && i < NpcArray.Count; i++)
        {
            // A dead rider has been detached, so its local position is a world position and
            // writing the seat there would move the body away.
            if (!NpcArray[i].IsDead)
            {
                NpcArray[i].Transform.LocalPosition = _seats[i];
            }
        }
    }

    protected override void PhysicsStep()
    {
        if (!IsCarStart || IsCarDestroy)
        {
            return;
        }

        if (_agent.Enabled)
        {
            // Only X is replaced: a target at X 0.7 gives X 2 in lane 1 and X -2 in lane -1, at
            // the target's own Y and Z.
            _agent.SetDestination(m_Target.Position with { X = LaneOffset * LeftOrRight });
        }

        // With a stopping distance of 10 the limit is 100 + 25 = 125, so riders fire within about
        // 11.2 metres.
        var squaredRange = _agent.StoppingDistance * _agent.StoppingDistance + m_TriggeredDistance;
        var isInRange = Vector3.DistanceSquared(m_Target.Position, Transform.Position) < squaredRange;
        foreach (var attack in _attacks)
        {
            attack.CanShoot = isInRange;
        }
    }

    private void After(float seconds, Action action) => Tweens.After(seconds, action).LinkedTo(this);

    private void OnRoomStarted(SceneObject launcher, Collider other)
    {
        // The trigger can report more than one entry, and a second start would list the car twice
        // and change its lane.
        if (StartAtRoomStartTrigger && !IsCarStart && !IsCarDestroy)
        {
            StartChasingTarget();
        }
    }

    private void StartSkidding()
    {
        m_WheelSkidMarksTrailRenderer.ForEach(trail => trail.Emitting = true);
        if (!m_WheelSkidMarkAlwaysOn)
        {
            After(SkidSeconds, StopSkidding);
        }
    }

    private void StopSkidding()
    {
        foreach (var trail in m_WheelSkidMarksTrailRenderer)
        {
            // Detached so that the marks stay on the road when the car moves on. Both the timer
            // and an ending may call this, and the second call changes nothing.
            trail.Transform.SetParent(null);
            trail.Emitting = false;
        }
    }
}
