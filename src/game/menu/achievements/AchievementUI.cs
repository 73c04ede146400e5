/*
 * Fills a given set of rows with the open achievements. Each Show runs Init, which binds the first
 * rows and switches the rest off, and then SortPanels, which orders them on screen. The number of
 * rows limits how many achievements are listed.
 */
namespace Valkor.UI;

/// <summary>Lists the achievements that are still to collect, the most advanced first.</summary>
public sealed class AchievementUI : UIPanel
{
    private const string MenuName = "Achievement";

    public ScrollView m_ScrollRect = null!;
    public Button CloseButton = null!;
    public List<AchievementPanel> m_AchievementPanels = [];

    public override void Show()
    {
        base.Show();
        Init();
        // Comes after Init, because the sort reads the achievements that Init has just bound.
        SortPanels();
        m_ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        AnalyticsController.Instance?.MenuOpened(MenuName);
    }

    public override void Hide()
    {
        // Asked before the base call, so that hiding a panel that is not shown is not reported as
        // a closed menu.
        if (IsVisible())
        {
            AnalyticsController.Instance?.MenuClosed(MenuName);
        }

        base.Hide();
    }

    public void Init()
    {
        var open = AchievementManager.Instance.Achievements.FindAll(achievement => !achievement.IsCollected);
        foreach (var (index, row) in m_AchievementPanels.Index())
        {
            row.Object.SetActive(index < open.Count);
            if (index < open.Count)
            {
                row.SetUp(open[index]);
            }
        }
    }

    public void SortPanels()
    {
        // A row without an achievement counts as -1, below a progress of 0, and so goes last.
        // Equal rows keep their order, as the sort is stable. Only the order on screen changes;
        // the list itself stays as it was.
        foreach (var (place, row) in m_AchievementPanels.OrderByDescending(row => row.TargetAchievement?.Progress ?? -1f).Index())
        {
            row.Transform.SiblingIndex = place;
        }
    }

    /// <summary>Lists every row below the screen.</summary>
    public void Get() => m_AchievementPanels = this.GetAllInChildren<AchievementPanel>(includeInactive: true);

    protected override void FirstFrame()
    {
        Init();
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        CloseButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            Hide();
        });
    }
}
