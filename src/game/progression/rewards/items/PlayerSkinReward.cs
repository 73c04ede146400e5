/*
 * Unlocks one character skin with a notification, then flies its card to the character icon.
 */
namespace Valkor;

/// <summary>A character's skin.</summary>
public sealed class PlayerSkinReward : IRewardableItem
{
    /// <summary>
    /// Must be set before the grant; the icon is simply empty without it.
    /// </summary>
    public PlayerSkin Skin = null!;
    public LocalisedString Title = "new_skin";

    public RewardType RewardType { get; set; }

    public Sprite? RewardIcon => Skin?.Icon;

    public string RewardTitle => Title.Get();

    public string OtherInfo { get; set; } = "";

    public void GrantReward() => Skin.UnlockAsReward(showNotification: true);

    public void RewardGrantEffect(RewardCard? rewardCard) =>
        rewardCard.OrNull()?.SendRewardCard(MainMenuRefHolder.Instance.CharIconPos, null);
}
