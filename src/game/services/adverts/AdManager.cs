namespace Valkor;

/// <summary>
/// The one way to an advert: decides whether one may be shown, keeps the gaps between them and spends skip tickets.
/// </summary>
public sealed class AdManager : Component
{
    private const float ReloadInterval = 10;

    // The room that layouts leave for the banner, in canvas units.
    private const float MinBannerHeight = 150;
    private const float MaxBannerHeight = 235;
    private const float MaxBannerHeightOverSafeArea = 285;

    public bool m_EnableLogs;
    public bool m_HasNetwork = true; // False in a build without the publisher's kit, whose adverts are simulated.
    public bool m_SimulateSuccess = true;
    public bool m_SimulateAdReady = true;
    public float m_SimulationDelay = 2;

    private AdAdapter _adNetwork = null!;
    private float _lastAdShownAt;
    private float _currentInterstitialInterval;
    private bool _isInterstitialShowing;
    private Routine? _adLoading;

    public event Action<bool>? BannerAdsGotShown;

    public static AdManager Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>Real seconds between interstitials.</summary>
    public static float IS_INTERVAL_DEFAULT { get; set; } = 80;

    /// <summary>Real seconds from a rewarded advert to the next interstitial.</summary>
    public static float IS_INTERVAL_AFTER_RV { get; set; } = 180;

    /// <summary>The first level number whose start or end offers an interstitial.</summary>
    public static int IS_MIN_LVL_REQ { get; set; } = 5;

    /// <summary>A level's interstitial comes at the decline buttons after it, rather than at its start.</summary>
    public static bool INTERSTITIAL_PLACEMENT_AT_NO_THANKS { get; set; }

    public static bool SHOW_BANNER_AD { get; set; } = true;

    public static bool SHOW_HIGH_VALUE_REWARDED_AD { get; set; }

    public static bool SHOW_HIGH_VALUE_INT_AD { get; set; }

    /// <summary>Dialogs take the place of adverts.</summary>
    [Transient]
    public bool ShowConfirmWindow { get; set; }

    public bool IsBannerShowing { get; private set; }

    private bool IsInterstitialDue => !_isInterstitialShowing && Time.UnscaledNow > _lastAdShownAt + _currentInterstitialInterval;

    public void Initialize()
    {
        _adNetwork = m_HasNetwork ? new NuviAdAdapter(Platform.Current.Adverts) : new DebugAdAdapter();
        UpdateDebugAdAdapter();
        ShowConfirmWindow = false;
        _adNetwork.EnableLogs = m_EnableLogs;
        _currentInterstitialInterval = IS_INTERVAL_DEFAULT;
        _adNetwork.InitializeAdapter();
        _adNetwork.InitializeIds();
        DisableContinuousAdLoading();
        _adLoading = StartLastingRoutine(KeepLoading());
        LookUpValuesFromCloud();
    }

    public void LoadAds() => _adNetwork.LoadAds();

    public void DisableContinuousAdLoading() => _adLoading?.Stop();

    public void LookUpValuesFromCloud()
    {
        var config = Platform.Current.RemoteConfig;
        if (config.IsInitialised)
        {
            ApplyRemoteValues();
        }
        else
        {
            config.Initialised += ApplyRemoteValues;
        }
    }

    public void UpdateDebugAdAdapter()
    {
        if (_adNetwork is DebugAdAdapter simulated)
        {
            simulated.SimulateAdReady = m_SimulateAdReady;
            simulated.SimulateSuccess = m_SimulateSuccess;
            simulated.SimulationDelay = m_SimulationDelay;
            simulated.EnableLogs = m_EnableLogs;
        }
    }

    public void EnableLog(bool enable) => _adNetwork.EnableLogs = m_EnableLogs = enable;

    public bool IsLogEnabled() => m_EnableLogs;

    public bool IsAdReady(AdCategory category) => _adNetwork.IsAdReady(category);

    /// <summary>Runs exactly one of the callbacks. A skip ticket, if the player has one, pays in place of the advert.</summary>
    public void ShowRewardAd(AdIds placementId, Action? onSuccess, Action? onFailure = null)
    {
        var tickets = CurrencyManager.Instance.SkipTicketsCurrency;
        if (!tickets.IsEmpty)
        {
            tickets.DeductFromAccount(1, Currency.FlowType.Other, "Skipping Reward Ad");
            onSuccess?.Invoke();
        }
        else if (ShowConfirmWindow)
        {
            var question = $"[EditorOnly]: Executing RV {placementId}?";
            ConfirmWindow.ShowWindow(question, () => EndRewardAd(onSuccess), () => EndRewardAd(onFailure), "Success", "Fail");
        }
        else if (IsAdReady(AdCategory.RewardAd))
        {
            BlockInputUI.Show();
            _lastAdShownAt = Time.UnscaledNow;
            _adNetwork.OnRvAdSuccess = _ => EndRewardAd(onSuccess);
            _adNetwork.OnRvAdFailed = () => EndRewardAd(onFailure);
            _adNetwork.OnRvAdClosed = BlockInputUI.Hide;
            _adNetwork.ShowRewardAd(placementId.ToString());
        }
        else
        {
            onFailure?.Invoke();
        }
    }

    /// <summary>Runs the callback exactly once: when the advert closes, or at once when none is due.</summary>
    public void ShowInterstitialAd(AdIds placementId, Action? onInterstitialEnd)
    {
        if (PurchaseManager.GetNoAdsPurchasedState() || !IsInterstitialDue || !IsAdReady(AdCategory.InterstitialAd))
        {
            onInterstitialEnd?.Invoke();
            return;
        }

        _currentInterstitialInterval = IS_INTERVAL_DEFAULT;
        _isInterstitialShowing = true;
        if (ShowConfirmWindow)
        {
            AlertWindow.ShowMsg("Interstitial Ad Got Shown", "", () => EndInterstitial(onInterstitialEnd), "Okay");
            return;
        }

        _adNetwork.OnInterstitialEnd = () => EndInterstitial(onInterstitialEnd);
        _adNetwork.ShowInterstitial(placementId.ToString());
    }

    /// <summary>The banner waits until the player has been asked for a review.</summary>
    public void ShowBannerAd()
    {
        if (RateMe.IsShowedOnce() && !PurchaseManager.GetNoAdsPurchasedState() && _adNetwork.IsBannerAdLoaded)
        {
            _adNetwork.ShowBannerAd();
            ReportBanner(true);
        }
    }

    public void ShowBannerAdIfAllowed()
    {
        if (SHOW_BANNER_AD)
        {
            ShowBannerAd();
        }
    }

    public void HideBannerAd()
    {
        _adNetwork.HideBannerAd(reload: true);
        ReportBanner(false);
    }

    /// <summary>The height that the network reports, or when adjusted, the room to leave for it.</summary>
    public float GetBannerHeight(bool adjusted)
    {
        float height = Platform.Current.Adverts.BannerHeight;
        var limit =
            Platform.Current.Device is { IsIOS: true, SafeAreaBottom: > 0 } ? MaxBannerHeightOverSafeArea : MaxBannerHeight;
        return adjusted ? Maths.Clamp(height, MinBannerHeight, limit) : height;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Initialize();
    }

    protected override void WhenDestroyed() => _adNetwork.DestroyBannerAd();

    // A routine rather than a tween: the first load of the menu kills every tween, whatever its id.
    private IEnumerator KeepLoading()
    {
        while (true)
        {
            LoadAds();
            yield return Wait.UnscaledSeconds(ReloadInterval);
        }
    }

    private void ApplyRemoteValues()
    {
        IS_MIN_LVL_REQ = AdRemoteValues.FirstIsLevel;
        IS_INTERVAL_DEFAULT = AdRemoteValues.IsFrequency;
        IS_INTERVAL_AFTER_RV = AdRemoteValues.RvCooldownNextIs;
        SHOW_HIGH_VALUE_REWARDED_AD = AdRemoteValues.HighValueAdsRv;
        SHOW_HIGH_VALUE_INT_AD = AdRemoteValues.HighValueAdsIs;
        LoadAds();
    }

    private void EndRewardAd(Action? outcome)
    {
        (_adNetwork.OnRvAdSuccess, _adNetwork.OnRvAdFailed) = (null, null);
        _currentInterstitialInterval = IS_INTERVAL_AFTER_RV;
        BlockInputUI.Hide();
        outcome?.Invoke();
        _lastAdShownAt = Time.UnscaledNow;
    }

    private void EndInterstitial(Action? onEnd)
    {
        _adNetwork.OnInterstitialEnd = null;
        _isInterstitialShowing = false;
        _lastAdShownAt = Time.UnscaledNow;
        onEnd?.Invoke();
    }

    private void ReportBanner(bool shown)
    {
        IsBannerShowing = shown;
        BannerAdsGotShown?.Invoke(shown);
    }
}
