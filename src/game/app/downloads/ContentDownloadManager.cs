/*
 * Keeps a list of jobs, each with the level from which it is due, and goes through it when a
 * loading screen has faded out. A job ignores a start while it is running or once it has its
 * bundle, so the whole list can be gone through each time.
 */
namespace Valkor;

/// <summary>Owns the download jobs, and starts those that are due whenever a loading screen ends.</summary>
public sealed class ContentDownloadManager : Component
{
    private const int Never = -1;

    public List<DownloadJobData> m_DownloadJobsData = [];

    public static ContentDownloadManager Instance { get => field.OrNull()!; private set; } = null!;

    public ContentDownloadJob? GetJobOfKey(ContentDownloadJobKey key) =>
        m_DownloadJobsData.Find(entry => entry.DownloadJob.Key == key)?.DownloadJob;

    public bool HasJob(ContentDownloadJobKey key) => GetJobOfKey(key) != null;

    /// <summary>Also retries those that failed.</summary>
    public void CheckForDownload()
    {
        foreach (var entry in m_DownloadJobsData)
        {
            // Without a LevelManager the comparison is with null and therefore false. A job set to
            // 5 is passed over at level 4 and started from 5 on.
            if (entry.StartsAtLevel != Never && LevelManager.Instance?.CurrentLevelNumber >= entry.StartsAtLevel)
            {
                entry.DownloadJob.StartDownload();
            }
        }
    }

    public void StartDownloadingAll() => m_DownloadJobsData.ForEach(entry => entry.DownloadJob.StartDownload());

    /// <summary>The jobs go on counting their bundles as downloaded.</summary>
    public void ClearDownloadedCache()
    {
        var clearing = Assets.ClearCache(m_DownloadJobsData.Select(entry => entry.DownloadJob.Key.Name));
        clearing.WhenDone(clearing.Release);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void FirstFrame() => SceneLoadingUI.Instance.OnLoadingComplete += OnSceneTransitionInCompleted;

    private void OnSceneTransitionInCompleted() => CheckForDownload();

    public sealed class DownloadJobData
    {
        public ContentDownloadJob DownloadJob = null!;
        public int StartsAtLevel = Never;
    }
}
