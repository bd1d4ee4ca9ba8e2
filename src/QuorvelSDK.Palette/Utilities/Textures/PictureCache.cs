/*
 * Gets a picture from memory, from a load already under way, from the local file or from the web,
 * in that order. GetOrDownloadTextureAsync handles the first two and leaves the rest to
 * LoadOrDownload, which reads through a limited number of slots and falls back on Download. The
 * dictionaries and the read counter have no locks, so calls must come from one thread.
 */
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Loaded pictures by local path. Requests for a path whose load is under way share that load.</summary>
internal sealed class PictureCache
{
    private const int MaxFileReads = 2;

    private readonly Dictionary<string, BitmapSprite> cachedByLocalPath = [];
    private readonly Dictionary<string, Task<BitmapSprite?>> loadsByLocalPath = [];
    private int fileReads;

    public async Task<BitmapSprite?> GetOrDownloadTextureAsync(string? url, string localPath)
    {
        if (cachedByLocalPath.TryGetValue(localPath, out var cached))
        {
            return cached;
        }

        if (loadsByLocalPath.TryGetValue(localPath, out var ongoing))
        {
            return await ongoing;
        }

        try
        {
            // The task is stored before it is awaited, so a second request for the path finds it.
            // A null result is not cached, and the entry is removed even on failure, so a later
            // request tries again.
            var picture = await (loadsByLocalPath[localPath] = LoadOrDownload(url, localPath));
            return picture is null ? null : cachedByLocalPath[localPath] = picture;
        }
        finally
        {
            loadsByLocalPath.Remove(localPath);
        }
    }

    /// <summary>Returns how many pictures were freed.</summary>
    public int ReleaseAllBut(HashSet<Sprite?> shown)
    {
        // The list is fixed before anything is removed; a lazy query would be evaluated again by
        // the loop and the count. Pictures still loading are not in this dictionary and are left
        // alone.
        var unused = cachedByLocalPath.Where(entry => !shown.Contains(entry.Value)).ToList();
        foreach (var (localPath, picture) in unused)
        {
            cachedByLocalPath.Remove(localPath);
            picture.Pixels.Dispose();
        }
        return unused.Count;
    }

    /// <summary>
    /// A missing file is downloaded and saved for next time. An empty one gives null without a
    /// download. One that fails to read or decode is downloaded too, but the file on disk is left
    /// as it is.
    /// </summary>
    private async Task<BitmapSprite?> LoadOrDownload(string? url, string localPath)
    {
        if (!File.Exists(localPath))
        {
            return await Download(url, localPath, keepCopy: true);
        }

        try
        {
            byte[] bytes = await ReadAllBytesAsync(localPath);
            if (bytes.Length > 0)
            {
                // Throwing sends an undecodable file through the same handler as a failed read.
                return BitmapSprite.Decode(bytes) ?? throw new IOException("The file is not a picture.");
            }

            Log.Warning($"SetImageFromUrl found an empty or unreadable file at {localPath}");
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"Failed to load local texture at {localPath}. Will try remote URL if available. Exception: {exception.Message}");
            return await Download(url, localPath, keepCopy: false);
        }
    }

    private async Task<byte[]> ReadAllBytesAsync(string filePath)
    {
        // Several waiters can wake in the same frame, so each checks again. Nothing is awaited
        // between the check and the increment, which keeps the limit exact.
        while (fileReads >= MaxFileReads)
        {
            await Scheduler.NextFrame();
        }

        fileReads++;
        try
        {
            return await Scheduler.OnWorker(() => File.ReadAllBytes(filePath));
        }
        finally
        {
            // A failed read must give its slot back too, or two failures would leave later reads
            // waiting forever.
            fileReads--;
        }
    }

    private static async Task<BitmapSprite?> Download(string? url, string localPath, bool keepCopy)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error($"SetImageFromUrl has no valid source. Local file missing and URL is null or empty. Path: {localPath}");
            return null;
        }

        var reply = await Http.Get(url);
        var picture = reply.IsSuccess ? BitmapSprite.Decode(reply.Body) : null;
        if (picture is null)
        {
            // The reply has no error of its own when the request succeeded but its body did not
            // decode.
            Log.Error($"SetImageFromUrl failed: {reply.Error ?? "The answer is not a picture."} (URL: {url})");
        }
        else if (keepCopy)
        {
            // Saves the bytes as received, not re-encoded. A file error while writing is only
            // logged, so the caller still gets the picture.
            SaveBytesToDiskSafely(reply.Body, localPath);
        }

        return picture;
    }

    private static void SaveBytesToDiskSafely(byte[] data, string filePath)
    {
        try
        {
            AtomicFile.WriteBytes(filePath, data);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"Failed to write texture to disk at {filePath}: {exception.Message}");
        }
    }
}
