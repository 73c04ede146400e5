/*
 * Counts start-ups and hands reports to the recorder's queue, which drops the oldest when full.
 */
namespace Valkor.Engine;

/// <summary>Analytics that never leave the process.</summary>
public sealed class RecordedAnalytics : Recorder<AnalyticsEvent>, IAnalytics
{
    public int Initialisations { get; private set; }

    public void Initialise() => Initialisations++;

    public void Send(AnalyticsEvent report) => Record(report);
}
