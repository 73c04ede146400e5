namespace Valkor;

/// <summary>The way to an advertising network. Each callback slot holds the callback of the latest request.</summary>
public abstract class AdAdapter
{
    public Action<int>? OnRvAdSuccess { get; set; }

    public Action? OnRvAdFailed { get; set; }

    public Action? OnRvAdClosed { get; set; }

    public Action? OnRvStarted { get; set; }

    public Action? OnInterstitialEnd { get; set; }

    public bool EnableLogs { get; set; }

    public List<string> RewardAdIds { get; private set; } = [];

    public List<string> InterstitialAdIds { get; private set; } = [];

    public List<string> BannerAdIds { get; private set; } = [];

    public bool IsBannerAdLoaded { get; protected set; }

    public abstract void InitializeAdapter();

    public virtual void InitializeIds()
    {
        RewardAdIds = Placements("rv_");
        InterstitialAdIds = Placements("int_");
        BannerAdIds = Placements("banner_");

        static List<string> Placements(string prefix) =>
            [.. Enum.GetNames<AdIds>().Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))];
    }

    public abstract void LoadAds();

    /// <summary>Always ends in <see cref="OnInterstitialEnd"/>, even with nothing to show.</summary>
    public abstract void ShowInterstitial(string placementId);

    /// <summary>Always ends in <see cref="OnRvAdSuccess"/> or <see cref="OnRvAdFailed"/>, even with nothing to show.</summary>
    public abstract void ShowRewardAd(string placementId);

    public abstract void ShowBannerAd();

    public abstract void HideBannerAd(bool reload);

    public abstract void DestroyBannerAd();

    public abstract bool IsAdReady(AdCategory category, string? placementId = null);
}
