namespace Valkor;

/// <summary>Removes adverts for good; drops out of every list once they are gone.</summary>
public sealed class NoAdReward : IRewardableItem, IValidationChecker
{
    public Sprite? RewardIcon { get; set; }

    public string RewardTitle { get; set; } = "NO ADS";

    public string OtherInfo { get; set; } = "";

    public RewardType RewardType { get; set; }

    public bool IsValid => !PurchaseManager.GetNoAdsPurchasedState();

    public void GrantReward() => PurchaseManager.SetNoAdsAsPurchased();

    public void RewardGrantEffect(RewardCard? rewardCard) =>
        rewardCard.OrNull()?.SendRewardCard(MainMenuRefHolder.Instance.MissionIconPos, null);
}
