using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Builds the car chase: the player's pickup, the endless road and the gang's cars.</summary>
internal static class Chase
{
    private const float Length = CarLevelScrollingObjectController.SegmentLength;

    /// <summary>A segment's road starts this far past its origin, so that it is in place before the player gets there.</summary>
    private const float RoadLead = 40f;

    /// <summary>Metres behind the player at which the first cars start, and at which replacements appear.</summary>
    private const float HeadStart = 19f, SpawnDistance = 55f;

    /// <summary>A car that has fallen this far behind is blown up.</summary>
    private const float LostDistance = 100f;

    private static readonly float[] Lanes = [-2f, 2f];

    public static void AddTo(LevelSite level, DataNode node)
    {
        node.Allowing("speed", "cars");
        if (level.Rooms is not [var site])
        {
            throw level.Node["rooms"].Expected("one room in a chase");
        }

        var player = AddPlayerCar(site, node.Get("speed", 24f));
        var start = Gate(level.Root, "Chase start", player.Transform.Position.Z + 3f).Add<TriggerEventLauncher>();
        var cars = node["cars"].Items.Select((entry, index) => AddCar(site, entry, index, player, start)).ToList();
        var (first, second) = (Segment(level, 1), Segment(level, 2));
        var replacements = Gate(level.Root, "Replacements", -Length).Add(new EnemyCarStartTriggerAfterRoomStart
        {
            m_EnemyCarsRoomStartVariant = cars.FindAll(car => car.StartAtRoomStartTrigger),
            m_EnemyCarsAfterRoomStartVariant = cars.FindAll(car => !car.StartAtRoomStartTrigger),
            m_SpawnPositionsHolder = [SpawnPlaces(first), SpawnPlaces(second)],
        });
        level.Root.Add(new CarLevelScrollingObjectController
        {
            m_ScrollingEnvironment1 = first.Transform,
            m_ScrollingEnvironment2 = second.Transform,
            m_EnvironmentInstantiateTrigger = Gate(level.Root, "Next segment", Length).Add<TriggerEventLauncher>(),
            m_EnemyCarAfterRoomStartTrigger = replacements.Transform,
        });
        level.Root.Add(new CheckCarsUnconditionalBehavior
        {
            m_EnemyCars = cars,
            m_Enemy = [.. cars.SelectMany(car => car.NpcArray)],
            m_PlayerCarController = player,
            m_EnemySelfDestroyDis = LostDistance,
        });

        // The kill camera's bullet flies to a fixed point, which a rider has left long before; his car's crash is the finale.
        level.Rig.Root.GetInChildren<KillCamController>(includeInactive: true)!.Object.DestroyNow();
        site.Room.m_LevelCompleteCallDelay = 2f;
    }

    /// <summary>Deep enough that no frame is long enough to jump it.</summary>
    private static SceneObject Gate(SceneObject parent, string name, float z) =>
        parent.Child(name, Vector3.Forward * z).WithVolume(new Vector3(14f, 4f, 6f));

    private static PlayerCarController AddPlayerCar(RoomSite site, float speed)
    {
        var (level, _, room) = site;
        var seat = room.StandingPosition ?? throw site.Node.Error("expected a room in which the player halts");
        var car = level.Root.Child("Police car", seat.Position.Flat + Vector3.Forward * 1.6f);
        var model = car.Adopt(SceneryObjects.Prop("police-pickup"));
        model.GetAllInChildren<Collider>(includeInactive: true).ForEach(solid => solid.DestroyNow());
        model.Add(new ObjectVibrationEffect { amplitude = 0.04f });
        var horizon = new Placement("backdrop") { Variant = Backdrops.OpenRoad };
        car.Adopt(SceneryObjects.Prop(horizon, level.Setting)).Require<MeshRenderer>().CastsShadows = false;

        seat.SetParent(car.Transform);
        room.InitialLookAtTarget.SetParent(car.Transform);
        level.Rig.Seat(seat, car.Transform);
        level.Rig.Character.grenadePrefab.Root.Add(new InheritedVelocity { m_Velocity = Vector3.Forward * speed });
        var driver = car.Add(new PlayerCarController { Enabled = false, m_Speed = speed });
        car.Add(new ActivateBehavioursOnMissionStart { m_Behaviours = [driver] });
        return driver;
    }

    private static EnemyCarController AddCar(
        RoomSite site, DataNode entry, int index, PlayerCarController player, TriggerEventLauncher start)
    {
        var riders = entry.Allowing("riders", "health", "gap", "colour")["riders"].Items
            .Select(kind => Enemies.Build(kind.Text, kind.OneOf(EnemyDesigns.All.Kinds)))
            .ToList();
        if (riders.Count is 0 or > GangCar.Seats)
        {
            throw entry["riders"].Expected("one or two kinds of gunman");
        }

        var car = GangCar.Build(
            player, riders, entry.Get("health", 450), entry.Get("gap", 17f), entry.Get<Color?>("colour", null));
        car.m_RoomStartTrigger = start;
        car.StartAtRoomStartTrigger = index < Lanes.Length;

        // Those that wait are parked further back, for the one frame before they are hidden.
        var (row, lane) = Math.DivRem(index, Lanes.Length);
        var place = new Vector3(Lanes[lane], 0f, player.Transform.Position.Z - HeadStart * (1 + row) - 4f * lane);
        site.Object.Adopt(car.Object).Transform.SetPose(place, Quaternion.Identity);
        return car;
    }

    /// <summary>Its walkable area reaches back over the segment before, where the cars still are when it takes over.</summary>
    private static SceneObject Segment(LevelSite level, int number)
    {
        var segment = level.Root.Child($"Road {number}");
        var road = new Placement("highway", Vector3.Forward * RoadLead) { Size = (0, 0, Length), Variant = number };
        segment.Adopt(SceneryObjects.Fixed(level.Setting, [road]));
        const float Side = 6f, From = -LostDistance, To = Length + RoadLead;
        segment.Child("Lanes").Add(new NavSurface
        {
            Floors = [[new(-Side, 0f, From), new(-Side, 0f, To), new(Side, 0f, To), new(Side, 0f, From)]],
        });
        return segment;
    }

    private static CarSpawnPositionHolder SpawnPlaces(SceneObject segment)
    {
        var holder = segment.Child("Spawn places", Vector3.Back * SpawnDistance);
        return holder.Add(new CarSpawnPositionHolder
        {
            SpawnPositions = [.. Lanes.Select(x => holder.Child("Spawn place", new Vector3(x, 0f, -2f * x)).Transform)],
        });
    }
}
