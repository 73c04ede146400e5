namespace Valkor;

/// <summary>One day of the daily bonus.</summary>
public sealed class BonusData
{
    public int Index;
    public List<IRewardableItem> Rewards = [];

    /// <summary>Takes the items, copying those with an amount so that doubling them leaves the originals alone.</summary>
    public void SetRewardList(IEnumerable<IRewardableItem> items) => Rewards = [.. items.Select(Copy)];

    private static IRewardableItem Copy(IRewardableItem item) => item switch
    {
        CurrencyReward money => new CurrencyReward { m_Currency = money.m_Currency, m_Amount = money.m_Amount },
        PlayerCardReward cards => new PlayerCardReward { PlayerData = cards.PlayerData, NoOfCards = cards.NoOfCards },
        _ => item,
    };
}
