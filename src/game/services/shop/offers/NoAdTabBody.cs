/*
 * Offers the removal of adverts inside the shop until the purchase state says that they are gone.
 * Every path into Init asks DeactiveTab first, so the discount is read and drawn only while the
 * tile still has something to sell. The stored _hasDiscount decides both whether the timer shows
 * and which product a press requests.
 */
namespace Valkor;

/// <summary>The shop's remove-adverts tile, which goes for good once they are removed.</summary>
public sealed class NoAdTabBody : Component
{
    public DiscountData m_DiscountData = null!;
    public ShopItemData m_ShopItemData = null!;
    public Button m_Button = null!;
    public Label m_TimerText = null!;
    public SceneObject m_OfferTimer = null!;

    private bool _hasDiscount;

    public void Init()
    {
        if (!DeactiveTab())
        {
            _hasDiscount = m_DiscountData.Begin();
            RefreshVisual();
        }
    }

    public void RefreshVisual() => m_OfferTimer.SetActive(_hasDiscount);

    /// <summary>Switches the tile off if adverts are removed, and tells whether they are.</summary>
    public bool DeactiveTab()
    {
        var removed = PurchaseManager.GetNoAdsPurchasedState();
        if (removed)
        {
            Object.SetActive(false);
        }

        return removed;
    }

    public void OnBuyButtonClicked() => PurchaseManager.Instance.GrantProduct(m_ShopItemData.NoAdsProduct(_hasDiscount));

    protected override void WhenCreated()
    {
        if (!DeactiveTab())
        {
            m_Button.Clicked.AddListener(OnBuyButtonClicked);
            // Init can serve as the purchase handler because its first step rechecks the purchase
            // state and switches the tile off.
            PurchaseManager.Instance.OnAdsRemovedPurchased += Init;
        }
    }

    protected override void WhenEnabled() => Init();

    protected override void EachFrame()
    {
        if (m_DiscountData.CountDown(m_TimerText, _hasDiscount))
        {
            Init();
        }
    }

    protected override void WhenDestroyed() => PurchaseManager.Instance.OnAdsRemovedPurchased -= Init;
}
