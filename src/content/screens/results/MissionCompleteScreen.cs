/*
 * Assembles the panel shown when a mission ends and hangs on its objects the components that run
 * it. Build lays out the banner, the objective lines, the two reward counters, the wheel and the
 * chest offer, with later steps taking references from earlier ones: Line needs a finished
 * counter, and ChestPanel needs the lines, the opener and the box that holds the chests. AddTo
 * wraps the result in a screen, adds it to the menu and then fills in what Build can't know, the
 * references to the screen itself and to other screens of the menu.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The mission-complete screen: the banner and the lines above, and below first the wheel and then the chest.</summary>
public static class MissionCompleteScreen
{
    /// <summary>
    /// The sort order of the screen and the base for its layers: the balances and the chests take
    /// one above it, the front of the opener two above. Changed here, they move together.
    /// </summary>
    private const int Order = SortOrder.Chest;

    // The size of an objective line, and where its count sits from its right edge.
    private const float Width = 940;
    private const float Height = 156;
    /// <summary>
    /// Places both the count and the box on the flight layer that its burst starts from. The two
    /// have to agree, or the currency leaves from beside the number.
    /// </summary>
    private const float ValueX = -260;

    public static void AddTo(MenuScene menu)
    {
        var screen = menu.AddLasting(Kit.Screen("Mission complete", Order, frame => Build(frame.Body, menu.Places)));
        // The screen doesn't exist until Kit.Screen returns, so the parts that point back to it
        // are joined here and not in Build.
        screen.m_RouletteUI.m_NewMissionCompleteUI = screen;
        screen.m_MissionRewardChestManager.m_NewMissionCompleteUI = screen;
        screen.m_ChestOpener.m_ParentUIPanel = screen;
        // These three are looked up in the menu and not built here, so this method relies on the
        // menu holding them when it runs.
        screen.m_UnlockNewWeaponUI = menu.Find<UnlockNewWeaponUI>();
        screen.m_FullLeaderboardUI = menu.Find<LeaderboardUI>();
        screen.m_SimpleLeaderboardUI = menu.Find<SimpleLeaderboardUI>();
    }

    private static NewMissionCompleteUI Build(RectTransform body, MainMenuRefHolder places)
    {
        var background = body.Group("Background");
        background.Sky(Color.Hex(0x1d3c7c));
        // A canvas one above the screen keeps the balances over the opener's dark overlay, which
        // has no canvas of its own.
        MenuBars.Counters(background.Box("Balances").With(new Canvas { SortingOrder = Order + 1 }));

        // What the lines credit flies down to the counters, and what the counters credit up to the balances, behind the
        // banner, the lines and the counters, so that none of them is covered as it counts.
        var flight = body.Group("Flight");
        var top = body.Group("Top");
        var victory = ResultViews.Victory(top, 120, 650);
        var report = top.Group("Report");
        var bottom = body.Group("Reward");
        var counters = bottom.Group("Counters");
        // The icon sticks out 30 units to the left of a counter 360 wide. The pair therefore spans
        // -215 - 180 - 30 = -425 to 245 + 180 = 425, centred although the two x values differ.
        var cash = ResultViews.Counter(counters, new Vector2(-215, 80), "Cash", places.MoneyTargetPos, flight);
        var stars = ResultViews.Counter(counters, new Vector2(245, 80), "Stars", places.StarTargetPos, flight);
        // The lines are 170 apart and 156 tall, which leaves a gap of 14. This one list goes to
        // both the report panel and the chest manager.
        List<SimpleObjectiveReportUI> lines =
        [
            Line(report, flight, ObjectiveType.Headshot, "headshot", stars, xp: 4, y: 430),
            Line(report, flight, ObjectiveType.KillCount, "skull", cash, xp: 40, y: 260),
        ];

        var opener = ChestViews.Opener(body, Order);
        opener.m_ParentBackgroud = background;
        // An anchor without size. The chests are built under it, the chest manager takes it as the
        // point of attraction, and the bottom panel handler gets it as the chests to handle.
        var chests = body.WholeWindow().Box("Chests").At(Alignment.Centre, 0, -250, 0, 0).Hidden();
        // The wheel and the Continue button are both centred at -400, so they would overlap if
        // shown together; the wheel starts hidden.
        return new NewMissionCompleteUI
        {
            Background = background,
            TopPanel = top,
            m_VictoryPrompt = victory,
            m_ReportPanelUI = report,
            m_SimpleReportPanelUI = report.Object.Add(
                new SimpleReportPanelUI { m_CashRewardPanel = cash, m_StarRewardPanel = stars, m_ObjectiveReports = lines }),
            m_RewardBottomPanel = bottom,
            m_RewardPanelsParent = counters,
            m_RouletteUI = ResultViews.Wheel(bottom, cash, stars).At(Alignment.Centre, 0, -400, 900, 800),
            m_ContinueButton = bottom.Button("Continue", Theme.Confirm, "continue")
                .At(Alignment.Centre, 0, -400, 620, 176)
                .GrownByCode(),
            m_Chests = chests,
            m_ChestOpener = opener,
            m_MissionRewardChestManager = ChestPanel(body, bottom, chests, opener, lines),
            m_AppearDuration = 0.4f,
            m_AppearEase = Ease.OutSine,
            m_OpenSFX = Sounds.Swish,
        };
    }

    private static SimpleObjectiveReportUI Line(
        Component report, Component flight, ObjectiveType type, string icon, RewardPanel counter, int xp, float y)
    {
        var card = report.Card().Called($"{type} line").At(Alignment.Centre, 0, y, Width, Height);
        card.Icon(icon).At(Alignment.Left, 30, 4, 104, 104);
        // The right inset of 400 clears the count, whose far edge is 260 + 130 = 390 from the
        // card's right. The points reach 30 + 210 = 240, which leaves 20 between them and the
        // count.
        card.Text($"result.{type}", 50).Inset(new Edges(160, 0, 400, 8)).Aligned(Alignment.Left);
        var value = card.Text(size: 64).At(Alignment.Right, ValueX, 4, 130, 90);
        // The currency bursts from behind the count, on the flight layer, at the same place as the count on its line.
        var from = flight.Box($"{type} flight").At(Alignment.Centre, 0, y, Width, Height)
            .Box("From count").At(Alignment.Right, ValueX, 4, 130, 90);
        var points = card.Text(size: 48).At(Alignment.Right, -30, 4, 210, 80).Aligned(Alignment.Right).Tinted(Theme.Reward);
        // Chest points don't come from GameData: a line makes its own Currency object for them
        // with a name and an icon, while Xp is looked up.
        return card.Object.Add(new SimpleObjectiveReportUI
        {
            ObjectiveType = type,
            Currency = counter.m_Currency,
            m_NpcRuntimeSet = HudData.LivingEnemies,
            m_ReportValueText = value,
            m_CurrencyAmount = 10,
            m_CurrencyParticle = RewardViews.Burst(from, towards: counter.Transform, inFront: false),
            m_ShowExactCountInParticle = type == ObjectiveType.Headshot,
            m_ChestCurrencyText = points,
            m_ChestCurrencyAmount = 5,
            m_ChestCurrency = new Currency { Name = "Chest points", Icon = Icons.Get("chest") },
            m_ChestCurrencyParticle = RewardViews.Burst(points),
            m_XpCurrency = GameData.Currency("Xp"),
            m_XpAmount = xp,
            m_ChallengeCompleteSfx = Sounds.Collect,
        });
    }

    private static MissionRewardChestManager ChestPanel(
        RectTransform body,
        CanvasGroup rewardPanel,
        RectTransform chests,
        ChestOpener opener,
        List<SimpleObjectiveReportUI> lines)
    {
        var panel = body.Group("Chest offer").Hidden();
        var loots = RewardViews.Loots(panel, 2, fades: true).At(Alignment.Centre, 0, 510, 900, 360);
        loots.Require<VerticalLayout>().ChildAlignment = Alignment.Top;
        // Ignoring the layout keeps the title from being stacked as one more loot. It starts 100
        // above the top edge and is 80 tall, so it ends 20 above the list.
        loots.Title("reward.inside", 60).At(Alignment.Top, 0, 100, 900, 80).With(new LayoutElement { IgnoresLayout = true });
        // The handler sits on the body and not on this panel, which starts hidden, so hiding
        // either bottom panel doesn't hide the handler's own object.
        return panel.Object.Add(new MissionRewardChestManager
        {
            m_BottomPanelHandler = body.Object.Add(
                new BottomPanelHandler { m_Chests = chests, m_RewardBottomPanel = rewardPanel, m_ChestBottomPanel = panel }),
            m_ReadyForOpenGlow = RewardEffects.Glow().Idle().On(panel.Object, new Vector3(0, 60, 0), 430),
            m_NormalChest = ChestViews.Chest(chests, ChestViews.Normal, Order),
            m_BonusChest = ChestViews.Chest(chests, ChestViews.Bonus, Order),
            m_AttractedTo = chests,
            m_ChestOpener = opener,
            m_PossibleLootsViewer = loots,
            m_SimpleObjectives = lines,
            m_ProgressText = panel.Title(size: 76).At(Alignment.Centre, 0, -620, 900, 110),
            m_ProgressLocal = "reward.progress",
            m_ProgressDuration = 0.9f,
            m_HideDelayAfterProgress = 0.9f,
            m_ClaimButton = panel.AdvertButton("Open chest", "reward.open").At(Alignment.Centre, 0, -440, 620, 176).GrownByCode(),
            m_NoThanksButton = panel.DeclineLink().At(Alignment.Centre, 0, -610, 520, 120).GrownByCode(),
        });
    }
}
