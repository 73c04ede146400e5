/*
 * Makes the offer when the menu comes up and keeps its price and weapon preview current while it
 * is visible. FirstFrame chooses the way in: until the offer has been made once it waits for
 * MainMenuGotShown, and after that it tries three frames after the start. Both go through TryShow,
 * which lets a pending contract finish, then Show and Init. EachFrame runs Init again when the
 * discount starts or ends. Buy hands the product to PurchaseManager, and OnPackageRewardGrant
 * flies the rewards out and closes the panel.
 */
namespace Valkor.UI;

/// <summary>The one-time starter pack offer: its rewards, its weapon and, while one runs, its discount.</summary>
public sealed class StarterPackPopupUI : UIPanel
{
    public const string SHOW_STARTER_PACK_FIRST_TIME_KEY = "ShowStarterPackFirstTimeKey";

    public StartContractUI m_StartContractUI = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public ShopPackageData m_StarterPackData = null!;
    public DiscountData m_DiscountData = null!;
    public SceneObject m_NormalPriceText = null!;
    public SceneObject m_DiscountButtonVisual = null!;
    public SceneObject m_DiscountMsg = null!;
    public Label m_RemainingTimeText = null!;
    public Button m_CloseButton = null!;
    public Button m_BuyButton = null!;
    public List<RewardCard> m_RewardCards = [];
    public ContentDownloadJobKey m_StarterPackJobKey = null!; // The content that the pack's weapon needs.

    private bool _hasDiscount;
    private WeaponData? _weaponData;
    private ContentDownloadJob? _watchedJob;

    public event Action? OnHide;

    public static bool SubscribeForShowingFirstTime() => Preferences.GetInt(SHOW_STARTER_PACK_FIRST_TIME_KEY) == 0;

    public bool IsAvailable()
    {
        var levels = LevelManager.Instance;
        // The level bound is inclusive: with m_ShowFromLevelNo at 5, the offer starts at level 5,
        // not 6.
        return Object.ActiveInHierarchy
            && !m_StarterPackData.GetPackBroughtState()
            && levels.CurrentLevelNumber >= m_StarterPackData.m_ShowFromLevelNo
            && !levels.AllLevelData[levels.CurrentLevelIndex].IsBonusLevel;
    }

    /// <summary>Until the offer has been made once, every showing of the menu is a chance to make it.</summary>
    public void OnMainMenuGotShown()
    {
        if (IsAvailable())
        {
            MainMenuHandler.Instance.MainMenuGotShown -= OnMainMenuGotShown;
            // Saved before TryShow, so the first offer counts as made even when a contract holds
            // it back and the player leaves before it appears.
            Stored.SetFlag(SHOW_STARTER_PACK_FIRST_TIME_KEY, true);
            Preferences.Save();
            TryShow();
        }
    }

    public void ShowWithDelay() => this.AfterFrames(3, TryShow);

    public void TryShow()
    {
        if (IsAvailable())
        {
            m_StartContractUI.AfterPendingContract(OnStartContractHide);
        }
    }

    public void OnStartContractHide()
    {
        m_StartContractUI.OnHide -= OnStartContractHide;
        Show();
    }

    public override void Show()
    {
        // Checked again, since the level or the purchase may have changed while a contract was
        // pending, and the menu button calls Show directly.
        if (IsAvailable())
        {
            base.Show();
            Init();
        }
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        OnHide?.Invoke();
    }

    public void Init()
    {
        m_StarterPackJobKey.GetJob()?.StartDownload();
        m_DiscountData.Init();
        // Kept for the price shown, the product to buy and the countdown, so that they agree until
        // the next Init.
        _hasDiscount = m_DiscountData.HasDiscountNow();
        m_NormalPriceText.SetActive(!_hasDiscount);
        m_DiscountButtonVisual.SetActive(_hasDiscount);
        m_DiscountMsg.SetActive(_hasDiscount);
        InitializeRewardCards();
        PreviewWeapon();
    }

    public void InitializeRewardCards()
    {
        m_RewardCards.Deal(m_StarterPackData.Rewards.Grantable());
        m_RewardCards.ForEach(card => card.Holder.SetScale(1f));
    }

    public void PreviewWeapon()
    {
        FindWeaponData();
        if (_weaponData is not null)
        {
            m_WeaponPreview.Preview(_weaponData, true, null, null);
        }
    }

    /// <summary>
    /// Looks up the pack's last weapon unlock and keeps it; a pack without one leaves null, and is
    /// searched again at the next call.
    /// </summary>
    public void FindWeaponData() =>
        _weaponData ??= m_StarterPackData.Rewards.OfType<WeaponUnlockReward>().LastOrDefault()?.m_WeaponData;

    public void UpdateTimeLeft()
    {
        if (_hasDiscount && IsVisible())
        {
            m_RemainingTimeText.Text = m_DiscountData.GetRemainingTime();
        }

        // When the discount runs out, the kept value is true and the current one false; Init then
        // makes them equal, so it runs once per change.
        if (_hasDiscount != m_DiscountData.HasDiscountNow())
        {
            Init();
        }
    }

    public void Buy()
    {
        AudioManager.ButtonClick();
        PurchaseManager.Instance.GrantProduct(_hasDiscount ? m_StarterPackData.PackageDiscountedId : m_StarterPackData.PackageId);
    }

    public void OnCloseButtonClicked()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    public void OnPackageRewardGrant(List<IRewardableItem> granted)
    {
        foreach (var (index, item) in granted.Index())
        {
            // The card at the same index is the starting point, so the cards must be dealt in the
            // order of the grant. Null stands for a hidden panel or for more items than cards.
            item.FlyFrom(IsVisible() ? m_RewardCards.ElementAtOrDefault(index) : null);
        }

        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_StarterPackData.OnPackageRewardGrant += OnPackageRewardGrant;
    }

    protected override void WhenEnabled() => m_StarterPackJobKey.GetJob()?.StartDownload();

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_CloseButton.Clicked.AddListener(OnCloseButtonClicked);
        m_BuyButton.Clicked.AddListener(Buy);
        _watchedJob = m_StarterPackJobKey.GetJob();
        _watchedJob?.CompletionEvent += OnContentArrived;
        FindWeaponData();
        if (SubscribeForShowingFirstTime())
        {
            MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;
        }
        else
        {
            ShowWithDelay();
        }
    }

    // Showing starts with Init, so a hidden offer has nothing to keep up to date.
    protected override void EachFrame()
    {
        if (IsVisible())
        {
            UpdateTimeLeft();
        }
    }

    protected override void WhenDestroyed()
    {
        m_StarterPackData.OnPackageRewardGrant -= OnPackageRewardGrant;
        _watchedJob?.CompletionEvent -= OnContentArrived;
        MainMenuHandler.Instance?.MainMenuGotShown -= OnMainMenuGotShown;
    }

    private void OnContentArrived(bool success)
    {
        // Init may have previewed the weapon before its content was there, so the preview runs
        // once more.
        if (success && IsVisible())
        {
            PreviewWeapon();
        }
    }
}
