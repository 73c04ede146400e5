/*
 * Builds one upgrade panel in two layouts, for a gun or for a character. Weapon and Character
 * supply only a factory for their own panel type; Build makes the button, calls the factory, lays
 * out stars and button, and then fills in the fields that both types share. Face puts the price
 * views and the top-level title on the button, while Price, Stars and Multipliers are smaller
 * pieces that can also be used outside a panel. Everything that depends on the player's state
 * starts hidden or empty here, and is handed to the panel components by reference.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the upgrade panels of guns and characters: tier stars beside or above a priced button.</summary>
public static class UpgradeButtons
{
    /// <summary>
    /// Shared by the single price in Face and by the amounts from Price, so that both views mark an
    /// unaffordable price alike.
    /// </summary>
    private static readonly Color TooDear = Color.Hex(0xff6a5c);

    /// <summary>Fills a parent of 1000 by 190, or a compact one of 450 by 170.</summary>
    public static WeaponUpgradeUI Weapon(Component parent, string place, bool isCompact = false)
    {
        // A factory is needed because the panel takes the button at creation, and the button
        // exists only once Build has made it.
        var panel = Build(parent, isCompact, button => new WeaponUpgradeUI
        {
            m_UpgradeButtonPlus = button,
            m_PlaceId = place,
            m_RvUpgradeMultiplierSaveKey = "weapon_upgrade_multiplier",
            m_WeaponRefreshOnUpgradeDelay = 0.25f,
            m_IsInMainMenu = isCompact,
        });
        // This has to follow Build, which sets m_DynamicUpgradeButtonUI and its stars. The checker
        // also needs the finished panel, so it cannot be made inside the factory. Character panels
        // get no such checker.
        panel.m_DynamicUpgradeButtonUI.m_StarTier.With(new WeaponTierRewardChecker { m_WeaponUpgradeUI = panel });
        return panel;
    }

    /// <summary>Fills a parent of 1000 by 190.</summary>
    public static PlayerUpgradeUI Character(Component parent, PlayerStatsUI stats, PlayerCharacterPreview preview) =>
        Build(parent, isCompact: false, button => new PlayerUpgradeUI
        {
            m_UpgradeButtonPlusRv = button,
            m_PlayerStatsUI = stats,
            m_PlayerCharacterPreview = preview,
            m_PlaceId = "Player_Upgrade",
            m_RvUpgradeMultiplierSaveKey = "player_upgrade_multiplier",
        });

    /// <summary>The stickers that say how many tiers an advert gives, on a button's top right corner.</summary>
    internal static SceneObject[] Multipliers(Component button) =>
    [
        .. Enumerable.Range(1, 3).Select(tiers =>
        {
            // The array is in order of tiers, so index 0 holds x1 and index 2 holds x3. All three
            // share one corner and start hidden, so at most one should be shown at a time.
            var sticker = button.Sticker(default, Theme.Premium, out var text).At(Alignment.TopRight, 10, 20, 96, 58);
            text.Text = $"x{tiers}";
            return sticker.Called($"Multiplier {tiers}").Hidden().Object;
        }),
    ];

    /// <summary>An icon and an amount, three times as wide as it is tall.</summary>
    internal static PriceText Price(Component parent, float height)
    {
        // The icon is a square at the right end, and the text stops 4 units short of it. At a
        // height of 60 the slot is 180 wide, the icon takes 60 and the amount keeps 116.
        var slot = parent.Box("Price").Sized(height * 3, height);
        return slot.Object.Add(new PriceText
        {
            m_PriceTextColorNoMoney = TooDear,
            m_Price = slot.Text(size: height * 0.76f).Inset(new Edges(0, 0, height + 4, 0)).Aligned(Alignment.Right),
            m_Icon = slot.Picture().At(Alignment.Right, 0, 0, height, height),
        });
    }

    /// <summary>Six stars in a row of the given height.</summary>
    public static TierBasedStar Stars(Component parent, float size)
    {
        // The width allows a gap of 2 for each star: 396 at size 64 and 288 at size 46, which fit
        // the 400 and 300 that Build then gives the row.
        var row = parent.Row("Tier stars", 2).Sized(6 * (size + 2), size);
        return row.Object.Add(new TierBasedStar
        {
            m_StarLayout = row,
            m_Stars = [.. Enumerable.Range(0, 6).Select(_ => Slot(row.Box("Star").Sized(size, size)))],
        });

        // The three pictures lie on top of each other in one box. Only the empty star is visible
        // at first, so a new slot reads as a tier not yet reached.
        Star Slot(RectTransform box) => box.Object.Add(new Star
        {
            m_Normal = box.Icon("star-empty", size),
            m_Reward = box.Icon("gift", size).Hidden(),
            m_Complete = box.Icon("star", size).Hidden(),
        });
    }

    /// <summary>
    /// The constraint to UpgradePanel is what lets the shared fields be set here, after the factory
    /// has returned either panel type.
    /// </summary>
    private static T Build<T>(Component parent, bool isCompact, Func<ButtonPlus, T> create)
        where T : UpgradePanel
    {
        var area = parent.Box("Upgrade panel");
        var button = PricedButton(area, out var face);
        var panel = area.Object.Add(create(button));
        TierBasedStar stars;
        if (isCompact)
        {
            // The compact layout has no level text, so m_LevelText stays as the factory left it.
            // Stars and button take 46 + 118 = 164 units of height, which just fits the 166 that a
            // weapon card offers.
            stars = Stars(area, 46).At(Alignment.Top, 0, 0, 300, 46);
            button.At(Alignment.Bottom, 0, 0, 430, 118);
        }
        else
        {
            // Card and button take 450 + 530 = 980 of the 1000 units of width, which leaves 20
            // between them.
            var card = area.Card().At(Alignment.Left, 0, -4, 450, 182);
            panel.m_LevelText = card.Text(size: 46).At(Alignment.Top, 0, -14, 400, 60);
            stars = Stars(card, 64).At(Alignment.Bottom, 0, 28, 400, 64);
            button.At(Alignment.Right, 0, 0, 530, 186);
        }

        // Face stores the star row, so it can only run once the branch above has chosen and built
        // it.
        panel.m_DynamicUpgradeButtonUI = Face(face, stars, isCompact);
        panel.m_XVisual = Multipliers(button);
        panel.m_UpgradeNeeded = button.Badge(Theme.Danger, out var mark)
            .At(Alignment.BottomRight, 12, -8, 58, 58).Called("Upgrade needed").Hidden().Object;
        mark.Text = "!";
        return panel;
    }

    /// <summary>Green, or gold with an advert mark; either way it shows the price.</summary>
    private static ButtonPlus PricedButton(Component parent, out RectTransform face)
    {
        // The gold plate is laid before the face, so that it covers the green shape but not the
        // price. It joins the visuals that the advert button switches, and the lip is added to the
        // bottom inset to keep the content on the raised part.
        var button = parent.Pressable("Upgrade", Shapes.Button(Theme.Confirm));
        var gold = button.Plate(Shapes.Button(Theme.Reward)).Called("Advert face").Hidden();
        face = button.Box("Face").Inset(new Edges(24, 10, 24, 10 + Shapes.ButtonLip));
        var plus = button.PaidByAdvert();
        plus.m_AdAndSkipCommonVisuals.Add(gold.Object);
        return plus;
    }

    private static DynamicUpgradeButtonUI Face(RectTransform face, TierBasedStar stars, bool isCompact)
    {
        // Both prices carry the caption, so that it leaves with them at the top tier.
        var (single, several) = (face.Box("One price"), face.Box("Several prices"));
        // The price keeps clear of the caption. In the compact form the caption is an icon from 46
        // to 110, so the price starts at 110; otherwise the caption is a line of text above, and
        // the price starts 72 from the top.
        var priceArea = isCompact ? new Edges(110, 0, 20, 0) : new Edges(0, 72, 0, 6);
        var slots = several.Row("Prices", 0).Inset(priceArea);
        // The returned caption is not needed here, since hiding this parent hides it too. The
        // caption of the single price is kept, as m_Others.
        Caption(several);
        return face.Object.Add(new DynamicUpgradeButtonUI
        {
            m_StarTier = stars,
            m_UpgradeSfx = Sounds.Purchase,
            m_MaxLevelTitle = Capitals(face.Text("armory.max_level", 54)).Hidden().Object,
            m_SingleCurrencyVisual = single.Object,
            m_PriceText = single.Text(size: 54).Inset(priceArea),
            m_PriceTextColorNoMoney = TooDear,
            m_MultiCurrencyVisual = several.Hidden().Object,
            m_PriceTexts = [Price(slots, 60), Price(slots, 60).Sized(130, 60)],
            m_Others = Caption(single),
        });

        RectTransform Caption(RectTransform price)
        {
            var caption = price.Box("Caption");
            // Icon and text are different types, so both branches end in Rect to give the
            // conditional one type. The result is discarded because only the creation matters.
            _ = isCompact
                ? caption.Icon("upgrade").At(Alignment.Left, 46, 0, 64, 64).Rect
                : Capitals(caption.Text("armory.upgrade", 54)).Inset(new Edges(0, 6, 0, 70)).Rect;
            return caption;
        }
    }

    /// <summary>
    /// Changes the label it is given and returns the same one, so that it fits inside a chain or an
    /// initializer.
    /// </summary>
    private static Label Capitals(Label label)
    {
        label.Uppercase = true;
        return label;
    }
}
