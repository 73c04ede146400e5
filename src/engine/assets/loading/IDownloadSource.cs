namespace Valkor.Engine;

/// <summary>Where content that is not installed comes from. A key is an asset id or a label.</summary>
public interface IDownloadSource
{
    /// <summary>Bytes still to fetch.</summary>
    long SizeOf(string key);

    /// <summary>Yields the fraction fetched once a frame, and throws an <see cref="IOException"/> to fail.</summary>
    IEnumerable<float> Download(string key);

    void ClearCache(string key);
}
