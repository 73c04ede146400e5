namespace Valkor;

/// <summary>An amount of a currency. The balance changes at the grant, the counter when the card arrives.</summary>
public sealed class CurrencyReward : IRewardableItem
{
    public Currency m_Currency = null!;
    public int m_Amount;

    public RewardType RewardType { get; set; }

    public Sprite? RewardIcon => m_Currency?.Icon;

    public string RewardTitle => "+" + Helper.ConvertValueToK(m_Amount);

    public string OtherInfo => "";

    public void GrantReward() => m_Currency.AddToAccount(m_Amount, Currency.FlowType.Other, "Chest", sentEvent: false);

    public void RewardGrantEffect(RewardCard? rewardCard) => rewardCard.OrNull()?.SendRewardCard(Target(), m_Currency.Refresh);

    /// <summary>Where on the main menu this currency is counted.</summary>
    public RectTransform Target()
    {
        var (currencies, menu) = (CurrencyManager.Instance, MainMenuRefHolder.Instance);
        return m_Currency == currencies.CashCurrency ? menu.MoneyTargetPos
            : m_Currency == currencies.StarCurrency ? menu.StarTargetPos
            : m_Currency == currencies.SkipTicketsCurrency ? menu.SkipTicketsTargetPos
            : m_Currency == currencies.CharacterUpgrade ? menu.CharIconPos
            : m_Currency == currencies.WeaponUpgrade ? menu.GunIconPos
            : menu.MissionIconPos;
    }
}
