namespace Valkor;

/// <summary>A badge with a view, which watches its source while it is enabled.</summary>
public abstract class SelfStartingBadge : NotificationBadge
{
    public NotificationBadgeUI m_NotificationBadgeUI = null!;

    protected override NotificationBadgeUI View => m_NotificationBadgeUI;

    protected override void WhenEnabled() => Initialize();

    protected override void WhenDisabled() => Deinitialize();
}
