/*
 * Casts a ray from the camera along its view each frame that the player is nearly still, and keeps
 * the object it hits in HitObject. OutlineSelectionChecker reads that through Instance to decide
 * what to outline.
 */
namespace Valkor;

/// <summary>Publishes what is under the crosshair while the player stands still.</summary>
[ExecutionOrder(CreationOrder.PlayerCameras)]
public sealed class AimHitSelectorController : Component
{
    private const float StillSquaredSpeed = 0.1f;

    public float m_MaxDistance;
    public LayerMask m_LayerMask;

    private RayCastHelper _rayCastHelper = null!;
    private MovementBehaviour _movementBehaviour = null!;
    private Transform _cameraTransform = null!;

    public static AimHitSelectorController Instance { get => field.OrNull()!; private set; } = null!;

    public SceneObject? HitObject { get => field.OrNull(); private set; }

    protected override void WhenCreated()
    {
        Instance = this;
        // CameraController and Player must have set their instances before this runs.
        _cameraTransform = CameraController.Instance.Transform;
        _movementBehaviour = Player.Instance.Require<MovementBehaviour>();
        _rayCastHelper = new RayCastHelper(_cameraTransform.Position, _cameraTransform.Forward, m_MaxDistance, m_LayerMask);
    }

    protected override void EachFrame()
    {
        // Compares squares to spare a root: 0.1 is a speed of about 0.32. Above it HitObject keeps
        // its last value.
        if (_movementBehaviour.GetVelocity().LengthSquared() <= StillSquaredSpeed)
        {
            // The helper holds the ray it was given, so it needs the camera's present pose before
            // each shot.
            _rayCastHelper.SetFirePointAndDirection(_cameraTransform.Position, _cameraTransform.Forward);
            HitObject = _rayCastHelper.RayShoot(out var hit) ? hit.Transform.Object : null;
        }
    }
}
