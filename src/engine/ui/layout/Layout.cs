namespace Valkor.Engine;

/// <summary>Runs the layout groups and fitters.</summary>
public static class Layout
{
    // Each pass carries a change at least one level through nested layouts.
    private const int MaxPasses = 10;

    private static List<LayoutController> Controllers => UiSystem.Current.Layouts;

    /// <summary>Rebuilds the layouts at and below a rectangle at the end of the frame.</summary>
    public static void MarkForRebuild(RectTransform rect)
    {
        foreach (LayoutController controller in Controllers)
        {
            if (controller.Transform.IsUnder(rect))
            {
                controller.MarkForRebuild();
            }
        }
    }

    /// <summary>Rebuilds the layouts at and below a rectangle now.</summary>
    public static void Rebuild(RectTransform rect)
    {
        MarkForRebuild(rect);
        Settle();
    }

    /// <summary>Does now what the end of the frame would do.</summary>
    public static void Settle()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (LayoutController controller in Controllers)
            {
                changed |= controller.RefreshIfNeeded();
            }
        }
    }

    /// <summary>The size that a rectangle's layout element or content asks for; its present size when neither does.</summary>
    public static Vector2 PreferredSize(RectTransform rect)
    {
        Vector2 size = rect.Object.GetEnabled<IPreferredSize>()?.PreferredSize ?? rect.Size;
        LayoutElement? element = rect.Object.GetEnabled<LayoutElement>();
        return new Vector2(element?.PreferredWidth ?? size.X, element?.PreferredHeight ?? size.Y);
    }
}
