namespace Valkor.Engine;

/// <summary>Answers what of the screen's UI lies under a place. Places are in pixels, y up.</summary>
public static class HitTest
{
    // Below this opacity a graphic counts as unseen; above the other it hides what is behind it.
    private const float Faint = 0.05f;
    private const float Dense = 0.5f;

    private static UiOrder Order => UiSystem.Current.HitOrder;

    /// <summary>The graphic that a press here would land on.</summary>
    public static Graphic? Top(Vector2 position)
    {
        ReadOnlySpan<UiItem> items = Order.CollectScreen();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (Catches(items[i], position))
            {
                return (Graphic)items[i].Source;
            }
        }

        return null;
    }

    /// <summary>Every graphic here that takes presses, the topmost first.</summary>
    public static List<Graphic> All(Vector2 position)
    {
        List<Graphic> hits = [];
        foreach (UiItem item in Order.CollectScreen())
        {
            if (Catches(item, position))
            {
                hits.Insert(0, (Graphic)item.Source);
            }
        }

        return hits;
    }

    /// <summary>Whether a press here would go to the object or to something inside it.</summary>
    public static bool Reaches(SceneObject target, Vector2 position) =>
        Top(position)?.Transform.IsUnder(target.Transform) ?? false;

    /// <summary>
    /// The graphics that a player can see, back to front: drawn, not faded out, with their centre on the screen and inside
    /// their masks, and not behind a backdrop that spans the canvas.
    /// </summary>
    public static List<Graphic> VisibleGraphics()
    {
        List<Graphic> visible = [];
        foreach (UiItem item in Order.CollectScreen())
        {
            if (item.Source is not Graphic graphic || graphic is Label { Text: "" })
            {
                continue;
            }

            float opacity = item.Alpha * graphic.Color.A * graphic.Tint.A;
            Rect area = graphic.RectTransform.ScreenRect;
            if (opacity < Faint || area.Size == Vector2.Zero || !Order.IsUnclipped(item, area.Center))
            {
                continue;
            }

            if (opacity > Dense && graphic is Image { TakesPresses: true } && item.TakesPresses && Spans(area, item.Root))
            {
                visible.Clear();
            }

            visible.Add(graphic);
        }

        return visible;
    }

    private static bool Spans(Rect area, Canvas canvas)
    {
        Rect whole = canvas.RectTransform.ScreenRect;
        return area.Contains(whole.Min + Vector2.One) && area.Contains(whole.Max - Vector2.One);
    }

    private static bool Catches(in UiItem item, Vector2 position) =>
        item is { TakesPresses: true, Source: Graphic { TakesPresses: true } graphic }
        && graphic.RectTransform.ContainsScreenPoint(position)
        && Order.IsUnclipped(item, position);
}
