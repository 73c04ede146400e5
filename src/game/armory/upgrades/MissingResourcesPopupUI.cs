/*
 * Lists the shortfall for one upgrade and offers two ways to cover it. Show stores the caller's
 * prices and callbacks, then refreshes the price slots, the advert button and the star button.
 * Shortfalls works from the live balances at each use, for the display and the star cost alike.
 * Either way ends in the caller's callback and then in Hide. OnCreate must have run before
 * Instance is used.
 */
namespace Valkor.UI.MainMenu;

/// <summary>Shows what an upgrade still lacks, and takes stars or an advert for it. The upgrade panel does the rest.</summary>
public sealed class MissingResourcesPopupUI : UIPanel
{
    public Currency m_StarCurrency = null!;
    public float m_ResouceAnimationDuration = 0.2f; // Seconds that a missing amount counts up.
    public Label m_StarCost = null!;
    public Button m_CloseButton = null!;
    public Button m_UpgradeWithStar = null!;
    public ButtonPlus m_UpgradeWithAD = null!;
    public SceneObject[] m_XVisual = []; // By multiplier index.
    public List<PriceText> m_PriceTexts = [];
    public StarPerCurrency m_StarPerCurrency = new();

    private AdIds _adId;
    private List<Price>? _upgradePrices;

    /// <summary>
    /// Show overwrites both events, so the callbacks of an earlier caller are dropped, and so is a
    /// handler added with += in between.
    /// </summary>
    public event Action? OnRvSuccess;

    public event Action? OnUpgradeWithStar;

    public static MissingResourcesPopupUI Instance { get => field.OrNull()!; private set; } = null!;

    public void Show(
        AdIds adId, int currentMultiplier, List<Price>? upgradePrices, Action? onRvSuccess, Action? onUpgradeWithStar)
    {
        Show();
        (_adId, _upgradePrices, OnRvSuccess, OnUpgradeWithStar) = (adId, upgradePrices, onRvSuccess, onUpgradeWithStar);
        UpgradePanel.ShowOnly(m_XVisual, currentMultiplier);
        ShowMissingResources(upgradePrices);
        UpdateAdButton();
        UpdateStarButton();
    }

    public void ShowMissingResources(List<Price>? prices)
    {
        m_PriceTexts.ForEach(slot => slot.Object.SetActive(false));
        // Zip stops at the shorter list, so there must be a slot for each currency that can be
        // short; the star cost counts them regardless of slots.
        foreach (var (slot, missing) in m_PriceTexts.Zip(Shortfalls(prices)))
        {
            slot.Init(new Price { Currency = missing.Currency });
            slot.Object.SetActive(true);
            slot.AnimateTo(missing.Amount, m_ResouceAnimationDuration);
        }
    }

    /// <summary>Rounded down for each currency, so a shortfall below its rate is free.</summary>
    public int GetNeededStarAmount() => Shortfalls(_upgradePrices).Sum(StarsFor);

    public void UpdateStarButton()
    {
        var cost = GetNeededStarAmount();
        m_StarCost.Text = cost + " <sprite=1>";
        m_StarCost.Color = m_StarCurrency.CurrencyInAccount < cost ? Color.Red : Color.White;
    }

    public void UpdateAdButton()
    {
        m_UpgradeWithAD.LockButtonFor(UpgradePanel.AdvertLockSeconds, _adId);
        m_UpgradeWithAD.ChangeCategory(AdCategory.RewardAd);
    }

    public void UpgradeWithStar()
    {
        AudioManager.ButtonClick();
        var cost = GetNeededStarAmount();
        // The cost is worked out again at the click, since balances may have changed. With too few
        // stars the pop-up stays open and nothing is taken.
        if (m_StarCurrency.CurrencyInAccount >= cost)
        {
            m_StarCurrency.DeductFromAccount(cost, Currency.FlowType.PurchasedSomething, "MissingResourcesPopup");
            OnUpgradeWithStar?.Invoke();
            Hide();
        }
    }

    public void UpgradeWithAd()
    {
        AudioManager.ButtonClick();
        AdManager.Instance.ShowRewardAd(_adId, OnAdvertWatched);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        m_StarCurrency.Update += UpdateStarButton;
    }

    protected override void FirstFrame()
    {
        m_CloseButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            Hide();
        });
        m_UpgradeWithStar.Clicked.AddListener(UpgradeWithStar);
        m_UpgradeWithAD.OnClick.AddListener(UpgradeWithAd);
    }

    /// <summary>
    /// The currency holds this handler and would otherwise go on calling a destroyed pop-up.
    /// </summary>
    protected override void WhenDestroyed() => m_StarCurrency.Update -= UpdateStarButton;

    /// <summary>
    /// A price of 300 with 120 in the account leaves 180; a currency with enough is left out.
    /// </summary>
    private static IEnumerable<Price> Shortfalls(List<Price>? prices) => (prices ?? [])
        .Select(price => new Price { Currency = price.Currency, Amount = price.Amount - price.Currency.CurrencyInAccount })
        .Where(missing => missing.Amount > 0);

    private int StarsFor(Price missing)
    {
        if (m_StarPerCurrency.TryGetValue(missing.Currency, out var rate))
        {
            // At a rate of 100, 250 missing costs 2 stars and 99 costs none. A rate of zero or
            // less also costs none, which avoids a division by zero.
            return rate > 0 ? missing.Amount / rate : 0;
        }

        Log.Error($"Missing {missing.Currency.Name} Currency from m_StarPerCurrency");
        return 0;
    }

    private void OnAdvertWatched()
    {
        OnRvSuccess?.Invoke();
        Hide();
    }
}
