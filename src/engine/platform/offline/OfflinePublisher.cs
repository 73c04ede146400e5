namespace Valkor.Engine;

/// <summary>A publisher's kit that sends nothing.</summary>
public sealed class OfflinePublisher : OfflineService, IPublisher
{
    public bool DebugLog { get; set; }

    public IAnalytics Analytics { get; } = new RecordedAnalytics();
}
