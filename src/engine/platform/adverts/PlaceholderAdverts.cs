namespace Valkor.Engine;

/// <summary>
/// Stands in for an advertising network: an advert is a short countdown, with a real one's events. It draws nothing; a screen
/// shows its state and calls <see cref="Close"/>. With no screen listening to <see cref="Changed"/>, an advert closes by itself.
/// </summary>
public sealed class PlaceholderAdverts : IAdverts
{
    /// <summary>Real seconds that an advert lasts.</summary>
    private const float RewardedSeconds = 3, InterstitialSeconds = 2;

    /// <summary>The banner's share of the screen's height.</summary>
    private const float BannerShare = 150f / 1920;

    private bool _hasAnnounced;
    private bool _isBannerRequested;

    public event Action<bool>? RewardedAvailabilityChanged;

    public event Action? RewardedStarted;

    public event Action<int>? Rewarded;

    public event Action? RewardedFailedToShow;

    public event Action? RewardedClosed;

    public event Action? InterstitialReady;

    public event Action? InterstitialClosed;

    public event Action? BannerLoaded;

    /// <summary>An advert or the banner has come or gone, or the countdown has ended.</summary>
    public event Action? Changed;

    /// <summary>False plays a network that has nothing to show.</summary>
    public bool HasStock { get; set; } = true;

    /// <summary>The advert that fills the screen now, if any.</summary>
    public AdvertKind? Showing { get; private set; }

    public bool IsShowingRewarded => Showing is { } kind && Rewards(kind);

    /// <summary>Of the latest advert.</summary>
    public string Placement { get; private set; } = "";

    public float SecondsLeft { get; private set; }

    public bool IsBannerShowing { get; private set; }

    public int DebuggerRequests { get; private set; }

    public int BannerHeight => (int)MathF.Round(Screen.Height * BannerShare);

    public Color BannerBackground { get; set; } = Color.Black;

    public bool IsAvailable(AdvertKind kind, string? placement = null) => HasStock && Showing == null;

    /// <summary>A placeholder is always at hand.</summary>
    public void Load(AdvertKind kind, string? placement = null)
    {
    }

    public void Show(AdvertKind kind, string placement)
    {
        if (!IsAvailable(kind))
        {
            Log.Guard(Rewards(kind) ? RewardedFailedToShow : InterstitialClosed);
            return;
        }

        Showing = kind;
        Placement = placement;
        SecondsLeft = Rewards(kind) ? RewardedSeconds : InterstitialSeconds;
        Log.Guard(Changed);
        Log.Guard(Rewards(kind) ? RewardedStarted : null);
    }

    /// <summary>Ends the advert. Closing a rewarded one before its countdown has ended forfeits the reward.</summary>
    public void Close()
    {
        if (Showing is not { } kind)
        {
            return;
        }

        Showing = null;
        Log.Guard(Changed);
        Log.Guard(Rewards(kind) && SecondsLeft == 0 ? Rewarded : null, 1);
        Log.Guard(Rewards(kind) ? RewardedClosed : InterstitialClosed);
    }

    public void LoadBanner() => _isBannerRequested = true;

    public void ShowBanner() => SetBanner(true);

    public void HideBanner() => SetBanner(false);

    public void DestroyBanner() => SetBanner(false);

    public void OpenMediationDebugger() => DebuggerRequests++;

    internal void Update()
    {
        if (HasStock != _hasAnnounced)
        {
            _hasAnnounced = HasStock;
            Log.Guard(RewardedAvailabilityChanged, HasStock);
            Log.Guard(HasStock ? InterstitialReady : null);
        }

        if (_isBannerRequested && HasStock)
        {
            _isBannerRequested = false;
            Log.Guard(BannerLoaded);
        }

        if (Showing != null && SecondsLeft > 0)
        {
            SecondsLeft = Math.Max(SecondsLeft - Time.UnscaledDelta, 0);
            if (SecondsLeft == 0)
            {
                Log.Guard(Changed ?? Close);
            }
        }
    }

    private static bool Rewards(AdvertKind kind) => kind is AdvertKind.Rewarded or AdvertKind.HighValueRewarded;

    private void SetBanner(bool showing)
    {
        IsBannerShowing = showing;
        Log.Guard(Changed);
    }
}
