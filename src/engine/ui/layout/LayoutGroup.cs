namespace Valkor.Engine;

/// <summary>Places its active children in sibling order, anchored to its top left corner.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    private readonly List<(RectTransform Rect, Vector2 Size)> _children = [];
    private bool _childrenChanged;
    private (Vector2 Size, Vector2 Content, Edges Padding, Alignment Alignment) _arranged;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    public Vector2 PreferredSize
    {
        get
        {
            MeasureChildren();
            return ContentSize() + Padding.Total;
        }
    }

    /// <summary>The children that take part, each with the size it asks for.</summary>
    private protected List<(RectTransform Rect, Vector2 Size)> Children => _children;

    private protected Vector2 InnerSize => RectTransform.Size - Padding.Total;

    /// <summary>The alignment as fractions from the top left.</summary>
    private protected Vector2 Gathering => new(ChildAlignment.ToFraction().X, 1 - ChildAlignment.ToFraction().Y);

    internal sealed override bool Refresh(bool forced)
    {
        var state = (RectTransform.Size, PreferredSize, Padding, ChildAlignment);
        if (!forced && !_childrenChanged && state == _arranged)
        {
            return false;
        }

        (_arranged, _childrenChanged) = (state, false);
        Arrange();
        return true;
    }

    private protected abstract Vector2 Measure(RectTransform child);

    private protected abstract Vector2 ContentSize();

    private protected abstract void Arrange();

    /// <summary>Puts a child's top left corner at an offset, right and down, from the corner inside the padding.</summary>
    private protected void Place(RectTransform child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Up;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + (size * child.Pivot);
    }

    private void MeasureChildren()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildList.Count; i++)
        {
            if (Transform.ChildList[i] is not RectTransform { Object.ActiveSelf: true } child
                || child.Object.GetEnabled<LayoutElement>() is { IgnoresLayout: true })
            {
                continue;
            }

            if (count == _children.Count)
            {
                _children.Add(default);
            }

            var measured = (child, Measure(child));
            _childrenChanged |= _children[count] != measured;
            _children[count++] = measured;
        }

        _childrenChanged |= count < _children.Count;
        _children.RemoveRange(count, _children.Count - count);
    }
}
