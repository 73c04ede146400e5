/*
 * Lays out a mission chooser made of a swipeable card, a tilted board, a weapon choice and a start
 * button, all driven by LevelSelectionUI. It reuses the rails and brief of MissionTab and the
 * strip from WeaponChoice. Pressing the card opens a separate popup from Details, which shows a
 * card of the same kind. References to the menu's bars are filled in later, so the chooser is not
 * complete when Build returns it.
 */
namespace Valkor.Content;

/// <summary>The card-based mission chooser, for a menu that has it in place of <see cref="MissionTab"/>.</summary>
public static class ChooserScreen
{
    /// <summary>
    /// Both cards and the two arrows are placed from this height, so that they move together when
    /// it changes.
    /// </summary>
    private const float CardY = 990;

    public static UIPanel Build(MenuScene menu) => Kit.Screen("Mission chooser", SortOrder.Tab, frame =>
    {
        var body = frame.Body;
        MissionTab.Rails(body);

        // Only its heading is wanted: the board stands where its brief would.
        MissionTab.Info(body).With(new Canvas { Enabled = false });
        // The scale comes after the layout, so the strip keeps its inner proportions and appears
        // about 647 by 119 instead of 980 by 180.
        var strip = ResultViews.ProgressStrip(body, 0, 0).At(Alignment.Top, 0, -290, 980, 180);
        strip.SetScale(0.66f);
        var card = Card(body).At(Alignment.Bottom, 0, CardY, 620, 420);
        var choice = WeaponChoice.AddTo(body).At(Alignment.Bottom, 0, 566, 1000, 330);
        var play = body.Button("Play", Theme.Confirm, default, out var caption).At(Alignment.Bottom, 0, 240, 600, 160);
        // The second argument repeats the button's width of 600, and has to change with it.
        RewardViews.Shine(play, 600);
        // The hidden second card has exactly the same place and size as the first, so one can
        // stand in for the other. Swipes count only within the first card's rectangle. The alert
        // is looked up among the children of the weapon choice, so AddTo must already have put it
        // there.
        var chooser = new LevelSelectionUI
        {
            m_MissionHolder = card,
            m_MissionHolderTemp = Card(body).At(Alignment.Bottom, 0, CardY, 620, 420).Hidden(),
            m_MissionHolder3D = Board(body),
            m_PreviousButton = body.IconButton("Previous mission", "left").At(Alignment.Bottom, -290, CardY - 40, 120, 124),
            m_NextButton = body.IconButton("Next mission", "right").At(Alignment.Bottom, 290, CardY - 40, 120, 124),
            m_MissionStartButton = play,
            m_StartMissionText = caption,
            m_SwipeEventListeners = body.Object.Add(
                new SwipeEventListeners { m_FingerUpRequired = true, m_DistanceMin = 0.3f, m_TouchRegionRect = card.Rect }),
            m_LevelProgressionMap = strip,
            m_MainMenuWeaponSelectorUI = choice,
            m_UpgradeAlertUI = choice.RequireInChildren<UpgradeAlertUI>(),
            SlideDirectionOverride = PanelSlideDirection.Bottom,
            m_ChangePosForTutorial = true,
            m_StartMissionButtonPossitonForTutorial = 220,
        };

        // Handlers run in the order they are added, so Init fills the popup before Show displays
        // it. Only the first card is connected, not its hidden twin.
        var details = menu.Add(Details());
        card.OnButtonClicked += details.Init;
        card.OnButtonClicked += _ => details.Show();
        // The lookups are put off through the menu, so that Build does not need the top and bottom
        // bars to exist already. Until this runs, these three fields are not set.
        menu.Later(() =>
        {
            // The counters are found by object name, so renaming them where they are built breaks
            // this lookup.
            var topBar = menu.Find<TopBarUI>().Transform;
            chooser.m_CurrencyUI = topBar.Named("Cash counter").Object;
            chooser.m_SecondCurrencyUI = topBar.Named("Stars counter").Object;
            chooser.m_BottomBarUI = menu.Find<BottomBarUI>();
        });
        return chooser;
    });

    private static MapStartMissionUI Details() => Kit.Popup("Mission details", 840, popup =>
    {
        popup.Heading("tab.mission");
        var start = popup.Body.Button("Start from card", Theme.Confirm, default, out var caption)
            .At(Alignment.Bottom, 0, 0, 620, 160);
        // The start button is wrapped so that pressing it also closes the popup. The close button
        // does not hide the panel on its own, and is handed to MapStartMissionUI instead.
        return new MapStartMissionUI
        {
            m_MissionHolder = Card(popup.Body).At(Alignment.Top, 0, -10, 620, 420),
            m_MissionStartButton = popup.Closing(start),
            m_StartMissionText = caption,
            m_ClosedButton = popup.CloseButton(hidesPanel: false),
        };
    });

    /// <summary>
    /// Serves the chooser's two cards and the popup's one. The offsets inside assume 620 by 420,
    /// the size that each caller sets.
    /// </summary>
    private static MissionHolder Card(Component parent)
    {
        var card = parent.Pressable("Mission card", Shapes.Card(Theme.Raised));
        var stars = card.Row("Stars", 8).At(Alignment.Bottom, 0, 30, 300, 80);
        card.Icon("cash").At(Alignment.Right, -50, 44, 90, 90);
        // The insets leave 414 by 186 for the brief. They clear the picture, which ends 108 from
        // the top, the stars, which reach 110 from the bottom, and the reward, which takes 170 on
        // the right.
        var brief = card.Note(size: 40).Inset(new Edges(36, 110, 170, 124)).Aligned(Alignment.Left).Tinted(Color.White);
        brief.Sprites = [Icons.Get("cash"), Icons.Get("skull")];
        return card.Object.Add(new MissionHolder
        {
            m_Button = card,
            CanvasGroup = card.Object.Add(new CanvasGroup()),
            m_LevelImage = card.Icon("target").At(Alignment.TopLeft, 30, -24, 84, 84),
            m_LevelNumberLabel = card.Title(size: 64).At(Alignment.Top, 30, -24, 440, 84),
            m_MissionBrief = brief,
            m_RewardText = card.Text(size: 46).At(Alignment.Right, -20, -30, 150, 60).Tinted(Theme.Reward),
            m_Stars = [.. Enumerable.Range(0, 3).Select(_ => ObjectiveStar(stars))],
            m_Locked = card.Icon("lock", 160).Hidden(),
        });
    }

    /// <summary>
    /// Has only an empty and a complete state, with no gift picture as on tier stars. Three of them
    /// with gaps of 8 take 256 of the row's 300.
    /// </summary>
    private static Star ObjectiveStar(Component row)
    {
        var star = row.Box("Star").Sized(80, 80);
        return star.Object.Add(new Star { m_Normal = star.Icon("star-empty", 80), m_Complete = star.Icon("star", 80).Hidden() });
    }

    private static MissionHolder3D Board(Component parent)
    {
        var board = parent.Card().At(Alignment.Bottom, 0, 414, 980, 144).Called("Mission board");
        // Turning about the x axis tips the flat board back, which gives it a look of depth.
        board.Rect.LocalEulerAngles = new Vector3(18, 0, 0);
        board.Icon("skull").At(Alignment.Right, -260, 4, 60, 60);
        var twice = board.Sticker(default, Theme.Danger, out var factor).At(Alignment.TopRight, 0, 24, 100, 58);
        factor.Saying("2x");
        // The brief lies between the number, which ends at 150 from the left, and the skull, which
        // starts 320 from the right. Its insets of 164 and 330 keep it off both.
        return board.Object.Add(new MissionHolder3D
        {
            m_MissionNoTxt = board.Title(size: 76).At(Alignment.Left, 20, 4, 130, 100),
            m_BriefTxt = board.Note(size: 36).Inset(new Edges(164, 10, 330, 18)).Aligned(Alignment.Left).Tinted(Color.White),
            m_EnemyLevelTxt = board.Text().At(Alignment.Right, -220, 4, 40, 60),
            m_RewardTxt = board.Text(size: 46).At(Alignment.Right, -20, 4, 190, 70).Tinted(Theme.Reward),
            m_TwoXCanvas = twice.Object,
        });
    }
}
