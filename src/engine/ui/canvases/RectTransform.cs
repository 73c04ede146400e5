namespace Valkor.Engine;

/// <summary>
/// A rectangle placed by anchors in its parent's, y up. Anchors and pivot are fractions from the bottom left; where the two
/// anchors differ, the rectangle stretches with its parent. Make one with <c>new SceneObject(name, new RectTransform())</c>.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that the rectangle is placed by, turns about and grows from.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, where the pivot is at zero.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The upright box of pixels around it, y up.</summary>
    public Rect ScreenRect => Projector.Bounds(Rect, Projector.LocalToClip(this));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
        }
    }

    /// <summary>Where in the parent's space the anchored position counts from.</summary>
    internal Vector2 AnchorPoint => Parent is RectTransform parent
        ? parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - parent.Pivot)
        : Vector2.Zero;

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectTransform parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Fills the parent, less a margin.</summary>
    public RectTransform Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.BottomLeft, -margin.TopRight);
        return this;
    }

    /// <summary>Gives it a fixed size, with both anchors and the pivot at one of the nine places.</summary>
    public RectTransform Pin(Alignment place, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = place.ToFraction();
        (AnchoredPosition, SizeDelta) = (offset, size);
        return this;
    }

    /// <summary>Where a pixel falls in its own space; false when a scale of 0 leaves it no area.</summary>
    public bool TryScreenToLocal(Vector2 pixels, out Vector2 local) =>
        Projector.TryToLocal(pixels, Projector.LocalToClip(this), out local);

    public bool ContainsScreenPoint(Vector2 pixels) => TryScreenToLocal(pixels, out Vector2 local) && Rect.Contains(local);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + ((max - min) * Pivot));

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Invalidate();
        }
    }
}
