namespace Valkor;

/// <summary>One rank as it is shown.</summary>
public sealed class LeaderboardData
{
    public LeaderboardManager.RankData m_Rank = null!;
    public List<LeaderboardManager.UserData> m_UsersData = []; // With the player's row, best first.
}
