/*
 * Holds the single UI camera and adds it to the stack of a scene camera, once at the start and
 * again after each new level. Canvases get the same camera through AddUICameraToCanvas.
 */
namespace Valkor;

/// <summary>Keeps the one UI camera stacked on whichever scene camera is in use.</summary>
[ExecutionOrder(CreationOrder.MainMenu)]
public sealed class UICameraOverlay : Component
{
    public static UICameraOverlay Instance { get => field.OrNull()!; private set; } = null!;

    private Camera UiCamera => this.Require<Camera>();

    public static void AddUICameraToCanvas(Canvas canvas)
    {
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = Instance?.UiCamera;
    }

    public void AddToCam(Camera camera)
    {
        // The same camera can come in repeatedly, and a second entry would stack the UI camera
        // twice.
        if (!camera.Stack.Contains(UiCamera))
        {
            camera.Stack.Add(UiCamera);
        }
    }

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
    }

    protected override void FirstFrame()
    {
        StackOnSceneCamera();
        LevelManager.Instance.OnNewLevelLoaded += StackOnSceneCamera;
    }

    protected override void WhenDestroyed() => LevelManager.Instance?.OnNewLevelLoaded -= StackOnSceneCamera;

    /// <summary>
    /// A level's camera takes precedence; the menu's serves when there is no CameraController.
    /// </summary>
    private void StackOnSceneCamera() => AddToCam(CameraController.Instance?.Camera ?? MainMenuHandler.Instance.MenuCam);
}
