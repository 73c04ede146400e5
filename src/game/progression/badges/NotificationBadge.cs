namespace Valkor;

/// <summary>What all badges share. A badge says how to count its source and which events to recount on.</summary>
public abstract class NotificationBadge : Component, INotificationBadge
{
    private Action? _leave;

    public event Action? OnNotificationUpdate;

    public int NumberOfNotification { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Null for a badge that only counts for its group.</summary>
    protected virtual NotificationBadgeUI? View => null;

    /// <summary>False while there is nothing to watch yet, such as a list item without its weapon.</summary>
    protected virtual bool HasSource => true;

    /// <summary>Whether every recount is passed on to the group.</summary>
    protected virtual bool NotifiesGroup => false;

    /// <summary>May be called again when the source has changed: the old one is left first.</summary>
    public void Initialize()
    {
        Deinitialize();
        if (HasSource)
        {
            IsInitialized = true;
            Watch();
            Refresh();
        }
    }

    public void Deinitialize()
    {
        IsInitialized = false;
        _leave?.Invoke();
        _leave = null;
    }

    public void Refresh()
    {
        NumberOfNotification = Count();
        View?.ShowIfNeeded(NumberOfNotification);
        if (NotifiesGroup)
        {
            NotifyGroup();
        }
    }

    protected abstract int Count();

    /// <summary>Joins the source's events, and says with <see cref="OnLeave"/> how each is left.</summary>
    protected abstract void Watch();

    protected void OnLeave(Action leave) => _leave += leave;

    protected void WatchClicks(Button button, Action onClick)
    {
        button.Clicked.AddListener(onClick);
        OnLeave(() => button.Clicked.RemoveListener(onClick));
    }

    protected void WatchSkins(IEnumerable<PlayerSkin> skins)
    {
        foreach (var skin in skins)
        {
            skin.OnNewState += Refresh;
            OnLeave(() => skin.OnNewState -= Refresh);
        }
    }

    protected void NotifyGroup() => OnNotificationUpdate?.Invoke();

    protected override void WhenDestroyed() => Deinitialize();
}
