namespace Valkor.Engine;

/// <summary>Floating numbers keep off the letters of the label on its object while they show.</summary>
public sealed class KeepsFloatingNumbersOff : Component
{
    private Label _label = null!;

    /// <summary>Where the letters are on the screen, or nothing while they are hidden.</summary>
    internal Rect Ink => _label.Enabled && _label.Alpha > 0 ? _label.InkScreenRect : default;

    protected override void WhenCreated() => _label = this.Require<Label>();

    protected override void WhenEnabled() => UiSystem.Current.FloatingNumbers.Kept.Add(this);

    protected override void WhenDisabled() => UiSystem.Current.FloatingNumbers.Kept.Remove(this);
}
