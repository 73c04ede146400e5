/*
 * Draws a count that a badge hands over: above zero it shows the dot, the number and the optional
 * shine and pulse, otherwise it hides the dot and dims the shine.
 */
namespace Valkor;

/// <summary>The red dot with a number in it.</summary>
public sealed class NotificationBadgeUI : Component
{
    private const float PulseScale = 1.3f;

    public bool m_ScaleEffect = true;
    public Image m_Badge = null!;
    public Label m_CountText = null!;
    public UiShine? m_ShineEffect; // Plays on whatever the badge points out.

    private Tween? _pulse;

    public void ShowIfNeeded(int numberOfNotification)
    {
        var shown = numberOfNotification > 0;
        // The pulse loops forever, so the old one has to end before a recount hides the dot or
        // starts another.
        _pulse?.Kill();
        m_Badge.Object.SetActive(shown);
        m_ShineEffect?.Image.Alpha = shown ? 0.85f : 0.15f;
        if (!shown)
        {
            m_ShineEffect?.Stop();
            return;
        }

        m_CountText.Text = numberOfNotification.ToString();
        m_ShineEffect?.Play();
        if (m_ScaleEffect)
        {
            // A killed pulse can leave the dot at any scale up to 1.3; without this the next one
            // would swing between that scale and 1.3.
            m_Badge.Transform.LocalScale = Vector3.One;
            _pulse = m_Badge.Transform.TweenScale(PulseScale, 1).Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.BackAndForth);
        }
    }
}
