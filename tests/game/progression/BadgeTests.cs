/*
 * Builds a tab of nested badge groups, and checks that the outer count sums them and follows both
 * a change of data and the passing of time.
 */
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class BadgeTests : GameTest
{
    [Fact]
    public void NestedGroupsSumTheirBadgesAndFollowThem()
    {
        LoadManagers();
        var deal = ShopData.Deals[0];
        deal.UpdateLastClaim();
        var skin = GameData.Skin(LookKind.BrickGold);
        skin.SetSkinAsNew(true);
        var tab = Kit.Canvas("Tab", 0);
        var inner = tab.Counting(new NotificationGroupBadge { m_Transforms = [tab.Counting(new NotificationBadgeSkin())] });
        var deals = tab.Counting(new NotificationBadgeShopDeals { m_DealPacksData = [deal] });
        var view = tab.BadgeView();
        // The box without a badge must add nothing and do no harm.
        tab.With(new NotificationGroupBadge { m_NotificationBadgeUI = view, m_Transforms = [inner, tab.Box("No badge"), deals] });
        Scenes.Open("Menu", tab.Object);
        Step();
        Assert.Equal("1", view.m_CountText.Text);

        // The only count falls to zero, and the badge must hide at once, without a step.
        skin.SetSkinAsNew(false);
        Assert.False(view.m_Badge.Object.ActiveSelf);

        skin.SetSkinAsNew(true);
        // Two days make the claimed deal due again: one skin and one deal give 2.
        UtcNow += TimeSpan.FromDays(2);
        Step();
        Assert.Equal(("2", true), (view.m_CountText.Text, view.m_Badge.Object.ActiveSelf));
    }
}
