/*
 * Checks the shop's rules on data objects without opening a shop screen: when a deal can be
 * claimed, what saving a pack shows, what a package grants, and that trading back and forth loses
 * value.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class ShopTests : GameTest
{
    [Fact]
    public void ADealIsClaimableOneTickAfterItsWait()
    {
        var deal = new DealPackData { Name = "daily", m_LockFor = new TimeSpanData(m_Hour: 4) };
        var changes = 0;
        deal.OnCanClaimStateChange += () => changes++;
        deal.RefreshValues();
        // The second refresh changes nothing, so the event has been raised just once.
        deal.RefreshValues();
        Assert.Equal((true, 1, "0"), (deal.CanClaim, changes, Preferences.GetString("LastClaimKeydaily")));

        deal.UpdateLastClaim();
        // Exactly four hours is still too early, as the wait must be exceeded.
        UtcNow += TimeSpan.FromHours(4);
        deal.RefreshValues();
        Assert.False(deal.CanClaim);

        UtcNow += TimeSpan.FromTicks(1);
        deal.RefreshValues();
        Assert.True(deal.CanClaim);
    }

    [Fact]
    public void SavingsCompareOnlyPacksWithAPrice()
    {
        List<CurrencyPackData> packs = [new(1000, 100), new(5000, 400), new(1200, 100), new(1, 900) { IsIAP = true }];
        var row = new ShopTabBody { m_CurrencyPackList = new() { Data = packs } };

        // The first pack gives 10 per unit of price. Against it 12.5 saves 1 - 10 / 12.5 = 20%,
        // and 12 saves 16.7%; the IAP pack shows 0.
        Assert.Equal([0, 20, 16.7f, 0], packs.Select(row.CalculateSaving));
    }

    [Fact]
    public void APackageLeavesOutRemovingAdvertsThatAreAlreadyRemoved()
    {
        LoadManagers();
        PurchaseManager.SetNoAdsAsPurchased();
        var package = ShopData.Package("quiet");
        List<IRewardableItem> granted = [];
        package.OnPackageRewardGrant += granted.AddRange;

        package.SetPackAsPurchased();

        Assert.Equal(package.Rewards.OfType<CurrencyReward>(), granted);
        Assert.Equal(1, Preferences.GetInt("Brought quiet"));
    }

    [Fact]
    public void NoRoundTripThroughTheShopTurnsAProfit()
    {
        static float BestRate(CurrencyPackDataList row) => row.Data.Max(pack => (float)pack.Amount / pack.Price);

        // The product is what one unit becomes after the best purchase each way, so below 1 it
        // shrinks.
        Assert.True(BestRate(ShopData.Items.m_CashPackDataList) * BestRate(ShopData.Items.m_GoldPackDataList) < 1);
    }
}
