/*
 * Turns tracking calls into events for the platform's analytics. The Track methods only choose a
 * kind and arrange the fields, with SendProgression and SendFlow doing so for levels and
 * resources; all of them end in Send. Send calls Init first, so callers need not, and a flag kept
 * by each adapter stops a repeated start.
 */
namespace Pelkit.Analytics.Adapter;

/// <summary>Forwards to the platform's analytics service, which the first call of any kind starts.</summary>
public sealed class AnalyticsServiceAdapter : PelkAnalyticsAdapter
{
    private bool _isInitialized;

    public override void Init()
    {
        if (!_isInitialized)
        {
            Platform.Current.Analytics.Initialise();
            // Set only after Initialise returns, so if that throws, the next call tries again.
            _isInitialized = true;
        }
    }

    /// <summary>
    /// A start has no score, so its value is null rather than 0.
    /// </summary>
    public override void TrackLevelStart(string levelParam1, string levelParam2) =>
        SendProgression(AnalyticsKind.LevelStarted, levelParam1, levelParam2, null);

    public override void TrackLevelCompleted(string levelParam1, string levelParam2, int score) =>
        SendProgression(AnalyticsKind.LevelCompleted, levelParam1, levelParam2, score);

    public override void TrackLevelFailed(string levelParam1, string levelParam2, int score) =>
        SendProgression(AnalyticsKind.LevelFailed, levelParam1, levelParam2, score);

    public override void TrackResourceEarning(string currencyType, float amount, string itemType, string itemId) =>
        SendFlow("Source", currencyType, amount, itemType, itemId);

    public override void TrackResourceSpending(string currencyType, float amount, string itemType, string itemId) =>
        SendFlow("Sink", currencyType, amount, itemType, itemId);

    public override void TrackDesignEvent(string eventType, float value) => Send(AnalyticsKind.Design, eventType, value, null);

    public override void TrackDesignEvent(string eventType) => Send(AnalyticsKind.Design, eventType, null, null);

    public override void TrackDesignEvent(string eventType, Dictionary<string, object> data, bool sendNow) =>
        Send(AnalyticsKind.Design, eventType, null, data);

    private void SendProgression(AnalyticsKind status, string level, string stage, int? score) =>
        Send(status, level, score, new() { ["stage"] = stage });

    /// <summary>
    /// Earning and spending share one event kind and differ only in the flow detail; the amount is
    /// passed on with its sign unchanged.
    /// </summary>
    private void SendFlow(string flow, string currency, float amount, string itemType, string itemId) =>
        Send(
            AnalyticsKind.ResourceFlow, currency, amount,
            new() { ["flow"] = flow, ["itemType"] = itemType, ["itemId"] = itemId });

    private void Send(AnalyticsKind kind, string name, float? value, Dictionary<string, object>? details)
    {
        Init();
        Platform.Current.Analytics.Send(new AnalyticsEvent(kind, name, value, details));
    }
}
