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

        // A draft that cannot be opened is another writer's, or no file at all, and is left as it is.
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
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

    /// <summary>Deletes a draft if it is a file. Its own failure would only hide the one that matters.</summary>
    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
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
}
