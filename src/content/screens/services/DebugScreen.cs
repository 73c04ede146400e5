/*
 * Builds the debug panel's fixed frame and one hidden template each for a category tab and an
 * option row. DebugPanel gets both templates along with the list, and the real tabs and rows are
 * left to it. The trigger and the window are separate children of one canvas, so either can show
 * without the other.
 */
namespace Valkor.Content;

/// <summary>The debug panel: a small trigger at the screen's left edge, and a window of categories and their options.</summary>
public static class DebugScreen
{
    /// <summary>
    /// Shared by the tab grid and the list below it. Tabs start 160 down and end at 570, and the
    /// list starts at 580. Four rows of tabs need 4 × 94 + 3 × 8 = 400, so up to 16 categories fit.
    /// </summary>
    private const float TabsHeight = 410;

    public static DebugPanel Build()
    {
        // Under the dialogs and adverts, which some of its options open.
        var canvas = Kit.Canvas("Debug panel", SortOrder.Dialog - 10);
        var trigger = canvas.IconButton("Debug", "wrench", Theme.Premium).At(Alignment.Left, -30, 0, 110, 114).Hidden();
        var window = canvas.Box("Debug window").Hidden();
        window.Sky(Theme.Panel);
        var tabs = window.Grid("Categories", 4, new Vector2(250, 94), 8).At(Alignment.Top, 0, -160, 1040, TabsHeight);
        var tab = tabs.Pressable("Tab", Shapes.Card(Theme.Raised)).Hidden();
        tab.Text(size: Theme.SmallSize).Inset(new Edges(10, 0, 10, 8)).Wrapped();
        var list = window.Scroll("Options", new VerticalLayout { Spacing = 4, ChildAlignment = Alignment.Top })
            .Inset(new Edges(20, 170 + TabsHeight, 20, 10));
        return canvas.Object.Add(new DebugPanel
        {
            m_Trigger = trigger,
            m_Window = window.Object,
            m_Heading = window.Title(size: 68).At(Alignment.TopLeft, 40, -30, 820, 110).Aligned(Alignment.Left),
            m_CloseButton = window.IconButton("Close debug", "close", Theme.Danger).At(Alignment.TopRight, -30, -26, 112, 116),
            m_TabTemplate = tab,
            m_List = list,
            m_RowTemplate = Row(list.Content),
        });
    }

    /// <summary>
    /// The template lives inside the list it is meant for, so code that clears or counts the list's
    /// children must allow for it. Measured from the right edge, More covers 14 to 114, the value
    /// 110 to 330 and Less 326 to 426; the name stops at 430. The run mark is centred on the value,
    /// at 220.
    /// </summary>
    private static DebugOptionRow Row(Component list)
    {
        var row = list.Pressable("Option", Shapes.Card(Theme.Panel)).Sized(1030, 98).Hidden();
        return row.Object.Add(new DebugOptionRow
        {
            m_Button = row,
            m_Name = row.Text(size: 38).Inset(new Edges(30, 0, 430, 8)).Aligned(Alignment.Left),
            m_Value = row.Text(size: 38).At(Alignment.Right, -110, 4, 220, 80).Tinted(Theme.Reward),
            m_RunMark = row.Icon("play").At(Alignment.Right, -190, 4, 60, 60).Object,
            m_Less = row.IconButton("Less", "left").At(Alignment.Right, -326, 4, 100, 86),
            m_More = row.IconButton("More", "right").At(Alignment.Right, -14, 4, 100, 86),
        });
    }
}
