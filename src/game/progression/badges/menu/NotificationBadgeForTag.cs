namespace Valkor;

/// <summary>Counts one, for its group, while a tag of the bottom bar shows.</summary>
public sealed class NotificationBadgeForTag : NotificationBadge
{
    public BottomBarTag m_BottomBarTag = null!;

    protected override bool NotifiesGroup => true;

    protected override int Count() => m_BottomBarTag.IsShowing ? 1 : 0;

    protected override void Watch()
    {
        m_BottomBarTag.OnRefresh += Refresh;
        OnLeave(() => m_BottomBarTag.OnRefresh -= Refresh);
    }

    protected override void FirstFrame() => Initialize();
}
