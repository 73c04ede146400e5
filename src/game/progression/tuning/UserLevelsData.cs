namespace Valkor.Data;

/// <summary>The experience that each player level needs.</summary>
public sealed class UserLevelsData : DataAsset
{
    public List<UserLevelData> m_Data = []; // Ascending.

    public int MaxLevel => m_Data.Count;

    public int CalculateCurrentLevel(int totalXp) => m_Data.TakeWhile(level => level.m_MinXpAmount <= totalXp).Count();

    /// <summary>How far into the current level the experience is, and how long that level is; both 0 at the top.</summary>
    public void CalculateNextLevelProgress(int totalXp, out int currentXp, out int minXpNeeded)
    {
        var level = CalculateCurrentLevel(totalXp);
        var reached = level == 0 ? 0 : m_Data[level - 1].m_MinXpAmount;
        (currentXp, minXpNeeded) = level == MaxLevel ? (0, 0) : (totalXp - reached, m_Data[level].m_MinXpAmount - reached);
    }
}

/// <summary>One player level.</summary>
public readonly record struct UserLevelData(int m_MinXpAmount);
