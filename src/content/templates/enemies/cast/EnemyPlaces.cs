using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>A room's covers, standing places and waypoints, and which of them each enemy may use.</summary>
public static class EnemyPlaces
{
    /// <summary>From a hiding enemy to the near face of his cover.</summary>
    private const float Gap = 0.55f;

    /// <summary>From a hiding enemy to the edge that he steps out past, and the length of that step.</summary>
    private const float Edge = 0.3f;
    private const float Sidestep = 0.9f;

    /// <summary>Places that differ by less in height are on one floor.</summary>
    private const float Storey = 0.5f;

    /// <summary>Above the ground, places farther apart than this are taken to be on different decks.</summary>
    private const float DeckReach = 5;

    private const float TowardsPlayer = 180;

    // Left and right are the player's: the side on which he sees the enemy step out.
    private static readonly Dictionary<string, EnemyCoverPlace.CoverType> Types = new()
    {
        ["crouch"] = EnemyCoverPlace.CoverType.Crouch,
        ["left"] = EnemyCoverPlace.CoverType.StandingLeft,
        ["right"] = EnemyCoverPlace.CoverType.StandingRight,
        ["creep"] = EnemyCoverPlace.CoverType.CrouchWalk,
    };

    /// <summary>The pieces that a room's covers stand "behind", in the room's space.</summary>
    public static IEnumerable<Placement> Shelters(DataNode room)
    {
        foreach (var entry in room.Each("covers").Where(entry => entry.Find("behind") is not null))
        {
            var piece = entry["behind"].PieceName();
            var size = Pieces.Named(piece).Size.Vector;
            var aside = TypeOf(entry) switch
            {
                EnemyCoverPlace.CoverType.StandingLeft => Edge - size.X / 2,
                EnemyCoverPlace.CoverType.StandingRight => size.X / 2 - Edge,
                _ => 0,
            };
            var facing = entry.Get("facing", TowardsPlayer);
            var position = entry["at"].Point() + Quaternion.Euler(0, facing, 0) * new Vector3(aside, 0, Gap + size.Z / 2);
            yield return new Placement(piece, position, facing - TowardsPlayer);
        }
    }

    internal static void AddTo(RoomSite site)
    {
        site.Object.Add<CoverSystem>();
        foreach (var entry in site.Node.Each("covers"))
        {
            AddCover(site, entry);
        }

        foreach (var entry in site.Node.Each("places"))
        {
            var item = new SceneObject("Standing place");
            site.Put(item, entry.Allowing("at", "name", "upright", "once"));
            item.Add(new EnemyStandingPlace
            {
                m_DisableCrouchFiring = entry.Get("upright", false),
                m_UnavailableAfterUse = entry.Get("once", false),
            });
        }

        if (site.Node.Find("waypoints") is { } waypoints)
        {
            site.Room.WaypointsCollection = site.Object.Add(new WaypointsCollection
            {
                Waypoints = AddWaypoints(site, waypoints),
            });
        }
    }

    /// <summary>Each faces the next, so that a patrol pauses looking the way it will go.</summary>
    internal static List<Waypoint> AddWaypoints(RoomSite site, DataNode list)
    {
        var points = list.Items.Select(point => point.Point()).ToList();
        var facings = points.Select((point, i) => Quaternion.LookRotation((points[(i + 1) % points.Count] - point).Flat));
        return [.. points.Zip(facings,
            (point, facing) => site.Object.Child("Waypoint", point, facing.EulerAngles).Add<Waypoint>())];
    }

    /// <summary>A place made for one enemy. Nobody checked that he can be seen kneeling there, so he stays upright.</summary>
    internal static EnemyStandingPlace AddStanding(RoomSite site, Vector3 position) =>
        site.Object.Child("Own place", position, TowardsPlayer * Vector3.Up)
            .Add(new EnemyStandingPlace { m_DisableCrouchFiring = true });

    /// <summary>
    /// Lets an enemy use the places that he can walk to from a point. An empty list would allow every place of the room, so he
    /// always gets a standing place at that point, and without a cover he prefers it.
    /// </summary>
    internal static void AllowNearby(RoomSite site, CoverBehaviour enemy, Vector3 from)
    {
        var near = site.Object.GetAllInChildren<EnemyPlace>(includeInactive: true).FindAll(place =>
            MathF.Abs(place.Transform.LocalPosition.Y - from.Y) < Storey
            && (from.Y < Storey || Vector3.Distance(place.Transform.LocalPosition, from) < DeckReach));
        if (!enemy.PrefersStandingPosition)
        {
            enemy.m_AllowedCoverPlaces.AddRange(near.OfType<EnemyCoverPlace>());
        }

        enemy.m_AllowedStandingPlaces.AddRange(near.OfType<EnemyStandingPlace>().Where(place => place.Name != "Own place"));
        enemy.m_AllowedStandingPlaces.Add(AddStanding(site, from));
        enemy.PrefersStandingPosition = enemy.m_AllowedCoverPlaces.Count == 0;
    }

    private static EnemyCoverPlace.CoverType TypeOf(DataNode entry) =>
        entry.Find("type")?.OneOf(Types) ?? EnemyCoverPlace.CoverType.Crouch;

    private static void AddCover(RoomSite site, DataNode entry)
    {
        var item = new SceneObject("Cover");
        site.Put(item, entry.Allowing("at", "facing", "name", "type", "behind", "step", "walkTo", "once"));
        item.Transform.LocalEulerAngles = entry.Get("facing", TowardsPlayer) * Vector3.Up;
        var type = TypeOf(entry);
        item.Add(new EnemyCoverPlace
        {
            m_Cover = type,
            m_RotateTowardsPlayer = entry.Find("facing") is null,
            m_MoveDistance = entry.Get("step", Sidestep),
            m_WalkTo = type == EnemyCoverPlace.CoverType.CrouchWalk
                ? site.Object.Child("Walk to", entry["walkTo"].Point()).Transform
                : null,
            m_UnavailableAfterUse = entry.Get("once", false),
        });
    }
}
