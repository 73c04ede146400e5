/*
 * Copies a button's state onto one graphic, as a sprite, a colour or both. Enabling finds the
 * graphic, applies the present state and then listens for changes. Disabling stops listening, so a
 * change made meanwhile is picked up at the next enabling.
 */
namespace Pelkit.UI;

/// <summary>Makes the image or text on its own object follow a button's state.</summary>
public sealed class ButtonTransitionResponse : Component
{
    public PelkButton m_Button = null!;
    public TargetType m_TargetType;
    public bool m_SpriteSwap;
    public StateSprites m_SpriteState = new();
    public bool m_ColorTint;
    public StateColors m_ColorBlock = new();

    private Graphic? _target;

    public enum TargetType
    {
        Image,
        Text,
    }

    protected override void WhenEnabled()
    {
        _target = m_TargetType == TargetType.Image ? this.Get<Image>() : this.Get<Label>();
        // The event reports only later changes, so the state at this moment is applied by hand.
        Follow(m_Button.CurrentSelectionState);
        m_Button.OnStateTransition += Follow;
    }

    protected override void WhenDisabled() => m_Button.OnStateTransition -= Follow;

    private void Follow(PelkButton.SelectionState selectionState)
    {
        if (_target == null)
        {
            return;
        }

        var state = Enum.IsDefined(selectionState)
            ? (ControlState)selectionState
            : throw new ArgumentOutOfRangeException(nameof(selectionState));
        // A text has no sprite to swap, so it skips this step even with the swap switched on.
        if (m_SpriteSwap && _target is Image image)
        {
            image.OverrideSprite = m_SpriteState[state];
        }

        if (m_ColorTint)
        {
            _target.Color = m_ColorBlock[state];
        }
    }
}
