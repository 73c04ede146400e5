/*
 * Runs a routine that asks for a bundle's size, downloads it and passes the progress on to
 * listeners. The stored status is read once and then kept in memory. Only a success is written
 * back, so a failed attempt can be repeated in this run or the next.
 */
namespace Valkor;

/// <summary>Downloads one bundle in the background, and remembers across runs that it has.</summary>
public sealed class ContentDownloadJob : Component
{
    public ContentDownloadJobKey m_JobKey = null!;

    private bool _jobStarted;

    public event Action<float>? ProgressEvent;

    /// <summary>Raised after every attempt, with whether it succeeded.</summary>
    public event Action<bool>? CompletionEvent;

    public ContentDownloadJobKey Key => m_JobKey;

    public float Progress { get; private set; }

    public DownloadJobStatus Status { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>Bytes left when last asked; -1 before that.</summary>
    public long DownloadSize { get; private set; } = -1;

    private string SaveKey => $"{Key.Name}_status";

    public void Initialize()
    {
        if (!Initialized)
        {
            Status = (DownloadJobStatus)Preferences.GetInt(SaveKey);
            Initialized = true;
        }
    }

    public void StartDownload()
    {
        // A call may come before the first frame. Without the stored status, a bundle that is
        // already there would be fetched again.
        Initialize();
        // The flag covers the wait for the size, when Status is not yet Downloading and would let
        // a second routine in.
        if (!_jobStarted && Status is not (DownloadJobStatus.Downloading or DownloadJobStatus.Downloaded))
        {
            _jobStarted = true;
            StartRoutine(Download());
        }
    }

    protected override void FirstFrame()
    {
        Initialize();
        SystemInformation.Add(
            "Fetchable", Key.Name, () => Status == DownloadJobStatus.Downloading ? $"{Progress * 100f}" : $"{Status}");
    }

    private IEnumerator Download()
    {
        var size = Assets.DownloadSize(Key.Key);
        yield return size;
        DownloadSize = size.Result;
        var download = Assets.Download(Key.Key);
        (Progress, Status) = (0f, DownloadJobStatus.Downloading);
        yield return DownloadProgress.Follow(download, percent =>
        {
            Progress = percent;
            ProgressEvent?.Invoke(percent);
        });

        Status = download.Succeeded ? DownloadJobStatus.Downloaded : DownloadJobStatus.Failed;
        if (download.Succeeded)
        {
            Preferences.SetInt(SaveKey, (int)Status);
        }

        // Cleared before the listeners run, so that one of them can start the next attempt after a
        // failure.
        _jobStarted = false;
        AnalyticsController.Instance?.TrackContentBundleDownload(Key.Name, download.Status.ToString());
        CompletionEvent?.Invoke(download.Succeeded);
        // Released last, because the lines above still read the outcome from it.
        download.Release();
    }
}
