namespace Valkor;

/// <summary>An amount of currency, free or for an advert, that can be claimed again after a wait.</summary>
public sealed class DealPackData : DataAsset
{
    public bool m_HasAd;
    public Sprite m_Sprite = null!;
    public int m_Amount;
    public Currency m_RewardCurrency = null!;
    public TimeSpanData m_LockFor;

    public event Action? OnCanClaimStateChange;

    /// <summary>As of the last <see cref="RefreshValues"/>.</summary>
    public bool CanClaim { get; private set; }

    /// <summary>Negative once the deal can be claimed.</summary>
    public long RemaingTicks { get; private set; }

    public string LastClaimKey => field ??= "LastClaimKey" + Name;

    public long GetRemainingTicks()
    {
        if (!Preferences.HasKey(LastClaimKey))
        {
            StoreLastClaim(0);
        }

        return Stored.Ticks(LastClaimKey) + m_LockFor.TimeSpan.Ticks - Time.UtcNow.Ticks;
    }

    public void RefreshValues()
    {
        RemaingTicks = GetRemainingTicks();
        if (CanClaim != RemaingTicks < 0)
        {
            CanClaim = !CanClaim;
            OnCanClaimStateChange?.Invoke();
        }
    }

    public void UpdateLastClaim() => StoreLastClaim(Time.UtcNow.Ticks);

    private void StoreLastClaim(long ticks)
    {
        Stored.SetTicks(LastClaimKey, ticks);
        Preferences.Save();
    }
}
