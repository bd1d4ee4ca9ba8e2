namespace Pelmarch.Online.CloudSave;

/// <summary>One layout of the save in the cloud, bound to one user.</summary>
public interface ICloudSaveSystem
{
    /// <summary>Uploads the local save. Failures are logged, not thrown.</summary>
    Task SaveAsync();

    /// <summary>Brings the cloud copy into the save folder.</summary>
    Task<AppData?> LoadAsync();

    Task DeleteAsync();

    /// <summary>A copy that is missing or unreadable has no increments.</summary>
    Task<CloudSaveMetadata> GetMetadataAsync();

    /// <exception cref="NotSupportedException">The layout has only <see cref="DeleteAsync"/>.</exception>
    Task DeleteAllSaveDataAsync();
}
