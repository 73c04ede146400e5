/*
 * Drives the player between running and fighting. GetReadyForAssault either has
 * PlayerMovementInterrupter walk him to the room's standing position or only turns his view and
 * leaves the run as it is; both ways end in StartFreeLook, which gives him the controls. When the
 * room completes, LeaveRoom lifts the clamp and calls StartMoving after a delay, if he had taken a
 * position. StartMoving takes the controls back and resumes the run.
 */
namespace Valkor;

/// <summary>Takes the player off the path into a room's standing position, and sends him on when the room is won.</summary>
public sealed class PlayerAssaultController : Component
{
    public float m_NextRoomRunDelay = 1f;

    private PlayerMovementInterrupter _playerMovementInterrupter = null!;
    private PlayerInputListener _playerInputListener = null!;
    private LookAtTarget _lookAtTarget = null!;
    private CameraLook _cameraLook = null!;
    private QuaternionClamp? _nextClamp;
    private bool _tookPositionAtRoom;

    public event Action? StartedMovingAgain;

    public void GetReadyForAssault(Room room, bool takePosition)
    {
        _tookPositionAtRoom = takePosition;
        if (takePosition)
        {
            TakePosition(room.StandingPosition, room.InitialLookAtTarget, room.LookAtClamp);
        }
        else
        {
            _lookAtTarget.Target = room.InitialLookAtTarget;
            _lookAtTarget.OnLookAtCompleted += StartFreeLook;
        }

        // Where the last kill ends the level, there is no run to resume.
        if (!room.m_IsLevelCompletedOnLastEnemyKilled)
        {
            room.OnRoomComplete += OnComplete;
        }

        void OnComplete()
        {
            room.OnRoomComplete -= OnComplete;
            LeaveRoom();
        }
    }

    public void TakePosition(Transform? movePosition, Transform? lookAtTarget, QuaternionClamp? lookAtClamp)
    {
        // Held back until StartFreeLook, so that it does not limit the view during the walk.
        _nextClamp = lookAtClamp;
        _playerMovementInterrupter.Interrupt(false, movePosition, lookAtTarget, false, StartFreeLook);
    }

    public void StartFreeLook()
    {
        // Subscribed only for a look without a position; after a walk this removes nothing.
        _lookAtTarget.OnLookAtCompleted -= StartFreeLook;
        _playerInputListener.InputBlocked = false;
        if (_nextClamp != null)
        {
            _cameraLook.SetLookAtClamp(_nextClamp);
        }
    }

    public void StartMoving()
    {
        _playerInputListener.InputBlocked = true;
        _playerMovementInterrupter.Interrupt(true, null, null, false, null);
        StartedMovingAgain?.Invoke();
    }

    public void ForceStartRoomLookAt() => _playerMovementInterrupter.ForceStartRoomLookAt();

    protected override void WhenCreated()
    {
        _playerInputListener = this.Require<PlayerInputListener>();
        _playerInputListener.InputBlocked = true;
        _playerMovementInterrupter = new PlayerMovementInterrupter(Object);
        _lookAtTarget = this.Require<LookAtTarget>();
        _cameraLook = this.RequireInChildren<CameraLook>();
    }

    private void LeaveRoom()
    {
        // A later room without a standing position must not inherit this one's clamp.
        _nextClamp = null;
        // Without a position taken, GetReadyForAssault did not stop the run, so nothing needs
        // restarting.
        if (_tookPositionAtRoom)
        {
            _cameraLook.SetLookAtClamp(null);
            Tweens.After(m_NextRoomRunDelay, StartMoving).LinkedTo(this);
        }
    }
}
