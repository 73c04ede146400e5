namespace Valkor.Playtest;

/// <summary>A download source that has one key to fetch, and fails the first attempts.</summary>
public sealed class FlakySource(string missing, int failures = 1) : IDownloadSource
{
    private int _attempts;
    private bool _isFetched;

    public long SizeOf(string key) => key == missing && !_isFetched ? 20 << 20 : 0;

    public IEnumerable<float> Download(string key)
    {
        yield return 0.1f;
        yield return 0.105f;
        if (++_attempts <= failures)
        {
            throw new IOException("No connection.");
        }

        yield return 0.5f;
        _isFetched = true;
    }

    public void ClearCache(string key) => _isFetched = false;
}
