/*
 * Builds zip archives through a temporary file on disk and unpacks them from memory; the DEFLATE
 * pair works in memory alone. CompressSavedFiles has Pack write the file, then reads it back
 * whole. The file stays until DeleteTemporaryFiles is called or the next archive overwrites it.
 * The zip methods log failures and return null or false, while the DEFLATE methods let exceptions
 * through.
 */
using System.IO.Compression;

namespace Pelmarch.Online.CloudSave.Archive;

/// <summary>Packs save files as a zip archive, and single bodies as raw DEFLATE.</summary>
public static class ZipManager
{
    /// <summary>
    /// One fixed path for every archive, so two compressions must not overlap.
    /// </summary>
    private static string TempFile => Path.Combine(Archiver.TemporaryPath(), "TempSavedData.zip");

    /// <summary>Null, after an error line, when it fails.</summary>
    /// <param name="compressionLevel">From 0, which only stores, to 9.</param>
    public static byte[]? CompressSavedFiles(IEnumerable<string> savedGamesIds, int compressionLevel)
    {
        // This only asks whether the folder holds some file. If the requested saves are all
        // missing, the result is an archive without entries, not null.
        if (!Directory.Exists(Archiver.ArchivePath()) || Directory.GetFiles(Archiver.ArchivePath()).Length == 0)
        {
            Log.Error("Saved data folder is empty. Nothing to be compressed.");
            return null;
        }

        try
        {
            // Levels 1 to 3 map to Fastest, 4 to 7 to Optimal, and 8 and up to SmallestSize; 5,
            // for example, gives Optimal.
            Pack(savedGamesIds, compressionLevel switch
            {
                0 => CompressionLevel.NoCompression,
                < 4 => CompressionLevel.Fastest,
                < 8 => CompressionLevel.Optimal,
                _ => CompressionLevel.SmallestSize,
            });
            Log.Info("ZipManager: Compression finished!");
            // Pack has closed the archive by now, which is what writes the zip's directory; read
            // earlier, the file would be incomplete.
            return File.ReadAllBytes(TempFile);
        }
        catch (Exception exception)
        {
            Log.Error($"ZipManager: Failed compressing files:\n{exception}");
            return null;
        }
    }

    /// <summary>False, after an error line, when the archive is damaged or an entry would land outside the folder.</summary>
    public static bool ExtractSavedFiles(byte[] zipFile, string outputFolder)
    {
        try
        {
            // Existing files are replaced, and entries written before a failure stay in the
            // folder.
            ZipFile.ExtractToDirectory(new MemoryStream(zipFile), outputFolder, overwriteFiles: true);
            Log.Info("ZipManager: Extraction succeded!");
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"ZipManager: Failed extracting files:\n{exception}");
            return false;
        }
    }

    public static byte[] DeflateBytes(byte[] bytes, CompressionLevel compressionLevel)
    {
        using var packed = new MemoryStream();
        // The deflater must be closed before ToArray, since closing writes the last block. It
        // closes the memory stream too, but ToArray still works then.
        using (var deflater = new DeflateStream(packed, compressionLevel))
        {
            deflater.Write(bytes);
        }

        return packed.ToArray();
    }

    /// <summary>
    /// Expects the headerless form that DeflateBytes gives; damaged data throws
    /// InvalidDataException to the caller.
    /// </summary>
    public static byte[] InflateBytes(byte[] bytes)
    {
        using var plain = new MemoryStream();
        using var inflater = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        inflater.CopyTo(plain);
        return plain.ToArray();
    }

    public static void DeleteTemporaryFiles() => File.Delete(TempFile);

    private static void Pack(IEnumerable<string> filenames, CompressionLevel level)
    {
        using var archive = new ZipArchive(File.Create(TempFile), ZipArchiveMode.Create);
        foreach (var file in filenames.Select(name => new FileInfo(Archiver.PathOf(name))))
        {
            if (file.Exists)
            {
                Log.Info($"Compressing file {file} with size: {file.Length / 1024:N0} KB");
                // Only the bare file name is stored, so extraction puts the saves directly in the
                // output folder.
                archive.CreateEntryFromFile(file.FullName, file.Name, level);
            }
            else
            {
                Log.Info($"File {file} was not compressed because it couldn't be found.");
            }
        }
    }
}
