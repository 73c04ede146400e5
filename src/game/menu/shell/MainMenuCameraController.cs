/*
 * Picks the live virtual camera by priority: the chosen one gets LivePriority and the one before
 * it drops to 0. The Move methods and the opening routine all go through SetCameraActive, which
 * remembers the current camera.
 */
namespace Valkor;

/// <summary>Switches between the menu's virtual cameras, and opens with a move from the starting one.</summary>
[ExecutionOrder(CreationOrder.MainMenu)]
public sealed class MainMenuCameraController : Component
{
    private const int LivePriority = 100;

    public VirtualCamera m_StartingCamera = null!;
    public VirtualCamera m_FocusCamera = null!;
    public VirtualCamera m_LeftCamera = null!;
    public VirtualCamera m_RightCamera = null!;

    private VirtualCamera? _currentActiveCamera;

    public static MainMenuCameraController Instance { get => field.OrNull()!; private set; } = null!;

    public void SetCameraActive(VirtualCamera camera)
    {
        // Lowering comes before raising, so choosing the current camera again still leaves it at
        // LivePriority.
        _currentActiveCamera?.Priority = 0;
        camera.Object.SetActive(true);
        camera.Priority = LivePriority;
        _currentActiveCamera = camera;
    }

    public void MoveCenter() => SetCameraActive(m_FocusCamera);

    public void MoveLeft() => SetCameraActive(m_LeftCamera);

    public void MoveRight() => SetCameraActive(m_RightCamera);

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame() => StartRoutine(Open());

    private IEnumerator Open()
    {
        SetCameraActive(m_StartingCamera);
        // One frame on the starting camera gives the move to the centre a place to begin.
        yield return null;
        MoveCenter();
    }
}
