namespace Pelkit.UI;

/// <summary>The side that a panel slides from or to. Only left and right move it.</summary>
public enum PanelSlideDirection
{
    Left,
    Right,
    Top,
    Bottom,
}
