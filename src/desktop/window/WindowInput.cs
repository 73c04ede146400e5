using Raylib_cs;

namespace Valkor.Desktop;

/// <summary>Reports the left mouse button as finger 0, and the wheel and keys as they are.</summary>
public sealed class WindowInput
{
    /// <summary>The library's number for the replayed event that sets a touch flag.</summary>
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private bool _isMarked;

    /// <summary>The button was held when the focus went; letting go of it later is no click.</summary>
    private bool _owesRelease;
    private bool _wasDown;
    private bool _wasFocused;

    /// <summary>In pixels from the bottom left; outside the window while a drag goes on there.</summary>
    private static Vector2 Pointer
    {
        get
        {
            var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Vector2 share = Raylib.GetMousePosition() / Vector2.Max(size, Vector2.One);
            return new Vector2(share.X, 1 - share.Y) * Screen.Size;
        }
    }

    /// <summary>Comes once after each taking of the window's events.</summary>
    public void Report(InputSource source)
    {
        bool isFocused = Raylib.IsWindowFocused();
        if (_wasFocused && !isFocused)
        {
            source.Cancel();
            _owesRelease |= _wasDown;
        }

        _wasFocused = isFocused;
        ReportButton(source);
        source.Scroll(Raylib.GetMouseWheelMove());
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out Key key))
            {
                source.PressKey(key);
            }
        }
    }

    private void ReportButton(InputSource source)
    {
        bool isDown = !Raylib.IsMouseButtonUp(MouseButton.Left);
        bool isMarkWiped = _isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left);
        bool began = !_wasDown && (isDown || (isMarkWiped && !_owesRelease));
        _owesRelease &= _wasDown || !(isDown || isMarkWiped);
        if (began)
        {
            source.Press(Pointer);
        }
        else
        {
            source.Move(Pointer);
        }

        if (!isDown && (began || _wasDown))
        {
            source.Release();
        }

        _wasDown = isDown;
        LeaveMark();
    }

    /// <summary>
    /// The library keeps only a button's last state, so a click between two frames would go unseen. It also keeps a touch
    /// flag beside the button, which every real event overwrites: "down" reads true if either is set, "up" if either is
    /// clear. With the flag set here, a button that next reads "not down" has been clicked in between.
    /// </summary>
    private void LeaveMark()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        _isMarked = true;
    }
}
