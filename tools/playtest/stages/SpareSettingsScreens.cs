using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>The game, with two windows that it never opens by itself: the waiting message, and then the older settings.</summary>
internal static class SpareSettingsScreens
{
    public static void Open()
    {
        GameContent.Boot();
        Routine.Start(Present());
    }

    private static IEnumerator Present()
    {
        yield return Wait.Until(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        var settings = SettingsScreen.Older(isPause: true);
        Scenes.Active.Add(settings.Object);
        BlockingMessageUI.ShowMessage("One moment, please");
        yield return Wait.UnscaledSeconds(2);
        BlockingMessageUI.HideMessage(settings.Show);
    }
}
