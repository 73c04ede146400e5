/*
 * Overrides the analytics calls with empty methods, so code written against PelkAnalyticsAdapter
 * runs unchanged while nothing is started, sent or kept. Having no state, it accepts the calls in
 * any order, with or without Init, and it reads none of their arguments.
 */
namespace Pelkit.Analytics.Adapter;

/// <summary>Drops everything, so that development runs stay out of the figures.</summary>
public sealed class DebugAnalyticsAdapter : PelkAnalyticsAdapter
{
    public override void Init() { }

    public override void TrackLevelStart(string levelParam1, string levelParam2) { }

    public override void TrackLevelCompleted(string levelParam1, string levelParam2, int score) { }

    public override void TrackLevelFailed(string levelParam1, string levelParam2, int score) { }

    public override void TrackResourceEarning(string currencyType, float amount, string itemType, string itemId) { }

    public override void TrackResourceSpending(string currencyType, float amount, string itemType, string itemId) { }

    public override void TrackDesignEvent(string eventType, float value) { }

    public override void TrackDesignEvent(string eventType) { }

    public override void TrackDesignEvent(string eventType, Dictionary<string, object> data, bool sendNow) { }
}
