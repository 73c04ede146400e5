namespace Valkor;

/// <summary>Spins a part of an enemy's gun once around at every shot.</summary>
public sealed class RotateOnShoot : Component
{
    public Transform m_ObjectToRotate = null!;
    public float m_RotationSpeed; // Degrees a second.

    private GunWeapon _gun = null!;
    private Tween? _rotation;

    protected override void WhenCreated() => _gun = this.Require<GunWeapon>();

    protected override void WhenEnabled() => _gun.OnFired += Spin;

    protected override void WhenDisabled() => _gun.OnFired -= Spin;

    private void Spin()
    {
        _rotation?.Kill();
        _rotation = m_ObjectToRotate.TweenLocalRotation(Vector3.Forward * 360f, m_RotationSpeed, Turn.AboutOwnAxes)
            .SpeedBased().Eased(Ease.OutBack);
    }
}
