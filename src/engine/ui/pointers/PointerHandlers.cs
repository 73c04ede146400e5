namespace Valkor.Engine;

/// <summary>Takes presses on its object, and on children that take none themselves.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that its object took, even when the object has since been hidden or left.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that ends on the object it began on and was neither a swipe nor a scroll.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the mouse come over its object, or a child of it, and leave again.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Is offered the drags that start on its object or a child of it.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to the parents.</summary>
    bool TryBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes the wheel while the mouse is over its object or a child of it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
