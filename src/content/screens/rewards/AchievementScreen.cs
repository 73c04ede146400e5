/*
 * Builds the achievement list and the entry button that leads to it. Build makes one row per
 * achievement in GameData, in the same order, and Row assembles the card, its progress bar, its
 * collect button and its badge. Button takes the finished list screen, so Build has to run first.
 */
namespace Valkor.Content;

/// <summary>The list of achievements, and the menu button that opens it.</summary>
public static class AchievementScreen
{
    public static AchievementUI Build() => Kit.Screen("Achievement list", SortOrder.Screen, frame =>
    {
        frame.Body.Sky();
        MenuBars.Counters(frame.Body);
        frame.Heading("achievements.title");
        var layout = new VerticalLayout { ChildAlignment = Alignment.Top, Padding = new Edges(0, 10, 0, 40) };
        // The top inset of 440 keeps the rows below the counters and the heading.
        var scroll = frame.Body.Scroll("Rows", layout).Inset(new Edges(30, 440, 30, 0));
        // The rows are created here at once, not on scrolling, and an empty list of achievements
        // gives no rows.
        return new AchievementUI
        {
            m_ScrollRect = scroll,
            CloseButton = frame.CloseButton(hidesPanel: false),
            m_AchievementPanels = GameData.Get<AchievementManager>().Achievements.ConvertAll(_ => Row(scroll.Content)),
        };
    });

    public static AchievementButtonUI Button(AchievementUI screen) => Kit.Screen("Achievements entry", SortOrder.Tab, frame =>
    {
        var button = frame.Root.IconButton("Achievements", "medal", caption: "achievements.short")
            .At(Alignment.Top, 0, 0, 130, 134);
        button.With(new NotificationBadgeAchievementUI { m_NotificationBadgeUI = button.BadgeView() });
        return new AchievementButtonUI { m_AchievementUI = screen, m_AchievementButton = button };
    });

    private static AchievementPanel Row(Component list)
    {
        // The mask cuts the card off as the row folds away.
        var row = list.Box("Achievement").Sized(1020, AchievementPanel.HEIGHT).With(new Mask());
        // The card is 24 shorter than its row and 8 from the top, so 16 units stay free below it
        // as the gap to the next row.
        var card = row.Card().At(Alignment.Top, 0, -8, 980, AchievementPanel.HEIGHT - 24);
        var shine = RewardViews.Shine(card, 980);
        // The bar ends at 280 + 370 = 650, and the collect button begins at 980 - 28 - 280 = 672.
        var bar = card.Bar(Theme.Confirm, 60, out var fill).At(Alignment.BottomLeft, 280, 72, 370, 60);
        var panel = row.Object.Add(new AchievementPanel
        {
            m_AchievementTitlesData = GameData.Get<AchievementTitlesData>(),
            m_Title = card.Text(size: 46).At(Alignment.TopLeft, 280, -30, 660, 130).Aligned(Alignment.Left).Wrapped(),
            m_FillImage = fill,
            m_ProgressText = bar.Text(size: 36),
            m_Collect = card.Button("Collect", Theme.Confirm, "achievements.collect")
                .At(Alignment.BottomRight, -28, 38, 280, 124),
            m_RewardCards = [RewardViews.Card(card, 220, 250).At(Alignment.Left, 32, 2, 220, 250)],
            m_ShineEffect = shine,
        });
        panel.m_Collect.Sprites = new StateSprites { Disabled = Shapes.Button(Theme.Disabled) };
        // Comes last because the badge component needs both the panel and its collect button.
        return panel.With(new NotificationBadgeAchievementPanel
        {
            m_AchievementPanel = panel,
            m_CollectButton = panel.m_Collect,
            m_NotificationBadgeUI = panel.m_Collect.BadgeView(8, 14),
        });
    }
}
