namespace Pelmarch.Game.App.Content;

/// <summary>The state of a download at one moment.</summary>
/// <param name="DownloadSizeBytes">What was missing at the last size query; 0 once a transfer has succeeded.</param>
/// <param name="PercentProgress">From 0 to 1.</param>
public sealed record AssetsDownloadStatus(long DownloadSizeBytes, float PercentProgress)
{
    public long DownloadedBytes { get; init; }
    public DownloadOperationStatus DownloadOperationStatus { get; init; }

    public bool IsDownloaded => DownloadSizeBytes == 0;
}
