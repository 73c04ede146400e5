namespace Valkor.Engine;

/// <summary>A receiver of analytics events.</summary>
public interface IAnalytics
{
    void Initialise();

    void Send(AnalyticsEvent report);
}

/// <summary>
/// One analytics event. Its details depend on its kind: a flow's currency and item, a design event's own fields.
/// </summary>
public sealed record AnalyticsEvent(
    AnalyticsKind Kind, string Name, float? Value = null, IReadOnlyDictionary<string, object>? Details = null);

/// <summary>What an analytics event is about.</summary>
public enum AnalyticsKind
{
    Design,
    GameplayStarted,
    LevelStarted,
    LevelCompleted,
    LevelFailed,
    TutorialStepStarted,
    TutorialStepCompleted,
    MainMenuLoaded,
    MenuOpened,
    MenuClosed,
    Checkpoint,
    AdvertSuggested,
    ResourceFlow,
}
