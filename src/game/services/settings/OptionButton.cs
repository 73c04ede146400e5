namespace Valkor;

/// <summary>Steps through a list of options with two arrows, without wrapping round.</summary>
public sealed class OptionButton : Component
{
    public Button m_Previous = null!;
    public Button m_Next = null!;
    public Label m_OptionTitleTxt = null!;
    public bool m_UseLocalized; // Which of the two lists is used.
    public List<string> m_OptionTitleStr = [];
    public List<LocalisedString> m_OptionTitle = [];

    /// <summary>Raised by every write of the option, changed or not.</summary>
    public event Action<int>? onValueChanged;

    public int NoOfOption => m_UseLocalized ? m_OptionTitle.Count : m_OptionTitleStr.Count;

    [Transient]
    public int CurrentOption
    {
        get;
        set
        {
            field = value;
            Refresh();
            onValueChanged?.Invoke(value);
        }
    }

    public void Refresh()
    {
        m_Previous.Interactable = CurrentOption != 0;
        m_Next.Interactable = CurrentOption + 1 != NoOfOption;
        m_OptionTitleTxt.Text = m_UseLocalized ? m_OptionTitle[CurrentOption].Get() : m_OptionTitleStr[CurrentOption];
    }

    protected override void FirstFrame()
    {
        m_Previous.Clicked.AddListener(() => Step(-1));
        m_Next.Clicked.AddListener(() => Step(1));
        Refresh();
    }

    private void Step(int by)
    {
        AudioManager.ButtonClick();
        CurrentOption += by;
    }
}
