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
    private float _fit = 1;
    private readonly List<Renderer> _keptOff = [];
    private readonly List<Rect> _clearOf = [];
    private Transform? _keptOffFrom;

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

    /// <summary>
    /// Whether it lays itself out clear of the rest, as an edge arrow slides along the rim clear of the HUD and of the signs
    /// brought in whole: those do not make way for it, nor do other such marks keep off it; the signs that leave the screen
    /// with what they mark, and the numbers, do.
    /// </summary>
    public bool LaysItselfOut { get; set; }

    /// <summary>
    /// Whether only the floating numbers keep off it, as they keep off the strip along the top of the HUD that holds its
    /// title and counts, and the edge arrows: the signs and marks that make way take no notice of it, and it covers nothing.
    /// </summary>
    public bool OnlyNumbers { get; set; }

    /// <summary>
    /// Whether what it moves is brought in whole where it would reach past an edge of the screen. A sign over a person or a
    /// thing is not, since it goes off the screen with them.
    /// </summary>
    public bool BringsIn { get; set; } = true;

    /// <summary>
    /// Whether what it moves keeps clear of the words of the world too, where it can. A sign over a person or a thing does
    /// not, even while it is brought in whole, since it is read by what it marks.
    /// </summary>
    public bool KeepsOffWords { get; set; } = true;

    /// <summary>
    /// The largest that its own scale grows to as it pops up, or nothing for one that keeps its size. It is laid out at that
    /// size from the start, so that it does not jump from one side of another to the other as it grows.
    /// </summary>
    public float PeakScale { get; set; }

    /// <summary>
    /// Whether what it moves is shrunk to the width of the screen where, brought in, it would still be wider than that, as a
    /// sign in the world may be when the view zooms in: the one case in which it cannot be moved in whole.
    /// </summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>
    /// The farthest, in heights of its own, that it is raised or lowered; where the nearest clear place is farther, it waits
    /// off the screen until there is room nearer, as a sign that strayed far from what it marks would seem to mark another.
    /// Nothing for no limit.
    /// </summary>
    public float Reach { get; set; }

    /// <summary>
    /// A large thing that it marks, such as a gunship's hull under its bar, whose picture, as drawn by that object's own
    /// renderer, it keeps clear of as it keeps clear of the HUD, rather than slip behind it: with no room on the screen clear
    /// of both, it waits off the screen; nothing for none. What hangs from the thing, such as blades that sweep wide of it,
    /// is left out.
    /// </summary>
    public Transform? KeepsOff { get; set; }

    /// <summary>
    /// Where on the screen the thing that it keeps off is drawn, in pixels with y up, or nothing while none of it is in front
    /// of the camera.
    /// </summary>
    public Rect KeptOffArea
    {
        get
        {
            if (KeepsOff is null || Stage.Current.ScreenCamera is not { } eye)
            {
                return default;
            }

            if (KeepsOff != _keptOffFrom)
            {
                _keptOffFrom = KeepsOff;
                _keptOff.Clear();
                if (KeepsOff.Object.Get<Renderer>() is { } own)
                {
                    _keptOff.Add(own);
                }
            }

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (Renderer renderer in _keptOff)
            {
                if (renderer == null || !renderer.Enabled || !renderer.Object.ActiveInHierarchy)
                {
                    continue;
                }

                // The corners of a mesh's own box, turned with it, which hug a long hull seen at a slant as a box square
                // to the world does not.
                (Bounds box, Matrix4x4 toWorld) = renderer is MeshRenderer { Mesh: { } mesh }
                    ? (mesh.Bounds, renderer.Transform.LocalToWorld) : (renderer.Bounds, Matrix4x4.Identity);
                for (int corner = 0; corner < 8; corner++)
                {
                    Vector3 seen = eye.WorldToScreenPoint(Vector3.Transform(
                        new Vector3(
                            (corner & 1) == 0 ? box.Min.X : box.Max.X,
                            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                            (corner & 4) == 0 ? box.Min.Z : box.Max.Z),
                        toWorld));
                    if (seen.Z > 0)
                    {
                        (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
                    }
                }
            }

            return low.X > high.X ? default : Rect.Between(low, high);
        }
    }

    /// <summary>Whether it is a sign in the world rather than a piece of a screen.</summary>
    internal bool IsInWorld => Canvas.RootOf(Transform) is { Mode: CanvasMode.World };

    /// <summary>Where it is on the screen, in pixels with y up, or nothing while it is hidden.</summary>
    public Rect Ink => Shows ? Area : default;

    /// <summary>Where it is on the screen now, whether it shows or not.</summary>
    protected virtual Rect Area => _graphic switch
    {
        Label label => label.InkScreenRect,
        Graphic graphic => graphic.RectTransform.ScreenRect,
        _ => Transform is RectTransform box ? box.ScreenRect : default,
    };

    /// <summary>How opaque the groups that it is under draw it, from 0 to 1, as while one of them fades it in or out.</summary>
    public float Opacity
    {
        get
        {
            var opacity = 1f;
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                opacity *= node.Object.GetEnabled<CanvasGroup>()?.Alpha ?? 1f;
            }

            return opacity;
        }
    }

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

            // A sign in the world shows only to a camera that draws its layer, and wholly beyond that camera's near plane:
            // one that reaches past it, beside the lens, is cut away, and its corners would land all over the screen.
            return Canvas.RootOf(Transform) is not { Mode: CanvasMode.World }
                || (Stage.Current.ScreenCamera is { } eye && eye.DrawnLayers.Contains(Object.Layer) && IsBeyondNearPlane(eye));
        }
    }

    private bool IsBeyondNearPlane(Camera eye)
    {
        if (Transform is not RectTransform box)
        {
            return eye.WorldToScreenPoint(Transform.Position).Z > eye.Near;
        }

        Rect area = box.Rect;
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        foreach (Vector2 corner in corners)
        {
            if (eye.WorldToScreenPoint(box.TransformPoint(corner.WithZ())).Z <= eye.Near)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Puts what it moves back where its own layout has it, before it is laid out again.</summary>
    internal void TakeBackLift()
    {
        if (Moves is not null && _shift != Vector3.Zero)
        {
            Moves.LocalPosition -= _shift;
        }

        if (Moves is not null && _fit != 1)
        {
            Moves.LocalScale /= _fit;
        }

        (_lastLift, _lift, _shift, _fit) = (_lift, 0, Vector3.Zero, 1);
    }

    /// <summary>
    /// Raises or lowers what it moves clear of those placed already, and of the words of the world where it can be within its
    /// reach, and adds itself to those placed.
    /// </summary>
    internal void TakeClearPlace(List<Rect> placed, float gap, List<Rect>? lettering = null)
    {
        if (Moves is null || Ink is not { IsEmpty: false } ink)
        {
            return;
        }

        // Brought in from an edge first. Where no room on the screen is clear, it waits wholly above the screen rather than
        // half on it.
        ink = AtPeak(ink);
        Vector2 kept = ShrinksToFit ? Fit(ref ink, gap) : Vector2.Zero;
        Vector2 inside = kept + (BringsIn ? FloatingNumberLayout.IntoScreen(ink, gap) : Vector2.Zero);
        ink = ink with { X = ink.X + inside.X - kept.X, Y = ink.Y + inside.Y - kept.Y };
        bool shows = true;
        float reach = Reach * ink.Height;
        List<Rect> clearOf = placed;
        if (KeepsOff is not null && KeptOffArea is { IsEmpty: false } marked)
        {
            _clearOf.Clear();
            _clearOf.AddRange(placed);
            _clearOf.Add(marked);
            clearOf = _clearOf;
        }

        _lift = MakesWay ? FloatingNumberLayout.ClearLift(ink, _lastLift, clearOf, gap, out shows, 0, lettering, reach) : 0;
        shows &= Reach <= 0 || MathF.Abs(_lift) <= reach;
        if (!shows)
        {
            _lift = MathF.Max(_lift, Screen.Height + gap - ink.Min.Y);
        }

        // Kept in its parent's space, so that taking it back is exact however the parent has moved since.
        MoveBy(inside with { Y = inside.Y + _lift });
        ink = ink with { Y = ink.Y + _lift };

        // A sign in the world that waits above the screen is seen up there from another angle, and may be drawn taller than
        // it was laid out; it is raised on until none of it is left on the screen.
        for (int tries = 0; IsInWorld && !shows && tries < 3 && Area is { IsEmpty: false } seen
            && seen.Min.Y < Screen.Height + (0.99f * gap); tries++)
        {
            float more = Screen.Height + gap - seen.Min.Y;
            MoveBy(new Vector2(0, more));
            _lift += more;
        }

        // A sign in the world that has come a long way is seen from another angle, and its box is not quite the one laid
        // out; it is raised or lowered once more, as little as it can be, to clear what it may now reach, and no farther in all
        // than it may stray.
        if (IsInWorld && shows && MakesWay && Area is { IsEmpty: false } moved && moved != ink)
        {
            float left = Reach <= 0 ? 0 : MathF.Max(reach - MathF.Abs(_lift), 0.01f);
            float more = FloatingNumberLayout.ClearLift(moved, 0, clearOf, gap, out bool still, 0, lettering, left);
            if (more != 0 && still && (Reach <= 0 || MathF.Abs(_lift + more) <= reach))
            {
                MoveBy(new Vector2(0, more));
                _lift += more;
            }

            ink = Area;
        }

        placed.Add(ink);
    }

    private void MoveBy(Vector2 pixels)
    {
        Vector3 shift = Shift(Moves!, pixels);
        Vector3 local = Moves!.Parent is { } parent ? parent.InverseTransformVector(shift) : shift;
        Moves.LocalPosition += local;
        _shift += local;
    }

    /// <summary>
    /// Shrinks what it moves, about its own origin, for the box to be as wide as the screen inside the gap, when it is wider;
    /// the box is shrunk about its middle, and what is returned takes what it moves back under it.
    /// </summary>
    private Vector2 Fit(ref Rect ink, float gap)
    {
        float room = Screen.Width - (2 * gap);
        if (ink.Width <= room || Moves is null)
        {
            return Vector2.Zero;
        }

        _fit = room / ink.Width;
        Vector2 origin = Canvas.RootOf(Transform) is { Mode: CanvasMode.World }
            ? Stage.Current.ScreenCamera?.WorldToScreenPoint(Moves.Position).XY ?? ink.Center
            : Moves.Position.XY;
        Vector2 size = ink.Size * _fit;
        Vector2 middle = ink.Center;
        ink = new Rect(middle - (size / 2), size);
        Moves.LocalScale *= _fit;
        return (middle - origin) * (1 - _fit);
    }

    /// <summary>Its box grown about its middle to the most that it grows to.</summary>
    private Rect AtPeak(Rect ink)
    {
        Vector3 scale = Transform.LocalScale;
        if (PeakScale <= 0 || scale.X <= 0 || scale.Y <= 0)
        {
            return ink;
        }

        Vector2 size = ink.Size * new Vector2(MathF.Max(PeakScale / scale.X, 1), MathF.Max(PeakScale / scale.Y, 1));
        return new Rect(ink.Center - (size / 2), size);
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
