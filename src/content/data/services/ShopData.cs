/*
 * Turns the shop's data into game objects and looks them up again. Register hands GameData the
 * packages, the deals, the shop items and the purchase manager, and the Read methods each turn one
 * node into its object. The properties look up what was registered, so Register has to run before
 * them; only the looks in Offers come straight from the file.
 */
namespace Valkor.Content;

/// <summary>The shop's catalogue and deals, from shop.yaml.</summary>
public static class ShopData
{
    public static AssetRef Manager => GameData.IdOf<PurchaseManager>();

    public static ShopItemData Items => GameData.Get<ShopItemData>();

    public static List<DealPackData> Deals => [.. File["deals"].Entries.Select(GameData.Keyed<DealPackData>)];

    /// <summary>
    /// The list is built anew on each access. A package without a picture or a discount has null
    /// there.
    /// </summary>
    public static List<PackageOffer> Offers =>
    [
        .. File["packages"].Entries.Select(node => new PackageOffer(
            Package(node.Name),
            node["colour"].As<Color>(),
            node.Find("picture")?.As<Sprite>(),
            node.Find("discount")?.As<DiscountData>())),
    ];

    private static DataNode File => GameData.File("shop");

    public static ShopPackageData Package(string name) => GameData.Get<ShopPackageData>(name);

    public static void Register()
    {
        var file = File;
        GameData.AddEach(file["packages"], ReadPackage);
        GameData.AddEach(file["deals"], ReadDeal);
        // The packages are looked up by key here, so they are registered first; the purchase
        // manager in turn looks up these items.
        GameData.Add(() => new ShopItemData
        {
            NoAdsID = file["no_adverts"]["id"].Text,
            NoAdsDiscountID = file["no_adverts"]["discounted_id"].Text,
            m_Packages = [.. file["packages"].Entries.Select(GameData.Keyed<ShopPackageData>)],
            m_CashPackDataList = ReadPacks(file["packs"]["Cash"]),
            m_GoldPackDataList = ReadPacks(file["packs"]["Stars"]),
            m_SkipPackDataList = ReadPacks(file["packs"]["Tickets"]),
        });
        GameData.Add(() => new PurchaseManager
        {
            m_ShopItemData = Items,
            m_PurchaseSucceededLocal = "shop_purchased",
            m_PurchaseSucceededMsgLocal = "shop_purchased_message",
        });
    }

    /// <summary>
    /// The key becomes part of the product IDs: "small" gives one ending in ".small" and, only with
    /// a discount entry, another ending in ".small.offer".
    /// </summary>
    private static ShopPackageData ReadPackage(DataNode node) => new()
    {
        Title = node["title"].Text,
        m_ShowFromLevelNo = node["from_level"].As<int>(),
        PackageId = $"valkor.{node.Name}",
        PackageDiscountedId = node.Find("discount") is null ? "" : $"valkor.{node.Name}.offer",
        Rewards = node["rewards"].As<List<IRewardableItem>>(),
    };

    private static DealPackData ReadDeal(DataNode node)
    {
        var reward = node["reward"].As<CurrencyReward>();
        return new DealPackData
        {
            m_RewardCurrency = reward.m_Currency,
            m_Amount = reward.m_Amount,
            m_Sprite = node["picture"].As<Sprite>(),
            m_LockFor = new TimeSpanData(m_Hour: node["wait"].As<int>()),
            m_HasAd = node.Get("advert", false),
        };
    }

    /// <summary>
    /// The row is passed along because its own key, not the pack, decides which currency is given.
    /// </summary>
    private static CurrencyPackDataList ReadPacks(DataNode row) =>
        new() { Data = [.. row.Items.Select(node => ReadPack(row, node))] };

    private static CurrencyPackData ReadPack(DataNode row, DataNode node)
    {
        // A pack without a cost is an in-app purchase: its price is 0, it has no price currency,
        // and it must name a product.
        var cost = node.Find("cost")?.As<CurrencyReward>();
        return new CurrencyPackData(node["amount"].As<int>(), cost?.m_Amount ?? 0)
        {
            RewardCurrency = GameData.Keyed<Currency>(row),
            Sprite = node["picture"].As<Sprite>(),
            PriceCurrency = cost?.m_Currency,
            IsIAP = cost is null,
            m_IAPID = cost is null ? node["product"].Text : "",
        };
    }
}
