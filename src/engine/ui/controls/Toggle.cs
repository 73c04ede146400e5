namespace Valkor.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Writing another value raises <see cref="Changed"/>, just as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowValue();
                Changed.Raise(value);
            }
        }
    }

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnVisual { get; set; }

    /// <summary>Active while the switch is off.</summary>
    public SceneObject? OffVisual { get; set; }

    public Signal<bool> Changed { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsInteractable;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowValue();
    }

    private void ShowValue()
    {
        OnVisual?.SetActive(IsOn);
        OffVisual?.SetActive(!IsOn);
    }
}
