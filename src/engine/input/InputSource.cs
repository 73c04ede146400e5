namespace Valkor.Engine;

/// <summary>
/// Where the window, or a script in its place, reports fingers and keys. Reports queue up until a frame takes them, and a
/// frame takes one step of each finger's story, so even a press shorter than a frame is seen to begin and to end.
/// </summary>
public sealed class InputSource
{
    private readonly List<Touch> _touchReports = [];
    private readonly List<Key> _keyPresses = [];
    private float _wheel;

    /// <summary>Where finger 0, the mouse, was last reported, pressed or not.</summary>
    public Vector2 Pointer { get; private set; }

    public void Press(Vector2 position, int finger = 0) => Report(finger, TouchPhase.Began, position);

    /// <summary>Moves a finger; one that is not pressed only hovers.</summary>
    public void Move(Vector2 position, int finger = 0) => Report(finger, TouchPhase.Moved, position);

    /// <summary>Lifts a finger where it is.</summary>
    public void Release(int finger = 0) => _touchReports.Add(new Touch(finger, TouchPhase.Ended, default, default));

    /// <summary>Ends a touch without a click, as when the window loses focus.</summary>
    public void Cancel(int finger = 0) => _touchReports.Add(new Touch(finger, TouchPhase.Cancelled, default, default));

    public void PressKey(Key key) => _keyPresses.Add(key);

    /// <summary>Turns the wheel by a number of notches; positive is away from the player.</summary>
    public void Scroll(float notches) => _wheel += notches;

    /// <summary>Turns the last frame's touches and keys into this frame's, and returns the wheel's turn.</summary>
    internal float Advance(List<Touch> touches, List<Key> keys)
    {
        touches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        int taken = 0;
        while (taken < _touchReports.Count && TryApply(_touchReports[taken], touches))
        {
            taken++;
        }

        _touchReports.RemoveRange(0, taken);
        keys.Clear();
        keys.AddRange(_keyPresses);
        _keyPresses.Clear();
        float wheel = _wheel;
        _wheel = 0;
        return wheel;
    }

    private void Report(int finger, TouchPhase phase, Vector2 position)
    {
        _touchReports.Add(new Touch(finger, phase, position, default));
        if (finger == 0)
        {
            Pointer = position;
        }
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private static bool TryApply(Touch report, List<Touch> touches)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != report.Finger)
        {
            index--;
        }

        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
            {
                touches.Add(report);
            }

            return true;
        }

        Touch touch = touches[index];
        bool staysPut = !report.IsLifted && !touch.IsLifted && report.Position == touch.Position;
        if (staysPut)
        {
            return true;
        }

        if (touch.IsLifted || touch.Phase == TouchPhase.Began)
        {
            return false;
        }

        touches[index] = report.IsLifted
            ? touch with { Phase = report.Phase }
            : report with { Phase = TouchPhase.Moved, Delta = touch.Delta + report.Position - touch.Position };
        return true;
    }
}
