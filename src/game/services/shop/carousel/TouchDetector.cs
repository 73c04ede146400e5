namespace Valkor;

/// <summary>Reports the main direction of each swipe that starts on its object.</summary>
public sealed class TouchDetector : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private Vector2 _touchStarted;
    private Vector2 _touchEnded;

    public event Action<SlideDirection>? OnTouchComplete;

    public void OnPointerDown(PointerEvent pointer) => _touchStarted = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        _touchEnded = pointer.Position;
        if (GetTouchtDirection() is var direction and not SlideDirection.None)
        {
            OnTouchComplete?.Invoke(direction);
        }
    }

    /// <summary>Claims a sideways drag, which keeps even a short swipe from also being a click.</summary>
    public bool TryBeginDrag(PointerEvent pointer) =>
        MathF.Abs(pointer.Position.X - _touchStarted.X) > MathF.Abs(pointer.Position.Y - _touchStarted.Y);

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public SlideDirection GetTouchtDirection()
    {
        var swipe = _touchStarted == Vector2.Zero ? Vector2.Zero : _touchEnded - _touchStarted;
        return (MathF.Abs(swipe.X) - MathF.Abs(swipe.Y)) switch
        {
            > 0 => swipe.X > 0 ? SlideDirection.Right : SlideDirection.Left,
            < 0 => swipe.Y > 0 ? SlideDirection.Up : SlideDirection.Down,
            _ => SlideDirection.None,
        };
    }
}
