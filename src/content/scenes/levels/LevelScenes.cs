using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Makes the two scenes of each file in assets/levels: its world, which stands still, and the mission in it.</summary>
public static class LevelScenes
{
    /// <summary>The levels' files, as "levels/02.yaml".</summary>
    public static IEnumerable<string> Files => DataFiles.List("levels", "*.yaml");

    public static void Register()
    {
        foreach (var id in Enumerable.Range(1, Campaign.LevelCount).Select(SceneIds.Level))
        {
            Register(id, () => DataFiles.Yaml($"{id}.yaml"));
        }
    }

    /// <summary>Registers a level's scene under an id, and its world beside it.</summary>
    public static void Register(string id, Func<DataNode> read)
    {
        Catalogue.AddScene($"{id}/{LightOf(read())}", () => [LevelWorld.Build(read())]);
        Catalogue.AddScene(id, () => LevelBuilder.Build(read()).Roots);
    }

    /// <summary>The id of a registered level's world.</summary>
    public static string WorldOf(string levelId) =>
        Catalogue.All<SceneAsset>()
            .Select(scene => scene.ToString())
            .First(id => id.StartsWith($"{levelId}/", StringComparison.Ordinal));

    /// <summary>A world is named after its light, since that name tells a gun whether to switch its torch on.</summary>
    private static string LightOf(DataNode level) =>
        level["setting"].As<Setting>() == Setting.Skyline ? "night" : level.Get("indoor", false) ? "indoor" : "day";
}
