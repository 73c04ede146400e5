namespace Valkor.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Reads an <see cref="Alignment"/> as numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as an anchor or a pivot: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 ToFraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - ((int)alignment / 3 / 2f));
}
