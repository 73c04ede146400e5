/*
 * Turns a room's "drones" entries into flying enemies. Each entry gets a hovering point and a
 * drone built around it, placed at its start and given a cue. The drone's movement stays disabled
 * until its alert, which also marks it as one that may be using the shared buzzing loop. Every
 * death then checks whether another such drone still lives before the loop is stopped.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;
using Valkor.EnemyHelicopter;

namespace Valkor.Content;

/// <summary>Builds the "drones" of a room; docs/enemies.md describes the entries.</summary>
internal static class Drones
{
    private const int Health = 260;
    private const int Damage = 7;

    /// <summary>Seconds between shots.</summary>
    private const float Gap = 0.22f;

    /// <summary>Metres that it drifts to either side of its point.</summary>
    private const float Sway = 1.6f;

    /// <summary>Unless told otherwise it comes down from here, above the view.</summary>
    private static readonly Vector3 Descent = new(0, 12, 4);

    public static void AddTo(RoomSite site)
    {
        foreach (var entry in site.Node.Each("drones"))
        {
            // The point goes in before the drone is built, because its position gives both the
            // default start and the flying height. A point at (3, 2, 0) without "from" starts its
            // drone at (3, 14, 4).
            var point = new SceneObject("Hovering point");
            site.Put(point, entry.Allowing("at", "from", "sway", "health", "after", "delay"));
            var start = entry.Point("from", point.Transform.LocalPosition + Descent);
            var drone = Build(entry.Get("health", Health), point.Transform, entry.Get("sway", Sway));
            site.Object.Adopt(drone).Transform.SetLocalPose(start, point.Transform.LocalRotation);

            // An entry with "after" waits for kills, and the cue then takes that number. If the
            // cast gives null, the assignment is skipped and "after" is not read.
            var cue = Senses.Add(drone, entry.Find("after") is null ? Sense.RoomStart : Sense.Kills, entry.Get("delay", 0.5f));
            (cue as BanditKilledCountTrigger)?.m_KillCount = entry["after"].As<int>();
            drone.Require<AICharacter>().OnDead += _ => HushIfLast(site.Room);
        }
    }

    private static SceneObject Build(int health, Transform point, float sway)
    {
        var root = new SceneObject("Drone");
        var model = Flyers.Build(root, "drone", new AICharacter(), health, EnemyType.Bandit);
        // Needs the activator that Flyers.Build has just put on the root.
        root.Require<EnemyIndicatorActivator>().SetActivationType(EnemyIndicatorActivator.ActivateAt.Alerted);
        Markers.HealthBar(root, 0.7f);
        for (var rotor = 1; rotor <= 4; rotor++)
        {
            model.Part($"Rotor {rotor}").Spin(secondsATurn: 0.14f);
        }

        // Takes the broken pieces out of the model, so that hiding the model does not hide them as
        // well.
        var (wreck, pieces) = Flyers.Wreck(root, model);
        WorldEffects.Explosion().On(wreck, scale: 0.4f);
        root.Add(new SelectionOutline { m_SelectionColor = Theme.Reward });

        // Off until the alert, as it buzzes from its first frame.
        var movement = root.Add(new FlyingVehicleMovement
        {
            Enabled = false,
            m_Model = model.Transform,
            m_MovementSFX = Sounds.Drone,
            Height = point.Position.Y,
            m_PitchAmount = 22,
            m_RollAmount = 18,
            m_SwaySpeed = 4,
            m_RotationSpeed = 4,
        });
        // HushIfLast relies on this too: a drone not yet alerted is still disabled and does not
        // keep the loop going.
        root.Add<AlertController>().OnAlerted += () => movement.Enabled = true;
        root.Add(new DroneBehaviour
        {
            m_Model = model,
            m_MovementSpeed = 15,
            m_HoveringSpeed = 1.7f,
            m_HoveringDelay = new Timer(1.3f, 0.4f),
            m_HoveringPoints = [new() { m_Point = point, m_EdgeOffset = [sway * Vector3.Left, sway * Vector3.Right] }],
        });
        root.Add(new DroneDestroyHandler
        {
            m_ActualDrone = model,
            m_BrokenDrone = wreck,
            m_BrokenDroneRb = pieces,
            m_ForceAmount = 230,
            m_ExplosionRadius = 4,
            m_TorqueAmount = new Vector3(9, 5, 12),
            m_ExplosionSfx = Sounds.SmallExplosion,
        });
        AddGun(root, model);
        return root;
    }

    /// <summary>The shots leave from the root: each is aimed along the last, so the model's tilt would add up.</summary>
    private static void AddGun(SceneObject root, SceneObject model)
    {
        var sideways = 90 * Vector3.Up;
        // Taken before AddTo poses the root, so the part's world position can serve as an offset
        // from the root.
        var muzzle = root.Child("Muzzle", model.Part("Muzzle").Transform.Position);
        // MachineGun sizes its pool from the gap it is given: 0.22 * 0.8 is 0.176 seconds, and 1.3
        // / 0.176 rounds up to 8, plus 1 makes 9 bullets. A longer gap here would mean a smaller
        // pool.
        muzzle.Add(new DroneGun
        {
            m_Muzzle = model.Part("Gun").OnHub(sideways).Transform,
            m_InitialRotation = sideways,
            m_MuzzleSpeed = 900,
            m_FiringDelay = new Timer(Gap, Gap / 5),
            m_GunWeapon = Flyers.MachineGun(muzzle, Damage, Gap * 0.8f),
        });
    }

    /// <summary>All drones share one loop, which would otherwise run until the level ends.</summary>
    private static void HushIfLast(Room room)
    {
        // Called from OnDead, so it counts on IsDead being true by then for the drone that is
        // dying; otherwise that drone would keep the loop alive.
        var drones = room.GetAllInChildren<FlyingVehicleMovement>();
        if (!drones.Exists(drone => drone.Enabled && !drone.Require<AICharacter>().IsDead))
        {
            AudioManager.Stop(Sounds.Drone);
        }
    }
}
