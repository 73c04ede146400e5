/*
 * WhenLoaded registers the singleton and fills a table from product id to the action that grants
 * it, and GrantProduct looks an id up there and runs its action. Removing adverts sets a stored
 * flag, a package grants itself through its own data, and a currency pack goes through the reward
 * pop-up. Ids granted before the table is filled have no effect.
 */
namespace Valkor;

/// <summary>The shop's catalogue, what each product grants, and the remove-adverts entitlement.</summary>
public sealed class PurchaseManager : ScriptableSingletonBase<PurchaseManager>
{
    public const string ADS_REMOVED = "ad_removed";

    public LocalisedString m_PurchaseSucceededLocal;
    public LocalisedString m_PurchaseSucceededMsgLocal;
    public ShopItemData m_ShopItemData = null!;

    private readonly Dictionary<string, Action> _iapIDAndAction = [];

    public event Action? OnAdsRemovedPurchased;

    /// <summary>A package has been granted, and its confirmation closed.</summary>
    public event Action<ShopPackageData>? OnPackageBoughtCompleted;

    public static bool GetNoAdsPurchasedState() => Stored.Flag(ADS_REMOVED);

    public static void SetNoAdsAsPurchased()
    {
        Stored.SetFlag(ADS_REMOVED, true);
        Preferences.Save();
        AdManager.Instance?.HideBannerAd();
        // Raised after the flag is saved, so a listener that calls GetNoAdsPurchasedState already
        // gets the new state.
        Instance.OnAdsRemovedPurchased?.Invoke();
    }

    public static void PurchaseCurrency(CurrencyPackData pack)
    {
        RewardReceivedUI.Show(pack);
        // The pop-up is opened before the grant is queued. Unscaled time lets the grant go through
        // while a menu holds game time at 0.
        Tweens.After(0, pack.Grant).Unscaled();
    }

    /// <summary>An id that names no product does nothing.</summary>
    public void GrantProduct(string productId) => _iapIDAndAction.GetValueOrDefault(productId)?.Invoke();

    public void SetNoAdsAsPurchasedWithMsg()
    {
        SetNoAdsAsPurchased();
        ShowPurchaseSuccessMsg(null);
    }

    public void ShowPurchaseSuccessMsg(Action? onClose) =>
        AlertWindow.ShowMsg(m_PurchaseSucceededMsgLocal.Get(), m_PurchaseSucceededLocal.Get(), onClose, "Okay");

    public void InitializeMobileInAppPurchaser()
    {
        var items = m_ShopItemData;
        // Assigning by index lets a second call, or an id listed twice, replace the earlier action
        // where Add would throw.
        _iapIDAndAction[items.NoAdsID] = SetNoAdsAsPurchasedWithMsg;
        _iapIDAndAction[items.NoAdsDiscountID] = SetNoAdsAsPurchasedWithMsg;
        foreach (var package in items.m_Packages)
        {
            _iapIDAndAction[package.PackageId] = () => GrantPackage(package);
            if (package.PackageDiscountedId != "")
            {
                _iapIDAndAction[package.PackageDiscountedId] = () => GrantPackage(package);
            }
        }

        CurrencyPackDataList[] lists = [items.m_GoldPackDataList, items.m_CashPackDataList, items.m_SkipPackDataList];
        // Packs priced in a game currency are not products, so they get no entry.
        foreach (var pack in lists.SelectMany(list => list.Data).Where(pack => pack.IsIAP))
        {
            _iapIDAndAction[pack.IAPID] = () => PurchaseCurrency(pack);
        }
    }

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        InitializeMobileInAppPurchaser();
    }

    private void GrantPackage(ShopPackageData package)
    {
        package.SetPackAsPurchased();
        // The pack is already granted here; only the event waits for the player to close the
        // message.
        ShowPurchaseSuccessMsg(() => OnPackageBoughtCompleted?.Invoke(package));
    }
}
