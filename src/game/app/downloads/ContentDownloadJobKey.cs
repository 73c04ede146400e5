namespace Valkor;

/// <summary>Names one downloadable bundle. The asset's own name goes into stored keys and reports.</summary>
public sealed class ContentDownloadJobKey : DataAsset
{
    public AssetLabel Key; // Every asset with this label belongs to the bundle.

    public ContentDownloadJob? GetJob() => ContentDownloadManager.Instance?.GetJobOfKey(this);
}
