namespace Valkor;

/// <summary>A reward with the picture that the reward-received pop-up shows for it.</summary>
public sealed class ReceivedReward(IRewardableItem rewardableItem, Sprite? icon)
{
    public Sprite? m_Icon = icon;

    public IRewardableItem RewardableItem { get; } = rewardableItem;
}
