using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>What enemies, hostages and bystanders have in common: a person who walks, and can be hurt.</summary>
internal static class Bodies
{
    public const float WalkSpeed = 1.3f;

    /// <summary>Where signs over a head begin.</summary>
    public const float SignHeight = 2.15f;

    /// <summary>The share of a killing bullet's push that a limb takes: a body crumples rather than flies.</summary>
    private const float Push = 0.16f;

    /// <summary>The one finished ragdoll, which every body's is cloned from.</summary>
    private static readonly Transform Ragdoll = BuildRagdoll();

    /// <summary>Makes a root that walks, with the person under it.</summary>
    public static T Walking<T>(string name, Person person, T character, int health)
        where T : AICharacter
    {
        var root = new SceneObject(name) { Layer = Layers.Body };
        root.Adopt(person.Root);
        person.Animator.KeepStateWhenOff = true;
        root.Add(new Health { MaxHealth = health });
        character.m_MovementSpeed = WalkSpeed;
        character.NavMeshAgent = root.Add(new NavAgent { Speed = WalkSpeed });
        root.Add(character);
        root.Add<MoveToTargetOnNavmesh>();
        root.Add(new NavmeshBasedMovementAnimationController { m_MaxSpeed = Gait.TopSpeed });
        return character;
    }

    /// <summary>Opens a body to bullets and explosions.</summary>
    public static void MakeVulnerable(AICharacter character, Person person)
    {
        var root = character.Object;
        var isHostage = character is Hostage;
        var cloner = new RagdollCloner(Ragdoll, person.Root.Transform, isHostage);
        cloner.SetUp();
        cloner.Match();
        person.Root.GetAllInChildren<DamageReceiver>()
            .ForEach(limb => (limb.m_IsHostage, limb.m_ShowDamageNumber) = (isHostage, !isHostage));

        root.Add(new CapsuleCollider { Center = new Vector3(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f });
        root.Add(new CharacterExplosionDamageResponse { m_SpineRigidbody = person[Bone.Spine1].Get<RigidBody>() });
        root.Add(new HitEffect
        {
            // Strong and brief: a half-white flash turns black clothes the grey of the street.
            m_HitColor = isHostage ? Color.Red : Color.White,
            m_FlashIntensity = 0.85f,
            m_OverrideColorDuration = 0.09f,
            m_HitColorCurve = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
            m_CharacterRoot = person.Root.Transform,
            m_Grow = 0.05f,
            m_GrowDuration = 0.16f,
            m_GrowEase = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
        });
        root.Add<EnemyDamageColorSetter>();
        root.Add(new SelectionOutline { m_SelectionColor = isHostage ? Theme.Confirm : Theme.Reward });
        root.Add(new DamageNumberPosition { m_Position = person[Bone.Head] });
        character.m_DeathSFX = Sounds.EnemyDeath;
    }

    private static Transform BuildRagdoll()
    {
        var person = Person.Build(LookKind.Robber);
        person.AddRagdoll(Layers.Enemy, Tags.Blood);
        foreach (var box in HitBox.All)
        {
            person[box.Bone].Object.Add(new DamageReceiver
            {
                DamageMultiplier = box.DamageMultiplier,
                m_AdditionalForceMultiplier = Push,
            });
        }

        // A head or an arm takes the chest along, or the body would drop straight down under it.
        foreach (var bone in (Bone[])[Bone.Head, Bone.LeftArm, Bone.RightArm])
        {
            var limb = person[bone].Require<DamageReceiver>();
            limb.m_PropagateForce = person[Bone.Spine1].Get<DamageReceiver>();
            limb.m_PropagateForceMultiplier = 0.7f;
            limb.m_PropagateTorqueOnJoint = bone == Bone.Head ? null : person[Bone.Spine1].Get<Joint>();
        }

        return person.Root.Transform;
    }
}
