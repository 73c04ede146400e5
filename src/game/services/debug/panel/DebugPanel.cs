/*
 * Shows the lines of DebugOptionList and SystemInformation under one tab for each category.
 * Initialise reveals the trigger, whose click runs Open; that adds missing tabs and, the first
 * time, lists the first category. Each tab's click runs List, which replaces the rows.
 */
namespace Valkor;

/// <summary>
/// The hidden panel that lists the debug options, a category at a time. Its trigger appears once it is initialised.
/// </summary>
public sealed class DebugPanel : Component
{
    public Button m_Trigger = null!;
    public SceneObject m_Window = null!;
    public Button m_CloseButton = null!;
    public Button m_TabTemplate = null!; // Switched off, and copied beside itself; so is the row.
    public DebugOptionRow m_RowTemplate = null!;
    public ScrollView m_List = null!;
    public Label m_Heading = null!;

    private readonly List<DebugOptionRow> _rows = [];
    private readonly List<string> _categories = [];

    public static DebugPanel? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Created on first use and then kept, so the testers' values outlast the rebuilding of the
    /// lines.
    /// </summary>
    public DebugOptions Options => field ??= new DebugOptions();

    /// <summary>
    /// Built afresh each time it is enumerated, always over the same Options.
    /// </summary>
    private IEnumerable<DebugOption> Lines => DebugOptionList.Of(Options)
        .Concat(SystemInformation.Lines.Select(line => new DebugOption(line.Category, line.Name) { Read = line.Read }));

    public void Initialise()
    {
        m_Trigger.Object.SetActive(true);
        DebugOptions.WatchMissionEnds();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        m_Trigger.Clicked.AddListener(Open);
        m_CloseButton.Clicked.AddListener(() => m_Window.SetActive(false));
    }

    private void Open()
    {
        m_Window.SetActive(true);
        // Except also drops repeats, so a category gets one tab however many lines it has, and
        // reopening adds only new ones.
        foreach (var category in Lines.Select(option => option.Category).Except(_categories).ToList())
        {
            _categories.Add(category);
            var tab = m_TabTemplate.Instantiate(m_TabTemplate.Transform.Parent);
            tab.Object.SetActive(true);
            tab.Object.Name = $"{category} tab";
            tab.RequireInChildren<Label>().Text = category;
            tab.Clicked.AddListener(() => List(category));
        }

        // On reopening, the rows of the category viewed last are still there and stay.
        if (_rows.Count == 0)
        {
            List(_categories[0]);
        }
    }

    private void List(string category)
    {
        m_Heading.Text = category;
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        foreach (var option in Lines.Where(option => option.Category == category))
        {
            var row = m_RowTemplate.Instantiate(m_RowTemplate.Transform.Parent);
            row.Object.SetActive(true);
            row.Show(option);
            _rows.Add(row);
        }

        // Back to the top, or a short category could open scrolled past its rows.
        m_List.Content.AnchoredPosition = Vector2.Zero;
    }
}
