using System.Text;

namespace Pelmarch.Platform;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, whole.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. Errors of the file system pass to the caller.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";

        var stream = OpenDraft(draft);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // On a full disk a torn draft holds on to the little space that is left; the old file is still whole.
            stream.Dispose();
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// A draft that another writer holds is left to it. Any other that cannot be opened was left behind, and is
    /// cleared away so that the next write can open its own; this write still fails, as the old file is what there is.
    /// </summary>
    private static FileStream OpenDraft(string draft)
    {
        try
        {
            return new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsFileError() && !exception.IsHeldElsewhere())
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Deletes a draft, or only the link if it is one; a folder only while empty, as what it holds is no draft of ours.
    /// Its own failure would only hide the one that matters.
    /// </summary>
    private static void Discard(string draft)
    {
        try
        {
            if (Directory.Exists(draft) && new DirectoryInfo(draft).LinkTarget is null)
            {
                Directory.Delete(draft);
            }
            else
            {
                File.Delete(draft);
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }

    /// <summary>Renames a damaged file to an unused name beside it, so that nothing overwrites it, and gives that path.</summary>
    public static string SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var number = 2; Path.Exists(kept); number++)
        {
            kept = $"{path}.damaged{number}";
        }

        File.Move(path, kept);
        return kept;
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault of ours.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The system's "would block" (Linux, macOS) or "sharing violation" (Windows): another has the file open for itself.</summary>
    internal static bool IsHeldElsewhere(this Exception exception) =>
        exception.GetType() == typeof(IOException) && exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
