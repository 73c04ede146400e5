/*
 * Shows a count of 1 while the deal can be claimed, and recounts when that state changes. It
 * watches from creation until it is destroyed, even while disabled.
 */
namespace Valkor;

/// <summary>Marks a deal while it can be claimed.</summary>
public sealed class NotificationBadgeDealPack : NotificationBadge
{
    public NotificationBadgeUI m_NotificationBadgeUI = null!;
    public DealPackData m_PackData = null!;

    protected override NotificationBadgeUI View => m_NotificationBadgeUI;

    protected override int Count() => m_PackData.CanClaim ? 1 : 0;

    protected override void Watch()
    {
        m_PackData.OnCanClaimStateChange += Refresh;
        OnLeave(() => m_PackData.OnCanClaimStateChange -= Refresh);
    }

    protected override void WhenCreated() => Initialize();
}
