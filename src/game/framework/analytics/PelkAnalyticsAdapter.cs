/*
 * Sets the contract that PelkAnalytics calls: Init from AddAdapter, then one method for each kind
 * of event. PelkAnalytics fills in omitted arguments before it calls, so an implementation gets an
 * empty string for a missing text and 0 for a missing score.
 */
namespace Pelkit.Analytics.Adapter;

/// <summary>Forwards tracking calls to one analytics back end.</summary>
public abstract class PelkAnalyticsAdapter
{
    public abstract void Init();

    public abstract void TrackLevelStart(string levelParam1, string levelParam2);

    public abstract void TrackLevelCompleted(string levelParam1, string levelParam2, int score);

    public abstract void TrackLevelFailed(string levelParam1, string levelParam2, int score);

    public abstract void TrackResourceEarning(string currencyType, float amount, string itemType, string itemId);

    public abstract void TrackResourceSpending(string currencyType, float amount, string itemType, string itemId);

    public abstract void TrackDesignEvent(string eventType, float value);

    public abstract void TrackDesignEvent(string eventType);

    /// <summary>
    /// PelkAnalytics only hands sendNow on, false unless its caller says otherwise; acting on it is
    /// up to the implementation.
    /// </summary>
    public abstract void TrackDesignEvent(string eventType, Dictionary<string, object> data, bool sendNow);
}
