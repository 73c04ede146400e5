namespace Valkor;

/// <summary>Questions about a shown rank.</summary>
public static class LeaderboardManagerHelper
{
    /// <summary>The player's row counted from the top, or -1.</summary>
    public static int GetPlayerPlacementIndex(this LeaderboardData data) =>
        data.m_UsersData.FindIndex(user => user.m_Name == LeaderboardManager.PlayerName);
}
