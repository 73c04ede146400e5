using Valkor.Content;

namespace Valkor.Tests;

/// <summary>Wakes each level's solids alone, and holds its path and its people against them.</summary>
public sealed class LevelLayoutTests : GameTest
{
    private const float Reach = 0.6f;
    private const float BodyRadius = 0.35f;
    private const float Stride = 0.25f;

    public static TheoryData<string> Files => [.. LevelScenes.Files];

    [Theory]
    [MemberData(nameof(Files))]
    public void ThePathIsClearAndEveryoneStandsOnTheFloorWithinReach(string file)
    {
        LoadManagers();
        var level = LevelBuilder.Build(DataFiles.Yaml(file));
        Scenes.Open("World", LevelWorld.Build(level.Node), SolidsOf(level.Root));

        List<string> faults = [.. OffTheFloor(level), .. Obstructions(level), .. level.Rooms.SelectMany(LinesOfFire.Faults)];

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

    /// <summary>The run is over at the finish, or else where it turns off for the last standing position.</summary>
    private static IEnumerable<string> Obstructions(LevelSite level)
    {
        var path = level.Path.Spline;
        var end = level.Root.GetAllInChildren<TriggerEventLauncher>(includeInactive: true)
            .Where(gate => gate.Name is "Entry" or "Finish")
            .Select(gate => path.Project(gate.Transform.Position).Percent)
            .DefaultIfEmpty()
            .Max();
        var wasBlocked = false;
        for (var percent = 0.0; percent < end; percent += Stride / path.Length)
        {
            var place = path.EvaluatePosition(percent);
            var isBlocked =
                Physics.CheckSphere(place + Vector3.Up * 0.95f, BodyRadius, LayerMask.Of(Layers.Default, Layers.Prop));
            if (isBlocked && !wasBlocked)
            {
                yield return $"the path runs into something at {place}";
            }

            wasBlocked = isBlocked;
        }
    }
}
