/*
 * Turns the time since ShowTimer into a ring's fill on each visible frame, and hides itself when
 * the curve's output nears its end.
 */
namespace Valkor;

/// <summary>The countdown over a held hostage.</summary>
public sealed class TimerUI : UIPanel
{
    private const float HidesAt = 0.99f;

    public Image m_FillImage = null!;
    public Curve m_EaseCurve = Curve.Linear((0f, 0f), (1f, 1f)); // From the fraction of time elapsed to the fill.

    private float _startTime;
    private float _duration;
    private bool _fillsUp;
    private bool _isRunning;

    public void ShowTimer(float duration, bool fillsUp)
    {
        _duration = duration;
        _startTime = Time.Now;
        _fillsUp = fillsUp;
        _isRunning = true;
        Show();
    }

    protected override void EachFrame()
    {
        if (!_isRunning || !IsVisible())
        {
            return;
        }

        // Measured from the start time, so time spent hidden still counts.
        var amount = m_EaseCurve.Evaluate((Time.Now - _startTime) / _duration);
        m_FillImage.FillAmount = _fillsUp ? amount : 1f - amount;
        // Tests the curve's output, not the time: with the linear curve, a 10 second timer hides
        // at about 9.9 seconds.
        if (amount >= HidesAt)
        {
            _isRunning = false;
            Hide();
        }
    }
}
