using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The pieces that every screen with rewards shares.</summary>
public static class RewardViews
{
    private const int LootsPerRow = 4;
    private const float LootSize = 170;

    /// <summary>A reward's card, centred in its parent. A bare one has no plate, for a tile that brings its own.</summary>
    public static RewardCard Card(Component parent, float width, float height, bool isBare = false)
    {
        var slot = parent.Box("Reward card").Sized(width, height);
        var trail = RewardEffects.CardTrail(slot.Object, 0.45f);
        trail.Object.SetActive(false);
        var holder = slot.Box("Holder").Sized(width, height);
        if (!isBare)
        {
            holder.Card(Theme.Raised);
        }

        var (titleSize, margin) = (Maths.Clamp(width * 0.19f, Theme.SmallSize, 72), isBare ? 0 : width * 0.07f);
        var picture = holder.Box("Picture area").Inset(new Edges(margin, margin, margin, margin + titleSize * 1.3f));
        picture.Glow(Theme.Select.WithAlpha(0.75f), MathF.Min(width, height) * 0.9f);
        return slot.Object.Add(new RewardCard
        {
            Holder = holder,
            m_SortingLeyer = SortOrder.FlyingCards,
            m_Image = picture.Picture().Inset(height * 0.04f),
            m_Text = holder.Text(size: titleSize).At(Alignment.Bottom, 0, margin, width - 16, titleSize * 1.3f),
            m_OtherInfo = picture.Text(size: MathF.Max(titleSize * 0.62f, Theme.SmallSize))
                .At(Alignment.Bottom, 0, -6, width - 16, titleSize)
                .Tinted(Theme.Reward),
            m_Trail = trail,
            m_ReachParticle = RewardEffects.Sparkle().Idle().On(slot.Object, scale: 90),
            m_FlySfx = Sounds.Swish,
            m_RewardSfx = Sounds.Collect,
        });
    }

    public static List<RewardCard> Cards(Component layout, int count, float width, float height) =>
        [.. Enumerable.Range(0, count).Select(_ => Card(layout, width, height))];

    /// <summary>Rows of slots that hint at a chest's contents. Unless it fades, it is always in view.</summary>
    public static PossibleLootsViewer Loots(Component parent, int rows, bool fades)
    {
        var column = parent.Column("Possible loot", 14, Alignment.Centre);
        var viewer = column.Object.Add(
            new PossibleLootsViewer { m_Holder = fades ? column.Object.Add(new CanvasGroup()) : null });
        for (var i = 0; i < rows; i++)
        {
            var row = column.Row("Loot row", 14).Sized(LootsPerRow * (LootSize + 14), LootSize);
            viewer.m_LootsGroup.Add(row.Object);
            viewer.m_PossibleLoots.AddRange(Enumerable.Range(0, LootsPerRow).Select(_ => Loot(row)));
        }

        return viewer;
    }

    /// <summary>
    /// Icons that burst from the middle of their parent, and fly on to a place when given one. They fly in front of every
    /// screen, unless they keep to their place among their parent's siblings.
    /// </summary>
    public static UiParticles Burst(Component parent, Sprite? icon = null, Transform? towards = null, bool inFront = true) =>
        parent.Box("Burst")
            .With(new Canvas { SortingOrder = inFront ? SortOrder.FlyingCards : null })
            .Object.Add(new UiParticles { Sprite = icon, Attractor = towards, Lifetime = 0.85f, Scatter = 170 });

    /// <summary>Sweeps a streak of light over a rectangle of about this width.</summary>
    public static ButtonShineEffect Shine(Component parent, float width, float interval = 2.2f)
    {
        var window = parent.Plate(Shapes.Rounded(30)).Inset(new Edges(7, 7, 7, 18)).With(new Mask { ShowsGraphic = false });
        var streak = window.Plate(null).Sized(56, 520).Called("Shine").Hidden();
        return parent.Object.Add(new ButtonShineEffect
        {
            m_PlayOnStart = true,
            m_InitialDelay = 0.8f,
            m_ShineImage = streak,
            m_ShineDuration = 0.7f,
            m_ShineInterval = interval,
            m_StartPos = new Vector2(-width / 2 - 140, 0),
            m_EndPos = new Vector2(width / 2 + 140, 0),
            m_MoveEase = Ease.InOutSine,
            m_StartRot = new Vector3(0, 0, -22),
            m_EndRot = new Vector3(0, 0, -22),
            m_OpacityStart = 0.4f,
            m_OpacityEnd = 0.15f,
        });
    }

    /// <summary>
    /// For a button that its screen pops in: it keeps the scale that the screen gave it when it is switched on.
    /// </summary>
    public static T GrownByCode<T>(this T button)
        where T : Component
    {
        button.Require<ButtonClickPop>().m_OnEnableResetScale = false;
        return button;
    }

    /// <summary>The quiet way out under a button that an advert pays for.</summary>
    public static ButtonPlus DeclineLink(this Component parent) =>
        parent.Link("No thanks", "no_thanks").Object.Add(new ButtonPlus());

    /// <summary>A square picture cut to a disc, filling its parent but for a margin.</summary>
    public static Image Porthole(this Component parent, Edges margin) =>
        parent.Plate(Shapes.Circle).Inset(margin).With(new Mask { ShowsGraphic = false }).Picture();

    /// <summary>A box that fades as one.</summary>
    public static CanvasGroup Group(this Component parent, string name) => parent.Box(name).Object.Add(new CanvasGroup());

    private static PossibleLoot Loot(Component row)
    {
        var slot = row.Card(Theme.Raised).Sized(LootSize, LootSize).Called("Loot");
        return slot.Object.Add(new PossibleLoot
        {
            m_CurrencyIcon = slot.Picture().Sized(112, 112),
            m_WeaponIcon = slot.Icon("rifle", 124).Object,
            m_PlayerIcon = slot.Icon("officer", 116).Object,
            m_AmountQuestionMark = Corner(slot.Text(size: 56).Saying("?").Tinted(Theme.Reward)),
            m_WeaponIconQuestionMark = Corner(slot.Text(size: 56).Saying("?").Tinted(Theme.Premium)),
            m_SkinIcon = Corner(slot.Icon("paint")),
            m_AttachmentIcon = Corner(slot.Icon("scope")),
        });

        static SceneObject Corner(Component mark) => mark.At(Alignment.BottomRight, -8, 14, 72, 72).Object;
    }
}
