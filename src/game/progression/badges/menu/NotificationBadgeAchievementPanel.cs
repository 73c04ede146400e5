/*
 * Shows a count of 1 while the row's achievement is unlocked but not collected. The badge starts
 * over when the panel has been set up, and recounts on the achievement's events and on the collect
 * button.
 */
namespace Valkor;

/// <summary>Marks the row of an achievement that waits to be collected.</summary>
public sealed class NotificationBadgeAchievementPanel : SelfStartingBadge
{
    public AchievementPanel m_AchievementPanel = null!;
    public Button m_CollectButton = null!;

    protected override bool HasSource => m_AchievementPanel.TargetAchievement is not null;

    protected override int Count() => m_AchievementPanel.TargetAchievement is { IsUnlocked: true, IsCollected: false } ? 1 : 0;

    protected override void Watch()
    {
        // Held in a local so that leaving reaches this same achievement after the panel has moved
        // on to another.
        var achievement = m_AchievementPanel.TargetAchievement!;
        // Only this event also tells the group; collecting and clicking recount just the row.
        achievement.OnUpdate += RefreshAndNotify;
        achievement.OnCollected += Refresh;
        OnLeave(() => achievement.OnUpdate -= RefreshAndNotify);
        OnLeave(() => achievement.OnCollected -= Refresh);
        WatchClicks(m_CollectButton, Refresh);
    }

    protected override void WhenCreated() => m_AchievementPanel.OnSetupComplete += Initialize;

    private void RefreshAndNotify()
    {
        Refresh();
        NotifyGroup();
    }
}
