/*
 * Builds the daily bonus popup: the calendar, the two claim buttons, a chest with its opener and
 * the panel for a double claim. CardDay and ChestDay differ in what they put on a tile, and both
 * pass it as a function to Day, which builds the shared layers around it. Build takes the contract
 * and starter pack popups ready made and stores them on the screen.
 */
namespace Valkor.Content;

/// <summary>The login calendar: six days of cards, and a chest on the seventh.</summary>
public static class DailyBonusScreen
{
    /// <summary>
    /// Fills two rows of three. The chest day is added after them in the list of panels, which
    /// makes it the seventh.
    /// </summary>
    private const int CardDays = 6;
    private static readonly Vector2 DaySize = new(300, 340);

    public static DailyBonusUI Build(StartContractUI contract, StarterPackPopupUI starterPack)
    {
        var screen = Kit.Screen("Daily bonus", SortOrder.Popup, frame =>
        {
            var background = frame.Body.Group("Background");
            background.Backdrop(0.93f);
            background.Rays(Theme.Select.WithAlpha(0.22f), 1900).At(Alignment.Centre, 0, 620, 1900, 1900);

            var main = frame.Body.Group("Calendar");
            main.Ribbon("daily.title", Theme.Select, out _).At(Alignment.Centre, 0, 660, 1000, 190);
            // The cards fill the box exactly: 3 * 300 + 2 * 20 = 940 by 2 * 340 + 20 = 700. It
            // ends at 180 - 350 = -170, and the chest day starts 20 lower at -335 + 145 = -190,
            // the same gap as between the cards.
            var days = main.Grid("Days", 3, DaySize, 20).At(Alignment.Centre, 0, 180, 940, 700);
            // The opener and the chest below have to get the same order, or the chest would not
            // lie between the opener's overlay and its cards.
            var opener = ChestViews.Opener(frame.Body, SortOrder.Chest);
            opener.m_ParentBackgroud = background;
            var show = frame.Body.Box("Double claim").Hidden();
            return new DailyBonusUI
            {
                m_StartContractUI = contract,
                m_StarterPackPopupUI = starterPack,
                m_Background = background,
                m_MainPanel = main,
                m_DailyBonusPanels = [.. Enumerable.Range(0, CardDays).Select(_ => CardDay(days)), ChestDay(main)],
                m_ChestOpener = opener,
                m_NormalChest = ChestViews.Chest(frame.Body, ChestViews.Normal, SortOrder.Chest),
                m_Claim2XButton = main.AdvertButton("Claim double", "daily.double").At(Alignment.Centre, 0, -600, 620, 160),
                m_ClaimButton = main.Button("Claim", Theme.Confirm, "claim").At(Alignment.Centre, 0, -780, 620, 150),
                m_Claim2XPanel = show.Object.Add(new Claim2XPanel { m_MainPanel = main, m_TargetPoint = Spotlight(show) }),
            };
        });
        // Set after Kit.Screen returns, since the screen to point to doesn't exist inside the
        // callback.
        screen.m_ChestOpener.m_ParentUIPanel = screen;
        return screen;
    }

    private static RectTransform Spotlight(Component parent)
    {
        // Without a size, the point offers Claim2XPanel just a place, the centre, and a scale of
        // 1.6.
        var point = parent.Box("Spotlight").Sized(0, 0);
        point.SetScale(1.6f);
        return point;
    }

    private static NormalBonusPanel CardDay(Component grid)
    {
        var tile = grid.Box("Day").Sized(DaySize.X, DaySize.Y);
        return Day(tile, () => new NormalBonusPanel
        {
            RewardCards = [RewardViews.Card(tile, 270, 230, isBare: true).At(Alignment.Bottom, 0, 28, 270, 230)],
        });
    }

    private static ChestBonusPanel ChestDay(Component parent)
    {
        var tile = parent.Box("Chest day").At(Alignment.Centre, 0, -335, 940, 290);
        return Day(tile, () =>
        {
            tile.Rays(Theme.Reward.WithAlpha(0.6f), 300).At(Alignment.Left, 10, 0, 300, 300);
            tile.Icon("chest").At(Alignment.Left, 55, 0, 210, 210);
            var loots = RewardViews.Loots(tile, 1, fades: false).At(Alignment.Bottom, 140, 34, 620, 170);
            return new ChestBonusPanel { m_PossibleLootsViewer = loots };
        });
    }

    private static T Day<T>(RectTransform tile, Func<T> fill)
        where T : BonusPanel
    {
        // Later children cover earlier ones, so the order of the steps here sets the layers: the
        // plain face, today's face over it, the contents, the collected cover and the title on
        // top.
        var (coming, today) = (tile.Card(Theme.Raised), tile.Card(Color.Hex(0x2462c4)));
        today.Plate(Shapes.Frame(38, 9)).Inset(new Edges(0, 0, 0, 8))
            .With(new BreathingColorEffect { m_StartColor = Theme.Reward, m_ToColor = Color.White, m_Duration = 0.6f });
        // The contents are made when this calls fill, not when the caller passes it. Built any
        // sooner, they would end up behind the two faces.
        var day = tile.Object.Add(fill());
        var gone = tile.Plate(Shapes.Rounded(38), Theme.Panel.WithAlpha(0.88f));
        gone.Icon("check", 150);
        // The three visuals are handed over without hiding any, so which of them shows is not
        // decided here.
        day.m_InactiveVisual = coming.Object;
        day.m_ActiveVisual = today.Called("Today").Object;
        day.m_CollectedVisual = gone.Called("Collected").Object;
        day.m_Title = tile.Title(size: 46).At(Alignment.Top, 0, -14, 270, 62);
        day.m_DayLocal = "daily.day";
        return day;
    }
}
