namespace Pelmarch.Online.CloudSave;

/// <summary>Keeps this run from uploading over a cloud save that is better than its own.</summary>
internal sealed class UploadGuard
{
    private CloudSaveMetadata? written;

    /// <summary>The local count before the catch-up lifted it.</summary>
    public int IncrementsAtStart { get; set; }

    /// <summary>The start-up choice saw the cloud copy and ended without error.</summary>
    public bool HasChosen { get; set; }

    /// <summary>Without a choice the local save may be a stale one that has only caught up, so it counts for what it was at the start.</summary>
    public bool Allows(CloudSaveMetadata cloud, int localIncrements) =>
        cloud.Increment <= (HasChosen || cloud == written ? localIncrements : Math.Min(IncrementsAtStart, localIncrements));

    public void Wrote(CloudSaveMetadata cloud) => written = cloud;

    /// <summary>Nothing is known of another user's cloud.</summary>
    public void ForgetCloud() => (HasChosen, written) = (false, null);
}
