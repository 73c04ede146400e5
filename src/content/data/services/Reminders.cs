/*
 * Puts a notification controller on a new scene object, with one notification for each item of the
 * reminders data.
 */
namespace Valkor.Content;

/// <summary>Reads reminders.yaml.</summary>
public static class Reminders
{
    public static AndroidNotificationController Scheduler() => new SceneObject("Reminders").Add(new AndroidNotificationController
    {
        m_Notifications = [.. GameData.File("reminders").Items.Select(node => new NotificationData
        {
            Title = node["title"].Text,
            Text = node["text"].Text,
            FireTime = Span(node["first"]),
            RepeatInterval = Span(node["every"]),
        })],
    });

    /// <summary>
    /// Only a list of exactly three whole numbers passes, so [1, 0, 30] is one day and 30 minutes.
    /// </summary>
    private static (int, int, int) Span(DataNode node) =>
        node.As<int[]>() is [var days, var hours, var minutes]
            ? (days, hours, minutes)
            : throw node.Expected("days, hours and minutes");
}
