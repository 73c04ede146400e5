namespace Valkor;

/// <summary>Scrolls a grid so that one of its items comes into view.</summary>
public sealed class GridScroller
{
    public float m_ScrollOffset = -40f;
    public ScrollView m_ScrollRect = null!;
    public GridLayout m_GridLayoutGroup = null!;

    /// <summary>From one cell to the next.</summary>
    private Vector2 Pitch => m_GridLayoutGroup.CellSize + m_GridLayoutGroup.Spacing;

    /// <summary>The number of items in one row.</summary>
    public int CalculateItemsPerColumn() => m_GridLayoutGroup.Columns ?? (int)(m_GridLayoutGroup.RectTransform.Size.X / Pitch.X);

    public void ScrollToVerticalItem(int itemIndex)
    {
        var perRow = CalculateItemsPerColumn();
        var row = perRow == 0 ? 0 : itemIndex / perRow;
        var content = m_ScrollRect.Content;
        var y = m_ScrollOffset + m_GridLayoutGroup.Spacing.Y + Pitch.Y * row;
        content.AnchoredPosition = content.AnchoredPosition with { Y = Maths.Clamp(y, 0f, content.Size.Y) };
    }

    /// <summary>Grids fill row by row, so an item's column is what is left over after its full rows.</summary>
    public void ScrollToHorizontalItem(int itemIndex, int totalItem, int rowCount)
    {
        var columns = Math.Max(Maths.CeilToInt((float)totalItem / Math.Max(rowCount, 1)), 1);
        var content = m_ScrollRect.Content;
        var x = m_ScrollOffset + m_GridLayoutGroup.Spacing.X + Pitch.X * (itemIndex % columns);
        var limit = content.Size.X > 0f ? content.Size.X : float.MaxValue;
        content.AnchoredPosition = content.AnchoredPosition with { X = -Maths.Clamp(x, 0f, limit) };
    }
}
