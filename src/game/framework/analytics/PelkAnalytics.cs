/*
 * Keeps one static list of adapters that the tracking calls share, and turns each call into a loop
 * over it. An adapter hears only what is tracked after AddAdapter, as nothing is stored or
 * replayed, and with an empty list a call does nothing. Calls run one after another, so an
 * exception from one adapter reaches the caller and the adapters after it miss that call.
 */
using Pelkit.Analytics.Adapter;

namespace Pelkit.Analytics;

/// <summary>Passes every tracking call to each adapter, in the order they were added.</summary>
public static class PelkAnalytics
{
    /// <summary>
    /// Must not change during a tracking call: List.ForEach throws if an adapter adds to the list
    /// or clears it from inside one.
    /// </summary>
    private static readonly List<PelkAnalyticsAdapter> _adapterList = [];

    public static void AddAdapter(PelkAnalyticsAdapter adapter)
    {
        // The adapter joins the list before Init runs, so it stays registered even if Init throws.
        // One added twice receives each call twice.
        _adapterList.Add(adapter);
        adapter.Init();
    }

    public static void ClearAllAdapters() => _adapterList.Clear();

    public static void TrackLevelStart(string levelParam1, string levelParam2 = "") =>
        _adapterList.ForEach(adapter => adapter.TrackLevelStart(levelParam1, levelParam2));

    public static void TrackLevelCompleted(string levelParam1, string levelParam2 = "", int score = 0) =>
        _adapterList.ForEach(adapter => adapter.TrackLevelCompleted(levelParam1, levelParam2, score));

    public static void TrackLevelFailed(string levelParam1, string levelParam2 = "", int score = 0) =>
        _adapterList.ForEach(adapter => adapter.TrackLevelFailed(levelParam1, levelParam2, score));

    public static void TrackResourceEarning(string currencyType, float amount, string itemType = "", string itemId = "") =>
        _adapterList.ForEach(adapter => adapter.TrackResourceEarning(currencyType, amount, itemType, itemId));

    public static void TrackResourceSpending(string currencyType, float amount, string itemType = "", string itemId = "") =>
        _adapterList.ForEach(adapter => adapter.TrackResourceSpending(currencyType, amount, itemType, itemId));

    public static void TrackDesignEvents(string eventName, float value) =>
        _adapterList.ForEach(adapter => adapter.TrackDesignEvent(eventName, value));

    public static void TrackDesignEvents(string eventName) =>
        _adapterList.ForEach(adapter => adapter.TrackDesignEvent(eventName));

    public static void TrackDesignEvent(string eventName, Dictionary<string, object> data, bool sendNow = false) =>
        _adapterList.ForEach(adapter => adapter.TrackDesignEvent(eventName, data, sendNow));
}
