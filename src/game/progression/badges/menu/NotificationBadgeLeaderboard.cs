/*
 * Shows what the player can act on at the leaderboard, and recounts when the XP, placement or rank
 * changes or a reward is claimed.
 */
namespace Valkor;

/// <summary>Counts a pending climb or promotion, and the rank bar's rewards that can be claimed.</summary>
public sealed class NotificationBadgeLeaderboard : SelfStartingBadge
{
    public Currency m_Xp = null!;
    public LeaderboardsRefHolderForNotification m_RefHolder = null!;

    private static LeaderboardManager Board => LeaderboardManager.Instance;

    /// <summary>
    /// A climb and a promotion pending together still add only 1: with two rewards to claim, the
    /// badge shows 3.
    /// </summary>
    protected override int Count() => (Board.CanUpdatePlayerRank() || Board.CanUpdatePlayerPlacement() ? 1 : 0)
        + m_RefHolder.RankRewardPanel.AvailableRewardsCount(Board.GetLeaderboardData().m_Rank);

    protected override void Watch()
    {
        // Leaving uses this same manager, even if Instance has changed or is gone by then.
        var board = Board;
        m_Xp.Update += Refresh;
        board.OnPlayerPlacementUpdate += Refresh;
        board.OnPlayerRankUpdate += Refresh;
        m_RefHolder.ProgressRewardsPanel.ForEach(slot => slot.OnClaim += Refresh);
        OnLeave(() =>
        {
            m_Xp.Update -= Refresh;
            board.OnPlayerPlacementUpdate -= Refresh;
            board.OnPlayerRankUpdate -= Refresh;
            m_RefHolder.ProgressRewardsPanel.ForEach(slot => slot.OnClaim -= Refresh);
        });
    }
}
