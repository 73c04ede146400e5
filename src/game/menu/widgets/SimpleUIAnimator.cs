/*
 * Plays the configured pose animation on its own rectangle, on the first frame if asked to, or
 * whenever StartAnimation is called.
 */
namespace Valkor.UI;

/// <summary>Moves its own rectangle into a pose.</summary>
public sealed class SimpleUIAnimator : UiComponent
{
    public SimpleUIAnimation m_SimpleUIAnimation = new();
    public bool m_AnimateOnStart;

    public void StartAnimation() => m_SimpleUIAnimation.Animate(RectTransform);

    protected override void FirstFrame()
    {
        if (m_AnimateOnStart)
        {
            StartAnimation();
        }
    }
}
