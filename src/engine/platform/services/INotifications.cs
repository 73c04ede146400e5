namespace Valkor.Engine;

/// <summary>Reminders that the system shows while the game is closed.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);

    void CancelAll();
}

/// <summary>A group of notifications that the player can silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A reminder, first shown at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, TimeSpan RepeatInterval);
