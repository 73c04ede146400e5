namespace Valkor.Content;

/// <summary>The scenes' ids in the catalogue.</summary>
public static class SceneIds
{
    public const string Boot = "Boot";
    public const string Menu = "MainMenuNew";
    public const string LevelUI = "LevelUI";

    public static string Level(int number) => $"levels/{number:00}";

    /// <summary>Gives a level that is listed but not yet authored an empty scene, so that the numbering holds.</summary>
    internal static void RegisterFixtures()
    {
        foreach (var id in Enumerable.Range(1, Campaign.LevelCount).Select(Level).Where(id => !Catalogue.Has(id)))
        {
            Catalogue.AddScene(id, () => [new SceneObject("Fixture")]);
        }
    }
}
