/*
 * Publishes the level's camera and its brain through Instance, which is set at creation, so that
 * FocusCameraController can fetch the camera in its first frame.
 */
namespace Valkor;

/// <summary>The way to the level's main camera and its overlays.</summary>
[ExecutionOrder(CreationOrder.CameraController)]
public sealed class CameraController : Component
{
    public static CameraController Instance { get => field.OrNull()!; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public CameraBrain CameraBrain { get; private set; } = null!;

    public void AddToCameraStack(Camera camera) => Camera.Stack.Add(camera);

    protected override void WhenCreated()
    {
        Camera = this.Require<Camera>();
        CameraBrain = this.Require<CameraBrain>();
        Instance = this;
    }
}
