namespace Valkor.Content;

/// <summary>Notification badges. A badge's own component goes on the object that its group lists.</summary>
public static class Badges
{
    /// <summary>The red counter, on the parent's top right corner or moved from there. It shows once it has a count.</summary>
    public static NotificationBadgeUI BadgeView(this Component parent, float x = 0, float y = 0)
    {
        var holder = parent.Box("Notification");
        holder.AnchoredPosition = new Vector2(x, y);
        return holder.Object.Add(
            new NotificationBadgeUI { m_Badge = holder.Badge(Theme.Danger, out var count).Hidden(), m_CountText = count });
    }

    /// <summary>A child that carries one more badge, since a group reads only the first badge of each object.</summary>
    public static Transform Counting(this Component parent, NotificationBadge badge) =>
        parent.Box(badge.GetType().Name).With(badge);
}
