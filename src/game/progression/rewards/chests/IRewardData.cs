namespace Valkor;

/// <summary>An entry of the reward pool: one thing that a chest row can turn into.</summary>
public interface IRewardData
{
    /// <summary>The entry drops only for level numbers above this.</summary>
    int MinLevelNo { get; }

    RewardType RewardType { get; }
}

/// <summary>Questions about pool entries.</summary>
public static class RewardDataExtensions
{
    public static bool IsMinimumLevelCompleted(this IRewardData rewardData, int currentLevel) =>
        rewardData.MinLevelNo < currentLevel;
}
