namespace Valkor;

/// <summary>Everything that the shop sells, apart from its timed deals.</summary>
public sealed class ShopItemData : DataAsset
{
    public string NoAdsID = "";
    public string NoAdsDiscountID = "";
    public List<ShopPackageData> m_Packages = [];
    public CurrencyPackDataList m_SkipPackDataList = null!;
    public CurrencyPackDataList m_CashPackDataList = null!;
    public CurrencyPackDataList m_GoldPackDataList = null!;

    public string NoAdsProduct(bool discounted) => discounted ? NoAdsDiscountID : NoAdsID;
}
