/*
 * Presents a package once the player has reached its level and has not yet taken it. Being enabled
 * starts a short wait, after which Init requests the weapon's content, reads the discount and
 * fills in the title, preview and reward rows. PreviewWeapon has to run before InitRewards,
 * because it finds the weapon that the rows leave out. Later events redraw only what they touch: a
 * finished download the preview, the removal of adverts the rows, and a change of the discount
 * window the whole tile.
 */
namespace Valkor;

/// <summary>The tile of one package: its weapon, its other rewards and the time left of its discount.</summary>
public sealed class ShopPackage : Component
{
    private const int FramesBeforeInit = 3;

    public ShopPackageData m_PackageData = null!;
    public DiscountData? m_DiscountData;
    public ContentDownloadJobKey? m_DownloadJobKey; // The content of the package's weapon.
    public Label m_Title = null!;
    public Label m_TimerText = null!;
    public SceneObject m_OfferTimer = null!;
    public List<SimpleRewadVisual> m_SimpleRewadVisuals = [];

    private WeaponPreview2D? _weponPreview;
    private WeaponData? _weaponData;
    private bool _hasDiscount;

    public event Action? OnShopPackageBought;

    public bool IsAvailable() => m_PackageData is not null
        && !m_PackageData.GetPackBroughtState()
        && LevelManager.Instance.CurrentLevelNumber >= m_PackageData.m_ShowFromLevelNo;

    public void Init()
    {
        m_DownloadJobKey?.GetJob()?.StartDownload();
        _hasDiscount = m_DiscountData?.Begin() ?? false;
        RefreshVisual();
        m_Title.Text = m_PackageData.Title;
        PreviewWeapon();
        InitRewards();
    }

    public void RefreshVisual() => m_OfferTimer.SetActive(_hasDiscount);

    public void PreviewWeapon()
    {
        // The last weapon in the list is the one previewed, and once found it is kept for the life
        // of the tile.
        _weaponData ??= m_PackageData.Rewards.OfType<WeaponUnlockReward>().LastOrDefault()?.m_WeaponData;
        if (_weaponData is not null)
        {
            _weponPreview?.Preview(_weaponData, m_DownloadJobKey);
        }
    }

    /// <summary>Lists the rewards, less the weapon that the preview shows.</summary>
    public void InitRewards()
    {
        // FindAll returns a new list, so removing the previewed weapon below leaves the package's
        // own rewards untouched.
        var rewards = m_PackageData.Rewards.FindAll(m_PackageData.IsValidItem);
        if (rewards.OfType<WeaponUnlockReward>().FirstOrDefault(reward => reward.m_WeaponData == _weaponData) is { } previewed)
        {
            rewards.Remove(previewed);
        }

        // The rows are fixed and reused: with three rows and two rewards, rows 0 and 1 are filled
        // and row 2 is switched off.
        foreach (var (i, row) in m_SimpleRewadVisuals.Index())
        {
            row.Object.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                row.Init(rewards[i]);
            }
        }
    }

    public void OnButtonClicked() =>
        PurchaseManager.Instance.GrantProduct(_hasDiscount ? m_PackageData.PackageDiscountedId : m_PackageData.PackageId);

    protected override void WhenCreated() => _weponPreview = this.GetInChildren<WeaponPreview2D>(includeInactive: true);

    protected override void WhenEnabled()
    {
        if (IsAvailable())
        {
            StartRoutine(InitSoon());
        }
    }

    protected override void FirstFrame()
    {
        if (m_DownloadJobKey?.GetJob() is { } job)
        {
            job.CompletionEvent += OnDownloadComplete;
            job.StartDownload();
        }

        this.Require<Button>().Clicked.AddListener(OnButtonClicked);
        m_PackageData.OnPackageBrought += ReportBought;
        m_PackageData.OnPackageRewardGrant += OnPackageRewardGrant;
        // Rows are filtered by what can still be granted, which the removal of adverts can change
        // for a package that includes it.
        if (m_PackageData.Rewards.Exists(reward => reward is NoAdReward))
        {
            PurchaseManager.Instance.OnAdsRemovedPurchased += InitRewards;
        }
    }

    protected override void EachFrame()
    {
        // Without discount data the call yields null, and the comparison with true turns that into
        // no change.
        if (m_DiscountData?.CountDown(m_TimerText, _hasDiscount) == true)
        {
            Init();
        }
    }

    protected override void WhenDestroyed()
    {
        m_PackageData.OnPackageBrought -= ReportBought;
        m_PackageData.OnPackageRewardGrant -= OnPackageRewardGrant;
        // Removing a handler that was never added does nothing, so the condition from FirstFrame
        // need not be repeated.
        PurchaseManager.Instance.OnAdsRemovedPurchased -= InitRewards;
    }

    private IEnumerator InitSoon()
    {
        // Each null yielded waits one frame, so Init runs three frames after the tile is enabled.
        for (var frame = 0; frame < FramesBeforeInit; frame++)
        {
            yield return null;
        }

        Init();
    }

    private void ReportBought() => OnShopPackageBought?.Invoke();

    private void OnDownloadComplete(bool succeeded)
    {
        // A tile that is out of sight skips this, as Init previews the weapon when the tile is
        // next enabled.
        if (succeeded && Object.ActiveInHierarchy)
        {
            PreviewWeapon();
        }
    }

    private void OnPackageRewardGrant(List<IRewardableItem> granted)
    {
        if (Object.ActiveInHierarchy)
        {
            // Rewards that are not currency become null in the cast and are passed over.
            granted.ForEach(item => (item as CurrencyReward)?.m_Currency.Refresh());
        }
    }
}
