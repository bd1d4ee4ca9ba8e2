/*
 * Tracks the download of one label in an immutable status record, which each step replaces with a
 * changed copy. InitializeAsync must have finished first, for it creates the record that a
 * transfer updates. StartDownloadAsync then runs the transfer, whose outcome shows both in the
 * returned result and in DownloadStatus.
 */
using Pelmarch.Platform.Services.Content;
using static Pelmarch.Game.App.Content.DownloadOperationStatus;

namespace Pelmarch.Game.App.Content;

/// <summary>The download of everything that one content label needs.</summary>
public sealed class AssetLabelsDownloadPack(IRemoteContent content, string label)
{
    /// <summary>
    /// Kept after it ends: a completed task, failed or not, is replaced at the next start.
    /// </summary>
    private Task<AssetsDownloadResult>? transfer;

    /// <summary>Null until the first size query has been answered.</summary>
    public AssetsDownloadStatus? DownloadStatus { get; private set; }

    /// <summary>Asks how much is still missing.</summary>
    public async Task InitializeAsync()
    {
        var size = await content.GetDownloadSize(label);
        // A size of 0 counts as finished and gives 1; a size of 500 gives 0. Each query replaces
        // the whole record, so DownloadedBytes returns to 0 and the operation to NotStarted.
        DownloadStatus = new AssetsDownloadStatus(size, PercentProgress: size == 0 ? 1 : 0);
    }

    /// <summary>Starts a transfer, or joins the one that is running.</summary>
    public Task<AssetsDownloadResult> StartDownloadAsync() => transfer is { IsCompleted: false } ? transfer : transfer = Transfer();

    private async Task<AssetsDownloadResult> Transfer()
    {
        // Stands outside the try, so a missing size query faults the task instead of becoming a
        // failed result.
        Update(status => status with { DownloadOperationStatus = InProgress });
        try
        {
            await content.Download(label, OnProgress);
            Update(status => status with { DownloadOperationStatus = Succeeded, DownloadSizeBytes = 0, PercentProgress = 1 });
            return new AssetsDownloadResult();
        }
        catch (IOException failure)
        {
            Update(status => status with { DownloadOperationStatus = Failed, PercentProgress = 0 });
            return new AssetsDownloadResult(failure);
        }
    }

    private void OnProgress(long bytes, float share) => Update(status => status with { DownloadedBytes = bytes, PercentProgress = share });

    private void Update(Func<AssetsDownloadStatus, AssetsDownloadStatus> change) =>
        DownloadStatus = change(DownloadStatus ?? throw new InvalidOperationException("The size has not been queried."));
}
