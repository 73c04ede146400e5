/*
 * Parses a text sheet into a weapon's header values and its list of upgrade tiers. Read counts the
 * leading lines that have a price, turns each into a tier, and passes those lines plus one more to
 * ReadHeaders, which pairs them with setters by position. Parsing runs to the end before the
 * target weapon is touched, so a value that throws leaves it unchanged.
 */
namespace Valkor;

/// <summary>The weapon design sheet: seven header values down column 1, and beside them one tier to a line.</summary>
internal static class WeaponSheet
{
    private const int HeaderColumn = 1;
    private const int PriceColumn = 2;

    public static void Read(string sheet, Currency cash, WeaponData weapon)
    {
        var lines = SheetLine.Split(sheet);
        // ToList forces every tier to be parsed here, before any assignment. The first empty price
        // ends the tiers, even if priced lines follow.
        var tiers = lines.TakeWhile(line => line.Text(PriceColumn).Length > 0).Select(line => Tier(line, cash)).ToList();

        // The first line without a price still gives its header value. A dry run keeps a malformed sheet from changing anything.
        var headers = lines.Take(tiers.Count + 1).ToList();
        ReadHeaders(headers, new WeaponData());
        ReadHeaders(headers, weapon);
        weapon.Stats = tiers;
    }

    private static void ReadHeaders(List<SheetLine> lines, WeaponData weapon)
    {
        // Order is the sheet's format: the first reader takes the first line, and so on.
        Action<SheetLine>[] readers =
        [
            line => weapon.DisplayName = line.Text(HeaderColumn),
            line => weapon.Price = line.Integer(HeaderColumn),
            line => weapon.ShotCount = line.Integer(HeaderColumn),
            line => weapon.BurstCount = line.Integer(HeaderColumn),
            line => weapon.CombatPowerMultiplier = line.Decimal(HeaderColumn),
            line => weapon.LevelMinMax = LevelRange(line),
            line => weapon.UnlocksAtLevel = line.Integer(HeaderColumn),
        ];
        // Zip stops at the shorter side: four tiers give five lines, so the last two headers keep
        // their values, and lines past the seventh add no header.
        foreach (var (read, line) in readers.Zip(lines))
        {
            read(line);
        }
    }

    /// <summary>
    /// "1-3" gives (1, 3); "5" has one part and "1-2-3" has three, so both throw.
    /// </summary>
    private static (int, int) LevelRange(SheetLine line) =>
        line.Text(HeaderColumn).Split('-') is [var from, var to]
        && int.TryParse(from, out var min) && int.TryParse(to, out var max)
            ? (min, max)
            : throw line.Malformed(HeaderColumn, "a range such as 1-3");

    private static UpgradableStats Tier(SheetLine line, Currency cash) => new()
    {
        Prices = [new Price { Currency = cash, Amount = line.Integer(PriceColumn) }],
        Stats = new StatData
        {
            Damage = line.Integer(3),
            DelayBetweenFire = line.Decimal(4),
            RoundsPerMinute = line.Integer(5),
            DelayAfterBurst = line.Decimal(6),
            Spread = line.Decimal(8),
            ReloadSpeed = line.Decimal(9),
            TotalAmmunition = line.Integer(10),
            CombatPower = line.Integer(12),
        },
    };
}
