/*
 * Turns the frame's touches, pointer position and wheel into calls on handler components found by
 * walking up from whatever was hit. A touch that begins adds a PointerEvent to the list of
 * presses; later touches with the same finger update it, may turn it into a drag, and finally end
 * it with an up, perhaps a click, and the end of its drag. Hovering and the wheel follow the
 * pointer by themselves and need no press. Disabling the component ends the presses still held, so
 * handlers are not left waiting for an up.
 */
namespace Valkor.Engine;

/// <summary>Turns touches into the UI's pointer events. The UI is deaf while no event system is enabled.</summary>
public sealed class EventSystem : Component
{
    // Inches that a finger travels before its press is offered as a drag, and before it is too much of a swipe to click.
    private const float DragDistance = 0.06f;
    /// <summary>
    /// Larger than the drag distance, so a small slide that nobody takes as a drag can still click.
    /// At 160 dots an inch, a drag is offered from 9.6 pixels and the click is lost at 40.
    /// </summary>
    private const float SwipeDistance = 0.25f;

    private readonly List<PointerEvent> _presses = [];
    private Vector2 _hoverPosition;
    private SceneObject? _hovered;

    public static EventSystem? Current => UiSystem.Current.EventSystems is [var first, ..] ? first : null;

    /// <summary>The control that was pressed last.</summary>
    internal Selectable? Selected { get; private set; }

    internal void Dispatch()
    {
        Hover();
        foreach (Touch touch in Input.Touches)
        {
            Follow(touch);
        }

        if (Input.Wheel != 0)
        {
            SceneObject? target = Nearest<IWheelHandler>(Under(Input.Source.Pointer));
            Send<IWheelHandler, float>(target, Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    protected override void WhenEnabled() => UiSystem.Current.EventSystems.Add(this);

    protected override void WhenDisabled()
    {
        UiSystem.Current.EventSystems.Remove(this);
        // End takes the press out of the list, so the first entry is a new one each time round.
        // Clearing CanClick beforehand lets handlers see the release without a click.
        while (_presses.Count > 0)
        {
            _presses[0].CanClick = false;
            End(_presses[0]);
        }
    }

    private static SceneObject? Under(Vector2 position) => HitTest.Top(position)?.Object;

    private static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (Transform? node = start?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.GetEnabled<T>() is not null)
            {
                return node.Object;
            }
        }

        return null;
    }

    /// <summary>
    /// A down handler anywhere up the chain wins over a click handler, even one nearer to the hit.
    /// </summary>
    private static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerClickHandler>(hit);

    private static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> send)
    {
        // A handler may add or destroy components, so the list is copied.
        foreach (Component component in target?.ComponentList.ToArray() ?? [])
        {
            // Tested at each component's turn, because a handler before it may have disabled or
            // destroyed it.
            if (component is T handler && component is { Enabled: true, IsDestroyed: false })
            {
                Log.Guard(static call => call.send(call.handler, call.argument), (send, handler, argument));
            }
        }
    }

    private static void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler, PointerEvent>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        // Once cleared, a second call finds no target, so a press that lost its up to a drag gets
        // no other when the finger lifts.
        pointer.Pressed = null;
    }

    private static void Move(PointerEvent pointer)
    {
        float inches = Vector2.Distance(pointer.Position, pointer.PressPosition) / Screen.Dpi;
        // Measured straight from the press point, but once lost the click stays lost, even if the
        // finger comes back.
        pointer.CanClick &= inches < SwipeDistance;
        // The search starts at what was hit, not at what was pressed, so a parent can take the
        // drag from a button inside it. A handler that declines passes the offer on to its
        // ancestors.
        Transform? node = inches >= DragDistance && pointer.Hit is { ActiveInHierarchy: true } ? pointer.Hit.Transform : null;
        for (; node is not null && pointer.Dragged is null; node = node.Parent)
        {
            if (node.Object.GetEnabled<IDragHandler>() is { } handler && handler.TryBeginDrag(pointer))
            {
                pointer.Dragged = handler;
                pointer.CanClick = false;
                if (pointer.Pressed != node.Object)
                {
                    LetGo(pointer);
                }
            }
        }

        if (pointer.Dragged is Component { IsActiveAndEnabled: true })
        {
            pointer.Dragged.OnDrag(pointer);
        }
    }

    private void Hover()
    {
        if (_hoverPosition == Input.Source.Pointer)
        {
            return;
        }

        _hoverPosition = Input.Source.Pointer;
        SceneObject? hovered = Nearest<IHoverHandler>(Under(_hoverPosition));
        if (hovered != _hovered)
        {
            Send<IHoverHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            // The field changes after the old object has heard that it was left and before the new
            // one hears that it was entered.
            Send<IHoverHandler, bool>(_hovered = hovered, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
            return;
        }

        // A finger without a press here, such as one already down when this was enabled, matches
        // nothing and is ignored.
        for (int i = _presses.Count - 1; i >= 0; i--)
        {
            PointerEvent pointer = _presses[i];
            if (pointer.Finger != touch.Finger)
            {
                continue;
            }

            (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
            pointer.CanClick &= touch.Phase != TouchPhase.Cancelled;
            if (touch.Delta != Vector2.Zero)
            {
                Move(pointer);
            }

            if (touch.IsLifted)
            {
                End(pointer);
            }

            return;
        }
    }

    private void Begin(Touch touch)
    {
        SceneObject? hit = Under(touch.Position);
        var pointer = new PointerEvent
        {
            Finger = touch.Finger,
            PressPosition = touch.Position,
            Position = touch.Position,
            Hit = hit,
            Pressed = PressTarget(hit),
        };
        _presses.Add(pointer);
        Selectable? previous = Selected;
        // Pressing anything but an interactable control clears the selection. The previous control
        // refreshes only after this, when Selected no longer holds the old value.
        Selected = pointer.Pressed?.GetEnabled<Selectable>() is { IsInteractable: true } control ? control : null;
        previous?.RefreshState();
        Send<IPointerDownHandler, PointerEvent>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    private void End(PointerEvent pointer)
    {
        // Removed before any handler runs, so one that disables this component cannot end the same
        // press twice.
        _presses.Remove(pointer);

        // Decided first: an up handler may move or hide what is under the finger.
        SceneObject? clicked = pointer.CanClick ? Nearest<IPointerClickHandler>(pointer.Hit) : null;
        bool stayed = clicked is { ActiveInHierarchy: true } && StaysOn(clicked, pointer);
        LetGo(pointer);
        if (stayed)
        {
            Send<IPointerClickHandler, PointerEvent>(clicked, pointer, static (handler, p) => handler.OnPointerClick(p));
        }

        if (pointer.Dragged is Component { IsDestroyed: false })
        {
            pointer.Dragged.OnEndDrag(pointer);
        }
    }

    // A button that shrinks under the press may slip away from a finger on its rim; that is still a click.
    private static bool StaysOn(SceneObject clicked, PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) < DragDistance * Screen.Dpi
        || Nearest<IPointerClickHandler>(Under(pointer.Position)) == clicked;
}
