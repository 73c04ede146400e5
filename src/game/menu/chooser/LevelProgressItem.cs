/*
 * Draws one level as one of three images, of which Draw leaves just the one for the state on.
 * Initialize sets a state without any animation, while Complete and Failed turn the item into a
 * finished one, either at once or through a tween for the caller to wait on. The type icon must be
 * assigned before Initialize, which hides its container when there is none.
 */
namespace Valkor.UI;

/// <summary>How a level stands on a world's progress strip.</summary>
public enum ProgressionState
{
    Normal,
    Current,
    Completed,
}

/// <summary>One level on a world's progress strip.</summary>
public sealed class LevelProgressItem : UiComponent
{
    private const float CurrentGrowth = 1.25f;

    public SceneObject m_TypeContainer = null!;
    public Image m_TypeImage = null!;
    public Image m_Normal = null!;
    public Image m_Current = null!;
    public Image m_Completed = null!;
    public float m_ScaleUp = 1.15f;
    public float m_ScaleUpDuration = 0.15f;
    public float m_ScaleDownDelay = 0.2f;
    public float m_ScaleDownDuration = 0.1f;

    /// <summary>
    /// The size before any growth, taken once. Without it a current item of 100 would become 125
    /// and, when initialized again, 156.25.
    /// </summary>
    private Vector2? _initialSize;

    public void Initialize(ProgressionState state)
    {
        Draw(state);
        _initialSize ??= RectTransform.SizeDelta;
        RectTransform.SizeDelta = _initialSize.Value * (state == ProgressionState.Current ? CurrentGrowth : 1f);
        m_TypeContainer.SetActive(m_TypeImage.Sprite is not null);
    }

    /// <summary>
    /// Returns null when not animated, as there is nothing to wait for.
    /// </summary>
    public Tween? Complete(bool animate, string sfx)
    {
        if (!animate)
        {
            m_Completed.Object.SetActive(true);
            m_Normal.Object.SetActive(false);
            return null;
        }

        // The animation starts from the normal image, even on an item that was drawn as current.
        Draw(ProgressionState.Normal);
        m_Normal.SetScale(1f);
        // The normal image swells, and the completed one fades in over it at that same scale, so
        // the change has no jump. The normal image goes off only once it is covered, and the rest
        // settles to 1. With the default times this takes 0.15 + 0.1 + 0.2 + 0.1 = 0.55 s.
        return Tweens.Sequence()
            .Append(m_Normal.ScaleTo(m_ScaleUp, m_ScaleUpDuration))
            .AppendCallback(() =>
            {
                AudioManager.Play(sfx);
                m_Completed.Alpha = 0f;
                m_Completed.ShowAtScale(m_ScaleUp);
            })
            .Append(m_Completed.TweenAlpha(1f, 0.1f))
            .AppendCallback(() => m_Normal.Object.SetActive(false))
            .AppendInterval(m_ScaleDownDelay)
            .Append(m_Completed.ScaleTo(1f, m_ScaleDownDuration));
    }

    public Tween? Failed(bool animate)
    {
        // A failure is the completed image tinted red, so it shares the whole animation.
        m_Completed.Color = Color.Red;
        return Complete(animate, "");
    }

    private void Draw(ProgressionState state)
    {
        m_Normal.Object.SetActive(state == ProgressionState.Normal);
        m_Current.Object.SetActive(state == ProgressionState.Current);
        m_Completed.Object.SetActive(state == ProgressionState.Completed);
    }
}
