/*
 * Deals the day's rewards onto cards when the day is set, and on a claim pays them through those
 * cards, updates the calendar and then hides it.
 */
namespace Valkor.UI;

/// <summary>A calendar day that shows its rewards as cards.</summary>
public sealed class NormalBonusPanel : BonusPanel
{
    public List<RewardCard> RewardCards = [];

    public override void Init(BonusData day)
    {
        base.Init(day);
        UpdateRewardCards();
    }

    public override void Collect()
    {
        CollectRewards();
        base.Collect();
        m_DailyBonusUI!.Hide();
    }

    public void UpdateRewardCards() => RewardCards.Deal(BonusData.Rewards);

    public void CollectRewards() => RewardCards.Collect(BonusData.Rewards);
}
