/*
 * Sets the run, the walk and the look in Interrupt, and gathers the ends of the last two through
 * handlers subscribed once, in the constructor. CompleteIfDone calls the callback when both flags
 * are set, in whichever order they come. On a third-person walk the look at the approach point
 * does not count, so ForceStartRoomLookAt must be called to start the look that does.
 */
namespace Valkor;

/// <summary>Switches between the run and a walk-and-look, and reports when both the walk and the look have ended.</summary>
public sealed class PlayerMovementInterrupter
{
    // In third person the walk looks at this point of the standing position, so that the model arrives facing its cover.
    private static readonly Vector3 ApproachLook = new(0f, 1.5f, 2f);

    private readonly MoveAlongSpline _moveAlongSpline;
    private readonly LookAtTarget _lookAtTarget;
    private readonly MoveToTarget _moveToTarget;
    private bool _moveTargetReached;
    private bool _lookAtTargetReached;
    private bool _canLookCompleteCallCompleteEvent;
    private Action? _onComplete;
    private Transform? _lookAtTransform;

    public PlayerMovementInterrupter(SceneObject player)
    {
        _moveAlongSpline = player.Require<MoveAlongSpline>();
        _lookAtTarget = player.Require<LookAtTarget>();
        _moveToTarget = player.Require<MoveToTarget>();
        _lookAtTarget.OnLookAtCompleted += () =>
        {
            _lookAtTargetReached |= _canLookCompleteCallCompleteEvent;
            CompleteIfDone();
        };
        _moveToTarget.OnTargetReached += () =>
        {
            _moveTargetReached = true;
            CompleteIfDone();
        };
    }

    public void Interrupt(
        bool toggleMoveAlongSpline, Transform? standingPosition, Transform? lookAtTarget, bool keepLooking, Action? onComplete)
    {
        _moveAlongSpline.Move = _moveAlongSpline.Look = toggleMoveAlongSpline;
        _lookAtTransform = lookAtTarget;
        _lookAtTarget.StopIfLookAtComplete = !keepLooking;
        // False only for a third-person walk to a position, which looks at the approach point
        // first.
        _canLookCompleteCallCompleteEvent = !ThirdPersonBehaviour.TPSShootingOn || standingPosition is null;
        _lookAtTarget.Target = _canLookCompleteCallCompleteEvent
            ? lookAtTarget
            : standingPosition!.Object.Child("Approach Look", ApproachLook).Transform;
        // A null target never arrives, so a return to the run reports no end of a walk.
        _moveToTarget.Target = standingPosition;
        _onComplete = onComplete;
        _moveTargetReached = _lookAtTargetReached = false;
    }

    public void ForceStartRoomLookAt()
    {
        _lookAtTargetReached = false;
        _canLookCompleteCallCompleteEvent = true;
        _lookAtTarget.Target = _lookAtTransform;
    }

    private void CompleteIfDone()
    {
        if (_moveTargetReached && _lookAtTargetReached && _onComplete is { } onComplete)
        {
            // Cleared first, as the callback may call Interrupt and set a new one, which clearing
            // afterwards would lose.
            _onComplete = null;
            onComplete();
        }
    }
}
