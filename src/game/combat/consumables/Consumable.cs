namespace Valkor;

/// <summary>Something that the player uses up in a level. Its stock is a currency.</summary>
public abstract class Consumable
{
    public Currency ConsumablesData { get; set; } = null!;

    /// <summary>Hidden on earlier levels.</summary>
    public int UnlocksAtLevel { get; set; }

    public int RefillAmount { get; set; }

    /// <summary>The place that its purchases and uses are reported under.</summary>
    protected abstract string Place { get; }

    /// <summary>Adds what a rewarded advert gives.</summary>
    public virtual bool Refill()
    {
        ConsumablesData.AddToAccount(RefillAmount, Currency.FlowType.RewardedAd, Place);
        return true;
    }

    /// <summary>Uses one, if there is one and this is a time for it.</summary>
    public virtual bool Consume() => !ConsumablesData.IsEmpty;

    protected void Deduct() => ConsumablesData.DeductFromAccount(1, default, Place);
}
