namespace Valkor.Utilities;

/// <summary>An endless band of scenery: a segment and its copy run towards negative z in turn.</summary>
public sealed class ScrollingEnvironment : Component
{
    public SceneObject m_ScrollingObject = null!; // Its length is its local scale along z.
    public float m_ScrollingDuration; // Seconds to travel one length.

    private Vector3 scrollingPoint1; // Where the leading segment ends this pass.
    private Vector3 scrollingPoint2; // Where the trailing one does.

    protected override void FirstFrame() =>
        Scroll(
            m_ScrollingObject.Transform, m_ScrollingObject.Instantiate(Vector3.Zero, Quaternion.Identity, Transform).Transform);

    private void Scroll(Transform first, Transform second)
    {
        first.Position = Vector3.Zero;
        second.Position = Vector3.Forward * first.LocalScale.Z;
        scrollingPoint1 = Vector3.Forward * (first.Position.Z - first.LocalScale.Z);
        scrollingPoint2 = Vector3.Forward * (second.Position.Z - second.LocalScale.Z);
        Advance(first, scrollingPoint1);
        Advance(second, scrollingPoint2).OnComplete(() => Scroll(second, first));
    }

    private Tween Advance(Transform segment, Vector3 end) => segment.TweenPosition(end, m_ScrollingDuration).Eased(Ease.Linear);
}
