/*
 * Receives counted events from GameplayRecords and adds one to each matching achievement that is
 * still locked. Both update methods only choose the match, by kind alone or by kind and weapon,
 * and leave the rest to Advance.
 */
namespace Valkor;

/// <summary>Advances the achievements as records are counted, whether or not their screen is on offer.</summary>
public sealed class AchievementManager : ScriptableSingletonBase<AchievementManager>
{
    public int m_MinLevel;
    public bool m_IsEnabled = true;
    public List<Achievement> Achievements = [];

    public bool CanShowNow() => m_IsEnabled && LevelManager.Instance.CurrentLevelNumber >= m_MinLevel;

    public void SetIsEnabled(bool value) => m_IsEnabled = value;

    public void UpdateAchievements(RecordType type) => Advance(achievement => achievement.Type == type);

    public void UpdateSpecificWeaponAchievements(RecordType type, WeaponData weapon) =>
        Advance(achievement => achievement.Type == type && achievement.Weapon == weapon);

    protected override void WhenLoaded() => InitializeSingletonRuntime(this);

    private void Advance(Func<Achievement, bool> isConcerned)
    {
        // Skipping unlocked achievements stops their count and keeps the tracking to one report.
        foreach (var achievement in Achievements.Where(achievement => isConcerned(achievement) && !achievement.IsUnlocked))
        {
            achievement.Current++;
            // The Current setter may just have unlocked it. With a target of 3, the third event
            // unlocks and reports, and a fourth finds it filtered out.
            if (achievement.IsUnlocked)
            {
                AnalyticsController.Instance?.TrackAchievement($"{achievement.Type}_{achievement.Target}");
            }
        }
    }
}
