namespace Valkor.Playtest;

/// <summary>
/// A player's hand on the mouse. It moves no faster than a hand does, never leaves the monitor, and learns by feel how far
/// the view turns for a pixel.
/// </summary>
internal sealed class Hand(IFinger finger)
{
    /// <summary>Screen heights a second.</summary>
    private const float TopSpeed = 1.6f;

    /// <summary>The share of what is left to turn that the hand makes good each second.</summary>
    private const float Eagerness = 9f;

    /// <summary>How far a 16:9 monitor reaches beyond the fitted window, in screen heights.</summary>
    private static readonly Vector2 Overhang = new(0.7f, 0.06f);

    private Vector2 _place;
    private float _pixelsMoved = 40f;
    private float _degreesTurned = 8f;

    public bool IsDown { get; private set; }

    /// <summary>The pointer is against the monitor's edge, and has to be lifted to turn further.</summary>
    public bool IsAtLimit { get; private set; }

    public void Press(Vector2 place)
    {
        (IsDown, IsAtLimit) = (true, false);
        finger.Press(_place = place);
    }

    public void Release()
    {
        if (IsDown)
        {
            IsDown = false;
            finger.Release();
        }
    }

    /// <summary>Drags for one frame towards a turn of so many degrees right and up.</summary>
    public void Steer(Vector2 degrees, float turnedLastFrame)
    {
        var pixelsPerDegree = Math.Clamp(_pixelsMoved / _degreesTurned, Screen.Height / 1000f, Screen.Height / 10f);
        var step = (degrees * pixelsPerDegree * Eagerness).ClampLength(TopSpeed * Screen.Height) * Session.FrameSeconds;
        var reach = Overhang * Screen.Height;
        var next = Vector2.Clamp(_place + step, -reach, Screen.Size + reach);
        IsAtLimit = Vector2.Distance(next, _place + step) > step.Length() / 2f;
        if (Vector2.Distance(next, _place) > 1f && turnedLastFrame > 0.05f)
        {
            _pixelsMoved = _pixelsMoved * 0.98f + Vector2.Distance(next, _place);
            _degreesTurned = _degreesTurned * 0.98f + turnedLastFrame;
        }

        finger.Move(_place = next);
    }
}
