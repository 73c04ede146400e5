/*
 * Stores where and when the latest touch began, and raises TapEvent if a touch ends soon enough
 * and near enough to that point. FirstFrame turns the optional region into a screen rectangle
 * once, so later moves of the region have no effect. Only one start is kept: another finger going
 * down replaces it.
 */
namespace Pelkit.Utilities;

/// <summary>Recognises short taps of the latest finger.</summary>
public sealed class TapEventListeners : Component
{
    public float m_Timeout; // Unscaled seconds.
    public float m_DistanceLimit; // Inches.
    public RectTransform? m_TouchRegionRect; // Where a tap must start; its pivot counts as its bottom right corner.

    private Vector2 _touchStartedAtPos;
    private float _touchStartedAtTime;
    private Rect? _touchRectScreenSpace;

    public Signal<Vector2> TapEvent { get; } = new();

    protected override void FirstFrame()
    {
        if (m_TouchRegionRect is { } region)
        {
            // With a canvas camera the world position has to be projected; without one it is used
            // as a screen position directly.
            var corner = region.RequireInParents<Canvas>().Camera?.WorldToScreenPoint(region.Position) ?? region.Position;
            _touchRectScreenSpace = new Rect(new Vector2(corner.X - region.Size.X, corner.Y), region.Size);
        }
    }

    protected override void EachFrame()
    {
        if (Input.Touches is [.., { Phase: TouchPhase.Began } down])
        {
            (_touchStartedAtPos, _touchStartedAtTime) = (down.Position, Time.UnscaledNow);
        }
        else if (Input.Touches is [.., { Phase: TouchPhase.Ended } up] && IsTap(up.Position))
        {
            TapEvent.Raise(up.Position);
        }
    }

    /// <summary>
    /// Both limits are exclusive. Without a region the null comparison passes, so a tap may start
    /// anywhere.
    /// </summary>
    private bool IsTap(Vector2 end) =>
        Time.UnscaledNow < _touchStartedAtTime + m_Timeout
        && Vector2.Distance(_touchStartedAtPos, end) / Screen.Dpi < m_DistanceLimit
        && _touchRectScreenSpace?.Contains(_touchStartedAtPos) != false;
}
