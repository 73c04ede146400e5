/*
 * Loads the level UI as soon as it is enabled, or after the fade-out if a loading screen is up.
 */
namespace Valkor;

/// <summary>Loads the level UI for a level scene that was opened without it.</summary>
public sealed class UILoader : Component
{
    public static void StartLodingUIScene()
    {
        if (LevelUISceneHandler.Instance == null)
        {
            Assets.LoadScene(LevelManager.Instance.LevelUIScene, SceneMode.Additive).WhenDone(SceneLoader.LogIfFailed);
        }
    }

    protected override void WhenEnabled()
    {
        if (SceneLoadingUI.Instance is { IsSceneLoading: true } screen)
        {
            screen.OnLoadingComplete += StartLodingUIScene;
        }
        else
        {
            StartLodingUIScene();
        }
    }

    /// <summary>
    /// The handler is static, so the screen would go on calling it after this component is gone.
    /// Removing one that was not added does nothing.
    /// </summary>
    protected override void WhenDisabled() => SceneLoadingUI.Instance?.OnLoadingComplete -= StartLodingUIScene;
}
