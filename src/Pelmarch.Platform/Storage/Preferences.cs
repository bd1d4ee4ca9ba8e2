/*
 * Keeps all values in one JSON object, which Load reads from disk and the getters and setters then
 * share. A setter or a delete alters that object and calls MarkDirty, which books one Save for the
 * end of the frame, however many changes follow. Save writes the whole object through AtomicFile.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Pelmarch.Platform;

/// <summary>Small values kept across runs in "preferences.json". Changes reach the disk at the end of their frame.</summary>
public static class Preferences
{
    private static readonly RunLocal<JsonObject> Values = new(Load);
    private static readonly RunLocal<bool> IsDirty = new();

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Value.ValueOr(key, fallback);

    public static int GetInt(string key, int fallback = 0) => GetNumber(key) is { } number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key) is { } number ? (float)number : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and one such value would make the whole object
    /// impossible to write, so 0 is stored.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void DeleteKey(string key)
    {
        if (Values.Value.Remove(key))
        {
            MarkDirty();
        }
    }

    public static void DeleteAll()
    {
        Values.Value.Clear();
        MarkDirty();
    }

    /// <summary>Writes pending changes now. When the disk refuses, that is logged and the next change tries again.</summary>
    public static void Save()
    {
        if (!IsDirty.Value)
        {
            return;
        }

        // Cleared before the write, not after it: were the flag still set after a failure,
        // MarkDirty would take a save to be booked already and book none.
        IsDirty.Value = false;
        try
        {
            AtomicFile.WriteText(FilePath, Values.Value.ToString());
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"[Preferences] Could not save: {exception.Message}");
        }
    }

    /// <summary>
    /// Goes through the JSON text, so a number reads back as either type: a stored 2.9 gives 2 from
    /// GetInt. A string keeps its quotes in that text, so "5" does not parse and the caller's
    /// fallback is used.
    /// </summary>
    private static double? GetNumber(string key) =>
        double.TryParse(Values.Value[key]?.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Set(string key, JsonNode? value)
    {
        // Setting the value that is already there costs no disk write.
        if (!JsonNode.DeepEquals(Values.Value[key], value))
        {
            Values.Value[key] = value;
            MarkDirty();
        }
    }

    private static void MarkDirty()
    {
        if (!IsDirty.Value)
        {
            IsDirty.Value = true;
            Scheduler.AtEndOfFrame(Save);
        }
    }

    private static JsonObject Load()
    {
        if (!JsonObjectFile.TryRead(FilePath, out var values))
        {
            // Moves the unreadable file aside, to "preferences.json.damaged" if that name is free,
            // because the next Save would otherwise replace it with the near-empty object returned
            // here.
            Guard.Run(() => AtomicFile.SetAside(FilePath));
        }

        return values;
    }
}
