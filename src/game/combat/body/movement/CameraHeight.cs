namespace Vesko.Gunframe;

/// <summary>Keeps the eye just below the top of the character controller, so that it sinks with a crouch.</summary>
public sealed class CameraHeight : Component
{
    public CharacterController characterController = null!;
    public float belowTop = 0.15f;
    public float interpolationSpeed = 12f;

    protected override void EachFrame() => Transform.LocalPosition =
        Maths.Lerp(
            Transform.LocalPosition, Vector3.Up * (characterController.Height - belowTop), Time.Delta * interpolationSpeed);
}
