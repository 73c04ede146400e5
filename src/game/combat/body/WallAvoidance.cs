/*
 * Sweeps a sphere each frame from the camera, shifted by an offset in world axes, and keeps in
 * HasWall whether anything on the mask was hit.
 */
namespace Vesko.Gunframe;

/// <summary>Notices a wall right before the eye.</summary>
public sealed class WallAvoidance : Component
{
    public Transform playerCamera = null!;
    public Vector3 raycastingOffset;
    public float distance;
    public float radius;
    public LayerMask layerMask;

    public bool HasWall { get; private set; }

    protected override void EachFrame() =>
        HasWall = Physics.SphereCast(
            playerCamera.Position + raycastingOffset, radius, playerCamera.Forward, out _, distance, layerMask);
}
