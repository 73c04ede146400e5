namespace Valkor.Engine;

/// <summary>Multiplies the image or label on its object by a colour that changes from one side to the other.</summary>
public sealed class UiGradient : Component
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    /// <summary>The way from the first colour to the second; top to bottom unless set.</summary>
    public Vector2 Direction { get; set; } = -Vector2.Up;

    internal static UiPaint PaintOf(Graphic graphic, Color color, Rect area) =>
        graphic.Object.GetEnabled<UiGradient>() is { } gradient
            ? new UiPaint(color * gradient.From, color * gradient.To, Ramp.Across(area, gradient.Direction))
            : new UiPaint(color);
}
