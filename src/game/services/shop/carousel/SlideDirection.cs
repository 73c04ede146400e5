namespace Valkor;

/// <summary>The way that a swipe went.</summary>
public enum SlideDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}
