namespace Pelkit.UI;

/// <summary>A button that reports each change of its look, for other graphics to follow.</summary>
public class PelkButton : Button
{
    public event Action<SelectionState>? OnStateTransition;

    /// <summary>In the order of <see cref="ControlState"/>.</summary>
    public enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Selected,
        Disabled,
    }

    public SelectionState CurrentSelectionState => (SelectionState)State;

    protected override void ShowState(ControlState state)
    {
        base.ShowState(state);
        OnStateTransition?.Invoke((SelectionState)state);
    }
}
