/*
 * Turns pointer presses into phases for listeners, and shows or hides the button by scale or by
 * alpha. Press and Release drive the phases: the action comes at the touch with ButtonDown and at
 * the lift with ButtonUp, and Release ends either with Cancelled. Both ignore the pointer while
 * Active is false. Setting Active also starts a visibility tween, which replaces one still
 * running.
 */
namespace Valkor;

/// <summary>A touch button that reports the start, the action and the end of each press.</summary>
public class OnScreenButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float ScaleDuration = 0.25f;
    private const float FadeDuration = 0.15f;

    public PerformOn m_SendPerformOn;
    public Signal<ButtonPhase> OnButtonPhaseChanged = new();

    private bool _pointerDown;
    private Tween? _animation;

    public event Action? Performed;

    public enum ButtonPhase
    {
        Started,
        Performed,
        Cancelled,
    }

    public enum PerformOn
    {
        ButtonDown,
        ButtonUp,
    }

    public CanvasGroup CanvasGroup => field ??= this.Require<CanvasGroup>();

    /// <summary>Shown, and reacting. A press that is cut short by this is cancelled, yet still counts as down.</summary>
    [Transient]
    public bool Active
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (_pointerDown && !value)
            {
                // The pointer flag stays set here, so if Active turns true again before the finger
                // lifts, Release still runs in full.
                SendButtonPhase(ButtonPhase.Cancelled);
            }

            ChangeVisibility(value, doScaleAnimation: true);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Press();

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void SendButtonPhase(ButtonPhase phase) => OnButtonPhaseChanged.Raise(phase);

    public void InitializeInput() => SendButtonPhase(ButtonPhase.Started);

    public void PerformInput()
    {
        // With ButtonUp a press raises Started at the touch and again here, so listeners must cope
        // with two in a row.
        InitializeInput();
        SendButtonPhase(ButtonPhase.Performed);
        Performed?.Invoke();
    }

    public void CancelInput()
    {
        _pointerDown = false;
        SendButtonPhase(ButtonPhase.Cancelled);
    }

    public void ChangeVisibility(bool visible, bool doScaleAnimation)
    {
        var end = visible ? 1f : 0f;
        CanvasGroup.BlocksRays = visible;
        _animation?.Kill();
        // A tween moves only one of scale and alpha, so the other has to be at its shown value
        // already. Otherwise a button hidden by a fade would scale up while still transparent.
        if (visible && doScaleAnimation)
        {
            CanvasGroup.Alpha = 1f;
        }
        else if (visible)
        {
            Transform.LocalScale = Vector3.One;
        }

        _animation = doScaleAnimation
            ? Transform.TweenScale(end, ScaleDuration).Eased(Ease.OutBack)
            : CanvasGroup.TweenAlpha(end, FadeDuration);
    }

    protected override void WhenCreated()
    {
        if (!Active)
        {
            CanvasGroup.Alpha = 0f;
            Transform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// Raises Cancelled even when no press is under way.
    /// </summary>
    protected override void WhenDisabled() => CancelInput();

    protected void Press()
    {
        if (!Active)
        {
            return;
        }

        _pointerDown = true;
        if (m_SendPerformOn == PerformOn.ButtonUp)
        {
            InitializeInput();
        }
        else
        {
            PerformInput();
        }
    }

    protected void Release()
    {
        if (!Active || !_pointerDown)
        {
            return;
        }

        if (m_SendPerformOn == PerformOn.ButtonUp)
        {
            PerformInput();
        }

        CancelInput();
    }
}
