using Valkor.Content;
using Valkor.Content.Art.Scenery;

namespace Valkor.Tests;

/// <summary>Wakes each level's solids alone, and holds its path and its people against them.</summary>
public sealed class LevelLayoutTests : GameTest
{
    private const float Reach = 0.6f;
    private const float BodyRadius = 0.35f;
    private const float Stride = 0.25f;

    // A rope line has no solid, so nothing stops at it, but the run must still go round its posts and rope.
    private const string RopeLine = "rope-line";
    private const float RopeReach = 0.06f;

    public static TheoryData<string> Files => [.. LevelScenes.Files];

    [Theory]
    [MemberData(nameof(Files))]
    public void ThePathIsClearAndEveryoneStandsOnTheFloorWithinReach(string file)
    {
        LoadManagers();
        var level = LevelBuilder.Build(DataFiles.Yaml(file));
        Scenes.Open("World", LevelWorld.Build(level.Node), SolidsOf(level.Root));

        List<string> faults =
            [.. OffTheFloor(level), .. Obstructions(level), .. RopeCrossings(level), .. level.Rooms.SelectMany(LinesOfFire.Faults)];

        Assert.True(faults.Count == 0, $"{file}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// A hinged or sliding door on the way opens while the officer is still some way off, straight on or from a side, so that
    /// the camera that runs about 4 m behind him is not pressed against it shut.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void ADoorOnTheWayOpensWellBeforeTheOfficerReachesIt(string file)
    {
        const float FarthestOff = 4.5f;
        LoadManagers();
        var level = LevelBuilder.Build(DataFiles.Yaml(file));
        var sensors = level.Root.GetAllInChildren<Door>(includeInactive: true).Select(door => door.Object)
            .Concat(level.Root.GetAllInChildren<SlidingDoor>(includeInactive: true).Select(door => door.m_TriggerEventLauncher.Object));
        List<string> faults = [];
        foreach (var sensor in sensors)
        {
            var volume = sensor.Require<BoxCollider>();
            var opensAt = TheRun(level).Select(feet => feet + Vector3.Up).FirstOrDefault(middle =>
            {
                var local = Vector3.Transform(middle, sensor.Transform.WorldToLocal) - volume.Center;
                return MathF.Abs(local.X) <= volume.Size.X / 2f && MathF.Abs(local.Y) <= volume.Size.Y / 2f
                    && MathF.Abs(local.Z) <= volume.Size.Z / 2f;
            });
            var off = (opensAt - sensor.Transform.Position).Flat.Length();
            if (opensAt != default && off < FarthestOff)
            {
                faults.Add($"the door at {sensor.Transform.Position} opens when he is {off:0.0} m from it");
            }
        }

        Assert.True(faults.Count == 0, $"{file}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// A room's camera flight, which takes the view from the officer as its drones come in, shows them where they come to
    /// hover: well inside its picture, as wide as the view from cover, and not off at its edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void AFlightShowsTheDronesThatComeInIt(string file)
    {
        const float Inside = 0.8f;
        List<string> faults = [];
        foreach (var room in DataFiles.Yaml(file).Each("rooms"))
        {
            if (room.Find("focus") is not { } focus)
            {
                continue;
            }

            // The view from cover is the level's own, in the screen's shape.
            LoadManagers();
            var fromCover = LevelBuilder.Build(DataFiles.Yaml(file)).Rig.Root.RequireInChildren<ThirdPersonBehaviour>().m_VCamTPSAim;
            var upward = MathF.Tan(float.DegreesToRadians(fromCover.FieldOfView / 2f)) * Inside;
            var sideways = upward * Screen.Size.X / Screen.Size.Y;

            var eye = focus["from"].Point();
            var view = Quaternion.Inverse(Quaternion.LookRotation(focus["look"].Point() - eye));
            foreach (var drone in room.Each("drones"))
            {
                var seen = Vector3.Transform(drone["at"].Point() - eye, view);
                if (seen.Z <= 0f || MathF.Abs(seen.X / seen.Z) > sideways || MathF.Abs(seen.Y / seen.Z) > upward)
                {
                    faults.Add($"the flight of the room at {room["at"].Point()} leaves out the drone at {drone["at"].Point()}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{file}:\n{string.Join('\n', faults)}");
    }

    [Theory]
    [InlineData("rooms:\n  - { at: [0, 8], cuver: crouch }", "x.yaml:4", "cuver")]
    [InlineData("rooms:\n  - { at: [30, 8] }", "x.yaml:4", "of the path")]
    [InlineData("rooms:\n  - at: [0, 8]\n    props: [{ piece: barel }]", "x.yaml:5", "barel")]
    public void AMistakeNamesItsLine(string rooms, string place, string problem)
    {
        LoadManagers();
        var file = YamlReader.Parse("x.yaml", $"setting: Downtown\npath: [[0, 0], [0, 9]]\n{rooms}");

        var error = Assert.Throws<DataException>(() => LevelBuilder.Build(file));

        Assert.Contains(place, error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static SceneObject SolidsOf(SceneObject root)
    {
        var copy = root.CloneDormant();
        copy.GetAllInChildren<Component>(includeInactive: true)
            .FindAll(part => part is not Transform
                && !(part is Collider && part.Object.Layer == Layers.Prop && part.Get<GarageDoor>() is null
                    && part.Name != "Shut"))
            .ForEach(part => part.DestroyNow());
        return copy;
    }

    private static IEnumerable<string> OffTheFloor(LevelSite level) =>
        from part in level.Root.GetAllInChildren<Component>(includeInactive: true)
        where part is NavAgent or EnemyPlace && level.Node.Find("chase") is null
        where !Navigation.TryNearestPoint(part.Transform.Position, Reach, out _)
        select $"{part.Object.Path} is off the walkable area, at {part.Transform.Position}";

    private static IEnumerable<string> Obstructions(LevelSite level)
    {
        var wasBlocked = false;
        foreach (var place in TheRun(level))
        {
            var isBlocked =
                Physics.CheckSphere(place + Vector3.Up * 0.95f, BodyRadius, LayerMask.Of(Layers.Default, Layers.Prop));
            if (isBlocked && !wasBlocked)
            {
                yield return $"the path runs into something at {place}";
            }

            wasBlocked = isBlocked;
        }
    }

    private static IEnumerable<string> RopeCrossings(LevelSite level)
    {
        var rooms = level.Node["rooms"].Items.SelectMany(room => PiecesOf(room).Select(piece => piece.Within(room)));
        var ropes = PiecesOf(level.Node).Concat(rooms).Where(piece => piece.Piece == RopeLine).Select(Ends).ToList();
        var run = TheRun(level).ToList();
        return from rope in ropes
               let index = run.FindIndex(place => Distance(place.Flat, rope) < BodyRadius + RopeReach)
               where index >= 0
               select $"the path runs through the rope line at {run[index]}";

        static IEnumerable<Placement> PiecesOf(DataNode owner) => owner.Each("scenery").SelectMany(entry => entry.Placements());
    }

    /// <summary>The run is over at the finish, or else where it turns off for the last standing position.</summary>
    private static IEnumerable<Vector3> TheRun(LevelSite level)
    {
        var path = level.Path.Spline;
        var end = level.Root.GetAllInChildren<TriggerEventLauncher>(includeInactive: true)
            .Where(gate => gate.Name is "Entry" or "Finish")
            .Select(gate => path.Project(gate.Transform.Position).Percent)
            .DefaultIfEmpty()
            .Max();
        for (var percent = 0.0; percent < end; percent += Stride / path.Length)
        {
            yield return path.EvaluatePosition(percent);
        }
    }

    /// <summary>Its posts stand at both ends of its width.</summary>
    private static (Vector3 From, Vector3 To) Ends(Placement rope)
    {
        var width = rope.Size.X > 0 ? rope.Size.X : Pieces.Named(RopeLine).Size.X;
        var half = Quaternion.Euler(0f, (float)rope.Yaw, 0f) * new Vector3(width / 2f, 0f, 0f);
        var middle = rope.Position.Vector.Flat;
        return (middle - half, middle + half);
    }

    private static float Distance(Vector3 point, (Vector3 From, Vector3 To) line)
    {
        var along = line.To - line.From;
        var share = Math.Clamp(Vector3.Dot(point - line.From, along) / along.LengthSquared(), 0f, 1f);
        return Vector3.Distance(point, line.From + along * share);
    }
}
