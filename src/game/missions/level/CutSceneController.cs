/*
 * Ties a timeline to the mission: the start event plays it and switches the player's canvas off,
 * and its stop hands control to the third-person behaviour. That behaviour is fetched on the first
 * frame, so it must be there before the timeline stops.
 */
namespace Valkor.CutScenes;

/// <summary>Plays the timeline on its object when the mission starts, and sends the player running when it stops.</summary>
public sealed class CutSceneController : Component
{
    private Timeline _director = null!;
    private ThirdPersonBehaviour _thirdPerson = null!;
    private bool _hasStartedMovement;

    protected override void WhenCreated()
    {
        _director = this.Require<Timeline>();
        _director.Stopped += OnStopped;
        LevelController.Instance.OnMissionStarted += OnMissionStarted;
    }

    protected override void FirstFrame()
    {
        _thirdPerson = ThirdPersonBehaviour.Instance;
        _thirdPerson.StopAutoShowingThirdPersonCamera();
    }

    private void OnMissionStarted()
    {
        _director.Play();
        var canvas = PlayerParts.Get<CanvasSpawner>().PlayerCanvas;
        Tweens.After(0f, () => canvas?.SetActive(false)).Unscaled().LinkedTo(this);
    }

    private void OnStopped()
    {
        // Movement starts only at the first stop; later stops just let the first-person camera
        // show if needed.
        if (!_hasStartedMovement)
        {
            _hasStartedMovement = true;
            _thirdPerson.StopAutoShowingFirstPersonCamera();
            _thirdPerson.StartMoving();
            _thirdPerson.ShowThirdPersonCamera();
        }

        _thirdPerson.ShowFirstPersonCameraIfNeeded();
    }
}
