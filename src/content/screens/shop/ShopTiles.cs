/*
 * Builds the tiles that ShopScreens lays on its shelves: Pack for a currency pack, Deal for a
 * timed deal. Both draw the static look and leave labels and pictures blank, then hand them with
 * the pack's data to a component that fills them in. A pack is pressed as a whole, while a deal
 * has a button of its own.
 */
namespace Valkor.Content;

/// <summary>The tiles of currency packs and timed deals.</summary>
public static class ShopTiles
{
    /// <summary>
    /// ShopScreens makes its shelves this high too, so a tile and its shelf change together.
    /// </summary>
    public const float PackHeight = 470, DealHeight = 330;

    private static readonly Color Unaffordable = Color.Hex(0xff8080);

    public static void Pack(Component shelf, CurrencyPackData pack, Color color)
    {
        // The tile has to be on the shelf before its picture is sized, since the size comes from
        // its place there: index 0 gives 150 and index 3 gives 210.
        var tile = shelf.Pressable($"{pack.RewardCurrency.CurrencyName} {pack.Amount}", Shapes.Card(color))
            .Sized(320, PackHeight);
        tile.Glow(Color.White.WithAlpha(0.4f), 300).At(Alignment.Top, 0, -30, 300, 300);
        var key = tile.Key(pack.IsIAP ? Theme.Confirm : Theme.Raised, pack.IsIAP ? "free" : null, out _)
            .At(Alignment.Bottom, 0, 22, 284, Theme.TouchSize);

        // Later packs are larger, and so is their picture.
        var size = 150 + 20 * tile.Transform.SiblingIndex;
        tile.With(new CurrencyPack
        {
            m_Icon = tile.Picture().At(Alignment.Centre, 0, 50, size, size),
            m_Reward = tile.Text(size: 58).At(Alignment.Top, 0, -14, 290, 76),
            m_SaveText = tile.Text(size: Theme.SmallSize).At(Alignment.Bottom, 0, 128, 300, 80).Tinted(Theme.Reward),
            m_Price = key.Text(size: 50).Inset(new Edges(18, 6, 18, 6 + Shapes.ButtonLip)),
            m_SaveLocal = "shop_save",
            m_NotEnough = Unaffordable,
        });
    }

    public static void Deal(Component shelf, DealPackData deal)
    {
        var tile = shelf.Card(Theme.Raised).Sized(490, DealHeight).Called(deal.Name);
        var window = tile.Well().At(Alignment.TopLeft, 22, -20, 170, 160);
        var wait = tile.Well().At(Alignment.Bottom, 0, 28, 446, 104);
        wait.Icon("clock").At(Alignment.Left, 50, 0, 72, 72);
        tile.Note(deal.m_HasAd ? "shop_advert_deal" : "shop_free_deal", 38).At(Alignment.TopRight, -20, -24, 270, 80);

        // Made after the clock's well, to lie over it. The button spans 22 to 140 in height and
        // the well 28 to 132, so the countdown is covered until DealPack hides this box.
        var claimable = tile.Box("Claimable");
        var button = claimable.AdvertButton("Claim deal", "free", 454, 118).At(Alignment.Bottom, 0, 22, 454, 118);
        tile.With(new DealPack
        {
            m_PackData = deal,
            m_NormalVisual = claimable.Object,
            m_Button = button,
            m_Icon = window.Picture().Inset(12),
            m_QuestionMark = window.Text(size: 110).Saying("?").Tinted(Theme.Muted),
            m_AmountText = tile.Text(size: 68).At(Alignment.TopRight, -20, -96, 270, 84).Tinted(Theme.Reward),
            m_RemainingTime = wait.Text(size: 52).Inset(new Edges(110, 0, 30, 0)),
        });
        // The badge reads the same deal as the tile, so the two agree.
        tile.With(new NotificationBadgeDealPack { m_PackData = deal, m_NotificationBadgeUI = tile.BadgeView() });
    }
}
