/*
 * Adds up the counts of other badges and shows the sum, passing each recount on to a group above
 * it. Initialize looks up the badges on the listed objects, starts them and joins their update
 * events, so a change in one travels upward level by level. Changing the list has no effect on the
 * sum until Initialize runs again.
 */
namespace Valkor;

/// <summary>Sums the badges on a list of objects. Groups can nest.</summary>
public class NotificationGroupBadge : NotificationBadge
{
    public NotificationBadgeUI? m_NotificationBadgeUI;
    public List<Transform> m_Transforms = [];

    private List<INotificationBadge> _notificationBadges = [];

    protected override NotificationBadgeUI? View => m_NotificationBadgeUI;

    protected override bool HasSource => m_Transforms.Count > 0;

    protected override bool NotifiesGroup => true;

    /// <summary>Counts from the next <see cref="NotificationBadge.Initialize"/>.</summary>
    public void AddRectTransformItem(RectTransform item) => m_Transforms.Add(item);

    public void ClearTransforms() => m_Transforms.Clear();

    /// <summary>For designers: drops the listed objects that carry no badge.</summary>
    public void Validate() => m_Transforms.RemoveAll(item => item != null && item.Get<INotificationBadge>() is null);

    /// <summary>
    /// Adds the counts that the badges last stored; it doesn't make them recount.
    /// </summary>
    protected override int Count() => _notificationBadges.Sum(badge => badge.NumberOfNotification);

    protected override void Watch()
    {
        // Destroyed objects and those without a badge give null, which OfType leaves out.
        _notificationBadges =
            [.. m_Transforms.Select(item => item.OrNull()?.Get<INotificationBadge>()).OfType<INotificationBadge>()];
        foreach (var badge in _notificationBadges)
        {
            // Started before its event is joined, so its first count doesn't make the group
            // recount; Initialize does that once, after Watch.
            badge.Initialize();
            // Leaving only deinitializes the badge and keeps this handler, so a second Initialize
            // would otherwise join it twice.
            badge.OnNotificationUpdate -= Refresh;
            badge.OnNotificationUpdate += Refresh;
            OnLeave(badge.Deinitialize);
        }
    }

    protected override void WhenCreated() => Initialize();
}
