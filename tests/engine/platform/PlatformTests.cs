/*
 * Checks the placeholder platform's adverts and remote configuration through the events they
 * raise. The constructor subscribes to the advert events and appends a word for each to one shared
 * list, so a test proves both which events came and their order. Tests show an advert or add a
 * listener, let time run, and compare that list.
 */
namespace Valkor.Tests;

public sealed class PlatformTests : EngineTest
{
    private readonly PlaceholderAdverts _adverts;
    private readonly List<string> _events = [];

    public PlatformTests()
    {
        _adverts = (PlaceholderAdverts)Platform.Current.Adverts;
        _adverts.RewardedStarted += () => _events.Add("started");
        _adverts.Rewarded += _ => _events.Add("rewarded");
        _adverts.RewardedClosed += () => _events.Add("closed");
        _adverts.RewardedFailedToShow += () => _events.Add("failed");
        _adverts.InterstitialClosed += () => _events.Add("interstitial closed");
    }

    [Theory]
    [InlineData(AdvertKind.Rewarded, 4, "started, rewarded, closed")]
    [InlineData(AdvertKind.HighValueRewarded, 1, "started, closed")]
    [InlineData(AdvertKind.Interstitial, 4, "interstitial closed")]
    public void AnAdvertWaitsForItsScreenAndRewardsOnlyAFullWatch(AdvertKind kind, float watched, string expected)
    {
        Time.Scale = 0;
        // An empty listener to Changed stands in for a screen. With it the advert stays up until
        // Close is called; the time scale of 0 must not stop the watching, and the second Close
        // must add no event.
        _adverts.Changed += () => { };
        _adverts.Show(kind, "placement");
        Run(watched);
        Assert.False(_adverts.IsAvailable(kind));
        _adverts.Close();
        _adverts.Close();
        Assert.Equal(expected, string.Join(", ", _events));
    }

    [Fact]
    public void NoCallerIsLeftWaitingWithoutAScreenOrWithoutStock()
    {
        // Nothing listens to Changed here, so the rewarded advert has to finish by itself. Without
        // stock, a rewarded advert reports failure and an interstitial reports that it closed, so
        // both callers get an answer.
        _adverts.Show(AdvertKind.Rewarded, "placement");
        Run(4);
        _adverts.HasStock = false;
        _adverts.Show(AdvertKind.Rewarded, "placement");
        _adverts.Show(AdvertKind.Interstitial, "placement");
        Assert.Equal(["started", "rewarded", "closed", "failed", "interstitial closed"], _events);
    }

    [Fact]
    public void TheConfigurationReportsReadyOnceToEveryListener()
    {
        // Throws ahead of the second listener, which must still be told, and told once.
        Platform.Current.RemoteConfig.Initialised += () => throw new InvalidOperationException("first listener");
        Platform.Current.RemoteConfig.Initialised += () => _events.Add("ready");
        Step(3);
        Assert.Empty(_events);
        Run(2);
        ExpectError("first listener");
        Assert.Equal(["ready"], _events);
    }
}
