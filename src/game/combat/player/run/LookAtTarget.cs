/*
 * Steers CameraLook towards m_Target each frame until the point lies within the dead zone or
 * LOOK_AT_MAX_TIME has passed, then raises OnLookAtCompleted. Assigning a different Target
 * restarts both the look and its clock. PlayerMovementInterrupter and PlayerAssaultController set
 * the target and listen for the event.
 */
namespace Valkor;

/// <summary>Turns the player's view to a point, and says when it is there.</summary>
public sealed class LookAtTarget : Component
{
    public const float LOOK_AT_MAX_TIME = 1.5f;

    private const float TurnSpeed = 5f;
    private const float SettleDuration = 0.5f;

    public Transform? m_Target;
    public float m_LookDeadZone = 1f; // A radius about the screen's centre, in viewport units.

    private Camera _cameraMain = null!;
    private CameraLook _cameraLook = null!;
    private float _lookAtStartedAt;

    public event Action? OnLookAtCompleted;

    public bool LookAtComplete { get; private set; }

    /// <summary>When false the view follows the target, and completes anew every frame.</summary>
    [Transient]
    public bool StopIfLookAtComplete { get; set; } = true;

    public Transform? Target
    {
        get => m_Target;
        set
        {
            // Assigning the same target again restarts nothing, so a completed look stays
            // completed.
            if (m_Target != value)
            {
                m_Target = value;
                LookAtComplete = false;
                _lookAtStartedAt = Time.Now;
            }
        }
    }

    public void ForceLookAtTarget()
    {
        if (m_Target.OrNull() is { } target)
        {
            _cameraLook.LookAtPos(target.Position);
        }
    }

    protected override void WhenCreated() => _cameraLook = this.RequireInChildren<CameraLook>();

    protected override void FirstFrame() => _cameraMain = CameraController.Instance.Camera;

    protected override void EachFrame()
    {
        if ((StopIfLookAtComplete && LookAtComplete) || m_Target.OrNull() is not { Position: var point })
        {
            return;
        }

        // The viewport's centre is (0.5, 0.5): a point at (0.9, 0.8) is 0.5 off it, within the
        // default dead zone of 1.
        var offCentre = _cameraMain.WorldToViewportPoint(point).XY - new Vector2(0.5f);
        if (offCentre.Length() < m_LookDeadZone || Time.Now - _lookAtStartedAt > LOOK_AT_MAX_TIME)
        {
            // Set before the event, because a handler may assign a new Target, which clears it
            // again.
            LookAtComplete = true;
            _cameraLook.StartLookTowardsPos(point, SettleDuration);
            OnLookAtCompleted?.Invoke();
        }

        _cameraLook.LookTowardsPosAtSpeed(point, TurnSpeed);
    }
}
