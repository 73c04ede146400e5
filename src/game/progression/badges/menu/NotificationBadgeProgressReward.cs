namespace Valkor;

/// <summary>Marks a slot of the rank bar while it can be claimed.</summary>
public sealed class NotificationBadgeProgressReward : SelfStartingBadge
{
    public ProgressRewardPanel m_RewardPanel = null!;

    protected override int Count() => m_RewardPanel.IsUnlocked && !m_RewardPanel.IsClaimed() ? 1 : 0;

    protected override void Watch()
    {
        m_RewardPanel.OnUnlocked += Refresh;
        m_RewardPanel.OnClaim += Refresh;
        OnLeave(() => m_RewardPanel.OnUnlocked -= Refresh);
        OnLeave(() => m_RewardPanel.OnClaim -= Refresh);
    }
}
