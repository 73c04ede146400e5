/*
 * Each frame turns key presses, then the last touch in the input list, into events. The start of a
 * touch is stored when it begins, and DragDirection measures the drag from there, while the finger
 * moves or when it lifts. Swipe raises SwipeEvent with that start and tells its caller whether
 * there was a swipe. A further finger replaces the stored start with its own.
 */
namespace Pelkit.Utilities;

/// <summary>Recognises swipes of the latest finger. The arrow keys, and W, A, S and D, count as swipes too.</summary>
public sealed class SwipeEventListeners : Component
{
    public bool m_FingerUpRequired; // Without it, a long drag gives several swipes.
    public bool m_UseTimeout;
    public float m_Timeout; // Unscaled seconds from the start of the touch.
    public float m_DistanceMin; // Inches.
    public RectTransform? m_TouchRegionRect; // Where a swipe must start.

    /// <summary>
    /// True from the first finger down until a frame without touches, so extra fingers raise no
    /// second TouchStartedEvent.
    /// </summary>
    private bool _firstTouch;
    private Vector2 _touchStartedAtPos;
    private float _touchStartedAtTime;

    public enum Direction
    {
        None,
        Up,
        Right,
        Down,
        Left,
    }

    public Signal<(Vector2 Start, Direction Direction)> SwipeEvent { get; } = new();

    public Signal<Vector2> TouchStartedEvent { get; } = new();

    public Signal<Vector2> TouchMovedEvent { get; } = new();

    public Signal<Vector2> TouchEndedEvent { get; } = new();

    [Transient]
    public Vector2 CurrentTouchPos { get; set; }

    protected override void EachFrame()
    {
        // A key swipe carries the start of the latest touch, as keys have no position.
        Swipe(KeyDirection());
        if (Input.Touches is not [.., var touch])
        {
            _firstTouch = false;
            return;
        }

        CurrentTouchPos = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            (_touchStartedAtPos, _touchStartedAtTime) = (touch.Position, Time.UnscaledNow);
            if (!_firstTouch)
            {
                _firstTouch = true;
                TouchStartedEvent.Raise(touch.Position);
            }
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            if (!m_FingerUpRequired && Swipe(DragDirection()))
            {
                // The next swipe is measured from here, but the start time stays, so m_Timeout
                // covers the whole touch.
                _touchStartedAtPos = touch.Position;
            }

            TouchMovedEvent.Raise(touch.Position);
        }
        else if (touch.IsLifted)
        {
            // Also runs when swipes are given during the drag, and then tests only what was
            // dragged since the last one, if any.
            Swipe(DragDirection());
            if (Input.TouchCount == 1)
            {
                TouchEndedEvent.Raise(touch.Position);
            }
        }
    }

    private static Direction KeyDirection() =>
        Input.WasPressed(Key.W) || Input.WasPressed(Key.Up) ? Direction.Up
        : Input.WasPressed(Key.S) || Input.WasPressed(Key.Down) ? Direction.Down
        : Input.WasPressed(Key.D) || Input.WasPressed(Key.Right) ? Direction.Right
        : Input.WasPressed(Key.A) || Input.WasPressed(Key.Left) ? Direction.Left
        : Direction.None;

    private bool Swipe(Direction direction)
    {
        if (direction != Direction.None)
        {
            SwipeEvent.Raise((_touchStartedAtPos, direction));
        }

        return direction != Direction.None;
    }

    private Direction DragDirection()
    {
        // Dividing by the dots per inch gives inches: 300 pixels at 150 dpi are 2 inches.
        var drag = (CurrentTouchPos - _touchStartedAtPos) / Screen.Dpi;
        // Without a region the last test compares null with false, which fails, so a swipe may
        // start anywhere.
        if ((m_UseTimeout && Time.UnscaledNow >= _touchStartedAtTime + m_Timeout)
            || drag.Length() <= m_DistanceMin
            || m_TouchRegionRect?.ContainsScreenPoint(_touchStartedAtPos) == false)
        {
            return Direction.None;
        }

        // The limit on drift is signed: drifting down or left never spoils a swipe.
        var (size, mostDrift) = (Vector2.Abs(drag), 2f * m_DistanceMin);
        // With m_DistanceMin at 0.5 the drift limit is 1 inch: a drag of (2, 1.2) gives None,
        // while (2, -1.2) gives Right. An exact diagonal gives None.
        return size.X > size.Y && drag.Y < mostDrift ? (drag.X > 0f ? Direction.Right : Direction.Left)
            : size.X < size.Y && drag.X < mostDrift ? (drag.Y > 0f ? Direction.Up : Direction.Down)
            : Direction.None;
    }
}
