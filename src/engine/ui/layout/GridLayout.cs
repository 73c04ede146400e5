namespace Valkor.Engine;

/// <summary>Puts its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns. Without one, as many as fit.</summary>
    public int? Columns { get; set; }

    /// <summary>Aligns a last row that is not full by itself, rather than leaving its cells under the first columns.</summary>
    public bool AlignsLastRow { get; set; }

    /// <summary>The number of columns that the grid has now.</summary>
    public int ColumnCount => Math.Max(1, Columns ?? (int)((InnerSize.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override Vector2 Measure(RectTransform child) => CellSize;

    private protected override Vector2 ContentSize()
    {
        var cells = new Vector2(Math.Min(ColumnCount, Children.Count), (Children.Count + ColumnCount - 1) / ColumnCount);
        return Vector2.Max((cells * (CellSize + Spacing)) - Spacing, Vector2.Zero);
    }

    private protected override void Arrange()
    {
        Vector2 start = (InnerSize - ContentSize()) * Gathering;
        int columns = Math.Min(ColumnCount, Children.Count);
        for (int i = 0; i < Children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            int empty = AlignsLastRow ? Math.Max(0, ((row + 1) * columns) - Children.Count) : 0;
            Place(Children[i].Rect, start + (new Vector2(column + (empty * Gathering.X), row) * (CellSize + Spacing)), CellSize);
        }
    }
}
