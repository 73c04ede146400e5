namespace Valkor;

/// <summary>The smaller leaderboard, for a mission that changed only the player's placement.</summary>
public sealed class SimpleLeaderboardUI : LeaderboardUI;
