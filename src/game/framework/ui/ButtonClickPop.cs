namespace Pelkit.UI;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonClickPop : Component, IPointerDownHandler, IPointerUpHandler
{
    public RectTransform m_RootRect = null!;
    public Button m_Button = null!;
    public bool m_DisableWhenNotInteractable;
    public bool m_KeepInitialScale; // Returns to the authored scale rather than to 1.
    public bool m_OnEnableResetScale;
    public ButtonClickPopData m_ButtonPopData = null!;

    private Vector3 _initialScale = Vector3.One;
    private bool _isPushedIn;

    /// <summary>
    /// Whether the button stands at its own size, or shrinks or springs under a finger. Otherwise a screen is scaling it,
    /// perhaps away after the press before, and a second press must not bring it back.
    /// </summary>
    private bool IsAtRest => m_RootRect.LocalScale.X / MathF.Max(_initialScale.X, 0.001f) is var scale
        && scale >= m_ButtonPopData.ClickScale - 0.01f && scale <= 1.2f;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPushedIn = IsAtRest && ScaleTo(m_ButtonPopData.ClickScale, m_ButtonPopData.DownData);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isPushedIn)
        {
            _isPushedIn = false;
            ScaleTo(1f, m_ButtonPopData.UpData);
        }
    }

    /// <summary>For authoring: takes the rectangle and the button of its own object.</summary>
    public void Reset() => (m_RootRect, m_Button) = ((RectTransform)Transform, this.Require<Button>());

    protected override void WhenCreated() => _initialScale = m_KeepInitialScale ? m_RootRect.LocalScale : Vector3.One;

    protected override void WhenEnabled()
    {
        if (m_OnEnableResetScale)
        {
            m_RootRect.LocalScale = _initialScale;
        }
    }

    private bool ScaleTo(float scale, ButtonClickPopData.PopAnimationData pop)
    {
        if (m_DisableWhenNotInteractable && !m_Button.Interactable)
        {
            return false;
        }

        m_RootRect.TweenScale(scale * _initialScale, pop.Duration).Eased(pop.Ease, pop.OverShoot).Unscaled();
        return true;
    }
}
