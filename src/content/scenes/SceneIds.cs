namespace Valkor.Content;

/// <summary>The scenes' ids in the catalogue.</summary>
public static class SceneIds
{
    public const string Boot = "Boot";
    public const string Menu = "MainMenuNew";
    public const string LevelUI = "LevelUI";

    public static string Level(int number) => $"levels/{number:00}";
}
