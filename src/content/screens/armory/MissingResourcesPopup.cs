/*
 * Lays out a pop-up that lists what an upgrade still lacks, with a button to pay in stars and
 * another to watch an advert. The rates that turn a shortfall into stars are copied into the
 * screen by currency.
 */
namespace Valkor.Content;

/// <summary>Builds the pop-up that covers an upgrade's shortfall with stars or an advert.</summary>
internal static class MissingResourcesPopup
{
    /// <summary>How much of each currency one star replaces.</summary>
    private static readonly (string Currency, int Rate)[] Rates = [("Cash", 40), ("Training", 1), ("GunParts", 1)];

    public static MissingResourcesPopupUI Build() => Kit.Popup("Missing resources", 800, popup =>
    {
        popup.Heading("armory.missing", Theme.Danger);
        popup.Body.Note("armory.missing_note", 44).At(Alignment.Top, 0, -10, 780, 70);
        var slots = popup.Body.Well().At(Alignment.Top, 0, -100, 780, 200).Row("Missing", 30);
        var stars = popup.Body.Pressable("Pay stars", Shapes.Button(Theme.Select)).At(Alignment.BottomLeft, 0, 30, 340, 180);
        var advert = popup.Body.AdvertButton("Watch advert", "free").At(Alignment.BottomRight, 0, 30, 440, 180);
        // There are two price texts, so the pop-up has room for two missing currencies at once.
        var screen = new MissingResourcesPopupUI
        {
            m_StarCurrency = GameData.Currency("Stars"),
            m_CloseButton = popup.CloseButton(hidesPanel: false),
            m_PriceTexts = [UpgradeButtons.Price(slots, 110), UpgradeButtons.Price(slots, 110).Sized(240, 110)],
            m_UpgradeWithStar = stars,
            m_StarCost = stars.Text(size: 70).Inset(new Edges(20, 10, 20, 22)),
            m_UpgradeWithAD = advert,
            m_XVisual = UpgradeButtons.Multipliers(advert),
        };
        // The table names its currencies, and the screen is keyed by the currency objects. At 40
        // cash a star, a lack of 400 comes to 10 stars.
        Array.ForEach(Rates, row => screen.m_StarPerCurrency[GameData.Currency(row.Currency)] = row.Rate);
        return screen;
    });
}
