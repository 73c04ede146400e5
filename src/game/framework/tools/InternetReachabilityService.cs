namespace Pelkit;

/// <summary>Finds out whether the internet can really be reached, by asking a server.</summary>
public sealed class InternetReachabilityService : Component
{
    private const float TimeoutSeconds = 3f;

    private static bool _IsChecking;

    public string m_Server = "https://localhost";

    public static InternetReachabilityService Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>The answer of the last check; false before the first.</summary>
    public static bool IsInternetReachable { get; private set; }

    public static void CheckConnection()
    {
        if (_IsChecking)
        {
            return;
        }

        var request = Platform.Current.Network.Get($"{Instance.m_Server}/runtime", TimeoutSeconds);
        _IsChecking = true;
        request.WhenDone(() =>
        {
            IsInternetReachable = request.Succeeded;
            request.Release();
            _IsChecking = false;
        });
    }

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame() => CheckConnection();
}
