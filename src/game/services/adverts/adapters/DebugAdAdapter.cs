namespace Valkor;

/// <summary>Simulates adverts with timers, for a build without a network.</summary>
public sealed class DebugAdAdapter : AdAdapter
{
    public bool SimulateSuccess { get; set; }

    /// <summary>Real seconds that an advert lasts.</summary>
    public float SimulationDelay { get; set; } = 2;

    public bool SimulateAdReady { get; set; }

    public override void InitializeAdapter() => SimulateAdReady = true;

    public override void LoadAds() => IsBannerAdLoaded = true;

    // Routines rather than tweens, which a scene change would kill, leaving the caller to wait for ever.
    public override void ShowInterstitial(string placementId) => Routine.Start(SimulateInterstitial());

    public override void ShowRewardAd(string placementId) => Routine.Start(SimulateRewarded());

    public override void ShowBannerAd()
    {
    }

    public override void HideBannerAd(bool reload)
    {
    }

    public override void DestroyBannerAd()
    {
    }

    public override bool IsAdReady(AdCategory category, string? placementId = null) => SimulateAdReady;

    private IEnumerator SimulateInterstitial()
    {
        yield return Wait.UnscaledSeconds(SimulationDelay);
        OnInterstitialEnd?.Invoke();
    }

    private IEnumerator SimulateRewarded()
    {
        var wasReady = SimulateAdReady;
        SimulateAdReady = false;
        yield return Wait.UnscaledSeconds(SimulationDelay);
        SimulateAdReady = wasReady;
        if (SimulateSuccess)
        {
            OnRvAdSuccess?.Invoke(1);
        }
        else
        {
            OnRvAdFailed?.Invoke();
        }
    }
}
