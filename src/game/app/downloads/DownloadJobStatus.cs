namespace Valkor;

/// <summary>Where a bundle's download stands. Only <see cref="Downloaded"/> is stored.</summary>
public enum DownloadJobStatus
{
    None,
    Downloading,
    Downloaded,
    Failed,
}
