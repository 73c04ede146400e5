using Valkor.Content;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

/// <summary>Gives a test the real game, without a window. Nothing is loaded until it boots, so it can store keys first.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => GameContent.Register();

    /// <summary>The design events sent so far, by their texts.</summary>
    protected static List<string> Reported =>
    [
        .. ((RecordedAnalytics)Platform.Current.Analytics).Recorded
            .Where(report => report.Kind == AnalyticsKind.Design)
            .Select(report => report.Name),
    ];

    /// <summary>Runs until the menu shows.</summary>
    protected void Boot(int levelsCompleted = 0)
    {
        if (levelsCompleted > 0)
        {
            Preferences.SetInt(LevelManager.TotalLevelCompletedKey, levelsCompleted);
        }

        GameContent.Boot();
        RunUntil(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        Run(0.5f);
    }

    /// <summary>Loads the managers alone, for a test of rules that needs no scene.</summary>
    protected static void LoadManagers() => BootScene.Managers.ForEach(id => Assets.LoadNow<DataAsset>(id));

    /// <summary>Starts a level from the menu, and runs until the loading screen has gone.</summary>
    protected void PlayLevel(int number)
    {
        MainMenuHandler.Instance.LoadGameLevel(number);
        RunUntil(() => SceneLoadingUI.Instance.IsSceneLoading);
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading);
    }

    /// <summary>Touches a visible text or a named object as soon as a press would reach it.</summary>
    protected void Tap(string name)
    {
        RunUntil(() => Sight.PressablePlace(name) is not null);
        Run(0.4f);
        Input.Source.Press(Sight.PressablePlace(name)!.Value);
        Step(3);
        Input.Source.Release();
        Step(3);
    }
}
