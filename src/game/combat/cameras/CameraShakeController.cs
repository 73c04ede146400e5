namespace Valkor;

/// <summary>The one way to shake the level's camera.</summary>
public sealed class CameraShakeController : Component
{
    // A blast this far away, or farther, shakes with a tenth of its power.
    private const float FallOffDistance = 30f;
    private const float FarthestShare = 0.1f;

    private CameraShaker _shaker = null!;

    public static CameraShakeController Instance { get => field.OrNull()!; private set; } = null!;

    public static void Shake(WeaponRecoilData? data)
    {
        if (data is not null)
        {
            Shake(data.Power, data.Roughness, data.FadeOutTime, data.Direction.WithZ(), Vector3.Zero);
        }
    }

    /// <summary>The direction weighs the turning about each axis, and the position the moving along it.</summary>
    public static void Shake(float power, float roughness, float fadeoutTime, Vector3 direction, Vector3 position) =>
        Instance?._shaker.Shake(power, roughness, fadeoutTime, position, direction);

    public static void ShakeWithDistanceFallOff(
        Vector3 shakeSource, float power, float roughness, float fadeoutTime, Vector3 direction)
    {
        if (Instance is { } camera)
        {
            var share = Maths.Lerp(1f, FarthestShare, Vector3.Distance(camera.Transform.Position, shakeSource) / FallOffDistance);
            Shake(power * share, roughness, fadeoutTime, direction, Vector3.Zero);
        }
    }

    protected override void WhenCreated()
    {
        _shaker = this.Require<CameraShaker>();
        Instance = this;
    }
}
