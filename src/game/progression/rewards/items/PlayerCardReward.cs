/*
 * Hands its cards to the character, whose AddCards also unlocks it once no more are needed. The
 * icon and second line cope with a missing character, but granting does not. The effect changes no
 * progress.
 */
namespace Valkor;

/// <summary>Cards towards unlocking a character.</summary>
public sealed class PlayerCardReward : IRewardableItem
{
    public PlayerData PlayerData = null!;
    public int NoOfCards;

    public RewardType RewardType { get; set; }

    public Sprite? RewardIcon => PlayerData?.CardIcon;

    public string RewardTitle => $"+{NoOfCards} Cards";

    public string OtherInfo => PlayerData is null ? "" : $"( {PlayerData.DisplayName} )";

    public void GrantReward() => PlayerData.AddCards(NoOfCards, "Chest");

    public void RewardGrantEffect(RewardCard? rewardCard) =>
        rewardCard.OrNull()?.SendRewardCard(MainMenuRefHolder.Instance.CharIconPos, null);
}
