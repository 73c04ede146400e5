namespace Valkor.Content;

/// <summary>Builds the helicopter ride that spirals up a tower, clockwise, from room to room.</summary>
internal static class TowerRide
{
    /// <summary>Where a room's stopper is: the helicopter drifts on to the left until the player touches it.</summary>
    private static readonly Vector3 Stopper = new(-2.6f, 0f, 0f);

    public static void AddTo(LevelSite level, DataNode node)
    {
        Rides.StayAboard(level, node.Allowing("centre", "from", "seconds"));
        var rooms = level.Rooms.ConvertAll(site => site.Room);
        if (rooms.Count < 2 || rooms.Zip(rooms.Skip(1)).Any(pair => pair.Second.Transform.Position.Y <= pair.First.Transform.Position.Y))
        {
            throw level.Node["rooms"].Expected("two rooms or more, each higher than the one before");
        }

        // A root of the scene, which is how a stopper knows it; it faces the tower, and so flies sideways.
        var helicopter = new PoliceHelicopter(noseYaw: -90f);
        var (root, first) = (helicopter.Root, rooms[0]);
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
            m_Duration = node.Get("seconds", 4f),
            m_HellcopterMovement = root.Add(new HellCopterMovement
            {
                Enabled = false,
                m_Rooms = rooms,
                m_HelicopterMeshList = helicopter.Meshes,
                m_BuildingCenter = level.Root.Child("Tower's axis", node.Point("centre", default)).Transform,
                m_AngleSpeed = new Vector2(1.2f, 20f),
                m_DisplacementSpeed = new Vector2(2.5f, 9f),
            }),
        });

        var look = level.Rig.Player.GetInChildren<CameraLook>(includeInactive: true)!;
        foreach (var room in rooms)
        {
            var stopper = room.Object.Child("Stopper", Stopper).WithVolume(new Vector3(2f, 3f, 5f));
            stopper.Add<TriggerEventLauncher>();
            stopper.Add<HellCopterMovementStopper>();

            // The room's own clamp would hold the view still while the cabin turns round it.
            room.m_RoomComplete.Bind(() => look.SetLookAtClamp(helicopter.Seat));
        }

        var windows = level.Root.Add(new RandomizeWindowStyles { m_WindowName = "window" });
        windows.GetWindows();
        windows.Randomize(new Rng(rooms.Count));
        FilmApproach(level, root);
    }

    /// <summary>The flight in is seen from outside, until the view has gone into the officer's eyes.</summary>
    private static void FilmApproach(LevelSite level, SceneObject helicopter)
    {
        var camera = helicopter.Child(PlayerCameras.OutsideName, new Vector3(17f, 3.5f, 7f));
        camera.Add(new VirtualCamera { Priority = 300, FieldOfView = 58f, LookAt = helicopter.Child("Subject", Vector3.Up).Transform });
        level.Rig.Player.Require<MoveToTarget>().OnTargetReached +=
            () => Tweens.After(ThirdPersonBehaviour.CAM_ANIMATE_TIME, () => camera.SetActive(false)).LinkedTo(camera);
    }
}
