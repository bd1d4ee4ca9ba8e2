using System.Security.Cryptography;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>The save folder, its files, and the two identities of the installation.</summary>
public static class Archiver
{
    public const string TempFolderName = "Temporary/";

    private const string SaveFolderName = "SavedData/";
    private const int IdLength = 32;

    public static string RootPath() => DataFolder.Root;

    public static string ArchivePath() => Path.Combine(RootPath(), SaveFolderName);

    public static string TemporaryPath()
    {
        string path = Path.Combine(RootPath(), TempFolderName);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>The path of a file in the save folder. Names hold ids from loaded data, so none may lead out of the folder.</summary>
    public static string PathOf(string filename) => IsBareFileName(filename)
        ? ArchivePath() + filename
        : throw new ArgumentException($"Not a bare file name: {filename}", nameof(filename));

    /// <summary>Whether <see cref="PathOf"/> takes the name: one that names a file in the save folder itself.</summary>
    public static bool IsBareFileName(string filename) => !filename.AsSpan().ContainsAny('/', '\\') && !filename.Contains("..");

    public static void SyncSaveFile(string filePath, string json, string? encryptionKey = null) =>
        SaveFile.Write(filePath, json, encryptionKey);

    public static string SyncLoadFile(string filePath, string? encryptionKey = null) => SaveFile.Read(filePath, encryptionKey);

    /// <summary>Read anew on every call, because a cloud restore replaces the file. A given id replaces the stored one.</summary>
    public static string PlayerID(string? preexistingPlayerID = null) => Identity("playerID.txt", preexistingPlayerID);

    public static string DeviceID(string? preexistingDeviceID = null) => Identity("deviceID.txt", preexistingDeviceID);

    private static string Identity(string filename, string? id)
    {
        string path = PathOf(filename);
        if (string.IsNullOrEmpty(id))
        {
            if (File.Exists(path))
            {
                return SyncLoadFile(path);
            }

            id = RandomNumberGenerator.GetString(Extensions_Random.LettersAndDigits, IdLength);
        }

        SyncSaveFile(path, id);
        return id;
    }
}
