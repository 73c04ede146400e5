namespace Valkor;

/// <summary>Fetches a content bundle when the player first shows interest in it.</summary>
internal static class BundleDownloads
{
    /// <summary>Starts a download that never began or has failed.</summary>
    public static void StartIfIdle(this ContentDownloadJobKey key)
    {
        if (key.GetJob() is { Status: DownloadJobStatus.None or DownloadJobStatus.Failed } job)
        {
            job.StartDownload();
        }
    }
}
