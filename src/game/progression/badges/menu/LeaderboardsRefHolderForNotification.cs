namespace Valkor;

/// <summary>What the leaderboard's badge needs of the leaderboard screen.</summary>
public sealed class LeaderboardsRefHolderForNotification : Component
{
    public RankRewardPanel RankRewardPanel = null!;
    public List<ProgressRewardPanel> ProgressRewardsPanel = [];
}
