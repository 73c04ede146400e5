using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>What an enemy wears that takes hits of its own: plates, a shield, a charge.</summary>
internal static class EnemyGear
{
    public static void AddPlate(SceneObject root, Person person, WornKind kind, int health)
    {
        var plate = Wear(person, kind);
        var isShield = kind == WornKind.Shield;
        plate.Add(new RigidBody { Mass = 3, IsKinematic = true });
        plate.Add(new Health { MaxHealth = health });
        plate.Add(new DamageReceiver { DamageMultiplier = 1, m_AdditionalForceMultiplier = 0.08f });
        plate.Add(new Armor
        {
            ArmorType = EnemyAssets.Armor(kind),
            m_ParentDamageReceiver = plate.Transform.Parent!.Require<DamageReceiver>(),
            m_PropagationMultiplier = isShield ? 0 : 0.5f,

            // High enough that it is still in the air when its collider comes back, half a second later.
            m_DropForce = new Vector3(0, 9, 0),
            m_TorqueDirection = new Vector3(0.2f),
            m_TorqueRandomnessStrength = 0.4f,
        });
        root.Require<EnemyConfig>().m_ArmorsEquipped.Add(EnemyAssets.Armor(kind));
    }

    public static void AddShieldCycle(Person person, Hold hold, AimRig aim)
    {
        // Behind a shield the back stays square to the player; only the gun hand follows him.
        var behindShield = person.AddAimRig(hold, "Shield Rig");
        behindShield.Spine.Weight = behindShield.Spine1.Weight = behindShield.Neck.Weight = 0;
        person.Root.Transform.Named(nameof(WornKind.Shield)).Object.Add(new Shield
        {
            m_AimIK = aim.Rig,
            m_ShieldIK = behindShield.Rig,
            m_NoOfShot = (1, 3),
            m_DelayBetweenShots = new Vector2(0.4f, 0.8f),
            m_CoverDuration = new Vector2(1.2f, 2.2f),
            m_AimingDuration = 0.6f,
            m_HidingDuration = 0.4f,
        });
    }

    public static void AddDynamite(AICharacter body, Person person)
    {
        var sticks = Wear(person, WornKind.Dynamite);
        var charge = sticks.Transform.Parent!.Object.Child("Charge");
        charge.Adopt(sticks);
        Blast.AddTo(charge, radius: 3.5f, damage: 200);
        charge.Add(new ShootableExplosive
        {
            m_ExplosiveMesh = [sticks],

            // On the root, which stays upright and in place when the body is thrown.
            m_ExplosionParticle = WorldEffects.Explosion().Idle().On(body.Object, 0.3f * Vector3.Up, 0.75f),
        });
        charge.Add(new KamikazeExplosive { m_BlastColliders = [sticks.Add<CollisionEventLauncher>()] });
        Markers.Kamikaze(person.Root, Bodies.SignHeight + 0.35f, body);
    }

    private static SceneObject Wear(Person person, WornKind kind)
    {
        var piece = person.Wear(kind);
        (piece.Layer, piece.Tag) = (Layers.Enemy, Tags.Metal);
        return piece;
    }
}
