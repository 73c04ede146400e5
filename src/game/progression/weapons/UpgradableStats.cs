namespace Valkor;

/// <summary>One tier of a weapon, with the cost of upgrading into it.</summary>
public sealed class UpgradableStats()
{
    public StatData Stats = new();
    public List<Price> Prices = [];

    public UpgradableStats(UpgradableStats other)
        : this()
    {
        Stats = other.Stats with { };
        Prices = [.. other.Prices];
    }

    /// <summary>What the player pays: the stored prices times the tuned multiplier, rounded up.</summary>
    public List<Price> GetPrice() => Prices.ConvertAll(price => new Price
    {
        Currency = price.Currency,
        Amount = Maths.CeilToInt(RemoteConfigValues.Instance.WeaponUpgradeCostMultiplier * price.Amount),
    });

    public void SetPrice(int[] prices)
    {
        for (var i = 0; i < Prices.Count; i++)
        {
            Prices[i].Amount = prices[i];
        }
    }
}
