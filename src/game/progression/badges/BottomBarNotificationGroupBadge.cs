namespace Valkor;

/// <summary>The badge of a tab of the bottom bar, which stays out of sight while the tab is locked.</summary>
public sealed class BottomBarNotificationGroupBadge : NotificationGroupBadge
{
    private const float SecondCheckDelay = 0.1f; // By then the tab has worked out its own lock.

    public void CheckNotificationBadge() => m_NotificationBadgeUI?.Object.SetActive(this.Require<BottomBarItem>().IsUnlocked);

    protected override void WhenEnabled()
    {
        CheckNotificationBadge();
        CallLater(CheckNotificationBadge, SecondCheckDelay);
    }
}
