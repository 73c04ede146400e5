namespace Valkor.Engine;

/// <summary>A distance from each side of a rectangle: a padding or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Edges(float all) => new(all, all);
}
