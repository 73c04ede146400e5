namespace Valkor;

/// <summary>A count of things that are new or can be claimed.</summary>
public interface INotificationBadge
{
    /// <summary>Tells the badge's group that the count may have changed.</summary>
    event Action? OnNotificationUpdate;

    int NumberOfNotification { get; }

    bool IsInitialized { get; }

    /// <summary>Starts watching the source, and counts.</summary>
    void Initialize();

    void Deinitialize();
}
