/*
 * Binds the row's labels and buttons to one DebugOption, given through Show. The listeners are
 * added once and look the option up at each click, so parts that an option lacks simply do
 * nothing.
 */
namespace Valkor;

/// <summary>Shows one line of the debug panel.</summary>
public sealed class DebugOptionRow : Component
{
    public Label m_Name = null!;
    public Label m_Value = null!;
    public Button m_Button = null!; // The whole row.
    public SceneObject m_RunMark = null!;
    public Button m_Less = null!;
    public Button m_More = null!;

    private DebugOption? _option;

    public void Show(DebugOption option)
    {
        _option = option;
        Object.Name = m_Name.Text = option.Name;
        m_Less.Object.Name = $"{option.Name}-";
        m_More.Object.Name = $"{option.Name}+";
        m_Less.Object.SetActive(option.Step is not null);
        m_More.Object.SetActive(option.Step is not null);
        // Marks lines that have no value to show, only something to run.
        m_RunMark.SetActive(option.Read is null);
    }

    protected override void WhenCreated()
    {
        m_Button.Clicked.AddListener(() => _option?.Press?.Invoke());
        m_Less.Clicked.AddListener(() => _option?.Step?.Invoke(-1));
        m_More.Clicked.AddListener(() => _option?.Step?.Invoke(1));
    }

    /// <summary>
    /// Read every frame, so changes made elsewhere in the game show up too.
    /// </summary>
    protected override void EachFrame() => m_Value.Text = _option?.Read?.Invoke() ?? "";
}
