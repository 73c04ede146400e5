/*
 * Builds the three offers to remove the adverts, which share one discount entry. Popup must be
 * built before Button, because the button's component holds the pop-up; ShopScreens.AddTo adds the
 * pop-up to the menu and passes the result straight on. Tile returns nothing and adds itself to
 * the shop's column, so its place there follows from when it is called.
 */
namespace Valkor.Content;

/// <summary>The three places that offer to remove the adverts: the menu's button, its pop-up and the shop's tile.</summary>
public static class NoAdvertsScreens
{
    /// <summary>
    /// Only the menu's button gets this limit, as m_MinLevel; the pop-up and the tile are built
    /// without one.
    /// </summary>
    private const int FirstLevel = 4;

    /// <summary>
    /// Looked up at each read, not once when the class loads. All three offers use this one key, so
    /// they run on the same discount.
    /// </summary>
    private static DiscountData Discount => GameData.Discount("no-ads");

    public static NoADButtonUI Button(NoAdPopupUI popup) => Kit.Screen("No adverts button", SortOrder.Tab, screen =>
    {
        var button = screen.Body.IconButton("No ads", "no-adverts", caption: "shop_no_adverts_short")
            .At(Alignment.Top, 0, 0, 130, 134);
        // The time's negative offset from the bottom hangs it below the button's edge.
        return new NoADButtonUI
        {
            m_MinLevel = FirstLevel,
            m_NoAdButton = button,
            m_NoAdPopupUI = popup,
            m_DiscountData = Discount,
            m_RemainingTimeText = button.Text(size: Theme.SmallSize).At(Alignment.Bottom, 0, -82, 170, 44).Tinted(Theme.Reward),
        };
    });

    public static NoAdPopupUI Popup() => Kit.Popup("No adverts offer", 1120, popup =>
    {
        var art = popup.Body.Box("Art").At(Alignment.Top, 0, 0, 440, 440);
        var rays = art.Rays(Theme.Reward, 760);
        art.Glow(Theme.Select.WithAlpha(0.7f), 560);
        art.Icon("no-adverts", 340);
        popup.Heading("shop_no_adverts", Theme.Premium);
        popup.Body.Text("shop_no_adverts_pitch", 48).At(Alignment.Top, 0, -440, 800, 130).Wrapped();
        popup.Body.Note("shop_no_adverts_note", 36).At(Alignment.Top, 0, -570, 800, 96);
        var tag = art.Sticker("shop_offer", Theme.Danger, out var tagText).At(Alignment.TopRight, 150, -20, 250, 84);
        (tag.Rect.LocalEulerAngles, tagText.FontSize) = (new Vector3(0, 0, -12), 48);
        // The close button is told not to hide the panel by itself, and is handed to NoAdPopupUI
        // instead, which is left to do the closing.
        return new NoAdPopupUI
        {
            m_ShopItemData = ShopData.Items,
            m_DiscountData = Discount,
            m_OfferTag = tag,
            m_OfferBackground = rays.Object,
            m_Timer = popup.Body.OfferTimer(out var time).At(Alignment.Bottom, 0, 176, 280, 66).Object,
            m_RemainingTimeText = time,
            m_CloseButton = popup.CloseButton(hidesPanel: false),
            m_BuyBuntton = popup.Body.Button("Remove adverts", Theme.Confirm, "shop_remove").At(Alignment.Bottom, 0, 0, 600, 160),
        };
    });

    public static void Tile(Component column)
    {
        var tile = column.Card(Color.Hex(0x5c3aa8)).Sized(ShopScreens.Width, 240).Called("No adverts tile");
        tile.Glow(Color.White.WithAlpha(0.4f), 240).At(Alignment.Left, 0, 4, 240, 240);
        tile.Icon("no-adverts").At(Alignment.Left, 34, 4, 170, 170);
        tile.Title("shop_no_adverts", 62).At(Alignment.TopLeft, 230, -22, 430, 80).Aligned(Alignment.Left);
        tile.Note("shop_no_adverts_pitch", 34).At(Alignment.TopLeft, 230, -98, 430, 120).Aligned(Alignment.TopLeft)
            .Tinted(Color.White);
        // Initialisers run from top to bottom: OfferTimer assigns time before m_TimerText reads
        // it, so those two lines cannot change places.
        tile.With(new NoAdTabBody
        {
            m_ShopItemData = ShopData.Items,
            m_DiscountData = Discount,
            m_Button = tile.Button("Take no adverts", Theme.Confirm, "free").At(Alignment.BottomRight, -24, 28, 300, 120),
            m_OfferTimer = tile.OfferTimer(out var time).At(Alignment.TopRight, -34, -18, 264, 66).Object,
            m_TimerText = time,
        });
    }
}
