/*
 * Adds up game time each frame and, once the interval is reached, asks the platform for the
 * connection state and passes it to the setter.
 */
namespace Valkor.Utilities;

/// <summary>Polls the connection and reports each change. It starts out as unreachable.</summary>
public sealed class NetworkReachability : Component
{
    public float m_UpdateIntervalInSecond = 2f; // Game time.

    private bool _isReachable;
    private float _currentPassedTime;
    private bool _hasAnalytics;

    public void SetIsReachable(bool value)
    {
        // Compared before the assignment below, which would make both sides equal. Without
        // analytics the state is still kept.
        if (value != _isReachable && _hasAnalytics)
        {
            AnalyticsController.Instance.NetworkReachabilityChanged(value);
        }

        _isReachable = value;
    }

    protected override void FirstFrame() => _hasAnalytics = AnalyticsController.Instance != null;

    protected override void EachFrame()
    {
        if ((_currentPassedTime += Time.Delta) >= m_UpdateIntervalInSecond)
        {
            _currentPassedTime = 0f;
            SetIsReachable(Platform.Current.Network.Reachability != Reachability.None);
        }
    }
}
