namespace Valkor.Engine;

/// <summary>
/// Floating numbers keep off what it marks while that shows: the letters of the label on its object, or the rectangle of
/// another graphic there, or of the object itself. When <see cref="Moves"/> is set, it is laid out as well: before the
/// numbers, and after those that stay put, it is raised or lowered as little as it can be to keep clear of them.
/// </summary>
public class KeepsFloatingNumbersOff : Component
{
    private Graphic? _graphic;
    private float _lift;
    private float _lastLift;
    private Vector3 _shift;

    /// <summary>
    /// What moves with it when it makes way, such as the plate behind a text, or the object that carries a sign in the world;
    /// nothing when it stays put.
    /// </summary>
    public Transform? Moves { get; set; }

    /// <summary>
    /// Whether what it moves is raised or lowered clear of what stays put; when not, it is only brought in from the edges of
    /// the screen, and the numbers keep off it where it is.
    /// </summary>
    public bool MakesWay { get; set; } = true;

    /// <summary>Where it is on the screen, in pixels with y up, or nothing while it is hidden.</summary>
    internal Rect Ink => Shows ? Area : default;

    /// <summary>Where it is on the screen now, whether it shows or not.</summary>
    protected virtual Rect Area => _graphic switch
    {
        Label label => label.InkScreenRect,
        Graphic graphic => graphic.RectTransform.ScreenRect,
        _ => Transform is RectTransform box ? box.ScreenRect : default,
    };

    /// <summary>Whether it is drawn at all: switched on, under no canvas that is off and no group that fades it out.</summary>
    protected virtual bool Shows
    {
        get
        {
            if (_graphic is { Enabled: false } or { Alpha: <= 0 } || !Object.ActiveInHierarchy)
            {
                return false;
            }

            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<Canvas>() is { Enabled: false } || node.Object.GetEnabled<CanvasGroup>() is { Alpha: <= 0 })
                {
                    return false;
                }
            }

            // A sign in the world shows only to a camera that draws its layer, and ahead of that camera.
            return Canvas.RootOf(Transform) is not { Mode: CanvasMode.World }
                || (Stage.Current.ScreenCamera is { } eye && eye.DrawnLayers.Contains(Object.Layer)
                    && eye.WorldToScreenPoint(Transform.Position).Z > 0);
        }
    }

    /// <summary>Puts what it moves back where its own layout has it, before it is laid out again.</summary>
    internal void TakeBackLift()
    {
        if (Moves is not null && _shift != Vector3.Zero)
        {
            Moves.LocalPosition -= _shift;
        }

        (_lastLift, _lift, _shift) = (_lift, 0, Vector3.Zero);
    }

    /// <summary>Raises or lowers what it moves clear of those placed already, and adds itself to them.</summary>
    internal void TakeClearPlace(List<Rect> placed, float gap)
    {
        if (Moves is null || Ink is not { IsEmpty: false } ink)
        {
            return;
        }

        // Brought in from an edge first. Where no room on the screen is clear, it waits wholly above the screen rather than
        // half on it.
        Vector2 inside = FloatingNumberLayout.IntoScreen(ink, gap);
        ink = ink with { X = ink.X + inside.X, Y = ink.Y + inside.Y };
        bool shows = true;
        _lift = MakesWay ? FloatingNumberLayout.ClearLift(ink, _lastLift, placed, gap, out shows) : 0;
        if (!shows)
        {
            _lift = MathF.Max(_lift, Screen.Height + gap - ink.Min.Y);
        }

        // Kept in its parent's space, so that taking it back is exact however the parent has moved since.
        Vector3 shift = Shift(Moves, inside with { Y = inside.Y + _lift });
        _shift = Moves.Parent is { } parent ? parent.InverseTransformVector(shift) : shift;
        Moves.LocalPosition += _shift;
        placed.Add(ink with { Y = ink.Y + _lift });
    }

    /// <summary>How far in the world a thing goes for its picture to move so many pixels.</summary>
    private Vector3 Shift(Transform moved, Vector2 pixels)
    {
        if (Canvas.RootOf(Transform) is not { Mode: CanvasMode.World })
        {
            return pixels.WithZ();
        }

        if (Stage.Current.ScreenCamera is not { } eye)
        {
            return Vector3.Zero;
        }

        Vector3 seen = eye.WorldToScreenPoint(moved.Position);
        return eye.ScreenToWorldPoint(seen + pixels.WithZ()) - eye.ScreenToWorldPoint(seen);
    }

    /// <summary>A graphic made clear, such as the area that a button takes presses on, stands for the whole box.</summary>
    protected override void WhenCreated() =>
        _graphic = Object.Get<Label>() ?? (Object.Get<Graphic>() is { Alpha: > 0 } graphic ? graphic : null);

    protected override void WhenEnabled() => UiSystem.Current.FloatingNumbers.Kept.Add(this);

    protected override void WhenDisabled()
    {
        TakeBackLift();
        UiSystem.Current.FloatingNumbers.Kept.Remove(this);
    }
}
