namespace Valkor;

/// <summary>A calendar of days, claimed strictly in order and at least 24 hours apart.</summary>
public sealed class DailyBonus : ScriptableSingletonBase<DailyBonus>
{
    public const string NEXT_BONUS_INDEX_KEY = "NextBonusIndex";
    public const string LAST_BONUS_CLAIM_KEY = "LastBonusClaimTime";

    public List<BonusData> BonusData = [];

    /// <summary>The next day to claim.</summary>
    public int BonusIndex { get; set; }

    public static void SetLastClaimedBeforeDay(int day)
    {
        Stored.SetTicks(LAST_BONUS_CLAIM_KEY, Time.UtcNow.Ticks - day * TimeSpan.TicksPerDay);
        Preferences.Save();
    }

    /// <summary>The first time this is asked, it starts the clock: day 1 is due a day later.</summary>
    public bool CanClaimDaiylBonus()
    {
        if (!RemoteConfigValues.Instance.DailyLoginBonus)
        {
            return false;
        }

        BonusIndex = Preferences.GetInt(NEXT_BONUS_INDEX_KEY);
        return BonusIndex < BonusData.Count && HasDayPassed();
    }

    /// <summary>Records a claim.</summary>
    public void UpdateBonusIndex()
    {
        Preferences.SetInt(NEXT_BONUS_INDEX_KEY, ++BonusIndex);
        SetLastClaimedBeforeDay(0);
    }

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        BonusIndex = Preferences.GetInt(NEXT_BONUS_INDEX_KEY);
        foreach (var (index, day) in BonusData.Index())
        {
            day.Index = index;
        }
    }

    private static bool HasDayPassed()
    {
        if (!Preferences.HasKey(LAST_BONUS_CLAIM_KEY))
        {
            SetLastClaimedBeforeDay(0);
        }

        var now = Time.UtcNow.Ticks;
        return now - Stored.Ticks(LAST_BONUS_CLAIM_KEY, now) >= TimeSpan.TicksPerDay;
    }
}
