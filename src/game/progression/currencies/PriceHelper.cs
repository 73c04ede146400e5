namespace Valkor.Characters.Behaviours.Player.Upgrade;

/// <summary>Tests costs against the player's balances.</summary>
public static class PriceHelper
{
    /// <summary>An empty cost is affordable; a missing one is not.</summary>
    public static bool IsCurrenctlyAvailable(IEnumerable<Price>? prices) =>
        prices is not null && prices.All(price => price.Currency.CurrencyInAccount >= price.Amount);
}
