namespace Valkor.UI;

/// <summary>The menu button that reopens the starter pack while it is on offer, with the discount's countdown.</summary>
public sealed class StarterPackButtonUI : UIPanel
{
    public ShopPackageData m_StarterPackData = null!;
    public Label m_RemainingTimeText = null!;
    public Button m_StarterPackButton = null!;
    public StarterPackPopupUI m_StarterPackPopupUI = null!;
    public DiscountData m_DiscountData = null!;

    private bool _hasDiscount;

    public override void Show()
    {
        if (!IsVisible() && m_StarterPackPopupUI.IsAvailable())
        {
            base.Show();
            Init();
        }
    }

    public void Init()
    {
        m_DiscountData.Init();
        _hasDiscount = m_DiscountData.HasDiscountNow();
        m_RemainingTimeText.Object.SetActive(_hasDiscount);
    }

    public void UpdateTimeLeft()
    {
        if (_hasDiscount)
        {
            m_RemainingTimeText.Text = m_DiscountData.GetRemainingTime();
        }

        if (_hasDiscount != m_DiscountData.HasDiscountNow())
        {
            Init();
        }
    }

    public void OnStarterPackBought() => Hide();

    protected override void WhenEnabled()
    {
        // On a bonus level the offer rests, and a button left over from the level before would do nothing.
        if (IsVisible() && !m_StarterPackPopupUI.IsAvailable())
        {
            Hide();
        }

        Show();
    }

    protected override void FirstFrame()
    {
        m_StarterPackButton.Clicked.AddListener(OpenOffer);
        m_StarterPackData.OnPackageBrought += OnStarterPackBought;
    }

    protected override void EachFrame()
    {
        if (IsVisible())
        {
            UpdateTimeLeft();
        }
    }

    protected override void WhenDestroyed() => m_StarterPackData.OnPackageBrought -= OnStarterPackBought;

    private void OpenOffer()
    {
        AudioManager.ButtonClick();
        m_StarterPackPopupUI.Show();
    }
}
