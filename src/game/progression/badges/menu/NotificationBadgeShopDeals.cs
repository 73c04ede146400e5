namespace Valkor;

/// <summary>
/// Counts the deals that can be claimed, for its group, and notices a wait running out while the shop is closed.
/// </summary>
public sealed class NotificationBadgeShopDeals : NotificationBadge
{
    public List<DealPackData> m_DealPacksData = [];

    protected override bool NotifiesGroup => true;

    protected override int Count() => m_DealPacksData.Count(deal => deal.CanClaim);

    protected override void Watch()
    {
        foreach (var deal in m_DealPacksData)
        {
            deal.OnCanClaimStateChange += Refresh;
            OnLeave(() => deal.OnCanClaimStateChange -= Refresh);
        }
    }

    protected override void EachFrame()
    {
        foreach (var deal in m_DealPacksData)
        {
            if (!deal.CanClaim)
            {
                deal.RefreshValues();
            }
        }
    }
}
