using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>
/// Builds the helicopter ride along paths. Each room has a leg that leads to it, and a short sweep that is flown back and
/// forth while it is fought. Rooms are passed from right to left, as the player sees them from the right door.
/// </summary>
internal static class PathRide
{
    // Metres a second.
    private const float SweepSpeed = 0.7f, SlowSpeed = 4f, LeavingSpeed = 7f, CruiseSpeed = 11f;

    /// <summary>Metres to either side of a room's position: of its sweep, and of the slow straight.</summary>
    private const float SweepReach = 2f, SlowReach = 8f;

    /// <summary>Where the take-off is filmed from: behind the parked helicopter, on the side of its closed door.</summary>
    private static readonly Vector3 Onlooker = new(-9f, 2.2f, -14f);

    public static void AddTo(LevelSite level, DataNode node)
    {
        Rides.StayAboard(level, node.Allowing("at", "facing", "legs"));
        var routes = node["legs"].Items.Select(leg => leg.Items.Select(point => point.Point()).ToList()).ToList();
        if (routes.Count != level.Rooms.Count || routes[0].Count == 0)
        {
            throw node["legs"].Expected("a list of points for each room, the first starting above the pad");
        }

        var helicopter = new PoliceHelicopter(noseYaw: 0f);
        var root = helicopter.Root;
        level.Roots.Add(root);
        root.Transform.SetPose(
            node["at"].Point() + Vector3.Up * PoliceHelicopter.FloorHeight, Quaternion.Euler(0f, node.Get("facing", 0f), 0f));
        root.Add(new Helicopter { Enabled = false });
        root.Add(new HiddenFromKillCamera { m_Meshes = helicopter.Meshes });
        root.Add(new CallPlayerToHelicopter
        {
            m_StandingPoint = helicopter.Seat.Transform,
            m_InitialLookAt = helicopter.View,
            m_Door1 = helicopter.LeftDoor,
            m_Door2 = helicopter.RightDoor,
        });

        var pilot = root.Add(new HelicopterChangePath { m_Speed = SlowSpeed });
        var legs = routes.Select((route, index) => AddLeg(level, pilot, route, index)).ToList();
        var takeOff = root.Add(new HelicopterTakeOff
        {
            m_Spline = legs[0],
            m_TakeOffDuration = 3.5f,
            m_TakeOffEase = Curve.Smooth((0f, 0f), (0.35f, 0.03f), (0.7f, 0.4f), (1f, 1f)),
            m_HelicopterSFX = Sounds.Rotor,
        });
        FilmTakeOff(level, helicopter, takeOff);
        foreach (var (index, site) in level.Rooms.Index())
        {
            AddHover(site, pilot, legs[index], legs.ElementAtOrDefault(index + 1));
        }
    }

    /// <summary>
    /// The boarding and the take-off are seen from the pad. The picture cuts there as the player reaches his place in the
    /// cabin, before the view that followed him can move into his eyes, through the door that shuts behind him.
    /// </summary>
    private static void FilmTakeOff(LevelSite level, PoliceHelicopter helicopter, HelicopterTakeOff takeOff)
    {
        var camera = helicopter.FilmFrom(level.Root.Child("Camera mount", helicopter.Root.Transform.TransformPoint(Onlooker)));
        camera.Add(new HidesFirstPersonOverlay { m_Body = level.Rig.Character });
        camera.SetActive(false);
        var walk = level.Rig.Player.Require<MoveToTarget>();
        walk.OnTargetAlmostReached += Board;
        takeOff.m_OnTakeOffEnd.Bind(() => Show(false));

        void Board()
        {
            walk.OnTargetAlmostReached -= Board;
            Show(true);
        }

        void Show(bool isOutside)
        {
            camera.SetActive(isOutside);
            level.Rig.Character.TurnOnFirstPersonDepthCamera(!isOutside);
        }
    }

    /// <summary>It begins along the sweep before it, so that the hop onto it is short wherever that room is won.</summary>
    private static HelicopterMoveAlongPath AddLeg(LevelSite level, HelicopterChangePath pilot, List<Vector3> route, int index)
    {
        var leaving = index == 0 ? [] : Beside(level.Rooms[index - 1], SweepReach, -SweepReach, -SlowReach);
        var arriving = Beside(level.Rooms[index], SlowReach, (SlowReach + SweepReach) / 2f, SweepReach);
        var speed = index == 0 ? CruiseSpeed : SlowSpeed;
        return AddPath(level, pilot, $"Leg {index + 1}", [.. leaving, .. route, .. arriving], speed);
    }

    private static void AddHover(
        RoomSite site, HelicopterChangePath pilot, HelicopterMoveAlongPath leg, HelicopterMoveAlongPath? next)
    {
        var sweep = AddPath(site.Level, pilot, "Sweep", Beside(site, SweepReach, -SweepReach), SweepSpeed);
        var turn = pilot.Object.Add(new HelicopterChangeDirection { m_Path = sweep, m_RotationSpeed = 90f });
        leg.RecheadEnd.Bind(() => pilot.ChangeTo(sweep));
        sweep.RecheadEnd.Bind(() => turn.Change(rotate: false));
        sweep.ReachedBeginning.Bind(() => turn.Change(rotate: false));

        var zone = site.Object.Child("Hover zone").WithVolume(new Vector3(2f * SlowReach, 3f, 6f));
        var hover = zone.Add(new HelicopterHoverTrigger { m_TriggerEventLauncher = zone.Add<TriggerEventLauncher>() });
        hover.m_OnReached.Bind(() => leg.SetSpeed(SlowSpeed));
        if (next is null)
        {
            return;
        }

        var end = site.Object.Child("Room's end", Vector3.Left * (SweepReach + 2f)).WithVolume(new Vector3(1f, 3f, 6f));
        end.Add(new RoomEndHelicopterTrigger { m_TriggerEventLauncher = end.Add<TriggerEventLauncher>() })
            .m_TriggerEvent.Bind(() => next.SetSpeed(LeavingSpeed));
        hover.m_OnExit.Bind(() => next.SetSpeed(CruiseSpeed));
        site.Room.m_RoomComplete.Bind(() => pilot.ChangeTo(next));
    }

    /// <summary>World points so many metres to the right of a room's position.</summary>
    private static List<Vector3> Beside(RoomSite site, params float[] offsets) =>
        [.. offsets.Select(x => site.Object.Transform.TransformPoint(Vector3.Right * x))];

    private static HelicopterMoveAlongPath AddPath(
        LevelSite level, HelicopterChangePath pilot, string name, List<Vector3> points, float speed)
    {
        var path = level.Root.Child(name);
        return path.Add(new HelicopterMoveAlongPath
        {
            Helicopter = pilot.Transform,
            Spline = path.Add(new Spline { Points = points }),
            Speed = speed,
        });
    }
}
