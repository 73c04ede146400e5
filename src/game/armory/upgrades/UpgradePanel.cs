namespace Valkor;

/// <summary>
/// What the weapon and character upgrade panels share: they follow the next tier's prices, upgrade at once when those can be
/// paid, and otherwise offer an advert worth one, two or three tiers in turn.
/// </summary>
public abstract class UpgradePanel : Component
{
    /// <summary>How long an advert button stays locked after it appears.</summary>
    internal const float AdvertLockSeconds = 2f;

    public string m_PlaceId = ""; // Reported with every payment and top-up.
    public DynamicUpgradeButtonUI m_DynamicUpgradeButtonUI = null!;
    public Label? m_LevelText;
    public SceneObject m_UpgradeNeeded = null!; // Says that the next level asks for more.
    public BottomBarItem m_BottomBarItem = null!;
    public string m_RvUpgradeMultiplierSaveKey = "";
    public SceneObject[] m_XVisual = []; // By multiplier index.
    public bool m_IsInMainMenu; // Selects the set of advert placements.

    private AdIds[]? _xPlacementIds;
    private List<Price>? _upgradePrices;

    /// <summary>Of the next tier; null at the top.</summary>
    protected List<Price>? UpgradePrices => _upgradePrices;

    protected abstract ButtonPlus UpgradeButton { get; }

    protected abstract int Tier { get; }

    /// <summary>0 while nothing is shown.</summary>
    protected abstract int TierCount { get; }

    protected abstract int ShownLevel { get; }

    /// <summary>One less than the tiers that the next advert gives.</summary>
    protected int MultiplierIndex => Math.Max(Preferences.GetInt(m_RvUpgradeMultiplierSaveKey), 0);

    public abstract void UpdateUpgradeButtonStatus();

    public AdIds[] InitPlacementIds() => _xPlacementIds ??= Placements();

    public void UpgradeUpgradePrice() => SetUpgradePrice(PricesAhead(1));

    /// <summary>Follows the balances of these prices' currencies, and of no others.</summary>
    public void SetUpgradePrice(List<Price>? prices)
    {
        _upgradePrices?.ForEach(price => price.Currency.CurrencyInAccountUpdated -= OnCurrencyChanged);
        _upgradePrices = prices;
        _upgradePrices?.ForEach(price => price.Currency.CurrencyInAccountUpdated += OnCurrencyChanged);
    }

    public void OnCurrencyChanged(int before, int after)
    {
        UpgradeUpgradePrice();
        UpdateUpgradeButtonStatus();
        m_DynamicUpgradeButtonUI.UpdateButtonVisual(_upgradePrices);
    }

    public virtual void OnRvSuccess()
    {
        var count = MultiplierIndex + 1;
        GiveNeededCurrencies(count);
        Upgrade(count);
        UpgradeMultiplier();
        SyncMultiplierVisual();
        UpdateUpgradeButtonStatus();
    }

    /// <summary>Runs once the shortfall has been paid in stars.</summary>
    public void UpgradeWithStar()
    {
        GiveNeededCurrencies(1);
        Upgrade(1);
    }

    /// <summary>Adds what the player lacks for the next few tiers.</summary>
    public void GiveNeededCurrencies(int count)
    {
        var prices = Enumerable.Range(1, count).SelectMany(step => PricesAhead(step) ?? []);
        foreach (var ofCurrency in prices.GroupBy(price => price.Currency))
        {
            var shortfall = ofCurrency.Sum(price => price.Amount) - ofCurrency.Key.CurrencyInAccount;
            if (shortfall > 0)
            {
                ofCurrency.Key.AddToAccount(shortfall, Currency.FlowType.RewardedAd, m_PlaceId);
            }
        }
    }

    public void UpgradeMultiplier() => Preferences.SetInt(m_RvUpgradeMultiplierSaveKey, (MultiplierIndex + 1) % m_XVisual.Length);

    public void SyncMultiplierVisual() => ShowOnly(m_XVisual, MultiplierIndex);

    public void UpdateLevelText() => m_LevelText?.Text = "Level " + ShownLevel;

    internal static void ShowOnly(SceneObject[] visuals, int index)
    {
        for (var i = 0; i < visuals.Length; i++)
        {
            visuals[i].SetActive(i == index);
        }
    }

    /// <summary>By multiplier index.</summary>
    protected abstract AdIds[] Placements();

    protected abstract List<Price> PricesOf(int tier);

    protected abstract void Upgrade(int count);

    protected override void WhenDestroyed() => SetUpgradePrice(null);

    protected void ShowNextTier()
    {
        UpgradeUpgradePrice();
        m_DynamicUpgradeButtonUI.Initialize(_upgradePrices, TierCount, Tier);
        UpdateUpgradeButtonStatus();
        UpdateLevelText();
    }

    /// <summary>False, with nothing taken, at the top tier or when a currency is short.</summary>
    protected bool TryPayNextTier()
    {
        if (PricesAhead(1) is not { } prices || !PriceHelper.IsCurrenctlyAvailable(prices))
        {
            return false;
        }

        prices.ForEach(price => price.Currency.DeductFromAccount(price.Amount, Currency.FlowType.PurchasedSomething, m_PlaceId));
        return true;
    }

    protected void ResetButton()
    {
        ShowOnly(m_XVisual, -1);
        UpgradeButton.OnClick.RemoveAllListeners();
        UpgradeButton.ChangeCategory(AdCategory.None);
    }

    protected void ShowUpgradeNeeded(bool isNeeded)
    {
        m_UpgradeNeeded.SetActive(isNeeded);
        m_BottomBarItem.BarTag?.RefreshVisual();
    }

    /// <summary>Turns the button into the advert alternative.</summary>
    /// <param name="isBarred">Disables it, unless it leads to the missing-resources pop-up.</param>
    /// <param name="keepsMultiplier">
    /// Offers the multiplier that the button shows now, rather than the one stored when it is pressed.
    /// </param>
    protected void OfferAdvert(bool isBarred = false, bool keepsMultiplier = false)
    {
        if (MultiplierIndex >= InitPlacementIds().Length)
        {
            return;
        }

        SyncMultiplierVisual();
        UpgradeButton.ChangeCategory(AdCategory.RewardAd);
        if (!RemoteConfigValues.Instance.MissingResourcesPopup)
        {
            if (isBarred)
            {
                UpgradeButton.DisableUntilNextRefresh();
            }
            else
            {
                UpgradeButton.LockButtonFor(AdvertLockSeconds, InitPlacementIds()[MultiplierIndex]);
            }
        }

        if (keepsMultiplier)
        {
            var multiplier = MultiplierIndex;
            var placement = InitPlacementIds()[multiplier];
            UpgradeButton.OnClick.AddListener(() => ShowAdvert(placement, multiplier));
        }
        else
        {
            UpgradeButton.OnClick.AddListener(() => ShowAdvert(InitPlacementIds()[MultiplierIndex], MultiplierIndex));
        }
    }

    private List<Price>? PricesAhead(int tiers) => Tier + tiers < TierCount ? PricesOf(Tier + tiers) : null;

    private void ShowAdvert(AdIds placement, int multiplier)
    {
        if (RemoteConfigValues.Instance.MissingResourcesPopup)
        {
            MissingResourcesPopupUI.Instance.Show(placement, multiplier, _upgradePrices, OnRvSuccess, UpgradeWithStar);
        }
        else
        {
            AdManager.Instance.ShowRewardAd(placement, OnRvSuccess);
        }
    }
}
