namespace Valkor.Engine;

/// <summary>The publisher's kit: its start-up, its log and its own analytics.</summary>
public interface IPublisher
{
    event Action? Initialised;

    bool IsInitialised { get; }

    bool DebugLog { get; set; }

    IAnalytics Analytics { get; }
}
