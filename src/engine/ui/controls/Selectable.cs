namespace Valkor.Engine;

/// <summary>A control that is pressed through the graphics at and below its object, and shows its state on one of them.</summary>
public abstract class Selectable : UiComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private bool _isPressed;
    private bool _isHovered;
    private ControlState? _shown;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that is tinted by <see cref="Colors"/> and, if an image, swapped by <see cref="Sprites"/>.</summary>
    public Graphic? TargetGraphic { get; set; }

    public StateColors Colors { get; set; } = new();

    public StateSprites? Sprites { get; set; }

    /// <summary>Whether it would react now: it is live and interactable, and so are the groups above it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowInteraction(Transform);

    /// <summary>Groups do not count here, or every button would flash grey while its panel slides in.</summary>
    public ControlState State => this switch
    {
        { Interactable: false } => ControlState.Disabled,
        { _isPressed: true } => ControlState.Pressed,
        _ when EventSystem.Current?.Selected == this => ControlState.Selected,
        { _isHovered: true } => ControlState.Highlighted,
        _ => ControlState.Normal,
    };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = IsInteractable;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshState();
    }

    public void OnHover(bool isOver)
    {
        _isHovered = isOver;
        RefreshState();
    }

    internal void RefreshState()
    {
        if (IsActiveAndEnabled && _shown != State)
        {
            _shown = State;
            ShowState(State);
        }
    }

    /// <summary>Runs when the control is enabled and whenever its state changes.</summary>
    protected virtual void ShowState(ControlState state)
    {
        TargetGraphic?.Tint = Colors[state];
        if (Sprites is not null && TargetGraphic is Image image)
        {
            image.OverrideSprite = Sprites[state];
        }
    }

    protected override void WhenEnabled() => RefreshState();

    protected override void WhenDisabled()
    {
        (_isPressed, _isHovered, _shown) = (false, false, null);
        TargetGraphic?.Tint = Color.White;
    }
}
