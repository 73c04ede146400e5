/*
 * Builds the screens that follow a won level: a full report, a short banner and a chest reward.
 * FullReport makes one cash and one star counter and shares them between the wheel, the objective
 * lines and the screen itself. Chest screens are built separately, and two of them are passed to
 * FullReport as its normal and bonus rewards. Their sorting orders make a chest cover the report
 * beneath it. Most moving parts begin at zero scale or beyond an edge, and are handed to the UI
 * components by reference.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The result screens that a level's UI can carry when the menu has no <see cref="MissionCompleteScreen"/>.</summary>
public static class ReportScreens
{
    public static MissionCompleteUI FullReport(RewardUI normalReward, RewardUI bonusReward)
    {
        var screen = Kit.Screen("Mission report", SortOrder.Screen, frame =>
        {
            var body = frame.Body;
            var background = body.Group("Background");
            background.Backdrop(0.92f);
            var victory = ResultViews.Victory(body, 200, 820);
            // The wheel, the report lines and the screen all get these same two counters, so they
            // must be made first. Separate counters would split one total over several displays.
            var cash = ResultViews.Counter(body, new Vector2(-215, -90), "Cash", null);
            var stars = ResultViews.Counter(body, new Vector2(245, -90), "Stars", null);
            var wheel = ResultViews.Wheel(body, cash, stars).At(Alignment.Centre, 0, -480, 900, 800);
            // Scaling shrinks the wheel's 900 by 800 area to 738 by 656 without changing the
            // layout inside it.
            wheel.SetScale(0.82f);
            return new MissionCompleteUI
            {
                m_Background = background,
                m_BackgroundAppearDuration = 0.4f,
                m_VictoryPrompt = victory,
                m_LevelProgressionMap = ResultViews.ProgressStrip(body, -20, 640),
                m_DelayBeforeLevelProgression = 0.2f,
                m_UIOpenSFX = Sounds.Swish,
                m_ReportHolder = Report(body, cash, stars),
                m_ChallengesPanel = MissionStartScreen.Challenges(body),
                m_RewardPanelCash = cash,
                m_RewardPanelStar = stars,
                m_RouletteUI = wheel,
                m_NextButton = body.Button("Continue", Theme.Confirm, "continue")
                    .At(Alignment.Centre, 0, -500, 620, 176)
                    .GrownByCode(),
                m_ButtonAppearDuration = 0.25f,
                m_ButtonAppearEase = Ease.OutBack,
                m_DelayAfterRewardCollection = 0.4f,
                m_NormalReward = normalReward,
                m_BonusReward = bonusReward,
            };
        });
        // The wheel and the screen refer to each other. The wheel is made first, so its link back
        // can only be set once Kit.Screen has returned. The null-forgiving mark holds because the
        // initializer has just set m_RouletteUI, and the value of the assignment is the screen.
        return screen.m_RouletteUI!.m_MissionCompleteUI = screen;
    }

    public static LevelCompleteUI Banner() => Kit.Screen("Victory banner", SortOrder.Screen, frame =>
    {
        var banner = frame.Body.Group("Banner").At(Alignment.Centre, 0, 300, 1000, 190);
        banner.Ribbon("result.complete", Theme.Select, out _);
        // The button has its own animator, which starts by itself, so LevelCompleteUI needs no
        // reference to it.
        var rise = ResultViews.Pose(-300, 0.5f, Ease.OutBack);
        frame.Body.Button("Next scene", Theme.Confirm, "continue").At(Alignment.Centre, 0, -1100, 560, 160)
            .With(new SimpleUIAnimator { m_AnimateOnStart = true, m_SimpleUIAnimation = rise })
            .With(new NextButton());
        // Both curves change pace at the same moments. By 0.15 of the time the banner is nearly
        // halfway and fully visible; until 0.85 it only creeps from 0.49 to 0.51; then it moves on
        // and fades out. Shifting a key in one curve means shifting it in the other.
        return new LevelCompleteUI
        {
            m_VictoryPrompt = banner,
            m_MoveCurve = Curve.Smooth((0f, 0f), (0.15f, 0.49f), (0.85f, 0.51f), (1f, 1f)),
            m_FadeCurve = Curve.Linear((0f, 0f), (0.15f, 1f), (0.85f, 1f), (1f, 0f)),
        };
    });

    /// <summary>
    /// The contents of the look choose both the screen's name and the chest configuration, so each
    /// look needs a matching entry in GameData.
    /// </summary>
    public static RewardUI Chest(ChestLook look, bool showsProgress, UnlockNewWeaponUI reveal) =>
        Kit.Screen($"Reward {look.Contents}", SortOrder.Screen + 10, frame =>
        {
            var body = frame.Body;
            // The backdrop hangs from the root with its own canvas, at 5 above the report and 5
            // below this screen. It thus hides the report but stays behind the chest.
            var backdrop = frame.Root.Box("Backdrop canvas").Object.Add(new Canvas { SortingOrder = SortOrder.Screen + 5 });
            var sky = backdrop.Group("Sky");
            // The sky covers everything, so it must let pointer input through.
            sky.BlocksRays = false;
            sky.Sky();

            var holder = body.Box("Box holder").At(Alignment.Centre, 0, 200, 0, 0);
            // The model is a child of this holder and is therefore invisible until the holder is
            // scaled up.
            holder.SetScale(0);
            var box = ChestViews.Model(holder, look, Material.Default, opensWhenUnlocked: false);
            var bar = body.Bar(Theme.Reward, 70, out var fill).At(Alignment.Centre, 0, -330, 820, 70);
            // Placed 300 above the top edge, so the counters wait out of view until the bar is
            // moved down.
            var topBar = body.Box("Top bar").At(Alignment.Top, 0, 300, 1080, 0);
            MenuBars.Counters(topBar);
            // The mask clips the shine to the progress bar. The bar's left edge is at -410, and
            // the shine, 120 wide and centred on -480, ends at -420, so none of it shows before it
            // moves. The box is passed as a pair of its transform and its component.
            return new RewardUI
            {
                m_ChestConfiguration = GameData.Chest(look.Contents),
                m_AdIds = look.Advert,
                m_CurrentRewardBox = new(box.Transform, box),
                m_RewardBoxHolder = holder,
                m_ShowProgress = showsProgress,
                m_ProgressDuration = 1f,
                m_ProgressionBar = bar.With(new Mask()).Transform,
                m_FillMask = fill,
                m_ShineImage = bar.Glow(Color.White, 120).At(Alignment.Centre, -480, 0, 120, 120).Transform,
                m_RewardProgressionText = body.Text(size: 64).At(Alignment.Centre, 0, 690, 900, 300),
                m_RewardCard = ChestViews.SingleCard(body).At(Alignment.Centre, 0, 300, 400, 460),
                m_RewardCardsOnGrid = ChestViews.Grid(body),
                m_RewardCardDelay = 0.15f,
                m_RewardPopEffect = Sounds.Pop,
                m_ClaimButton = body.AdvertButton("Open chest", "reward.open")
                    .At(Alignment.Centre, 0, -520, 620, 176)
                    .GrownByCode(),
                m_NoThanksButton = body.DeclineLink().At(Alignment.Centre, 0, -690, 520, 120).GrownByCode(),
                m_SkipButton = body.Link("Skip", "skip").At(Alignment.Centre, 0, -730, 520, 120).GrownByCode(),
                m_ContinueButton = body.Button("Continue", Theme.Confirm, "continue")
                    .At(Alignment.Centre, 0, -640, 560, 160)
                    .GrownByCode(),
                m_TopBar = topBar,
                m_BottomBar = BottomBar(body),
                m_BgCanvas = backdrop,
                m_BgPanel = sky,
                m_UnlockNewWeaponUI = reveal,
            };
        });

    /// <summary>Stands in for the menu's tabs, as the place that cards fly to.</summary>
    private static RectTransform BottomBar(Component body)
    {
        // The bar has no height and sits 290 below the bottom edge. The strip on it is 184 high,
        // so its top is still 106 out of view.
        var bar = body.Box("Bottom bar").At(Alignment.Bottom, 0, -290, 1080, 0);
        var strip = bar.Plate(null, Theme.Ink).At(Alignment.Bottom, 0, 0, 1080, 184);
        strip.Icon("pistol").At(Alignment.Left, 305, 0, 120, 120);
        strip.Icon("crosshair").At(Alignment.Left, 602, 0, 120, 120);
        strip.Icon("officer").At(Alignment.Left, 898, 0, 120, 120);
        return bar;
    }

    private static MissionReportUI Report(Component parent, RewardPanel cash, RewardPanel stars)
    {
        // The column has 518 units of height inside its insets. A title of 72, six lines of 64 and
        // a subtitle of 52 make 508, so another line would not fit without a taller card.
        var card = parent.Card().At(Alignment.Centre, 0, 260, 980, 550).Called("Report");
        var lines = card.Column("Lines", 0).Inset(new Edges(30, 16));
        var title = lines.Title(size: 52).Sized(900, 72);
        // The column stacks its children in the order of their creation, so the title and these
        // lines must be made before the subtitle and the secondary lines. Headshots pay into the
        // star counter, the other objectives into cash.
        ObjectiveReportUI[] primary =
        [
            Line(lines, ObjectiveType.LevelComplete, "flag", cash, perPoint: 0),
            Line(lines, ObjectiveType.KillCount, "skull", cash, perPoint: 10),
            Line(lines, ObjectiveType.Headshot, "headshot", stars, perPoint: 0),
        ];
        return card.Object.Add(new MissionReportUI
        {
            m_MissionNumberText = title,
            m_PrimaryObjectives = primary,
            m_SecondaryTitle = lines.Note("result.extras").Sized(900, 52).Transform,
            m_SecondaryObjectives =
            [
                Line(lines, ObjectiveType.Accuracy, "target", cash, perPoint: 1),
                Line(lines, ObjectiveType.Explosive, "grenade", cash, perPoint: 15),
                Line(lines, ObjectiveType.SaveHostage, "hostage", cash, perPoint: 20),
            ],
            m_RewardPanelCash = cash,
            m_RewardPanelStar = stars,
        });
    }

    /// <summary>
    /// The counter sets three things at once: the icon beside the pay, the currency, and the place
    /// that the particles fly to. Passing it once keeps them in agreement.
    /// </summary>
    private static ObjectiveReportUI Line(Component column, ObjectiveType type, string icon, RewardPanel counter, int perPoint)
    {
        var line = column.Box($"{type} line").Sized(900, 64);
        line.Icon(icon).At(Alignment.Left, 0, 0, 58, 58);
        // The pay fills 680 to 900 of the line, the value 510 to 660 and the title 80 to 480, so
        // the three texts cannot overlap.
        var pay = line.Text().At(Alignment.Right, 0, 0, 220, 60).Aligned(Alignment.Right).Tinted(Theme.Reward);
        pay.Sprites = [counter.m_Currency.Icon];
        // Completing a level has no number to report, so that line gets no value text and the
        // field is null. Accuracy alone gets a percent sign; the other types have an empty suffix.
        return line.Object.Add(new ObjectiveReportUI
        {
            m_ObjectiveType = type,
            m_NpcRuntimeSet = HudData.LivingEnemies,
            m_HideIfNoProgress = true,
            m_ReportTitle = line.Text().At(Alignment.Left, 80, 0, 400, 60).Aligned(Alignment.Left),
            m_ReportValueText = type == ObjectiveType.LevelComplete ? null : line.Text().At(Alignment.Right, -240, 0, 150, 60),
            m_Suffix = type == ObjectiveType.Accuracy ? "%" : "",
            m_Currency = counter.m_Currency,
            m_CoinText = pay,
            m_CoinPerPointMultiplier = perPoint,
            m_CashParticle = RewardViews.Burst(pay, towards: counter.Transform),
            m_ChallengeCompleteSfx = Sounds.Collect,
        });
    }
}
