namespace Valkor.Engine;

/// <summary>An advertising network. A reward is always reported before the close of its advert.</summary>
public interface IAdverts
{
    event Action<bool>? RewardedAvailabilityChanged;

    event Action? RewardedStarted;

    /// <summary>Carries the reward's amount.</summary>
    event Action<int>? Rewarded;

    event Action? RewardedFailedToShow;

    event Action? RewardedClosed;

    event Action? InterstitialReady;

    event Action? InterstitialClosed;

    event Action? BannerLoaded;

    /// <summary>In pixels.</summary>
    int BannerHeight { get; }

    Color BannerBackground { get; set; }

    bool IsAvailable(AdvertKind kind, string? placement = null);

    void Load(AdvertKind kind, string? placement = null);

    void Show(AdvertKind kind, string placement);

    /// <summary>Asks for a banner of the standard size at the foot of the screen.</summary>
    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void OpenMediationDebugger();
}
