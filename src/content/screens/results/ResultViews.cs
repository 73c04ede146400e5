/*
 * Makes the banner, the reward counters, the multiplier wheel and the progress strip for the
 * result screens. The wheel is drawn from one table, Sectors: SectorEdge turns an index into an
 * angle and OnDial turns an angle into a point, and the drawing, the labels and the angles given
 * to RouletteUI all go through them, so they stay in step. Dial and Needle write SVG around the
 * hub as origin, and Drawing wraps it into a sprite. The banner and the strip share Pose for their
 * two-step movement.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The pieces that the result screens share.</summary>
public static class ResultViews
{
    private const float WheelRadius = 390;
    /// <summary>
    /// Degrees that the dial extends to either side of the top. The whole arc is 160 degrees, so
    /// five sectors get 32 each.
    /// </summary>
    private const float WheelReach = 80;

    /// <summary>
    /// Listed from right to left, because angles grow anticlockwise from -80. The order reads the
    /// same both ways, and the number of entries sets the width of a sector.
    /// </summary>
    private static readonly (float Value, Color Color)[] Sectors =
        [(2, Theme.Select), (3, Theme.Confirm), (5, Theme.Reward), (3, Theme.Confirm), (2, Theme.Select)];

    /// <summary>The banner, which pops up at one height and comes to rest at another.</summary>
    public static VictoryPrompt Victory(Component parent, float startY, float restY)
    {
        var banner = parent.Box("Victory").Sized(1040, 190);
        banner.Rays(Theme.Select.WithAlpha(0.45f), 1500);
        banner.Glow(Theme.Select.WithAlpha(0.7f), 500).Sized(1100, 420)
            .With(new UILightEffect { m_ScaleRange = new Vector2(1, 1.3f), m_Duration = 2.4f });
        banner.Ribbon("result.complete", Theme.Select, out _).Inset(0);
        RewardEffects.Confetti().On(banner.Object, scale: 420);
        return banner.Object.Add(new VictoryPrompt
        {
            m_Start = Pose(startY, 0.45f, Ease.OutBack),
            m_MoveUp = Pose(restY, 0.35f, Ease.InOutCubic),
            m_HideDuration = 0.2f,
            m_HideEase = Ease.InBack,
            m_VictorySFX = Sounds.Victory,
        });
    }

    /// <summary>
    /// The counter of what the mission pays in one currency, at a place in its parent. What it credits bursts from it in front
    /// of every screen, or, given a flight layer as large as the parent, from the same place there, at that layer's depth.
    /// </summary>
    public static RewardPanel Counter(
        Component parent, Vector2 at, string currency, Transform? creditedAt, Component? flight = null)
    {
        var wallet = GameData.Currency(currency);
        var pill = parent.Well(54).At(Alignment.Centre, at.X, at.Y, 360, 116).Called($"{currency} reward");
        // Without a flight layer the whole chain yields null and the bursts start at the counter
        // itself. With one, the box repeats the counter's place and size, so a change to either
        // has to be made to both.
        Component from = flight?.Box($"{currency} flight").At(Alignment.Centre, at.X, at.Y, 360, 116) ?? (Component)pill;
        pill.Picture(wallet.Icon).At(Alignment.Left, -30, 4, 150, 150);
        // The exact count is switched off for Cash alone: Stars, for example, compares unequal and
        // shows it.
        return pill.Object.Add(new RewardPanel
        {
            m_Currency = wallet,
            m_RectTransform = pill.Rect,
            m_RewardText = pill.Text(size: 68).Inset(new Edges(116, 0, 24, 0)).Tinted(Theme.Reward),
            m_RewardCollectionParticle = RewardViews.Burst(from, towards: creditedAt, inFront: flight is null),
            m_ExtraCollectionParticle = RewardViews.Burst(from, wallet.Icon, creditedAt, inFront: flight is null),
            m_ShowExactCountInParticle = wallet != GameData.Currency("Cash"),
            m_ShowDuration = 0.25f,
            m_ShowEase = Ease.OutBack,

            // As long as the count down, so that a multiplied total is what the player sees until the counter goes.
            m_RewardIncreaseDuration = 1f,
            m_CollectionDuration = 1f,
            m_AddCurrencyToAccountDelay = 0.8f,
            m_CollectSFX = Sounds.Coins,
        });
    }

    /// <summary>The multiplier wheel with its two buttons, 800 units tall.</summary>
    public static RouletteUI Wheel(Component parent, params RewardPanel[] counters)
    {
        var root = parent.Box("Wheel").Sized(900, 800).Hidden();
        // A point without size at the centre of the dial, 410 below the top, so that plates and
        // labels can be placed around it. The wheel is 800 tall, which leaves 390 below the hub
        // for the buttons; they reach up to 152 + 170 = 322.
        var hub = root.Box("Dial").At(Alignment.Top, 0, -WheelRadius - 20, 0, 0);
        // The plate is 800 wide, the same as the drawing's view box of 2 * 400, so one SVG unit is
        // one screen unit and the labels fall on their sectors.
        hub.Plate(Dial()).Sized(2 * WheelRadius + 20, 2 * WheelRadius + 20);
        // Adding 0.5 gives the middle of a sector: index 2 yields 80 * (5 - 5) / 5 = 0 degrees,
        // straight up. OnDial counts y downwards and the layout upwards, hence the minus sign,
        // which puts that label at y = 308.1.
        var labels = Sectors.Select((_, index) =>
        {
            var place = OnDial(SectorEdge(index + 0.5f), WheelRadius * 0.79f);
            return hub.Text(size: 60).At(Alignment.Centre, place.X, -place.Y, 130, 80).Rect;
        }).ToList();

        // Hidden apart from the wheel, which is hidden too, so showing the wheel doesn't bring up
        // the buttons.
        var buttons = root.Box("Buttons").Hidden();
        // There is one more angle than there are values: the edges are -80, -48, -16, 16, 48 and
        // 80, and value i lies between edges i and i + 1. The needle is added after the labels and
        // so lies over them.
        var wheel = root.Object.Add(new RouletteUI
        {
            m_RouletteObject = hub.Object,
            m_RoulettePointer = hub.Plate(Needle()).Sized(520, 520).Called("Pointer").Rect,
            m_PointerEase = Curve.Linear((0f, 0f), (1f, 1f)),
            m_RouletteDuration = 0.85f,
            m_MultiplierTextList = labels,
            m_MultiplierValues = [.. Sectors.Select(sector => sector.Value)],
            m_AnglesToMonitor = [.. Enumerable.Range(0, Sectors.Length + 1).Select(index => SectorEdge(index))],
            m_RewardPanels = counters,
            m_ButtonHolder = buttons.Object,
            m_ShowButtonPlus = buttons.AdvertButton("Multiply", "result.multiply").At(Alignment.Bottom, 0, 152, 660, 170),
            m_NoThanksButton = buttons.DeclineLink().At(Alignment.Bottom, 0, 30, 520, 120),
        });
        // The call passes nothing, so the durations, angles and values have to be set on the wheel
        // before it.
        wheel.GenerateCurve();
        return wheel;
    }

    /// <summary>A world's levels in a row, between its picture and its boss's.</summary>
    public static LevelProgressionMap ProgressStrip(Component parent, float startY, float restY)
    {
        // The strip is built at the height of its first pose, so startY is used for both.
        var strip = parent.Card().At(Alignment.Centre, 0, startY, 980, 180).Called("Progress strip");
        strip.Plate(Shapes.Rounded(6), Theme.Ink).At(Alignment.Centre, 0, 4, 720, 16);
        var row = strip.Row("Levels", 14).At(Alignment.Centre, 0, 4, 640, 130).With(new SizeFitter { FitsWidth = true });
        // One item is made per level of the longest world, enough for whichever world is shown.
        // Max throws if there are no worlds at all. Six items take 6 * 90 + 5 * 14 = 610 of the
        // 684 units between the two pictures.
        var longestWorld = GameData.Get<LevelManager>().WorldMaps.Max(world => world.LevelCount);
        return strip.Object.Add(new LevelProgressionMap
        {
            m_WorldImage = strip.Plate(Shapes.Circle).At(Alignment.Left, 22, 4, 126, 126).Porthole(6),
            m_BossImage = strip.Picture().At(Alignment.Right, -22, 4, 126, 126),
            m_Container = row.Rect,
            m_LevelProgressItems = [.. Enumerable.Range(0, longestWorld).Select(_ => ProgressItem(row))],
            m_AnimateCurrent = true,
            m_Start = Pose(startY, 0.3f, Ease.OutBack),
            m_MoveUp = Pose(restY, 0.35f, Ease.InOutCubic),
            m_DelayBeforeMoveUp = 0.5f,
            m_ProgressCompleteSfx = Sounds.Pop,
        });
    }

    /// <summary>
    /// The x is fixed at 0, so whatever moves between two poses moves straight up or down.
    /// </summary>
    public static SimpleUIAnimation Pose(float y, float seconds, Ease ease) =>
        new() { m_Position = new Vector2(0, y), m_Duration = seconds, m_Ease = ease };

    private static LevelProgressItem ProgressItem(Component row)
    {
        var item = row.Box("Level").Sized(90, 90);
        // The three discs are stacked in one place with the completed one on top, and the type
        // picture is added last to lie over them.
        var (normal, current) = (item.Plate(Shapes.Disc(Theme.Raised)), item.Plate(Shapes.Disc(Theme.Reward)));
        var completed = item.Plate(Shapes.Disc(Color.White), Theme.Confirm);
        var type = item.Porthole(17);
        return item.Object.Add(new LevelProgressItem
        {
            m_Normal = normal,
            m_Current = current,
            m_Completed = completed,
            m_TypeImage = type,
            m_TypeContainer = type.Object,
        });
    }

    /// <summary>Degrees anticlockwise from the top.</summary>
    private static float SectorEdge(float index) => WheelReach * (2 * index - Sectors.Length) / Sectors.Length;

    /// <summary>From the hub, y down as in a drawing.</summary>
    private static Vector2 OnDial(float degrees, float radius) =>
        -radius * new Vector2(MathF.Sin(degrees * Maths.DegToRad), MathF.Cos(degrees * Maths.DegToRad));

    private static Sprite Dial()
    {
        const float inner = WheelRadius * 0.57f;
        // A sector gets two paths: the coloured band from 222.3 to 390, and a pale gloss without
        // outline from 343.2 to 386 along its outer rim.
        var sectors = Sectors.Select((sector, index) => $"""
            <path fill="{sector.Color.ToHex()}" d="{Band(index, inner, WheelRadius)}"/>
            <path fill="#fff" fill-opacity="0.18" stroke="none" d="{Band(index, WheelRadius * 0.88f, WheelRadius - 4)}"/>
            """);
        // The extra 10 units leave room for the outline, which is 9 wide and so reaches 4.5 beyond
        // the rim.
        return Drawing("Dial", WheelRadius + 10, string.Concat(sectors));

        // Goes out along one edge, anticlockwise over the outer arc (sweep 0), in along the next
        // edge and back clockwise (sweep 1). The large-arc flag stays 0, which holds as long as a
        // sector is narrower than 180 degrees.
        static string Band(int index, float from, float to) =>
            $"M{At(index, from)}L{At(index, to)}A{to} {to} 0 0 0 {At(index + 1, to)}"
            + $"L{At(index + 1, from)}A{from} {from} 0 0 1 {At(index, from)}Z";

        // Edge 0 at radius 390 is at -80 degrees and gives "384.1 -67.7": right of the hub and a
        // little above it.
        static string At(int edge, float radius) =>
            $"{OnDial(SectorEdge(edge), radius).X:0.#} {OnDial(SectorEdge(edge), radius).Y:0.#}";
    }

    /// <summary>
    /// Points straight up, which is 0 degrees on the dial. The tip at 228 just reaches into the
    /// sectors, which begin at 222.3. A reach of 260 matches the plate of 520, so the needle has
    /// the same scale as the dial.
    /// </summary>
    private static Sprite Needle() => Drawing("Needle", 260, $"""
        <path fill="#fff" d="M-26 0L0 -228L26 0Z"/><circle r="42" fill="{Theme.Danger.ToHex()}"/>
        <ellipse cy="-14" rx="22" ry="14" fill="#fff" opacity="0.3" stroke="none"/>
        """);

    /// <summary>
    /// Moves the origin to the centre of the picture, so bodies can use coordinates around the hub.
    /// The outline is set on the group and applies to any shape that doesn't set its own stroke.
    /// </summary>
    private static Sprite Drawing(string name, float reach, string body) => Sprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {2 * reach} {2 * reach}">
        <g transform="translate({reach} {reach})" stroke="{Theme.Ink.ToHex()}" stroke-width="9" stroke-linejoin="round">
        {body}</g></svg>
        """);
}
