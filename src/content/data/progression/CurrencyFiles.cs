/*
 * Registers a builder for each currency in the file and one for the manager that holds them all.
 * Build turns an entry into a Currency, and the manager's builder looks the finished currencies up
 * by key, in the file's order. Other files name these currencies, so they are registered before
 * the rest of the game's data.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Reads currencies.yaml.</summary>
internal static class CurrencyFiles
{
    public static void Register()
    {
        var file = GameData.File("currencies");
        GameData.AddEach(file, Build);
        GameData.Add(() => new CurrencyManager
        {
            m_Currencies = [.. file.Entries.Select(GameData.Keyed<Currency>)],
            CashCurrency = GameData.Currency("Cash"),
            StarCurrency = GameData.Currency("Stars"),
            SkipTicketsCurrency = GameData.Currency("Tickets"),
            WeaponUpgrade = GameData.Currency("GunParts"),
            CharacterUpgrade = GameData.Currency("Training"),
            Grenade = GameData.Currency("Grenades"),
            Medkit = GameData.Currency("Medkits"),
        });
    }

    private static Currency Build(DataNode node)
    {
        var entry = node.As<Entry>();
        // A given icon wins over a portrait; with neither, the entry is refused.
        var icon = entry.Icon ?? ModelSprites.Portrait(entry.Portrait ?? throw node.Expected("an icon or a portrait"));
        // IndexOf gives -1 for an icon that is not among the inline ones, and Max turns that into
        // 0.
        return new Currency
        {
            CurrencyName = node.Name,
            CurrencyNameLocal = $"currency.{node.Name}",
            Icon = icon,
            AtlasIndex = Math.Max(Icons.Inline.ToList().IndexOf(icon), 0),
            StartingAmount = entry.StartingAmount,
            HasLimit = entry.MaxAmount is not null,
            MaxAmount = entry.MaxAmount ?? 0,
        };
    }

    /// <summary>
    /// A MaxAmount left out means no limit, while a MaxAmount of 0 is a limit of 0.
    /// </summary>
    private sealed record Entry(Sprite? Icon = null, LookKind? Portrait = null, int StartingAmount = 0, int? MaxAmount = null);
}
