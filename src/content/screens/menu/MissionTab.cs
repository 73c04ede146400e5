/*
 * Builds the mission panel and offers places on it to other buttons. Build lays out the map, the
 * side rails, the brief, the weapon choice and the play button from top to bottom. Map creates the
 * nodes, the line that joins them and the effects, and gives them to a MissionMapController. Rail
 * and Hang serve later callers: they reach the panel through the tab bar, so they work only once
 * MenuBars.AddTabs has run.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The menu's home tab: the world's map, the next mission's brief, the weapon for it and the play button.</summary>
public static class MissionTab
{
    /// <summary>
    /// Node centres the column on index 2, so a change of this count needs a change there too.
    /// </summary>
    private const int NodeCount = 5;
    private const float NodeSize = 160;
    /// <summary>
    /// Less than a node's size, so nodes in one straight column would overlap; the sideways zigzag
    /// in Map keeps them apart.
    /// </summary>
    private const float NodeRise = 106;

    public static UIPanel Build(MenuScene menu) =>
        Kit.Screen("Mission panel", SortOrder.Tab, frame =>
        {
            // The map's highlight is placed in the world, so the canvas must not move to the camera later.
            (frame.Canvas.Mode, frame.Canvas.Camera) = (CanvasMode.Camera, menu.UiCamera);
            Map(frame.Body.Box("Mission map").Inset(new Edges(0, 286, 0, 1012)));
            Rails(frame.Body);
            Info(frame.Body);
            WeaponChoice.AddTo(frame.Body).At(Alignment.Bottom, 0, 566, 1000, 330);

            var play = frame.Body.Button("Play", Theme.Confirm, "menu.play", out var caption)
                .At(Alignment.Bottom, 0, 240, 600, 160);
            caption.FontSize = 92;
            RewardViews.Shine(play, 600);
            // The warning pop-up is looked up here, so it must be in the menu before the tab is
            // built.
            play.With(new PlayMission { m_PlayButton = play, m_WarningPopupUI = menu.Find<WarningPopupUI>() });
            return new UIPanel();
        });

    /// <summary>The columns for small buttons at the two sides of the map.</summary>
    public static void Rails(Component body)
    {
        // A height of 620 holds three slots: 3 * 190 and two gaps of 10 make 590.
        body.Column(RailName(left: true), 10).At(Alignment.TopLeft, 34, -320, 150, 620);
        body.Column(RailName(left: false), 10).At(Alignment.TopRight, -34, -320, 150, 620);
    }

    /// <summary>One of those columns; it takes slots of 150 x 190.</summary>
    public static RectTransform Rail(MenuScene menu, bool left) =>
        (RectTransform)menu.Find<BottomBarUI>().m_DefaultItem.m_Panel[0].Transform.Named(RailName(left));

    /// <summary>Moves a button's own panel into a slot of a rail, where it comes and goes with the tab.</summary>
    public static void Hang(MenuScene menu, UIPanel button, bool left)
    {
        // Without an order of its own, the button's canvas is drawn along with the panel it moves
        // into, and no longer as a separate layer.
        button.m_Canvas.SortingOrder = null;
        // The size is set to that of a slot, as the column arranges its children by their sizes.
        Rail(menu, left).Object.Adopt(button.Sized(150, 190).Object);
    }

    /// <summary>
    /// Rails gives the columns these names and Rail searches by them, so both must take them from
    /// here.
    /// </summary>
    private static string RailName(bool left) => left ? "Left rail" : "Right rail";

    /// <summary>The world's name at the top, and the brief's card, which is what it answers.</summary>
    public static Image Info(RectTransform body)
    {
        // The heading starts with no width and grows with its text. The boss's picture hangs on
        // its right edge and so keeps beside the name, however long that is.
        var heading = body.Title(size: 84)
            .At(Alignment.Top, 0, -156, 0, 110)
            .Called("World")
            .With(new SizeFitter { FitsWidth = true });
        var card = body.Card().At(Alignment.Bottom, 0, 414, 1000, 144).Called("Mission brief");
        var well = card.Well().At(Alignment.Left, 20, 4, 140, 104);
        // The four icons lie on top of one another in the well and reach the component in this
        // order.
        string[] classes = ["pistol", "rifle", "sniper", "special"];
        well.With(new ShowWeaponIconOfMission { m_Icons = [.. classes.Select(icon => well.Icon(icon, 108).Object)] });

        // The insets keep the text clear of its neighbours: the icon's well ends at 20 + 140 = 160
        // from the left, and the reward takes 30 + 190 = 220 on the right. That leaves 592 of the
        // card's 1000.
        var brief = card.Note(size: 38).Inset(new Edges(188, 16, 220, 24)).Aligned(Alignment.Left).Tinted(Color.White);
        var boss = heading.Picture().At(Alignment.Right, 112, 0, 96, 96).Called("World boss");
        return card.With(new MissionInfoUI
        {
            m_HeadingText = heading,
            m_InfoText = brief,
            m_RewardText = card.Text(size: 50).At(Alignment.Right, -30, 4, 190, 80).Aligned(Alignment.Right).Tinted(Theme.Reward),
            m_BossImage = boss,
            m_WorldHeadingAnimator = heading.Object.Add(new Typewriter { LettersPerSecond = 30 }),
            m_MissionBriefAnimator = brief.Object.Add(new Typewriter { LettersPerSecond = 70 }),
        });
    }

    private static void Map(RectTransform area)
    {
        // Children are drawn in the order they are made, so the line comes first, the effects lie
        // over it and the nodes over both.
        var line = area.Box("Line").With(new Spline()).Object.Add(new LevelMapLine());
        var effects = area.Box("Effects").Object;
        // The list is needed because the nodes are gone through more than once; a lazy sequence
        // would build a new set of nodes each time.
        var nodes = Enumerable.Range(0, NodeCount).Select(index => Node(area, index)).ToList();

        // The nodes zigzag, so that neighbours clear each other whatever the line's seed.
        Vector2[] sides = [new(-235, -150), new(150, 235)];
        // Nodes 0, 2 and 4 lean left and nodes 1 and 3 lean right. Even at the inner ends of their
        // ranges, neighbours are 300 apart sideways.
        line.m_Points = [.. nodes.Select((node, index) => new levelMapLinePoint(node.Rect, sides[index % 2]))];
        // Lay requires a Spline on the line's object, which is why one is added when the line is
        // made.
        MapTrail.Lay(line, nodes);
        area.With(new MissionMapController
        {
            m_LevelMapLine = line,
            m_MissionContainer = nodes,
            m_MissionMapParticleHolder = effects.Add(new MissionMapParticleHolder
            {
                m_GlowParticle = RewardEffects.Sparkle(0xffffff).Idle().On(effects, scale: 110),
                m_MapBgPopUpParticle = RewardEffects.Sparkle().Idle().On(effects, scale: 160),
                m_BossParticle = RewardEffects.Pulse(0xff4545).Idle().On(effects, scale: 140),
                m_MapBgPopUpBossParticle = RewardEffects.Sparkle(0xff4545).Idle().On(effects, scale: 180),
            }),
        });
    }

    private static MissionContainer Node(Component area, int index)
    {
        // The indexes 0 to 4 give heights of -212, -106, 0, 106 and 212, so the path climbs from
        // the bottom.
        var node = area.Box("Mission node").At(Alignment.Centre, 0, (index - 2) * NodeRise, NodeSize, NodeSize);
        // Made before the disc, so that the rays and the glow stay behind it.
        var halo = node.Box("Current");
        halo.Rays(Theme.Reward.WithAlpha(0.85f), 340);
        halo.Plate(Shapes.Circle, Theme.Reward.WithAlpha(0.35f)).Inset(-22)
            .With(new NotificationDot { m_UpScale = 1.12f, m_ScaleDuration = 0.7f });

        // The inset of -5 makes the outline 170 across, so a rim of 5 shows around the fill of
        // 160.
        var outline = node.Plate(Shapes.Circle).Inset(-5);
        var fill = node.Plate(Shapes.Disc(Color.White));
        var icon = node.Porthole(16);
        var done = node.Icon("check").At(Alignment.TopRight, 18, 14, 66, 66);
        var plate = node.Plate(Shapes.Rounded(22)).At(Alignment.Bottom, 0, -18, 112, 52);
        // The label goes to the side the node does not lean to: right for even indexes, left for
        // odd ones. This has to agree with the sides in Map.
        var side = index % 2 == 0 ? 1 : -1;
        halo.Sticker("tab.mission", Theme.Reward, out var caption).At(Alignment.Centre, side * 168, 0, 180, 56);
        caption.Uppercase = true;
        // The two active states share one halo, and the completed state has the check mark. The
        // waiting states have no extra object.
        return node.Object.Add(new MissionContainer
        {
            m_IconHolderOutline = outline,
            m_IconHolderFill = fill,
            m_Icon = icon,
            m_NumberHolder = plate,
            m_NumberText = plate.Text(size: 40),
            m_MissionText = caption,
            m_BossText = node.Title("menu.boss", 42).At(Alignment.Centre, side * 164, 56, 150, 56).Tinted(Theme.Danger),
            MissionViews =
            [
                View(MissionStatus.Waiting, Theme.Select, Theme.Ink, null, Color.White),
                View(MissionStatus.Active, Theme.Reward, Color.White, halo, Color.White),
                View(MissionStatus.Completed, Theme.Confirm, Theme.Ink, done, Color.White),
                View(MissionStatus.BossWaiting, Theme.Danger, Theme.Ink, null, Color.White),
                View(MissionStatus.BossActive, Theme.Danger, Color.White, halo, Color.White),
            ],
        });
    }

    /// <summary>
    /// The extra object may be null, and then Animation is null too. The scale makes an active node
    /// 160 * 1.12 = 179 across.
    /// </summary>
    private static MissionInfoView View(MissionStatus status, Color fill, Color outline, Component? extra, Color ink) => new()
    {
        Status = status,
        IconHolderColor = fill,
        IconHolderOutlineColor = outline,
        IconColor = ink,
        NumberTextColor = ink,
        NumberHolderColor = Theme.Ink,
        Animation = extra?.Object,
        Scale = status is MissionStatus.Active or MissionStatus.BossActive ? 1.12f : 1f,
    };
}
