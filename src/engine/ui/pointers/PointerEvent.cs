namespace Valkor.Engine;

/// <summary>One finger's press on the UI, from down to up. Places are in pixels, y up.</summary>
public sealed class PointerEvent
{
    public int Finger { get; init; }

    public Vector2 PressPosition { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement during this frame.</summary>
    public Vector2 Delta { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Hit { get; init; }

    internal IDragHandler? Dragged { get; set; }

    internal bool CanClick { get; set; } = true;
}
