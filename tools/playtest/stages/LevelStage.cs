using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>Boots the game and goes from the menu straight into the current mission.</summary>
public static class LevelStage
{
    public static void Open() => Open(null);

    /// <summary>Plays a level file from outside the campaign in the current mission's place.</summary>
    public static void Open(string? file)
    {
        GameContent.Boot();
        Routine.Start(Enter(file));
    }

    private static IEnumerator Enter(string? file)
    {
        yield return Wait.Until(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        if (file is not null)
        {
            LevelScenes.Register(file, () => YamlReader.Parse(file, File.ReadAllText(file)));
            var level = LevelManager.Instance.GetCurrentLevelData();
            (level.PrimarySceneRef, level.WorldSceneRef) = (file, LevelScenes.WorldOf(file));
        }

        MainMenuHandler.Instance.LoadGameLevel(LevelManager.Instance.CurrentLevelNumber);
    }
}
