/*
 * Keeps the entry to the remove-adverts offer in step with the player's level, the purchase state
 * and the discount window. Being enabled leads to Show, which opens the panel only for a player
 * who qualifies and then lets Init store the window's state in _hasDiscount. While the button is
 * visible, each frame compares the window with that field and runs Init again when it has opened
 * or closed.
 */
namespace Valkor;

/// <summary>The main menu's small remove-adverts button.</summary>
public sealed class NoADButtonUI : UIPanel
{
    public float m_MinLevel; // The first level number at which it shows.
    public Label m_RemainingTimeText = null!;
    public Button m_NoAdButton = null!;
    public NoAdPopupUI m_NoAdPopupUI = null!;
    public DiscountData m_DiscountData = null!;

    private bool _hasDiscount;

    public override void Show()
    {
        // The level bound is inclusive: with m_MinLevel at 5, level 5 already shows the button.
        if (!PurchaseManager.GetNoAdsPurchasedState() && LevelManager.Instance.CurrentLevelNumber >= m_MinLevel)
        {
            base.Show();
            Init();
        }
    }

    public void Init()
    {
        _hasDiscount = m_DiscountData.Begin();
        m_RemainingTimeText.Object.SetActive(_hasDiscount);
    }

    public void UpdateTimeLeft()
    {
        if (m_DiscountData.CountDown(m_RemainingTimeText, _hasDiscount))
        {
            Init();
        }
    }

    public void OnAdsRemovedPurchased() => Hide();

    protected override void WhenEnabled()
    {
        if (!IsVisible())
        {
            Show();
        }
    }

    protected override void FirstFrame()
    {
        m_NoAdButton.Clicked.AddListener(AudioManager.ButtonClick);
        m_NoAdButton.Clicked.AddListener(m_NoAdPopupUI.Show);
        PurchaseManager.Instance.OnAdsRemovedPurchased += OnAdsRemovedPurchased;
    }

    protected override void EachFrame()
    {
        if (IsVisible())
        {
            UpdateTimeLeft();
        }
    }

    protected override void WhenDestroyed() => PurchaseManager.Instance.OnAdsRemovedPurchased -= OnAdsRemovedPurchased;
}
