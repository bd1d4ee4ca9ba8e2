using System.Text.Json;
using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The services' caches and buffers in the save folder. Trouble with one never stops the app.</summary>
internal static class ServiceFile
{
    /// <summary>Null when the file is missing, or is damaged, which <paramref name="onDamaged"/> then hears of.</summary>
    public static T? Load<T>(string path, string? password, Action<string> onDamaged)
        where T : class
    {
        try
        {
            return File.Exists(path) ? FieldJson.Deserialize<T>(Archiver.SyncLoadFile(path, password)) : null;
        }
        catch (Exception exception)
        {
            onDamaged(exception.Message);
            return null;
        }
    }

    public static void Save(string path, object record, string? password, bool indented = false) =>
        Change(path, () => Archiver.SyncSaveFile(path, FieldJson.Serialize(record, indented), password));

    public static void Delete(string path)
    {
        if (File.Exists(path))
        {
            Change(path, () => File.Delete(path));
        }
    }

    /// <summary>Null when the host's reply is not such a record, which <paramref name="onGarbage"/> then hears of.</summary>
    public static T? Parse<T>(string json, Action<string> onGarbage)
        where T : class
    {
        try
        {
            return FieldJson.Deserialize<T>(json);
        }
        catch (JsonException exception)
        {
            onGarbage(exception.Message);
            return null;
        }
    }

    private static void Change(string path, Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"[Vantrell] Could not write {Path.GetFileName(path)}: {exception.Message}");
        }
    }
}
