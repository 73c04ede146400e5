namespace Valkor.UI;

/// <summary>Turns an element steadily in the plane of the screen.</summary>
public sealed class RotateObjectUI : Component
{
    public float m_RotateSpeed = 50f; // Degrees in two seconds.

    protected override void FirstFrame() => Transform.TweenLocalRotation(new Vector3(0f, 0f, m_RotateSpeed), 2f)
        .Eased(Ease.Linear)
        .Unscaled()
        .Looped(Tween.Forever, LoopKind.Incremental);
}
