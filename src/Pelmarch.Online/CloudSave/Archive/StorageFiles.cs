/*
 * Wraps the storage calls for one object at a time. Each call turns its path into a bucket path
 * with GetStorageReference and runs inside Attempt, which logs an exception and turns it into
 * false, so callers see null, false or default instead of a throw. Loading, deleting and the
 * existence test first ask CloudSaveManager whether the cloud is available.
 */
namespace Pelmarch.Online.CloudSave.Archive;

/// <summary>Reads, tests and deletes single objects. A failure is logged and gives an empty answer.</summary>
/// <param name="storageLocation">A storage address, or a prefix within the bucket. Paths follow it without a separator.</param>
public sealed class StorageFiles(string storageLocation)
{
    private static bool IsAvailable => CloudSaveManager.instance.IsCloudSaveAvailable;

    public static void DisplayStorageException(Exception exception)
    {
        if (exception is StorageException storage)
        {
            Log.Info($"Error Code: {storage.ErrorCode}");
            Log.Info($"HTTP Result Code: {storage.HttpResultCode}");
            Log.Info($"Recoverable: {storage.IsRecoverable}");
        }

        Log.Info(exception.ToString());
    }

    /// <summary>The object's path within the bucket, for a path that may be a local file's.</summary>
    public string GetStorageReference(string path)
    {
        // The data folder's root is cut out, so a full local path and a relative one lead to the
        // same object. If a backslash then leads, as in "\a.dat", backslashes are removed, giving
        // "a.dat".
        path = path.Replace(DataFolder.Root, "");
        var location = storageLocation + (path.StartsWith('\\') ? path.Replace("\\", "") : path);
        return Uri.TryCreate(location, UriKind.Absolute, out var address) && address.Scheme is "gs" or "http" or "https"
            ? Uri.UnescapeDataString(address.AbsolutePath).TrimStart('/')
            : location;
    }

    /// <summary>
    /// Null when the cloud is unavailable or the download throws; reading the local file is left to
    /// the caller.
    /// </summary>
    public async Task<byte[]?> LoadFile(string path)
    {
        if (!IsAvailable)
        {
            Log.Info("Cloud loading is not available.");
            return null;
        }

        byte[]? content = null;
        // Attempt reports only success, so the lambda hands the bytes out through the captured
        // variable, which stays null on a throw.
        var isFound = await Attempt(async () => content = await Outside.Storage.GetBytesAsync(GetStorageReference(path)));
        Log.Info(isFound ? "LoadFile returns Cloud content file!" : "LoadFile no file found on the Cloud. Returning local content");
        return content;
    }

    public async Task DeleteFile(string path)
    {
        if (IsAvailable && await Attempt(() => Outside.Storage.DeleteAsync(GetStorageReference(path))))
        {
            Log.Info($"CloudSaveManager: {GetStorageReference(path)} deleted on cloud");
        }
    }

    /// <summary>A file that the cloud lacks still counts when the save folder has it.</summary>
    public async Task<bool> ExistsInCloud(string path)
    {
        // Fetching the metadata serves as the existence test, so a network error counts as absent
        // too and leads to the local check.
        if (IsAvailable && await Attempt(() => Outside.Storage.GetMetadataAsync(GetStorageReference(path))))
        {
            Log.Info("StorageManagerFirebaseCloud File exists in Cloud");
            return true;
        }

        Log.Info(IsAvailable
            ? "StorageManagerFirebaseCloud: Cloud storage is available, but the file don't exist on Cloud. Check local file!"
            : "StorageManagerFirebaseCloud: Check local file!");
        // Path.Combine returns a rooted path unchanged, so a full local path is tested where it
        // stands.
        return File.Exists(Path.Combine(Archiver.ArchivePath(), path));
    }

    /// <param name="changeText">Lines in the form of <see cref="MetadataText"/>.</param>
    public async Task UpdateMetadata(string path, string changeText)
    {
        if (await Attempt(() => Outside.Storage.UpdateMetadataAsync(GetStorageReference(path), MetadataText.StringToMetadataChange(changeText))))
        {
            Log.Info("Cloud Metadata updated.");
        }
    }

    public async Task<(string? GameId, int Increments, DateTime? LastUpdate)> GetCloudLastUpdateIncrements(string path)
    {
        StorageMetadata? stored = null;
        await Attempt(async () => stored = await Outside.Storage.GetMetadataAsync(GetStorageReference(path)));
        // Both a failed fetch and an unreadable count give (null, 0, null), so a count of 0 alone
        // does not tell failure from a stored 0.
        return stored is not null && ParseIncrements(stored) is { } increments
            ? (stored.GetCustomMetadata(CloudSaveMetadata.GameIdKey), increments, stored.UpdatedTimeMillis)
            : default;
    }

    /// <summary>
    /// Null means the count did not parse: "12" gives 12, while "abc" or a missing entry gives null
    /// and a log line.
    /// </summary>
    internal static int? ParseIncrements(StorageMetadata stored)
    {
        var increments = CloudSaveMetadata.IncrementsOf(stored);
        if (increments is null)
        {
            Log.Info($"Failed trying to parse number of increments from the cloud file: {stored.GetCustomMetadata(CloudSaveMetadata.IncrementsKey)}");
        }

        return increments;
    }

    internal static async Task<bool> Attempt(Func<Task> call)
    {
        try
        {
            // The call is made inside the try, so exceptions thrown while its arguments are built
            // are caught as well.
            await call();
            return true;
        }
        catch (Exception exception)
        {
            DisplayStorageException(exception);
            return false;
        }
    }
}
