namespace Valkor.Engine;

/// <summary>
/// Moves its content inside the content's parent by drag and wheel, with momentum and springy ends. Content smaller than
/// the view rests where its pivot puts it. Add a <see cref="Mask"/> to hide the overflow, and a clear image to catch drags.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    // Per second: how fast momentum dies, how fast an overshoot springs back, and how fast the speed follows the finger.
    private const float Friction = 2.6f;
    private const float Spring = 14;
    private const float Tracking = 20;

    // The share of a drag that moves the content beyond its end, and the canvas units of one wheel notch.
    private const float Give = 0.35f;
    private const float WheelStep = 140;

    private bool _isDragged;
    private Vector2 _grabOffset;
    private Vector2 _lastPosition;

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right. Writing it stops the movement.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            Layout.Settle();
            (Vector2 low, Vector2 high) = Limits();
            Vector2 fraction = (high - Content.AnchoredPosition) / (high - low);
            return new Vector2(high.X > low.X ? fraction.X : 0, high.Y > low.Y ? fraction.Y : 0);
        }

        set
        {
            Layout.Settle();
            (Vector2 low, Vector2 high) = Limits();
            MoveTo(high + ((low - high) * value));
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public bool TryBeginDrag(PointerEvent pointer)
    {
        Vector2 travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        bool runsAlong = travel.X > travel.Y ? Horizontal : Vertical;
        if (_isDragged || !runsAlong || !Viewport.TryScreenToLocal(pointer.PressPosition, out Vector2 grab))
        {
            return false;
        }

        (_isDragged, _lastPosition, _grabOffset) = (true, Content.AnchoredPosition, Content.AnchoredPosition - grab);
        Velocity = Vector2.Zero;
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragged && Viewport.TryScreenToLocal(pointer.Position, out Vector2 finger))
        {
            MoveTo(Vector2.Lerp(Clamp(finger + _grabOffset), finger + _grabOffset, Give));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        MoveTo(Clamp(Content.AnchoredPosition + ((Vertical ? -Vector2.Up : Vector2.UnitX) * notches * WheelStep)));
    }

    protected override void WhenDisabled() => (_isDragged, Velocity) = (false, Vector2.Zero);

    protected override void AfterFrame()
    {
        float seconds = Time.UnscaledDelta;
        Vector2 position = Content.AnchoredPosition;
        if (_isDragged && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (position - _lastPosition) / seconds, 1 - MathF.Exp(-Tracking * seconds));
            _lastPosition = position;
            return;
        }

        position += Velocity * seconds;
        Vector2 overshoot = (position - Clamp(position)) * Axes;
        Velocity *= Velocity.Length() < 5 ? 0 : MathF.Exp(-(overshoot == Vector2.Zero ? Friction : 2 * Spring) * seconds);
        MoveTo(position - (overshoot * (overshoot.Length() < 0.1f ? 1 : 1 - MathF.Exp(-Spring * seconds))));
    }

    private void MoveTo(Vector2 position) => Content.AnchoredPosition += (position - Content.AnchoredPosition) * Axes;

    private Vector2 Clamp(Vector2 position)
    {
        (Vector2 low, Vector2 high) = Limits();
        return Vector2.Clamp(position, low, high);
    }

    /// <summary>The range of the content's anchored position.</summary>
    private (Vector2 Low, Vector2 High) Limits()
    {
        Rect view = Viewport.Rect;
        Vector2 size = Vector2.Max(Content.Size * new Vector2(Content.LocalScale.X, Content.LocalScale.Y), view.Size);
        Vector2 high = view.Min + (size * Content.Pivot) - Content.AnchorPoint;
        return (high - (size - view.Size), high);
    }
}
