namespace Valkor;

/// <summary>An amount of one currency, as a product or for a price in another currency.</summary>
public sealed class CurrencyPackData(long amount, int price) : IShared
{
    public Sprite Sprite = null!;
    public bool IsIAP; // A product, which has no price in the game's currencies.
    public string m_IAPID = "";
    public int Price = price;
    public Currency? PriceCurrency;
    public long Amount = amount;
    public Currency RewardCurrency = null!;

    public string IAPID => m_IAPID;

    public bool IsAffordable => IsIAP || PriceCurrency?.CurrencyInAccount >= Price;

    public void SetAmount(long amount) => Amount = amount;

    /// <summary>The counters show the amount only when the reward pop-up has delivered it.</summary>
    public void Grant() =>
        RewardCurrency.AddToAccount((int)Amount, Currency.FlowType.PurchasedSomething, "shop", sentEvent: false);
}
