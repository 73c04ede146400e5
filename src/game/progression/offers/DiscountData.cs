namespace Valkor;

/// <summary>A recurring, time-limited offer, counted in whole hours since the first launch.</summary>
public sealed class DiscountData : DataAsset
{
    public bool m_CanGiveDiscount;
    public int m_ShowFirstAtHours;
    public int m_ShowFrequencyInHours; // The gap between one window's end and the next one's start.
    public TimeSpanData m_DiscountTimeSpan; // The length of a window.

    private int _windowStartHour;

    public string CurrentDiscountHourKey => "HourKey_" + Name;

    private static TimeSpan Elapsed => new(GameplayRecords.GetGameTimespan());

    private static int ElapsedHours => Maths.FloorToInt((float)Elapsed.TotalHours);

    private TimeSpan Remaining => TimeSpan.FromHours(_windowStartHour) + m_DiscountTimeSpan.TimeSpan - Elapsed;

    /// <summary>Fixes the first window, or moves one period on from a window that has passed.</summary>
    public void Init()
    {
        if (!m_CanGiveDiscount)
        {
            return;
        }

        if (!Preferences.HasKey(CurrentDiscountHourKey))
        {
            StartWindowAt(Math.Max(m_ShowFirstAtHours, ElapsedHours));
        }

        _windowStartHour = Preferences.GetInt(CurrentDiscountHourKey);
        if (!HasDiscountNow() && _windowStartHour < ElapsedHours)
        {
            StartWindowAt((int)(m_DiscountTimeSpan.TimeSpan.TotalHours + _windowStartHour + m_ShowFrequencyInHours));
        }
    }

    public bool HasDiscountNow() => m_CanGiveDiscount && ElapsedHours >= _windowStartHour && Remaining >= TimeSpan.Zero;

    public string GetRemainingTime()
    {
        var left = Remaining;
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void StartWindowAt(int hour)
    {
        _windowStartHour = hour;
        Preferences.SetInt(CurrentDiscountHourKey, hour);
        Preferences.Save();
    }
}
