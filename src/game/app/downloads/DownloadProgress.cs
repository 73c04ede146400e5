namespace Valkor;

/// <summary>Thins a download's progress out to the steps that are worth showing.</summary>
internal static class DownloadProgress
{
    private const float LeastGrowth = 1.1f;

    /// <summary>Lasts as long as the download. The last report may stop short of 1.</summary>
    public static IEnumerator Follow(Operation download, Action<float> report)
    {
        var shown = 0f;
        while (!download.IsDone)
        {
            if (shown * LeastGrowth < download.Percent)
            {
                report(shown = download.Percent);
            }

            yield return null;
        }
    }
}
