/*
 * Shakes an object around its starting pose for shakeDuration seconds, then brings it back.
 * FirstFrame stores the pose and starts the timer, and EachFrame eases towards a target that is
 * random while the timer runs and the stored pose afterwards.
 */
namespace Valkor;

/// <summary>Shakes its object while the helicopter starts up, then lets it settle.</summary>
public sealed class HelicopterCameraShake : Component
{
    public float shakeAmount = 0.1f; // Metres, and degrees.
    public float shakeDuration = 0.5f;
    public float dampingSpeed = 1f;

    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private Vector3 _velocity;
    private float shakeTimer;

    protected override void FirstFrame()
    {
        _restPosition = Transform.LocalPosition;
        _restRotation = Transform.LocalRotation;
        shakeTimer = shakeDuration;
    }

    protected override void EachFrame()
    {
        // Starting from the stored pose in each frame keeps the random offsets from adding up and
        // carrying the object away.
        var (position, rotation) = (_restPosition, _restRotation);
        if (shakeTimer > 0f)
        {
            position += shakeAmount * Rng.Shared.InsideUnitSphere;
            rotation *= Quaternion.Euler(shakeAmount * Rng.Shared.InsideUnitSphere);
            shakeTimer -= Time.Delta;
        }

        Transform.LocalPosition = Maths.SmoothDamp(Transform.LocalPosition, position, ref _velocity, dampingSpeed, Time.Delta);
        // Covers a share of the remaining turn: 2% in a frame of 0.02 s at a dampingSpeed of 1.
        Transform.LocalRotation = Maths.Slerp(Transform.LocalRotation, rotation, Time.Delta * dampingSpeed);
    }
}
