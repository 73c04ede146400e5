/*
 * Populates each room in a fixed order, then links rooms to one another. Add creates places and
 * civilians before enemies, because enemy entries refer to them by name, and checks the waves,
 * fences off the player and sets the ambush only when the enemies exist. AddToLevel runs after
 * every room has been through Add, since a fleeing enemy needs the covers and places of later
 * rooms. Put and Named are the shared helpers: one poses and registers an object, the other finds
 * a component by a registered name.
 */
namespace Valkor.Content;

/// <summary>Fills the rooms of a level file with their enemies and civilians; docs/enemies.md describes the entries.</summary>
public static class RoomCast
{
    public static readonly string[] Keys =
        ["covers", "places", "waypoints", "hostages", "bystanders", "enemies", "spawner", "ambush", "drones", "gunship"];

    public static void Add(RoomSite site)
    {
        site.Room.m_GetAllOnAwake = true;
        // Waves.Join and Waves.AddTo both require this component, so it goes on before any enemy.
        site.Object.Add<EnemyAlertByKillCount>();
        EnemyPlaces.AddTo(site);
        Civilians.AddTo(site);
        foreach (var entry in site.Node.Each("enemies"))
        {
            // Entries are built in file order, so "calledBy" can name only an enemy listed
            // earlier.
            EnemyEntry.Add(site, entry);
        }

        Drones.AddTo(site);
        Waves.AddTo(site);
        Civilians.AddGuards(site);
        FenceOffPlayer(site);
        if (site.Node.Find("ambush") is { } ambush)
        {
            AddAmbush(site, ambush);
        }
    }

    /// <summary>Adds what reaches across rooms, once all have their cast.</summary>
    public static void AddToLevel(LevelSite level)
    {
        level.Controller.Object.Add<EnemyHiveMind>();
        foreach (var site in level.Rooms)
        {
            foreach (var entry in site.Node.Each("enemies").Where(entry => entry.Find("flee") is not null))
            {
                AddFlight(site, entry);
            }
        }

        Waves.AddLoopIncrease(level);
    }

    /// <summary>The component that a name in the file stands for.</summary>
    internal static T Named<T>(this RoomSite site, DataNode name, string expected)
        where T : class => site.Level.Named(name).Get<T>() ?? throw name.Expected($"the name of {expected}");

    /// <summary>An entry's object under its room, facing the player's standing position unless it says otherwise.</summary>
    internal static void Put(this RoomSite site, SceneObject item, DataNode entry)
    {
        var position = entry["at"].Point();
        // By default he looks at the room's origin: from (0, 0, 8) the direction is (0, 0, -1), a
        // yaw of 180.
        var facing = entry.Get("facing", Quaternion.LookRotation(-position.Flat).EulerAngles.Y);
        site.Object.Adopt(item).Transform.SetLocalPose(position, Quaternion.Euler(0, facing, 0));
        if (entry.Find("name") is { } name)
        {
            site.Level.Name(name, item);
        }
    }

    /// <summary>
    /// Brawlers walk as near to the standing position as they can. Left free, they would come round the cover and strike from
    /// outside the view; with the ground round it cut away, the nearest point is straight ahead.
    /// </summary>
    private static void FenceOffPlayer(RoomSite site)
    {
        // Inactive objects count, so a charging kind that only the spawner brings also gets the
        // fence; its templates sit under a switched-off shelf. That is why this runs after
        // Waves.AddTo. A blade carrier with KillHeldHostage does not count as charging.
        if (!site.Object.GetAllInChildren<EnemyConfig>(includeInactive: true).Exists(Charges))
        {
            return;
        }

        var position = site.Room.StandingPosition
            ?? throw site.Node.Error("enemies who charge need a room where the player halts");
        // In the child's space the block spans 2.5 m to either side and from 2.7 m behind to 1.3 m
        // ahead (-0.7 ± 2), so 1.3 m is as near as the ground in front stays open.
        position.Object.Child("Out of bounds").Add(new NavObstacle
        {
            Center = new Vector3(0, 0.5f, -0.7f),
            Size = new Vector3(5, 2, 4),
        });

        static bool Charges(EnemyConfig enemy) =>
            enemy.m_Stats.m_WeaponData is EnemyWeaponDataMelee && enemy.Get<KillHeldHostage>() == null;
    }

    private static void AddAmbush(RoomSite site, DataNode node)
    {
        var zone = node.Allowing("at", "size", "enemies").Placed(site.Object, "Ambush")
            .WithVolume(node.Point("size", new Vector3(4, 3, 1)));
        zone.Add(new AlertBanditsBasedOnTrigger
        {
            m_TriggerEventLauncher = zone.Add<TriggerEventLauncher>(),
            m_Player = site.Level.Rig.Player,
            m_Bandits = [.. node["enemies"].Items.Select(name => site.Named<Bandit>(name, "an enemy"))],
        });
    }

    private static void AddFlight(RoomSite site, DataNode entry)
    {
        // The enemy is found again by his registered name, so an entry with "flee" needs a "name".
        var enemy = site.Named<CoverBehaviour>(entry["name"], "an enemy");
        var flight = enemy.Object.Add<FleeRoomBehaviour>();
        // Rooms are numbered from 1 in the file. Starting from his own room and full health makes
        // the first step obey the same rule as the rest: from room 2, steps to 3 at 0.6 and 4 at
        // 0.3 pass, but 4 at 0.6 is refused.
        var (lastRoom, lastHealth) = (site.Level.Rooms.IndexOf(site) + 1, 1f);
        foreach (var node in entry["flee"].Items)
        {
            var (number, health) = (node.Allowing("room", "health", "cover", "at")["room"].As<int>(), node["health"].As<float>());
            if (number <= lastRoom || number > site.Level.Rooms.Count || health <= 0 || health >= lastHealth)
            {
                throw node.Error("expected a later room and a lower health, above 0, than in the step before");
            }

            (lastRoom, lastHealth) = (number, health);
            var refuge = site.Level.Rooms[number - 1];
            var step = new FleeRoomBehaviour.FleeData { FleeRoom = refuge.Room, HealthPercentage = health };
            if (node.Find("cover") is { } cover)
            {
                (step.FleeToCover, step.FleeCover) = (true, site.Named<EnemyCoverPlace>(cover, "a cover"));
            }
            else
            {
                step.FleePosition = EnemyPlaces.AddStanding(refuge, node["at"].Point()).Transform;
            }

            flight.m_FleeData.Add(step);
            // AllowNearby compares local positions, so the world position of the destination is
            // first brought into the refuge's space. The refuge's places join those he already
            // has.
            EnemyPlaces.AllowNearby(refuge, enemy, refuge.Object.Transform.InverseTransformPoint(step.Destination!.Position));
        }

        if (!FleeRoomBehaviour.FleeDataValidation(flight.m_FleeData, out var problem))
        {
            throw entry["flee"].Error(problem);
        }
    }
}
