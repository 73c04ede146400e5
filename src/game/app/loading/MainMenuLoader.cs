namespace Valkor;

/// <summary>Loads the menu, switched off, behind a level scene that was opened without it.</summary>
public sealed class MainMenuLoader : Component
{
    public static void LoadMainMenuIfNeeded()
    {
        if (MainMenuHandler.Instance != null)
        {
            return;
        }

        MainMenuHandler.AutoPlayMusic = false;
        Assets.LoadScene(LevelManager.Instance.MainMenuScene, SceneMode.Additive).WhenDone(load =>
        {
            if (load.Succeeded)
            {
                (MainMenuHandler.Instance ?? Scenes.Find<MainMenuHandler>())?.Deactivate();
                CameraController.Instance?.Object.SetActive(true);
            }
        });
    }

    protected override void FirstFrame() => LoadMainMenuIfNeeded();
}
