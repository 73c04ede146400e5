namespace Valkor.Content;

/// <summary>Builds the helicopter ride that spirals up a tower, clockwise, from room to room.</summary>
internal static class TowerRide
{
    /// <summary>The last seconds of the flight in, which are seen from the cabin.</summary>
    private const float InsideFor = 1.8f;

    /// <summary>Where a room's stopper is: the helicopter drifts on to the left until the player touches it.</summary>
    private static readonly Vector3 Stopper = new(-2.6f, 0f, 0f);

    /// <summary>
    /// Where the view turns on the way to the next room, from the seat: ahead along the flight, to the tower's next corner
    /// and the city past it, rather than into the glass close by.
    /// </summary>
    private static readonly Vector3 LookAhead = new(-10.9f, 0.6f, 16.8f);

    public static void AddTo(LevelSite level, DataNode node)
    {
        Rides.StayAboard(level, node.Allowing("centre", "from", "seconds"));
        var rooms = level.Rooms.ConvertAll(site => site.Room);
        var heights = rooms.ConvertAll(room => room.Transform.Position.Y);
        if (rooms.Count < 2 || heights.Zip(heights.Skip(1)).Any(pair => pair.Second <= pair.First))
        {
            throw level.Node["rooms"].Expected("two rooms or more, each higher than the one before");
        }

        // A root of the scene, which is how a stopper knows it; it faces the tower, and so flies sideways.
        var helicopter = new PoliceHelicopter(noseYaw: -90f);
        var (root, first, seconds) = (helicopter.Root, rooms[0], node.Get("seconds", 5f));
        level.Roots.Add(root);
        root.Transform.SetPose(first.Transform.TransformPoint(node["from"].Point()), first.Transform.Rotation);
        level.Rig.Seat(helicopter.Seat.Transform, root.Transform);
        root.Add<Helicopter>();
        root.Add(new StartLevelFromHelicopter
        {
            m_FirstRoomStart = first.StandingPosition!,
            m_FirstRoomLookAt = first.InitialLookAtTarget,
            m_StandingPointInsideHelicopter = helicopter.Seat,
            m_InitialLookAt = helicopter.View,
            m_DoorToOpen = helicopter.RightDoor,
            m_Duration = seconds,
            m_HellcopterMovement = root.Add(new HellCopterMovement
            {
                Enabled = false,
                m_Rooms = rooms,
                m_HelicopterMeshList = helicopter.Meshes,
                m_BuildingCenter = level.Root.Child("Tower's axis", node.Point("centre", default)).Transform,
                m_AngleSpeed = new Vector2(1.2f, 20f),
                m_DisplacementSpeed = new Vector2(2.5f, 10f),
            }),
        });

        var look = level.Rig.Player.GetInChildren<CameraLook>(includeInactive: true)!;
        var aim = level.Rig.Player.GetInChildren<LookAtTarget>(includeInactive: true)!;
        var ahead = helicopter.Seat.Object.Child("Look ahead", LookAhead).Transform;
        foreach (var room in rooms)
        {
            var stopper = room.Object.Child("Stopper", Stopper).WithVolume(new Vector3(2f, 3f, 5f));
            stopper.Add<TriggerEventLauncher>();
            stopper.Add<HellCopterMovementStopper>();

            // The room's own clamp would hold the view still while the cabin turns round it.
            room.m_RoomComplete.Bind(() => look.SetLookAtClamp(helicopter.Seat));
            if (room != rooms[^1])
            {
                room.m_RoomComplete.Bind(() => aim.Target = ahead);
            }
        }

        var windows = level.Root.Add(new RandomizeWindowStyles { m_WindowName = "window" });
        windows.GetWindows();
        windows.Randomize(new Rng(rooms.Count));
        FilmApproach(level, helicopter, seconds);
    }

    /// <summary>The flight in is seen from outside. Shortly before it ends, the view goes into the officer's eyes.</summary>
    private static void FilmApproach(LevelSite level, PoliceHelicopter helicopter, float seconds)
    {
        var camera = helicopter.FilmFrom(helicopter.Root.Child("Camera mount", new Vector3(-6f, 1.2f, 11f)));

        // Reaching a place is what takes the view there, and he stands on this one already.
        var walk = level.Rig.Player.Require<MoveToTarget>();
        (walk.m_Target, walk.Enabled) = (helicopter.Seat.Transform, false);
        walk.OnTargetReached +=
            () => Tweens.After(ThirdPersonBehaviour.CAM_ANIMATE_TIME, () => camera.SetActive(false)).LinkedTo(camera);
        helicopter.Root.Add(new ActivateBehavioursOnMissionStart { m_Behaviours = [walk], m_Delay = seconds - InsideFor });
    }
}
