namespace Pelkit.Utilities;

/// <summary>A delay of game time with a random offset, which its owner advances once a frame.</summary>
public sealed class Timer(float delay = 0f, float randomOffset = 0f)
{
    public float m_Delay = delay;
    public float m_RandomOffset = randomOffset; // The most that a wait differs from the delay, either way.

    [Transient] private float _timer;
    [Transient] private float _currentDelay; // 0 until one is drawn.

    public Timer()
        : this(0f)
    {
    }

    /// <summary>Counts this frame; true while there is time left.</summary>
    public bool Wait()
    {
        if (_currentDelay == 0f)
        {
            Reset();
        }

        _timer += Time.Delta;
        return _timer < _currentDelay;
    }

    public void Reset()
    {
        _timer = 0f;
        _currentDelay = m_Delay + Rng.Shared.Range(-m_RandomOffset, m_RandomOffset);
    }

    public bool IsReady() => _timer > _currentDelay;
}
