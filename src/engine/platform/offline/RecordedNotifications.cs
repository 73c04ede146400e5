/*
 * Appends channels and reminders to lists that can be read back, duplicates included; cancelling
 * empties the reminders but leaves the channels registered.
 */
namespace Valkor.Engine;

/// <summary>Keeps the schedule and shows nothing.</summary>
public sealed class RecordedNotifications : INotifications
{
    public List<NotificationChannel> Channels { get; } = [];

    public List<(Notification Notification, string ChannelId)> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Send(Notification notification, string channelId) => Scheduled.Add((notification, channelId));

    public void CancelAll() => Scheduled.Clear();
}
