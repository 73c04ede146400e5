/*
 * Assembles a complete enemy from a design: a walking body, then its weapon, behaviours, death,
 * markers, armour and fighting style. The steps of Build depend on one another, because later ones
 * look up components that earlier ones put on the root or the person. Arm supplies the EnemyConfig
 * that plates are registered in, and AddMind the attack, cover, alert and hostage-taking
 * behaviours that AddStyle adjusts. Captors also get behaviours that stay off until they hold a
 * hostage.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>
/// Builds the enemies of enemies.yaml: dormant, facing +z, and without senses until <see cref="Senses"/> adds some.
/// </summary>
public static class Enemies
{
    /// <summary>Seconds that an executioner counts down.</summary>
    private const float Countdown = 9;

    /// <summary>
    /// The kind is both the key of the design and the name of the enemy's root, which Arm copies
    /// into his stats.
    /// </summary>
    public static Bandit Build(string kind) => Build(kind, EnemyDesigns.All.Kinds[kind]);

    public static Bandit Build(string name, EnemyDesign design)
    {
        var hold = EnemyArms.HoldOf(design.Weapon);
        var person = Person.Build(design.Look, EnemyAssets.Controller(hold));
        var body = Bodies.Walking(name, person, new AICharacter(), design.Health);
        var root = body.Object;
        var bandit = root.Add(new Bandit { m_IsBoss = design.Type != EnemyType.Bandit });
        // Must come before the plates, since each plate requires a DamageReceiver on the limb it
        // hangs from, and this is what gives the limbs theirs.
        Bodies.MakeVulnerable(body, person);
        var aim = Arm(root, person, design, hold);
        AddMind(root);
        AddDeath(root, person);
        AddMarkers(root, design.Type);
        foreach (var (plate, health) in design.Armour)
        {
            EnemyGear.AddPlate(root, person, plate, health);
        }

        // Comes after the plates, because the shield style looks up the worn piece named Shield; a
        // design with that style has to list a shield in its armour.
        AddStyle(body, person, design.Style, hold, aim);
        // The rigs are gathered only now, so that the second aim rig of a shield bearer is among
        // them.
        person.Root.Add(new ResetIkAfterDeath { m_AiCharacter = body, m_Rigs = [.. person.Root.GetAllInChildren<Rig>()] });
        person.Root.Require<EnemyModel>().GetMeshRenderers();
        return bandit;
    }

    /// <summary>
    /// The kind of weapon data decides what is in the hand. Basic data only gets the gun socket
    /// registered under it, IK data has a gun of this enemy's own built straight into the socket,
    /// and a blade needs no more than the MeleeWeaponHolder below. The returned rig is needed again
    /// by the shield cycle.
    /// </summary>
    private static AimRig Arm(SceneObject root, Person person, EnemyDesign design, Hold hold)
    {
        var weapon = EnemyArms.Data(design.Weapon);
        var aim = person.AddAimRig(hold);
        var holders = person.Root.Add<GunHoldersList>();
        if (weapon is EnemyWeaponDataBasic basic)
        {
            holders.m_GunHolders[basic] = person.GunSocket;
        }
        else if (weapon is EnemyWeaponDataIK)
        {
            holders.SpecialWeapon = EnemyArms.Gun(EnemyDesigns.All.Guns[design.Weapon]);
            person.GunSocket.Object.Adopt(holders.SpecialWeapon.Object);
        }

        person.Root.Add(new EnemyModel
        {
            Animator = person.Animator,
            GunHoldersList = holders,
            MeleeWeaponHolder = person.GunSocket,
            Spine = aim.Spine,
            Spine1 = aim.Spine1,
            Neck = aim.Neck,
            RightHand = aim.RightHand,
        });
        person.Root.Add(new AimIkUpdater { m_RigBuilder = person.Root.Require<RigRunner>(), m_AimIk = aim.Rig });
        person.Root.Add<AimSlack>();
        // MaxHealth repeats the figure that the root's Health was given in Bodies.Walking; both
        // come from the design and should stay equal.
        root.Add(new EnemyConfig
        {
            m_Stats = new EnemyStats { Name = root.Name, m_WeaponData = weapon, MaxHealth = design.Health },
        });
        return aim;
    }

    /// <summary>Everyone is built as a gunman; a blade's data swaps the attack when the enemy is created.</summary>
    private static void AddMind(SceneObject root)
    {
        // Only a starting value: AddStyle sets m_CanTakeCover again for every style.
        root.Add(new GunAttackBehaviour { m_CanTakeCover = true });
        root.Add<CoverBehaviour>();
        root.Add(new AlertController { m_AlertIndicatorUI = Markers.Alert(root, Bodies.SignHeight + 0.4f) });
        root.Add(new PatrollingBehaviour
        {
            Enabled = false,
            m_WalkSpeed = Bodies.WalkSpeed,
            m_DelayAtWaypoints = new Vector2(1, 2.5f),
        });

        // Alerting only starts the attack of an enemy who has this, and no hostage to take.
        root.Add(new TakeHostageBehaviour { m_Speed = 4, m_RotateSpeed = 360 });
        // The source sits on a child of its own, so this switches off that child and not the
        // enemy, who is left with no active sense.
        Senses.Add(root, Sense.Kills).Object.SetActive(false);
    }

    /// <summary>
    /// The ragdoll and death components go on the root, but the headshot indicator on the head bone
    /// itself.
    /// </summary>
    private static void AddDeath(SceneObject root, Person person)
    {
        root.Add<RagdollActivator>();
        root.Add(new NPCDeath
        {
            m_NPCDeathData = EnemyAssets.Deaths,
            // A railing stops the dead, so a fall that would pass through one is left to the ragdoll.
            m_ObstacleLayer = LayerMask.Of(Layers.Default, Layers.Prop, Layers.SeeThrough),
        });
        person[Bone.Head].Object.Add<HeadshotIndicator>();
    }

    private static void AddMarkers(SceneObject root, EnemyType type)
    {
        Markers.HealthBar(root, Bodies.SignHeight);
        root.Add(new SilhouetteEffect { m_SilhouetteColor = Theme.Danger.WithAlpha(0.45f) });
        // With the delay of 0.6 and the duration of 0.4, the silhouette is fully shown one second
        // after the room is reached.
        root.Add(new SilhouetteActivator
        {
            m_ActivateAt = SilhouetteActivator.ActivationType.RoomReached,
            m_ActivationDelay = 0.6f,
            m_ActivationDuration = 0.4f,
            m_DeactivationDuration = 0.25f,
        });
        root.Add(new EnemyIndicatorActivator { m_EnemyList = HudData.EnemyList });
        // The hostages' HostageRuntimeSetAssigner is given this same LivingEnemies set, so whoever
        // reads it must expect both.
        root.Add(new EnemyRuntimeSetAssigner { m_NpcRuntimeSet = HudData.LivingEnemies, m_EnemyType = type });
    }

    /// <summary>
    /// Settings that depend on several styles come first, then what a single style adds. A style
    /// without a case keeps just the former.
    /// </summary>
    private static void AddStyle(AICharacter body, Person person, FightingStyle style, Hold hold, AimRig aim)
    {
        var root = body.Object;
        var isCaptor = style is FightingStyle.FiringCaptor or FightingStyle.Executioner;
        // Captors and strafers stay out of cover; a shield bearer may still use it.
        root.Require<GunAttackBehaviour>().m_CanTakeCover = !isCaptor && style != FightingStyle.Strafer;
        root.Require<CoverBehaviour>().PrefersStandingPosition = style is FightingStyle.Open or FightingStyle.Shield;
        // Captors and shield bearers get no StaggeringBehaviour, so a strafer is staggered by hits
        // although he shuns cover just as they do.
        if (!isCaptor && style != FightingStyle.Shield)
        {
            root.Add(new StaggeringBehaviour { m_StaggerData = EnemyAssets.Staggers });
        }

        switch (style)
        {
            case FightingStyle.Open:
                root.Require<AlertController>().AlertedMovementSpeed = 1.8f;
                break;
            case FightingStyle.Shield:
                root.Require<AlertController>().AlertedMovementSpeed = 1.6f;

                // Walking back to an earlier place, he would show his back.
                root.Require<CoverBehaviour>().CanChangeStandingPosition = false;
                EnemyGear.AddShieldCycle(person, hold, aim);
                break;
            case FightingStyle.Strafer:
                root.Add(new StrafingBehaviour
                {
                    m_CanShootWhileMoving = true,
                    m_CanChangeStandingPlaces = true,
                    m_StrafingSpeed = 1.6f,
                    m_RotationSpeed = 10,
                    m_ChangeingIntervalRange = new Vector2(0.6f, 1.4f),
                });
                break;
            case FightingStyle.Kamikaze:
                EnemyGear.AddDynamite(body, person);
                break;
            case FightingStyle.FiringCaptor:
                AfterHolding(root, new FireWhileHoldingHostage());
                break;
            case FightingStyle.Executioner:
                // The choice is between blade and gun alone: a long gun gets the pistol's
                // execution too.
                AddExecution(root, hold == Hold.Melee ? new KillHeldHostage() : new KillHeldHostageWithPistol());
                break;
        }
    }

    private static void AddExecution(SceneObject root, KillHeldHostage execution)
    {
        execution.m_KillDelay = Countdown;
        execution.m_AttackRegisterDelay = FightClips.ExecutionDelay;
        // CaptorPlace is where the captor stands as seen from the hostage, so its negative is
        // where the hostage stands as seen from the captor. A place of (0, 0, -0.5) would put the
        // neck at (0, 1.5, 0.5).
        execution.m_BloodSpawnPosition = root.Child("Hostage's neck", 1.5f * Vector3.Up - FightClips.CaptorPlace).Transform;
        Markers.Timer(root, Bodies.SignHeight + 0.65f);
        AfterHolding(root, new FireWhileHoldingHostage { m_DontFire = true });
        AfterHolding(root, execution);
    }

    /// <summary>
    /// Relies on AddMind having added the TakeHostageBehaviour. The behaviour is disabled before it
    /// joins the root, so it is never attached in a running state.
    /// </summary>
    private static void AfterHolding(SceneObject root, Component behaviour)
    {
        behaviour.Enabled = false;
        root.Require<TakeHostageBehaviour>().m_BehavioursToTurnOnAfterHoldingHostage.Add(root.Add(behaviour));
    }
}
