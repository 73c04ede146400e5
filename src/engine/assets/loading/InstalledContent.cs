namespace Valkor.Engine;

/// <summary>The download source of a build that ships with everything.</summary>
internal sealed class InstalledContent : IDownloadSource
{
    public long SizeOf(string key) => 0;

    public IEnumerable<float> Download(string key) => [];

    public void ClearCache(string key)
    {
    }
}
