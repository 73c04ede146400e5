/*
 * Names the looks of a control and maps each to a tint and a sprite. Selectable works out the
 * current state and reads both tables through their indexers when it changes.
 */
namespace Valkor.Engine;

/// <summary>How a control looks.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>A colour for each state of a control.</summary>
public sealed record StateColors : IShared
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.85f, 0.85f, 0.85f, 1);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.55f, 0.55f, 0.6f, 1);

    /// <summary>
    /// Any value without a case of its own, Normal included, gives the normal colour.
    /// </summary>
    public Color this[ControlState state] => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>A sprite for each state of a control but the normal one.</summary>
public sealed record StateSprites : IShared
{
    public Sprite? Highlighted { get; init; }

    public Sprite? Pressed { get; init; }

    public Sprite? Selected { get; init; }

    public Sprite? Disabled { get; init; }

    /// <summary>
    /// Normal and states without a sprite give null. Selectable writes that to the image's override
    /// too, so the sprite of the previous state does not linger.
    /// </summary>
    public Sprite? this[ControlState state] => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => null,
    };
}
