/*
 * Measures after each frame the signed angle between the previous forward and the present one, and
 * adds it to the camera's yaw.
 */
namespace Valkor;

/// <summary>Turns the player's view with the helicopter.</summary>
public sealed class Helicopter : Component
{
    private CameraLook _look = null!;
    private Vector3 _lastForward;

    protected override void FirstFrame()
    {
        _look = PlayerParts.Get<CameraLook>();
        _lastForward = Transform.Forward;
    }

    protected override void AfterFrame()
    {
        _look.AddYRotation(Vector3.SignedAngle(_lastForward, Transform.Forward, Vector3.Up));
        _lastForward = Transform.Forward;
    }
}
