/*
 * Sells the removal of adverts at the normal or the discounted product, depending on _hasDiscount.
 * Show and every change of the discount window go through Init, which stores the window's state
 * and switches the tag, timer and background to match. Buy reads the same field, so the product
 * asked for is the one whose look was last drawn.
 */
namespace Valkor;

/// <summary>The remove-adverts offer, with a tag and a countdown while it is discounted.</summary>
public sealed class NoAdPopupUI : UIPanel
{
    public ShopItemData m_ShopItemData = null!;
    public DiscountData m_DiscountData = null!;
    public Label m_RemainingTimeText = null!;
    public Image m_OfferTag = null!;
    public SceneObject m_OfferBackground = null!;
    public SceneObject m_Timer = null!;
    public Button m_CloseButton = null!;
    public Button m_BuyBuntton = null!;

    private bool _hasDiscount;

    public override void Show()
    {
        base.Show();
        Init();
    }

    public void Init()
    {
        _hasDiscount = m_DiscountData.Begin();
        UpdateProperVisual();
    }

    public void UpdateProperVisual() => ShowOfferLook(_hasDiscount);

    public void InitDiscountVisual() => ShowOfferLook(true);

    public void InitNormalVisual() => ShowOfferLook(false);

    public void UpdateTimeLeft()
    {
        if (m_DiscountData.CountDown(m_RemainingTimeText, _hasDiscount))
        {
            // CountDown only reports the change; Init has to store the new state, or the same
            // change would be reported again on the next frame.
            Init();
        }
    }

    public void Buy()
    {
        AudioManager.ButtonClick();
        PurchaseManager.Instance.GrantProduct(m_ShopItemData.NoAdsProduct(_hasDiscount));
        // The popup closes straight after the request and does not wait for its outcome.
        Hide();
    }

    public void OnCloseButtonClicked()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    protected override void FirstFrame()
    {
        m_CloseButton.Clicked.AddListener(OnCloseButtonClicked);
        m_BuyBuntton.Clicked.AddListener(Buy);
    }

    protected override void EachFrame()
    {
        if (IsVisible())
        {
            UpdateTimeLeft();
        }
    }

    private void ShowOfferLook(bool shown)
    {
        m_OfferTag.Object.SetActive(shown);
        m_Timer.SetActive(shown);
        m_OfferBackground.SetActive(shown);
    }
}
