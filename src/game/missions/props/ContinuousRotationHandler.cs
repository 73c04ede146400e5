namespace Valkor;

/// <summary>Spins a pickup about its up axis until it is told to stop.</summary>
public sealed class ContinuousRotationHandler : Component
{
    public Transform m_Target = null!;
    public float m_Duration; // Seconds a turn.

    private Tween? _rotation;

    public void StopRotation() => _rotation?.Kill();

    protected override void FirstFrame() =>
        _rotation = m_Target.TweenLocalRotation(Vector3.Up * 360f, m_Duration, Turn.AboutOwnAxes).Eased(Ease.Linear)
            .Looped(Tween.Forever);
}
