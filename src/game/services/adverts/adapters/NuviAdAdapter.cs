/*
 * Turns the network's events into the callbacks of AdAdapter and picks the kind of advert to ask
 * for. InitializeAdapter must run once, before the first show, since it makes the link from events
 * to callbacks. LoadAds reads the placement lists that InitializeIds fills, so the ids have to be
 * there first. Showing a rewarded advert clears _rewardAdSucceeded, Reward sets it, and
 * CloseRewarded reads it to tell an earned reward from an advert closed early.
 */
namespace Valkor;

/// <summary>Drives the publisher's advertising network.</summary>
public sealed class NuviAdAdapter(IAdverts network) : AdAdapter
{
    private bool _rewardAdSucceeded;

    public override void InitializeAdapter()
    {
        // The handlers read their callback slot when the event fires, not now, so callbacks
        // assigned later are still reached. A second call would add the handlers again and report
        // each event twice.
        network.Rewarded += Reward;
        network.RewardedStarted += () => OnRvStarted?.Invoke();
        network.RewardedFailedToShow += () => OnRvAdFailed?.Invoke();
        network.RewardedClosed += CloseRewarded;
        network.InterstitialClosed += () => OnInterstitialEnd?.Invoke();
        network.BannerLoaded += () => IsBannerAdLoaded = true;
    }

    public override void LoadAds()
    {
        Load(AdvertKind.Rewarded, RewardAdIds, AdvertKind.HighValueRewarded, AdManager.SHOW_HIGH_VALUE_REWARDED_AD);
        Load(AdvertKind.Interstitial, InterstitialAdIds, AdvertKind.HighValueInterstitial, AdManager.SHOW_HIGH_VALUE_INT_AD);
        if (!IsBannerAdLoaded)
        {
            network.LoadBanner();
        }
    }

    public override void ShowInterstitial(string placementId)
    {
        if (Best(AdvertKind.Interstitial, AdvertKind.HighValueInterstitial, AdManager.SHOW_HIGH_VALUE_INT_AD) is { } kind)
        {
            network.Show(kind, placementId);
        }
        else
        {
            OnInterstitialEnd?.Invoke();
        }
    }

    public override void ShowRewardAd(string placementId)
    {
        if (Best(AdvertKind.Rewarded, AdvertKind.HighValueRewarded, AdManager.SHOW_HIGH_VALUE_REWARDED_AD) is { } kind)
        {
            // Cleared before the show, or the reward of an earlier advert would hide that this one
            // was closed early.
            _rewardAdSucceeded = false;
            network.Show(kind, placementId);
        }
        else
        {
            OnRvAdFailed?.Invoke();
        }
    }

    public override void ShowBannerAd()
    {
        network.ShowBanner();
        network.BannerBackground = Color.Black;
    }

    public override void HideBannerAd(bool reload)
    {
        network.HideBanner();
        if (reload)
        {
            network.LoadBanner();
        }
    }

    public override void DestroyBannerAd() => network.DestroyBanner();

    public override bool IsAdReady(AdCategory category, string? placementId = null) => category switch
    {
        AdCategory.InterstitialAd => network.IsAvailable(AdvertKind.Interstitial, placementId),
        AdCategory.RewardAd => network.IsAvailable(AdvertKind.Rewarded, placementId),
        AdCategory.BannerAd => IsBannerAdLoaded,
        _ => false,
    };

    private void Load(AdvertKind kind, List<string> placements, AdvertKind highValue, bool wantsHighValue)
    {
        foreach (var placement in placements)
        {
            // Asks about the kind, not the placement, so once the kind is available the remaining
            // placements are skipped.
            if (!network.IsAvailable(kind))
            {
                network.Load(kind, placement);
            }
        }

        if (wantsHighValue && !network.IsAvailable(highValue))
        {
            network.Load(highValue);
        }
    }

    /// <summary>
    /// High value wins if it is wanted and available, then the plain kind if available. Null means
    /// neither, and both callers then end the request at once through a callback.
    /// </summary>
    private AdvertKind? Best(AdvertKind plain, AdvertKind highValue, bool wantsHighValue) =>
        wantsHighValue && network.IsAvailable(highValue) ? highValue : network.IsAvailable(plain) ? plain : null;

    private void Reward(int amount)
    {
        _rewardAdSucceeded = true;
        OnRvAdSuccess?.Invoke(amount);
    }

    private void CloseRewarded()
    {
        OnRvAdClosed?.Invoke();
        if (!_rewardAdSucceeded)
        {
            OnRvAdFailed?.Invoke();
        }
    }
}
