/*
 * Assembles the leaderboard's button, its full screen and its smaller window around
 * LeaderboardPanel, which receives the views and sounds. Full must come before Button, because
 * Button takes the LeaderboardUI that Full returns and looks up the reference holder attached
 * there. Both windows get their rows from LeaderboardRows, with the number per rank read from
 * Board. Full also adds the rank bar, the promotion overlay and the chest, which the smaller
 * window goes without.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The leaderboard: its menu button, the full screen, and the smaller window that shows only a climb.</summary>
public static class LeaderboardScreens
{
    private static LeaderboardManager Board => GameData.Get<LeaderboardManager>();

    public static LeaderboardButtonUI Button(LeaderboardUI opens) => Kit.Screen("Leaderboard button", SortOrder.Tab, screen =>
    {
        var button = screen.Body.IconButton("Rank", "trophy", caption: "rank_button").At(Alignment.Top, 0, 0, 130, 134);
        // Require needs the holder that Full puts on its root, through which the badge reaches the
        // rank's reward panel and its slots.
        button.With(new NotificationBadgeLeaderboard
        {
            m_Xp = Board.Xp,
            m_NotificationBadgeUI = button.BadgeView(),
            m_RefHolder = opens.Require<LeaderboardsRefHolderForNotification>(),
        });
        return new LeaderboardButtonUI { m_LeaderboardButton = button, m_LeaderboardUI = opens };
    });

    public static LeaderboardUI Full() => Kit.Screen("Leaderboard", SortOrder.Screen + 10, screen =>
    {
        screen.Body.Sky();
        // The board, its header and its list each have a CanvasGroup, so each can fade by itself.
        // The counters stand outside the board and do not fade with it.
        var body = screen.Body.Box("Board").Object.Add(new CanvasGroup());
        MenuBars.Counters(screen.Body);

        var header = body.Box("Header").At(Alignment.Top, 0, -160, 1000, 440).Object.Add(new CanvasGroup());
        header.Glow(Theme.Select, 360).At(Alignment.TopLeft, -70, 70, 360, 360);
        header.Note("rank_heading", 38).At(Alignment.TopLeft, 240, -24, 480, 56).Aligned(Alignment.Left).Uppercase = true;
        // The header ends at 160 + 440 = 600 from the top, so the list starts 20 below it.
        var list = body.Box("List").Inset(new Edges(40, 620, 40, 40)).Object.Add(new CanvasGroup());
        // The panel is made before it is complete: the rank bar needs a reference to it, and the
        // close button, promotion and chest are filled in further down, once they exist.
        var panel = body.Object.Add(new LeaderboardPanel
        {
            m_MainPanel = body,
            m_RankImage = header.Picture().At(Alignment.TopLeft, 0, 0, 220, 220),
            m_RankTitle = header.Title(size: 100).At(Alignment.TopLeft, 236, -74, 760, 120).Aligned(Alignment.Left),
            m_PromotedVisual = header.Sticker("rank_promoted", Theme.Confirm, out _).At(Alignment.TopRight, 0, -20, 270, 64)
                .Hidden().Object,
            m_UserInfoBars = LeaderboardRows.List(list.Box("Table").Inset(new Edges(0, 0, 0, 170)), Board.ShowUserPerRank),
            m_ClimbingSound = Sounds.Tick,
        });
        // The table above leaves 170 free at the bottom, so this line of 156 stands 14 clear of
        // it.
        LeaderboardRows.PlayerSummary(list).At(Alignment.Bottom, 0, 0, 1000, 156);

        // The slots are built once, as many as the first rank has progress rewards, so there must
        // be at least one rank.
        var bar = RankBar.AddTo(header, panel, Board.m_Ranks[0].m_ProgressRewards.Count);
        screen.Root.With(
            new LeaderboardsRefHolderForNotification { RankRewardPanel = bar, ProgressRewardsPanel = [.. bar.m_RewardPanels] });
        // The button is told not to hide the panel itself; it is handed to LeaderboardUI, to the
        // panel's list of things to turn off for a chest, and to the promotion.
        var close = screen.CloseButton(hidesPanel: false);
        panel.m_ObjectToTurnOffForChest = [close.Object];
        panel.m_PromotionPanel = Promotion(screen.Body, panel.m_RankImage, close, header, list);
        panel.m_ChestOpener = ChestViews.Opener(screen.Body, SortOrder.Chest);
        // Takes the opener set on the line before, so these two cannot change places.
        panel.m_NormalChest = ChestViews.Chest(panel.m_ChestOpener, ChestViews.Normal, SortOrder.Chest);
        return new LeaderboardUI
        {
            m_CloseButton = close,
            m_LeaderboardPanel = panel,
            m_WarningLocal = "rank_warning",
            m_FbiWarningMsgLocal = "rank_warning_message",
            m_ShowAlertWindowAtFirst = true,
            m_PlayAudio = true,
            m_SirenSFX = Sounds.SirenWail,
        };
    });

    public static SimpleLeaderboardUI Simple()
    {
        var window = Kit.Popup("Simple leaderboard", 1300, SimpleWindow);

        // It fades in: the list finds the player's row as it is shown, which it cannot do at a scale of 0.
        window.m_UsePopAnimation = false;
        return window;
    }

    private static SimpleLeaderboardUI SimpleWindow(PanelFrame popup)
    {
        // The heading doubles as the rank's title. The rank's picture is made its child, 180 above
        // its top, so it moves with it.
        var title = popup.Heading();
        // The negative insets widen the list by 24 on each side. The rows do not follow by
        // themselves: the width of 856 passed below sets them to 824, so change the two together.
        var list = popup.Body.Box("List").Inset(new Edges(-24, 0, -24, 180)).Object.Add(new CanvasGroup());
        return new SimpleLeaderboardUI
        {
            m_CloseButton = popup.Body.Button("Continue", Theme.Confirm, "continue").At(Alignment.Bottom, 0, 0, 560, 160),
            m_WarningLocal = "rank_warning",
            m_FbiWarningMsgLocal = "rank_warning_message",
            m_LeaderboardPanel = list.Object.Add(new LeaderboardPanel
            {
                m_MainPanel = list,
                m_RankTitle = title,
                m_RankImage = title.Picture().At(Alignment.Top, 0, 180, 190, 190),
                m_UserInfoBars = LeaderboardRows.List(list, Board.ShowUserPerRank, width: 856),
                m_ClimbingSound = Sounds.Tick,
            }),
        };
    }

    private static PromotionPanel Promotion(Component screen, Image rankImage, Button close, CanvasGroup header, CanvasGroup list)
    {
        // Only the overlay is hidden at first. The confetti hangs on this root instead, so hiding
        // the overlay does not take the confetti with it.
        var root = screen.Box("Promotion");
        var overlay = root.Box("Overlay").With(new Image { Color = Color.Clear }).Hidden();
        // With no burst and a rate of 40 the stars come as a steady stream, and they start by
        // themselves when the hidden overlay is switched on.
        var glow = overlay.Box("Sparks").Sized(0, 0).Object.Add(new UiParticles
        {
            Sprite = Icons.Get("star"),
            Burst = 0,
            Rate = 40,
            Scatter = 520,
            ParticleSize = 70,
            PlaysWhenEnabled = true,
        });
        glow.Rays(Theme.Reward, 1100);
        // The effect picture is 220 by 220, the same as the rank picture in the header that it is
        // paired with as m_TargetImage.
        return root.Object.Add(new PromotionPanel
        {
            m_TargetImage = rankImage,
            m_Holder = overlay.Object,
            m_GlowPerticle = glow,
            m_EffectImage = overlay.Picture().Sized(220, 220),
            m_Close = close.Object,
            m_WantedBarPanel = header,
            m_LeadboardPanel = list,
            m_PromoteSound = Sounds.LevelUp,
            m_PromotedParticle = RewardEffects.Confetti().Idle().On(root.Object, Vector3.Zero, 480),
        });
    }
}
