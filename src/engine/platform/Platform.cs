namespace Valkor.Engine;

/// <summary>
/// The device and the outside services of this run. Each service starts as its offline stand-in and can be replaced.
/// </summary>
public sealed class Platform
{
    /// <summary>The first frame on which the stand-ins report ready, if the boot has loaded its objects and data by then.</summary>
    private const int ReadyFrame = 10;

    private bool _hasReportedReady;

    internal Platform()
    {
    }

    /// <summary>The services of the current run.</summary>
    public static Platform Current => Runtime.Current.Platform;

    public Device Device { get; set; } = new();

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A size in pixels that the host is asked to give the screen; it clears the request.</summary>
    public (int Width, int Height)? RequestedScreenSize { get; set; }

    /// <summary>Recorded only.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>
    /// Holds the stand-ins' ready report back while set, as the boot does until everything that listens for it is loaded.
    /// </summary>
    public bool IsBooting { get; set; }

    /// <summary>The host ends the run after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    public IAdverts Adverts { get; set; } = new PlaceholderAdverts();

    public IPublisher Publisher { get; set; } = new OfflinePublisher();

    public IRemoteConfig RemoteConfig { get; set; } = new DefaultRemoteConfig();

    /// <summary>The analytics service; the publisher has analytics of its own.</summary>
    public IAnalytics Analytics { get; set; } = new RecordedAnalytics();

    public IStoreReview Review { get; set; } = new RecordedReview();

    public INotifications Notifications { get; set; } = new RecordedNotifications();

    public IPermissions Permissions { get; set; } = new GrantedPermissions();

    public IHaptics Haptics { get; set; } = new RecordedHaptics();

    public INetwork Network { get; set; } = new OfflineNetwork();

    public void Quit() => IsQuitRequested = true;

    internal void Update()
    {
        if (Time.Frame >= ReadyFrame && !IsBooting && !_hasReportedReady)
        {
            _hasReportedReady = true;
            (Publisher as OfflineService)?.BecomeReady();
            (RemoteConfig as OfflineService)?.BecomeReady();
        }

        (Adverts as PlaceholderAdverts)?.Update();
    }
}
