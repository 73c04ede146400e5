/*
 * Answers each trigger entry with two tweens along local x, moving the left leaf by minus the
 * slide value and the right leaf by plus it.
 */
namespace Valkor.Environment;

/// <summary>Two leaves that slide further apart at each entry into a trigger.</summary>
public sealed class SlidingDoor : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;
    public Transform m_LeftSideDoor = null!;
    public Transform m_RightSideDoor = null!;
    public float m_SlideValue; // Along local x.
    public float m_DoorOpenDuration;
    public Ease m_Ease = Ease.OutQuad;

    protected override void FirstFrame() => m_TriggerEventLauncher.TriggerEnterEvent += Open;

    protected override void WhenDestroyed() => m_TriggerEventLauncher.TriggerEnterEvent -= Open;

    private void Open(SceneObject launcher, Collider other)
    {
        Slide(m_LeftSideDoor, -m_SlideValue);
        Slide(m_RightSideDoor, m_SlideValue);
    }

    /// <summary>
    /// The goal is measured from where the leaf is now: with a distance of 1.5, a leaf at 2 goes to
    /// 3.5, and one caught halfway starts from there.
    /// </summary>
    private void Slide(Transform leaf, float distance) =>
        leaf.TweenLocalPosition(TweenAxis.X, leaf.LocalPosition.X + distance, m_DoorOpenDuration).Eased(m_Ease);
}
