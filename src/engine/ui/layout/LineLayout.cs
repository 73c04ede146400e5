namespace Valkor.Engine;

/// <summary>Lines its children up along one axis. A child keeps its own size unless the layout is told to set it.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives each child the width that its content asks for.</summary>
    public bool ControlsWidth { get; set; }

    /// <summary>Gives each child the height that its content asks for.</summary>
    public bool ControlsHeight { get; set; }

    /// <summary>Stretches each child across the line: to a column's width, or a row's height.</summary>
    public bool StretchesAcross { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int Axis { get; }

    private protected override Vector2 Measure(RectTransform child)
    {
        Vector2 wanted = ControlsWidth || ControlsHeight ? Layout.PreferredSize(child) : default;
        var size = new Vector2(ControlsWidth ? wanted.X : child.Size.X, ControlsHeight ? wanted.Y : child.Size.Y);
        if (child.Object.GetEnabled<LayoutElement>() is { } element)
        {
            size[Axis] = element.Flexible > 0 ? 0 : size[Axis];
            size = new Vector2(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
        }

        return size;
    }

    private protected override Vector2 ContentSize()
    {
        Vector2 content = Vector2.Zero;
        content[Axis] = Spacing * Math.Max(0, Children.Count - 1);
        foreach ((_, Vector2 size) in Children)
        {
            content[Axis] += size[Axis];
            content[1 - Axis] = MathF.Max(content[1 - Axis], size[1 - Axis]);
        }

        return content;
    }

    private protected override void Arrange()
    {
        float spare = InnerSize[Axis] - ContentSize()[Axis];
        float shares = 0;
        foreach ((RectTransform child, _) in Children)
        {
            shares += ShareOf(child);
        }

        float along = shares > 0 ? 0 : spare * Gathering[Axis];
        foreach ((RectTransform child, Vector2 measured) in Children)
        {
            Vector2 size = measured;
            size[Axis] += shares > 0 ? MathF.Max(spare, 0) * ShareOf(child) / shares : 0;
            size[1 - Axis] = StretchesAcross ? InnerSize[1 - Axis] : size[1 - Axis];
            Vector2 offset = (InnerSize - size) * Gathering;
            offset[Axis] = along;
            Place(child, offset, size);
            along += size[Axis] + Spacing;
        }
    }

    private static float ShareOf(RectTransform child) => child.Object.GetEnabled<LayoutElement>()?.Flexible ?? 0;
}

/// <summary>Lines its children up from left to right.</summary>
public class HorizontalLayout : LineLayout
{
    private protected override int Axis => 0;
}

/// <summary>Lines its children up from top to bottom.</summary>
public class VerticalLayout : LineLayout
{
    private protected override int Axis => 1;
}
