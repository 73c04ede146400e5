namespace Valkor.Engine;

/// <summary>A picture laid over an area in three by three cells; without a border only the middle one has any size.</summary>
public readonly record struct Slices(Rect Area, AtlasRegion Region)
{
    /// <summary>The left and bottom border, in the area's units.</summary>
    public Vector2 Low { get; init; }

    /// <summary>The right and top border, in the area's units.</summary>
    public Vector2 High { get; init; }

    /// <summary>The left and bottom border, as fractions of the picture.</summary>
    public Vector2 LowFraction { get; init; }

    /// <summary>The right and top border, as fractions of the picture.</summary>
    public Vector2 HighFraction { get; init; }

    internal void Draw(UiPainter painter, in UiPaint paint, ReadOnlySpan<Ramp> cuts)
    {
        ReadOnlySpan<Vector2> places = [Area.Min, Area.Min + Low, Area.Max - High, Area.Max];
        ReadOnlySpan<Vector2> marks =
            [Region.BottomLeft, Region.At(LowFraction), Region.At(Vector2.One - HighFraction), Region.TopRight];
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            var min = new Vector2(places[column].X, places[row].Y);
            var max = new Vector2(places[column + 1].X, places[row + 1].Y);
            if (max.X > min.X && max.Y > min.Y)
            {
                var part = new AtlasRegion(
                    Region.Sheet, new(marks[column].X, marks[row].Y), new(marks[column + 1].X, marks[row + 1].Y));
                painter.Quad(min, max, part, paint, cuts);
            }
        }
    }
}
