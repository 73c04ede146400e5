namespace Valkor;

/// <summary>The pool that chests draw from, and the levels at which the mission chest is full.</summary>
public sealed class SimpleRewardManager : ScriptableSingletonBase<SimpleRewardManager>
{
    public List<IRewardData> RewardDatas = []; // Order matters: most rows take the first match.
    public List<int> m_RewardSchedule = []; // Ascending level numbers, from 0.

    /// <summary>The stretch of the schedule that holds a level, never of zero length; false beyond its end.</summary>
    public bool TryGetRewardScheduleRange(int levelNumber, out int startLevel, out int unlockLevel)
    {
        var next = m_RewardSchedule.FindIndex(level => level >= levelNumber);
        (startLevel, unlockLevel) = next switch
        {
            < 0 => (-1, -1),
            0 => (Math.Min(0, m_RewardSchedule[0] - 1), m_RewardSchedule[0]),
            _ => (m_RewardSchedule[next - 1], m_RewardSchedule[next]),
        };
        return next >= 0;
    }

    protected override void WhenLoaded() => InitializeSingletonRuntime(this);
}
