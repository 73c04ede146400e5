/*
 * Takes a panel through showing and hiding. Show waits out its delay, then Appear switches the
 * canvas on and starts one of three animations, which ends in Settle. Hide starts the matching way
 * out, which ends in Vanish and switches the canvas off. These two ends call OnShowCompleted and
 * OnHideCompleted, where subclasses can hook in.
 */
namespace Pelkit.UI;

/// <summary>
/// The base of every screen and pop-up: it pops, slides or fades in and out, in unscaled time. It belongs on a parent of its
/// canvas, which it switches off. Showing a shown panel, or hiding a hidden one, runs the whole sequence again.
/// </summary>
public class UIPanel : Component
{
    public Canvas m_Canvas = null!;
    public CanvasGroup m_Panel = null!;
    public float m_AnimateInDuration; // Also how long the backdrop takes to fade out.
    public float m_AnimateOutDuration;
    public float m_ShowDelay;
    public bool m_HasModal;
    public CanvasGroup? m_ModalCanvasGroup;
    public bool m_ModalClickHidesUI; // The backdrop's object then needs a button.
    public bool m_UsePopAnimation;
    public RectTransform? m_PopRect;
    public bool m_UseSlideAnimation; // The pop takes precedence; with neither, the panel fades.
    public PanelSlideDirection m_SlideInDirection;
    public PanelSlideDirection m_SlideOutDirection;

    private Sequence? _showHideTween;

    public RectTransform PanelRect => (RectTransform)m_Panel.Transform;

    /// <summary>
    /// True from the call of Show, its delay included, or of Hide, until the matching completion
    /// method runs. An override of those methods has to call the base, or this stays true.
    /// </summary>
    public bool IsAnimating { get; protected set; }

    /// <summary>True until the hide animation has ended.</summary>
    public bool IsVisible() => m_Canvas.Object.ActiveSelf;

    public virtual void Show()
    {
        // Keeps a panel that is already on screen unseen during the delay; each way in sets the
        // alpha again.
        m_Panel.Alpha = 0f;
        IsAnimating = true;
        if (m_ShowDelay > 0f)
        {
            Tweens.After(m_ShowDelay, Appear).Unscaled().LinkedTo(this);
        }
        else
        {
            Appear();
        }

        Transform.SetAsLastSibling();
    }

    public virtual void Hide()
    {
        // Turned off at the start and not in Vanish, so that nothing on the panel can be clicked
        // while it leaves.
        m_Panel.Interactable = false;
        IsAnimating = true;
        if (m_HasModal)
        {
            // Runs beside the panel's own animation, whose end alone leads to Vanish.
            m_ModalCanvasGroup!.TweenAlpha(0f, m_AnimateInDuration).Unscaled();
        }

        if (m_UsePopAnimation)
        {
            PopOut(Vanish);
        }
        else if (m_UseSlideAnimation)
        {
            SlideOut(Vanish, m_SlideOutDirection);
        }
        else
        {
            AnimateOut(Vanish);
        }
    }

    protected override void WhenCreated() => OnCreate();

    protected virtual void OnCreate()
    {
        m_Panel.Interactable = false;
        m_Canvas.Object.SetActive(false);
        if (m_ModalClickHidesUI)
        {
            // Hide is virtual, so a click on the backdrop also runs a subclass's override.
            m_ModalCanvasGroup!.Require<Button>().Clicked.AddListener(Hide);
        }
    }

    protected virtual void OnShowCompleted()
    {
        m_Canvas.Enabled = true;
        IsAnimating = false;
    }

    protected virtual void OnHideCompleted() => IsAnimating = false;

    protected void PopIn(Action? onComplete)
    {
        m_Panel.Alpha = 1f;
        // Set by hand, because a panel that PopOut has not shrunk before still has its full scale.
        m_PopRect!.LocalScale = Vector3.Zero;
        m_PopRect.TweenScale(1f, m_AnimateInDuration).Eased(Ease.OutBack).Unscaled().OnComplete(onComplete);
    }

    protected void PopOut(Action? onComplete) =>
        m_PopRect!.TweenScale(0f, m_AnimateOutDuration).Eased(Ease.InBack).Unscaled().OnComplete(onComplete);

    protected void SlideIn(Action? onComplete, PanelSlideDirection direction)
    {
        // Starts one panel width to the side: at a width of 800, Left gives -800 and Right gives
        // 800. The slide ends at 0, so the panel's place at rest must have an X of 0.
        PanelRect.AnchoredPosition = PanelRect.AnchoredPosition with { X = OffsetToward(direction) };
        m_Panel.Alpha = 1f;
        Slide(0f, m_AnimateInDuration).OnComplete(onComplete);
    }

    /// <summary>
    /// Dropping the alpha at the end also clears a panel whose direction gives no offset and which
    /// therefore has not left its place.
    /// </summary>
    protected void SlideOut(Action? onComplete, PanelSlideDirection direction) =>
        Slide(OffsetToward(direction), m_AnimateOutDuration).AppendCallback(() => m_Panel.Alpha = 0f).OnComplete(onComplete);

    protected void AnimateIn(Action? onComplete)
    {
        m_Panel.Alpha = 0f;
        m_Panel.TweenAlpha(1f, m_AnimateInDuration).Unscaled().OnComplete(onComplete);
    }

    protected void AnimateOut(Action? onComplete) =>
        m_Panel.TweenAlpha(0f, m_AnimateOutDuration).Unscaled().OnComplete(onComplete);

    private void Appear()
    {
        m_Canvas.Object.SetActive(true);
        m_Canvas.Enabled = true;
        // Undoes what Vanish did at the end of the last hide.
        m_Panel.BlocksRays = true;
        if (m_HasModal)
        {
            // Hide faded the backdrop to 0; it comes back at once, without a fade of its own.
            m_ModalCanvasGroup!.Alpha = 1f;
        }

        if (m_UsePopAnimation)
        {
            PopIn(Settle);
        }
        else if (m_UseSlideAnimation)
        {
            SlideIn(Settle, m_SlideInDirection);
        }
        else
        {
            AnimateIn(Settle);
        }
    }

    private void Settle()
    {
        // Comes before OnShowCompleted, so an override finds the panel ready for clicks.
        m_Panel.Interactable = true;
        OnShowCompleted();
    }

    private void Vanish()
    {
        m_Panel.BlocksRays = false;
        m_Canvas.Object.SetActive(false);
        // Called after the canvas is off, so IsVisible is already false in an override.
        OnHideCompleted();
    }

    /// <summary>Replaces a running slide, whose completion then never runs.</summary>
    private Sequence Slide(float x, float duration)
    {
        // Both directions share this field, so hiding in the middle of a slide in carries on from
        // where the panel is.
        _showHideTween?.Kill();
        return _showHideTween = Tweens.Sequence().Append(PanelRect.TweenAnchoredX(x, duration)).Unscaled().LinkedTo(PanelRect);
    }

    private float OffsetToward(PanelSlideDirection direction) => direction switch
    {
        PanelSlideDirection.Left => -PanelRect.Size.X,
        PanelSlideDirection.Right => PanelRect.Size.X,
        _ => 0f,
    };
}
