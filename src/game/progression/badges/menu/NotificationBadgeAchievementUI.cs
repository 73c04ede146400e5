/*
 * Shows how many achievements are unlocked but not yet collected. It joins the events of every
 * achievement the manager lists and recounts them all whenever one changes.
 */
namespace Valkor;

/// <summary>Counts the achievements that wait to be collected.</summary>
public sealed class NotificationBadgeAchievementUI : NotificationBadge
{
    public NotificationBadgeUI m_NotificationBadgeUI = null!;

    protected override NotificationBadgeUI View => m_NotificationBadgeUI;

    protected override int Count() =>
        AchievementManager.Instance.Achievements.Count(item => item.IsUnlocked && !item.IsCollected);

    protected override void Watch()
    {
        foreach (var achievement in AchievementManager.Instance.Achievements)
        {
            achievement.OnUpdate += Refresh;
            achievement.OnCollected += Refresh;
            OnLeave(() => achievement.OnUpdate -= Refresh);
            OnLeave(() => achievement.OnCollected -= Refresh);
        }
    }

    /// <summary>
    /// Runs once, and disabling doesn't stop the watching, so the count stays current while the
    /// badge is hidden.
    /// </summary>
    protected override void FirstFrame() => Initialize();
}
