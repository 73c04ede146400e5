/*
 * Turns four authored whole numbers into a TimeSpan; omitted parts count as zero.
 */
namespace Valkor;

/// <summary>An authored duration.</summary>
public readonly record struct TimeSpanData(int m_Day = 0, int m_Hour = 0, int m_Minute = 0, int m_Second = 0)
{
    public TimeSpan TimeSpan => new(m_Day, m_Hour, m_Minute, m_Second);
}
