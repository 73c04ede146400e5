namespace Valkor.Utilities;

/// <summary>An endless band of scenery: a segment and its copy run towards negative z in turn.</summary>
public sealed class ScrollingEnvironment : Component
{
    public SceneObject m_ScrollingObject = null!; // Its length is its local scale along z.
    public float m_ScrollingDuration; // Seconds to travel one length.

    protected override void FirstFrame() =>
        Scroll(
            m_ScrollingObject.Transform, m_ScrollingObject.Instantiate(Vector3.Zero, Quaternion.Identity, Transform).Transform);

    private void Scroll(Transform first, Transform second)
    {
        first.Position = Vector3.Zero;
        second.Position = Vector3.Forward * first.LocalScale.Z;
        Advance(first);
        Advance(second).OnComplete(() => Scroll(second, first));
    }

    private Tween Advance(Transform segment) =>
        segment.TweenPosition(Vector3.Forward * (segment.Position.Z - segment.LocalScale.Z), m_ScrollingDuration)
            .Eased(Ease.Linear);
}
