namespace Pelkit.Utilities;

/// <summary>A start delay, then a repeating interval of game time that may grow or shrink.</summary>
public sealed class CollectionTimer
{
    public float m_StartDelay;
    public float m_Interval;
    public bool m_ChangeIntervalOverTime;
    public float m_IntervalMultiplierOvertime; // Applied at every collection.
    public float m_IntervalMin;
    public float m_IntervalMax;

    private float _startTimer;
    private float _collectionTimer; // When the next collection is due.
    private float? _interval;

    public float Interval => m_Interval;

    public bool WaitForStart() => (_startTimer += Time.Delta) < m_StartDelay;

    /// <summary>False when a collection is due, which also schedules the next.</summary>
    public bool WaitForInterval()
    {
        if (Time.Now < _collectionTimer)
        {
            return true;
        }

        var interval = m_Interval;
        if (m_ChangeIntervalOverTime)
        {
            interval = Maths.Clamp((_interval ?? m_Interval) * m_IntervalMultiplierOvertime, m_IntervalMin, m_IntervalMax);
            _interval = interval;
        }

        _collectionTimer = Time.Now + interval;
        return false;
    }

    public void Reset() => (_startTimer, _collectionTimer, _interval) = (0f, Time.Now, null);
}
