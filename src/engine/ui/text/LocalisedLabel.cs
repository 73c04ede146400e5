namespace Valkor.Engine;

/// <summary>Keeps the label on its object showing an entry in the language now chosen.</summary>
public sealed class LocalisedLabel : Component
{
    /// <summary>While this is empty, the label is left alone.</summary>
    public LocalisedString Entry
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>What fills the entry's {0}, {1} and so on.</summary>
    public object?[] Arguments
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = [];

    /// <summary>Changes the entry and its arguments together.</summary>
    public void Show(LocalisedString entry, params object?[] arguments)
    {
        Entry = default;
        Arguments = arguments;
        Entry = entry;
    }

    public void Refresh()
    {
        if (IsActiveAndEnabled && !Entry.IsEmpty)
        {
            this.Require<Label>().Text = Entry.Get(Arguments);
        }
    }

    protected override void WhenEnabled()
    {
        Localisation.Changed += Refresh;
        Refresh();
    }

    protected override void WhenDisabled() => Localisation.Changed -= Refresh;
}
