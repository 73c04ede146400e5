namespace Vesko.Gunframe;

/// <summary>
/// Keeps a gun's bullet spawn on the eye's axis, so that shots go where the crosshair is however the gun is held.
/// </summary>
public sealed class CameraAxisPoint : Component
{
    public float m_Distance = 0.5f;

    private Transform? _eye;

    /// <summary>Worked out when asked for, because the gun moves with every animation and spring.</summary>
    public Vector3 Position => _eye is null ? Transform.Position : _eye.Position + _eye.Forward * m_Distance;

    protected override void WhenCreated() => _eye = ServiceLocator.PlayerCharacter?.GetVCameraWorld().Transform;
}
